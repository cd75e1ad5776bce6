/*
 * Checks where the camera ends up when virtual cameras follow, blend, cut and frame a group, and
 * where a cart stands on a path. The constructor builds a scene with a CameraBrain that blends for
 * one second and one damped follower on a vehicle. Tests move the vehicle or add rival cameras,
 * run the clock, and read Eye, the position the brain gave its own object.
 */
namespace Dunecomber.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    private static readonly Vector3 Offset = new(0, 10, -5);

    private readonly Driver _game;
    private CameraBrain _brain = null!;
    private VirtualCamera _follower = null!;
    private SceneObject _vehicle = null!;

    public VirtualCameraTests() => _game = Driver.InScene(() =>
    {
        _brain = new SceneObject("Camera").Add(new Camera()).Owner.Add(new CameraBrain { BlendTime = 1 });
        _vehicle = new SceneObject("Vehicle");
        _follower = new SceneObject("Follower")
            .Add(new VirtualCamera { Follow = _vehicle, Offset = Offset, Damping = 0.5f });
    });

    private Vector3 Eye => _brain.Owner.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFollowerLagsUnlessItCutsAndKeepsWithinItsLimits()
    {
        Near.Equal(Offset, Eye);
        _vehicle.Position = new Vector3(10, 0, 0);
        // After a time equal to the damping of 0.5 s the eye has covered 1 - 1/e of the way, which
        // is 6.32 of 10.
        _game.Run(0.5f);
        Assert.Equal(6.32f, Eye.X, 0.01f);

        // The vehicle stands at x = 10, outside the limit of 8, so the cut puts the eye at 8 plus
        // the offset.
        _follower.FollowLimits = Bounds.Around(Vector3.Zero, new Vector3(8));
        _follower.Cut();
        Near.Equal(Offset + new Vector3(8, 0, 0), Eye);
    }

    [Fact]
    public void TheOpeningShotTakesTheViewByABlendAndGivesItBack()
    {
        var shot = new SceneObject("Shot") { Position = new Vector3(20, 10, -5) }
            .Add(new VirtualCamera { Priority = -1 });
        shot.Owner.Add(new Opening { vCam = shot });

        _game.Run(1);
        Assert.True(_brain.IsBlending);
        // Halfway from 0 to the shot's x of 20, so the one-second blend is at its middle and has
        // ended well before the next second is over.
        Assert.Equal(10, Eye.X, 1f);
        _game.Run(1);
        Assert.False(_brain.IsBlending);
        Near.Equal(shot.Owner.Position, Eye);
        _game.Run(3.1f);
        Near.Equal(Offset, Eye);
    }

    [Fact]
    public void ACutWhileAnotherLeadsIsNoBlendWhenItTakesTheLeadInTheSameFrame()
    {
        var overview = new SceneObject("Overview") { Position = new Vector3(0, 30, -20) }
            .Add(new VirtualCamera { Priority = 1 });
        _game.Run(1.5f);
        Near.Equal(overview.Owner.Position, Eye);

        _vehicle.Position = new Vector3(0, 0, 40);
        // The cut is asked for while the overview still leads, and must hold when the follower
        // takes over in the coming step. It is then used up: the overview's return blends again.
        _follower.Cut();
        overview.Owner.SetActive(false);
        _game.Step();
        Assert.False(_brain.IsBlending);
        Near.Equal(_vehicle.Position + Offset, Eye);

        overview.Owner.SetActive(true);
        _game.Run(0.1f);
        Assert.True(_brain.IsBlending);
    }

    [Fact]
    public void AGroupIsFramedWhole()
    {
        var group = _follower.Group = _vehicle.Add(new TargetGroup());
        SceneObject[] members =
            [new("Left") { Position = new Vector3(-9, 0, 2) }, new("Right") { Position = new Vector3(7, 1, 0) }];
        foreach (var member in members)
            group.Add(member, weight: 1, radius: 1);
        _follower.Cut();

        // Each member has to be on screen yet within the outer fifth on its side, so a view that
        // is too wide fails as well as one that is too narrow.
        Assert.InRange(Camera.Main.WorldToScreen(members[0].Position).X, 0, Screen.Width * 0.2f);
        Assert.InRange(Camera.Main.WorldToScreen(members[1].Position).X, Screen.Width * 0.8f, Screen.Width);
    }

    /// <summary>
    /// The path runs 4 along z and then 4 along x. Distance 6 is therefore 2 past the corner, the
    /// corner itself takes the mean yaw of 45, and -1 and 99 are held to the ends.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(4, 0, 4, 45)]
    [InlineData(6, 2, 4, 90)]
    [InlineData(99, 4, 4, 90)]
    public void ACartStandsOnItsPathTurnedAlongIt(float distance, float x, float z, float yaw)
    {
        var path = _vehicle.Add(new TrackPath());
        // The repeated first point adds no length and has no direction, and must not upset the yaw
        // at the start.
        path.SetWaypoints([Vector3.Zero, Vector3.Zero, new(0, 0, 4), new(4, 0, 4)]);
        var cart = new SceneObject("Cart").Add(new TrackCart { Path = path });

        cart.Distance = distance;
        Near.Equal(new Vector3(x, 0, z), cart.Owner.Position);
        Assert.Equal(yaw, cart.Owner.Rotation.ToEuler().Y, 0.01f);
    }
}
