// What bounds the stage: the ring of rocks around its objects, and the fences with the gate.
public sealed partial class Sand
{
    private const float RockSpacing = 2;
    private const float BorderCastRadius = 0.1f;
    private const float PostSpacing = 0.8f;
    private const float LeastHalfWidth = 3;

    /// <summary>How far inside the fences the vehicle is stopped.</summary>
    private const float FenceClearance = 0.15f;

    /// <summary>The room within the fences.</summary>
    private Bounds _fenced;

    /// <summary>The room within the fences, known from the start of play.</summary>
    public Bounds Fenced => _fenced;

    /// <summary>
    /// Lays rock markers from one start fence round the outermost objects to the other. No sand lies on them.
    /// </summary>
    public void CreateRocks()
    {
        List<Vector3> left = [], top = [], right = [];
        for (float z = _minZ; z < _maxZ + RockSpacing; z += RockSpacing)
        {
            if (ScanInward(new Vector3(_minX - _mapWidth, 0, z), Vector3.UnitX) is { } fromLeft)
                left.Add(new Vector3(fromLeft.X, 0, z));
            if (ScanInward(new Vector3(_mapWidth + _maxX, 0, z), -Vector3.UnitX) is { } fromRight)
                right.Add(new Vector3(fromRight.X, 0, z));
        }

        var (leftEnd, rightEnd) = (left.LastOrDefault(), right.LastOrDefault());
        for (float x = leftEnd.X; x < rightEnd.X; x += RockSpacing)
        {
            if (ScanInward(new Vector3(x, 0, _mapWidth + _maxZ), -Vector3.UnitZ) is { } fromTop)
                top.Add(new Vector3(x, 0, fromTop.Z));
        }
        if (top.Count == 0)
            top.Add(new Vector3((leftEnd.X + rightEnd.X) * 0.5f, 0, _maxZ + RockSpacing));
        right.Reverse();

        List<Vector3> line = [firstFence.Position, .. left, .. top, .. right, lastFence.Position];
        List<Vector3> inward =
        [
            .. Enumerable.Repeat(Vector3.UnitX, left.Count + 1),
            .. Enumerable.Repeat(-Vector3.UnitZ, top.Count),
            .. Enumerable.Repeat(-Vector3.UnitX, right.Count + 1),
        ];
        BezierCurveOffset(ref line, ref inward, RockSpacing);

        RandomReset();
        var rocks = new SceneObject("Rocks");
        foreach (var (point, normal) in line.Zip(inward))
        {
            var marker = sandDisablePrefab.Copy(rocks);
            marker.Rotation = Rotations.LookAlong(normal == Vector3.Zero ? -Vector3.UnitZ : normal);
            marker.Position = point.WithY(0);
            marker.LocalScale = new Vector3(1, ConstRandom.Range(0.2f, 0.5f), 1);
        }
    }

    /// <summary>Hides the props on the start line.</summary>
    public void DeleteStartLineRocks(Vector3 leftFencePos, Vector3 rightFencePos) => Clearing.HideBetween(
        leftFencePos + new Vector3(-0.1f, 0.1f, 0), rightFencePos + new Vector3(0.1f, 0.1f, 0),
        _propsMask, BorderCastRadius);

    /// <param name="maxZ">The last grid row's z, in the terrain's frame.</param>
    public async Flow InitFence(float maxZ)
    {
        // The fossils stand at the completion point, which also serves a stage that has lost them all.
        float near = _fossils.Select(fossil => fossil.Owner.Position.Z)
            .DefaultIfEmpty(completePoint.ToWorld(LevelDesigner.FossilsOffset).Z).Min() - 2;
        float top = maxZ + Owner.Position.Z + 0.4f + 0.75f;
        float far = top - FenceClearance;
        float halfWidth = MathF.Max(_mapWidth, LeastHalfWidth);
        _fenced = new Bounds(new Vector3(-halfWidth, -CastHeight, near), new Vector3(halfWidth, CastHeight, top));

        for (float z = near; z <= top; z += PostSpacing)
        {
            if (!IsOnProp(-halfWidth, z))
                AddPost(_fenceObjectsParent, -halfWidth, z, yaw: 90);
            if (!IsOnProp(halfWidth, z))
                AddPost(_fenceObjectsParent, halfWidth, z, yaw: -90);
        }

        gate.Owner.Position = new Vector3(0, 0, far);
        var inTheGate = new List<Collider>();
        Physics.OverlapBox(Bounds.Around(gate.Owner.Position, new Vector3(0.875f, 50, 1)), _propsMask, inTheGate);
        inTheGate.ForEach(prop => prop.Owner.Destroy());
        await Wait.PostLate(_ct);

        for (float x = 0; x <= halfWidth; x += PostSpacing)
            SetFence(_fenceObjectsParent, x, near, PostSpacing);
        for (float x = 2 * PostSpacing; x <= halfWidth; x += PostSpacing)
            SetFence(_fenceObjectsParent, x, far, PostSpacing);
        CreatePlayArea(halfWidth - FenceClearance, near + FenceClearance, far);
    }

    /// <summary>A post on each side of the centre line, but for one that would stand wholly in a prop.</summary>
    public void SetFence(SceneObject fences, float fenceX, float depth, float oneSize)
    {
        float half = oneSize * 0.5f;
        if (!(IsOnProp(-fenceX, depth) && IsOnProp(half - fenceX, depth)))
            AddPost(fences, -fenceX, depth, yaw: 0);
        if (fenceX > 0 && !(IsOnProp(fenceX, depth) && IsOnProp(fenceX - half, depth)))
            AddPost(fences, fenceX, depth, yaw: 0);
    }

    public static List<int> CreateQuadIndex(int p, int q, int r, int s) => [p, q, r, q, s, r];

    /// <summary>
    /// Sweeps a bar that lies across <paramref name="direction"/> over the ground, to the first thing that it meets.
    /// </summary>
    private Vector3? ScanInward(Vector3 from, Vector3 direction)
    {
        var half = new Vector3(MathF.Abs(direction.Z), 0, MathF.Abs(direction.X)) * RockSpacing;
        float reach = 2 * _mapWidth;
        return Physics.CapsuleCast(from - half, from + half, BorderCastRadius, direction, reach, maskRock, out var hit)
            ? hit.Point
            : null;
    }

    private bool IsOnProp(float x, float z) =>
        Physics.Raycast(new Ray(new Vector3(x, CastHeight, z), -Vector3.UnitY), 2 * CastHeight, _propsMask, out _);

    private void AddPost(SceneObject fences, float x, float z, float yaw)
    {
        var post = fencePrefab.Copy(fences);
        (post.Position, post.Rotation, post.LocalScale) = (new Vector3(x, 0, z), Rotations.Yaw(yaw), Vector3.One);
    }

    private static void CreatePlayArea(float halfWidth, float near, float far)
    {
        Vector3[] corners =
            [new(-halfWidth, 0, near), new(halfWidth, 0, near), new(-halfWidth, 0, far), new(halfWidth, 0, far)];
        var walls = new MeshData(
            [.. corners.SelectMany(corner => new[] { corner, corner + Vector3.UnitY })],
            [
                .. CreateQuadIndex(2, 3, 0, 1), .. CreateQuadIndex(0, 1, 4, 5),
                .. CreateQuadIndex(6, 7, 2, 3), .. CreateQuadIndex(4, 5, 6, 7),
            ]);
        new SceneObject("PlayArea").Add(new WallCollider(new Mesh(walls)));
    }
}
