namespace State.Machine;

/// <summary>
/// The phases of a game, each of which shows and hides its own objects: the Enable list when it is entered, the two
/// BlendFix lists once the camera has come to rest, and the Disable list when it is left.
/// </summary>
public sealed class SituationManager : StateMachineUpdate
{
    /// <summary>Left out, the scene's is found.</summary>
    public CameraBrain? _cameraBrain;

    /// <summary>Seconds left in the phase. Neither timer is ever wound up again.</summary>
    public float _openingTimer = 2;

    /// <inheritdoc cref="_openingTimer"/>
    public float _endingTimer = 3;

    public List<SceneObject>
        _waitingEnableObjects = [], _waitingDisableObjects = [],
        _waitingBlendFixEnableObjects = [], _waitingBlendFixDisableObjects = [],
        _openingEnableObjects = [], _openingDisableObjects = [],
        _openingBlendFixEnableObjects = [], _openingBlendFixDisableObjects = [],
        _playingEnableObjects = [], _playingDisableObjects = [],
        _playingBlendFixEnableObjects = [], _playingBlendFixDisableObjects = [],
        _endingEnableObjects = [], _endingDisableObjects = [],
        _endingBlendFixEnableObjects = [], _endingBlendFixDisableObjects = [],
        _exitEnableObjects = [], _exitDisableObjects = [],
        _exitBlendFixEnableObjects = [], _exitBlendFixDisableObjects = [];

    private bool _isFixCameraBlend;

    public enum Mode { Waiting, Opening, Playing, Ending, Exit }

    public bool IsGameExit { get; private set; }

    /// <summary>Called once, when the camera next comes to rest in a new phase, and then forgotten.</summary>
    public Action? OnCameraChange { get; set; }

    public void GameStart() => ChangeMode((int)Mode.Opening);

    protected override void OnCreate()
    {
        _cameraBrain ??= Scene.Find<CameraBrain>();

        AddEvents((int)Mode.Exit, () => IsGameExit = true, null, null);
        AddPhase(Mode.Waiting, _waitingEnableObjects, _waitingDisableObjects,
            _waitingBlendFixEnableObjects, _waitingBlendFixDisableObjects);
        AddPhase(Mode.Opening, _openingEnableObjects, _openingDisableObjects,
            _openingBlendFixEnableObjects, _openingBlendFixDisableObjects);
        AddPhase(Mode.Playing, _playingEnableObjects, _playingDisableObjects,
            _playingBlendFixEnableObjects, _playingBlendFixDisableObjects);
        AddPhase(Mode.Ending, _endingEnableObjects, _endingDisableObjects,
            _endingBlendFixEnableObjects, _endingBlendFixDisableObjects);
        AddPhase(Mode.Exit, _exitEnableObjects, _exitDisableObjects,
            _exitBlendFixEnableObjects, _exitBlendFixDisableObjects);
        AddEvents((int)Mode.Opening, null, () => CountDown(ref _openingTimer, Mode.Playing), null);
        AddEvents((int)Mode.Ending, null, () => CountDown(ref _endingTimer, Mode.Exit), null);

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
        if (_isFixCameraBlend || _cameraBrain is { IsBlending: true })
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
