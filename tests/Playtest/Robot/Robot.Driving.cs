namespace Dunecomber.Playtest;

// The robot's hand: it follows routes by the stick, taps buttons, and puts away whatever interrupts it.
public sealed partial class Robot
{
    /// <summary>How far along its route it aims: near to keep to a trench, and far to cut corners.</summary>
    private const float TrenchLookAhead = 0.9f, OpenLookAhead = 5;

    private const float WaypointRadius = 0.2f;

    /// <summary>After this many seconds without coming nearer it backs off for a while and plans anew.</summary>
    private const float StallTime = 2, BackingTime = 0.4f;

    private const float ButtonPatience = 3;

    /// <summary>Drives into a trigger volume; false if there is no way.</summary>
    private bool Enter(Collider volume)
    {
        if (!Travel(place => FieldMap.Touches(place, volume)))
            return false;

        // The way was planned for a vehicle that faces the volume at its end, which this one may not yet do.
        var middle = volume.Bounds.Center.XZ();
        for (float spent = 0; spent < StallTime && !Vehicle.controller.Meets(volume); spent += Driver.FrameTime)
        {
            if (!Step(Vector2.Normalize(middle - Here) * CreepingStick))
                break;
        }
        return true;
    }

    /// <summary>Drives to the nearest place that suits; false if there is no way.</summary>
    /// <param name="sandCost">See <see cref="FieldMap.Route"/>.</param>
    /// <param name="until">Ends the drive early.</param>
    /// <param name="isRoomy">See <see cref="FieldMap.Route"/>.</param>
    private bool Travel(Func<Vector2, bool> isGoal, float sandCost = 0, Func<bool>? until = null, bool isRoomy = false)
    {
        if (Map.Route(Here, isGoal, sandCost, isRoomy) is not { } route)
        {
            if (_heldAt.Count == 0)
                return false;
            _map = null;
            _heldAt.Clear();
            return Travel(isGoal, sandCost, until, isRoomy);
        }

        float lookAhead = sandCost > 0 ? TrenchLookAhead : OpenLookAhead;
        int next = 0;
        float stalled = 0;
        for (; stalled < StallTime && !isGoal(Here); stalled += Driver.FrameTime)
        {
            for (; next + 1 < route.Count && CanPassOver(next); next++)
                stalled = 0;
            if (until?.Invoke() == true || !Step((route[next] - Here) / WaypointRadius))
                break;
        }

        // Carts move and mines rise, so the next plan looks at the field again. What held it back may be something
        // that its nose cannot turn past, so it backs off first, and goes round the waypoint that it did not reach.
        if (stalled >= StallTime)
        {
            _map = null;
            _heldAt.Add(route[next]);
            var back = -Vehicle.Owner.Forward.XZ();
            for (float backed = 0; backed < BackingTime && Step(back); backed += Driver.FrameTime)
                continue;
        }
        return true;

        bool CanPassOver(int waypoint) => IsWithin(WaypointRadius, route[waypoint])
            || (IsWithin(lookAhead, route[waypoint + 1]) && Map.IsClear(Here, route[waypoint + 1]));
    }

    /// <summary>Taps a button as soon as it can be; false if it does not come up.</summary>
    private bool Tap(Component button)
    {
        if (!Await(button))
            return false;
        game.Tap(button);
        return true;
    }

    /// <summary>Lets go of the stick and waits until a button can be tapped.</summary>
    private bool Await(Component button) =>
        Step(Vector2.Zero) && Wait(ButtonPatience, until: () => game.CanTap(button));

    /// <summary>Stands still, and tells whether the condition came about in that time.</summary>
    private bool Wait(float seconds, Func<bool>? until = null)
    {
        for (float waited = 0; until?.Invoke() != true; waited += Driver.FrameTime)
        {
            if (waited >= seconds || !Step(Vector2.Zero))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Runs a frame with the stick held so, or let go at zero. False, at once, when the work is done.
    /// </summary>
    private bool Step(Vector2 stick)
    {
        while (!_isDone())
        {
            if (PutAwayInterruption())
                continue;
            if (stick != Vector2.Zero)
                game.Steer(stick);
            else if (Vehicle.tapStartUI.ActiveSelf)
                game.ReleaseStick();
            game.Step();
            return true;
        }
        return false;
    }

    private bool PutAwayInterruption()
    {
        var popup = FossilCorrectionInGame.Instance;
        if (!game.IsAdShowing && !popup.Owner.ActiveSelf)
            return false;

        game.ReleaseStick();
        if (game.IsAdShowing)
        {
            Ads++;
            game.CloseAd();
        }
        else if (popup.IsLocking)
        {
            game.Step();
        }
        else
        {
            game.Tap(Screen.Area.Center);
        }
        return true;
    }

    private static bool IsWithin(float distance, Vector2 point) => Vector2.Distance(Here, point) <= distance;
}
