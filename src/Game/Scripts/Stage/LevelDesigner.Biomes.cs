public sealed partial class LevelDesigner
{
    public MapData GetCurrentMap(int currentLevel) => mapDataList[BiomeIndex(currentLevel)];

    /// <summary>
    /// Each biome lasts biomeDivide stages, and after the last biome the round begins again: with a
    /// divide of 3 and four biomes, stages 0 to 2 give 0, stage 11 gives 3 and stage 12 gives 0.
    /// Both the divide and the number of biomes must be above zero.
    /// </summary>
    public int BiomeIndex(int stage) => stage / biomeDivide % mapDataList.Count;

    public ColorRange GetCurrentVacuumColor(int currentLevel) => GetCurrentMap(currentLevel).VacuumColor;

    public Material GetCurrentSandMaterial(int currentLevel) => GetCurrentMap(currentLevel).SandMaterial;

    public Material GetCurrentGroundMaterial(int currentLevel) => GetCurrentMap(currentLevel).GroundMaterial;

    public List<SceneObject> GetCurrentProps(int currentLevel) => GetCurrentMap(currentLevel).Props;

    public Color GetCurrentTitleColor(int currentLevel) => GetCurrentMap(currentLevel).TitleColor;

    /// <summary>
    /// Hands out the biome's own list, so a change to it changes the table; GetFossilsFromMap gives
    /// a new list of the same templates.
    /// </summary>
    public List<Fossil> GetCurrentFossils(int currentLevel) => GetCurrentMap(currentLevel).Fossils;

    public Sprite GetMapIcon(int targetLevel) => GetCurrentMap(targetLevel).MapIcon;

    /// <summary>Goes by name, so it answers for a stage's copy of a fossil too.</summary>
    public Sprite? GetMapIcon(Fossil fossil) =>
        GetFossilFromName(fossil.Name, out int mapNumber) is null ? null : mapDataList[mapNumber].MapIcon;

    /// <summary>
    /// Runs biome by biome. PickFossils numbers the templates by their place here and keys a
    /// dictionary by them, so a template listed twice makes it throw.
    /// </summary>
    public List<Fossil> GetAllFossils() => [.. mapDataList.SelectMany(map => map.Fossils)];

    public List<Fossil> GetFossilsFromMap(int mapIndex) => [.. mapDataList[mapIndex].Fossils];

    public List<Fossil> GetFossilsFromSize(Fossil.FossilScale size) =>
        GetAllFossils().FindAll(fossil => fossil.Scale == size);

    /// <summary>Goes by identity, so it answers for templates only.</summary>
    public MapData? FindMapFromFossil(Fossil targetFossil)
    {
        var map = mapDataList.Find(map => map.Fossils.Contains(targetFossil));
        if (map is null)
            DebugLog.Error("NotMap" + targetFossil.Name);
        return map;
    }

    /// <summary>
    /// The first match in biome order wins, so a name shared by two biomes always leads to the
    /// earlier one.
    /// </summary>
    public Fossil? GetFossilFromName(string targetFossilName, out int mapNumber)
    {
        for (mapNumber = 0; mapNumber < mapDataList.Count; mapNumber++)
        {
            if (mapDataList[mapNumber].Fossils.Find(fossil => fossil.Name == targetFossilName) is { } match)
                return match;
        }
        // The loop ends with the number one past the last biome. Zero is a valid index, so callers
        // must test the result for null, not the number.
        mapNumber = 0;
        return null;
    }

    /// <summary>
    /// GetLevelFossilsTutorial relies on a match, so tutorialFossil must equal a template's name
    /// exactly, case included.
    /// </summary>
    public Fossil? GetTutorialFossil() => GetFossilFromName(tutorialFossil, out _);

    /// <summary>One biome. Its props and fossils are templates.</summary>
    public sealed class MapData
    {
        public required ColorRange vacuumColor;
        public required Material groundMaterial;
        public required Material sandMaterial;
        public List<SceneObject> props = [];
        /// <summary>
        /// PickFossils draws by position among the fossils of a grade, so reordering them changes
        /// which ones the stages offer. A grade with weight in emitRate but no fossil here makes it
        /// divide by zero when drawn.
        /// </summary>
        public List<Fossil> fossils = [];
        public required Color titleColor;
        public required Sprite mapIcon;
        public required Material museumMaterial;

        public ColorRange VacuumColor => vacuumColor;
        public Material GroundMaterial => groundMaterial;
        public Material SandMaterial => sandMaterial;
        public Material MuseumMaterial => museumMaterial;
        public List<SceneObject> Props => props;
        public List<Fossil> Fossils => fossils;
        public Color TitleColor => titleColor;
        public Sprite MapIcon => mapIcon;
    }
}
