using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// The header with the balances and the floor map, the book's button, and the arrows from room to room.
/// </summary>
internal static class MuseumHud
{
    /// <summary>The tiles lie in one row under the header, over the back wall, where they hide no exhibit.</summary>
    public const float TileTop = 176, TileSize = 156, TileStep = 176;

    /// <summary>Above the middle of the screen: the height of the side doorways.</summary>
    private const float DoorwayY = 172;

    /// <returns>The buttons of the header.</returns>
    public static List<Button> Add(List<Room> rooms, SceneObject rig, SceneObject book)
    {
        var counter = Counter(Icons.MuseumCoin, out var coins, out var coinIcon, 310).At(Anchor.TopLeft, Margin, -40);
        Overlay(Order.Hud, SafeArea(
            counter,
            AdScreens.Tickets().At(Anchor.TopRight, -172, -40),
            TileButton(Icons.Book, "Book", Palette.Teal, out var openBook, TileSize)
                .At(Anchor.TopLeft, Margin, -TileTop).Clicking()));
        counter.Add(new MuseumCoinUIManager { coinText = coins, coinIcon = coinIcon });
        openBook.OnClick += () => book.SetActive(true);

        AddRoomControls(rooms, rig);
        return [openBook];
    }

    private static void AddRoomControls(List<Room> rooms, SceneObject rig)
    {
        var map = Box(290, 84,
            Plate(Plates.Pill),
            Caption("1F", out var floor, 46).Sized(76, 64).At(Anchor.Left, 18, 2),
            Row(8, MapCell(out var left), MapCell(out var center), MapCell(out var right)).At(Anchor.Right, -26));
        left.Owner.Containing(Icon(Icons.Lock, 44).Out(out var lockedLeft));
        right.Owner.Containing(Icon(Icons.Lock, 44).Out(out var lockedRight));

        var overlay = Overlay(Order.Hud,
            map.At(Anchor.Top, -28, -46),
            Way(90, out var goLeft, out var buyLeft).At(Anchor.Left, 10, DoorwayY),
            Way(-90, out var goRight, out var buyRight).At(Anchor.Right, -10, DoorwayY),
            Way(0, out var goUp, out var buyUp).At(Anchor.Top, 0, -TileTop + 16),
            Way(180, out var goDown, out var buyDown).At(Anchor.Center, 210, -535));
        overlay.Add(new RoomManager
        {
            tmpFloor = floor,
            viewControl = rig,
            rooms = rooms,
            btnLeftRoom = goLeft,
            btnRightRoom = goRight,
            btnUpRoom = goUp,
            btnDownRoom = goDown,
            btnLeftRoomLock = buyLeft,
            btnRightRoomLock = buyRight,
            btnUpRoomLock = buyUp,
            btnDownRoomLock = buyDown,
            lockedLeftRoom = lockedLeft,
            lockedRightRoom = lockedRight,
            floorMapCenter = center,
            floorMapLeft = left,
            floorMapRight = right,
        });
    }

    private static SceneObject MapCell(out Image cell) =>
        Box(50, 50).Containing(Plate(Plates.Filling).Tinted(Palette.Gold).Out(out cell));

    /// <summary>An arrow to a neighbouring room, with the padlock that offers to buy that room.</summary>
    /// <param name="degrees">Anticlockwise from pointing up.</param>
    private static SceneObject Way(float degrees, out Button move, out Button buy)
    {
        const float size = 116;
        var arrow = Pressable(Round(Palette.Orange, Icon(Icons.Arrow, size * 0.58f).Tilted(degrees)), out move);
        var padlock = Pressable(Round(Palette.Green, Icon(Icons.Lock, size * 0.62f)), out buy).Clicking();

        // The way up lies just under the header, so its padlock hangs in the doorway below.
        return Box(size, size, arrow, padlock.At(Anchor.Center, 0, degrees == 0 ? -size - 8 : size + 8));

        static SceneObject Round(Color color, SceneObject icon) =>
            Icon(Plates.RoundButton(color), size).Containing(icon.At(Anchor.Center, 0, Plates.Lip / 2)).Popping();
    }
}
