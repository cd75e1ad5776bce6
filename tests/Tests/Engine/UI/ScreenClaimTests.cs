/*
 * Checks how claims on screen space settle when they overlap. A Holder is a fixed claim of rank 5
 * in the middle, and a Mover gives way to higher ranks by shifting up to its reach, or else waits,
 * hidden by an alpha of 0. Tests place them, run the driver so that they settle, then compare the
 * area in screen pixels. Expected edges include a gap of 8 between claims.
 */
using static Dunecomber.Tests.Boxes;

namespace Dunecomber.Tests;

public sealed class ScreenClaimTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose() => _game.Dispose();

    /// <summary>A box of 400 by 200 in the middle of the screen, from 860 to 1060 in height.</summary>
    private static ScreenClaim Holder(SceneObject overlay, bool clears = false) =>
        Box(overlay, 400, 200).Add(new ScreenClaim { Rank = 5, Clears = clears });

    /// <summary>
    /// With the default rank of 1 it yields to a Holder, and the default reach sets no practical
    /// limit on how far it may shift.
    /// </summary>
    private static ScreenClaim Mover(SceneObject parent, float y, int rank = 1, float reach = float.MaxValue) =>
        Box(parent, 200, 100, y: y).Add(new ScreenClaim { Rank = rank, GivesWay = true, Reach = reach });

    [Fact]
    public void OneThatGivesWayMovesByTheLeastThatClearsTheHigherAndKeepsOnTheScreen()
    {
        var overlay = Overlay();
        Holder(overlay);
        // The second has the holder's own rank, so it stays though they overlap. The third spans
        // 1850 to 1950 and is brought down by 30. The last is wholly off the screen and is left
        // there.
        var (under, equal, atTheTop, beyond) =
            (Mover(overlay, 50), Mover(overlay, -50, rank: 5), Mover(overlay, 940), Mover(overlay, 3000));
        _game.Run(1);

        // Up by 108 clears the holder and its gap; down would take 208, and aside 308.
        Assert.Equal(1068, under.Area.Y, 0.5f);
        Assert.Equal(860, equal.Area.Y, 0.5f);
        Assert.Equal(Screen.Height, atTheTop.Area.Max.Y, 0.5f);
        Assert.Equal(3910, beyond.Area.Y, 0.5f);
        Assert.All([under, equal, atTheTop, beyond], claim => Assert.False(claim.IsWaiting));
    }

    [Fact]
    public void OneWaitsUnderAClaimThatClearsAndBeyondItsReachAndComesBackInPlace()
    {
        var overlay = Overlay();
        var holder = Holder(overlay, clears: true);
        var (under, farOff) = (Mover(overlay, 50), Mover(Overlay(), 50, reach: 100));
        // An inactive claim must not count, so only the second holder, which does not clear, is in
        // force. Getting past it takes 108: within the first mover's reach, but beyond the other's
        // 100.
        holder.Owner.SetActive(false);
        Holder(overlay);
        _game.Run(0.5f);
        Assert.False(under.IsWaiting);
        Assert.True(farOff.IsWaiting);
        Assert.Equal(0, farOff.Owner.Get<AlphaGroup>()!.Alpha);

        // The claim that clears makes the mover wait even though it has room to move aside.
        holder.Owner.SetActive(true);
        _game.Run(0.5f);
        Assert.True(under.IsWaiting);
        Assert.Equal(0, under.Owner.Get<AlphaGroup>()!.Alpha);

        holder.Owner.SetActive(false);
        _game.Run(0.5f);
        Assert.False(under.IsWaiting);
        Assert.Equal(1, under.Owner.Get<AlphaGroup>()!.Alpha);
        Assert.Equal(1068, under.Area.Y, 0.5f);
    }

    /// <summary>
    /// Partly off the top, over a claim from 1830 to 1900: clearing it takes 98 beyond the 20 that bring it onto the
    /// screen. One that may not move waits where it stands.
    /// </summary>
    [Fact]
    public void AtTheEdgeOfTheScreenItsReachIsCountedFromWhereItWouldKeepOnIt()
    {
        var overlay = Overlay();
        Box(overlay, 400, 70, y: 905).Add(new ScreenClaim { Rank = 5 });
        var (mover, fixedInPlace) = (Mover(overlay, 930, reach: 100), Mover(Overlay(), 930, reach: 0));
        _game.Run(1);

        // It moves 118 in all, from 1940 to 1822, which is over its reach of 100 unless the first
        // 20 are left out.
        Assert.False(mover.IsWaiting);
        Assert.Equal(1822, mover.Area.Max.Y, 0.5f);
        Assert.True(fixedInPlace.IsWaiting);
        Assert.Equal(1940, fixedInPlace.Area.Max.Y, 0.5f);
    }

    [Fact]
    public void APanelInTheWorldMovesOnTheScreenOffAnOverlay()
    {
        new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera());
        var panel = new SceneObject("Panel") { LocalScale = new Vector3(0.01f) }
            .Add(new UIRect { SizeDelta = new Vector2(400) }).Owner
            .Add(new Canvas { IsInWorld = true, FacesCamera = true }).Owner;
        var mover = Mover(panel, 0);
        var holder = Holder(Overlay());
        _game.Run(1);

        Assert.True(mover.Area.Overlap(holder.Area).IsEmpty);
        // Both are centred, so up and down are equally far and up is taken; aside would be
        // farther, so the centre keeps its x.
        Assert.Equal(holder.Area.Max.Y + 8, mover.Area.Y, 0.5f);
        Assert.Equal(Screen.Width / 2f, mover.Area.Center.X, 0.5f);
    }

    [Fact]
    public void SettlingClaimsThatMoveOrWaitAllocatesNothing()
    {
        var overlay = Overlay();
        Holder(overlay);
        var (moves, waits) = (Mover(overlay, 50), Mover(overlay, 50, reach: 100));
        // Lets both reach their final state first, so that the measured frames cover one claim
        // held aside and one held waiting.
        _game.Run(0.5f);
        Assert.Equal((false, true), (moves.IsWaiting, waits.IsWaiting));

        Allocations.None(() => _game.World.Step(Driver.FrameTime), times: 60);
    }
}
