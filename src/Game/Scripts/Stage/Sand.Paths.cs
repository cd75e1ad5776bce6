// The navigation mask, which keeps paths inside the field and off the props, and the rails that are laid along them.
public sealed partial class Sand
{
    private const float RailHeight = 0.003f;
    private const float RailCornerCut = 0.1f;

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
    public void InitRails()
    {
        foreach (var trolley in Trolleys)
        {
            if (PathToEndPoint(trolley.Owner.Position, RailHeight) is not { } railLine)
            {
                trolley.Owner.SetActive(false);
                continue;
            }
            BezelCurve(ref railLine, RailCornerCut);
            trolley.Init(railLine);
            trolley.DeleteRayHitObjects(_propsMask);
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
