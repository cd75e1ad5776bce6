/// <summary>
/// A visitor: walks from exhibit to exhibit, watches each, leaves its profit on the floor, and goes out.
/// </summary>
public sealed class NavCharacter : Component
{
    public const string Speed = "Speed";
    public const string IsWatch = "IsWatch";

    /// <summary>
    /// Visitors stop up to this far to either side of an exhibit's AIPoint along the world X axis,
    /// so that several at one exhibit seldom stand on the same spot.
    /// </summary>
    private const float StandingSpread = 2;
    private const int CoinWorth = 2;

    public required NavAgent agent;
    public required Animator animator;
    public required Renderer renderer;

    /// <summary>
    /// Reused for each trial path, so that a destination reaches the agent only once a complete
    /// path to it is known.
    /// </summary>
    private readonly NavPath _trial = new();
    private List<Pedestal> pedestals = [];
    private SceneObject? endPoint;
    private int currentWaypointIndex;
    private bool _isActive;

    /// <summary>The pedestal that is being walked to or watched; none on the way out.</summary>
    private Pedestal? _beginPedestal;
    private Vector3 _destination;

    /// <summary>Set while a stop is under way.</summary>
    private CancellationTokenSource? _stop;

    public float WatchTime { get; set; } = 2;

    public event Action? OnDeactivation;

    /// <summary>Out in the museum, rather than waiting in the pool.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            // Raised only on the change from active to inactive. NavCharacterManager queues the
            // visitor on this event, so a repeated false must not put it in the pool twice.
            if (_isActive && !value)
                OnDeactivation?.Invoke();
            _isActive = value;
            Owner.SetActive(value);
        }
    }

    /// <summary>A visitor who was hidden on the way, or in the middle of a stop, goes to that stop again.</summary>
    protected override void OnEnable()
    {
        // False while SetActive readies a pooled visitor, so it does not set off for the last
        // destination of its previous round.
        if (_isActive)
            TrySetDestination(_destination);
    }

    protected override void OnDisable()
    {
        _stop?.Cancel();
        EndStop();
    }

    protected override void OnFrame()
    {
        animator.SetFloat(Speed, agent.Velocity.Length());
        // Having no path counts as arrival. WatchAndMove sets _stop before its first await, so the
        // following frames do not start a second watch at the same exhibit.
        if (_isActive && _stop is null && !agent.HasPath)
            _ = WatchAndMove();
    }

    public void SetActive(
        SceneObject startLocation, List<Pedestal> pedestalRoute, SceneObject? finishLocation,
        float speed, float watchTime)
    {
        Owner.SetActive(false);
        SetSpeed(speed, watchTime);
        agent.Warp(startLocation.Position);
        Owner.SetActive(true);

        (pedestals, endPoint, _beginPedestal, currentWaypointIndex) = ([.. pedestalRoute], finishLocation, null, 0);
        // Must come before MoveToNextWaypoint: if there is nowhere to go, that method sets
        // IsActive to false, and only a visitor already active then raises OnDeactivation and
        // returns to the pool.
        IsActive = true;
        MoveToNextWaypoint();
    }

    /// <summary>
    /// A new watch time counts from the next stop; a wait already running keeps the length it began
    /// with.
    /// </summary>
    public void SetSpeed(float speed, float watchTime) => (agent.Speed, WatchTime) = (speed, watchTime);

    public void SetMaterial(Material material) => renderer.Material = material;

    private void MoveToNextWaypoint()
    {
        // With two pedestals and an end point, calls 0 and 1 head for the pedestals, 2 for the end
        // point, and 3 deactivates the visitor. Without an end point, call 2 already does.
        int waypoint = currentWaypointIndex++;
        _beginPedestal = pedestals.ElementAtOrDefault(waypoint);
        if (_beginPedestal is not null)
            TrySetDestination(
                _beginPedestal.AIPoint.Position + Vector3.UnitX * GlobalRandom.Range(-StandingSpread, StandingSpread));
        else if (waypoint == pedestals.Count && endPoint is not null)
            TrySetDestination(endPoint.Position);
        else
            IsActive = false;
    }

    private void TrySetDestination(Vector3 destination)
    {
        _destination = destination;
        if (!agent.CalculatePath(destination, _trial))
            DebugLog.Error("Failed to calculate path");
        else if (_trial.Status != NavPathStatus.Complete)
            DebugLog.Error("Failed to find path");
        else
            agent.SetDestination(destination);
    }

    private async Flow WatchAndMove()
    {
        // An exhibit emptied while the visitor was walking is passed without a stop or coins, as
        // is the end point, where _beginPedestal is null.
        if (_beginPedestal is { IsAnyDisplay: true } exhibit)
        {
            _stop = new CancellationTokenSource();
            animator.SetBool(IsWatch, true);
            agent.Enabled = false;
            Owner.Rotation = Quaternion.Identity;
            await Wait.Seconds(WatchTime, _stop.Token);
            MuseumCoinManager.SpawnCoins(exhibit, Owner.Position, exhibit.GetProfit(), CoinWorth, isAnimated: true);
            // Turns the agent back on, which has to happen before MoveToNextWaypoint gives it a
            // destination.
            EndStop();
        }
        MoveToNextWaypoint();
    }

    /// <summary>
    /// Shared by a finished watch and by OnDisable, so a visitor hidden halfway does not come back
    /// with its agent off or still in the watching pose.
    /// </summary>
    private void EndStop()
    {
        _stop = null;
        animator.SetBool(IsWatch, false);
        agent.Enabled = true;
    }
}
