namespace Dunecomber.Content;

/// <summary>A kind of fossil, and the assets that are made from its one skeleton when they are first needed.</summary>
/// <param name="Blocks">How many blocks it is cut into; those beyond its grade's count are merged on the stage.</param>
internal sealed record Species(
    string Name, Fossil.FossilGrade Grade, Fossil.FossilScale Size, Func<Skeleton> Draw, int Blocks)
{
    private readonly Lazy<FossilPiece[]> _pieces = new(() => FossilPiece.AllOf(Draw()));

    /// <summary>
    /// Its blocks keep their places in the skeleton, so that merged into one they show the whole animal.
    /// </summary>
    public bool LiesWhole { get; init; }

    public Sprite Picture { get; } =
        FossilPicture.Of(() => Shape.Merge(Draw().Pieces).Turned(yaw: 10).Turned(pitch: -8));

    public Mesh Exhibit { get; } = Shape.ToMesh(() => ExhibitModel.Of(Draw(), Size));

    public IReadOnlyList<FossilPiece> Pieces => _pieces.Value;
}
