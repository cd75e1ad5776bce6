/*
 * Photographs the hints of the first three stages, with one game for each stage. Hints follow
 * progress, so each method either plays up to the next one or resumes with stored values that call
 * for it. The order of steps is therefore part of the set-up: in Power the gear is collected
 * before the shop is visited, and the upgrade is bought before the trolley.
 */
namespace Dunecomber.Playtest;

/// <summary>Every step of the first three stages' tutorial.</summary>
internal static class TutorialShots
{
    public static void Visit(Album album)
    {
        Digging(album);
        Power(album);
        Home(album);
    }

    private static void Digging(Album album)
    {
        using var game = TestGame.Start();
        game.SitOutOpening();
        album.Take("dig");
        // The stored sand gives the vehicle a load to sell when it drives to the facility below.
        game.ResumeAt(new Vector3(0, 0, 1), ("beginStockSand", 100));
        game.SitOutOpening();
        album.Take("sell");
        game.DriveTo(SellFacility.Main);
        game.Run(1);
        album.Take("to-shop");
        game.DriveTo(Shop.Main);
        album.Take("shop");
        game.ResumeAt(Sand.Main.gate.Owner.Position - Vector3.UnitZ * 2, ("rangeLevel", 1));
        game.SitOutOpening();
        album.Take("gate-shut");
        game.ResumeBefore(sand => sand.gate, (DataManager.IDFossilData + 0, 1));
        // Taken before the opening is sat out, to catch the gate still moving; the next picture
        // shows it open.
        album.Take("gate-opening");
        game.SitOutOpening();
        album.Take("gate-open");
    }

    private static void Power(Album album)
    {
        using var game = TestGame.Start(stage: 1, stored: [("stockLevel", 5)]);
        var gear = Sand.Main.Gears[0];
        game.SitOutOpening();
        album.Take("gear");
        game.DriveTo(gear, until: () => !gear.trigger.Enabled);
        game.DriveTo(Shop.Main);
        album.Take("power");
        game.Tap(Shop.Main.powerLevelButton);
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0]);
        game.SitOutOpening();
        album.Take("trolley");

        // Toward the camp, until the hint above the trolley would lie under the counters.
        game.Steer(-Vector2.UnitY);
        // Screen y grows upward, and the trolley climbs the screen as the vehicle drives away from
        // it. On a screen 1920 high the drive would end once it passes 1500.
        game.RunUntil(() => Camera.Main.WorldToScreen(trolley.Owner.Position).Y > Screen.Height - 420, within: 10);
        game.ReleaseStick();
        game.Run(0.3f);
        album.Take("trolley-passing");
        game.DriveTo(trolley, near: 1.4f);
        album.Take("trolley-unlock");
    }

    private static void Home(Album album)
    {
        using var game = TestGame.Start(stage: 2, stored: [("powerLevel", 9)]);
        game.ResumeAt(new Vector3(0, 0, 17.5f));
        game.SitOutOpening();
        album.Take("home");
    }
}
