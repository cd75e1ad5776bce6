/*
 * Builds the big set pieces as shapes for the map to scale, place and turn into meshes. The
 * methods are independent and keep no state; colours come from the biome passed in or from the
 * palette. Most stack simple solids whose heights are written out by hand, so a change to one
 * part's height has to be carried on to the parts above it.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The large things on and between the islands, each standing on the origin.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Steps are 1.15 high but 1.1 apart, so they overlap by 0.05 and show no gap. Their sides
    /// shrink from 8.4 to 2.2. The four-sided cap is turned by 45 degrees to line up with them, and
    /// starts at 5.5, just inside the top step.
    /// </summary>
    public static Shape Pyramid(BiomeColors colors) => Shape.Merge([
        .. Enumerable.Range(0, 5).Select(step => Box(8.4f - step * 1.55f, 1.15f, 8.4f - step * 1.55f, 0.12f)
            .Painted(colors.DeepSand.Lit(0.2f), colors.NearSand.Lit(0.2f)).At(0, 0.55f + step * 1.1f, 0)),
        Lathe(4, (1.3f, 5.5f), (0, 7)).Faceted().Turned(yaw: 45).Painted(Palette.Gold),
        Box(1.9f, 2.1f, 1.4f, 0.12f).Painted(colors.Stone).At(0, 1, -3.8f),
        Box(1, 1.5f, 0.2f).Painted(Palette.Ink).At(0, 0.7f, -4.45f)]).Scaled(0.9f).Turned(yaw: -24);

    /// <summary>
    /// The tube is 1 thick in the middle and 1 + 3.2 * 0.25 = 1.8 at its ends, which lie half a
    /// unit under the ground. The colour swings with height between 0.05 and 0.65 of the way to
    /// sand, as layers of rock.
    /// </summary>
    public static Shape RockArch(BiomeColors colors) => Shape.Merge(
            Tube(t => 1 + 3.2f * (t - 0.5f) * (t - 0.5f), 6, Spline(9,
                new(-3.4f, -0.5f, 0), new(-2.9f, 4.2f, 0), new(0, 6.6f, 0), new(2.9f, 4.6f, 0), new(3.4f, -0.5f, 0))),
            Rock(1.1f, 3).At(-4.4f, 0.3f, -1.4f))
        .Faceted()
        .Painted((point, _) => Color.Lerp(colors.Cliff, colors.NearSand, 0.35f + 0.3f * MathF.Sin(point.Y * 2.4f)))
        .Turned(yaw: -18);

    /// <summary>
    /// Five rings make four stripes out of two colours. The tower ends at 7.2, where the gallery
    /// begins; the lamp reaches from 7.5 to 9.2, where the roof begins.
    /// </summary>
    public static Shape Lighthouse(BiomeColors colors) => Shape.Merge(
        Banded(8, [colors.Cliff, colors.Stone], (3.1f, 0), (2.7f, 0.9f), (0, 0.9f)),
        Banded(10, [Palette.Ivory, Palette.Red],
            (1.9f, 0.9f), (1.72f, 2.5f), (1.54f, 4.1f), (1.36f, 5.7f), (1.2f, 7.2f)),
        Cylinder(1.7f, 0.35f).Painted(Palette.Slate).At(0, 7.2f, 0),
        Cylinder(0.95f, 1.7f).Painted(Palette.Gold.Lit(0.4f)).At(0, 7.5f, 0),
        Lathe(10, (1.3f, 9.2f), (0, 10.5f)).Painted(Palette.Red),
        Box(0.9f, 1.3f, 0.4f, 0.1f).Painted(Palette.Wood).At(0, 1.5f, -1.75f));

    public static Shape Peaks(BiomeColors colors)
    {
        // The bend leaves the foot at y = 0 level on the ground and shifts the higher rings by up
        // to 0.6. The tip stays at 8.6, since the sine is zero at x = z = 0.
        var peak = Banded(7, [colors.Cliff, colors.Stone, Color.White], (4, 0), (2.9f, 2.6f), (1.9f, 4.6f), (0, 8.6f))
            .Bent(point => point + Vector3.UnitY * (point.Y > 1 ? 0.6f * MathF.Sin(point.X * 2 + point.Z * 3) : 0));
        return Shape.Merge(peak, peak.Scaled(0.62f).Turned(yaw: 70).At(3.6f, 0, 1.6f));
    }

    /// <summary>Its flat top is at <paramref name="height"/>.</summary>
    public static Shape Mesa(BiomeColors colors, Color top, float radius, float height) => Banded(9,
        [colors.Cliff.Shaded(0.9f), colors.Cliff.Lit(0.12f), top.Lit(0.16f), top],
        (radius, 0), (radius * 0.93f, height * 0.45f), (radius * 0.92f, height - 0.3f),
        (radius * 0.84f, height), (0, height));

    /// <summary>
    /// Hull and deck share one stretch, so the deck's edge at 0.9 stays hidden in the hull's side,
    /// between the inner rim at 0.85 and the outer at 1.
    /// </summary>
    public static Shape Sailboat() => Shape.Merge(
        Lathe(8, (0.6f, -0.2f), (1, 0.7f), (1, 0.7f), (0.85f, 0.7f)).Scaled(2.1f, 1, 0.95f).Painted(Palette.Red),
        Lathe(8, (0.9f, 0.6f), (0, 0.6f)).Scaled(2.1f, 1, 0.95f).Painted(Palette.Sand),
        Cylinder(0.1f, 5.2f, 5).Painted(Palette.Wood),
        Sail(Color.White, new(-0.2f, 1.3f), new(-0.2f, 5), new(-2.3f, 1.3f)),
        Sail(Palette.Gold, new(0.2f, 1.2f), new(1.9f, 1.1f), new(0.2f, 4.4f)));

    /// <summary>Shaded as if it faced the sky, since the sun shines through it.</summary>
    private static Shape Sail(Color color, params Vector2[] corners)
    {
        // The replacement keeps one normal to a vertex; corners and colour stay as the extrusion
        // made them.
        var cloth = Extrusion(corners, 0.08f).Painted(color);
        return cloth with { Normals = Array.ConvertAll(cloth.Normals, _ => Vector3.UnitY) };
    }
}
