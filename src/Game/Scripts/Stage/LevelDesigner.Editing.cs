using System.Globalization;

// The operations with which a designer maintains the table. The running game calls none of them.
public sealed partial class LevelDesigner
{
    /// <summary>Does nothing: seeds are edited in <see cref="code"/>.</summary>
    public void SetLevelSeed(int level, int seed) { }

    /// <summary>Does nothing: densities are edited in <see cref="code"/>.</summary>
    public void SetMapObjectDensity(int level, float density) { }

    /// <summary>Does nothing: the game never writes the table.</summary>
    public void UpdateAsset() { }

    /// <summary>Fills the seeds and densities from <see cref="code"/>.</summary>
    public void Compile()
    {
        levelSeeds.Clear();
        mapObjectDensities.Clear();
        foreach (string line in code.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = line.Split('\t');
            levelSeeds.Add(int.Parse(fields[0], CultureInfo.InvariantCulture));
            mapObjectDensities.Add(float.Parse(fields[1], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Writes <see cref="code"/> from the seeds and densities.</summary>
    public void Invert() => code = string.Concat(
        Enumerable.Range(0, Math.Max(levelSeeds.Count, mapObjectDensities.Count)).Select(stage =>
            string.Create(CultureInfo.InvariantCulture, $"{GetLevelSeed(stage)}\t{GetMapObjectDensity(stage)}\n")));

    /// <summary>
    /// Lists every stage up to <paramref name="level"/>, with the values that it had without an entry.
    /// </summary>
    public void AddLevels(int level)
    {
        while (levelSeeds.Count <= level)
            levelSeeds.Add(GetLevelSeed(levelSeeds.Count));
        while (mapObjectDensities.Count <= level)
            mapObjectDensities.Add(GetMapObjectDensity(mapObjectDensities.Count));
    }

    public void CheckPartsCount() => DebugLog.Info(string.Concat(GetAllFossils().Select(fossil =>
        $"Grade{fossil.Grade}\t{fossil.Name}\tCount={fossil.PartsCount},MaxCount={fossil.Parts.Count}\t"
        + (fossil.Parts.Count < fossil.PartsCount ? "[OVER]\n" : "[OK]\n"))));

    public void AutoInitFossilLinkToMuseumFossil()
    {
        foreach (var fossil in GetAllFossils())
        {
            switch (museumFossils.FindAll(model => model.Name.Contains(fossil.Name)))
            {
                case []:
                    DebugLog.Error("not found:" + fossil.Name);
                    break;
                case [var only]:
                    DebugLog.Info("correct:" + fossil.Name);
                    fossil.SetMyMuseumFossil(only);
                    break;
                default:
                    DebugLog.Error("over found:" + fossil.Name);
                    break;
            }
        }
    }
}
