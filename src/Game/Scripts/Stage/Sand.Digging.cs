// Digging, and what limits it: the walls in front of layers too hard for the vehicle, and sand that turns solid.
public sealed partial class Sand
{
    public const string BlockSandDepthDivideCount = "_SandDepthDivideCount";
    public const string BlockPowerLevel = "_PowerLevel";

    private const float CraterDepth = 0.1f;
    private const float DugOutHeight = -0.05f;

    /// <summary>What the same heights may differ by when computed on another machine.</summary>
    private const float HeightNoise = 0.001f;

    /// <summary>Wall i stands beyond layer i.</summary>
    private readonly List<SceneObject> _walls = [];
    private int _startDepth;

    public bool IsAnyActiveWall { get; private set; }

    /// <summary>The first of the walls that still stand.</summary>
    public WallCollider? NearestWall => _walls.Find(wall => wall.ActiveSelf)?.Get<WallCollider>();

    /// <summary>Lowers the sand around a point into a crater and returns how much was taken.</summary>
    /// <param name="sandLevel">
    /// The mean layer of the sand that still stands in the crater, plus a half; 0 when none does.
    /// </param>
    /// <param name="vacuumLevel">The vehicle's power.</param>
    public float Dig(Vector3 worldPoint, float radius, out float sandLevel, int vacuumLevel)
    {
        sandLevel = 0;
        if (!IsInitialize)
            return 0;

        var center = Owner.ToLocal(worldPoint);
        var (firstColumn, endColumn) = GridSpan(center.X, radius, SizeX);
        var (firstRow, endRow) = GridSpan(center.Z, radius, SizeZ);
        var verts = VertBuffer;
        float amount = 0;
        int layerSum = 0, layerCount = 0;
        bool anyLowered = false;
        for (int z = firstRow; z < endRow; z++)
        {
            for (int i = z * SizeX + firstColumn; i < z * SizeX + endColumn; i++)
            {
                var (layer, generated, old) = (sandLevels[i], vertBufferDefault[i], verts[i].Y);
                var (dx, dz) = (center.X - generated.X, center.Z - generated.Z);
                float distance = MathF.Sqrt(dz * dz + dx * dx);
                if (layer > vacuumLevel - _startDepth || old <= DugOutHeight || distance >= radius)
                    continue;

                float towardRim = Maths.Clamp01((distance / radius - 0.1f) * 1.1111112f);
                float lowered = verts[i].Y = MathF.Min(old, (generated.Y + CraterDepth) * towardRim - CraterDepth);
                anyLowered |= lowered < old;
                if (old > 0)
                    amount += (1 + 0.5f * layer) * (old - lowered);
                if (lowered > 0)
                    (layerSum, layerCount) = (layerSum + layer, layerCount + 1);
            }
        }

        if (anyLowered)
        {
            ShowHeights(firstColumn, endColumn, firstRow, endRow);
            _isSurfaceChanged = true;
        }
        if (layerCount > 0)
            sandLevel = (float)((double)layerSum / layerCount) + 0.5f;
        return amount;
    }

    /// <summary>
    /// Whether digging can have brought a vertex to a height: it only lowers the generated sand, and never below the
    /// floor of a crater.
    /// </summary>
    private bool CouldBeDug(int vertex, float height)
    {
        float generated = vertBufferDefault[vertex].Y;
        return height <= generated + HeightNoise && height >= MathF.Min(generated, -CraterDepth) - HeightNoise;
    }

    public int GetSandLevel(Vector3 worldPoint)
    {
        if (!IsInitialize)
            return 0;
        var local = Owner.ToLocal(worldPoint);
        int index = ((int)(local.X * Divide) + SizeX * (int)(local.Z * Divide)) % sandLevels.Length;
        return sandLevels[index < 0 ? index + sandLevels.Length : index];
    }

    /// <summary>One invisible wall for each level line, following the generated sand.</summary>
    public void CreateDepthCollider()
    {
        // The layout has added a flat line of its own, which needs no wall.
        for (int layer = 0; layer < _levelLines.Count - 1; layer++)
        {
            List<Vector3> points = [.. Enumerable.Range(0, SizeX).Select(column => WallPoint(column, layer))];
            points.Insert(SizeX - 1, points[SizeX - 2] + Vector3.UnitX);
            points.Insert(0, points[0] - Vector3.UnitX);

            var strip = new MeshData(
                [.. points.SelectMany(point => new[] { point, point + Vector3.UnitY })],
                [.. Enumerable.Range(0, points.Count - 2)
                    .Select(j => 2 * j).SelectMany(k => new[] { k, k + 1, k + 2, k + 2, k + 1, k + 3 })]);
            var wall = new SceneObject("levelWall" + layer.ToText()) { Position = Owner.Position };
            wall.Add(new WallCollider(new Mesh(strip)));
            _walls.Add(wall);
        }
    }

    /// <summary>Opens the walls, and softens the look of the layers, up to what the power can dig.</summary>
    public void UpdateDepthWall()
    {
        int deepest = DataManager.Main.powerLevel.Value - _startDepth;
        float layers = LevelDesigner.Instance.sandLevelDivideCount;
        var shading = _sandMeshRenderer!.OwnMaterial.Floats;
        shading[BlockSandDepthDivideCount] = layers;
        shading[BlockPowerLevel] = deepest / layers;

        foreach (var (i, wall) in _walls.Index())
            wall.SetActive(i >= deepest);
        IsAnyActiveWall = _walls.Exists(wall => wall.ActiveSelf);
    }

    /// <summary>Turns the sand solid, as it stands now.</summary>
    public void UpdateCollider() => sandCollider?.Enabled = true;

    public void OffCollider() => sandCollider?.Enabled = false;

    /// <summary>The height of the surface over a point; 0 beside the field, and before the mesh exists.</summary>
    public float HeightAt(Vector3 point) => sandCollider?.HeightAt(point) ?? 0;

    private (int First, int End) GridSpan(float center, float radius, int size) =>
        (Math.Max((int)((center - radius) * Divide) - 1, 0), Math.Min((int)((center + radius) * Divide) + 1, size));

    /// <summary>A cell before the column's first sand that lies deeper than <paramref name="layer"/>.</summary>
    private Vector3 WallPoint(int column, int layer)
    {
        int i = column;
        while (i < VertBuffer.Length - SizeX && (VertBuffer[i].Y <= 0 || sandLevels[i] <= layer))
            i += SizeX;
        return new Vector3(VertBuffer[i].X, 0, VertBuffer[i].Z - 1f / Divide);
    }
}
