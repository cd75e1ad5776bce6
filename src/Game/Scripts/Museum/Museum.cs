/// <summary>The museum's root: its rooms, their pedestals, and the way that visitors come and go.</summary>
public sealed class Museum : Component
{
    public required SceneObject startPoint, endPoint;
    public List<Room> myRooms = [];

    public static Museum Instance => Singleton<Museum>.Get();

    public SceneObject StartPoint => startPoint;
    public SceneObject EndPoint => endPoint;

    /// <summary>
    /// Room by room. The coins left lying are stored by a pedestal's place in this list, so it must not change.
    /// </summary>
    public List<Pedestal> MyPedestals => [.. myRooms.SelectMany(room => room.MyPedestals)];

    public List<Pedestal> AnyDisplayingPedestals => MyPedestals.FindAll(pedestal => pedestal.IsAnyDisplay);

    public int ActivePedestalCount => AnyDisplayingPedestals.Count;

    protected override void OnCreate()
    {
        foreach (var chained in MyPedestals.Where(pedestal => pedestal.PrevLink is not null))
            chained.Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        MyPedestals.ForEach(pedestal => pedestal.Init(LevelDesigner.Instance.GetFossilsFromSize(pedestal.Size)));
        UpdateBadgeStates();
    }

    public void UpdateBadgeStates()
    {
        var displayed = FossilsDisplayedBesides(null);
        MyPedestals.ForEach(pedestal => pedestal.UpdateBadgeState(displayed));
    }

    /// <summary>Shows the pedestals that are chained after this one.</summary>
    public void UpdateEnablePedestal(Pedestal unlocked)
    {
        foreach (var next in MyPedestals.Where(pedestal => pedestal.PrevLink == unlocked && !pedestal.AbsoluteLock))
            next.Owner.SetActive(true);
    }

    /// <summary>What one visitor leaves on a round of every exhibit.</summary>
    public int GetTotalProfit() => AnyDisplayingPedestals.Sum(pedestal => pedestal.GetProfit());

    public List<Fossil?> FossilsDisplayedBesides(Pedestal? excepted) =>
        [.. AnyDisplayingPedestals.Where(pedestal => pedestal != excepted)
            .Select(pedestal => pedestal.BeginDisplayFossil)];
}
