namespace Dunecomber.Engine;

/// <summary>
/// A cloud of small pictures that face the camera. Systems on child objects are further layers of the same effect, and
/// play and stop with it. The object's scale scales the whole effect, and hiding it clears its particles.
/// </summary>
public sealed partial class ParticleSystem : StripRenderer
{
    private const int MostParticles = 400;

    private float _playTime;
    private float _owed;

    // Giving off particles; those already in the air outlast it.
    private bool _isPlaying;

    /// <summary>Particles given off at once by each play, and by each round of a loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, while the system plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which one play lasts.</summary>
    public float Duration { get; set; }

    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; }
    public Emitter Emitter { get; set; } = Emitter.Sphere(0);

    /// <summary>Whether particles move with the object, rather than staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Where in the world particles may appear: one picked outside is moved to the nearest place inside.</summary>
    public Bounds? Confines { get; set; }

    public FloatRange Life { get; set; } = 1;
    public FloatRange Speed { get; set; }
    public FloatRange Size { get; set; } = 0.2f;

    /// <summary>
    /// Degrees a second, either way round. A particle that spins starts at any angle, the others upright.
    /// </summary>
    public FloatRange Spin { get; set; }

    /// <summary>Degrees a second of flipping over, as paper and coins do.</summary>
    public FloatRange Tumble { get; set; }

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, multiplied into its start colour.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed decays: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle off its flight ever faster, to arrive at this object as its life ends.</summary>
    public SceneObject? Attractor { get; set; }

    /// <summary>Turns each picture's right side toward the <see cref="Attractor"/>, in place of any spin.</summary>
    public bool PointsAtAttractor { get; init; }

    /// <summary>
    /// How far toward the camera particles are drawn, looking the same, so that the ground does not cut them.
    /// </summary>
    public float DrawnNearer { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Curve? AlphaOverLife { get; set; }

    /// <summary>How long the particles of any layer can outlast a play or, in a loop, a stop.</summary>
    public float LongestLife => Owner.GetAllInChildren<ParticleSystem>(includeInactive: true)
        .Max(layer => layer.Life.Max + (layer.Loops ? 0 : layer.Duration));

    /// <summary>Starts the emission anew, from where the object stands later in this frame.</summary>
    public void Play() => SetPlaying(true);

    public void Stop() => SetPlaying(false);

    protected internal override void OnEnable() => _isPlaying |= PlaysWhenShown;

    protected internal override void OnDisable()
    {
        (_isPlaying, _playTime) = (false, 0);
        _particles.Clear();
    }

    internal override void OnAnimationStep()
    {
        if (_particles.Count > 0)
            Simulate(Clock.DeltaTime);
        if (_isPlaying)
            EmitDue(Clock.DeltaTime);
    }

    private void SetPlaying(bool playing)
    {
        (_isPlaying, _playTime, _owed) = (playing, 0, 0);
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<ParticleSystem>()?.SetPlaying(playing);
    }

    private void EmitDue(float seconds)
    {
        if (_playTime == 0)
            Emit(Burst);
        _owed += Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;
        _playTime += seconds;
        if (_playTime >= Duration)
            (_isPlaying, _playTime) = (Loops, 0);
    }
}
