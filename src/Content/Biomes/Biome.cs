/*
 * Defines the four landscapes as shared static instances, built once through a private constructor
 * that turns a set of colours and props into materials and a Scenery. A stage is tied to its biome
 * by material: the stage table in LevelDesigner yields a ground material, and OfStage searches All
 * for the biome that owns it. Current does the same for the level held in DataManager, and looks
 * it up afresh on each read.
 */
namespace Dunecomber.Content;

/// <summary>How one of the four landscapes looks: its colours, its light, its materials and its props.</summary>
public sealed class Biome
{
    private const string SandShader = "Sand";

    /// <summary>The field's slopes are lit as if this much steeper, which brings out the digging.</summary>
    private const float SandRelief = 1.4f;

    /// <summary>
    /// Props must include at least one solid and one that is not, because Scenery filters them by
    /// that flag and takes a remainder by the number found; an empty group would divide by zero.
    /// </summary>
    private Biome(string name, BiomeColors colors, params Prop[] props)
    {
        (Name, Colors, Props) = (name, colors, props);
        // The detail texture is the same one for all biomes and carries light and grain rather
        // than hue, so these three colours alone set the biomes' sand apart.
        SandMaterial = new Material(SandShader)
        {
            Colors =
            {
                ["_NearColor"] = colors.NearSand, ["_DeepColor"] = colors.DeepSand, ["_HardColor"] = colors.HardSand,
            },
            Floats = { ["_Relief"] = SandRelief },
            Textures = { ["_Detail"] = TerrainTextures.SandDetail },
        };
        // Unlike the sand's detail, this texture is made separately for each biome, since the
        // ground and stone colours are painted into it. The material also serves as the biome's
        // key in OfStage, so the stage table has to hand back this one and not a lookalike.
        GroundMaterial = new Material(Material.LitShader)
        {
            Floats = { [Material.Gloss] = 0 },
            Textures = { [Material.BaseMap] = TerrainTextures.Ground(colors) },
        };
        // One flat colour without a texture, 65% of the way from the near sand to the deep sand.
        MuseumMaterial = new Material(Material.LitShader)
        {
            Colors = { [Material.BaseColor] = Color.Lerp(colors.NearSand, colors.DeepSand, 0.65f) },
        };
        // Cheap to create here, as Scenery builds its meshes only when they are first asked for
        // and then keeps them.
        Scenery = new Scenery(colors, props);
    }

    /// <summary>
    /// The order of the props matters. Scenery picks plants by variant number within the solid or
    /// the non-solid ones, and its uplands use only numbers 0 and 1, so a third solid prop would
    /// never appear there.
    /// </summary>
    public static Biome GoldenDunes { get; } = new("Golden Dunes",
        new BiomeColors
        {
            NearSand = Color.Hex(0xF8DC92), DeepSand = Color.Hex(0xE6A038), HardSand = Color.Hex(0x875438),
            Ground = Color.Hex(0xBD7444), Cliff = Color.Hex(0xD4914C), Upland = Color.Hex(0xF2C470),
            Cover = Color.Hex(0x93C447), Stone = Color.Hex(0xF0D09C),
            Sun = new(0.47f, 0.41f, 0.29f), Sky = new(0.63f, 0.65f, 0.75f), Haze = Color.Hex(0xFFE9B8),
        },
        DuneProps.Saguaro, DuneProps.Palm, DuneProps.BrokenColumn, DuneProps.Urn, DuneProps.BarrelCactus,
        DuneProps.DryGrass);

    public static Biome RedCanyon { get; } = new("Red Canyon",
        new BiomeColors
        {
            NearSand = Color.Hex(0xFAC59A), DeepSand = Color.Hex(0xD9644C), HardSand = Color.Hex(0x7C3038),
            Ground = Color.Hex(0x84506A), Cliff = Color.Hex(0xC8502F), Upland = Color.Hex(0xEE8A50),
            Cover = Color.Hex(0xF3CF8A), Stone = Color.Hex(0xE39A78),
            Sun = new(0.5f, 0.43f, 0.29f), Sky = new(0.63f, 0.63f, 0.76f), Haze = Color.Hex(0xFFC59A),
        },
        CanyonProps.Hoodoo, CanyonProps.DeadTree, CanyonProps.Boulders, CanyonProps.PricklyPear, CanyonProps.Agave,
        CanyonProps.Brittlebush);

    public static Biome DrySeabed { get; } = new("Dry Seabed",
        new BiomeColors
        {
            NearSand = Color.Hex(0xFBE9DA), DeepSand = Color.Hex(0xD98FA0), HardSand = Color.Hex(0x775094),
            Ground = Color.Hex(0x3F9C9A), Cliff = Color.Hex(0x3A8AA0), Upland = Color.Hex(0x7FD3C0),
            Cover = Color.Hex(0x4FBFA5), Stone = Color.Hex(0x9FD6CF),
            Sun = new(0.38f, 0.33f, 0.25f), Sky = new(0.65f, 0.66f, 0.73f), Haze = Color.Hex(0xD5F7F0),
        },
        SeabedProps.BranchCoral, SeabedProps.TubeSponge, SeabedProps.Anchor, SeabedProps.Kelp, SeabedProps.Clam,
        SeabedProps.Starfish);

    /// <summary>
    /// Cover repeats the near sand's value, so the patches on the ledges match the soft snow. The
    /// two are separate entries, and changing one does not change the other.
    /// </summary>
    public static Biome Tundra { get; } = new("Tundra",
        new BiomeColors
        {
            NearSand = Color.Hex(0xF4FAFF), DeepSand = Color.Hex(0x7FB2E0), HardSand = Color.Hex(0x2560B4),
            Ground = Color.Hex(0x5E74A0), Cliff = Color.Hex(0x6C7FA6), Upland = Color.Hex(0xD3E4F5),
            Cover = Color.Hex(0xF4FAFF), Stone = Color.Hex(0x93A3C0),
            Sun = new(0.4f, 0.33f, 0.19f), Sky = new(0.63f, 0.69f, 0.82f), Haze = Color.Hex(0xE4F0FF),
        },
        TundraProps.Fir, TundraProps.IceShards, TundraProps.Cairn, TundraProps.Stump, TundraProps.BerryBush,
        TundraProps.Sedge);

    /// <summary>
    /// Has to stay below the four biomes: static initializers run in the order they are written,
    /// and placed above them this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Biome> All { get; } = [GoldenDunes, RedCanyon, DrySeabed, Tundra];

    /// <summary>That of the stage being played.</summary>
    public static Biome Current => OfStage(DataManager.Main.currentLevel.Value);

    public string Name { get; }
    internal BiomeColors Colors { get; }

    /// <summary>The most telling come first.</summary>
    internal IReadOnlyList<Prop> Props { get; }

    /// <summary>On a mesh without texture coordinates, such as a heap in a tank, it is plain soft sand.</summary>
    public Material SandMaterial { get; }

    /// <summary>Its picture is meant to repeat every <see cref="TerrainTextures.GroundSpan"/> units.</summary>
    public Material GroundMaterial { get; }

    public Material MuseumMaterial { get; }

    /// <summary>
    /// One per biome, so that all stages in the same landscape share the meshes it has already
    /// built.
    /// </summary>
    internal Scenery Scenery { get; }

    /// <summary>The biome whose ground the stage table gives to a stage.</summary>
    public static Biome OfStage(int stage) =>
        All.First(biome => biome.GroundMaterial == LevelDesigner.Instance.GetCurrentGroundMaterial(stage));
}
