/// <summary>Plays haptic pulses. A scene that has none gets one at the first request.</summary>
public sealed class HapticManager : Component
{
    private bool _isReservation;
    private HapticType _reservationType;
    private float _reservationDuration;
    private float _durationTimer;

    public static HapticManager Main => Singleton<HapticManager>.Find()
        ?? (Singleton<HapticManager>.Cached = new SceneObject(nameof(HapticManager)).Add(new HapticManager()));

    private static bool IsMute => DataManager.Main.isMuteHaptic.Value != 0;

    protected override void OnFrame()
    {
        if (IsMute)
        {
            _isReservation = false;
        }
        else if (_durationTimer > 0)
        {
            _durationTimer -= Clock.DeltaTime;
        }
        else if (_isReservation)
        {
            Play(_reservationType, _reservationDuration);
            _isReservation = false;
        }
    }

    public void Play(HapticType type)
    {
        if (!IsMute)
            Platform.Device.Pulse(type);
    }

    /// <summary>
    /// For continuous work: one pulse as soon as the last one's pause is over, then a pause of
    /// <paramref name="duration"/>.
    /// </summary>
    public void ReservationHaptic(HapticType type, float duration)
    {
        if (!IsMute)
            (_isReservation, _reservationType, _reservationDuration) = (true, type, duration);
    }

    private void Play(HapticType type, float duration)
    {
        Play(type);
        _durationTimer = duration;
    }
}
