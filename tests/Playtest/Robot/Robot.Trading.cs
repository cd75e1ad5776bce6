namespace Dunecomber.Playtest;

// Selling, shopping and the offers.
public sealed partial class Robot
{
    /// <summary>A wider nozzle fills the tank sooner, so it buys so many capacity levels for each of range.</summary>
    private const int StockPerRange = 4;

    /// <summary>Beyond this level the nozzle takes more sand beside a block than its width saves in passes.</summary>
    private const int MostRange = 20;

    /// <summary>How far it goes out of its way for a mine or a chest.</summary>
    private const float OfferDetour = 6;

    /// <summary>From this far it would rather be taken home than drive.</summary>
    private const float LongWayHome = 40;

    /// <summary>From a tap on the home button until the screen is clear again.</summary>
    private const float HomeFadeTime = 1.5f;

    /// <summary>Contacts are raised by the physics steps, which not every frame has.</summary>
    private const float ContactDelay = 0.05f;

    private readonly HashSet<Component> _visited = [];

    /// <summary>The range that it keeps with that capacity.</summary>
    public static int RangeFor(int stockLevel) => Math.Min(stockLevel / StockPerRange, MostRange);

    private static bool WantsRange => Data.rangeLevel.Value < RangeFor(Data.stockLevel.Value);

    private static bool CanAffordUpgrade =>
        CoinManager.CoinCount >= (WantsRange ? Shop.RangeLevelUpCoin : Shop.StockLevelUpCoin);

    private bool VisitCamp()
    {
        TakeShortcutHome();
        if (!Enter(VolumeOf(SellFacility.Main)))
            return false;
        Wait(1, until: () => Vehicle.BeginStockSand < 1);
        if ((CanBuyPower || CanAffordUpgrade) && Enter(VolumeOf(Shop.Main)))
            BuyUpgrades(Shop.Main);
        return true;
    }

    private void BuyUpgrades(Shop shop)
    {
        while (CanBuyPower && Tap(shop.powerLevelButton))
            _map = null;
        while (CanAffordUpgrade && Tap(WantsRange ? shop.rangeLevelButton : shop.stockLevelButton))
            continue;
        if (TakesOffers && shop.stockLevelButtonReward.GetActive() && _visited.Add(shop))
            Take(shop.stockLevelButtonReward);
    }

    private void TakeShortcutHome()
    {
        if (Scene.Find<ReturnHome>() is { viewLock: false } home
            && !IsWithin(LongWayHome, Vehicle.DefaultPosition.XZ())
            && Take(home.toHomeFree, home.toHomeReward))
            Wait(HomeFadeTime);
    }

    private bool UseTrolley()
    {
        var control = TrolleyUIManager.Main;
        bool canUnlock = TakesOffers || Field.CurrentLevel < TrolleyUIManager.FreeStages;
        float worthwhile = DistanceTo(SellFacility.Main) / 2;

        // One at which the vehicle already stands has had its contact, and takes nothing.
        var reached = NearestFirst(Field.Trolleys)
            .Where(trolley => trolley.trigger.Enabled && (trolley.IsAuto || canUnlock))
            .Where(trolley => DistanceTo(trolley) < worthwhile && !FieldMap.Touches(Here, trolley.trigger))
            .FirstOrDefault(trolley => Enter(trolley.trigger));
        if (reached is null)
            return false;
        Wait(ContactDelay);
        if (!reached.IsAuto)
            Take(control.buttonFree, control.buttonReward);
        return !Vehicle.IsMaxTank;
    }

    /// <summary>Calls once at each mine and chest that it passes, if it would take anything there.</summary>
    private bool VisitOffer()
    {
        IEnumerable<Component> offers =
        [
            .. WouldTake(DataManager.Flag.UsedFirstBuriedGold) ? Field.Bonuses : [],
            .. WouldTake(DataManager.Flag.UsedFirstBonusSpeed) ? Field.Chests : [],
        ];
        var offer = NearestFirst(offers.Except(_visited))
            .FirstOrDefault(offer => DistanceTo(offer) <= OfferDetour && Enter(VolumeOf(offer)));
        if (offer is null)
            return false;

        _visited.Add(offer);
        Wait(ContactDelay);
        var (mine, chest) = (RewardBonusUI.Main, RewardChestUI.Main);
        if (mine.CurrentBonus == offer)
        {
            Take(mine.bonusButtonFree, mine.bonusButton);
        }
        else if (chest.CurrentChest == offer)
        {
            Take(chest.bonusSpeedButtonFree, chest.bonusSpeedButton);
            Take(chest.bonusStockButtonFree, chest.bonusStockButton);
            Take(chest.bonusSellButtonFree, chest.bonusSellButton);
        }
        return true;
    }

    private bool WouldTake(DataManager.Flag freeUse) => TakesOffers || !Data.GetFlag(freeUse);

    /// <summary>Takes an offer by whichever of its two buttons is shown.</summary>
    private bool Take(Button free, RewardButton rewarded) =>
        free.Owner.ActiveSelf ? Tap(free) : TakesOffers && rewarded.GetActive() && Take(rewarded);

    private bool Take(RewardButton offer)
    {
        if (!Await(offer.button))
            return false;
        if (Data.ticketValue.Value == 0)
            Ads++;
        game.TakeOffer(offer, byTicket: true);
        return true;
    }
}
