// The navigation mask, which keeps paths inside the field and off the props, and the rails that are laid along them.
public sealed partial class Sand
{
    private const float RailHeight = 0.003f;
    private const float RailCornerCut = 0.1f;

    /// <summary>How far from a laid rail's middle the next keeps its own: a rail's width, and a little.</summary>
    private const float RailGap = 0.95f;

    /// <summary>
    /// Within this distance of the end point, where they all arrive, rails may meet; the more there are, the wider the
    /// junction, so that there is room around it for all of them.
    /// </summary>
    private const float RailJunction = 2.5f, RailJunctionGrowth = 1;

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
    /// Each rail keeps its distance from those laid before it, up to the junction at the end point: where it can, by
    /// its path, and where it has to cross one of them, by being moved off the others along its way.
    /// </remarks>
    public void InitRails()
    {
        var laid = new List<NavObstacle>();
        var lines = new List<List<Vector3>>();
        foreach (var trolley in Trolleys)
        {
            var start = trolley.Owner.Position;
            if ((PathToEndPoint(start, RailHeight) ?? Unmasked(() => PathToEndPoint(start, RailHeight)))
                is not { } railLine)
            {
                trolley.Owner.SetActive(false);
                continue;
            }
            BezelCurve(ref railLine, RailCornerCut);
            railLine = RailSpacing.KeptApart(railLine, lines, RailGap, RailJunctionOf(Trolleys.Count));
            lines.Add(railLine);
            trolley.Init(railLine);
            trolley.DeleteRayHitObjects(_propsMask);
            MaskRail(railLine, laid);
        }
        foreach (var mask in laid)
        {
            mask.Owner.SetActive(false);
            mask.Owner.Destroy();
        }

        T Unmasked<T>(Func<T> query)
        {
            laid.ForEach(mask => mask.Owner.SetActive(false));
            var result = query();
            laid.ForEach(mask => mask.Owner.SetActive(true));
            return result;
        }
    }

    private static float RailJunctionOf(int rails) => RailJunction + RailJunctionGrowth * (rails - 1);

    /// <summary>Walls a rail off for the paths that follow, as far as the junction at the end point.</summary>
    private void MaskRail(List<Vector3> railLine, List<NavObstacle> masks)
    {
        var end = trolleyEndPint.Position.WithY(0);
        float junction = RailJunctionOf(Trolleys.Count);
        var flat = railLine.ConvertAll(point => point.WithY(0));
        foreach (var (from, to) in flat.Zip(flat.Skip(1)))
        {
            if (Vector3.Distance(from, end) <= junction)
                return;
            var way = to - from;
            float length = way.Length();
            if (length < 1e-4f)
                continue;

            // Cut short where the segment enters the junction.
            var (along, offset) = (Vector3.Dot(from - end, way) / length, (from - end).LengthSquared());
            float reach = along * along - offset + junction * junction;
            float cut = reach >= 0 ? MathF.Min(length, -along - MathF.Sqrt(reach)) : length;
            if (cut < 0)
                cut = length;

            var mask = navMaskPrefab.Copy(navMaskParent);
            var direction = way / length;
            mask.Owner.Position = from + direction * (cut / 2);
            mask.Owner.Rotation = Rotations.LookAlong(direction);
            mask.Size = new Vector3(2 * RailGap, 1, cut + RailGap);
            masks.Add(mask);
            if (cut < length)
                return;
        }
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
