/// <summary>
/// The stages as a staircase of islands. A ring of them is recycled ahead of the camera, and after a cleared stage the
/// vehicle walks on to the next.
/// </summary>
public sealed class MapManager : Component
{
    public const float IslandScale = 30;

    /// <summary>How far above the stage's number the next one sets out, in pixels.</summary>
    public const float NumberSlide = 100;

    /// <summary>In units of <see cref="IslandScale"/>.</summary>
    public const float playerHeight = 0.03f;
    public const float moveDuration = 2;

    private const float WalkDelay = 1, TurnTime = 0.5f;
    private const float RingAhead = 90;

    /// <summary>The farthest stage placed at its own point, well before a point as a float loses its precision.</summary>
    private const int FarthestPlace = 100_000;

    /// <summary>A template for each biome, in the biomes' order.</summary>
    public List<Island> mapPrefabs = [];

    /// <summary>Turned so that the staircase runs along the world's z.</summary>
    public required SceneObject mapParent;
    public required SceneObject player;
    public required Button startButton;
    public required SceneLoader startLoader, gemMenuLoader, museumLoader;

    /// <summary>The stage's number, and the next one that slides in during the walk.</summary>
    public required Label levelTextMain, levelTextSub;
    public required VirtualCamera vCam;
    public required Label gemText;

    private readonly List<Island> _islands = [];
    private float _oneBlockDistance = 1;
    private float _mapDistance = 10;
    private Vector2 _mainTextLocalPos;

    /// <summary>After how many stages the islands, their variants and the turns of the path come round again.</summary>
    private int _repeat = 1;
    private Tween? _doMove;
    private Tween? _doLookAt;

    /// <summary>Where the walked path ends.</summary>
    private Vector3 _worldBeginPosition;

    private static int CurrentLevel => DataManager.Main.currentLevel.Value;

    /// <summary>
    /// Where the current stage stands: at its own point, or beyond <see cref="FarthestPlace"/> as many whole repeats
    /// back as it takes to come before it, where it looks the same.
    /// </summary>
    private int PlacedLevel
    {
        get
        {
            int level = CurrentLevel;
            if (level <= FarthestPlace || _repeat > FarthestPlace)
                return level;
            int onward = (int)(((long)level - FarthestPlace) % _repeat);
            return onward == 0 ? FarthestPlace : FarthestPlace - _repeat + onward;
        }
    }

    /// <summary>A stage's point in the map's frame.</summary>
    /// <param name="y">In units of <see cref="IslandScale"/>.</param>
    public static Vector3 GetLevelPoint(int level, float y = playerHeight) =>
        new Vector3((level + 1) / 2, y, level / 2) * IslandScale;

    protected override void OnCreate()
    {
        startLoader.ToActive();
        startButton.OnClick += () =>
        {
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
            SetButtonsInteractable(false);
            startLoader.Load();
        };
        gemText.Text = DataManager.Main.gemValue.Value.ToText();
    }

    protected override void OnFirstFrame() => _ = SetUp();

    protected override void OnFrame() => UpdateIslandPoints(isAllUpdate: false);

    public void SetButtonsInteractable(bool flag) => startButton.Interactable = flag;

    public void SetPlayerPos() => StandAt(PlacedLevel);

    /// <summary>Walks from the cleared stage to the current one.</summary>
    public void Move(float delay, Action? onMoveEnd)
    {
        _doMove?.Complete();
        _doLookAt?.Complete();
        int level = PlacedLevel;
        long number = CurrentLevel;
        StandAt(level - 1);
        _doMove = player.LocalMoveTo(GetLevelPoint(level), moveDuration).Eased(Ease.Linear).After(delay).BoundTo(Owner)
            .OnStart(() =>
            {
                _islands.MinBy(island => Vector3.Distance(island.Owner.Position, player.Position))!.ToEnable();
                LevelChange(number, number + 1);
            })
            .OnComplete(() =>
            {
                onMoveEnd?.Invoke();
                var onward = mapParent.ToWorld(GetLevelPoint(level + 1)) - player.Position;
                _doLookAt = player.RotateTo(Rotations.LookAlong(onward), TurnTime).BoundTo(Owner);
            });
    }

    /// <summary>Slides the one number down and out, and the other in from above.</summary>
    public void LevelChange(long prevLevel, long nextLevel)
    {
        (levelTextMain.Text, levelTextSub.Text) = (prevLevel.ToText(), nextLevel.ToText());
        Slide(0);
        new Tween(moveDuration, Slide).OnComplete(() => ShowLevel(nextLevel)).BoundTo(Owner);

        void Slide(float share)
        {
            var main = new Vector3(_mainTextLocalPos.X, _mainTextLocalPos.Y - NumberSlide * share, 0);
            levelTextMain.Owner.LocalPosition = main;
            levelTextSub.Owner.LocalPosition = main + Vector3.UnitY * NumberSlide;
        }
    }

    public void UpdateWorldBeginPosition(int offsetLevel) =>
        _worldBeginPosition = mapParent.ToWorld(GetLevelPoint(PlacedLevel + offsetLevel, 0));

    /// <summary>Shifts the map so that the vehicle stands at z = 0, however far along its stage is.</summary>
    public void ResetIslandPoint() => mapParent.Position -= Vector3.UnitZ * player.Position.Z;

    /// <summary>Wraps each island round to the stretch ahead of the camera, but none behind the first stage.</summary>
    public void UpdateIslandPoints(bool isAllUpdate)
    {
        float loop = _mapDistance + _oneBlockDistance;
        float center = Camera.Main.Owner.Position.Z + RingAhead;
        foreach (var island in _islands)
        {
            var place = island.Owner.Position;
            float turns = MathF.Round((place.Z - center) / loop);
            place.Z -= turns * loop;
            if (place.Z >= mapParent.Position.Z && (isAllUpdate || turns != 0))
                island.UpdatePosition(place, mapParent.Position, _oneBlockDistance, _worldBeginPosition);
        }
    }

    private async Flow SetUp()
    {
        _mainTextLocalPos = levelTextMain.Owner.LocalPosition.XY();
        player.SetActive(false);
        BuildRing();
        player.SetParent(mapParent);

        var data = DataManager.Main;
        if (data.worldLevel.Value < CurrentLevel)
        {
            startButton.Owner.SetActive(false);
            UpdateWorldBeginPosition(-1);
            ShowLevel(CurrentLevel);
            Move(WalkDelay, () => startButton.Owner.SetActive(true));
        }
        else
        {
            UpdateWorldBeginPosition(0);
            ShowLevel(CurrentLevel + 1L);
            SetPlayerPos();
        }

        UpdateIslandPoints(isAllUpdate: true);
        ResetIslandPoint();
        vCam.Owner.Position = player.Position + Vector3.UnitY;
        vCam.Cut();
        await Wait.EndOfFrame(Owner.Lifetime);
        await Wait.PhysicsStep(Owner.Lifetime);

        UpdateIslandPoints(isAllUpdate: true);
        data.worldLevel.Value = CurrentLevel;
        startLoader.FadeIn();
        player.SetActive(true);
    }

    private void BuildRing()
    {
        int perBiome = LevelDesigner.Instance.BiomeDivide;
        for (int stage = 0; stage < perBiome * mapPrefabs.Count; stage++)
        {
            int biome = stage / perBiome;
            var island = mapPrefabs[biome].Copy(mapParent);
            island.Owner.LocalPosition = GetLevelPoint(stage);
            island.Owner.LocalRotation = Rotations.Yaw(int.IsOddInteger(stage) ? 0 : 90);
            island.SetReverse(int.IsOddInteger(stage), int.IsOddInteger(biome));
            _islands.Add(island);
        }
        _repeat = _islands.Select(island => island.models.Count * island.models.Count)
            .Aggregate(2 * _islands.Count, LeastCommonMultiple);
        _oneBlockDistance = MathF.Abs(_islands[1].Owner.Position.Z - _islands[0].Owner.Position.Z);
        _mapDistance = MathF.Abs(_islands[0].Owner.Position.Z - _islands[^1].Owner.Position.Z);
    }

    private void StandAt(int level)
    {
        player.LocalPosition = GetLevelPoint(level);
        player.LookAt(mapParent.ToWorld(GetLevelPoint(level + 1)));
        vCam.Cut();
    }

    private void ShowLevel(long number) => levelTextMain.Text = levelTextSub.Text = number.ToText();

    /// <summary>Saturates, which leaves the map placing every stage at its own point.</summary>
    private static int LeastCommonMultiple(int a, int b)
    {
        (long divisor, long rest) = (a, b);
        while (rest != 0)
            (divisor, rest) = (rest, divisor % rest);
        return int.CreateSaturating(a / divisor * b);
    }
}
