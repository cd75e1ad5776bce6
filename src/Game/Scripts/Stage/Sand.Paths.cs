// The navigation mask, which keeps paths inside the field and off the props, and the rails that are laid along them.
public sealed partial class Sand
{
    private const float RailHeight = 0.003f;

    /// <summary>The widest arc that a rail bends in round a corner of its way: a cart rides it without a jolt.</summary>
    private const float RailTurnRadius = 2.5f;

    /// <summary>The tightest arc that a cart rides, where corners of its way stand too close for a wider one.</summary>
    private const float RailTightestTurn = 1.25f;

    /// <summary>Half a rail's width, and a little: what stands nearer its middle stands on it.</summary>
    private const float RailBerth = 0.5f;

    /// <summary>How far a rail's curve onto another begins before the place where they meet, and ends after.</summary>
    private const float RailJoinReach = 1.6f;

    /// <summary>How far from its cart a rail's heading is taken as the way that the cart sets off.</summary>
    private const float RailSetOff = 1;

    private readonly List<NavObstacle> _navMasks = [];
    private readonly NavPath _path = new();

    /// <summary>The vertices that no path may cross, by [x, z].</summary>
    private bool[,] _navFlags = new bool[0, 0];

    /// <summary>Covers the props and the field's sides and far end with as few boxes as a greedy sweep finds.</summary>
    public void InitNavMask()
    {
        for (int x = 0; x < SizeX; x++)
            _navFlags[x, SizeZ - 1] = _navFlags[x, SizeZ - 2] = true;
        for (int z = 0; z < SizeZ; z++)
            _navFlags[0, z] = _navFlags[SizeX - 1, z] = true;

        for (int x = 0; x < SizeX; x++)
        {
            for (int z = 0; z < SizeZ - 1; z++)
            {
                if (_navFlags[x, z])
                    MaskRectangleFrom(x, z);
            }
        }
    }

    public void ClearNavMask()
    {
        agent.Owner.SetActive(false);
        navMaskParent.SetActive(false);
    }

    /// <summary>
    /// Gives every trolley a rail to the end point. One without a way there is hidden, but keeps its number.
    /// </summary>
    /// <remarks>
    /// A rail keeps a berth around what stands in the field where it can, and what still stands on it or in its cart
    /// is hidden, if it is a prop. A rail that comes near one laid before it joins it and runs on along it.
    /// </remarks>
    public void InitRails()
    {
        var turnedCarts = Trolleys.ConvertAll(trolley => Berth(trolley.Owner, turns: true));
        var carts = Trolleys.ConvertAll(trolley => Berth(trolley.Owner));
        List<NavObstacle> things =
        [
            .. GemStones.Select(stone => Berth(stone.Owner)), .. GemStoneLaunchers.Select(pad => Berth(pad.Owner)),
            .. Bonuses.Select(mine => Berth(mine.Owner)), .. Chests.Select(chest => Berth(chest.Owner)),
        ];
        var props = _propObjectsParent.Children.Where(prop => prop.ActiveSelf)
            .Where(prop => prop.Layer == Layers.Prop).Select(prop => Berth(prop)).ToList();
        var lines = new List<(Trolley Trolley, List<Vector3> Line, RailBends Bends)>();
        foreach (var (i, trolley) in Trolleys.Index())
        {
            // What cannot be hidden is kept off the rail before what can; failing all, the rail goes as the path does.
            var (turned, others) = (turnedCarts.Where((_, j) => j != i), carts.Where((_, j) => j != i));
            List<NavObstacle>[] choices =
            [
                [.. turned, .. things, .. props], [.. turned, .. things], [.. others, .. things, .. props],
                [.. others, .. things], [.. others], [],
            ];
            List<Bounds> kept =
                [.. others.Concat(things).Select(berth => Bounds.Around(berth.Owner.Position, berth.Size / 2))];
            if (RailLine(trolley.Owner.Position, choices, kept) is var (line, bends))
                lines.Add((trolley, line, bends));
            else
                trolley.Owner.SetActive(false);
        }

        // The longest is laid first, so that a shorter one that comes near it has mostly come from its cart to it.
        var laid = new List<(List<Vector3> Way, float TileStart)>();
        foreach (var (trolley, line, bends) in lines.OrderByDescending(rail => RailJoins.LengthOf(rail.Line)))
        {
            var (way, own, joins) =
                RailJoins.Joined(line, [.. laid.Select(rail => rail.Way)], 2 * RailBerth, RailJoinReach, bends);
            // Where it runs on along another, its sleepers are that one's.
            float tileStart = joins is var (index, lead) ? laid[index].TileStart + lead : 0;
            laid.Add((way, tileStart));
            trolley.Init(way);

            // Where it has joined another, that one's rail is drawn.
            trolley.railRenderer.SetPoints(own);
            trolley.railRenderer.TileStart = tileStart;
            trolley.DeleteRayHitObjects(_propsMask);
            ClearTrack(way, FootprintOf(trolley.cart.Owner));
        }
        foreach (var berth in (List<NavObstacle>)[.. turnedCarts, .. carts, .. things, .. props])
        {
            berth.Owner.SetActive(false);
            berth.Owner.Destroy();
        }
    }

    /// <summary>
    /// Of the paths that keep off each choice of berths in turn, the first whose rail keeps off what cannot be hidden
    /// and sets off toward the camp, with how it is bent round its corners; null when none has a path.
    /// </summary>
    /// <remarks>
    /// Bent round its corners, a rail leaves its path and may cut onto a thing that the path went round, less so in a
    /// narrower arc. A cart that set off away from the camp would curve back. A way that does either is taken only
    /// when all do.
    /// </remarks>
    private (List<Vector3> Line, RailBends Bends)? RailLine(
        Vector3 start, List<NavObstacle>[] choices, List<Bounds> kept)
    {
        ((List<Vector3>, RailBends)? best, int fewestFaults) = (null, int.MaxValue);
        foreach (var berths in choices)
        {
            if (Berthed(berths) is not { } line)
                continue;
            foreach (float widest in (float[])[RailTurnRadius, RailTightestTurn])
            {
                var bends = new RailBends(widest, RailTightestTurn, (from, to) => KeepsOff([from, to], kept));
                var bent = bends.Rounded(line);
                int faults = (KeepsOff(bent, kept) ? 0 : 2) + (SetsOffHomeward(bent) ? 0 : 1);
                if (faults < fewestFaults)
                    (best, fewestFaults) = ((line, bends), faults);
                if (faults == 0)
                    return best;
            }
        }
        return best;

        List<Vector3>? Berthed(List<NavObstacle> berths)
        {
            berths.ForEach(berth => berth.Owner.SetActive(true));
            var line = PathToEndPoint(start, RailHeight);
            berths.ForEach(berth => berth.Owner.SetActive(false));
            return line;
        }
    }

    /// <summary>Whether a way's first stretch heads toward its end rather than away from it.</summary>
    private static bool SetsOffHomeward(List<Vector3> way)
    {
        var setOff = RailJoins.PointAt(way, MathF.Min(RailSetOff, RailJoins.LengthOf(way))) - way[0];
        return Vector2.Dot(setOff.XZ(), (way[^1] - way[0]).XZ()) >= 0;
    }

    /// <summary>Whether a way, flat at the height of a rail, keeps its middle out of every box.</summary>
    private static bool KeepsOff(List<Vector3> way, List<Bounds> boxes)
    {
        for (int i = 0; i + 1 < way.Count; i++)
        {
            int steps = (int)MathF.Ceiling(Vector3.Distance(way[i], way[i + 1]) / (RailBerth / 2));
            for (int step = 0; step <= steps; step++)
            {
                var point = Vector3.Lerp(way[i], way[i + 1], steps > 0 ? (float)step / steps : 0);
                if (boxes.Exists(box => box.Contains(point)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Hides every prop that stands on a rail, or in its cart, which stands at the rail's start, turned along it.
    /// </summary>
    private void ClearTrack(List<Vector3> way, Bounds cart)
    {
        float cartRadius = cart.Size.XZ().Length() / 2;
        foreach (var prop in _propObjectsParent.Children.Where(prop => prop.ActiveSelf))
        {
            var footprint = FootprintOf(prop);
            float radius = footprint.Size.XZ().Length() / 2;
            if (Vector2.Distance(footprint.Center.XZ(), way[0].XZ()) < cartRadius + radius
                || RailJoins.Nearest(way, footprint.Center).Apart < RailBerth + radius)
                prop.SetActive(false);
        }
    }

    /// <summary>An obstacle, inactive, that keeps a rail's middle half its width off a thing's models.</summary>
    /// <param name="turns">It is yet to be turned along its rail, so it is kept clear whichever way it faces.</param>
    private NavObstacle Berth(SceneObject thing, bool turns = false)
    {
        var footprint = FootprintOf(thing);
        var size = turns ? new Vector3(footprint.Size.XZ().Length()) : footprint.Size;
        var berth = navMaskPrefab.Copy(navMaskParent);
        berth.Owner.SetActive(false);
        berth.Owner.Position = footprint.Center.WithY(0);
        berth.Size = (size + new Vector3(2 * RailBerth)).WithY(1);
        return berth;
    }

    /// <summary>Over the ground, the box of a thing's own models, without those of the gems that it may hold.</summary>
    private static Bounds FootprintOf(SceneObject thing)
    {
        var models = thing.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(model => model.Owner.GetInParents<Gem>() is null).Select(model => model.Bounds).ToList();
        return models.Count > 0 ? Bounds.Enclosing(models) : Bounds.Around(thing.Position, Vector3.Zero);
    }

    private void MaskRectangleFrom(int x, int z)
    {
        int endX = x;
        while (endX < SizeX && _navFlags[endX, z])
            endX++;
        var columns = Enumerable.Range(x, endX - x);
        int endZ = z;
        for (; endZ < SizeZ - 1 && columns.All(column => _navFlags[column, endZ]); endZ++)
        {
            foreach (int column in columns)
                _navFlags[column, endZ] = false;
        }

        var corner = new Vector3(x, 0, z) / Divide;
        var size = new Vector3(endX, 0, endZ) / Divide - corner;
        var obstacle = navMaskPrefab.Copy(navMaskParent);
        obstacle.Owner.Position = Owner.Position + (corner + size / 2 - new Vector3(0.5f, 0, 0.5f) / Divide);
        obstacle.Size = size.WithY(1);
        _navMasks.Add(obstacle);
    }

    /// <summary>
    /// The walkable way from a point to the trolleys' end point, flat at that height; null when there is none.
    /// </summary>
    private List<Vector3>? PathToEndPoint(Vector3 start, float height)
    {
        var end = trolleyEndPint.Position;
        agent.Warp(start);
        agent.CalculatePath(end, _path);
        return _path.Status == NavPathStatus.Complete
            ? [.. _path.Corners.Prepend(start).Append(end).Select(point => point.WithY(height))]
            : null;
    }
}
