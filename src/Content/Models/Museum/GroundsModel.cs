using static Dunecomber.Content.HallPlan;
using static Dunecomber.Content.Joinery;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// What lies around the rooms: the garden in front, and the roofs and the gallery between two floors.
/// </summary>
internal static class GroundsModel
{
    private const float Reach = ColumnStep * 1.5f + 4;
    private const float RoofCourse = 1.1f;

    private static readonly Color Lawn = Color.Hex(0x7CC653);

    /// <summary>About the origin of the room with the entrance.</summary>
    public static Mesh Garden { get; } = Shape.ToMesh(() => Shape.Merge(
        Each(4, i => Furnishings.Bush(0.85f + i % 2 * 0.15f).At(3.4f + i * 1.9f, 0, Front - 2.3f)).Mirrored(),
        Each(10, i => Plate(DoorWidth, 1.1f).At(0, 0, Front - 0.55f - i * 1.1f)
            .Painted(i % 2 == 0 ? Marble : Limestone)),
        Each(6, i => Plate(2 * Reach, 2).At(0, -0.03f, Front - 1 - i * 2).Painted(Lawn.Shaded(1 - i % 2 * 0.07f)))));

    /// <summary>From the back wall of the room at the origin to the front of the room above it.</summary>
    public static Mesh Gallery { get; } = Shape.ToMesh(() =>
    {
        const float near = Back, far = FloorStep + Front, rail = DoorWidth / 2;
        const int steps = 40;
        const float tread = (far - near) / steps;
        var side = Shape.Merge(
            Span(rail, rail + 0.5f, near + 0.8f, far - 1, 0.9f).Painted(Limestone, Marble),
            Each(8, i => Skylight().At(7.5f, 0, far - 4.5f - i * 5.2f)),
            Roof(rail + 0.5f, Reach, near, far));
        var step = Shape.Merge(Tread(2.2f, 0.02f, Palette.Red.Shaded(0.88f)), Tread(DoorWidth, 0, Marble));
        var stairs = Each(steps, i => step.At(0, 0, near + (i + 0.5f) * tread));
        return Shape.Merge(side.Mirrored(), stairs);

        // Visitors walk on the level, so the steps are painted: each darkens toward the foot of the next.
        static Shape Tread(float width, float y, Color color) =>
            Plate(width, tread).At(0, y, 0).Painted((point, _) => point.Z > 0 ? color.Deep(0.5f) : color);
    });

    /// <summary>Courses of tiles at y = 0.</summary>
    public static Shape Roof(float left, float right, float near, float far)
    {
        int courses = (int)MathF.Ceiling((far - near) / RoofCourse);
        float depth = (far - near) / courses;
        return Each(courses, i => Plate(right - left, depth)
            .Painted((point, _) => point.Z > 0 ? Terracotta.Deep(0.4f) : Terracotta.Lit(0.12f))
            .At((left + right) / 2, 0, near + (i + 0.5f) * depth));
    }

    private static Shape Skylight() => Shape.Merge(
        Lathe(4, (1.5f, 0.4f), (0, 1.2f)).Turned(yaw: 45).Faceted().Painted(Palette.Sky.Shaded(0.9f), Color.White),
        Block(2.5f, 0.4f, 2.5f).Painted(Marble));
}
