/// <summary>
/// The coins on the museum's floor: a bounded pool for each pedestal, the finger that sweeps them up, and their sums.
/// </summary>
public sealed class MuseumCoinManager : Component
{
    public const int MaxCoins = 256;
    public const string SaveCoinID = "TotalMuseumCoin";

    /// <summary>Beyond this a drop only goes round its pool again, so it is laid in larger lumps.</summary>
    private const int MostLaidAtOnce = 2 * MaxCoins;
    private const int TweenCapacity = 1250;
    private const int RandomPointCount = 192;
    private const float SweepRadius = 1;

    public required LayerMask floorMask, coinMask;
    public required MuseumCoin coinPrefab;
    public float spawnRadius = 5;

    /// <summary>Where coins land around a pedestal, taken in turn. Their heights are not used.</summary>
    public List<Vector3> randomPoints = [];

    private readonly Dictionary<Pedestal, Pool> coinPools = [];
    private readonly List<Hit> _swept = [];
    private bool _hasChanged;

    public static MuseumCoinManager Instance => Singleton<MuseumCoinManager>.Get();

    /// <summary>Every coin object made in this scene, lying or collected.</summary>
    public int ActiveCoinCount { get; private set; }

    protected override void OnCreate()
    {
        Tween.Reserve(TweenCapacity);
        foreach (var (index, pedestal) in Museum.Instance.MyPedestals.Index())
            coinPools[pedestal] = new Pool(SaveCoinID + index.ToText());
        LoadCoin();
    }

    protected override void OnFrame()
    {
        if (Pointer.Main.IsHeld && !PointerRouter.Main.IsCovered)
            Sweep(Camera.Main.RayThrough(Pointer.Main.Position));
    }

    /// <summary>
    /// The sums are stored with the balance that they feed, so whatever ends the visit, a crash included, finds them
    /// saved and no coin is collected twice.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_hasChanged)
            SaveCoin();
    }

    /// <summary>
    /// Lays <paramref name="emitCount"/> coins' worth, as objects worth <paramref name="oneCoin"/> and one worth the
    /// rest.
    /// </summary>
    public static void SpawnCoins(
        Pedestal beginPedestal, Vector3 transformPosition, int emitCount, int oneCoin, bool isAnimated)
    {
        oneCoin = Math.Max(oneCoin, emitCount / MostLaidAtOnce);
        for (int left = emitCount; left > 0; left -= oneCoin)
            Instance.SpawnCoinNearEndPoint(beginPedestal, transformPosition, Math.Min(oneCoin, left), isAnimated);
    }

    public void SaveCoin()
    {
        _hasChanged = false;
        foreach (var pool in coinPools.Values)
            PreferenceStore.Main.SetInt(pool.Key, pool.Sum());
    }

    /// <summary>For authors: draws new landing offsets.</summary>
    public void AutoRandomPoints() =>
        randomPoints = [.. Enumerable.Range(0, RandomPointCount)
            .Select(_ => GlobalRandom.InsideUnitSphere() * spawnRadius)];

    private void LoadCoin()
    {
        foreach (var (pedestal, pool) in coinPools)
        {
            int saved = PreferenceStore.Main.GetInt(pool.Key);
            SpawnCoins(pedestal, pedestal.AIPoint.Position, saved, Math.Max(2, saved / MaxCoins), isAnimated: false);
        }
    }

    private void SpawnCoinNearEndPoint(Pedestal pedestal, Vector3 emitPoint, int coinValue, bool isAnimated)
    {
        var pool = coinPools[pedestal];
        var offset = randomPoints[pool.LaidCount++ % randomPoints.Count];
        var target = (pedestal.AIPoint.Position + offset + Vector3.UnitZ * (0.5f * spawnRadius)).WithY(emitPoint.Y);
        var eye = Camera.Main.Owner.Position;
        var sight = new Ray(eye, (target - eye).Normalized());
        bool meetsFloor = Physics.Raycast(sight, float.PositiveInfinity, floorMask, out var floor);

        var coin = TakeCoin(pool.Coins);
        coin.StackCount += coinValue;
        coin.Lay(Owner, emitPoint, meetsFloor ? floor.Point : target, isAnimated);
        _hasChanged = true;
    }

    /// <summary>
    /// A collected coin; or else a new one; or, in a full pool, the oldest with all that it is worth.
    /// </summary>
    private MuseumCoin TakeCoin(List<MuseumCoin> coins)
    {
        if (coins.Find(static coin => !coin.IsActive) is { } collected)
            return collected;
        if (coins.Count >= MaxCoins)
        {
            coins.Add(coins[0]);
            coins.RemoveAt(0);
            return coins[^1];
        }
        var fresh = coinPrefab.Copy(Owner);
        fresh.StackCount = 0;
        coins.Add(fresh);
        ActiveCoinCount++;
        return fresh;
    }

    private void Sweep(Ray finger)
    {
        Physics.SphereCastAll(finger, SweepRadius, float.PositiveInfinity, coinMask, _swept);
        foreach (var hit in _swept)
        {
            if (hit.Collider.Owner.Get<MuseumCoin>() is not { } coin)
                continue;
            HapticManager.Main.Play(HapticType.LightImpact);
            SoundManager.Main.PlayClip(SoundManager.GainClip);
            coin.Get();
            _hasChanged = true;
        }
    }

    /// <summary>One pedestal's coins, oldest first, and the key of their sum.</summary>
    private sealed record Pool(string Key)
    {
        public List<MuseumCoin> Coins { get; } = [];
        public int LaidCount { get; set; }

        public int Sum()
        {
            long sum = 0;
            foreach (var coin in Coins)
                sum += coin.StackCount;
            return int.CreateSaturating(sum);
        }
    }
}
