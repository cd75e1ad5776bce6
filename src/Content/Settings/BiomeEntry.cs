/*
 * Turns one biome of the stage table from names into the materials, templates and icon that a run
 * uses. StageTable.Read calls Check on each entry first, which holds every name against the known
 * biomes, props and fossils. Build then looks the same names up without a test of its own, so it
 * relies on that order.
 */
namespace Dunecomber.Content;

/// <summary>
/// One biome of the stage table. Its materials and its icon go by the name of the biome that they are from.
/// </summary>
internal sealed record BiomeEntry(
    BiomeEntry.Tints VacuumColor, string GroundMaterial, string SandMaterial, string[] Props, string[] Fossils,
    Color TitleColor, string MapIcon, string MuseumMaterial)
{
    /// <summary>
    /// Names must be unique, since ToDictionary throws on a repeated key when the type is first set
    /// up.
    /// </summary>
    private static readonly Dictionary<string, Biome> Biomes = Biome.All.ToDictionary(biome => biome.Name);

    /// <summary>
    /// Holds the props of all biomes together, so an entry may borrow from any of them, but no two
    /// biomes may have a prop of the same name.
    /// </summary>
    private static readonly Dictionary<string, Prop> AllProps =
        Biome.All.SelectMany(biome => biome.Props).ToDictionary(prop => prop.Name);

    public LevelDesigner.MapData Build() => new()
    {
        vacuumColor = new ColorRange(VacuumColor.From, VacuumColor.To),
        groundMaterial = Biomes[GroundMaterial].GroundMaterial,
        sandMaterial = Biomes[SandMaterial].SandMaterial,
        props = [.. Props.Select(name => TerrainTemplates.Prop(AllProps[name]))],
        fossils = [.. Fossils.Select(FossilTemplates.Fossil)],
        titleColor = TitleColor,
        mapIcon = Icons.Biome(MapIcon),
        museumMaterial = Biomes[MuseumMaterial].MuseumMaterial,
    };

    /// <param name="field">Where the entry stands in the file.</param>
    public void Check(DataFile file, string field, int[] emitRate)
    {
        file.RequireName(GroundMaterial, Biomes.Keys, field + ".groundMaterial");
        file.RequireName(SandMaterial, Biomes.Keys, field + ".sandMaterial");
        file.RequireName(MapIcon, Biomes.Keys, field + ".mapIcon");
        file.RequireName(MuseumMaterial, Biomes.Keys, field + ".museumMaterial");
        file.RequireNames(Props, AllProps.Keys, field + ".props");
        file.RequireNames(Fossils, FossilCatalog.Names, field + ".fossils");
        // A grade's number is its index in emitRate: with weights 5, 0, 1, 0, 0 only the grades
        // numbered 0 and 2 need a fossil here. StageTable checks the length of emitRate before it
        // calls this, and the fossil names are checked above because Named looks each of them up.
        foreach (var grade in Enum.GetValues<Fossil.FossilGrade>().Where(grade => emitRate[(int)grade] > 0))
        {
            file.RequireTogether(Fossils.Any(name => FossilCatalog.Named(name).Grade == grade),
                [field + ".fossils", "emitRate"], $"must give each grade that is picked a fossil, and {grade} has none");
        }
    }

    public sealed record Tints(Color From, Color To);
}
