/*
 * Checks the quads and counts that particle systems, lines and trails produce. Tests add a
 * renderer to the root object or a child, run the clock, and read counts, bounds or the corners
 * that Corners collects, four to a quad. The corner list is shared, so each call to Corners
 * replaces the result of the one before.
 */
namespace Dunecomber.Tests;

public sealed class StripTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => new SceneObject("Camera").Add(new Camera()));
    private readonly SceneObject _root = new("Root");
    private readonly List<StripVertex> _corners = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlayGivesOffEveryLayersBurstAndRateAndAllAreGoneByTheLongestLife()
    {
        var burst = _root.Add(new ParticleSystem { Burst = 5, Life = 0.7f });
        // A rate of 20 for 0.51 s gives ten grains. Playing the parent plays this child layer too.
        var layer = new SceneObject("Layer", _root).Add(new ParticleSystem { Rate = 20, Duration = 0.51f, Life = 1 });

        burst.Play();
        _game.Run(0.6f);
        Assert.Equal((5, 10), (burst.Count, layer.Count));
        // Together with the 0.6 s already run, this ends 0.05 s after LongestLife, so a value that
        // leaves out the child layer would leave grains alive.
        _game.Run(burst.LongestLife - 0.55f);
        Assert.Equal((0, 0), (burst.Count, layer.Count));
    }

    [Fact]
    public void GrainsReachAMovingNozzleAndLeaveTheStageGeneratorAlone()
    {
        var nozzle = new SceneObject("Nozzle");
        var grains = _root.Add(new ParticleSystem { Speed = 2, Life = 1.001f, Attractor = nozzle });
        GlobalRandom.Seed(7);
        int expected = GlobalRandom.Range(0, 1000000);
        // Seeding again makes the next draw equal to the expected one, unless the grains take
        // numbers from the same generator in between.
        GlobalRandom.Seed(7);

        grains.Emit(3);
        // Moved after the grains are out, so they have to head for where the nozzle is now. Their
        // life barely outlasts the run, which catches them near its end.
        nozzle.Position = new Vector3(5, 0, 5);
        _game.Run(1);

        Assert.Equal(12, Corners(grains).Count);
        Assert.All(_corners, corner => Near.Equal(nozzle.Position, corner.Position, tolerance: 0.2f));
        Assert.Equal(expected, GlobalRandom.Range(0, 1000000));
    }

    [Fact]
    public void GrainsThatWouldAppearOutsideTheirRoomAppearAtItsEdge()
    {
        // Turned by 90 degrees, the emitter's centre one unit ahead lies at x = 4, beyond the
        // room's edge at 3.5. Grains held at the edge may reach past it by between half their size
        // and their whole size of 0.1.
        var spray = new SceneObject("Spray", _root) { Position = new Vector3(3, 0, 0), Rotation = Rotations.Yaw(90) };
        var grains = spray.Add(new ParticleSystem
        {
            IsLocal = true,
            Size = 0.1f,
            Emitter = new Emitter(Vector3.One, Vector3.UnitY, (0, 20)) { Center = Vector3.UnitZ },
            Confines = new Bounds(new Vector3(-3.5f, -1, -5), new Vector3(3.5f, 1, 5)),
        });

        grains.Emit(50);

        Assert.InRange(grains.Bounds.Max.X, 3.55f, 3.6001f);
    }

    [Fact]
    public void ALineSkipsRepeatedPointsMitresItsCornerAndRunsItsTextureAlongItsLength()
    {
        var line = _root.Add(new LineRenderer { Width = 2, TileLength = 2, Lift = 0 });
        // The doubled point is dropped, which leaves two segments and eight corners. With a half
        // width of 1 the corner at (0, 4) is mitred to (-1, 5) and (1, 3). Each length of 4 spans
        // two tiles of 2, so the texture runs 0 to 2 and then 2 to 4.
        line.SetPoints([Vector3.Zero, Vector3.Zero, new(0, 0, 4), new(4, 0, 4)]);

        var corners = Corners(line);
        Assert.Equal(8, corners.Count);
        Near.Equal(new Vector3(-1, 0, 5), corners[1].Position);
        Near.Equal(new Vector3(1, 0, 3), corners[2].Position);
        Assert.Equal([0, 2, 2, 0, 2, 4, 4, 2], corners.Select(corner => corner.UV.X));
    }

    [Fact]
    public void ATrailKeepsUpWithItsObjectAndFadesOnceThatStops()
    {
        var trail = _root.Add(new TrailRenderer { Life = 2, Spacing = 0.5f });
        _root.MoveTo(new Vector3(0, 0, 3), 1).Eased(Ease.Linear);
        _game.Run(1.1f);
        // Three units at a spacing of 0.5 make about six quads.
        Assert.InRange(Corners(trail).Count / 4, 5, 7);
        Assert.Equal(3, _corners.Max(corner => corner.Position.Z), 0.01f);

        // The clock reaches 3.1 s, while what was laid last, at 1 s, lives until 3 s.
        _game.Run(2);
        Assert.Empty(Corners(trail));
    }

    [Fact]
    public void RunningEffectsAndAnimatorsAllocateNothing()
    {
        var stream = Effects.SandStream(_root);
        var trail = _root.Add(new TrailRenderer { Life = 1 });
        _root.Add(new Animator(
            new Clip("Drive").Looping().Shift(_root, Vector3.UnitX, (0, 0), (0.5f, 3), (1, 0)),
            new Clip("Park").OnBool("Parks", true, "Drive")));
        stream.Play();
        // Lets the effects reach their steady size before measuring. The corner list is also given
        // room up front, so its own growth is not counted.
        _game.Run(5);
        _corners.Capacity = 4000;
        Corners(stream);
        Corners(trail);

        Allocations.None(times: 60, frame: () =>
        {
            _game.World.Step(Driver.FrameTime);
            Corners(stream);
            Corners(trail);
        });
    }

    private List<StripVertex> Corners(StripRenderer strip)
    {
        _corners.Clear();
        strip.AppendQuads(_corners, Camera.Main);
        return _corners;
    }
}
