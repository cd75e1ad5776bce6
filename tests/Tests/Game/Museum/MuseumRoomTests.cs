/*
 * Plays the museum's shop and its lists through the buttons a player would tap: buying rooms and
 * pedestals, choosing a fossil to show, and reading the book of finds. Each test writes its finds
 * into the save before the start, since the museum is built from it, and then checks balance,
 * labels and what can still be tapped. A purchase takes a padlock or unlock button first and the
 * Yes of a shared dialog second. The select list and the book are both read through one helper for
 * their cards.
 */
namespace Dunecomber.Tests;

public sealed class MuseumRoomTests
{
    private static MuseumUI Dialogs => MuseumUI.Instance;
    private static RoomManager Rooms => RoomManager.Instance;
    private static List<Pedestal> Pedestals => Museum.Instance.MyPedestals;

    [Fact]
    public void EveryRoomAndPedestalCanBeBoughtAndEveryFossilShown()
    {
        using var game = new Driver().StartInMuseum(exhibits: 0, change: () =>
            LevelDesigner.Instance.GetAllFossils().ForEach(fossil => fossil.AbsoluteComplete()));
        // The balance is the exact price of everything, so the 0 at the end shows that each price
        // was taken once.
        MuseumCoinUIManager.CoinCount =
            Pedestals.Sum(pedestal => pedestal.UnlockCoin) + Rooms.rooms.Sum(room => room.UnlockCoin);
        // Coins left by visitors could be picked up along the way and upset that sum.
        NavCharacterManager.Instance.EmitStop();
        // The left arrow works only once its room is bought. The padlock upstairs cannot be tapped
        // yet either, but it can after the floor has been filled.
        Assert.False(game.CanTap(Rooms.btnLeftRoom) || game.CanTap(Rooms.btnUpRoomLock));

        FillFloor();
        Enter(Rooms.btnUpRoomLock, Rooms.btnUpRoom);
        Assert.Equal("2F", Rooms.tmpFloor.Text);
        FillFloor();

        Assert.Equal(0, MuseumCoinUIManager.CoinCount);
        game.Quit();
        game.StartIn(SceneNames.Museum);
        // Checked after a restart, so the exhibits come from the save. A fossil placed twice or
        // left out would make the sorted names differ.
        Assert.Equal(FossilCatalog.Names.Order(), Scene.FindAll<MuseumFossil>().Select(model => model.Name).Order());

        // Starts and ends in the middle room, because the way up is taken from there: left and
        // back, then right and back.
        void FillFloor()
        {
            FillRoom();
            Enter(Rooms.btnLeftRoomLock, Rooms.btnLeftRoom);
            FillRoom();
            game.TapAndWait(Rooms.btnRightRoom);
            Enter(Rooms.btnRightRoomLock, Rooms.btnRightRoom);
            FillRoom();
            game.TapAndWait(Rooms.btnLeftRoom);
        }

        void Enter(Button padlock, Button arrow) =>
            Array.ForEach([padlock, Dialogs.btnUnlockYes, arrow], game.TapAndWait);

        // CurrentRoom is read at each call, so this fills the room entered last. Taking the first
        // card works only because the list leaves out fossils that already stand somewhere.
        void FillRoom() => Rooms.CurrentRoom.MyPedestals.ForEach(pedestal =>
        {
            Array.ForEach([pedestal.UnlockButton, Dialogs.btnUnlockYes, pedestal.selectButton], game.TapAndWait);
            game.Tap(Cells()[0].MaiButton);
            game.TapAndWait(Dialogs.SelectFixButton);
        });
    }

    [Fact]
    public void YesBuysWhatThePriceWasShownFor()
    {
        using var game = new Driver().StartInMuseum(exhibits: 2, coins: 39);
        // With two exhibits set up, index 2 is the first pedestal still for sale.
        var (room, pedestal) = (Rooms.CurrentRoom.leftRoom!, Pedestals[2]);
        game.TapAndWait(Rooms.btnLeftRoomLock);
        Assert.False(game.CanTap(Dialogs.btnUnlockYes));
        Assert.Equal(Color.Red, Dialogs.tmpUnlockCoin.Color);

        // No tap gets past the dialog, so it is hidden here with the room still selected.
        Dialogs.unlockDialog.SetActive(false);
        MuseumCoinUIManager.CoinCount = 1000;
        game.TapAndWait(pedestal.UnlockButton);
        game.TapAndWait(Dialogs.btnUnlockYes);

        // If the dialog kept the room from its first opening, Yes would buy that, as 1000 coins
        // were put in for the second try.
        Assert.Equal((true, false), (pedestal.IsActive, room.IsActive));
        Assert.Equal(1000 - pedestal.UnlockCoin, MuseumCoinUIManager.CoinCount);
    }

    [Fact]
    public void TheSelectListOffersWhatFitsAndStandsNowhereElse()
    {
        using var game = new Driver().StartInMuseum(exhibits: 2, coins: 30, () =>
        {
            MuseumSave.FossilNamed("Oviraptor").AbsoluteCompleteHalf();
            foreach (string name in (string[])["Coelophysis", "Coelacanth", "Mammoth"])
                MuseumSave.FossilNamed(name).AbsoluteComplete();
        });
        var pedestal = Pedestals[2];
        Array.ForEach([pedestal.UnlockButton, Dialogs.btnUnlockYes], game.TapAndWait);
        Assert.True(pedestal.badgeIcon.IsActive);

        game.TapAndWait(pedestal.selectButton);
        // Mammoth is complete too but is not offered here, nor are the two fossils on show. The
        // half-finished Oviraptor is listed without its name and cannot be chosen.
        Assert.Equal([("Coelacanth", true), ("Coelophysis", true), ("? ? ?", false)],
            Cells().Select(cell => (cell.tmpName.Text, game.CanTap(cell.MaiButton))));
        game.Tap(Cells()[1].MaiButton);
        // Tapped without the wait, so that the next checks meet the list while it is still fading.
        game.Tap(Dialogs.SelectFixButton);

        // The list is emptied at once, but its fading picture keeps the cards.
        Assert.Empty(Cells());
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "Coelacanth");
        game.Run(1);
        Assert.False(pedestal.badgeIcon.IsActive);

        // What stands there starts out chosen.
        Array.ForEach([pedestal.selectButton, Dialogs.SelectFixButton], game.TapAndWait);
        Assert.Equal("Coelophysis", pedestal.DisplayingFossilName);
    }

    [Fact]
    public void TheBookHasATabForEachBiomeWithAFindAndTellsWhatIsMissing()
    {
        using var game = new Driver()
            .StartInMuseum(exhibits: 0, change: () => MuseumSave.FossilNamed("Smilodon").AbsoluteCompleteHalf());
        var (book, detail) = (FossilCorrection.Instance, FossilCorrection.Instance.detailContents!);

        game.TapAndWait(Scene.Find<MuseumTutorial>(includeInactive: true)!.headerButtons.Single());
        // The only find made here has its card under index 3, yet the tab at index 0 can be tapped
        // as well.
        Assert.Equal([true, false, false, true], book.mapData.Select(tab => game.CanTap(tab.toggle)));
        game.TapAndWait(book.mapData[3].toggle);
        game.TapAndWait(Cells().Single().MaiButton);

        Assert.Equal(("? ? ?", "50.0%", "?"), (detail.tmpName.Text, detail.tmpRate.Text, detail.tmpSize.Text));
        Assert.Equal(0.5f, detail.fillImage.FillAmount, tolerance: 1e-4f);
    }

    /// <summary>
    /// Returns the cards of whichever is open, the select list or the book. Callers pick by index,
    /// so the order found has to be the order shown.
    /// </summary>
    private static List<CollectionItem> Cells() => Scene.FindAll<CollectionItem>();
}
