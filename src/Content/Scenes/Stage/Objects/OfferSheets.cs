/*
 * Builds three sheets that offer something for free or through a reward button: unlocking a
 * trolley, opening a gold mine, or picking a buff from a chest. Each method lays out a window,
 * collects its controls through out parameters, and hands them with the sheet's animator to the
 * component that runs it. Small helpers share the layout. A free button and its reward twin always
 * lie on one spot, so the component receiving them has to show the right one.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The sheets that rise while the vehicle stands at a trolley, a gold mine or a chest.</summary>
internal static class OfferSheets
{
    /// <summary>
    /// Unlike the other two sheets, this one has no close button.
    /// </summary>
    public static TrolleyUIManager Trolley() =>
        Sheet(out var animator, Window("Trolley", Palette.Red,
            Pitch(Icons.Trolley, "It takes your sand\nto camp and sells it.",
                FreeOrOffer("Unlock", "Unlock", out var free, out var offer))))
        .Add(new TrolleyUIManager { animator = animator, buttonFree = free, buttonReward = offer });

    public static RewardBonusUI GoldMine() =>
        Sheet(out var animator, Window("Gold Mine", Palette.Gold,
            Pitch(Icons.GoldMine, "Blast it open for\na pile of coins!",
                FreeOrOffer("Free", "Open", out var free, out var offer)),
            CloseButton(out var close).Clicking()))
        .Add(new RewardBonusUI
        {
            animator = animator,
            closeButton = close,
            bonusButtonFree = free,
            bonusButton = offer,
        });

    public static RewardChestUI Chest()
    {
        // Each buff is built once and used twice: its tile goes into the window, its controls into
        // the component below. Speed, stock and sell must keep their order in step with the fields
        // they fill.
        var (speed, stock, sell) = (Buff.Of(Icons.Speed), Buff.Of(Icons.Capacity), Buff.Of(Icons.Income));
        var window = Window("Toolbox", Palette.Blue,
            Row(14, speed.Tile, stock.Tile, sell.Tile), CloseButton(out var close).Clicking());
        return Sheet(out var animator, window).Add(new RewardChestUI
        {
            animator = animator,
            closeButton = close,
            bonusSpeedText = speed.Gain,
            bonusStockText = stock.Gain,
            bonusSellText = sell.Gain,
            bonusSpeedButton = speed.Offer,
            bonusStockButton = stock.Offer,
            bonusSellButton = sell.Offer,
            bonusSpeedButtonFree = speed.Free,
            bonusStockButtonFree = stock.Free,
            bonusSellButtonFree = sell.Free,
            bonusSpeedButtonDisable = speed.Taken,
            bonusStockButtonDisable = stock.Taken,
            bonusSellButtonDisable = sell.Taken,
        });
    }

    private static SceneObject Pitch(Sprite icon, string text, SceneObject buttons) =>
        Row(16, Icon(icon, 160), Text(text, 38).Aligned(TextAlignment.Left), buttons);

    /// <summary>
    /// Both buttons get the same size in one pile, so swapping them does not move the layout. The
    /// plain handle of the second is dropped, because callers work with the RewardButton made
    /// around it.
    /// </summary>
    private static SceneObject FreeOrOffer(
        string freeText, string offerText, out Button free, out RewardButton offer, float width = 340) => Pile(
        Button(freeText, Tone.Confirm, out free).Sized(width, 136).Clicking(),
        Button(offerText, Tone.Ad, out _).Sized(width, 136).AsOffer(out offer));

    /// <summary>
    /// One tile of the chest with the parts of it that change later, so that the caller need not
    /// search the tile for them.
    /// </summary>
    private sealed record Buff(SceneObject Tile, Label Gain, Button Free, RewardButton Offer, SceneObject Taken)
    {
        /// <summary>
        /// Arguments are evaluated from left to right, so building the tile first is what fills
        /// gain, free, offer and taken for the arguments after it. The tile must stay the first
        /// argument. The gain text is the same in every tile at first, and its label is passed out
        /// for the real one. The Taken row starts hidden, near where the buttons lie.
        /// </summary>
        public static Buff Of(Sprite icon) => new(
            Card(302, 400,
                Icon(icon, 160).At(Anchor.Top, 0, -20),
                Text("Capacity:+00%", out var gain, 36).Sized(280, 50).At(Anchor.Top, 0, -184),
                FreeOrOffer("Free", "Get", out var free, out var offer, width: 268).At(Anchor.Bottom, 0, 22),
                Row(6, Icon(Icons.Check, 84), Text("Taken")).Popping().At(Anchor.Bottom, 0, 50)
                    .Inactive().Out(out var taken)),
            gain, free, offer, taken);
    }
}
