/*
 * Builds the template of one row in the gem-level menu for a given kind of bonus: a card beside a
 * station on a rail. Of lays out all the parts at once, with three stations on the same spot, and
 * an animator then chooses what is seen. Its clips take a row from locked, through focus, to
 * bought, and the finished GemLevelItem receives the animator, the level text and the kind.
 */
using static Dunecomber.Content.Widgets;
using static GemLevelItem;

namespace Dunecomber.Content;

/// <summary>The rows of the gem-level menu: stations on a rail that fills from the bottom up.</summary>
internal static class GemLevelRows
{
    /// <summary>
    /// Rows are to be stacked with exactly this gap, since each piece of rail is Height + Gap = 166
    /// long and has to meet the next.
    /// </summary>
    public const float Width = 940, Gap = 16;

    private const float Height = 150;
    private const float RailX = 22, StationSize = 104;

    /// <summary>
    /// Any kind not named here gets the look of Range, so a new kind needs its own arm.
    /// </summary>
    public static (Sprite Icon, Color Color) LookOf(BonusType kind) => kind switch
    {
        BonusType.Speed => (Icons.Speed, Palette.Blue),
        BonusType.Capacity => (Icons.Capacity, Palette.Orange),
        BonusType.Income => (Icons.Income, Palette.Green),
        _ => (Icons.Range, Palette.Violet),
    };

    public static GemLevelItem Of(BonusType kind) => Template.Of(() =>
    {
        var (icon, color) = LookOf(kind);
        var card = Card(Width - 180, Height,
            Plate(Plates.Rounded).Tinted(color.Lit(0.55f)).Sized(124, 116).At(Anchor.Left, 18, 2)
                .Containing(Icon(icon, 100)),
            Text(kind.ToString(), 50).Aligned(TextAlignment.Left).Sized(330, 62).At(Anchor.Left, 166, 24),
            Text("Lv 1", out var number, 36).Aligned(TextAlignment.Left).Sized(330, 46).At(Anchor.Left, 166, -28)
                .Tinted(Palette.Wood.Deep(0.3f)),
            Text("+1%", 66).Tinted(color.Deep(0.25f)).At(Anchor.Right, -32, 2),
            Plate(Plates.Frame).Tinted(Palette.Gold).Stretched(-6).Out(out var frame));
        // Rail, burst and stations share a centre at x 22 + 104 / 2 = 74, hence the offsets of
        // half their widths, 10 and 210. The burst comes before the stations so that it lies
        // behind them.
        var row = Box(Width, Height,
            Plate(null).Sized(20, Height + Gap).At(Anchor.Left, RailX + StationSize / 2 - 10).Out(out Image rail),
            card.At(Anchor.Right, -16),
            Icon(Icons.Sunburst, 420).Tinted(Palette.Gold).At(Anchor.Left, RailX + StationSize / 2 - 210)
                .Out(out var burst),
            Station(Palette.Grey, Icons.Lock).Out(out var locked),
            Station(Palette.Gold, Icons.Gem).Out(out var next),
            Station(Palette.Ivory, Icons.Check).Out(out var bought));
        var fader = card.Add(new AlphaGroup());
        var burstFader = burst.Add(new AlphaGroup());

        // Sets the card's alpha, the rail's colour, the one visible station and the frame in every
        // clip, so none of these is left over from the state before. The burst is up to each clip.
        Clip State(string name, SceneObject station, float alpha, Color railColor)
        {
            var clip = new Clip(name).Fade(fader, (0, alpha)).Drive(_ => rail.Color = railColor, (0, 0));
            foreach (var mark in new[] { locked, next, bought })
                _ = mark == station ? clip.Show(mark) : clip.Hide(mark);
            return station == next ? clip.Show(frame) : clip.Hide(frame);
        }

        var unlit = Palette.Wood.WithAlpha(0.3f);
        // Focus begins and ends at scale 1, so its loop does not jump. Get plays the burst once,
        // faded out by 0.6 seconds, and passes on to GotState, which looks the same without it.
        var animator = row.Add(new Animator(
            State("Locked", locked, 0.8f, unlit).Hide(burst),
            State("Focus", next, 1, unlit).OnTrigger(AnmIDFocus).Looping()
                .Scale(next, (0, 1), (0.45f, 1.16f), (0.9f, 1))
                .Scale(card, (0, 1), (0.45f, 1.015f), (0.9f, 1)),
            State("Get", bought, 1, Palette.Green).OnTrigger(AnmIDGet).Show(burst)
                .Scale(bought, (0, 0), (0.35f, 1, Ease.OutBack))
                .Scale(card, (0, 1), (0.1f, 1.05f), (0.4f, 1, Ease.OutBack))
                .Scale(burst, (0, 0.2f), (0.6f, 1.3f, Ease.OutQuad)).Fade(burstFader, (0.25f, 1), (0.6f, 0))
                .Then(GotState),
            State(GotState, bought, 1, Palette.Green).Hide(burst)));
        return row.Add(new GemLevelItem { levelText = number, animator = animator, bonusType = kind });
    });

    /// <summary>
    /// The mark is raised by 5 because the button's lip puts the middle of its face above the
    /// middle of the sprite: 7 of 136 units, or about 5 at this size.
    /// </summary>
    private static SceneObject Station(Color color, Sprite mark) =>
        Icon(Plates.RoundButton(color), StationSize).At(Anchor.Left, RailX)
            .Containing(Icon(mark, 62).At(Anchor.Center, 0, 5));
}
