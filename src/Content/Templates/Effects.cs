namespace Dunecomber.Content;

/// <summary>
/// The game's particle effects. Each is added as a new child of the given object, and is sized for the dig stage, where
/// the vehicle is about one unit wide: scale its object for any other size.
/// </summary>
public static partial class Effects
{
    private static readonly Curve PopAndShrink = Curve.Through((0, 0.2f), (0.12f, 1), (0.7f, 0.9f), (1, 0));
    private static readonly Curve Swell = Curve.Through((0, 0.35f), (0.25f, 0.85f), (1, 1));
    private static readonly Curve Twinkle = Curve.Through((0, 0), (0.35f, 1), (1, 0));
    private static readonly Curve FadeOut = Curve.Through((0.2f, 1), (1, 0));
    private static readonly ColorRange SandTones = new(Color.Hex(0xFFE7A8), Color.Hex(0xDDA04A));

    /// <summary>
    /// Sand that lifts off the ground before the nozzle and streams into it. Emit one to three a physics step.
    /// </summary>
    /// <param name="nozzle">
    /// The mouth that they fly into; they rise from the level of <paramref name="parent"/>.
    /// </param>
    public static ParticleSystem Suction(SceneObject parent, SceneObject nozzle) => Under(parent, "Suction", new()
    {
        Material = ParticleLooks.Spray,
        IsLocal = true,
        Emitter = new Emitter(new Vector3(1.25f, 0, 0.5f), Vector3.UnitY, (0, 20)) { Center = new Vector3(0, 0.6f, 1) },
        Life = (0.32f, 0.45f),
        Speed = (1, 2.2f),
        Size = (0.75f, 1.05f),
        Gravity = 4,
        Attractor = nozzle,
        PointsAtAttractor = true,
        StartColor = SandTones,
        SizeOverLife = Curve.Through((0, 0.7f), (0.4f, 1), (1, 0.5f)),
        AlphaOverLife = Curve.Through((0, 0), (0.2f, 1)),
    });

    /// <summary>
    /// An arc of sand that pours into its object from a point ahead, until it is stopped: turn it to look at the
    /// vehicle.
    /// </summary>
    /// <param name="reach">How far away the sand sets out.</param>
    public static ParticleSystem SandStream(SceneObject parent, float reach = 2)
    {
        var stream = Under(parent, "SandStream", new()
        {
            Material = ParticleLooks.Spray,
            Loops = true,
            Rate = 220,
            Emitter = new Emitter(new Vector3(0.2f, 0.1f, 0.25f), new Vector3(0, 1, -0.2f), (0, 9))
            {
                Center = new Vector3(0, 0.6f, reach),
            },
            Life = (0.4f, 0.48f),
            Speed = (5.5f, 7),
            Size = (0.45f, 0.7f),
            PointsAtAttractor = true,
            Gravity = 6,
            StartColor = SandTones,
            SizeOverLife = Curve.Through((0, 0.5f), (0.2f, 1), (1, 0.8f)),
        });
        stream.Attractor = stream.Owner;
        return stream;
    }

    /// <summary>Sand thrown up where a load lands.</summary>
    public static ParticleSystem SandSplash(SceneObject parent) => Under(parent, "SandSplash", new()
    {
        Material = ParticleLooks.Grain,
        Burst = 22,
        Emitter = Emitter.Fountain(0.35f, (10, 40)),
        Life = (0.4f, 0.65f),
        Speed = (3, 5),
        Size = (0.1f, 0.22f),
        Spin = (90, 400),
        Gravity = 14,
        StartColor = SandTones,
        SizeOverLife = PopAndShrink,
    });

    /// <summary>A ring of dust that rolls out along the ground.</summary>
    public static ParticleSystem DustPuff(SceneObject parent) => Under(parent, "DustPuff", new()
    {
        Material = ParticleLooks.Puff,
        Burst = 18,
        DrawnNearer = 0.3f,
        Emitter = Emitter.Fountain(0.35f, (74, 88)) with { Center = new Vector3(0, 0.3f, 0) },
        Life = (0.55f, 0.85f),
        Speed = (4.5f, 6.5f),
        Size = (0.6f, 1),
        Spin = (15, 70),
        Drag = 4,
        Gravity = -1,
        StartColor = new ColorRange(Color.Hex(0xFFFAEE), Color.Hex(0xF5E2C0)),
        SizeOverLife = Curve.Through((0, 0.3f), (0.25f, 1), (1, 0.35f)),
        AlphaOverLife = Curve.Through((0.4f, 0.9f), (1, 0)),
    });

    /// <summary>A rock that bursts into dust, rubble and splinters of crystal. Its object's up must point up.</summary>
    public static ParticleSystem GemStoneBurst(SceneObject parent)
    {
        var color = Palette.Pink;
        var splinters =
            Under(parent, "GemStoneBurst", Debris(26, (0.25f, 0.5f), new ColorRange(color, color.Lit(0.55f))));
        Under(splinters.Owner, "Rubble", Debris(14, (0.3f, 0.6f), new ColorRange(Palette.Slate, Palette.Grey)));
        DustPuff(splinters.Owner).Owner.LocalScale = new Vector3(1.25f);
        Flash(splinters.Owner, color, size: 4.5f, height: 0.8f);
        Sparkles(splinters.Owner, count: 14, radius: 1.8f, height: 1.4f);
        return splinters;
    }

    private static ParticleSystem Debris(int count, FloatRange size, ColorRange color) => new()
    {
        Material = ParticleLooks.Shard,
        Burst = count,
        Emitter = Emitter.Fountain(0.45f, (10, 55)) with { Center = new Vector3(0, 0.5f, 0) },
        Life = (0.85f, 1.15f),
        Speed = (5, 9.5f),
        Size = size,
        Spin = (120, 500),
        Gravity = 14,
        Drag = 0.6f,
        StartColor = color,
        SizeOverLife = PopAndShrink,
    };

    private static ParticleSystem Under(SceneObject parent, string name, ParticleSystem system) =>
        new SceneObject(name, parent) { Layer = parent.Layer }.Add(system);
}
