/*
 * Builds the effects that go with a reward: stars, confetti, a glint and coins. Each public method
 * hangs its main particle system on a new child of the given object through Under, and returns
 * that system. Flash and Sparkles add further layers, and they are given the main system's owner
 * as parent, not the caller's object. The whole effect therefore hangs from one object, which can
 * be moved or scaled as one through the returned system's Owner.
 */
namespace Dunecomber.Content;

public static partial class Effects
{
    /// <summary>
    /// Celebration hands over this very array when it is given no colours, so its contents must
    /// stay unchanged.
    /// </summary>
    private static readonly Color[] PartyColors =
        [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink, Color.White];

    /// <summary>Stars that spring up around the vehicle, and move along with it.</summary>
    public static ParticleSystem Upgrade(SceneObject parent)
    {
        // The stars leave at a wide angle, are soon slowed by the drag, and then drift upwards
        // because gravity is negative here.
        var stars = Under(parent, "Upgrade", new()
        {
            Material = ParticleLooks.Star,
            IsLocal = true,
            Burst = 16,
            Emitter = Emitter.Fountain(0.4f, (45, 88)) with { Center = new Vector3(0, 0.5f, 0) },
            Life = (0.7f, 1),
            Speed = (5.5f, 8),
            Size = (0.3f, 0.55f),
            Spin = (60, 240),
            Drag = 4,
            Gravity = -2.5f,
            Palette = [Palette.Gold, Palette.Green.Lit(0.2f), Color.White],
            SizeOverLife = PopAndShrink,
        });
        Flash(stars.Owner, Palette.Gold, size: 3.4f, height: 0.9f);
        Sparkles(stars.Owner, count: 10, radius: 1.2f, height: 1.1f);
        return stars;
    }

    /// <summary>
    /// Confetti and sparkles. It bursts to all sides, so it looks the same however its object is turned.
    /// </summary>
    /// <param name="colors">Left out, all the colours of a party.</param>
    public static ParticleSystem Celebration(SceneObject parent, params Color[] colors)
    {
        // Leaving the colours out gives an empty array, which selects the party's; an explicit
        // null would fail at its Length. The size curve holds full size until 75% of a piece's
        // life and only then shrinks it to nothing.
        var confetti = Under(parent, "Celebration", new()
        {
            Material = ParticleLooks.Confetti,
            Burst = 90,
            Emitter = Emitter.Sphere(0.3f),
            Life = (1.2f, 1.9f),
            Speed = (4, 10),
            Size = (0.2f, 0.32f),
            Spin = (60, 300),
            Tumble = (300, 800),
            Drag = 3.5f,
            Gravity = 3,
            Palette = colors.Length > 0 ? colors : PartyColors,
            SizeOverLife = Curve.Through((0.75f, 1), (1, 0)),
        });
        Flash(confetti.Owner, Palette.Gold, size: 4.5f, height: 0);
        Sparkles(confetti.Owner, count: 18, radius: 2.2f, height: 0);
        return confetti;
    }

    /// <summary>A twinkle now and then, for as long as its object is shown.</summary>
    /// <param name="radius">How far from the object it may appear.</param>
    public static ParticleSystem Glint(SceneObject parent, float radius = 0.4f) => Under(parent, "Glint", new()
    {
        Material = ParticleLooks.Sparkle,
        IsLocal = true,
        DrawnNearer = 0.4f,
        PlaysWhenShown = true,
        Loops = true,
        Rate = 2.2f,
        Emitter = Emitter.Fountain(radius, 0),
        Life = (0.6f, 1),
        Speed = (0.1f, 0.3f),
        Size = (0.4f, 0.7f),
        StartColor = new ColorRange(Color.White, Color.Hex(0xFFF7CF)),
        SizeOverLife = Twinkle,
    });

    /// <summary>A fountain of coins.</summary>
    /// <param name="look">Left out, they are the dig stage's.</param>
    public static ParticleSystem CoinShower(SceneObject parent, Material? look = null)
    {
        // About 18 coins in all: 6 at once, then 40 a second for 0.3 seconds, which makes 12 more.
        // The last ones are gone after some 1.3 seconds, as a coin lives for at most one.
        var coins = Under(parent, "CoinShower", new()
        {
            Material = look ?? ParticleLooks.Coin,
            Burst = 6,
            Rate = 40,
            Duration = 0.3f,
            Emitter = Emitter.Fountain(0.25f, (6, 24)),
            Life = (0.8f, 1),
            Speed = (6, 8.5f),
            Size = (0.42f, 0.54f),
            Spin = (20, 120),
            Tumble = (250, 550),
            Gravity = 15,
            SizeOverLife = PopAndShrink,
        });
        Sparkles(coins.Owner, count: 8, radius: 1.1f, height: 1.4f);
        return coins;
    }

    /// <summary>A glow and a ring that open at the heart of a burst.</summary>
    private static void Flash(SceneObject parent, Color color, float size, float height)
    {
        // The ring outlives the glow by 0.1 seconds, so it is still opening when the glow has
        // faded.
        Under(parent, "Glow", Bloom(ParticleLooks.Glow, color.Lit(0.4f).WithAlpha(0.4f), life: 0.3f));
        Under(parent, "Ring", Bloom(ParticleLooks.Ring, color.Lit(0.8f), life: 0.4f));

        // One particle, born at a single point, does all the work: Swell opens it from 0.35 of its
        // size to the whole, so a size of 4.5 starts near 1.6, while FadeOut dims it after the
        // first fifth of its life. DrawnNearer follows the size, so that a larger flash is also
        // pulled further forward.
        ParticleSystem Bloom(Material look, Color tint, float life) => new()
        {
            Material = look,
            DrawnNearer = size / 2,
            IsLocal = true,
            Burst = 1,
            Emitter = Emitter.Sphere(0) with { Center = Vector3.UnitY * height },
            Life = life,
            Size = size,
            StartColor = tint,
            SizeOverLife = Swell,
            AlphaOverLife = FadeOut,
        };
    }

    private static void Sparkles(SceneObject parent, int count, float radius, float height)
    {
        // The rate is derived from this, so a change of duration spreads the same count over
        // another time: 10 sparkles over 0.4 seconds are 25 a second. The division is done in
        // floats and loses nothing.
        const float duration = 0.4f;
        Under(parent, "Sparkles", new()
        {
            Material = ParticleLooks.Sparkle,
            Rate = count / duration,
            Duration = duration,
            Emitter = Emitter.Sphere(radius) with { Center = Vector3.UnitY * height },
            Life = (0.4f, 0.6f),
            Speed = 0.4f,
            Size = (0.45f, 0.85f),
            SizeOverLife = Twinkle,
        });
    }
}
