using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The islands that the map builds its ring from, each with the bridge that leads on from it.</summary>
internal static class IslandTemplates
{
    /// <summary>Any shorter, and the ring would be seen to wrap.</summary>
    private const int ShortestRing = 12;

    private const int Spans = 5;
    private const float SpanLength = 3, DeckWidth = 6.2f;

    /// <summary>Takes a span under the water, posts and all.</summary>
    private const float SunkDepth = 4.4f;

    /// <summary>Each span is up just before the vehicle gets to it.</summary>
    private const float RiseTime = 0.34f, RiseStagger = 0.15f;

    private const float SplashTime = 0.7f;

    private static Mesh Span { get; } = Shape.ToMesh(() => Shape.Merge([
        .. Enumerable.Range(-1, 3).Select(plank => Box(DeckWidth, 0.4f, 0.9f)
            .Painted(Palette.Wood.Deep(0.4f), Palette.Wood.Lit(0.2f + 0.07f * plank))
            .Turned(yaw: plank * 1.5f).At(0, -0.08f, plank)),
        Plate(DeckWidth - 0.8f, SpanLength).Painted(Palette.Brown).At(0, -0.2f, 0),
        Shape.Merge(
                Lathe(5, (0.42f, -3), (0.42f, 1.2f)).Painted(Palette.Wood.Deep(0.6f), Palette.Wood),
                Lathe(5, (0.54f, 1.15f), (0, 1.6f)).Painted(Palette.Ivory))
            .At(DeckWidth / 2, 0, 0).Mirrored()]));

    /// <summary>The bridge to come, drawn on the water: a dashed outline, and arrowheads that point the way.</summary>
    private static Mesh Course { get; } = Shape.ToMesh(() => Shape.Merge([
        .. Enumerable.Range(-2, 5).Select(dash =>
            Plate(0.45f, 1.5f).At(DeckWidth / 2 - 0.4f, 0, dash * 2.4f).Mirrored()),
        .. Enumerable.Range(-1, 3).Select(arrow => Plate(1.7f, 1.1f).At(0.85f, 0, 0)
            .Bent(point => point - Vector3.UnitZ * point.X * 0.8f).At(0, 0, arrow * 2.8f + 0.7f).Mirrored())])
        .At(0, Sea.Level + 0.3f, MapManager.IslandScale / 2));

    private static Mesh Splash { get; } = Shape.ToMesh(() => Each(9, drop =>
        Ball(0.22f + drop % 3 * 0.1f, 7).At(0, drop % 4 * 0.5f, 2 + drop % 2).Turned(yaw: drop * 40))
        .Scaled(1.5f, 1, 1));

    private static Mesh Sailboat { get; } = Shape.ToMesh(() => Landmarks.Sailboat().Scaled(1.15f));

    /// <summary>
    /// One for each biome of the stage table, over again until the ring is long enough and even: an island wraps along
    /// z alone, so it must come back on the same side of the staircase.
    /// </summary>
    public static List<Island> Ring()
    {
        var table = LevelDesigner.Instance;
        int count = table.mapDataList.Count;
        while (count * table.BiomeDivide < ShortestRing || int.IsOddInteger(count * table.BiomeDivide))
            count += table.mapDataList.Count;
        return [.. Enumerable.Range(0, count).Select(index =>
            Of(Biome.OfStage(index * table.BiomeDivide), isCrosswise: int.IsOddInteger(index)))];
    }

    /// <param name="isCrosswise">
    /// The map turns every other template so that its path leaves along x instead of z.
    /// </param>
    private static Island Of(Biome biome, bool isCrosswise) => Template.Of(() =>
    {
        var root = new SceneObject(biome.Name);
        var model = root.Child("Model");
        var frame = model.Child("Frame", yaw: -45);
        frame.LocalScale = new Vector3(1, 1, isCrosswise ? -1 : 1);
        var variants = IslandModels.Of(biome).Variants;
        return root.Add(new Island
        {
            models = [.. variants.Select((variant, index) => AddVariant(frame, variant, index == 0))],
            animator = model.Add(AddBridge(frame.Child("Bridge", yaw: 45))),
        });
    });

    private static SceneObject AddVariant(SceneObject frame, IslandModels.Variant variant, bool isShown)
    {
        var land = frame.Model("Land", variant.Land);
        land.CastsShadow = false;
        land.Owner.Model("Dressing", variant.Dressing);
        land.Owner.Model("Shallows", variant.Shallows, material: Sea.Water).CastsShadow = false;
        if (variant.Fossil is { } fossil)
            land.Owner.Model("Fossil", fossil).CastsShadow = false;
        if (variant.HasBoat)
            AddBoat(land.Owner.Child("Mooring", IslandModels.Offing.WithY(Sea.Level + 0.2f), yaw: 20));
        land.Owner.SetActive(isShown);
        return land.Owner;
    }

    private static void AddBoat(SceneObject mooring)
    {
        var swell = mooring.Child("Swell");
        var boat = swell.Model("Boat", Sailboat);
        boat.CastsShadow = false;
        mooring.Add(new Animator(new Clip("Bobbing").Looping()
            .Shift(swell, Vector3.UnitY, (0, 0), (0.9f, 0.3f), (1.8f, 0), (2.7f, 0.3f), (3.6f, 0))
            .Turn(boat.Owner, Vector3.UnitZ, (0, -7), (1.8f, 7), (3.6f, -7))));
    }

    private static Animator AddBridge(SceneObject bridge)
    {
        var sunk = new Clip(Island.SinkState);
        var rising = new Clip("Float").OnTrigger(Island.anmIDFloat);
        var joined = new Clip("Connected").OnTrigger(Island.anmIDConnected);
        bridge.Model("Course", Course, material: Material.Unlit).CastsShadow = false;
        for (int i = 0; i < Spans; i++)
        {
            var place = Vector3.UnitZ * (MapManager.IslandScale / 2 + (i - Spans / 2) * SpanLength);
            var span = bridge.Model("Span", Span, place);
            var splash = bridge.Model("Splash", Splash, place.WithY(Sea.Level), material: Material.Unlit);
            span.CastsShadow = splash.CastsShadow = false;

            float start = 0.01f + i * RiseStagger;
            var down = -Vector3.UnitY * SunkDepth;
            sunk.Shift(span.Owner, down, (0, 1)).Hide(splash.Owner);
            joined.Shift(span.Owner, down, (0, 0)).Hide(splash.Owner);
            rising.Shift(span.Owner, down, (0, 1), (start, 1), (start + RiseTime, 0, Ease.OutBack))
                .Show(splash.Owner, start).Hide(splash.Owner, start + SplashTime)
                .Drive(share => Fling(splash.Owner, share), (0, 0), (start, 0), (start + SplashTime, 1, Ease.Linear));
        }
        return new Animator(sunk, rising, joined);
    }

    /// <summary>The drops fly apart, and fall back under the surface.</summary>
    private static void Fling(SceneObject splash, float share)
    {
        splash.LocalScale = new Vector3(0.6f + 0.8f * share);
        splash.LocalPosition = splash.LocalPosition.WithY(Sea.Level - 1 + 16 * share * (0.89f - share));
    }
}
