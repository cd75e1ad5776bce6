/*
 * Builds the two boost tiles, the offline profit tile and the dialogs they lead to, all on the HUD
 * layer. AddBoosts collects the buttons, gauges and animators that the helpers return through out
 * parameters, and hands them to one MuseumReward; a Withheld for each tile then ties the tile to
 * the offer button in its dialog. AddOfflineProfit does the same for a single OfflineCoin, with a
 * coin shower hung on the camera's rig. Positions come from the tile measures in MuseumHud, so the
 * tiles share a row with the book's button.
 */
using static Dunecomber.Content.MuseumHud;
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The two boosts and the offline profit: a tile at the side of the screen and a dialog each.</summary>
internal static class MuseumOffers
{
    public static void AddBoosts()
    {
        // Place 0 is the outermost at the right edge, and place 1 lies one TileStep further in.
        var crowdTile =
            BoostTile(Icons.Visitors, "Crowd", 0, out var openCrowd, out var crowdGauge, out var crowdAnimator);
        var speedTile =
            BoostTile(Icons.Speed, "Speed", 1, out var openSpeed, out var speedGauge, out var speedAnimator);
        // Lies over the place of the speed tile, one TileStep in from the margin but 30 lower. It
        // starts inactive, and MuseumReward receives it to show the seconds left.
        var timer = Counter(Icons.Speed, out var secondsLeft, 270).Popping()
            .At(Anchor.TopRight, -Margin - TileStep, -TileTop - 30).Inactive();
        // Each tile gets a group of its own, so that Withheld can switch the group while
        // ShownWhile keeps control of the tile inside it.
        var overlay = Overlay(Order.Hud, Group(crowdTile), Group(speedTile), timer);
        var boosts = overlay.Add(new MuseumReward
        {
            btnMassEntryReady = openCrowd,
            btnSpeedUpReady = openSpeed,
            massEntryDialog = BoostDialog("Mass Entry", Icons.Visitors,
                "A whole crowd of golden visitors comes in at once!", out var crowd),
            speedUpDialog = BoostDialog("Speed Up", Icons.Speed,
                "For a while, visitors walk faster and come more often!", out var speed),
            btnMassEntry = crowd,
            btnSpeedUp = speed,
            massEntryAnimator = crowdAnimator,
            speedUpAnimator = speedAnimator,
            massEntryDurationGauge = crowdGauge,
            speedUpDurationGauge = speedGauge,
            speedUpTimerObject = timer,
            speedUpTimerText = secondsLeft,
        });
        // Parent is the group made above, so these two lines have to follow the building of the
        // overlay.
        overlay.Add(new Withheld { tile = crowdTile.Parent!, offer = boosts.btnMassEntry });
        overlay.Add(new Withheld { tile = speedTile.Parent!, offer = boosts.btnSpeedUp });
    }

    public static void AddOfflineProfit(SceneObject rig)
    {
        // Two ways to be paid, each with its own amount label: the plain one and the one for the
        // x3 offer. OfflineCoin gets both labels and both buttons.
        var dialog = Dialog("Welcome back!",
            MuseumDialogs.Prize(Icons.MuseumCoin),
            Text("Visitors kept coming while you were away."),
            Row(
                Payout(out var once, Button("Collect", Tone.Confirm, out var collect)),
                Payout(out var multiplied, OfferButton("x3", out var offer)))).Closable(out _);

        var tile = TileButton(Icons.MuseumCoin, "Profit", Palette.Gold, out var open, TileSize);
        // One TileStep to the right of the book's button, which stands at Margin in the same row.
        var button = tile.Containing(Badge()).Popping().At(Anchor.TopLeft, Margin + TileStep, -TileTop);
        Overlay(Order.Hud, button);
        var offline = button.Add(new OfflineCoin
        {
            btnProfit = collect,
            btnProfitReward = offer,
            dialog = dialog,
            effect = Shower(rig),
            tmpStockValue = once,
            tmpStockValueReward = multiplied,
        });
        open.OnClick += offline.Show;
    }

    /// <summary>It is there only while the boost's window is open, and its gauge is part of its button.</summary>
    private static SceneObject BoostTile(Sprite icon, string text, int place,
        out Button open, out Image gauge, out Animator animator) =>
        TileButton(icon, text, Palette.Blue, out open, TileSize)
            .Containing(Bar(TileSize - 16, 30, Palette.Gold, out gauge).At(Anchor.Bottom, 0, -32))
            .At(Anchor.TopRight, -Margin - place * TileStep, -TileTop)
            .ShownWhile(MuseumReward.IsActive, out animator);

    private static SceneObject BoostDialog(string title, Sprite icon, string promise, out RewardButton offer) =>
        Dialog(title, Palette.Blue, MuseumDialogs.Prize(icon), Text(promise), OfferButton("Start", out offer))
            .Closable(out _);

    private static SceneObject Payout(out Label amount, SceneObject button) =>
        Well(384, 310, Column(20, Price(Icons.MuseumCoin, out amount, 58, "000.0K"), button));

    /// <summary>Keeps a boost's tile away while its offer is, so that no window opens on a dialog without it.</summary>
    private sealed class Withheld : Component
    {
        public required SceneObject tile;
        public required RewardButton offer;

        /// <summary>
        /// Runs on the overlay rather than on the tile, so that switching the tile's group off does
        /// not stop the check that brings it back.
        /// </summary>
        protected override void OnLateFrame() => tile.SetActive(offer.GetActive());
    }

    /// <summary>In the middle of whichever room is on view, and near enough to the camera to fill it.</summary>
    private static ParticleSystem Shower(SceneObject rig) =>
        Effects.CoinShower(rig.Child("Profit", new Vector3(0, 26, -33)), ParticleLooks.MuseumCoin);
}
