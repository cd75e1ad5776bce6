namespace Dunecomber.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string AppVersion { get; }

    string BuildNumber { get; }

    /// <summary>The same in every run of one installation.</summary>
    string Identifier { get; }

    bool IsReachable { get; }

    /// <summary>The part of the screen that nothing covers, in screen pixels.</summary>
    Rect SafeArea { get; }

    ScreenOrientation Orientation { get; }

    /// <summary>The system wants the player asked before an app may track them.</summary>
    bool AsksBeforeTracking { get; }

    void Pulse(HapticType type);
}
