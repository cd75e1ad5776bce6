/*
 * Brings the vehicle up to each kind of object in the field and photographs what happens around
 * it. Visit runs seven scenes of one signature, each in a new game with the same stored upgrades,
 * and then Rails, which starts its own game on a later stage. The scenes begin alike: ResumeBefore
 * places the vehicle and returns the object, and SitOutOpening lets the opening pass before the
 * driving starts.
 */
namespace Dunecomber.Playtest;

/// <summary>What lies in the field, the gate and the way home, each with its sheet.</summary>
internal static class ObjectShots
{
    public static void Visit(Album album)
    {
        foreach (var visit in (Action<Driver, Album>[])[Gear, GemStone, GoldMine, TwoSheets, Chest, Trolley, Gate])
        {
            using var game =
                TestGame.Start(stage: 4, stored: [("powerLevel", 9), ("stockLevel", 30), ("rangeLevel", 4)]);
            visit(game, album);
        }
        Rails(album);
    }

    /// <summary>A chest put beside a gold mine, and the vehicle between them.</summary>
    private static void TwoSheets(Driver game, Album album)
    {
        var mine = game.ResumeBefore(sand => sand.Bonuses[0]);
        var beside = mine.Owner.Position + new Vector3(2.2f, 0, 0);
        Sand.Main.Chests[0].Owner.Position = beside;
        game.SitOutOpening();
        game.DriveTo(mine, near: 1);
        // The chest stands 2.2 along x from the mine, so halfway is 1.1 from each, close enough to
        // both for the two sheets to show together.
        game.DriveTo(Vector3.Lerp(mine.Owner.Position, beside, 0.5f), near: 0.3f);
        game.Run(0.5f);
        album.Take("two-sheets");
    }

    /// <summary>A stage of many trolleys with its sand lifted, to show where the rails run.</summary>
    private static void Rails(Album album)
    {
        using var game = TestGame.Start(stage: 12);
        game.SitOutOpening();
        Sand.IsNotSand = true;
        // Both places are read here, before the loop first resumes the game, so moving the vehicle
        // to the camp cannot change where the second picture is taken.
        foreach (var (name, place) in new[] { ("camp", Player.Main.Owner.Position), ("field", Sand.Main.Fenced.Center) })
        {
            game.ResumeAt(place);
            // Set again after resuming, so the sand is lifted whatever the resume did to the flag.
            Sand.IsNotSand = true;
            game.SitOutOpening();
            album.Take("rails-" + name);
        }
        // The flag is static and would outlast this game, so it is put back for whatever runs
        // next.
        Sand.IsNotSand = false;
    }

    private static void Gate(Driver game, Album album)
    {
        var gate = game.ResumeBefore(sand => sand.gate);
        game.SitOutOpening();
        album.Take("gate");
        game.DriveTo(gate, near: 1);
        album.Take("gate-sheet");
    }

    private static void Gear(Driver game, Album album)
    {
        var gear = game.ResumeBefore(sand => sand.Gears[0]);
        game.SitOutOpening();
        album.Take("gear");
        // The gear's trigger going off ends the drive, so the strip starts at the moment of
        // pick-up.
        game.DriveTo(gear, until: () => !gear.trigger.Enabled);
        album.TakeStrip(game, "gear-flight", frames: 3, interval: 0.13f);
    }

    private static void GemStone(Driver game, Album album)
    {
        var pad = game.ResumeBefore(sand => sand.GemStoneLaunchers[0]);
        game.SitOutOpening();
        album.Take("pad");
        game.DriveTo(pad, near: 0.8f);
        game.Run(0.5f);
        album.Take("pad-charging");
        // The pad's trigger going off marks the end of charging, and the waits below count from
        // there: 0.6 to the shot, then 2.1 more to the burst.
        game.RunUntil(() => !pad.trigger.Enabled);
        game.Run(0.6f);
        album.Take("pad-fired");
        game.Run(2.1f);
        album.TakeStrip(game, "gem-burst", frames: 4, interval: 0.4f);
    }

    private static void GoldMine(Driver game, Album album)
    {
        var mine = game.ResumeBefore(sand => sand.Bonuses[0]);
        game.SitOutOpening();
        album.Take("mine-buried");
        game.DriveTo(mine, near: 1.4f);
        album.Take("mine-sheet");
        game.Tap(RewardBonusUI.Main.bonusButtonFree);
        game.Run(1.6f);
        album.TakeStrip(game, "mine-paying", frames: 3, interval: 1);
        // RamInto only holds the stick toward the mine, so the vehicle needs some distance to run
        // up from.
        game.BackAwayFrom(mine);
        RamInto(game, mine);
        album.Take("mine-rammed");
    }

    /// <summary>Holds the stick toward a thing for a while, past where it stops the vehicle.</summary>
    private static void RamInto(Driver game, Component thing)
    {
        // The direction is taken once and not corrected on the way, so the path from here to the
        // thing must be clear.
        game.Steer((thing.Owner.Position - Player.Main.Owner.Position).XZ());
        game.Run(3);
        game.ReleaseStick();
        game.Run(0.3f);
    }

    private static void Chest(Driver game, Album album)
    {
        // Shifting 1 by the flag's number gives a value with that bit alone set, so the other
        // flags in miscFlags are stored as clear.
        var chest =
            game.ResumeBefore(sand => sand.Chests[0], ("miscFlags", 1 << (int)DataManager.Flag.UsedFirstBonusSell));
        game.SitOutOpening();
        album.Take("chest");
        game.DriveTo(chest, near: 1.4f);
        game.Tap(RewardChestUI.Main.bonusSpeedButtonFree);
        game.Run(0.5f);
        album.Take("chest-sheet");
    }

    private static void Trolley(Driver game, Album album)
    {
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 40));
        game.SitOutOpening();
        album.Take("trolley");
        RamInto(game, trolley);
        album.Take("trolley-rammed");
        game.DriveTo(trolley, near: 1.4f);
        album.Take("trolley-sheet");
        game.TakeOffer(TrolleyUIManager.Main.buttonReward, byTicket: true);
        game.Run(0.4f);
        album.TakeStrip(game, "trolley-ride", frames: 4, interval: 0.7f);
    }
}
