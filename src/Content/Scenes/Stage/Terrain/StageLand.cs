namespace Dunecomber.Content;

/// <summary>
/// What has to wait for the stage's size and biome: the light, the walkable area, and the land around the fences, with
/// ledges and plants on all four sides and a road that leaves by the gate.
/// </summary>
internal sealed class StageLand : Component
{
    private const float Tile = Scenery.TileSize;
    private const float RoadHalfWidth = 0.9f;
    private const float LedgeOverhang = 1.2f;

    // How many rows of tiles fill the view of a vehicle that stands at a fence.
    private const int RowsBeside = 3;
    private const int RowsBehind = 3;
    private const int RowsBeyond = 4;

    // From the completion point to the near fence, and from the field's end to the gate.
    private const float CampBehind = 2.5f;
    private const float GateBeyond = 0.75f;

    public required Sand sand;

    protected override void OnFirstFrame()
    {
        float halfWidth = 0.5f * sand.SizeX / sand.Divide;
        float near = sand.completePoint.Position.Z - CampBehind;
        float far = (float)sand.SizeZ / sand.Divide + GateBeyond;
        var biome = Biome.Current;
        var yard = Rect.Between(new Vector2(-halfWidth, near), new Vector2(halfWidth, far));
        sand.player.Owner.GetInChildren<Truck>()!.Yard = yard;
        Owner.Add(new NavGrid(yard));
        Owner.Add(new Lighting
        {
            Sun = biome.Colors.Sun,
            Sky = biome.Colors.Sky,
            Haze = biome.Colors.Haze.WithAlpha(0.5f),
            HazeStart = 27,
            HazeEnd = 60,
            ShadowHeights = (0, 3),
        });
        Dress(Owner, biome.Scenery, halfWidth, near, far);
    }

    private static void Dress(SceneObject land, Scenery scenery, float halfWidth, float near, float far)
    {
        float outerX = halfWidth + RowsBeside * Tile;
        for (int row = 0; row < RowsBeside; row++)
        {
            float x = halfWidth + Middle(row);
            Line(row, new Vector3(-x, 0, near), new Vector3(-x, 0, far), yaw: -90);
            Line(row, new Vector3(x, 0, far), new Vector3(x, 0, near), yaw: 90);
        }
        float clearing = StageCamp.ClearingHalfWidth, tentsZ = near - Middle(0);
        Line(0, new Vector3(-outerX, 0, tentsZ), new Vector3(-clearing, 0, tentsZ), yaw: 180);
        Line(0, new Vector3(clearing, 0, tentsZ), new Vector3(outerX, 0, tentsZ), yaw: 180);
        for (int row = 1; row < RowsBehind; row++)
        {
            float z = near - Middle(row);
            Line(row, new Vector3(-outerX, 0, z), new Vector3(outerX, 0, z), yaw: 180);
        }
        for (int row = 0; row < RowsBeyond; row++)
        {
            float z = far + Middle(row), x = RoadHalfWidth + Tile / 2;
            land.Model("Road", scenery.Road, new Vector3(0, 0, z)).CastsShadow = false;
            Place(0, row, new Vector3(-x, 0, z + LedgeOverhang), yaw: -90);
            Place(0, row + 2, new Vector3(x, 0, z + LedgeOverhang), yaw: 90);
            Line(row, new Vector3(-x - Tile / 2, 0, z), new Vector3(-outerX, 0, z), yaw: 0);
            Line(row, new Vector3(outerX, 0, z), new Vector3(x + Tile / 2, 0, z), yaw: 0);
        }

        void Line(int row, Vector3 from, Vector3 to, float yaw)
        {
            int count = (int)MathF.Round(Vector3.Distance(from, to) / Tile);
            for (int i = 0; i < count; i++)
                Place(row, i + row, Maths.Lerp(from, to, (i + 0.5f) / count), yaw);
        }

        // A verge changes its terrace with every round of the variants, which hides the repeat.
        void Place(int row, int number, Vector3 position, float yaw)
        {
            var ledges = row == 0 ? scenery.Terraces : scenery.Uplands;
            land.Model("Ledge", ledges[number % ledges.Count], position, yaw).CastsShadow = row == 0;
            int verge = (number + number / ledges.Count) % scenery.Verges.Count;
            if (row == 0)
                land.Model("Verge", scenery.Verges[verge], position, yaw);
        }
    }

    private static float Middle(int row) => (row + 0.5f) * Tile;
}
