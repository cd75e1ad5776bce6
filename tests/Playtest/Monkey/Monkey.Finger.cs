namespace Dunecomber.Playtest;

// What the player does. Some antics leave the finger down, so that the next one meets a gesture in progress.
public sealed partial class Monkey
{
    private static bool IsInStage => Scene.Find<Player>() is { IsInitialize: true };

    private static bool CanSteer => IsInStage && InputManager.Main.IsActive && !PointerRouter.Main.IsCovered;

    private Vector2 AnyPixel => new(_random.Between(0, Screen.Width), _random.Between(0, Screen.Height));

    private void TapAControl()
    {
        var controls = game.ReachableSelectables();

        // Left to chance, the tabs would take it out of a scene before it has seen anything there.
        if (!OneIn(6) && Scene.Find<TabManager>() is { } tabs)
            controls.RemoveAll(control => tabs.toggles.Exists(tab => tab.toggle == control));
        if (controls.Count > 0)
            Tap(Canvas.ScreenPointOf(Pick(controls).Owner));
        game.Run(OneIn(3) ? Driver.FrameTime : _random.Between(0.1f, 0.8f));
    }

    private void TapBlindly() => Tap(AnyPixel);

    /// <summary>Taps controls faster than the screen answers, at times several within one frame.</summary>
    private void Hammer()
    {
        var pixels = game.ReachableSelectables().ConvertAll(control => Canvas.ScreenPointOf(control.Owner));
        pixels.Add(AnyPixel);
        var pixel = Pick(pixels);
        for (int taps = _random.Next(2, 8); taps > 0; taps--)
        {
            pixel = OneIn(2) ? pixel : Pick(pixels);
            game.Press(pixel);
            game.Release(pixel);
            game.Run(_random.Next(3) * Driver.FrameTime);
        }
    }

    /// <summary>A drag that may end beyond the window's edge.</summary>
    private void Swipe()
    {
        LiftFinger();
        game.Drag(AnyPixel, Vector2.Lerp(Screen.Area.Center, AnyPixel, 1.3f), _random.Between(0.02f, 0.6f));
    }

    private void Idle() => game.Run(_random.Between(0, 2));

    private void Wander()
    {
        if (!CanSteer)
            return;
        float angle = _random.Between(0, MathF.Tau);
        game.Steer(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        game.Run(_random.Between(0.3f, 2.5f));
        if (OneIn(2))
            LiftFinger();
    }

    /// <summary>Drives to something that has a dialog, which wandering would seldom find, and pokes at that.</summary>
    private void CallSomewhere()
    {
        if (!CanSteer)
            return;
        var sand = Sand.Main;
        IReadOnlyList<Component>[] kinds =
        [
            [Shop.Main], [SellFacility.Main], [sand.gate],
            sand.Chests, sand.Bonuses, sand.Trolleys, sand.Gears, sand.GemStones,
        ];
        var goal = Pick(Pick(Array.FindAll(kinds, kind => kind.Count > 0))).Owner.Position;
        new Robot(game).DriveTo(goal, near: 1, until: EndOfTurn(_random.Between(5, 20)));
        game.Run(0.5f);
        TapAControl();
    }

    private void PlayInEarnest()
    {
        if (CanSteer)
            new Robot(game).PlayUntil(EndOfTurn(_random.Between(10, 40)));
    }

    /// <summary>
    /// The robot knows only the stage, and no dialog that it did not open: anything else ends its turn.
    /// </summary>
    private Func<bool> EndOfTurn(float seconds)
    {
        double end = _seconds + seconds;
        return () => _seconds > end || !CanSteer;
    }

    private void Tap(Vector2 pixel)
    {
        LiftFinger();
        game.Tap(pixel);
    }

    private void LiftFinger() => game.Release(Pointer.Main.Position);
}
