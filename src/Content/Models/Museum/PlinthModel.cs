using static Dunecomber.Content.HallPlan;
using static Dunecomber.Content.Joinery;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The meshes of a pedestal of one size in one room.</summary>
internal sealed class PlinthModel(RoomStyle style, float width)
{
    /// <summary>From the middle of the plinth to its ropes.</summary>
    public const float RopeDistance = PlinthDepth / 2 + 0.55f;

    /// <summary>The pallet of boards that it is until it is bought.</summary>
    public Mesh Pallet { get; } = Shape.ToMesh(() => Shape.Merge(
        Each(5, i => Block(width, 0.16f, PlinthDepth / 5 - 0.08f, 0.04f).At(0, 0.25f, (i - 2) * PlinthDepth / 5)
            .Painted(Timber.Shaded(0.94f + i % 2 * 0.1f))),
        Each(3, i => Block(0.4f, 0.25f, PlinthDepth - 0.1f).At((i - 1) * (width / 2 - 0.4f), 0, 0))
            .Painted(Timber.Shaded(0.65f))));

    public Mesh Plinth { get; } = Shape.ToMesh(() => Shape.Merge(
        Board(1.5f, 0.34f).At(0, 0.3f, 0.1f - PlinthDepth / 2).Painted(Brass),
        Backdrop(width - 0.2f, width * 0.5f + 1.7f, style.Velvet).At(0, PlinthHeight, PlinthDepth / 2 - 0.15f),
        Block(width, 0.24f, PlinthDepth, 0.08f).At(0, PlinthHeight - 0.24f, 0).Painted(Marble),
        Block(width - 0.25f, PlinthHeight - 0.2f, PlinthDepth - 0.25f)
            .Painted(style.Panelling.Shaded(0.8f), style.Panelling),
        Block(width + 0.15f, 0.2f, PlinthDepth + 0.15f, 0.06f).Painted(Limestone, Marble)));

    public Mesh Ropes { get; } = Shape.ToMesh(() => Furnishings.RopeBarrier(width, style.Cloth));

    /// <summary>The bed of earth under an exhibit. It is grey, to take its biome's colour.</summary>
    public Mesh Bed { get; } = Shape.ToMesh(() => Shape.Merge(
        Block(width - 0.45f, 0.24f, PlinthDepth - 0.45f, 0.11f).At(0, -0.12f, 0).Painted(Color.White.Shaded(0.8f)),
        Each(5, i => PropParts.Pebble(0.16f + i % 3 * 0.06f, Color.White).Turned(yaw: i * 50)
            .At((i - 2) * (width - 1.6f) / 4, 0.12f, i % 2 == 0 ? -0.9f : 0.7f))));

    /// <summary>A screen with a bowed top in a brass frame, painted as if a lamp shone on its middle.</summary>
    private static Shape Backdrop(float width, float height, Color cloth)
    {
        const float bow = 1.1f, frame = 0.13f;
        var (middle, edge) = (new Vector2(0, height * 0.4f), Outline(width - 2 * frame, height - frame));
        return Shape.Merge(
            Facing([middle, .. edge, edge[0]])
                .Painted((point, _) => point.XY() == middle ? cloth.Shaded(1.35f) : cloth.Shaded(0.7f))
                .At(0, 0, -0.12f),
            Extrusion(Outline(width, height), 0.2f).Painted(Brass));

        static Vector2[] Outline(float across, float up) =>
        [
            new(-across / 2, 0),
            .. Arc(1).Select(point => new Vector2(point.X * across / 2, up + (point.Y - 1) * bow)),
            new(across / 2, 0),
        ];
    }
}
