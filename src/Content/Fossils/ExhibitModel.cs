namespace Dunecomber.Content;

/// <summary>A skeleton mounted on rods, standing on the origin with its flank toward -z.</summary>
internal static class ExhibitModel
{
    /// <summary>
    /// How far it leans back for each unit of height, which shows its profile to a camera that looks down on it.
    /// </summary>
    private const float Lean = 0.3f;

    /// <summary>From above, a skeleton of full width hides its far legs and its jaw.</summary>
    private const float Slimming = 0.6f;

    private const float HeightPerLength = 0.8f;
    private const float RodRadius = 0.045f;

    private static readonly float[] Lengths = [5, 5.7f, 6.5f];
    private static readonly Color Bronze = Color.Hex(0x6B5444);

    public static Shape Of(Skeleton skeleton, Fossil.FossilScale size)
    {
        var bounds = skeleton.Bounds;
        float scale = Lengths[(int)size] / MathF.Max(bounds.Size.X, bounds.Max.Y / HeightPerLength);
        var mount = Matrix4x4.CreateTranslation(-bounds.Center.X, -MathF.Min(bounds.Min.Y, 0), 0)
            * Matrix4x4.CreateScale(scale, scale, scale * Slimming)
            * (Matrix4x4.Identity with { M23 = Lean, M43 = -Lean * bounds.Max.Y * scale * 0.3f });
        return Shape.Merge([
            Shape.Merge(skeleton.Pieces).Transformed(mount),
            .. skeleton.Rests.Select(rest => Rod(Vector3.Transform(rest, mount)))]);
    }

    private static Shape Rod(Vector3 top) => Shapes
        .Lathe(6, (RodRadius * 4, 0), (RodRadius, RodRadius * 2), (RodRadius, top.Y)).At(top.WithY(0)).Painted(Bronze);
}
