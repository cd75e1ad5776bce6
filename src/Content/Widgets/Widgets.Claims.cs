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
    public static SceneObject GivingWay(this SceneObject widget, Precedence precedence, float reach = float.MaxValue) =>
        GivingWay(widget, precedence, reach, otherwise: null, out _);

    /// <summary>
    /// Layouts of one widget, each placed in one parent and giving way as <see cref="GivingWay"/> does: the first that
    /// has room shows, and keeps its place while it has room.
    /// </summary>
    /// <returns>Their holders, in the same order.</returns>
    public static SceneObject[] GivingWayInTurn(Precedence precedence, params (SceneObject Widget, float Reach)[] layouts)
    {
        var holders = new SceneObject[layouts.Length];
        ScreenClaim? next = null;
        for (int i = layouts.Length - 1; i >= 0; i--)
            holders[i] = GivingWay(layouts[i].Widget, precedence, layouts[i].Reach, next, out next);
        return holders;
    }

    private static SceneObject GivingWay(
        SceneObject widget, Precedence precedence, float reach, ScreenClaim? otherwise, out ScreenClaim claim)
    {
        var mover = Holder(widget);
        mover.Add(new AlphaGroup { TakesPointer = widget.Get<AlphaGroup>()?.TakesPointer ?? true });
        claim = mover.Add(new ScreenClaim { Rank = (int)precedence, GivesWay = true, Reach = reach, Otherwise = otherwise });
        return Holder(mover);
    }
}
