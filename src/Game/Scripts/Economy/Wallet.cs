/// <summary>
/// What the three wallets of the dig stage share: one of a kind in a scene, a balance, and an icon to fly to.
/// </summary>
public abstract class Wallet<TSelf> : Component where TSelf : Wallet<TSelf>
{
    private const float FlyToDepth = 8;

    private bool _isInitialized;

    /// <summary>The scene's wallet, ready for use even before its own creation.</summary>
    public static TSelf Main
    {
        get
        {
            var wallet = Singleton<TSelf>.Get();
            wallet.InitializeOnce();
            return wallet;
        }
    }

    protected SceneObject Point { get; private set; } = null!;

    protected abstract SceneObject Icon { get; }

    protected sealed override void OnCreate()
    {
        Point = FlyToPoint.Create(typeof(TSelf).Name + "Point");
        if (Singleton<TSelf>.Claim((TSelf)this))
            InitializeOnce();
    }

    protected sealed override void OnFirstFrame() => _ = FlyToPoint.PlaceBehind(Point, Icon, FlyToDepth, Owner);

    protected abstract void Initialize();

    private void InitializeOnce()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        Initialize();
    }
}
