namespace Dunecomber.Content;

/// <summary>A coin's icon on a bare disc, since a thousand of them may lie in view.</summary>
internal static class MuseumCoinModel
{
    public const float Radius = 0.4f;

    private const int Sides = 9;

    /// <summary>Propped toward the camera, so that coins which overlap lie like scales instead of flickering.</summary>
    private const float Tilt = 36;

    /// <summary>How much of the icon's width its round, opaque part takes.</summary>
    private const float IconShare = 0.9f;

    public static Mesh Mesh { get; } = new(() =>
    {
        Vector2[] rim = [.. Enumerable.Range(0, Sides).Select(i => float.SinCosPi(2f * i / Sides))
            .Select(angle => new Vector2(angle.SinPi, angle.CosPi))];
        var disc = Joinery.Facing(rim).Scaled(Radius).At(0, 0, -Radius);
        return disc.ToMeshData() with { UVs = Array.ConvertAll(rim, point => (point * IconShare + Vector2.One) / 2) };
    });

    public static Material Material { get; } = Material.Showing(Icons.MuseumCoin.Texture, BlendMode.Opaque);

    /// <summary>Lays the mesh on the floor, with its picture turned by so much.</summary>
    public static Quaternion Lying(float degrees) => Rotations.Euler(90 - Tilt, 0, 0) * Rotations.Euler(0, 0, degrees);
}
