namespace Dunecomber.Content;

/// <summary>The water of the map, and the shallows that ring whatever stands in it.</summary>
internal static class Sea
{
    /// <summary>The surface, measured from the ground that the vehicle drives on.</summary>
    public const float Level = -2.6f;

    private const string WaterShader = "Water";

    /// <summary>Shallows slope up toward their shore, so where two overlap the shallower one shows.</summary>
    private const float ShoreRise = 0.25f;

    public static Material Water { get; } = new(WaterShader)
    {
        Colors = { ["_DeepColor"] = Color.Hex(0x1B9BE6), ["_ShallowColor"] = Color.Hex(0x7CF0E0) },
        Textures = { ["_Ripples"] = TerrainTextures.Ripples },
    };

    /// <summary>Reaches past every edge of the view.</summary>
    public static Mesh Surface { get; } = Shape.ToMesh(() => Shapes.Plate(300, 500).At(0, Level, 0));

    /// <summary>A band of <see cref="Water"/> that deepens from the one radius to the other.</summary>
    public static Shape Shallows(int sides, float shore, float open) => Shapes
        .Lathe(sides, (open, Level), (shore, Level + ShoreRise))
        .Painted(Color.White, Color.Black);
}
