/// <summary>
/// The dig stage's touch source: follows one finger and reports it in viewport units, (0, 0) to (1, 1).
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// A release counts as a click only before this many seconds have passed; at exactly 0.3 it no
    /// longer does.
    /// </summary>
    private const float ClickTime = 0.3f;
    /// <summary>
    /// Measured in viewport units, so on a 1000 by 2000 pixel screen it allows 50 pixels across but
    /// 100 up.
    /// </summary>
    private const float ClickDistance = 0.05f;

    /// <summary>The full-screen surface whose events call the three touch operations.</summary>
    public required PointerSurface eventTrigger;
    public bool lockHorizontal;
    public bool lockVertical;

    /// <summary>
    /// Both stay 1 until the first frame, so TransformVector and InvertVector return their input
    /// unchanged before then.
    /// </summary>
    private float _widthScale = 1;
    private float _heightScale = 1;

    /// <param name="offsetFromStart">While the finger is held, the movement since the previous report.</param>
    public delegate void TouchMethod(
        Vector2 startPoint, Vector2 offsetFromStart, Vector2 currentPoint, Vector2 currentPixel, float offsetTime);

    public delegate void ClickMethod(Vector2 currentPoint, Vector2 currentPixel);

    public static InputManager Main => Singleton<InputManager>.Get();

    public TouchMethod? OnTouchEnter { get; set; }
    public TouchMethod? OnTouchStay { get; set; }
    public TouchMethod? OnTouchExit { get; set; }
    public ClickMethod? OnClick { get; set; }

    /// <summary>Raised when touch input goes from on to off.</summary>
    public new Action? OnDisable { get; set; }

    public float StartTime { get; set; }
    public Vector2 StartPoint { get; set; }
    public Vector2 PrevPoint { get; set; }
    public int TargetID { get; set; }

    /// <summary>
    /// Setting this directly raises no OnDisable; SetActive does.
    /// </summary>
    public bool IsActive
    {
        get => eventTrigger.Enabled;
        set => eventTrigger.Enabled = value;
    }

    protected override void OnCreate() => Singleton<InputManager>.Claim(this);

    protected override void OnFirstFrame()
    {
        // A 1080 by 1920 screen gives 0.5625 for the width and 1 for the height.
        float longerSide = Math.Max(Screen.Width, Screen.Height);
        _widthScale = Screen.Width / longerSide;
        _heightScale = Screen.Height / longerSide;
    }

    public void SetActive(bool flag)
    {
        eventTrigger.Owner.SetActive(flag);
        // Read before the change, so that switching off twice raises OnDisable once.
        bool wasActive = IsActive;
        IsActive = flag;
        if (wasActive && !flag)
            OnDisable?.Invoke();
    }

    public void TouchEnter()
    {
        StartTime = Clock.Time;
        // The pattern matches exactly one touch, so a second finger landing leaves the followed
        // finger and its start point as they were.
        if (Pointer.Main.Touches is not [var touch])
            return;
        TargetID = touch.FingerId;
        var pixel = Locked(touch.Position);
        StartPoint = PrevPoint = PosToViewPort(pixel);
        OnTouchEnter?.Invoke(StartPoint, Vector2.Zero, StartPoint, pixel, 0);
    }

    public void TouchStay()
    {
        if (TrackedPixel() is not { } raw)
            return;
        var pixel = Locked(raw);
        var point = PosToViewPort(pixel);
        // The offset is taken against PrevPoint, which moves on only after the handler has run.
        OnTouchStay?.Invoke(StartPoint, point - PrevPoint, point, pixel, Clock.Time - StartTime);
        PrevPoint = point;
    }

    public void TouchExit()
    {
        if (TrackedPixel() is not { } raw)
            return;
        var pixel = Locked(raw);
        var point = PosToViewPort(pixel);
        float held = Clock.Time - StartTime;
        // Unlike TouchStay, this reports the whole travel since the start point.
        OnTouchExit?.Invoke(StartPoint, point - StartPoint, point, pixel, held);
        // The distance is judged on locked points, so movement along a locked axis cannot spoil a
        // click, yet OnClick gets the finger's unlocked place.
        if (held < ClickTime && Vector2.Distance(StartPoint, point) <= ClickDistance)
            OnClick?.Invoke(PosToViewPort(raw), raw);
    }

    /// <summary>
    /// From viewport units to fractions of the screen's longer side, which are the same on both axes.
    /// </summary>
    public Vector2 TransformVector(Vector2 vel) => vel * new Vector2(_widthScale, _heightScale);

    public Vector2 InvertVector(Vector2 vel) => vel / new Vector2(_widthScale, _heightScale);

    public Vector2 PosToViewPort(Vector2 pos) => Camera.Main.ScreenToViewport(pos);

    /// <summary>
    /// A locked axis reads 0 at the start and at every later report, which makes its offset 0.
    /// </summary>
    private Vector2 Locked(Vector2 pixel) => new(lockHorizontal ? 0 : pixel.X, lockVertical ? 0 : pixel.Y);

    /// <summary>
    /// Null once the followed finger is missing from the touch list; TouchStay and TouchExit then
    /// report nothing.
    /// </summary>
    private Vector2? TrackedPixel()
    {
        var touches = Pointer.Main.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == TargetID)
                return touches[i].Position;
        }
        return null;
    }
}
