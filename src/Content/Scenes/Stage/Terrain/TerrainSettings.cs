namespace Dunecomber.Content;

/// <summary>The fields of <see cref="Sand"/> that shape the field.</summary>
internal sealed record TerrainSettings(int Sx, int Sz, int Resolution, float BaseHeight, TerrainSettings.EdgeKey[] Edge)
{
    /// <summary>Ten times the shipped field's; the set-up casts for each vertex, and the mesh is drawn whole.</summary>
    private const int MostVertices = 400_000;

    /// <summary>
    /// The set-up lays every rail in a single frame, and a quit waits for the frame to end. Its time grows with the
    /// rails, each as long as the field and as much as <see cref="RailShare"/> units more besides; this much takes
    /// under a second.
    /// </summary>
    private const int MostRailUnits = 18_500, RailShare = 500;

    private const int MostKeys = 32;

    private const string TableFile = LevelDesigner.ScriptablePath;

    public Curve EdgeCurve => new([.. Edge.Select(key => new Curve.Key(key.Time, key.Value, key.Slope))]);

    public void Check(DataFile file, StageTable table)
    {
        file.Require(Sx is >= 7 and <= 20, "terrain.sx", "must be from 7, the camp's width, to 20");
        file.RequireBetween(Sz, 4, 30, "terrain.sz");
        file.RequireBetween(Resolution, 2, 8, "terrain.resolution");
        file.Require(BaseHeight is > Sand.CorrectLine and <= 2, "terrain.baseHeight",
            "must be above 0.15 and at most 2");
        var (width, depth) = Sand.FieldSize(Sx, Sz, table.MaxStageSizeLevel);
        long vertices = (long)width * depth * Resolution * Resolution;
        file.RequireTogether(vertices <= MostVertices, ["terrain", TiedRules.In("maxStageSizeLevel", TableFile)],
            $"must make at most {MostVertices} vertices on the largest stage, not {vertices}");
        long railUnits = (long)Sand.MostLineCount(table.SandLevelDivideCount) * (depth + RailShare);
        file.RequireTogether(railUnits <= MostRailUnits,
            ["terrain.sz", TiedRules.In("maxStageSizeLevel", TableFile), TiedRules.In("sandLevelDivideCount", TableFile)],
            $"must lay at most {MostRailUnits} units of rail on the largest stage, not {railUnits}: "
            + $"a rail as long as the field, and {RailShare} more, for each depth layer but the first");

        file.Require(Edge.Length is > 0 and <= MostKeys
            && Edge.Zip(Edge.Skip(1)).All(pair => pair.First.Time < pair.Second.Time),
            "terrain.edge", $"must list from 1 to {MostKeys} keys, in order of time");
        foreach (var (index, key) in Edge.Index())
        {
            // The curve is read from the rim, at 0, to the middle, at 1; its value scales the sand's height.
            file.RequireBetween(key.Time, 0, 1, $"terrain.edge[{index}].time");
            file.RequireBetween(key.Value, -1, 2, $"terrain.edge[{index}].value");
            file.RequireBetween(key.Slope, -100, 100, $"terrain.edge[{index}].slope");
        }
    }

    public sealed record EdgeKey(float Time, float Value, float Slope);
}
