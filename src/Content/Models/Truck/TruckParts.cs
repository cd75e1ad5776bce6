using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// The meshes of the <see cref="Truck"/>, which faces +z. A part that moves is built around its pivot.
/// </summary>
internal static class TruckParts
{
    public const float WheelRadius = 0.29f;

    private const float TankHalfWidth = 0.41f, TankHalfLength = 0.4f;
    private const float TankHeight = 0.5f;

    private static readonly Color Paint = Color.Hex(0xFF7A1A);
    private static readonly Color DeepPaint = Color.Hex(0xE8500F);
    private static readonly Color Rubber = Color.Hex(0x3B3548);
    private static readonly Color Skin = Color.Hex(0xFFC9A0);
    private static readonly Color Overalls = Color.Hex(0x2F7FE0);
    private static readonly Color Helmet = Color.Hex(0xFFDD33);
    private static readonly Color Damp = new(0.86f, 0.8f, 0.76f);

    public static Vector3 TankFloor => new(0, 0.64f, -0.5f);

    public static Material Enamel { get; } = new(Material.LitShader) { Floats = { [Material.Gloss] = 0.5f } };

    public static Material Glass { get; } =
        new(Material.LitShader) { Blend = BlendMode.Alpha, Floats = { [Material.Gloss] = 1 } };

    public static Mesh Body { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(0.7f, 0.2f, 1.6f, 0.06f).At(0, 0.3f, -0.08f).Painted(Rubber),
        Box(0.86f, 0.3f, 1.56f, 0.1f).At(0, 0.48f, -0.1f).Painted(DeepPaint, Paint),
        Box(0.84f, 0.3f, 0.46f, 0.11f).At(0, 0.68f, 0.58f).Painted(Paint, Paint.Lit(0.15f)),
        Box(0.56f, 0.06f, 0.36f).At(0, 0.62f, 0.16f).Painted(Rubber),
        Box(0.92f, 0.11f, 0.13f, 0.04f).At(0, 0.3f, -0.9f).Painted(Palette.Slate),
        Shape.Merge(
            Fender().At(0.53f, WheelRadius, 0.36f),
            Ball(0.1f, 7).At(0.3f, 0.78f, 0.76f).Painted(Color.Hex(0xFFF7B8)),
            Box(0.17f, 0.11f, 0.06f).At(0.27f, 0.5f, -0.88f).Painted(Color.Hex(0xFFE14D))).Mirrored(),
        TankBed().At(TankFloor),
        Hose()));

    /// <summary>On an axle along x.</summary>
    public static Mesh Wheel { get; } = Shape.ToMesh(() => Shape.Merge(
        Lathe(10, (0.14f, -0.12f), (0.24f, -0.13f), (0.27f, -0.07f), (0.27f, 0.07f), (0.24f, 0.13f), (0.14f, 0.12f))
            .Painted(Rubber),
        Box(0.09f, 0.24f, 0.06f).At(0, 0, WheelRadius - 0.025f).Around(7).Painted(Rubber.Shaded(1.45f)),
        Lathe(8, (0, -0.16f), (0.15f, -0.12f), (0.15f, 0.12f), (0, 0.16f)).Painted(Palette.Ivory)).Turned(roll: 90));

    public static Mesh Nozzle { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(1, 0.24f, 0.42f, 0.08f)
            .Bent(point => new Vector3(point.X * (0.76f + point.Z * 1.5f), point.Y * (1 - point.Z), point.Z))
            .Painted(Palette.Teal.Shaded(0.85f), Palette.Teal),
        Box(1.14f, 0.23f, 0.13f, 0.05f).At(0, -0.01f, 0.2f).Painted(Palette.Teal.Deep(0.5f)),
        Box(0.98f, 0.12f, 0.04f).At(0, -0.01f, 0.255f).Painted(Rubber)));

    /// <summary>Faintly tinted, so the sand keeps its colour, with two streaks of light across the lid.</summary>
    public static Mesh Tank { get; } = Shape.ToMesh(() => Shape.Merge(
        Casing((1, 0), (1, TankHeight), (0, TankHeight))
            .Painted((_, normal) => Palette.Sky.WithAlpha(normal.Y > 0.5f ? 0.04f : 0.2f)),
        Shape.Merge(Plate(0.1f, 0.5f).At(-0.1f, 0, 0), Plate(0.04f, 0.62f).At(0.02f, 0, 0))
            .Turned(yaw: 42).At(-0.06f, TankHeight + 0.005f, 0.06f).Painted(Color.White.WithAlpha(0.6f)),
        TankEdging()));

    /// <summary>Hidden in the tank's floor, and filling the tank in its blend shape.</summary>
    public static Mesh Heap { get; } = Shape.ToMesh(
        () => Casing((0.96f, -0.04f), (0.96f, -0.03f), (0.4f, -0.01f), (0, 0)).Painted(Damp, Color.White),
        () => Casing((0.96f, -0.04f), (0.96f, TankHeight * 0.74f), (0.4f, TankHeight * 0.93f), (0, TankHeight)));

    public static Mesh Torso { get; } = Shape.ToMesh(() =>
        Lathe(8, (0.19f, 0), (0.19f, 0.2f), (0.1f, 0.33f)).Scaled(1, 1, 0.8f).Painted(Overalls));

    public static Mesh Head { get; } = Shape.ToMesh(() => Shape.Merge(
        Ball(0.2f, 10).At(0, 0.14f, 0).Painted(Skin),
        Ball(0.045f, 5).At(0, 0.09f, 0.2f).Painted(Skin.Deep(0.25f)),
        Ball(0.032f, 5).Scaled(1, 1.3f, 1).At(0.08f, 0.14f, 0.175f).Mirrored().Painted(Palette.Ink),
        Shape.Merge(
            Lathe(12, (0.2f, -0.01f), (0.24f, 0), (0.21f, 0.035f), (0.19f, 0.13f), (0.11f, 0.2f), (0, 0.22f))
                .Painted(Helmet),
            Ring(0.19f, 0.04f, 10, 4).Turned(roll: 90).Bent(point => point.WithY(MathF.Max(point.Y, 0)))
                .At(0, 0.02f, 0).Painted(Helmet.Lit(0.3f))).Turned(pitch: -20).At(0, 0.2f, -0.02f)));

    /// <summary>Reaching along +z from the shoulder.</summary>
    public static Mesh Arm { get; } = Shape.ToMesh(() => Shape.Merge(
        Tube(0.06f, 0.05f, 5, Vector3.Zero, new(0, 0, 0.22f)).Painted(Overalls),
        Ball(0.07f, 6).At(0, 0, 0.27f).Painted(Color.White)));

    /// <summary>Covers the top of a wheel, and leaves its outer half in sight from above.</summary>
    private static Shape Fender() =>
        Tube(0.05f, 0.05f, 4, Spline(4, new(0, 0.16f, -0.31f), new(0, 0.35f, 0), new(0, 0.16f, 0.31f)))
            .Scaled(1.9f, 1, 1).At(-0.08f, 0, 0).Painted(Paint);

    /// <summary>The radii are shares of the tank's size.</summary>
    private static Shape Casing(params (float Radius, float Y)[] profile) =>
        Oblong(TankHalfWidth, TankHalfLength, profile);

    /// <summary>Its floor and its far wall are blue, so that an empty tank is plainly glass.</summary>
    private static Shape TankBed() => Shape.Merge(
        Casing((1.12f, -0.1f), (1.12f, 0.04f), (0.98f, 0.04f)).Painted(Paint),
        Casing((0.98f, 0.01f), (0, 0.01f)).Painted(Palette.Sky.Lit(0.1f)),
        Box(2 * TankHalfWidth, TankHeight, 0.03f).At(0, TankHeight / 2, TankHalfLength)
            .Painted(Palette.Blue, Palette.Sky));

    /// <summary>It goes with the glass, which casts no shadow: its own would be that of an empty cage.</summary>
    private static Shape TankEdging() => Shape.Merge(
        Box(0.07f, TankHeight, 0.07f).At(TankHalfWidth, TankHeight / 2, TankHalfLength).Mirrored().Around(2),
        Casing((1.1f, TankHeight - 0.06f), (1.1f, TankHeight + 0.02f), (0.93f, TankHeight + 0.02f))).Painted(Paint);

    /// <summary>From the tank's front, low along the driver's right, down into the nozzle.</summary>
    private static Shape Hose()
    {
        const int ribs = 10;
        var path = Spline(2 * ribs, new(0.3f, 0.98f, -0.12f), new(0.46f, 0.98f, 0.14f), new(0.52f, 0.84f, 0.5f),
            new(0.46f, 0.62f, 0.86f), new(0.22f, 0.32f, 1));
        var hose = Tube(along => 0.082f + 0.016f * float.CosPi(along * 2 * ribs), 6, path);
        return hose.Painted((point, _) =>
            path.Min(center => Vector3.Distance(center, point)) > 0.08f
                ? Palette.Teal.Lit(0.2f) : Palette.Teal.Shaded(0.6f));
    }
}
