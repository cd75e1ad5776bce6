namespace Dunecomber.Content;

/// <summary>A coin's icon on a bare disc, since a thousand of them may lie in view.</summary>
internal static class MuseumCoinModel
{
    public const float Radius = 0.42f;

    private const int Sides = 10;

    /// <summary>Propped toward the camera, so that coins which overlap lie like scales instead of flickering.</summary>
    private const float Tilt = 28;

    /// <summary>How much of the icon's width its round, opaque part takes.</summary>
    private const float IconShare = 0.9f;

    public static Mesh Mesh { get; } = new(() =>
    {
        Vector2[] rim = [.. Enumerable.Range(0, Sides).Select(i => float.SinCosPi(2f * i / Sides))
            .Select(angle => new Vector2(angle.SinPi, angle.CosPi))];
        var disc = Joinery.Facing(rim).Scaled(Radius).Turned(pitch: 90 - Tilt).At(0, Radius, 0);
        return disc.ToMeshData() with { UVs = Array.ConvertAll(rim, point => (point * IconShare + Vector2.One) / 2) };
    });

    public static Material Material { get; } = new(Material.UnlitShader)
    {
        Textures = { [Material.BaseMap] = Icons.MuseumCoin.Texture },
    };
}
