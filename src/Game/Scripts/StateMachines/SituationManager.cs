namespace State.Machine;

/// <summary>
/// The phases of a game, each of which shows and hides its own objects: the Enable list when it is entered, the two
/// BlendFix lists once the camera has come to rest, and the Disable list when it is left.
/// </summary>
public sealed class SituationManager : StateMachineUpdate
{
    /// <summary>Left out, the scene's is found.</summary>
    public CameraBrain? cameraBrain;

    /// <summary>Seconds left in the phase. Neither timer is ever wound up again.</summary>
    public float openingTimer = 2;

    /// <inheritdoc cref="openingTimer"/>
    public float endingTimer = 3;

    public List<SceneObject>
        waitingEnableObjects = [], waitingDisableObjects = [],
        waitingBlendFixEnableObjects = [], waitingBlendFixDisableObjects = [],
        openingEnableObjects = [], openingDisableObjects = [],
        openingBlendFixEnableObjects = [], openingBlendFixDisableObjects = [],
        playingEnableObjects = [], playingDisableObjects = [],
        playingBlendFixEnableObjects = [], playingBlendFixDisableObjects = [],
        endingEnableObjects = [], endingDisableObjects = [],
        endingBlendFixEnableObjects = [], endingBlendFixDisableObjects = [],
        exitEnableObjects = [], exitDisableObjects = [],
        exitBlendFixEnableObjects = [], exitBlendFixDisableObjects = [];

    private bool _isFixCameraBlend;

    public enum Mode { Waiting, Opening, Playing, Ending, Exit }

    public bool IsGameExit { get; private set; }

    /// <summary>Called once, when the camera next comes to rest in a new phase, and then forgotten.</summary>
    public Action? OnCameraChange { get; set; }

    public void GameStart() => ChangeMode((int)Mode.Opening);

    protected override void OnCreate()
    {
        cameraBrain ??= Scene.Find<CameraBrain>();

        AddEvents((int)Mode.Exit, () => IsGameExit = true, null, null);
        AddPhase(Mode.Waiting,
            waitingEnableObjects, waitingDisableObjects, waitingBlendFixEnableObjects, waitingBlendFixDisableObjects);
        AddPhase(Mode.Opening,
            openingEnableObjects, openingDisableObjects, openingBlendFixEnableObjects, openingBlendFixDisableObjects);
        AddPhase(Mode.Playing,
            playingEnableObjects, playingDisableObjects, playingBlendFixEnableObjects, playingBlendFixDisableObjects);
        AddPhase(Mode.Ending,
            endingEnableObjects, endingDisableObjects, endingBlendFixEnableObjects, endingBlendFixDisableObjects);
        AddPhase(Mode.Exit,
            exitEnableObjects, exitDisableObjects, exitBlendFixEnableObjects, exitBlendFixDisableObjects);
        AddEvents((int)Mode.Opening, null, () => CountDown(ref openingTimer, Mode.Playing), null);
        AddEvents((int)Mode.Ending, null, () => CountDown(ref endingTimer, Mode.Exit), null);

        ChangeMode((int)Mode.Waiting);
    }

    private void AddPhase(Mode mode, List<SceneObject> enable, List<SceneObject> disable,
        List<SceneObject> blendFixEnable, List<SceneObject> blendFixDisable)
    {
        if (mode != Mode.Waiting)
            SetActive(enable, false);
        SetActive(blendFixEnable, false);
        AddEvents((int)mode,
            () => EnterPhase(enable), () => FixBlend(blendFixEnable, blendFixDisable), () => SetActive(disable, false));
    }

    private void EnterPhase(List<SceneObject> enable)
    {
        _isFixCameraBlend = false;
        SetActive(enable, true);
    }

    private void FixBlend(List<SceneObject> enable, List<SceneObject> disable)
    {
        if (_isFixCameraBlend || cameraBrain is { IsBlending: true })
            return;
        OnCameraChange?.Invoke();
        _isFixCameraBlend = true;
        OnCameraChange = null;
        SetActive(enable, true);
        SetActive(disable, false);
    }

    private void CountDown(ref float timer, Mode next)
    {
        timer -= Clock.DeltaTime;
        if (timer <= 0)
            ChangeMode((int)next);
    }

    private static void SetActive(List<SceneObject> objects, bool active)
    {
        foreach (var target in objects)
            target.SetActive(active);
    }
}
