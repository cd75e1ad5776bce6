/// <summary>A room of the museum. Until it is unlocked it is hidden, and its lock object stands in its place.</summary>
public sealed class Room : Unlockable
{
    public Room? leftRoom, rightRoom, upRoom, downRoom;
    public List<Pedestal> myPedestals = [];
    public SceneObject? myLockObject;

    /// <summary>The way into this room is offered only once that pedestal is unlocked.</summary>
    public Pedestal? myLockPedestal;

    public List<Pedestal> MyPedestals => myPedestals;
    public Pedestal? MyLockPedestal => myLockPedestal;

    /// <summary>The default room's is 1.</summary>
    public int Floor { get; set; }

    /// <summary>The column: the default room's is 0, and those to its left are negative.</summary>
    public int RoomLR { get; set; }

    public override bool IsActive
    {
        set
        {
            base.IsActive = value;
            UpdateActive();
        }
    }

    protected override void OnCreate() => UpdateActive();

    public void UpdateActive()
    {
        myLockObject?.SetActive(!IsActive);
        Owner.SetActive(IsActive);
    }

    public void SetMyLockPedestal(Pedestal? pedestal) => myLockPedestal = pedestal;
}
