/// <summary>
/// The sand vacuum. This file steers and moves it; the others of the class hold its tank and its bonuses.
/// </summary>
public sealed partial class Player : Component
{
    public const string Blend = "Blend";
    public const string Full = "Full";

    /// <summary>Idle seconds before the swipe hint shows.</summary>
    public const float TutorialTime = 10;

    private const int FrameRate = 60;
    private const float Responsiveness = 10;
    private const float TurnRate = 15;
    private const float DegreesPerRadian = 57.29578f;
    private const float LeanPerDegree = 0.125f;
    private const float SlowdownPerDegree = 0.03f;
    private const float StandstillSpeed = 0.0001f;

    /// <summary>How far inside the fences the spray's grains appear, so that none is drawn over a post.</summary>
    private static readonly Vector3 SprayClearance = new(0.4f, 0, 0.4f);

    /// <summary>The stick's base and its knob.</summary>
    public required SceneObject tapStartUI, tapCurrentUI;

    /// <summary>The stick's reach, as a share of the screen's longer side.</summary>
    public float swipeLimit = 1;
    public required CharacterController controller;
    public required SceneObject vacuumPoint;

    /// <summary>Speed for each unit of the stick's deflection.</summary>
    public float moveSpeed = 1;
    public required Animator stickManAnimator;
    public required SceneObject swipeToMove;

    /// <summary>Holds the wheels' trails.</summary>
    public required SceneObject wheelEffect;
    public required VirtualCamera vCam;

    private readonly List<TrailRenderer> _wheelTrails = [];
    private Vector3 startPixel;
    private Vector3 targetVector;
    private Vector3 currentVector;
    private float _lastTapTime;

    public static Player Main => Singleton<Player>.Get();

    public bool IsInitialize { get; private set; }

    /// <summary>Home: where the vehicle stood when it was created.</summary>
    public Vector3 DefaultPosition { get; private set; }

    public Action? OnMoveToHome { get; set; }

    protected override void OnCreate()
    {
        DefaultPosition = Owner.Position;
        World.Current.TargetFrameRate = FrameRate;
        Singleton<Player>.Claim(this);
    }

    protected override void OnFrame()
    {
        if (!IsInitialize || !InputManager.Main.IsActive || !controller.Enabled)
            return;
        swipeToMove.SetActive(_lastTapTime + TutorialTime < Clock.Time && !Shop.Main.IsShow);
        SellSands();
        Drive(Clock.DeltaTime);
    }

    protected override void OnContactEnter(Collider other)
    {
        _beginSellFacility = other.Owner.Get<SellFacility>() ?? _beginSellFacility;
        other.Owner.Get<Shop>()?.SetMenuActive(true);
        other.Owner.Get<Gate>()?.ShowNextDialog(true);
    }

    protected override void OnContactExit(Collider other)
    {
        other.Owner.Get<Gate>()?.ShowNextDialog(false);
        other.Owner.Get<Shop>()?.SetMenuActive(false);
        if (other.Owner.Get<SellFacility>() == _beginSellFacility)
            _beginSellFacility = null;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveOnceRestored();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveOnceRestored();
    }

    protected override void OnQuit() => SaveOnceRestored();

    protected override void OnDisable() => SaveOnceRestored();

    protected override void OnDestroy() => SaveOnceRestored();

    /// <summary>Called by the stage once the terrain and the saved state are in place.</summary>
    public void Init()
    {
        UpdateGemBonus();
        int level = DataManager.Main.currentLevel.Value;
        _lastTapTime = Clock.Time + (level == 0 ? -TutorialTime : TutorialTime);
        sandEffect.StartColor = LevelDesigner.Instance.GetCurrentVacuumColor(level);
        var fenced = Sand.Main.Fenced;
        sandEffect.Confines = fenced with { Min = fenced.Min + SprayClearance, Max = fenced.Max - SprayClearance };
        sandMesh.Material = LevelDesigner.Instance.GetCurrentSandMaterial(level);

        var input = InputManager.Main;
        input.OnTouchEnter = (_, _, _, pixel, _) => GrabStick(pixel);
        input.OnTouchStay = (start, _, point, _, _) => PushStick(point - start);
        input.OnTouchExit = (_, _, _, _, _) => ReleaseStick();
        input.OnDisable += () =>
        {
            ReleaseStick();
            currentVector = Vector3.Zero;
        };

        BeginStockSand = DataManager.Main.beginStockSand.Value;
        IsInitialize = true;
        UpdateSandStock();

        _wheelTrails.AddRange(wheelEffect.GetAllInChildren<TrailRenderer>());
        ShowFreshTrails(true);
        if (BeginStockSand >= Capacity)
            MaxTank();
    }

    /// <summary>Puts the vehicle somewhere, with the camera on it at once.</summary>
    public void UpdateCamera(Vector3 targetPos)
    {
        Owner.Position = targetPos;
        vCam.Cut();
    }

    public void Save()
    {
        var store = PreferenceStore.Main;
        store.SetFloat(DataManager.IDPlayerPos + "X", Owner.Position.X);
        store.SetFloat(DataManager.IDPlayerPos + "Y", Owner.Position.Y);
        store.SetFloat(DataManager.IDPlayerPos + "Z", Owner.Position.Z);
    }

    /// <summary>Halts the vehicle until <see cref="ToHome"/>.</summary>
    public void ReadyToHome()
    {
        OnMoveToHome?.Invoke();
        ShowFreshTrails(false);
        controller.Enabled = false;
    }

    public void ToHome()
    {
        Owner.Position = DefaultPosition;
        controller.Enabled = true;
        ShowFreshTrails(true);
        Save();
    }

    /// <summary>During the set-up the vehicle still stands at home, which must not replace its saved place.</summary>
    private void SaveOnceRestored()
    {
        if (IsInitialize)
            Save();
    }

    private void GrabStick(Vector2 pixel)
    {
        ShowStick(true);
        tapStartUI.Position = tapCurrentUI.Position = startPixel = new Vector3(pixel, 0);
    }

    private void PushStick(Vector2 viewportTravel)
    {
        var deflection = InputManager.Main.TransformVector(viewportTravel);
        if (deflection.LengthSquared() > swipeLimit * swipeLimit)
            deflection = deflection / deflection.Length() * swipeLimit;
        targetVector = moveSpeed * deflection.AtHeight(0);
        tapCurrentUI.Position =
            startPixel + new Vector3(Camera.Main.ViewportToScreen(InputManager.Main.InvertVector(deflection)), 0);
    }

    private void ReleaseStick()
    {
        targetVector = Vector3.Zero;
        ShowStick(false);
    }

    private void ShowStick(bool flag)
    {
        tapStartUI.SetActive(flag);
        tapCurrentUI.SetActive(flag);
    }

    private void Drive(float deltaTime)
    {
        currentVector += (targetVector - currentVector) * Maths.Clamp01(deltaTime * Responsiveness);
        if (currentVector.Length() <= StandstillSpeed)
            return;
        _lastTapTime = Clock.Time;

        float heading = 90 - MathF.Atan2(currentVector.Z, currentVector.X) * DegreesPerRadian;
        var angles = Owner.Rotation.ToEuler();
        float turn = Rotations.DeltaAngle(angles.Y, heading);

        // A clockwise turn is eased; a counter-clockwise one, being negative, is made at once.
        angles.Y += MathF.Min(turn * deltaTime * TurnRate, turn);
        Owner.Rotation = Rotations.Euler(angles);
        stickManAnimator.SetFloat(Blend, turn * LeanPerDegree);

        var step = currentVector * deltaTime / (1 + MathF.Abs(turn) * SlowdownPerDegree)
            * LevelDesigner.Instance.GetSpeedBonus(BuffSpeedUp) * gemBonusSpeed;
        controller.Move(step.WithY(-Owner.Position.Y));

        // The place is stored along with the tank and the finds, so that a crash loses no more of it than of them.
        Save();
    }

    private void ShowFreshTrails(bool flag)
    {
        foreach (var trail in _wheelTrails)
        {
            trail.Clear();
            trail.Enabled = flag;
        }
    }
}
