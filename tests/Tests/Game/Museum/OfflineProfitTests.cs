/*
 * Time away from the museum is banked in seconds and paid out as coins, once or threefold after an
 * ad. Each test writes the absence into the save before the start, because the bank is reckoned up
 * when the museum opens, and then reads the offer or the banked time.
 */
namespace Dunecomber.Tests;

public sealed class OfflineProfitTests
{
    private static OfflineCoin Offline => Scene.Find<OfflineCoin>(includeInactive: true)!;

    /// <summary>
    /// Two hours are 7200 seconds, and a total profit of 40 makes that 7200 coins, one a second;
    /// the ad makes it 3 × 7200 = 21600.
    /// </summary>
    [Theory]
    [InlineData(false, 7200)]
    [InlineData(true, 21600)]
    public void TwoHoursAwayPayOnceOrThreeTimesAfterTheAd(bool watchesAd, int paid)
    {
        using var game = OpenAfter(() => MuseumSave.BeAwayFor(TimeSpan.FromHours(2)));
        Assert.Equal(40, Museum.Instance.GetTotalProfit());

        game.TapAndWait(Offline.Owner.GetInChildren<Button>()!);
        Assert.Equal(("7.2K", "21.6K"), (Offline.tmpStockValue.Text, Offline.tmpStockValueReward.Text));
        if (watchesAd)
            game.TakeOffer(Offline.btnProfitReward);
        else
            game.Tap(Offline.btnProfit);
        game.Run(1.5f);

        Assert.Equal(paid, MuseumCoinUIManager.CoinCount);
        Assert.False(game.Open(SceneNames.Museum).CanTap(Offline.Owner.GetInChildren<Button>(includeInactive: true)!));
    }

    [Fact]
    public void ACrashDoesNotBankTheSameTimeTwice()
    {
        using var game = OpenAfter(() => MuseumSave.BeAwayFor(TimeSpan.FromHours(2)));

        game.Kill();
        game.StartIn(SceneNames.Museum);

        // Adding the absence again would give about 14400. The 10 seconds allow for the play
        // between the starts.
        Assert.InRange(Offline.BeginStockTime, 7200, 7210);
    }

    /// <summary>
    /// An unreadable last time adds nothing to the 600. A bank that is no finite number counts as
    /// 0. 20,000 + 3600 is cut to the limit, while -5000 + 3600 stays at -1400 and hides the offer.
    /// </summary>
    [Theory]
    [InlineData("yesterday", 600, 600)]
    [InlineData(null, float.NaN, 3600)]
    [InlineData(null, float.NegativeInfinity, 3600)]
    [InlineData(null, 20_000, OfflineCoin.MaxStockTime)]
    [InlineData(null, -5000, -1400)]
    public void AnHourAwayIsAddedToWhatCanBeRead(string? lastTime, float banked, float expected)
    {
        using var game = OpenAfter(() =>
        {
            MuseumSave.BeAwayFor(TimeSpan.FromHours(1));
            // Set after BeAwayFor, so that the damaged value is the one the game finds.
            if (lastTime is not null)
                PreferenceStore.Main.SetString(OfflineCoin.MuseumLastTimeKey, lastTime);
            PreferenceStore.Main.SetFloat(OfflineCoin.StackTimeKey, banked);
        });

        Assert.Equal(expected, Offline.BeginStockTime, tolerance: 0.1f);
        Assert.Equal(expected > 0, Offline.Owner.IsActive);
    }

    /// <summary>The one exhibit has been dug up forty times over, so a visit pays 40.</summary>
    private static Driver OpenAfter(Action absence) => new Driver().StartInMuseum(exhibits: 1, change: () =>
    {
        var exhibit = MuseumSave.FossilNamed("Velociraptor");
        for (int block = 0; block < exhibit.PartsCount; block++)
            PreferenceStore.Main.SetInt(exhibit.CorrectPartsKey + block.ToText(), 40);
        absence();
    });
}
