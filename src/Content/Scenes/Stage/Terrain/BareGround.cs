namespace Dunecomber.Content;

/// <summary>
/// The level ground, with holes where the sand hides it: a software rasteriser pays for hidden pixels in full. It is
/// laid in bands across the field, each broken wherever a square of it is covered.
/// </summary>
internal sealed class BareGround : StripRenderer
{
    private const float Reach = 320;
    private const float Square = 0.5f;

    /// <summary>Neighbouring quads share no corners, so they overlap to leave no crack.</summary>
    private const float Overlap = 0.01f;

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Reach, 0, Reach));

    public override void AppendQuads(List<StripVertex> corners, Camera camera)
    {
        var cover = Cover.Current as SandCover;
        var field = cover?.Field ?? default;
        float bareFromZ = -Reach;
        for (float z = field.Y; z < field.Max.Y; z += Square)
        {
            float bareFromX = -Reach;
            for (float x = field.X; x < field.Max.X; x += Square)
            {
                if (!cover!.Hides(new Bounds(new Vector3(x, 0, z), new Vector3(x + Square, 0, z + Square))))
                    continue;
                Lay(corners, bareFromX, z, x, z + Square);
                bareFromX = x + Square;
            }
            if (bareFromX == -Reach)
                continue;
            Lay(corners, bareFromX, z, Reach, z + Square);
            Lay(corners, -Reach, bareFromZ, Reach, z);
            bareFromZ = z + Square;
        }
        Lay(corners, -Reach, bareFromZ, Reach, Reach);
    }

    private static void Lay(List<StripVertex> corners, float left, float near, float right, float far)
    {
        if (left >= right || near >= far)
            return;
        (right, far) = (right + Overlap, far + Overlap);
        corners.AddRange(Corner(left, near), Corner(left, far), Corner(right, far), Corner(right, near));
    }

    private static StripVertex Corner(float x, float z) =>
        new(new Vector3(x, 0, z), new Vector2(x, z) / TerrainTextures.GroundSpan, Color.White);
}
