/*
 * Builds the gem menu: four bonus panels on top, a scrolling list with one upgrade button below
 * them, and the tab bar at the bottom. Build makes the widgets first, then hands their labels,
 * scroll view and button to GemLevelView and GemLevelMenu. The gem balance goes its own way,
 * through GemBalance, which listens to the stored value.
 */
using static Dunecomber.Content.Widgets;
using static GemLevelItem;

namespace Dunecomber.Content;

/// <summary>The menu in which gems buy lasting bonuses.</summary>
internal static class GemLevelScene
{
    private const float BonusesTop = 180, BonusHeight = 228;
    /// <summary>
    /// Kept free under the list for the button, which is 150 high and stands 20 above the lip: 170
    /// of the 190.
    /// </summary>
    private const float ButtonRoom = 190;

    public static void Build()
    {
        GameValues.Add();
        var list = GrowingList(GemLevelRows.Width, GemLevelRows.Gap, StackDirection.Up);
        // The zero sizes are placeholders, as Stretched fits the panel and the well to their
        // surroundings.
        var board = Panel(0, 0,
            Well(0, 0, Scroll(0, list, out var scroll).Stretched(4)).Stretched(28, ButtonRoom + Plates.Lip, 28, 28),
            Button(Tone.Confirm, out var buy,
                Caption("Upgrade", 60), Price(Icons.Gem, out var price, 60, room: "000").Out(out var cost))
                .Sized(640, 150).At(Anchor.Bottom, 0, 20 + Plates.Lip));
        // The list stacks upwards, so its bottom edge must stay put while rows are added.
        list.Rect!.Pivot = Anchor.Bottom;

        // The list finds its place in its first frames, and shows only then.
        var veil = scroll.Owner.Add(new AlphaGroup());
        // Fully transparent until 0.06 seconds, then faded in by 0.22.
        scroll.Owner.Add(new Animator(new Clip("Appearing").Fade(veil, (0, 0), (0.06f, 0), (0.22f, 1))));

        var overlay = Overlay(Order.Hud,
            Backdrop(Vista.Canyon, Rays(1700, Color.White.WithAlpha(0.3f)).At(Anchor.Top, 0, 760)),
            SafeArea(
                Ribbon("Boosts", Palette.Pink, out _, width: 500).At(Anchor.Top, 0, -Margin),
                Counter(Icons.Gem, out var balance, 250).At(Anchor.TopLeft, Margin, -Margin - 14),
                SettingsMenu.Build(out _),
                Row(16,
                    Bonus(BonusType.Speed, out var speed), Bonus(BonusType.Capacity, out var capacity),
                    Bonus(BonusType.Income, out var income), Bonus(BonusType.Range, out var range))
                    .At(Anchor.Top, 0, -BonusesTop),
                board.Stretched(Margin, TabBar.Height + 16, Margin, BonusesTop + BonusHeight + 16),
                TabBar.Build(out var tabs)));

        balance.Owner.Add(new GemBalance { label = balance });
        // The icon is taken as the first child of the price, so Price must keep its icon ahead of
        // its label.
        overlay.Add(new GemLevelMenu
        {
            gemLevelView = overlay.Add(new GemLevelView
            {
                tmpSpeed = speed,
                tmpCapacity = capacity,
                tmpRange = range,
                tmpIncome = income,
            }),
            scrollRect = scroll,
            contents = list.Rect,
            upgradeButton = buy,
            gemValue = price,
            gemIcon = cost.Children[0],
            tab = tabs,
        });
    }

    /// <summary>
    /// The percentage starts empty; its label goes out to the caller for GemLevelView.
    /// </summary>
    private static SceneObject Bonus(BonusType kind, out Label percent)
    {
        var (icon, color) = GemLevelRows.LookOf(kind);
        return Panel(246, BonusHeight,
            Text(kind.ToString(), 34).At(Anchor.Top, 0, -16),
            Icon(icon, 88).At(Anchor.Center, 0, 12),
            Text("", out percent, 46).Tinted(color.Deep(0.3f)).Sized(220, 56).At(Anchor.Bottom, 0, Plates.Lip + 8));
    }

    private sealed class GemBalance : Component
    {
        public required Label label;

        /// <summary>
        /// The label follows each change of the gems, so a purchase needs no call from the menu to
        /// refresh it.
        /// </summary>
        protected override void OnCreate() =>
            DataManager.Main.gemValue.Subscribe(gems => label.Text = gems.ToText(), Owner);
    }
}
