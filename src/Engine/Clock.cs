namespace Dunecomber.Engine;

/// <summary>Seconds since launch. Game time loses what a frame takes beyond 0.1 s; real time does not.</summary>
public static class Clock
{
    public static float Time => (float)World.Current.Time.Total;

    /// <summary>The game time of this frame or, inside a physics step, of the step.</summary>
    public static float DeltaTime => World.Current.Time.Delta;

    public static float RealTime => (float)World.Current.Time.RealTotal;

    public static float RealDeltaTime => World.Current.Time.RealDelta;

    /// <summary>The device's local date and time.</summary>
    public static DateTimeOffset Now => World.Current.WallClock.GetLocalNow();
}

internal sealed class FrameTime
{
    private const float LongestFrame = 0.1f;

    public double Total { get; private set; }
    public double RealTotal { get; private set; }
    public float Delta { get; set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame);
        RealTotal += RealDelta;
        Total += Delta;
        Frame++;
    }
}
