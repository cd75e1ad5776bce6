/*
 * Assembles the stage map scene: the game values, the rotated island chain, the truck, the sea
 * with its light, the HUD and the camera. Build makes these parts first and then hands them to a
 * MapManager, which gets the labels, the start button and the loaders through the out parameters
 * and variables filled on the way. The two shortcut plaques fill in their own progress text later,
 * through a small component that waits for the first frame.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The stages as a chain of islands, with the vehicle on the current one.</summary>
internal static class MapScene
{
    /// <summary>
    /// Counting from the top of the tab bar keeps the start button 36 units clear of it, whatever
    /// height the bar has.
    /// </summary>
    private const float ButtonsFoot = TabBar.Height + 36, ShortcutsTop = 176;

    /// <summary>Turns the staircase of stage points to run along z.</summary>
    private const float StaircaseYaw = -45;

    public static void Build()
    {
        var settings = Assets.Load<MapSettings>(MapSettings.FileName);
        GameValues.Add();
        var map = new SceneObject("Map") { LocalRotation = Rotations.Yaw(StaircaseYaw) };
        var vehicle = new SceneObject("Vehicle") { LocalScale = new Vector3(settings.VehicleScale) };
        Truck.Add(vehicle);
        AddSea();

        // Each loader is made once and shared, so a shortcut and the MapManager lead through the
        // same object.
        var (gemMenuLoader, museumLoader) = (Loader(SceneNames.GemLevel), Loader(SceneNames.Museum));
        // The HUD has to be built before the MapManager below, because number, nextNumber, gems
        // and start get their values while these arguments are evaluated.
        Overlay(Order.Hud, SafeArea(
            BuildTitle(out var number, out var nextNumber).At(Anchor.Top, 0, -Margin),
            Counter(Icons.Gem, out var gems, 250).At(Anchor.TopLeft, Margin, -Margin - 14),
            SettingsMenu.Build(out _),
            Shortcut(Icons.Upgrade, "Boosts", BoostTally, gemMenuLoader).At(Anchor.TopLeft, Margin, -ShortcutsTop),
            Shortcut(Icons.Bone, "Fossils", FossilTally, museumLoader).At(Anchor.TopRight, -Margin, -ShortcutsTop),
            BuildStartButton(out var start).At(Anchor.Bottom, 0, ButtonsFoot),
            TabBar.Build(out _)));

        // The camera's middle is half the world X of level point 1, which is halfway between x = 0
        // and that point: at X = 10 it would be 5. ToWorld includes the map's yaw, so the map must
        // already be turned when this runs.
        new SceneObject(nameof(MapManager)).Add(new MapManager
        {
            mapPrefabs = IslandTemplates.Ring(),
            mapParent = map,
            player = vehicle,
            startButton = start,
            startLoader = Loader(SceneNames.Game, covers: true),
            gemMenuLoader = gemMenuLoader,
            museumLoader = museumLoader,
            levelTextMain = number,
            levelTextSub = nextNumber,
            vCam = AddCamera(settings, vehicle, middle: map.ToWorld(MapManager.GetLevelPoint(1)).X / 2),
            gemText = gems,
        });
    }

    private static void AddSea()
    {
        var sea = new SceneObject("Sea") { LocalPosition = MapManager.GetLevelPoint(0) };
        sea.Add(new MeshRenderer(Sea.Surface) { Material = Sea.Water, CastsShadow = false });
        sea.Add(new Lighting
        {
            Sun = new Color(0.42f, 0.38f, 0.27f),
            Sky = new Color(0.65f, 0.67f, 0.77f),
            Haze = Color.Hex(0xC9F2FF).WithAlpha(0.55f),
            HazeStart = 130,
            HazeEnd = 240,
            ShadowHeights = (-2, 8),
            ShadowDistance = 180,
        });
    }

    /// <summary>
    /// Needs middle in world units, since the view and its limits have no parent to be relative to.
    /// </summary>
    private static VirtualCamera AddCamera(MapSettings settings, SceneObject vehicle, float middle)
    {
        var main = new SceneObject("Camera");
        main.Add(new Camera { Near = 40 });
        main.Add(new CameraBrain());

        var view = new SceneObject("View") { LocalRotation = Rotations.Euler(settings.Pitch, 0, 0) };
        var reach = new Vector3(settings.Sway, 0, float.MaxValue);
        // The offset goes Lead units ahead of the vehicle and then Distance back along the line of
        // sight. With a pitch of 60, a lead of 10 and a distance of 100 that is about 87 up and 40
        // behind. It reads view.Forward, so the view's rotation has to be set first. The limits
        // span middle plus and minus Sway in x, no height at all, and an unbounded z, so progress
        // along the staircase is never held back.
        return view.Add(new VirtualCamera
        {
            Follow = vehicle,
            Offset = Vector3.UnitZ * settings.Lead - view.Forward * settings.Distance,
            Damping = settings.Damping,
            FollowLimits = new Bounds(Vector3.UnitX * middle - reach, Vector3.UnitX * middle + reach),
        });
    }

    /// <summary>The number lies in a slot, above which the next one waits unseen.</summary>
    private static SceneObject BuildTitle(out Label number, out Label nextNumber)
    {
        var slot = Box(170, 92,
            Plate(Plates.Rounded).Tinted(Palette.Ink.WithAlpha(0.3f)),
            Caption("000", out number, 64),
            Caption("000", out nextNumber, 64).At(Anchor.Center, 0, MapManager.NumberSlide));
        // Cuts off what lies outside the 170 by 92 slot. Without it the next number, placed
        // NumberSlide away, would show over the title bar.
        slot.Add(new Mask());
        var title = Box(470, 132,
            Plate(Plates.Button(Color.White)).Out(out Image bar),
            Row(10, Caption("LEVEL", 60), slot).At(Anchor.Center, 0, Plates.Lip / 2));
        return title.Add(new TitleColorSetter { titleBar = bar }).Owner;
    }

    /// <summary>The map hides and shows the button's own object, so the entrance is an animator on that.</summary>
    private static SceneObject BuildStartButton(out Button start)
    {
        var button = Button(Tone.Confirm, out start, Icon(Icons.Truck, 124), Caption("START", 76)).Sized(600, 176);
        // Grows the button from nothing to full size in 0.3 seconds.
        var entering = new Clip("Entering").Scale(button, (0, 0), (0.3f, 1, Ease.OutBack));
        button.Add(new Animator(entering) { RestartsWhenShown = true });
        return button.Moving(Motions.Pulse);
    }

    /// <summary>A plaque that tells how far the player has come with something, and leads there.</summary>
    private static SceneObject Shortcut(Sprite icon, string name, Func<string> progress, SceneLoader loader)
    {
        // The label starts empty and gets a fixed 140 by 54 area, so text that arrives later does
        // not change the plaque's layout.
        var plaque = Pressable(Box(260, 132,
            Plate(Plates.Button(Palette.Cream)),
            Icon(icon, 88).At(Anchor.Left, 14, Plates.Lip / 2),
            Text(name, 32).At(Anchor.Center, 44, 30),
            Text("", out var label, 42).Sized(140, 54).At(Anchor.Center, 44, -12)), out var button).Clicking();
        button.OnClick += loader.Load;
        return plaque.Add(new Tally { label = label, read = progress }).Owner;
    }

    /// <summary>
    /// A gem level of 12 reads "+12%".
    /// </summary>
    private static string BoostTally() => $"+{DataManager.Main.gemLevel.Value.ToText()}%";

    private static string FossilTally()
    {
        // A fossil counts as done from 100 percent on. With 30 fossils of which 4 are complete,
        // the text is "4/30".
        var fossils = LevelDesigner.Instance.GetAllFossils();
        return $"{fossils.Count(fossil => fossil.GetCompletionPercentage() >= 100).ToText()}/{fossils.Count.ToText()}";
    }

    /// <summary>The saved game cannot be read while the scene is being built.</summary>
    private sealed class Tally : Component
    {
        public required Label label;
        public required Func<string> read;

        /// <summary>
        /// Calls read on the first frame and keeps the result, so a value that changes while the
        /// map is open does not reach the plaque.
        /// </summary>
        protected override void OnFirstFrame() => label.Text = read();
    }
}
