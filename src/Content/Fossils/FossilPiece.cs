namespace Dunecomber.Content;

/// <summary>One piece of an assembled skeleton. Both meshes lie around the piece's own centre.</summary>
/// <param name="Slot">A little thinner than the bone, so that the bone hides it once it has landed.</param>
/// <param name="Bounds">Where it sits in the skeleton, whose middle is the origin.</param>
internal sealed record FossilPiece(Mesh Bone, Mesh Slot, Bounds Bounds)
{
    /// <summary>Every assembled skeleton just fits into this, for the popup's fixed camera.</summary>
    public const float AssembledWidth = 7;

    private const float AssembledHeight = 5.6f;
    private const float SlotShrink = 0.012f;

    public static FossilPiece[] AllOf(Skeleton skeleton)
    {
        var whole = skeleton.Bounds;
        float scale = MathF.Min(AssembledWidth / whole.Size.X, AssembledHeight / whole.Size.Y);
        return [.. skeleton.Pieces.Select(piece =>
        {
            var bounds = piece.Bounds;
            return new FossilPiece(
                Shape.ToMesh(Centered),
                Shape.ToMesh(() => Centered().Swollen(-SlotShrink)),
                Bounds.Around((bounds.Center - whole.Center) * scale, bounds.Size * (scale / 2)));

            Shape Centered() => piece.At(-bounds.Center).Scaled(scale);
        })];
    }
}
