/*
 * Puts up the museum from a MuseumPlan in its constructor. AddRoom makes each room in two halves:
 * scenery under the building, and the Room with its pedestals under the museum's root. On the way
 * it collects walkable rectangles in a shared list, which AddFloor turns into one navigation grid
 * and one collider, so that step must come after all areas are known. LinkRooms then connects
 * neighbours, relying on Rooms having the order of the plan. Dust sheets with a padlock sign cover
 * a room until it is bought, and set off confetti when switched off.
 */
using System.Collections.Concurrent;
using static Dunecomber.Content.HallPlan;
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// Builds the <see cref="Museum"/>: the building, which always stands, and the rooms that are bought in it.
/// </summary>
internal sealed class MuseumHall
{
    /// <summary>How far visitors keep from walls, doorposts and what stands along them.</summary>
    private const float Elbowroom = 1;

    /// <summary>
    /// Shared by all rooms and all halls with the same style and doorways, so a model must not be
    /// altered for one room. GetOrAdd may build a model twice when threads race, but keeps only
    /// one.
    /// </summary>
    private static readonly ConcurrentDictionary<(RoomStyle Style, Doorways Doors), RoomModel> Models = [];

    private readonly MuseumPlan _plan;
    private readonly SceneObject _root = new("Museum");
    private readonly SceneObject _building = new("Building");
    /// <summary>
    /// Filled by AddWalkways and the constructor, in world coordinates, and read once by AddFloor.
    /// An area added after that has no effect.
    /// </summary>
    private readonly List<Rect> _walkable = [];

    public MuseumHall(MuseumPlan plan)
    {
        _plan = plan;
        Rooms = [.. plan.Rooms.Select(AddRoom)];
        LinkRooms();

        _building.Model("Garden", GroundsModel.Garden).CastsShadow = false;
        // The way in from the street. It also guarantees that the list is not empty, which the
        // Aggregate calls in AddFloor need.
        _walkable.Add(Passage(new Vector2(0, StreetZ), Vector2.Zero));
        AddFloor();
        _root.Add(new Museum
        {
            startPoint = _building.Child("Entrance", new Vector3(0.7f, 0, StreetZ)),
            endPoint = _building.Child("Exit", new Vector3(-0.7f, 0, StreetZ)),
            myRooms = Rooms,
        });
    }

    /// <summary>
    /// Index for index the same as the plan's rooms; LinkRooms depends on it.
    /// </summary>
    public List<Room> Rooms { get; }

    private Room AddRoom(RoomPlan plan)
    {
        var (style, doors) = (RoomStyle.ByName[plan.Style], _plan.DoorsOf(plan));
        var model = Models.GetOrAdd((style, doors), key => new RoomModel(key.Style, key.Doors));
        var site = _building.Child(plan.Name, plan.Origin);
        site.Model("Shell", model.Shell).CastsShadow = false;
        site.Model("Furniture", model.Furniture).CastsShadow = false;
        if (doors.HasFlag(Doorways.Back))
            site.Model("Gallery", GroundsModel.Gallery).CastsShadow = false;
        AddWalkways(plan.Origin.XZ(), doors);

        var owner = _root.Child(plan.Name, plan.Origin);
        List<Pedestal> pedestals = [];
        foreach (var (index, pedestal) in plan.Pedestals.Index())
        {
            var spot = owner.Child($"Pedestal{index}", Spots[index]);
            // The last argument is the pedestal before this one in the room, or null for the
            // first. It is evaluated before Add to the list, so a pedestal never gets itself.
            pedestals.Add(PedestalRig.Add(spot, style, pedestal, Deliveries.At(index), pedestals.LastOrDefault()));
            // As wide as the plinth for this fossil's scale, and deep enough for the rope distance
            // in front and behind. The obstacle belongs to the building, so it does not depend on
            // the room's own object.
            var roped = new Vector3(PlinthWidth(pedestal.FossilScale), 1, 2 * PlinthModel.RopeDistance);
            site.Child("Pedestal's place", Spots[index]).Add(new NavObstacle { Size = roped });
        }

        var sheets = site.Model("Dust sheets", model.DustSheets).Owner;
        var room = owner.Add(new Room { unlockCoin = plan.UnlockCoin, myPedestals = pedestals, myLockObject = sheets });
        // Must sit on the sheets themselves, since it reacts to their being switched off.
        sheets.Add(new Unveiling());
        AddPadlock(sheets, room, plan);
        return room;
    }

    private static void AddPadlock(SceneObject sheets, Room room, RoomPlan plan)
    {
        var sign = WorldPanel(10.5f, Box(620, 340,
            Plate(Plates.Panel),
            Icon(Icons.Lock, 210).At(Anchor.Top, 0, 140).Moving(Motions.Pulse),
            Text(plan.Name, 58).Sized(560, 80).At(Anchor.Bottom, 0, 184),
            Button(Tone.Confirm, out var buy, Price(Icons.MuseumCoin, out _, 52, plan.UnlockCoin.ToText()))
                .At(Anchor.Bottom, 0, 42).Clicking()));
        // As a child of the sheets, the sign disappears together with them.
        sheets.Containing(sign);
        sign.LocalPosition = new Vector3(0, 2, AisleZ - 3);
        buy.OnClick += () => MuseumUI.Instance.ShowUnlockRoomDialog(room, true);
    }

    private void LinkRooms()
    {
        // LockPedestal counts through the pedestals of all rooms in plan order. If the first room
        // has 3, index 4 is the second pedestal of the second room.
        var pedestals = Rooms.SelectMany(room => room.MyPedestals).ToList();
        foreach (var (room, plan) in Rooms.Zip(_plan.Rooms))
        {
            (room.leftRoom, room.rightRoom) = (At(plan.Floor, plan.Column - 1), At(plan.Floor, plan.Column + 1));
            // Floors are joined only in column 0; elsewhere the up and down links stay unset.
            if (plan.Column == 0)
                (room.upRoom, room.downRoom) = (At(plan.Floor + 1, 0), At(plan.Floor - 1, 0));
            if (plan.LockPedestal is { } index)
                room.myLockPedestal = pedestals[index];
        }

        // Gives null where the plan has no room, which is how the edges of the building end up
        // without a neighbour.
        Room? At(int floor, int column) =>
            _plan.RoomAt(floor, column) is { } plan ? Rooms[Array.IndexOf(_plan.Rooms, plan)] : null;
    }

    private void AddWalkways(Vector2 origin, Doorways doors)
    {
        // Benches line the front wall, and plants the back.
        var (near, far) = (new Vector2(-HalfWidth, Front + 1.1f), new Vector2(HalfWidth, Back - 2.5f));
        // Shrinking by Elbowroom comes on top of the insets above: the front edge ends at Front +
        // 2.1 and the back edge at Back - 3.5.
        _walkable.Add(Rect.Between(origin + near, origin + far).Grown(-Elbowroom));
        // Runs from the middle of this room to the middle of the next, overlapping both floors so
        // that the walkable areas connect. Passages are laid only to the right and back, so a
        // neighbour adds none in return.
        if (doors.HasFlag(Doorways.Right))
            _walkable.Add(Passage(origin + new Vector2(0, AisleZ), origin + new Vector2(ColumnStep, AisleZ)));
        if (doors.HasFlag(Doorways.Back))
            _walkable.Add(Passage(origin, origin + new Vector2(0, FloorStep)));
    }

    /// <summary>
    /// From and to may share an x or z; growing gives the line its width. With a DoorWidth of 5 it
    /// extends 1.5 to each side, so it is 3 wide.
    /// </summary>
    private static Rect Passage(Vector2 from, Vector2 to) => Rect.Between(from, to).Grown(DoorWidth / 2 - Elbowroom);

    /// <summary>What visitors walk on and coins land on.</summary>
    private void AddFloor()
    {
        var min = _walkable.Select(area => area.Min).Aggregate(Vector2.Min);
        var max = _walkable.Select(area => area.Max).Aggregate(Vector2.Max);
        var floor = _building.Child("Floor");
        floor.Layer = Layers.Ground;
        floor.Add(new NavGrid([.. _walkable]) { CellSize = 0.5f, Clearance = 0.4f });
        // One thick and centred at -0.5, so its top lies at height 0. It spans the bounding box of
        // all areas, including gaps between them that the grid leaves out.
        floor.Add(new BoxCollider { Center = ((min + max) / 2).AtHeight(-0.5f), Size = (max - min).AtHeight(1) });
    }

    /// <summary>Throws confetti over the pedestals' places when the dust sheets come off.</summary>
    private sealed class Unveiling : Component
    {
        private readonly List<ParticleSystem> _bursts = [];

        protected override void OnFirstFrame()
        {
            foreach (var spot in Spots)
            {
                // Attached to the sheets' parent, because bursts under the sheets would be
                // switched off with them. Each of the Spots gets one, whether or not the plan puts
                // a pedestal there.
                var place = Owner.Parent!.Child("Unveiling", spot.WithY(2));
                place.LocalScale = new Vector3(MuseumScene.ConfettiScale);
                _bursts.Add(Effects.Celebration(place));
            }
        }

        /// <summary>
        /// If the sheets go off before the first frame has made any bursts, the list is empty and
        /// nothing plays.
        /// </summary>
        protected override void OnDisable()
        {
            // Sheets that are still switched on are going down with their scene.
            if (!Owner.ActiveSelf)
                _bursts.ForEach(burst => burst.Play());
        }
    }
}
