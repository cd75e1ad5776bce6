/// <summary>
/// The dig stage's builder and its terrain. This file holds what the scene gives it, the order of the set-up and the
/// stage's completion; the other files of the class hold the steps.
/// </summary>
public sealed partial class Sand : Component
{
    /// <summary>The height at or below which the sand over a block counts as gone.</summary>
    public const float CorrectLine = 0.15f;

    private const int TweenCapacity = 800;
    private const float SetUpDelay = 0.01f;
    private const float PauseAfterUncovering = 3.075f;
    private const float CompletionViewDelay = 2.05f;
    private const float FenceScale = 0.2f;

    private static readonly PerRun<bool> _isNotSand = new(() => false);

    public int sandDivideState = 3;
    public int sandDivideOffset = 1;

    /// <summary>The share of its height that the sand has, from the rim (0) to the middle (1).</summary>
    public required Curve edge;
    public required Renderer groundRenderer;

    /// <summary>The field's width and length for each size step, and its vertices for each unit.</summary>
    public required int sx, sz, resolution;
    public float baseHeight = 0.5f;
    public int textureResolution = 512;
    public required SceneObject fencePrefab;

    /// <summary>What the sand rises over or keeps clear of.</summary>
    public required LayerMask mask;

    /// <summary>What the rock border goes around.</summary>
    public required LayerMask maskRock;
    public required VirtualCamera completeVCam;
    public required SceneObject completeObject;
    public required Player player;
    public required Label openingText, progressText;
    public required TargetGroup group;
    public required Gear gearPrefab;
    public required Gem gemPrefab;
    public required GemStone gemstonePrefab;
    public required GemStoneLauncher launcherPrefab;
    public required Bonus bonusPrefab;
    public required RewardChest chestPrefab;
    public required SceneObject firstFence, lastFence;
    public required SceneObject sandDisablePrefab;
    public required Trolley trolleyPrefab;
    public required SceneObject navMaskParent;
    public required NavObstacle navMaskPrefab;
    public required NavAgent agent;
    public LineRenderer? navTrailPrefab;
    public required SceneObject trolleyEndPint;
    public required SceneLoader loader;
    public required Tutorial tutorial;
    public required SandDataJSON sandJson;
    public SceneObject? upgradeButton;
    public required SceneObject startCaption;
    public required Gate gate;
    public required SceneObject completePoint;

    private CancellationToken _ct;
    private LayerMask _propsMask;
    private SceneObject _highPriorityObjectsParent = null!;
    private SceneObject _propObjectsParent = null!;
    private SceneObject _fenceObjectsParent = null!;

    public static Sand Main => Singleton<Sand>.Get();

    /// <summary>Hides the sand's surface, for looking at what lies under it.</summary>
    public static bool IsNotSand
    {
        get => _isNotSand.Value;
        set
        {
            _isNotSand.Value = value;
            Main.SetSandView(!value);
        }
    }

    /// <summary>The mesh exists, and can be dug.</summary>
    public bool IsInitialize { get; private set; }

    /// <summary>
    /// The blocks are numbered and the stage is restored or freshly saved, so a find can be recorded.
    /// </summary>
    public bool IsReady { get; private set; }

    public bool IsComplete { get; private set; }

    public Action? OnComplete { get; set; }

    protected override void OnCreate()
    {
        sandJson.Init();
        RandomReset();
        _ct = Owner.Lifetime;
        Tween.Reserve(TweenCapacity);
        AnalyticsManager.ProgressionEvent(
            ProgressionStatus.Start, AnalyticsManager.GameMode.NormalGame,
            CurrentLevel, AnalyticsManager.ProgressType.Level);
        Singleton<Sand>.Cached = this;

        _depthColors = LevelDesigner.Instance.CreateDepthColors();
        InitMapData();
        CreateFossilObjects();
        RandomReset();
        Owner.Position = Owner.Position with { X = -_mapWidth };

        _propsMask = Layers.Prop;
        _propObjectsParent = new SceneObject("PropObjects");
        _highPriorityObjectsParent = new SceneObject("HighPriorities");
        _fenceObjectsParent = new SceneObject("Fences") { LocalScale = new Vector3(FenceScale) };

        _startDepth = LevelDesigner.Instance.GetStartDepthLevel(CurrentLevel);
        var power = DataManager.Main.powerLevel;
        power.Value = Math.Max(power.Value, _startDepth);
    }

    protected override void OnFirstFrame() => _ = SetUp();

    protected override void OnFrame()
    {
        if (IsReady && !IsComplete)
            _ = CheckUncovered();
    }

    public void SetSandView(bool flag) => _sandMeshRenderer?.Enabled = flag;

    /// <summary>
    /// Uncovers at once what lies bare, and completes a stage that was loaded with nothing left to find.
    /// </summary>
    public void CheckComplete()
    {
        bool anyLeft = false;
        foreach (var block in FossilPartsList.Where(block => !block.IsCorrect))
        {
            anyLeft = true;
            if (block.targetIndexes.TrueForAll(IsBare))
                block.Correct();
        }
        if (!anyLeft)
            Complete(0);
    }

    public void Complete(float delay)
    {
        IsComplete = true;
        OnComplete?.Invoke();
        if (delay > 0)
            Tween.DelayedCall(delay, () => completeObject.SetActive(true)).BoundTo(Owner);
        else
            completeObject.SetActive(true);
        startCaption.SetActive(false);
    }

    private async Flow SetUp()
    {
        int level = Math.Clamp(DivideLevel, 0, _depthColors.Count - 1);
        var levelTexture = InitSandTexture(
            level, out var pixels, out int levelH, out int levelW,
            out float maxZ, out float oneUnit, out float rayDistance);
        await Settle();

        InitMapObjects();
        if (CurrentLevel >= 1)
        {
            await Settle();
            CreateRocks();
        }

        _highPriorityObjectsParent.SetActive(false);
        await Settle();
        DeleteStartLineRocks(firstFence.Position, lastFence.Position);
        await Wait.PhysicsStep(_ct);
        DeleteProps();
        await Settle();

        _highPriorityObjectsParent.SetActive(true);
        DeletePropsOverBlocks(oneUnit, rayDistance);
        maxZ = InitSandMesh(maxZ, levelW, levelH, pixels, rayDistance, oneUnit, levelTexture);
        IsInitialize = true;
        InitNavMask();
        OffCollider();
        _notCollisionProps.ForEach(collider => collider.Enabled = false);
        await Settle();

        _highPriorityObjectsParent.SetActive(false);
        InitLevelObjects();
        InitRails();
        Trolleys.ForEach(trolley => trolley.NavMask.Owner.SetActive(false));
        await Settle();

        FossilsPathOnObjectDelete();
        ClearNavMask();
        _ = InitFence(maxZ);
        FossilPartsList.ForEach(block => block.SetCollider(false));

        _propObjectsParent.SetActive(true);
        CreateDepthCollider();
        UpdateDepthWall();
        _highPriorityObjectsParent.SetActive(true);

        InitObjectNumbers();
        LoadData();
        _lastSavedTime = float.MinValue;
        IsReady = true;

        player.Init();
        tutorial.Init();
        CheckComplete();
        loader.FadeIn();
    }

    private async Flow Settle()
    {
        await Wait.Seconds(SetUpDelay, _ct);
        await Wait.PhysicsStep(_ct);
    }

    /// <summary>One is begun every frame. Each confirms one vertex a frame, so many are in flight at once.</summary>
    private async Flow CheckUncovered()
    {
        bool anyLeft = false;
        foreach (var block in FossilPartsList)
        {
            if (block.IsCorrect)
                continue;
            anyLeft = true;

            int confirmed = 0;
            for (; confirmed < block.targetIndexes.Count && IsBare(block.targetIndexes[confirmed]); confirmed++)
                await Wait.EndOfFrame(_ct);
            if (confirmed < block.targetIndexes.Count)
                continue;

            block.Correct();
            await Wait.Seconds(PauseAfterUncovering, _ct);
        }
        if (!anyLeft)
            Complete(CompletionViewDelay);
    }

    private bool IsBare(int vertex) => VertBuffer[vertex].Y <= CorrectLine;
}
