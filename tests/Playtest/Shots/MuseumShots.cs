/*
 * Visits the museum in three separate games: its tutorial, a partly filled museum and one with 24
 * exhibits. Each game is one continuous visit, so a dialog opened for a picture has to be answered
 * or left before the steps that follow it. Growing opens its dialogs through the local Show, while
 * Full tours the rooms, leafs through the book and then uses both boosts.
 */
namespace Dunecomber.Playtest;

/// <summary>The museum in its tutorial, as it grows, and full.</summary>
internal static class MuseumShots
{
    public static void Visit(Album album)
    {
        Tutorial(album);
        Growing(album);
        Full(album);
    }

    private static void Tutorial(Album album)
    {
        using var game = new Driver().StartIn(SceneNames.Museum);
        int number = 0;
        game.PassMuseumTutorial(step =>
        {
            album.Take($"tutorial-{++number}-{step}");

            // The hand bobs over the first offer, whose price must show through it all.
            if (step == "buy")
                album.TakeStrip(game, "tutorial-hand", frames: 5, interval: 0.17f);
        });
    }

    private static void Growing(Album album)
    {
        using var game = new Driver().StartInMuseum(exhibits: 2, coins: 45, () =>
        {
            MuseumSave.BeAwayFor(TimeSpan.FromHours(2));
            // Oviraptor is picked from the select dialog later on, and Tyrannosaurus, completed by
            // half, is opened in the book, so changing these lists changes what those pictures
            // show.
            foreach (string name in (string[])["Oviraptor", "Coelophysis", "Ammonite"])
                MuseumSave.FossilNamed(name).AbsoluteComplete();
            foreach (string name in (string[])["Spinosaurus", "Tyrannosaurus", "Coelacanth"])
                MuseumSave.FossilNamed(name).AbsoluteCompleteHalf();
        });
        // The museum starts with two exhibits; index 2 is the pedestal that is bought and filled
        // below.
        var (dialogs, rooms, third) = (MuseumUI.Instance, RoomManager.Instance, Museum.Instance.MyPedestals[2]);
        game.Run(14);
        album.Take("growing");

        Show(third.UnlockButton, "unlock-dialog");
        // A plain tap with a short run, where TapAndWait would let time pass before the picture of
        // the rising pedestal.
        game.Tap(dialogs.btnUnlockYes);
        game.Run(0.45f);
        album.Take("pedestal-rising");
        game.Run(0.75f);
        album.Take("pedestal-bought");
        game.TapAndWait(third.selectButton);
        Show(FossilSelectInit.Instance.SelectItems.Find(cell => cell.Name == "Oviraptor")!.MaiButton, "select-dialog");
        Show(dialogs.SelectFixButton, "fossil-placed");

        Show(rooms.btnLeftRoomLock, "unlock-too-dear");
        // The offer is turned down, so the room entered next is photographed while still locked.
        game.TapAndWait(dialogs.btnUnlockNo);
        Show(rooms.btnLeftRoom, "locked-room");
        game.TapAndWait(rooms.btnRightRoom);

        var offline = Scene.Find<OfflineCoin>()!;
        Show(offline.Owner.GetInChildren<Button>()!, "offline-dialog");
        game.Tap(offline.btnProfit);
        game.Run(0.5f);
        album.Take("offline-paid");

        // The search takes in inactive objects, so the header buttons are found even when the
        // tutorial is switched off.
        Show(Scene.Find<MuseumTutorial>(includeInactive: true)!.headerButtons[0], "book");
        Show(FossilCorrection.Instance.CorrectionItems.Find(cell => cell.Name == "Tyrannosaurus")!.MaiButton,
            "book-detail");

        void Show(Button button, string subject)
        {
            game.TapAndWait(button);
            album.Take(subject);
        }
    }

    private static void Full(Album album)
    {
        using var game = new Driver().StartInMuseum(exhibits: 24, coins: 1_234_567_890);
        var (boosts, rooms) = (Scene.Find<MuseumReward>()!, RoomManager.Instance);
        game.Run(25);
        album.Take("full");
        (Button, string?)[] tour =
        [
            (rooms.btnLeftRoom, "1f-left"), (rooms.btnRightRoom, null),
            (rooms.btnRightRoom, "1f-right"), (rooms.btnLeftRoom, null),
            (rooms.btnUpRoom, "2f"), (rooms.btnLeftRoom, "2f-left"), (rooms.btnRightRoom, null),
            (rooms.btnRightRoom, "2f-right"),
            (rooms.btnLeftRoom, null), (rooms.btnDownRoom, null),
        ];
        // A null name marks a step that only leads onward, without a picture. Each move is undone
        // by a later one (left by right, up by down), so the tour ends in the room where it began.
        foreach (var (arrow, room) in tour)
        {
            game.TapAndWait(arrow);
            if (room is not null)
                album.Take($"full-{room}");
        }

        Book(album, game);

        // Only the mass-entry button is waited for, yet both boosts are used below, so speed-up
        // has to be on offer by then as well.
        game.RunUntil(() => game.CanTap(boosts.btnMassEntryReady), within: 200);
        game.Run(10);
        album.Take("boosts-offered");
        game.TapAndWait(boosts.btnSpeedUpReady);
        album.Take("speed-up-dialog");
        game.TakeOffer(boosts.btnSpeedUp, byTicket: true);
        game.TapAndWait(boosts.btnMassEntryReady);
        album.Take("mass-entry-dialog");
        game.TakeOffer(boosts.btnMassEntry, byTicket: true);
        game.Run(9);
        album.Take("mass-entry");
    }

    private static void Book(Album album, Driver game)
    {
        game.TapAndWait(Scene.Find<MuseumTutorial>(includeInactive: true)!.headerButtons[0]);
        var pages = FossilCorrection.Instance.mapData;
        foreach (var (index, page) in pages.Index())
        {
            game.TapAndWait(page.toggle);
            album.Take($"book-full-{index + 1}");
        }
        // Leaves the book by the last button of the modal around the page toggles. A button added
        // after that one would be tapped in its place.
        game.TapAndWait(pages[0].toggle.Owner.GetInParents<Modal>()!.Owner.GetAllInChildren<Button>()[^1]);
    }
}
