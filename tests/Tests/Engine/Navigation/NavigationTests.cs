/*
 * Checks path finding on a floor grid with box obstacles, and how an agent walks the result. Path
 * tests go through Find, which warps the agent to the start and fills the shared path, and then
 * look at its status, corners and length. Flood works out independently which cells can be reached
 * and in how many steps, as the measure for random layouts. The walking test sets a destination
 * and runs the clock.
 */
namespace Dunecomber.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });
    private readonly NavAgent _agent = new SceneObject("Agent").Add(new NavAgent { Speed = 2 });
    private readonly NavPath _path = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AmongRandomBoxesAPathIsCompleteExactlyWhenAFloodGetsThereAndIsClearAndShort()
    {
        const int Size = 24;
        var random = new Random(7);
        new SceneObject("Floor").Add(new NavGrid(new Rect(0, 0, Size, Size)) { CellSize = 1, Clearance = 0 });
        var cells = Enumerable.Range(0, Size * Size).Select(i => new Vector3(i % Size + 0.5f, 0, i / Size + 0.5f))
            .ToArray();
        // One box for each cell, slightly smaller than the cell, so that it blocks its own cell
        // and does not touch the next.
        var boxes = cells.ToDictionary(cell => cell, cell => Obstacle(cell.X, cell.Z, 0.98f, 0.98f));
        var statuses = new HashSet<NavPathStatus>();
        for (int round = 0; round < 200; round++)
        {
            // The share of blocked cells grows from none in the first round to 199 in 500 in the
            // last. The fixed seed repeats the same layouts on each run.
            foreach (var box in boxes.Values)
                box.Enabled = random.Next(500) < round;
            var open = cells.Where(cell => !boxes[cell].Enabled).ToArray();
            var (from, to) = (open[random.Next(open.Length)], open[random.Next(open.Length)]);
            var steps = Flood(from, [.. open]);

            statuses.Add(Find(from, to));

            Assert.Equal(steps.ContainsKey(to) ? NavPathStatus.Complete : NavPathStatus.Partial, _path.Status);
            Assert.Equal(from, _path.Corners[0]);
            // A partial path must end in the reachable cell nearest the goal. On a complete one
            // both distances are zero.
            Assert.Equal(steps.Keys.Min(cell => Vector3.Distance(cell, to)), Vector3.Distance(_path.Corners[^1], to),
                1e-3f);
            // The flood counts straight steps between neighbours, so a path that cuts across may
            // be shorter but not longer.
            Assert.InRange(PathLength(), 0, steps[_path.Corners[^1]] + 1e-3f);
            foreach (var (a, b) in _path.Corners.Zip(_path.Corners.Skip(1)))
            {
                for (float share = 0; share < 1; share += 0.01f)
                {
                    var point = Maths.Lerp(a, b, share);
                    var cell = new Vector3(MathF.Floor(point.X) + 0.5f, 0, MathF.Floor(point.Z) + 0.5f);
                    // Points within 0.01 of a cell's border are excused, since there the path may
                    // run along the edge of a box, whose half width is 0.49.
                    bool grazes = MathF.Abs(point.X - cell.X) > 0.49f || MathF.Abs(point.Z - cell.Z) > 0.49f;
                    Assert.True(steps.ContainsKey(cell) || grazes);
                }
            }
        }
        // Makes sure that both complete and partial paths came up, so neither case went untested.
        Assert.Equal(2, statuses.Count);
    }

    [Fact]
    public void APathIsPulledTautAndFollowsAMovedObstacle()
    {
        Assert.Equal(NavPathStatus.Invalid, Find(Vector3.Zero, Vector3.One));
        new SceneObject("Floor").Add(new NavGrid(new Rect(0, 0, 30, 2), new Rect(28, 0, 2, 12)));
        var (from, to) = (new Vector3(1, 0, 1), new Vector3(29, 0, 11));
        // The door spans the strip's full depth, from z = 0 to 2, and closes it. Moved to z = 9 at
        // the same x, it stands off the floor.
        var door = Obstacle(10, 1, 0.25f, 2);
        Assert.Equal(NavPathStatus.Partial, Find(from, to));

        door.Owner.Position = new Vector3(10, 0, 9);

        Assert.Equal(NavPathStatus.Complete, Find(from, to));
        // The taut path bends at the inner corner (28, 2): 27 by 1 to get there and 1 by 9 from
        // there, about 36.1 in all.
        Assert.Equal(MathF.Sqrt(27 * 27 + 1) + MathF.Sqrt(9 * 9 + 1), PathLength(), 0.3f);
    }

    [Fact]
    public void SnappingKeepsToItsSideOfAThinObstacle()
    {
        new SceneObject("Floor").Add(new NavGrid(new Rect(-5, -5, 10, 10)));
        Obstacle(0, 0, 0.25f, 9);
        Obstacle(0.75f, 0, 0.5f, 3);
        // The point lies in the narrow gap between the wall, which ends at x = 0.125, and the box,
        // which starts at 0.5. Snapping may go past the box but not through the wall to negative
        // x.
        _agent.Warp(new Vector3(0.2f, 1, 0));
        Assert.InRange(_agent.Owner.Position.X, 0.375f, 1.5f);
        Assert.Equal(0, _agent.Owner.Position.Y);
    }

    [Fact]
    public void AnAgentWarpedWhileHiddenWalksAtItsSpeedTurnsGraduallyAndStopsDead()
    {
        new SceneObject("Floor").Add(new NavGrid(new Rect(-9, -9, 18, 18)));
        Obstacle(0, 0, 1, 4);
        _agent.Owner.SetActive(false);
        _agent.Warp(new Vector3(-4, 0, 0));
        _agent.Owner.SetActive(true);
        _agent.StoppingDistance = 0.5f;
        Assert.True(_agent.SetDestination(new Vector3(4, 0, 0)));
        float length = _agent.RemainingDistance;

        _game.Step();
        Assert.InRange(_agent.Owner.Forward.X, 0.01f, 0.5f);
        _game.Run(1);
        // One frame and one second at speed 2, with nothing lost to speeding up or to turning.
        Assert.Equal(length - 2 * (1 + Driver.FrameTime), _agent.RemainingDistance, 0.01f);
        Near.Equal(_agent.Owner.Forward * 2, _agent.Velocity, 0.01f);

        _game.RunUntil(() => !_agent.HasPath, within: 5);
        Assert.Equal((Vector3.Zero, 0f), (_agent.Velocity, _agent.RemainingDistance));
        Assert.Equal(0.5f, Vector3.Distance(_agent.Owner.Position, new Vector3(4, 0, 0)), 1e-3f);
    }

    private static NavObstacle Obstacle(float x, float z, float width, float depth) =>
        new SceneObject("Obstacle") { Position = new(x, 0, z) }.Add(new NavObstacle { Size = new(width, 1, depth) });

    /// <summary>The fewest straight steps to every cell that can be reached.</summary>
    private static Dictionary<Vector3, int> Flood(Vector3 from, HashSet<Vector3> open)
    {
        // Cells are visited in order of distance, so the first count stored is the smallest and
        // TryAdd turns later ones away. Centres at halves and steps of one are exact in floats,
        // which lets vectors serve as keys.
        var steps = new Dictionary<Vector3, int> { [from] = 0 };
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        var queue = new Queue<Vector3>([from]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var next in sides.Select(side => cell + side))
            {
                if (open.Contains(next) && steps.TryAdd(next, steps[cell] + 1))
                    queue.Enqueue(next);
            }
        }
        return steps;
    }

    private NavPathStatus Find(Vector3 from, Vector3 to)
    {
        _agent.Warp(from);
        _agent.CalculatePath(to, _path);
        return _agent.PathStatus;
    }

    /// <summary>
    /// Adds up the distances between neighbouring corners; a path with fewer than two has length 0.
    /// </summary>
    private float PathLength() => _path.Corners.Zip(_path.Corners.Skip(1), Vector3.Distance).Sum();
}
