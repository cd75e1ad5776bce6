namespace Dunecomber.Content;

/// <summary>The fields of <see cref="Sand"/> that shape the field.</summary>
internal sealed record TerrainSettings(int Sx, int Sz, int Resolution, float BaseHeight, TerrainSettings.EdgeKey[] Edge)
{
    public Curve EdgeCurve => new([.. Edge.Select(key => new Curve.Key(key.Time, key.Value, key.Slope))]);

    public void Check(DataFile file)
    {
        file.Require(Sx is >= 7 and <= 20, "terrain.sx", "must be from 7, the camp's width, to 20");
        file.RequireBetween(Sz, 4, 30, "terrain.sz");
        file.RequireBetween(Resolution, 2, 8, "terrain.resolution");
        file.Require(BaseHeight is > Sand.CorrectLine and <= 2, "terrain.baseHeight",
            "must be above 0.15 and at most 2");
        file.Require(Edge.Length > 0 && Edge.Zip(Edge.Skip(1)).All(pair => pair.First.Time < pair.Second.Time),
            "terrain.edge", "must list at least one key, in order of time");
    }

    public sealed record EdgeKey(float Time, float Value, float Slope);
}
