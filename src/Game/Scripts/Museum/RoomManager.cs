/// <summary>Lays the rooms out on floors and columns, and moves the view from one to the next.</summary>
public sealed class RoomManager : Component
{
    /// <summary>
    /// The view moves by these steps, ColumnWidth along X and FloorDepth along Z, while the rooms
    /// themselves are not moved, so their spacing in the scene has to match.
    /// </summary>
    public const float ColumnWidth = 25, FloorDepth = 70;

    public required Label tmpFloor;

    /// <summary>The camera's rig.</summary>
    public required SceneObject viewControl;

    /// <summary>The first is the default room, which is always open.</summary>
    public List<Room> rooms = [];
    public required Button btnLeftRoom, btnRightRoom, btnUpRoom, btnDownRoom;
    public required Button btnLeftRoomLock, btnRightRoomLock, btnUpRoomLock, btnDownRoomLock;

    /// <summary>The floor map's marks for a locked room beside the floor's middle one.</summary>
    public required SceneObject lockedLeftRoom, lockedRightRoom;
    public required Image floorMapCenter, floorMapLeft, floorMapRight;

    public static RoomManager Instance => Singleton<RoomManager>.Get(includeInactive: true);

    public Room? DefaultRoom => rooms.FirstOrDefault();

    /// <summary>
    /// Setting this alone changes nothing on screen; UpdateStates has to follow to move the view
    /// and refresh the buttons.
    /// </summary>
    public Room CurrentRoom { get; set; } = null!;

    /// <summary>
    /// Each neighbour is a delegate, so the click handlers that OnCreate adds once still look it up
    /// from the room that is current at the click.
    /// </summary>
    private (Button Move, Button Unlock, Func<Room?> Neighbour)[] Ways =>
    [
        (btnLeftRoom, btnLeftRoomLock, () => CurrentRoom.leftRoom),
        (btnRightRoom, btnRightRoomLock, () => CurrentRoom.rightRoom),
        (btnUpRoom, btnUpRoomLock, () => CurrentRoom.upRoom),
        (btnDownRoom, btnDownRoomLock, () => CurrentRoom.downRoom),
    ];

    protected override void OnCreate()
    {
        // Comes before UpdateStates, which finds rooms and places the view by the floor and column
        // set here.
        Mapping(DefaultRoom, floor: 1, column: 0, placed: []);
        CurrentRoom = DefaultRoom!;
        // The setter also stores the unlock, so the default room counts as open from the first run
        // on.
        CurrentRoom.IsActive = true;
        rooms.ForEach(room => room.UpdateActive());

        foreach (var (move, unlock, neighbour) in Ways)
        {
            move.OnClick += () =>
            {
                SoundManager.Main.PlayClip(SoundManager.ClickClip);
                // Not null here, because UpdateRoomState shows the move button only where there is
                // a neighbour.
                CurrentRoom = neighbour()!;
                UpdateStates();
            };
            unlock.OnClick += () => MuseumUI.Instance.ShowUnlockRoomDialog(neighbour(), true);
        }
        UpdateStates();
    }

    /// <summary>Depth first; the first visit fixes a room's place.</summary>
    public static void Mapping(Room? target, int floor, int column, List<Room> placed)
    {
        // Links may lead back, as when a left room's rightRoom is the room just left; without this
        // check the recursion would not end.
        if (target is null || placed.Contains(target))
            return;
        placed.Add(target);
        (target.Floor, target.RoomLR) = (floor, column);
        Mapping(target.leftRoom, floor, column - 1, placed);
        Mapping(target.rightRoom, floor, column + 1, placed);
        Mapping(target.upRoom, floor + 1, column, placed);
        Mapping(target.downRoom, floor - 1, column, placed);
    }

    public Room? GetRoom(int floor, int column) => rooms.Find(room => room.Floor == floor && room.RoomLR == column);

    /// <summary>
    /// Pedestal.ShowPedestal calls this too, since unlocking a pedestal can open the way to a room
    /// that waits for it.
    /// </summary>
    public void UpdateStates()
    {
        foreach (var (move, unlock, neighbour) in Ways)
            UpdateRoomState(neighbour(), move, unlock);

        var middle = GetRoom(CurrentRoom.Floor, 0);
        // A missing neighbour fails the pattern as an unlocked one does, so neither gets a mark.
        lockedLeftRoom.SetActive(middle?.leftRoom is { IsActive: false });
        lockedRightRoom.SetActive(middle?.rightRoom is { IsActive: false });

        // Floor 1, column 0 is the origin; floor 2, column -1 gives (-25, 0, 70).
        viewControl.Position = new Vector3(CurrentRoom.RoomLR * ColumnWidth, 0, (CurrentRoom.Floor - 1) * FloorDepth);
        tmpFloor.Text = CurrentRoom.Floor.ToText() + "F";
        SetFloorMapColor(floorMapCenter, 0);
        SetFloorMapColor(floorMapLeft, -1);
        SetFloorMapColor(floorMapRight, 1);
    }

    public static void UpdateRoomState(Room? neighbour, Button move, Button unlock)
    {
        // A room without a lock pedestal is offered at once; a missing room never is.
        bool isOffered = neighbour is { MyLockPedestal: null or { IsActive: true } };
        move.Owner.SetActive(isOffered);
        unlock.Owner.SetActive(isOffered && !neighbour!.IsActive);
    }

    public void SetFloorMapColor(Image image, int column) =>
        image.Color = image.Color.WithAlpha(column == CurrentRoom.RoomLR ? 1 : 0.5f);

    /// <summary>For authors: lists every room of the scene.</summary>
    public void AutoInit() => rooms = Scene.FindAll<Room>(includeInactive: true);
}
