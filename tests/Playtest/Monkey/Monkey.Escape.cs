namespace Dunecomber.Playtest;

// The proof that the monkey has not come to a dead end, which a restart would otherwise hide.
public sealed partial class Monkey
{
    /// <summary>Enough to blunder through the museum's tutorial, with an ad on the way.</summary>
    private const float EscapePatience = 300;

    /// <summary>A vehicle that gets so far is neither frozen nor wedged.</summary>
    private const float FreeDistance = 3;

    private static Vector2 VehiclePlace => Player.Main.Owner.Position.XZ();

    /// <summary>
    /// By the pointer alone, leaves the scene or, in the dig stage, gets the vehicle driving. The network comes back
    /// first, since the game is meant to wait for it. A failure is logged as the game's error.
    /// </summary>
    private bool Escape()
    {
        game.Conditions.Network = NetworkMode.Online;
        string scene = Scene.ActiveName;
        for (double end = _seconds + EscapePatience; _seconds < end;)
        {
            if (Scene.ActiveName != scene || DrivesOff())
            {
                _escapes++;
                return true;
            }
            Pick<Action>([TapAControl, TapAControl, TapBlindly, Swipe])();
        }

        string controls = string.Join(", ", game.ReachableSelectables().Select(control => control.Owner));
        DebugLog.Error($"No way out of \"{scene}\" within {EscapePatience} s. In reach: [{controls}].");
        return false;
    }

    private bool DrivesOff()
    {
        if (!CanSteer)
            return false;
        var start = VehiclePlace;
        Wander();
        return CanSteer && Vector2.Distance(start, VehiclePlace) > FreeDistance;
    }
}
