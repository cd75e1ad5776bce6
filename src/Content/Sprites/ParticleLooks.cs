namespace Dunecomber.Content;

/// <summary>What particles look like. All but the coins are white or grey, to take their system's colour.</summary>
public static class ParticleLooks
{
    private const float Field = 100;
    private const float Detail = 1.28f;

    private static readonly Color Shade = new(0.8f, 0.76f, 0.74f);

    /// <summary>A soft dot of light.</summary>
    public static Material Glow { get; } =
        Look(p => p.Radiance(Figure.Disc(50, 50, 48), Color.White), BlendMode.Additive);

    /// <summary>A crumb of sand, shaded so that it shows against sand of its own colour.</summary>
    public static Material Grain { get; } = Look(p =>
    {
        var crumb = Figure.Path("M30 24 L62 18 L82 46 L68 78 L34 80 L18 52 Z").Puffed(10);
        p.Fill(crumb, Color.White);
        p.Rim(crumb, -10, -16, Shade);
    });

    /// <summary>
    /// A wisp of fine grains that narrows to the right. Its dark ones show against the sand that they come from.
    /// </summary>
    public static Material Spray { get; } = Look(p =>
    {
        var dice = new Random(3);
        p.Shadow(Figure.Path("M14 34 L92 48 L92 52 L14 66 Z"), Color.White.WithAlpha(0.55f), 5);
        for (int grain = 0; grain < 30; grain++)
        {
            float along = dice.NextSingle(), radius = 1.5f + dice.NextSingle() * 1.3f;
            p.Fill(
                Figure.Oval(10 + along * 80, 50 + (dice.NextSingle() - 0.5f) * (56 - 44 * along), radius * 2, radius),
                grain % 5 < 2 ? Color.Hex(0xC09A78) : Color.White);
        }
    });

    /// <summary>A faceted splinter of rock or crystal.</summary>
    public static Material Shard { get; } = Look(p =>
    {
        p.Fill(Figure.Path("M46 5 L86 40 L62 95 L16 62 Z"), Shade);
        p.Fill(Figure.Path("M46 5 L86 40 L52 52 L16 62 Z"), Color.White);
        p.Fill(Figure.Path("M86 40 L62 95 L52 52 Z"), Shade * Shade);
    });

    public static Material Sparkle { get; } = Look(p =>
    {
        p.Radiance(Figure.Disc(50, 50, 34), Color.White.WithAlpha(0.55f));
        p.Fill(Figure.Path("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z"), Color.White);
    });

    public static Material Star { get; } = Look(p =>
    {
        var star = Figure.Star(50, 53, 41, 20).Puffed(6);
        p.Fill(star, Color.White);
        p.Rim(star, -3, -7, Shade);
    });

    public static Material Confetti { get; } =
        Look(p => p.Gradient(Figure.Box(22, 6, 78, 94, 8), Color.White, Shade.Lit(0.4f)));

    public static Material Puff { get; } = Look(p =>
    {
        var cloud = Figure.Disc(50, 50, 28) + Figure.Disc(50, 29, 21).Around(5);
        p.Shadow(cloud, Shade.Lit(0.55f), 2.5f);
        p.Shadow(Figure.Disc(45, 44, 27), Color.White, 6);
    });

    public static Material Ring { get; } = Look(p => p.Shadow(Figure.Disc(50, 50, 43).Edge(4), Color.White, 1.2f));

    public static Material Coin { get; } = Material.Showing(Icons.Coin.Texture, BlendMode.Alpha);

    public static Material MuseumCoin { get; } = Material.Showing(Icons.MuseumCoin.Texture, BlendMode.Alpha);

    private static Material Look(Action<Painter> paint, BlendMode blend = BlendMode.Alpha) =>
        Material.Showing(Painter.Sprite(Field, Field, paint, detail: Detail).Texture, blend);
}
