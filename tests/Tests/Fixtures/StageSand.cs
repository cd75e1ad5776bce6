namespace Dunecomber.Tests;

internal static class StageSand
{
    /// <summary>A copy of the height of every vertex, as it would be saved now.</summary>
    public static float[] Heights => Array.ConvertAll(Sand.Main.sandJson.Data.vertBuffer, vertex => vertex.Y);
}
