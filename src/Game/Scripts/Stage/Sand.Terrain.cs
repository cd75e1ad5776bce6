// The grid and its heights. Vertex (x, z) has the index x + z * SizeX; row 0 is the edge where the vehicle starts.
public sealed partial class Sand
{
    /// <summary>The height of a vertex without sand.</summary>
    public const float DisableVectorHeight = -0.03f;

    /// <summary>The tag of a collider's object over which the sand lies at half its height.</summary>
    public const string DigItemTag = "DigItem";

    public const string LevelTexture = "_LevelTexture";

    /// <summary>
    /// Sand this low is left alone by the later smoothing passes, which keeps the trenches between layers open.
    /// </summary>
    private const float TrenchHeight = 0.01f;

    /// <summary>The vertices as generated.</summary>
    public Vector3[] vertBufferDefault = [];

    /// <summary>The depth layer of each vertex.</summary>
    public int[] sandLevels = [];

    private readonly List<Hit> _hits = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private Mesh mesh = null!;
    private HeightFieldCollider? sandCollider;
    private MeshRenderer? _sandMeshRenderer;

    /// <summary>Half the field's width.</summary>
    private float _mapWidth;
    private int _depthX;
    private int _depthZ;

    public int CurrentLevel => DataManager.Main.currentLevel.Value;

    /// <summary>The stage's size step.</summary>
    public int DivideLevel => CurrentLevel == 0 ? 0 : sandDivideOffset + (CurrentLevel - 1) / sandDivideState;

    public float ClampLevel => Math.Min(DivideLevel, LevelDesigner.Instance.maxStageSizeLevel);

    public int SizeX { get; private set; }
    public int SizeZ { get; private set; }

    /// <summary>Vertices for each world unit.</summary>
    public int Divide { get; private set; }

    /// <summary>
    /// The current vertices, in the terrain's frame. The mesh, the collider and the save record share them.
    /// </summary>
    public Vector3[] VertBuffer
    {
        get => sandJson.Data.vertBuffer;
        private set => sandJson.Data.vertBuffer = value;
    }

    /// <summary>The field's width and depth in world units at a size step; a unit has Divide vertices a side.</summary>
    public static (int X, int Z) FieldSize(int sx, int sz, float sizeStep) =>
        ((int)((1 + sizeStep * 0.1f) * sx), (int)((sizeStep + 1) * sz));

    public void InitMapData()
    {
        (_depthX, _depthZ) = FieldSize(sx, sz, ClampLevel);
        _mapWidth = _depthX * 0.5f;
        (Divide, SizeX, SizeZ) = (resolution, _depthX * resolution, _depthZ * resolution);
        groundRenderer.Material = LevelDesigner.Instance.GetCurrentGroundMaterial(CurrentLevel);
    }

    /// <summary>Raises the sand over everything that has been placed, and returns the last row's z.</summary>
    public float InitSandMesh(
        float maxZ, int levelW, int levelH, Color[] pixels, float rayDistance, float oneUnit, Texture levelTexture)
    {
        var raw = new Vector3[SizeX * SizeZ];
        (normals, uvs, sandLevels) = (new Vector3[raw.Length], new Vector2[raw.Length], new int[raw.Length]);
        _navFlags = new bool[SizeX, SizeZ];
        for (int i = 0; i < raw.Length; i++)
        {
            var (z, x) = Math.DivRem(i, SizeX);
            var uv = uvs[i] = new Vector2((float)x / SizeX, (float)z / SizeZ);
            sandLevels[i] = GetLevelFromColor(pixels[(int)(uv.X * levelW) + levelW * (int)(uv.Y * levelH)]);
            float height = edge.Evaluate(EdgeFactor(x, z)) * baseHeight * (1 + 0.15f * sandLevels[i]);

            var spot = new Vector3((float)x / Divide, 0, (float)z / Divide);
            height = HeightOver(CastDown(x, z, oneUnit, rayDistance), height, x, z);
            raw[i] = spot.WithY(z == 0 ? DisableVectorHeight : height);
            maxZ = MathF.Max(maxZ, spot.Z);
        }

        VertBuffer = ShapeDunes(raw);
        vertBufferDefault = [.. VertBuffer];
        mesh = new Mesh(new MeshData(VertBuffer, CreateTriangles()) { Normals = normals, UVs = uvs, Floor = 0 });
        ShowHeights(0, SizeX, 0, SizeZ);

        _sandMeshRenderer = Owner.Add(new MeshRenderer(mesh)
        {
            Material = LevelDesigner.Instance.GetCurrentSandMaterial(CurrentLevel),
            CastsShadow = false,
            Enabled = !IsNotSand,
        });
        _sandMeshRenderer.OwnMaterial.Textures[LevelTexture] = levelTexture;
        sandCollider = Owner.Add(new HeightFieldCollider(VertBuffer, SizeX, SizeZ, 1f / Divide));
        return maxZ;
    }

    /// <summary>
    /// A copy in which each inner vertex above <paramref name="constMinHeight"/> is the mean of itself and its
    /// neighbours.
    /// </summary>
    public Vector3[] SmoothVerts(Vector3[] verts, float constMinHeight)
    {
        Vector3[] smoothed = [.. verts];
        for (int z = 1; z < SizeZ - 1; z++)
        {
            for (int i = z * SizeX + 1; i < (z + 1) * SizeX - 1; i++)
            {
                if (verts[i].Y > constMinHeight)
                    smoothed[i].Y =
                        (verts[i].Y + verts[i + SizeX].Y + verts[i + 1].Y + verts[i - SizeX].Y + verts[i - 1].Y) / 5;
            }
        }
        return smoothed;
    }

    /// <summary>0 on the rim and 1 in the middle.</summary>
    private float EdgeFactor(int x, int z)
    {
        if (SizeX == 1 || SizeZ == 1)
            return 0;
        var (across, along) = ((float)x / (SizeX - 1), (float)z / (SizeZ - 1));
        return 16 * across * (1 - across) * along * (1 - along);
    }

    /// <summary>What a ball of radius <paramref name="oneUnit"/> meets on its way down onto vertex (x, z).</summary>
    private List<Hit> CastDown(int x, int z, float oneUnit, float rayDistance)
    {
        var above = Owner.Position.WithY(rayDistance) + new Vector3((float)x / Divide, 0, (float)z / Divide);
        Physics.SphereCastAll(new Ray(above, -Vector3.UnitY), oneUnit, rayDistance, mask, _hits);
        return _hits;
    }

    /// <summary>
    /// The sand's height over what a cast met. It also tells a block of its vertex and flags a prop's.
    /// </summary>
    private float HeightOver(List<Hit> hits, float height, int x, int z)
    {
        if (hits.Count == 0)
            return height;

        bool anyDigItem = false, anyOther = false, anyProp = false;
        FossilParts? highest = null;
        float top = 0;
        foreach (var hit in hits)
        {
            var thing = hit.Collider.Owner;
            anyDigItem |= thing.Tag == DigItemTag;
            anyProp |= thing.Layer == Layers.Prop;
            if (thing.GetInParents<FossilParts>() is not { } block)
                anyOther = true;
            else if (hit.Point.Y >= top)
                (highest, top) = (block, hit.Point.Y);
        }

        if (!anyDigItem && highest is null)
        {
            _navFlags[x, z] = anyProp;
            return DisableVectorHeight;
        }
        highest?.SetTargetIndex(x + z * SizeX);
        return (anyOther ? 0.5f : 1) * MathF.Max(height, top + 0.1f);
    }

    private Vector3[] ShapeDunes(Vector3[] raw)
    {
        var verts = raw;
        for (int pass = 0; pass < 3; pass++)
            verts = SmoothVerts(verts, float.MinValue);
        RaiseBanks(verts);
        for (int pass = 0; pass < 4; pass++)
            verts = SmoothVerts(verts, TrenchHeight);

        // Smoothing must not lay a block bare.
        foreach (int vertex in FossilPartsList.SelectMany(block => block.targetIndexes))
            verts[vertex] = raw[vertex];
        return SmoothVerts(verts, TrenchHeight);
    }

    /// <summary>A bank before each change of layer, and a trench after it.</summary>
    private void RaiseBanks(Vector3[] verts)
    {
        for (int i = 0; i < verts.Length; i++)
        {
            ref float y = ref verts[i].Y;
            if (Differs(i, i - 2 * SizeX) && y > 0)
                y *= 0.5f;
            if (Differs(i, i - SizeX))
                y = MathF.Min(y, TrenchHeight);
            if (Differs(i, i + 2 * SizeX) && y > 0)
                y *= 2;
            if (Differs(i, i + SizeX) && y > 0)
                y *= 2;
        }

        bool Differs(int vertex, int other) =>
            other > 0 && other < verts.Length && sandLevels[other] != sandLevels[vertex];
    }

    private int[] CreateTriangles()
    {
        var indices = new List<int>((SizeX - 1) * (SizeZ - 1) * 6);
        for (int z = 0; z < SizeZ - 1; z++)
        {
            for (int near = z * SizeX, far = near + SizeX; near < (z + 1) * SizeX - 1; near++, far++)
                indices.AddRange(near, far, near + 1, near + 1, far, far + 1);
        }
        return [.. indices];
    }

    /// <summary>
    /// Shades the changed columns and rows (the ends excluded) and their neighbours, and hands those rows to the mesh.
    /// </summary>
    private void ShowHeights(int firstColumn, int endColumn, int firstRow, int endRow)
    {
        var verts = VertBuffer;
        (firstRow, endRow) = (Math.Max(firstRow - 1, 0), Math.Min(endRow + 1, SizeZ));
        for (int z = firstRow; z < endRow; z++)
        {
            for (int x = Math.Max(firstColumn - 1, 0); x < Math.Min(endColumn + 1, SizeX); x++)
            {
                // Slopes are averaged over the eight neighbours, or a bank that runs askew would show the grid's steps.
                var (left, right) = (Math.Max(x - 1, 0), Math.Min(x + 1, SizeX - 1));
                var (near, row, far) = (Math.Max(z - 1, 0) * SizeX, z * SizeX, Math.Min(z + 1, SizeZ - 1) * SizeX);
                var rising = verts[far + right] - verts[near + left];
                var falling = verts[near + right] - verts[far + left];
                var across = verts[row + right] - verts[row + left] + rising + falling;
                var along = verts[far + x] - verts[near + x] + rising - falling;
                normals[row + x] = Vector3.Cross(along, across).Normalized();
            }
        }
        mesh.MarkChanged(firstRow * SizeX, (endRow - firstRow) * SizeX);
    }
}
