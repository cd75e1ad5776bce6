namespace Dunecomber.Engine;

/// <summary>Seconds since launch. Game time loses what a frame takes beyond 0.1 s; real time does not.</summary>
public static class Clock
{
    public static float Time => (float)World.Current.Time.Total;

    /// <summary>The game time of this frame or, inside a physics step, of the step.</summary>
    public static float DeltaTime => World.Current.Time.Delta;

    public static float RealTime => (float)World.Current.Time.RealTotal;

    public static float RealDeltaTime => World.Current.Time.RealDelta;

    /// <summary>How many frames the world has stepped.</summary>
    public static long Frame => World.Current.Time.Frame;

    /// <summary>The device's local date and time.</summary>
    public static DateTimeOffset Now => World.Current.WallClock.GetLocalNow();
}
