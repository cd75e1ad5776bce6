namespace Dunecomber.Playtest;

/// <summary>
/// Plays the dig stage that is loaded, as a sensible player would. It reads any state, but acts only by the pointer.
/// This file chooses the next errand; the other files of the class run the errands.
/// </summary>
public sealed partial class Robot(Driver game)
{
    /// <summary>A stage that has taken this many seconds is given up.</summary>
    private const float Patience = 40 * 60;

    private Func<bool> _isDone = () => false;
    private FieldMap? _map;

    /// <summary>Whether it takes the offers that cost an ad or a ticket. It always takes the free ones.</summary>
    public bool TakesOffers { get; init; }

    /// <summary>The ads that it has sat through, of both kinds.</summary>
    public int Ads { get; private set; }

    private static Sand Field => Sand.Main;
    private static Player Vehicle => Player.Main;
    private static DataManager Data => DataManager.Main;
    private static Vector2 Here => Vehicle.Owner.Position.XZ();
    private static bool CanBuyPower => Data.gearValue.Value >= Shop.PowerLevelUpGear && !Shop.IsMaxPower;

    /// <summary>Waypoints that it stalled on the way to, which its plans go round until one finds no way.</summary>
    private readonly List<Vector2> _heldAt = [];

    private FieldMap Map => _map ??= new FieldMap(_heldAt);

    /// <summary>Uncovers every block and takes the gate. It returns as the screen begins to fade.</summary>
    /// <exception cref="TimeoutException">The stage was not finished in time.</exception>
    public void FinishStage()
    {
        int stage = Data.currentLevel.Value;
        PlayUntil(() => Data.currentLevel.Value != stage);
    }

    /// <summary>
    /// Plays on until a condition holds, which is asked before every frame, and lets go of the stick.
    /// </summary>
    /// <exception cref="TimeoutException">The condition did not come about in time.</exception>
    public void PlayUntil(Func<bool> condition) => Work(condition, Patience, RunNextErrand);

    /// <summary>Drives to a point, around whatever is in the way, and does nothing else.</summary>
    /// <param name="until">Ends the drive early.</param>
    /// <exception cref="TimeoutException">The vehicle did not come so near within that many seconds.</exception>
    public void DriveTo(Vector3 point, float near = 0.5f, float within = 120, Func<bool>? until = null)
    {
        Work(() => until?.Invoke() == true || IsNear(Here), within, () => Travel(IsNear, isRoomy: true));

        bool IsNear(Vector2 place) => Vector2.Distance(place, point.XZ()) <= near;
    }

    private void Work(Func<bool> condition, float within, Func<bool> errand)
    {
        var deadline = game.WallClock.GetUtcNow().AddSeconds(within);
        _isDone = () => game.WallClock.GetUtcNow() <= deadline
            ? condition()
            : throw new TimeoutException($"The robot was not done within {within} s; it stands at {Here}.");
        _map = null;
        while (Step(Vector2.Zero))
        {
            if (!errand())
                Wait(1);
        }
        game.ReleaseStick();
    }

    /// <summary>Each errand returns false, and takes no time, if it is not called for or there is no way.</summary>
    private bool RunNextErrand()
    {
        if (Field.IsComplete)
            return Leave() || (CanBuyPower ? VisitCamp() : FetchGear());

        // A full vehicle rides over the sand, so the gear is on the way; it has to be taken home in any case.
        if (Vehicle.IsMaxTank)
            return FetchGear() || (!CanBuyPower && UseTrolley()) || VisitCamp();
        return VisitOffer() || DigNearestBlock() || FetchGear() || (CanBuyPower && VisitCamp());
    }

    private bool FetchGear()
    {
        if (Shop.IsMaxPower || CanBuyPower)
            return false;
        if (!NearestFirst(Field.Gears).Any(gear => gear.trigger.Enabled && Enter(gear.trigger)))
            return false;
        Wait(2, until: () => CanBuyPower);
        return true;
    }

    private bool Leave()
    {
        var gate = Field.gate;
        if (!Enter(VolumeOf(gate)))
            return false;
        Tap(gate.nextButton);
        return true;
    }

    private static IEnumerable<T> NearestFirst<T>(IEnumerable<T> things) where T : Component =>
        things.Where(thing => thing.Owner.IsActive).OrderBy(DistanceTo);

    private static float DistanceTo(Component thing) => Vector2.Distance(Here, thing.Owner.Position.XZ());

    private static Collider VolumeOf(Component thing) => thing.Owner.Get<Collider>()!;
}
