using System.Net.NetworkInformation;
using System.Reflection;

namespace Dunecomber.Services;

/// <summary>A desktop. It cannot vibrate, so pulses are only counted.</summary>
public sealed class LocalDevice(ServiceConditions conditions) : IDevice
{
    internal const string IdentifierKey = "DeviceIdentifier";
    private const float NetworkPollSeconds = 1;

    private static readonly Version Build =
        new(typeof(LocalDevice).Assembly.GetCustomAttribute<AssemblyFileVersionAttribute>()!.Version);

    private volatile bool _systemIsOnline = true;
    private float _nextPoll;

    public string AppVersion => Build.ToString(3);

    public string BuildNumber => Build.Revision.ToText();

    /// <summary>Random, and made once for each save folder: it says nothing about the hardware.</summary>
    public string Identifier
    {
        get
        {
            if (PreferenceStore.Main.GetString(IdentifierKey).Length == 0)
                PreferenceStore.Main.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
            return PreferenceStore.Main.GetString(IdentifierKey);
        }
    }

    public bool IsReachable =>
        conditions.Network == NetworkMode.System ? SystemIsOnline() : conditions.Network == NetworkMode.Online;

    public Rect SafeArea => conditions.SafeArea;

    public ScreenOrientation Orientation => conditions.Orientation;

    public bool AsksBeforeTracking => conditions.TrackingAnswer is not null;

    public int PulseCount { get; private set; }

    public void Pulse(HapticType type) => PulseCount++;

    /// <summary>The last known answer. Asking the system takes milliseconds, so another thread does it.</summary>
    private bool SystemIsOnline()
    {
        if (Clock.RealTime >= _nextPoll)
        {
            _nextPoll = Clock.RealTime + NetworkPollSeconds;
            Task.Run(() => _systemIsOnline = NetworkInterface.GetIsNetworkAvailable());
        }
        return _systemIsOnline;
    }
}
