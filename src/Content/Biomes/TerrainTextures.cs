namespace Dunecomber.Content;

/// <summary>The repeating pictures of the sand, of the ground under it and of the sea.</summary>
internal static class TerrainTextures
{
    /// <summary>The side of the square that one repeat of a ground covers, in the world.</summary>
    public const float GroundSpan = 8;

    private const int Size = 512;
    private const int RipplesPerRepeat = 15;

    /// <summary>
    /// Not colours but what the sand shader reads: in red the light on soft sand's ripples, in green the light on hard
    /// sand's crust, in blue the grain. A half leaves a colour as it is.
    /// </summary>
    public static Texture SandDetail { get; } = Tiling(() =>
    {
        var (drifts, wobble, grains) = (new TilingNoise(4, 1), new TilingNoise(11, 2), new TilingNoise(256, 4));
        var (plates, flakes, jags) = (new TilingNoise(5, 3), new TilingNoise(14, 12), new TilingNoise(44, 13));
        return point =>
        {
            var (drift, bend) = (drifts.Hills(point), wobble.Hills(point));
            float phase = point.Y * RipplesPerRepeat + point.X * 4 + drift.X * 2.2f + bend.X * 0.55f;
            float ripple = float.SinPi(2 * phase) + 0.35f * float.SinPi(4 * phase);
            float light = ripple * (0.24f + drift.Y * 0.3f) + drift.Z * 0.25f;

            // Baked sand keeps a trace of its ripples. Its cracks are jagged, and thin out to nothing here and there.
            var jagged = point + bend.XY() * 0.03f + jags.Hills(point).XY() * 0.013f;
            var (_, inset, tone) = plates.Plates(jagged);
            float width = 0.035f + bend.Z * 0.06f;
            float crack = 1 - Ramp(width - 0.012f, width + 0.018f, inset);
            float hairline =
                (1 - Ramp(0.02f, 0.08f, flakes.Plates(jagged).Inset)) * Ramp(-0.25f, 0.2f, drift.X - bend.Y);
            float crust =
                0.5f + tone * 0.05f + light * 0.09f + (1 - Ramp(0.05f, 0.2f, inset)) * 0.07f - hairline * 0.2f;
            return new Color(0.5f + light, Maths.Lerp(crust, 0.06f, crack), 0.5f + grains.Hills(point).X);
        };
    });

    /// <summary>Packed earth: lighter and darker patches, strewn with grit and small stones.</summary>
    public static Texture Ground(BiomeColors colors) => Tiling(() =>
    {
        var (patches, fringes, stones, grit) =
            (new TilingNoise(6, 5), new TilingNoise(19, 6), new TilingNoise(17, 7), new TilingNoise(128, 8));
        return point =>
        {
            var patch = patches.Hills(point) + fringes.Hills(point) * 0.35f;
            var earth = colors.Ground.Shaded(
                0.97f + 0.06f * Ramp(0.1f, 0.13f, patch.X) - 0.06f * Ramp(0.12f, 0.15f, patch.Y)
                + patch.Z * 0.06f + grit.Hills(point).X * 0.05f);

            var (fromSite, _, tone) = stones.Plates(point);
            float radius = tone * 0.3f - 0.14f;
            float shadow = 1 - Ramp(radius - 0.02f, radius + 0.03f, (fromSite - new Vector2(0.04f, -0.03f)).Length());
            float stone = 1 - Ramp(radius - 0.02f, radius + 0.02f, fromSite.Length());
            return Color.Lerp(earth.Shaded(1 - shadow * 0.16f), colors.Stone, stone * 0.4f);
        };
    });

    /// <summary>What the water shader reads: in red a broken net of light, in green broad swells.</summary>
    public static Texture Ripples { get; } = Tiling(() =>
    {
        var (swells, wobble, cells) = (new TilingNoise(5, 9), new TilingNoise(24, 10), new TilingNoise(11, 11));
        return point =>
        {
            var (swell, bend) = (swells.Hills(point), wobble.Hills(point));
            var (_, inset, tone) = cells.Plates(point + bend.XY() * 0.025f);
            float net = (1 - Ramp(0.02f, 0.11f, inset)) * Ramp(-0.3f, 0.35f, swell.Y + bend.Z * 0.5f);
            return new Color(net, 0.5f + swell.X * 0.22f + (tone - 0.5f) * 0.05f, 0);
        };
    });

    private static float Ramp(float from, float to, float value) =>
        Ease.InOut(Maths.Clamp01((value - from) / (to - from)));

    /// <param name="prepare">Gives the colour at each point of the unit square.</param>
    private static Texture Tiling(Func<Func<Vector2, Color>> prepare) => new(Size, Size, () =>
    {
        var colorAt = prepare();
        uint[] pixels = new uint[Size * Size];
        Parallel.For(0, Size, row =>
        {
            for (int column = 0; column < Size; column++)
                pixels[column + row * Size] = colorAt(new Vector2(column, row) / Size).Pack();
        });
        return pixels;
    })
    { Repeats = true };
}
