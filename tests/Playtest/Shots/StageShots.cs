namespace Dunecomber.Playtest;

/// <summary>The player's side of the dig stage: digging, selling, the shop, the HUD and its dialogs.</summary>
internal static class StageShots
{
    public static void Visit(Album album)
    {
        FirstLoad(album);
        SprayAtTheFence(album);
        LargeNumbers(album);
        Completion(album);
        FirstFind(album);
        Pins(album);
        ResumedAtTheGate(album);
        FullTankByTheSigns(album);
        HudOverPins(album);
    }

    /// <summary>
    /// Pins under the words of the HUD: the return-home button and the settings far up a stage, and on the third stage
    /// the opening banner, the side menu with buffs on, the return-home button and its hint, and the note of a
    /// completion. All but <c>hud-over-pins</c>, which comes of driving, have pins stood under the words.
    /// </summary>
    private static void HudOverPins(Album album)
    {
        // With the free way home spent, the button is the blue one.
        (string, int) spent = (nameof(DataManager.miscFlags), 1 << (int)DataManager.Flag.FirstFastMoveToHome);
        using (var far = TestGame.Start(stage: 93, stored: [spent]))
        {
            far.ResumeAt(new Vector3(0, 0, 6), spent);
            far.SitOutOpening();
            PinsUnder(far, LabelSaying("Home"), Scene.Find<SettingsDialog>()!.interactButton.Owner);
            album.Take("hud-home-over-pin");
        }

        using var game = TestGame.Start(stage: 2, stored: [("powerLevel", 9)]);
        game.ResumeAt(new Vector3(-1.5f, 0, 17.5f), ("powerLevel", 9));
        (Player.Main.BuffSpeedUp, Player.Main.BuffStockUp, Player.Main.BuffSellUp) = (1, 1, 1);
        game.Run(1.5f);
        PinsUnder(game, LabelSaying("Dig up"));
        album.Take("hud-banner-over-pin");
        game.Run(3);
        PinsUnder(game,
            LabelSaying("Tap to go\nback to camp!"), LabelSaying("Free"), Player.Main.buffSellUpValue.Owner);
        album.Take("hud-home-hint");

        // Back down the field, until the pins up it lie under the side menu, the button and its hint.
        game.ResumeAt(new Vector3(-1.5f, 0, 17.5f), ("powerLevel", 9));
        (Player.Main.BuffSpeedUp, Player.Main.BuffStockUp, Player.Main.BuffSellUp) = (1, 1, 1);
        game.Run(4.5f);
        game.Steer(-Vector2.UnitY);
        game.RunUntil(() => Sand.Main.FossilPartsList.Exists(block =>
            Camera.Main.WorldToScreen(block.GetCenter()).Y is > 1450 and < 1700), within: 10);
        game.ReleaseStick();
        game.Run(0.6f);
        album.Take("hud-over-pins");

        // A stage is complete only once its pins have gone, so its note is shown here over those that stand.
        Sand.Main.completeObject.SetActive(true);
        game.Run(3.5f);
        PinsUnder(game, LabelSaying("All found! Head for the gate"));
        album.Take("hud-note-over-pin");
    }

    /// <summary>
    /// Stands the pins nearest to what these show under them, the middle of each head at the middle of one, as if
    /// blocks lay there. They stay there, still.
    /// </summary>
    private static void PinsUnder(Driver game, params SceneObject[] shown)
    {
        const int tries = 4;
        var pins = Scene.FindAll<Canvas>().Where(panel => panel.Owner.Name == "Pin").Select(panel => panel.Owner)
            .ToList();
        foreach (var target in shown)
        {
            var goal = Canvas.ScreenPointOf(target);
            var pin = pins.MinBy(pin => Vector2.Distance(HeadOf(pin), goal))!;
            pins.Remove(pin);
            var marker = pin.Parent!;
            foreach (var component in marker.Components)
                component.Enabled = false;
            for (int i = 0; i < tries; i++)
            {
                var way = Camera.Main.RayThrough(
                    Camera.Main.WorldToScreen(marker.Position).XY() + goal - HeadOf(pin));
                marker.Position = way.Origin + way.Direction * ((marker.Position.Y - way.Origin.Y) / way.Direction.Y);
                game.Step();
            }
        }

        static Vector2 HeadOf(SceneObject pin) => Canvas.ScreenPointOf(pin.GetInChildren<Image>()!.Owner);
    }

    private static SceneObject LabelSaying(string text) =>
        Scene.FindAll<Label>().First(label => label.Text == text).Owner;

    /// <summary>
    /// A full tank beside the workshop's pad, whose word lies where the gauge would, at the shut gate, where the arrow
    /// would lie under the gauge, and up the field with the pads at the foot of the screen.
    /// </summary>
    private static void FullTankByTheSigns(Album album)
    {
        using var game = TestGame.Start(stage: 1);
        game.ResumeAt(new Vector3(0.8f, 0, -3.6f), ("beginStockSand", 1000));
        game.SitOutOpening();
        album.Take("full-by-pad");

        using var first = TestGame.Start();
        first.ResumeAt(Sand.Main.gate.Owner.Position with { Y = 0, Z = Sand.Main.gate.Owner.Position.Z - 0.9f },
            ("beginStockSand", 1000));
        first.SitOutOpening();
        album.Take("full-at-gate");

        // Beside the camp, where the arrow to the sale points down past the gauge.
        first.ResumeAt(new Vector3(1.5f, 0, 1), ("beginStockSand", 1000));
        first.SitOutOpening();
        album.Take("full-arrow-at-gauge");

        // Up the third stage's field, with the camp's pads just above the banner.
        using var third = TestGame.Start(stage: 2);
        third.ResumeAt(new Vector3(0, 0, 0.6f), ("beginStockSand", 1000));
        third.SitOutOpening();
        album.Take("full-pads-at-banner");
    }

    /// <summary>A stage left in front of the gate, a moment after it is opened again.</summary>
    private static void ResumedAtTheGate(Album album)
    {
        using var game = TestGame.Start(stage: 2);
        game.ResumeAt(Sand.Main.gate.Owner.Position - 2.5f * Vector3.UnitZ);
        game.Run(0.6f);
        album.Take("resumed-at-gate");
    }

    private static void FirstLoad(Album album)
    {
        using var game = TestGame.Start();
        game.Run(1.5f);
        album.Take("opening");
        game.Run(4);
        album.Take("camp");

        game.Steer(new Vector2(-0.1f, 1));
        game.RunUntil(() => Player.Main.BeginStockSand > 15);
        game.Run(0.08f);
        album.TakeStrip(game, "digging", frames: 4, interval: 0.08f);
        game.DigUntilFull();
        album.Take("full-tank");

        game.DriveTo(SellFacility.Main.Owner.Position with { X = 0 });
        game.Steer(-Vector2.UnitX * 0.6f);
        game.RunUntil(() => CoinManager.CoinCount > 0);
        game.ReleaseStick();
        game.Run(0.15f);
        album.TakeStrip(game, "selling", frames: 4, interval: 0.15f);

        game.DriveTo(Shop.Main);
        album.Take("shop");
        game.Tap(Shop.Main.rangeLevelButton);
        game.Run(0.2f);
        album.Take("upgrade");

        game.Steer(new Vector2(0.6f, -1));
        game.Run(2);
        album.Take("at-the-fence");
    }

    /// <summary>Digging along the side fence, nose to the posts.</summary>
    private static void SprayAtTheFence(Album album)
    {
        using var game = TestGame.Start(stage: 4, stored: [("powerLevel", 9), ("stockLevel", 30)]);
        var fenced = Sand.Main.Fenced;
        game.ResumeAt(new Vector3(fenced.Max.X - 1.5f, 0, (fenced.Min.Z + fenced.Max.Z) / 2));
        game.SitOutOpening();
        game.Steer(new Vector2(1, 0.25f));
        game.Run(1.2f);
        album.Take("spray-at-the-fence");
        game.ReleaseStick();
    }

    private static void LargeNumbers(Album album)
    {
        using var game = TestGame.Start(stage: 9, coins: CoinManager.MaxCoinValue, gears: 120,
            stored: [("gemValue", 4321), ("rangeLevel", 50), ("stockLevel", 233), ("beginStockSand", 10_000)]);
        (Player.Main.BuffSpeedUp, Player.Main.BuffStockUp, Player.Main.BuffSellUp) = (1, 2, 1);
        game.Run(5);
        game.DriveTo(Shop.Main);
        album.Take("large-numbers");

        var (coins, gears) = (CoinManager.Main.coinDialog!, GearManager.Main.gemDialog!);
        foreach (var (subject, dialog) in new[] { ("coins", coins), ("gears", gears) })
        {
            dialog.SetActive(true);
            game.Run(0.5f);
            album.Take("short-of-" + subject);
            game.Tap(dialog.GetInChildren<Button>()!);
        }
        game.Run(0.5f);
        game.Tap(Scene.Find<SettingsDialog>()!.interactButton);
        game.Run(0.5f);
        album.Take("settings");
    }

    private static void Completion(Album album)
    {
        using var game = TestGame.Start(stored: [("stockLevel", 20), ("rangeLevel", 20)]);
        var block = Sand.Main.FossilPartsList[0];
        game.Uncover(block);
        game.Run(1.25f);
        album.TakeStrip(game, "reveal", frames: 4, interval: 1.25f);
        game.Tap(Screen.Size / 2);
        game.Run(1);
        album.Take("complete");
        game.Run(4);
        album.Take("complete-later");
    }

    /// <summary>A block's pin where the vehicle stands on it, and at the edges of the screen.</summary>
    private static void Pins(Album album)
    {
        using var game = TestGame.Start(stage: 1, stored: [("powerLevel", 1)]);
        var block = Sand.Main.FossilPartsList[^1].GetCenter();
        game.ResumeAt(block with { Y = 0 }, ("powerLevel", 1));
        game.SitOutOpening();
        album.Take("pin-under-vehicle");
        game.ResumeAt(block with { Y = 0, Z = block.Z + 1 }, ("powerLevel", 1));
        game.SitOutOpening();
        album.Take("pin-at-gauge");

        // Away from the block until it lies at the banner's edge, and back past it until it lies under the counters,
        // on a slant that keeps clear of the trolley in front, whose sheet would cover the pin.
        (string, Vector2, float)[] edges =
            [("at-banner", new(0.5f, 1), 200), ("under-counters", -Vector2.UnitY, Screen.Height - 220)];
        foreach (var (subject, way, edge) in edges)
        {
            game.Steer(way);
            game.RunUntil(() => way.Y * (Camera.Main.WorldToScreen(block).Y - edge) < 0, within: 10);
            game.ReleaseStick();
            game.Run(0.4f);
            album.Take("pin-" + subject);
        }

        // Up the field from the block, so that its pin lies where the gauge would.
        game.ResumeAt(block with { Y = 0, Z = block.Z + 1.8f }, ("powerLevel", 1));
        game.SitOutOpening();
        album.Take("pin-under-gauge");
    }

    private static void FirstFind(Album album)
    {
        using var game = TestGame.Start(stage: 4, stored: Playthrough.SaveFor(4));
        game.Run(1.5f);
        album.Take("later-opening");
        new Robot(game).PlayUntil(() => Sand.Main.FossilPartsList.Exists(block => block.IsCorrect));
        game.Run(0.55f);
        album.TakeStrip(game, "find", frames: 4, interval: 0.55f);
    }
}
