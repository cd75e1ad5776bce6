/*
 * Builds the stage's touch surface and HUD overlay in the constructor, then only hands out
 * references to what others switch or fill in. The static helpers each return a finished subtree,
 * and out variables carry its labels and images to the components that need them. StageVehicle.Add
 * passes the stick, the swipe hint and the buffs on to the Player; they start inactive, and
 * nothing here shows them.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// What lies over the dig stage all the time: the touch surface and its stick, the title, wallets and buffs.
/// </summary>
internal sealed class StageHud
{
    private const float WalletsTop = 160;
    private const float SideMenuTop = 290;
    private const int FlyingCoins = 20;
    private const float FlyingCoinWidth = 0.4f;

    /// <summary>Builds the HUD into the scene.</summary>
    public StageHud()
    {
        AddTouchSurface();
        StickBase = Icon(Icons.StickBase, 380).Tinted(Color.White.WithAlpha(0.5f)).Popping().Inactive();
        StickKnob = Icon(Icons.StickKnob, 150).Popping().Inactive();
        SwipeHint = BuildSwipeHint().GivingWay(Precedence.Prompt).At(Anchor.Bottom, 0, 170).Inactive();
        (SpeedBuff, StockBuff, SellBuff) = (BuildBuff(Icons.Speed), BuildBuff(Icons.Capacity), BuildBuff(Icons.Income));

        // With the pivot on its top edge, the list keeps its top in place and grows downwards when
        // a badge appears.
        var buffs = GrowingList(150, 10).Containing(SpeedBuff.Icon, StockBuff.Icon, SellBuff.Icon);
        buffs.Rect!.Pivot = Anchor.Top;
        SideMenu = buffs.Claiming(Precedence.Hud).At(Anchor.TopLeft, Margin, -SideMenuTop);
        var area = SafeArea(
            SwipeHint,
            Box(440, 120,
                Plate(Plates.Button(Color.White)).Out(out Image titleBar),
                Caption("LEVEL 1", out var title, 64).Stretched(30, Plates.Lip + 6, 30, 6))
                .Claiming(Precedence.Hud).At(Anchor.Top, 0, -Margin),
            Counter(Icons.Bone, out var progress, 270).Claiming(Precedence.Hud)
                .At(Anchor.TopLeft, Margin, -Margin - 10),
            BuildWallets().At(Anchor.Top, 0, -WalletsTop),
            SettingsMenu.Build(out _).Claiming(Precedence.Hud),
            SideMenu);
        var overlay = Overlay(Order.Hud, StickBase, StickKnob, area);
        overlay.Add(new LevelView { levelView = title });
        overlay.Add(new TitleColorSetter { titleBar = titleBar });
        Progress = progress;
    }

    /// <summary>Holds the buffs.</summary>
    public SceneObject SideMenu { get; }

    public Label Progress { get; }
    public SceneObject StickBase { get; }
    public SceneObject StickKnob { get; }
    public SceneObject SwipeHint { get; }
    public Buff SpeedBuff { get; }
    public Buff StockBuff { get; }
    public Buff SellBuff { get; }

    private static void AddTouchSurface()
    {
        // The two refer to each other: the input manager takes the surface when it is made, so the
        // surface's handlers can be set only afterwards.
        var surface = Group().Add(new PointerSurface());
        var input = Overlay(Order.TouchSurface, surface.Owner).Add(new InputManager { eventTrigger = surface });
        (surface.OnDown, surface.OnDrag, surface.OnUp) = (input.TouchEnter, input.TouchStay, input.TouchExit);
    }

    /// <summary>A hand that draws a lying eight.</summary>
    private static SceneObject BuildSwipeHint()
    {
        const float reach = 104, lapTime = 2.4f;
        var eight = Painter.Sprite(250, 110, p =>
        {
            // Straight lines join 64 points, from lap 0 to 63/64, and Z closes the last gap. The
            // invariant format matters, as a culture's decimal comma would break the path data.
            var track = Figure.Path("M" + string.Join("L", Enumerable.Range(0, 64).Select(i => OnEight(i / 64f))
                .Select(point => FormattableString.Invariant($"{125 + point.X} {55 + point.Y}"))) + "Z");
            p.Stroke(track, Palette.Ink, 22);
            p.Stroke(track, Color.White, 14);
        });
        // Shifts the icon so that its fingertip, not its middle, falls on the empty box. Tilting
        // and moving the box then turn and carry the hand by the fingertip.
        var tip = (Anchor.Center - Icons.HandTip) * 104;
        var hand = Box(0, 0, Icon(Icons.Hand, 104).At(Anchor.Center, tip.X, tip.Y)).Tilted(60);
        var hint = Row(10, Caption("Drag to move", 54), Box(250, 110, Plate(eight), hand));
        // Laps 0 and 1 are the same point, so the loop restarts without a jump.
        hint.Add(new Animator(new Clip("Swiping").Looping()
            .Drive(lap => hand.Rect!.AnchoredPosition = OnEight(lap), (0, 0), (lapTime, 1, Ease.Linear))));
        return hint.Popping();

        // The height swings twice per lap, which makes the path cross itself in the middle: lap
        // 1/8 gives about (73.5, 37.4), lap 1/4 gives (104, 0) and lap 1/2 is back at (0, 0). A
        // longer reach needs a larger sprite, as 125 + 104 already comes to 229 of its 250.
        static Vector2 OnEight(float lap) => new(reach * float.SinPi(2 * lap), 0.36f * reach * float.SinPi(4 * lap));
    }

    /// <summary>
    /// The plus and percent signs are captions of their own, so the percent label takes the bare
    /// number.
    /// </summary>
    private static Buff BuildBuff(Sprite icon) => new(
        Box(150, 150,
            Plate(Plates.RoundButton(Palette.Cream)).At(Anchor.Top).Sized(124, 124),
            Icon(icon, 92).At(Anchor.Top, 0, -8),
            Caption("+", 32).At(Anchor.BottomLeft, 8, 2),
            Caption("100", out var percent, 36).Sized(62, 48).At(Anchor.Bottom, -6),
            Caption("%", 32).At(Anchor.BottomRight, -12, 2)).Popping().Inactive(),
        percent);

    private static SceneObject BuildWallets()
    {
        var coins = Counter(Icons.Coin, out var coinText, out var coinIcon, 330);
        var gears = Counter(Icons.Gear, out var gearText, out var gearIcon, 210);
        var gems = Counter(Icons.Gem, out var gemText, out var gemIcon, 234);
        coins.Add(new CoinManager
        {
            coinText = coinText,
            coinIcon = coinIcon,
            coinDialog = Shortage("Not enough coins", Icons.Coin, "Dig sand and sell it\nat the hopper."),
            moneys = [.. Enumerable.Range(0, FlyingCoins).Select(_ =>
                WorldPanel(FlyingCoinWidth, Icon(Icons.Coin)).Untouchable().Inactive().Add(new Money()))],
        });
        // Despite its name, gemDialog gets the dialog about missing gears.
        gears.Add(new GearManager
        {
            gearText = gearText,
            gearIcon = gearIcon,
            gemDialog = Shortage("Not enough gears", Icons.Gear, "Gears lie out in the sand.\nGo and find one!"),
        });
        gems.Add(new GemManager { gemText = gemText, gemIcon = gemIcon });

        // Each claims its own pill, and leaves the gaps between them to the field.
        SceneObject[] wallets = [coins, gears, gems, AdScreens.Tickets(210)];
        foreach (var wallet in wallets)
            wallet.Claiming(Precedence.Hud);
        return Row(16, wallets);
    }

    private static SceneObject Shortage(string title, Sprite currency, string advice)
    {
        var dialog = Dialog(title, Icon(currency, 200), Text(advice, 48),
            Button("OK", Tone.Confirm, out var ok).Clicking());
        // OK only deactivates the dialog, so the same one can be shown again.
        ok.OnClick += () => dialog.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Icon is the whole badge, number included, so switching it shows or hides both.
    /// </summary>
    public readonly record struct Buff(SceneObject Icon, Label Percent);
}
