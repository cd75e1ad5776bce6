/*
 * Builds the shop's window and connects it to the Shop component. Upgrade lays out one card and
 * returns its live parts in an UpgradeCard; Add calls it three times, puts the cards in a row and
 * copies their parts into the Shop's separate fields for power, range and stock. PlaceOf relies on
 * the buy button and its offer lying in one pile.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The shop's sheet: a card for each upgrade.</summary>
internal static class ShopMenu
{
    private const float CardWidth = 300, CardHeight = 460;
    private const float CardMargin = 16;
    private const float KeyHeight = 124;
    private const int GaugesInRow = 5;

    /// <param name="stand">The object whose volume opens the menu.</param>
    public static Shop Add(SceneObject stand, Player player)
    {
        // The zeros are the price label's first text, so the row is laid out with room for that
        // many digits.
        var power = Upgrade("Power", Icons.Power, Icons.Gear, priceRoom: "0");
        var range = Upgrade("Range", Icons.Range, Icons.Coin, priceRoom: "0000");
        var stock = Upgrade("Capacity", Icons.Capacity, Icons.Coin, priceRoom: "0000");
        Sheet(out var animator, Window("Workshop", Palette.Blue,
            Row(16, power.Card, range.Card, stock.Card),
            CloseButton(out var close).Clicking()));

        // The fields of the three upgrades have the same types, so a part taken from the wrong
        // card would still compile. Power hands over no currency icon, unlike the other two.
        return stand.Add(new Shop
        {
            player = player,
            mainUI = animator,
            closeButton = close,
            upgradeColors = [Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Gold],

            powerLevelButton = power.Buy,
            powerLevelButtonReward = power.Offer,
            powerText = power.Price,
            powerLevelGauges = power.Gauges,

            rangeLevelButton = range.Buy,
            rangeLevelButtonReward = range.Offer,
            rangeText = range.Price,
            coinIconRange = range.Currency,
            rangeLevelGauges = range.Gauges,

            stockLevelButton = stock.Buy,
            stockLevelButtonReward = stock.Offer,
            stockText = stock.Price,
            coinIconStock = stock.Currency,
            stockLevelGauges = stock.Gauges,
        });
    }

    /// <summary>The place that a buy button shares with its offer. It stays active whichever of them shows.</summary>
    public static SceneObject PlaceOf(Button buy) => buy.Owner.Parent!;

    // The price stands above the buttons, so that it can be read while the offer has replaced the purchase.
    private static UpgradeCard Upgrade(string name, Sprite icon, Sprite currency, string priceRoom)
    {
        const float inner = CardWidth - 2 * CardMargin;
        // Offsets run down from the top edge, and the parts just clear each other: the icon ends
        // at 190 before the pips at 192, and the currency icon at 302. The buttons, 124 high and
        // 20 off the bottom, begin at 316, so a KeyHeight more than 14 larger would run into the
        // price.
        var card = Card(CardWidth, CardHeight,
            Text(name, 44).At(Anchor.Top, 0, -12),
            Icon(icon, 124).At(Anchor.Top, 0, -66),
            Pips(GaugesInRow, inner - 12, Palette.Green, out var gauges).At(Anchor.Top, 0, -192),
            Row(2, Icon(currency, 60).Out(out var currencyIcon), Text(priceRoom, out var price, 46))
                .At(Anchor.Top, 0, -242),
            Pile(
                Button("Buy", Tone.Confirm, out var buy).Sized(inner, KeyHeight),
                Button("Free", Tone.Ad, out _).Sized(inner, KeyHeight).AsOffer(out var offer))
                    .At(Anchor.Bottom, 0, CardMargin + 4));
        return new UpgradeCard(card, buy, offer, price, currencyIcon, gauges);
    }

    private sealed record UpgradeCard(
        SceneObject Card, Button Buy, RewardButton Offer, Label Price, SceneObject Currency, List<Image> Gauges);
}
