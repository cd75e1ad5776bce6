/*
 * Loads the stages from 0 to LastStage and collects what would keep a player from finishing them,
 * and drives a few of them at random to see that the vehicle stays in bounds. Faults gathers the
 * complaints as text: gears, pick-up places, tracks, the gate and the buried blocks, with
 * RailFaults and its helpers measuring the tracks over the ground. The helpers read the running
 * game through statics such as Sand.Main, so a game must be started first and stay open while they
 * are enumerated. Faults also raises the power level as it goes, so it is good for one pass per
 * game.
 */
using System.Collections.Concurrent;

namespace Dunecomber.Tests;

/// <summary>The layout checks little, so a change to a template, a scene value or a seed can spoil any stage.</summary>
public sealed class StageAuditTests
{
    private const int LastStage = 100;

    /// <summary>How far a sleeper's middle lies into its tile, which repeats along the track.</summary>
    private const float SleeperInTile = 33f / 64;

    /// <summary>
    /// How far apart along a way two sleepers that lie over each other may be, and how near a way must come to
    /// another's middle to run on along it.
    /// </summary>
    private const float SleeperSlip = 0.02f, OnTrack = 0.01f;

    private static Sand Field => Sand.Main;

    [Fact]
    public void EveryStageIsTheSameTwiceAndCanBeFinished()
    {
        // The stages report from several threads at once, which a plain dictionary does not allow.
        var faults = new ConcurrentDictionary<int, string>();
        var onEveryCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The upper bound is exclusive, hence the + 1. The stages run side by side while the
        // helpers use statics, so this relies on those leading to the game that the same body
        // started.
        Parallel.For(0, LastStage + 1, onEveryCore, stage =>
        {
            // This first game is closed again before the second starts, so the two layouts come
            // from separate loads.
            var layout = LayoutOf(stage);
            using var game = TestGame.Start(stage);
            // The layout is compared before Faults moves the depth wall. The list pattern matches
            // only when there is at least one fault, and ToList runs the checks while the game is
            // open.
            if ((Layout().SequenceEqual(layout) ? Faults().ToList() : ["it differs on a second load"]) is [_, ..] found)
                faults[stage] = $"Stage {stage}: {string.Join("; ", found)}";
        });
        Assert.True(faults.IsEmpty, string.Join("\n", faults.OrderBy(fault => fault.Key).Select(fault => fault.Value)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(7, true)]
    [InlineData(23, true)]
    public void AWildDriverStaysInsideTheFencesAndTheWallsAndCanAlwaysDriveHome(int stage, bool isFull)
    {
        using var game = TestGame.Start(stage, stored: [("stockLevel", 10_000), ("gemLevelSpeed", 100)]);
        // Seeded by the stage, so a failing drive can be repeated.
        var (vehicle, robot, dice) = (Player.Main, new Robot(game), new Random(stage));
        var allowed = new FieldMap().Reachable(vehicle.Owner.Position.XZ(), isRoomy: true);
        var fences = FieldMap.PlayArea.Bounds;
        // Null when the stage has no wall besides the play area, and then the fence's far side is
        // the limit.
        var wall = Scene.FindAll<WallCollider>().Find(wall => wall != FieldMap.PlayArea);
        for (int round = 0; round < 4; round++)
        {
            // Picks a place at most 4 units short of the deepest: one at 28 with a draw of 0.9
            // scores 31.6 and beats one at 30 with 0.1, which scores 30.4.
            robot.DriveTo(allowed.MaxBy(place => place.Y + 4 * dice.NextSingle()).AtHeight(0));
            vehicle.BeginStockSand = isFull ? float.MaxValue : 0;
            // Setting the load alone is not enough; this call brings the vehicle in line with it.
            vehicle.UpdateSandStock();
            for (int swerve = 0; swerve < 12; swerve++)
            {
                var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
                for (int frame = 0; frame < 20; frame++)
                {
                    // The added 0.4 makes the random headings lean deeper into the field, towards
                    // the wall.
                    game.Steer(10 * new Vector2(sin, cos + 0.4f));
                    // Odd rounds take long frames of 0.1 seconds, so the vehicle covers more
                    // ground between two collision checks.
                    game.Step(round % 2 == 0 ? Driver.FrameTime : 0.1f);
                    var here = vehicle.Owner.Position;
                    Assert.InRange(here.X, fences.Min.X, fences.Max.X);
                    Assert.InRange(here.Z, fences.Min.Z, wall is null ? fences.Max.Z : DepthAt(wall, here.X));
                }
            }
            robot.DriveTo(vehicle.DefaultPosition, within: 30);
        }
    }

    /// <summary>
    /// Depth of the wall at a given x, interpolated between the two mesh points around it. The
    /// points must run in order of rising x and reach beyond x on both sides, or the indexing
    /// fails. Between (0, 10) and (2, 14), x = 0.5 gives 10 + 4 * 0.25 = 11.
    /// </summary>
    private static float DepthAt(WallCollider wall, float x)
    {
        var line = Array.ConvertAll(wall.Mesh.Data.Positions, wall.Owner.ToWorld);
        int next = Array.FindIndex(line, point => point.X > x);
        var (left, right) = (line[next - 1], line[next]);
        return Maths.Lerp(left.Z, right.Z, (x - left.X) / (right.X - left.X));
    }

    /// <summary>Whether the vehicle can stand in both volumes at once.</summary>
    private static bool Overlap(Collider one, Collider other) =>
        Vector2.Distance(one.Bounds.Center.XZ(), other.Bounds.Center.XZ())
            < (one.Bounds.Size.X + other.Bounds.Size.X) / 2 + 2 * Player.Main.controller.Radius - 0.01f;

    private static List<Vector3> LayoutOf(int stage)
    {
        using var game = TestGame.Start(stage);
        return Layout();
    }

    /// <summary>
    /// Everything that must repeat from load to load, as one sequence to compare. An object's
    /// number takes the place of its height, so two objects that swap places show up as well.
    /// </summary>
    private static List<Vector3> Layout() =>
    [
        .. Field.vertBufferDefault,
        .. Scene.FindAll<StageObject>().Select(thing => thing.Owner.Position.WithY(thing.MyNumber)),
        .. Scene.FindAll<Collider>().Where(prop => prop.Owner.Layer == Layers.Prop).Select(prop => prop.Bounds.Center),
    ];

    private static IEnumerable<string> Faults()
    {
        // Compares the fossils in the scene, inactive ones included, with the blocks that the
        // field lists.
        if (Scene.FindAll<Fossil>(includeInactive: true).Count - Field.FossilPartsList.Count is > 0 and var dropped)
            yield return $"{dropped} fossils are dropped";

        var home = Player.Main.DefaultPosition.XZ();
        foreach (var gear in Field.Gears)
        {
            // The gears are tried in turn, each with only the depth that the ones before it
            // opened. The map is built anew each time because the wall has moved since.
            if (new FieldMap().Route(home, place => FieldMap.Touches(place, gear.trigger)) is null)
                yield return $"gear {gear.MyNumber} is out of reach";
            DataManager.Main.powerLevel.Value++;
            Field.UpdateDepthWall();
        }

        List<Collider> reaches = [.. Scene.FindAll<StageObject>().Where(thing => thing is Bonus or RewardChest or Trolley
            or GemStone).Select(thing => thing.Owner.Get<Collider>()!), .. Field.GemStoneLaunchers.Select(pad => pad.trigger)];
        foreach (var (i, reach) in reaches.Index())
        {
            // Looks only at later entries, so a pair is reported once.
            if (reaches.Skip(i + 1).FirstOrDefault(other => Overlap(reach, other)) is { } other)
                yield return $"{reach.Owner.Name} and {other.Owner.Name} share a place";
        }

        foreach (string fault in RailFaults())
            yield return fault;

        // Built after the loop over the gears, so the gate and the blocks are judged with the
        // whole depth open.
        var map = new FieldMap();
        var places = map.Reachable(home);
        if (!places.Exists(place => FieldMap.Touches(place, Field.gate.Owner.Get<Collider>()!)))
            yield return "the gate is out of reach";

        var props = Scene.FindAll<Collider>().FindAll(prop => prop.Enabled && prop.Owner.Layer == Layers.Prop);
        foreach (var block in Field.FossilPartsList)
        {
            var crumbs = Robot.CrumbsOver(block);
            // Only places within 4 units are tried for aiming, which keeps the search over crumbs
            // and places small.
            var nearby = places.FindAll(place => Vector2.Distance(place, block.Owner.Position.XZ()) < 4);
            if (crumbs.Count == 0)
                yield return $"block {block.MyNumber} lies bare";
            else if (props.Find(prop => crumbs.Exists(crumb => Covers(prop, crumb))) is { } prop)
                yield return $"block {block.MyNumber} lies under {prop.Owner.Name}";
            else if (!Robot.CanDig(block) || crumbs.Exists(crumb => !nearby.Exists(from => map.CanAim(from, crumb))))
                yield return $"block {block.MyNumber} cannot be uncovered";
        }
    }

    /// <summary>Whether a point of the ground lies within a solid's footprint, where no nozzle comes.</summary>
    private static bool Covers(Collider solid, Vector2 point)
    {
        var bounds = solid.Bounds;
        // A sphere's footprint is a circle with half its bounds as radius. For other shapes,
        // clamping leaves a point unchanged only inside the box or on its edge: with a box from 0
        // to 2, (3, 1) becomes (2, 1) and is outside.
        return solid is SphereCollider
            ? Vector2.Distance(point, bounds.Center.XZ()) < bounds.Size.X / 2
            : point == Vector2.Clamp(point, bounds.Min.XZ(), bounds.Max.XZ());
    }

    /// <summary>
    /// Tracks may run apart, or one may end on another, running on along it; a model standing on a track or in a cart
    /// is a fault, whether it is a prop or a stage object.
    /// </summary>
    private static IEnumerable<string> RailFaults()
    {
        var trolleys = Field.Trolleys.FindAll(trolley => trolley.Owner.ActiveSelf);
        // The corners of the models in world space, seen from above. The first part takes props
        // that belong to no stage object, the second the stage objects and launchers, so a model
        // is not listed by both.
        List<(string Name, SceneObject Owner, List<Vector2> Points)> standing =
        [
            .. Scene.FindAll<MeshRenderer>().Where(model => model.Owner.GetInParents<StageObject>() is null
                && (model.Owner.Layer == Layers.Prop || model.Owner.Layer == Layers.PropNoCollision)).Select(Vertices),
            .. Scene.FindAll<StageObject>().Where(thing => thing is GemStone or Bonus or RewardChest or Trolley)
                .Select(thing => thing.Owner).Concat(Field.GemStoneLaunchers.Select(pad => pad.Owner))
                .SelectMany(thing => thing.GetAllInChildren<MeshRenderer>()).Select(Vertices),
        ];
        foreach (var trolley in trolleys)
        {
            var way = trolley.rail.Waypoints;
            if (Vector2.Distance(way[0].XZ(), trolley.Owner.Position.XZ()) > 0.01f
                || Vector2.Distance(way[^1].XZ(), Field.trolleyEndPint.Position.XZ()) > 0.01f)
                yield return $"trolley {trolley.MyNumber} does not ride from its place to the end point";
            float half = trolley.railRenderer.Width / 2;
            var cart = trolley.cart.Owner.GetAllInChildren<MeshRenderer>();
            foreach (var (name, owner, points) in standing)
            {
                // A trolley's own models naturally stand on its track and in its cart.
                if (owner.GetInParents<Trolley>() == trolley)
                    continue;
                if (points.Exists(point => RailJoins.Nearest(way, point.AtHeight(0)).Apart < half))
                    yield return $"{name} stands on the track of trolley {trolley.MyNumber}";
                if (points.Exists(point => cart.Exists(model => IsOver(model, point))))
                    yield return $"{name} stands in trolley {trolley.MyNumber}";
            }
        }

        // The lists are told apart by reference further on, so two ways with equal points still
        // count as two.
        var ways = trolleys.ConvertAll(trolley => trolley.rail.Waypoints);
        foreach (var trolley in trolleys)
        {
            var way = trolley.rail.Waypoints;
            if (Tracks.SharpestTurn(way) is { } sharp)
                yield return $"the track of trolley {trolley.MyNumber} turns sharper than a cart rides, at {sharp}";
            // The shortest stretch before the way meets another's. A lone trolley has no others,
            // and then its whole length stands in for the join.
            float joinedAt = ways.Where(other => other != way).Select(other => LengthOfOwn(way, other)).DefaultIfEmpty(
                RailJoins.LengthOf(way)).Min();
            // The heading is taken at least 1 unit before the end, so there is still track ahead
            // to measure it by.
            var (setOff, joins) =
                (Tracks.HeadingAt(way, 0), Tracks.HeadingAt(way, MathF.Min(joinedAt, RailJoins.LengthOf(way) - 1)));
            // A negative product means that the two headings differ by more than a right angle.
            if (Vector2.Dot(setOff, joins) < 0)
                yield return $"trolley {trolley.MyNumber} sets off against the way that its track joins or ends";
            for (float along = 0; along < RailJoins.LengthOf(way); along += 0.25f)
            {
                var point = RailJoins.PointAt(way, along);
                // A trolley's own track may stop where it joins another, so the ground is covered
                // if the drawn track of any trolley lies within half its width.
                if (trolleys.TrueForAll(other =>
                    RailJoins.Nearest(other.railRenderer.Points.ToList(), point).Apart > other.railRenderer.Width / 2))
                {
                    yield return $"the track of trolley {trolley.MyNumber} is bare at {point.XZ()}";
                    // One bare spot per trolley is enough for the report.
                    break;
                }
            }
        }
        foreach (var trolley in trolleys)
        {
            if (DoubledSleepers(trolley, trolleys) is { } doubled)
                yield return doubled;
        }
        foreach (var (i, one) in trolleys.Index())
        {
            foreach (var other in trolleys.Skip(i + 1))
            {
                // Either of the two may be the one that ends on the other, so both directions have
                // to fail.
                if (!Joins(one, other, ways) && !Joins(other, one, ways))
                    yield return $"the tracks of trolleys {one.MyNumber} and {other.MyNumber} lie across each other";
            }
        }

        static (string, SceneObject, List<Vector2>) Vertices(MeshRenderer model)
        {
            var thing = model.Owner.GetInParents<StageObject>();
            string name = thing is null ? model.Owner.Name : $"{thing.Owner.Name} {thing.MyNumber}";
            var matrix = model.Owner.WorldMatrix;
            return (name, model.Owner, [.. model.Mesh.Data.Positions.Select(at => Vector3.Transform(at, matrix).XZ())]);
        }
    }

    /// <summary>How far along a way it runs before it meets another's and runs on along it.</summary>
    private static float LengthOfOwn(IReadOnlyList<Vector3> way, IReadOnlyList<Vector3> other)
    {
        float length = RailJoins.LengthOf(way);
        // Walks in steps of 0.1, so the result can overshoot the meeting point by up to a step.
        // Ways that never meet give the full length.
        for (float along = 0; along < length; along += 0.1f)
        {
            if (RailJoins.Nearest(other, RailJoins.PointAt(way, along)).Apart < 0.01f)
                return along;
        }
        return length;
    }

    /// <summary>
    /// Where the sleepers that a cart brings up to the surface, which keep their places along its way as it rides, lie
    /// out of step with those of its own track, or with another's where its way runs on along that one.
    /// </summary>
    private static string? DoubledSleepers(Trolley trolley, List<Trolley> trolleys)
    {
        var way = Flat(trolley.rail.Waypoints);
        // Single makes it a rule that a trolley has exactly one line besides its drawn rail.
        var brought = trolley.Owner.GetAllInChildren<LineRenderer>().Single(line => line != trolley.railRenderer);
        float tile = brought.TileLength;
        // Where the first brought sleeper lies along the way. The others follow at whole tiles
        // from it, so one number stands for them all.
        float first = RailJoins.Nearest(way, brought.Points.First()).Along + FirstSleeper(brought);

        var track = Flat(trolley.railRenderer.Points);
        for (float along = FirstSleeper(trolley.railRenderer); along < RailJoins.LengthOf(track); along += tile)
        {
            var point = RailJoins.PointAt(track, along);
            // Both distances are taken along the way, and only what is left over after whole tiles
            // counts.
            if (Slip(RailJoins.Nearest(way, point).Along - first, tile) > SleeperSlip)
            {
                return $"the sleepers of trolley {trolley.MyNumber} are doubled where its cart brings them up, "
                    + $"at {point.XZ()}";
            }
        }

        var others = trolleys.Where(other => other != trolley)
            .Select(other => (other.MyNumber, Track: Flat(other.railRenderer.Points), other.railRenderer)).ToList();
        // The first brought sleeper at or past the end of the own track. With first = 0.2, a tile
        // of 0.5 and a track of 3, that is 0.2 + 6 * 0.5 = 3.2.
        float runsOn = first + MathF.Ceiling((RailJoins.LengthOf(track) - first) / tile) * tile;
        for (float along = runsOn; along < RailJoins.LengthOf(way); along += tile)
        {
            var point = RailJoins.PointAt(way, along);
            foreach (var (number, other, rail) in others)
            {
                var (there, apart) = RailJoins.Nearest(other, point);
                // Excluding both ends keeps out points beyond the other track, whose nearest point
                // is merely its end.
                if (apart < OnTrack && there > 0 && there < RailJoins.LengthOf(other)
                    && Slip(there - FirstSleeper(rail), tile) > SleeperSlip)
                {
                    return $"the sleepers that trolley {trolley.MyNumber}'s cart brings up are doubled on the track of "
                        + $"trolley {number}, at {point.XZ()}";
                }
            }
        }
        return null;

        // Distance to the nearest whole number of tiles, in either direction: 1.45 with a tile of
        // 0.5 is 2.9 tiles, so it slips by 0.1 * 0.5 = 0.05.
        static float Slip(float along, float tile) => MathF.Abs(along / tile - MathF.Round(along / tile)) * tile;
    }

    /// <summary>How far along its points a drawn rail shows its first sleeper's middle, one in each tile.</summary>
    private static float FirstSleeper(LineRenderer rail) =>
        ((SleeperInTile * rail.TileLength - rail.TileStart) % rail.TileLength + rail.TileLength) % rail.TileLength;

    /// <summary>As the band measures its tiles, over the ground.</summary>
    private static List<Vector3> Flat(IEnumerable<Vector3> points) => [.. points.Select(point => point.WithY(0))];

    /// <summary>Whether a point of the ground lies under a model, within the box of its own mesh.</summary>
    private static bool IsOver(MeshRenderer model, Vector2 point)
    {
        // The point is brought into the model's own space, so the box turns with a slanted cart.
        // Height plays no part in the result.
        Matrix4x4.Invert(model.Owner.WorldMatrix, out var toModel);
        var (local, box) = (Vector3.Transform(point.AtHeight(model.Owner.Position.Y), toModel), model.Mesh.Bounds);
        return local.X > box.Min.X && local.X < box.Max.X && local.Z > box.Min.Z && local.Z < box.Max.Z;
    }

    /// <summary>
    /// Whether the one's track keeps clear of the other's but for a stretch at its end, which ends on another's way.
    /// </summary>
    private static bool Joins(Trolley one, Trolley other, List<IReadOnlyList<Vector3>> ways)
    {
        var track = one.railRenderer.Points.ToList();
        var otherTrack = other.railRenderer.Points.ToList();
        // Slightly less than the full width, so tracks that lie edge to edge do not count as
        // touching.
        float width = 0.95f * one.railRenderer.Width;
        float length = RailJoins.LengthOf(track);
        bool isNear = false;
        for (float along = 0; along < length; along += 0.1f)
        {
            bool isNearHere = RailJoins.Nearest(otherTrack, RailJoins.PointAt(track, along)).Apart < width;
            // Getting clear again after being close means that the track crossed or brushed the
            // other, not that it ended there.
            if (isNear && !isNearHere)
                return false;
            isNear = isNearHere;
        }
        // A track that is close at its end must stop on the way of some other trolley, which may
        // be a third one that both of them join.
        return !isNear
            || ways.Exists(way => way != one.rail.Waypoints && RailJoins.Nearest(way, track[^1]).Apart < width / 2);
    }
}
