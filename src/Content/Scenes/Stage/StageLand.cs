namespace Dunecomber.Content;

/// <summary>The land around the fenced field: ledges and plants on all four sides, and a road that leaves by the gate.</summary>
public static class StageLand
{
    private const float Tile = Scenery.TileSize;
    private const float RoadHalfWidth = 0.9f;

    // How many rows of tiles fill the view of a vehicle that stands at a fence.
    private const int RowsBeside = 3;
    private const int RowsBehind = 3;
    private const int RowsBeyond = 4;

    /// <param name="near">The z of the near fence, and <paramref name="far"/> that of the gate.</param>
    public static void Dress(SceneObject land, Biome biome, float halfWidth, float near, float far)
    {
        var scenery = biome.Scenery;
        float outerX = halfWidth + RowsBeside * Tile;
        for (int row = 0; row < RowsBeside; row++)
        {
            float x = halfWidth + Middle(row);
            Line(row, new Vector3(-x, 0, near), new Vector3(-x, 0, far), yaw: -90);
            Line(row, new Vector3(x, 0, far), new Vector3(x, 0, near), yaw: 90);
        }
        for (int row = 0; row < RowsBehind; row++)
            Line(row, new Vector3(-outerX, 0, near - Middle(row)), new Vector3(outerX, 0, near - Middle(row)), yaw: 180);
        for (int row = 0; row < RowsBeyond; row++)
        {
            float z = far + Middle(row), x = RoadHalfWidth + Tile / 2;
            land.Model("Road", scenery.Road, new Vector3(0, 0, z)).CastsShadow = false;
            Place(scenery.Verges, row * 2, new Vector3(-x, 0, z), yaw: -90);
            Place(scenery.Verges, row * 2 + 3, new Vector3(x, 0, z), yaw: 90);
            Line(row, new Vector3(-x - Tile / 2, 0, z), new Vector3(-outerX, 0, z), yaw: 0);
            Line(row, new Vector3(outerX, 0, z), new Vector3(x + Tile / 2, 0, z), yaw: 0);
        }

        // The first row is of verges. Each line goes on through the variants where the one before it stopped.
        void Line(int row, Vector3 from, Vector3 to, float yaw)
        {
            int count = (int)MathF.Round(Vector3.Distance(from, to) / Tile);
            for (int i = 0; i < count; i++)
                Place(row == 0 ? scenery.Verges : scenery.Uplands, land.Children.Count, Maths.Lerp(from, to, (i + 0.5f) / count), yaw);
        }

        void Place(IReadOnlyList<Mesh> variants, int number, Vector3 position, float yaw) =>
            land.Model("Tile", variants[number % variants.Count], position, yaw);
    }

    private static float Middle(int row) => (row + 0.5f) * Tile;
}
