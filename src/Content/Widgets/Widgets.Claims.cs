namespace Dunecomber.Content;

// Claims on the screen, so that what matters more is never hidden by what matters less.
public static partial class Widgets
{
    /// <summary>Keeps the widget's place on the screen free of whatever ranks lower.</summary>
    /// <param name="clears">The lower wait for it to go rather than move away.</param>
    public static SceneObject Claiming(this SceneObject widget, Precedence precedence, bool clears = false)
    {
        widget.Add(new ScreenClaim { Rank = (int)precedence, Clears = clears });
        return widget;
    }

    /// <summary>
    /// Moves the widget off the places of higher rank, and fades it while it would have to go farther than this.
    /// </summary>
    /// <param name="reach">In screen pixels.</param>
    public static SceneObject GivingWay(this SceneObject widget, Precedence precedence, float reach = float.MaxValue)
    {
        var mover = Holder(widget);
        mover.Add(new AlphaGroup { TakesPointer = widget.Get<AlphaGroup>()?.TakesPointer ?? true });
        mover.Add(new ScreenClaim { Rank = (int)precedence, GivesWay = true, Reach = reach });
        return Holder(mover);
    }
}
