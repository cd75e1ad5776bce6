/// <summary>Spins its object about one of its own axes, at a rate that may swing.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    /// <summary>How far the rate swings to either side of <see cref="speed"/>, in degrees a second.</summary>
    public float sinWave;

    /// <summary>The phase of the swing, in radians.</summary>
    public float initialSinWave;

    /// <summary>Starts at any heading, so that copies do not turn in step.</summary>
    public bool initialRandom;

    public Vector3 axis = Vector3.UnitY;

    protected override void OnFirstFrame()
    {
        if (initialRandom)
            Owner.Turn(Vector3.UnitY * GlobalRandom.Range(0, 360));
    }

    protected override void OnLateFrame() =>
        Owner.Turn(axis * Clock.DeltaTime * (speed + sinWave * MathF.Sin(Clock.Time + initialSinWave)));
}
