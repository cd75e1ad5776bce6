/// <summary>The stage and balance table. A stage number is counted from 0.</summary>
public sealed partial class LevelDesigner
{
    public const string ScriptablePath = "LevelDesigner";
    public const int ReturnHomeUnlockLevel = 2;
    public const int MaxPowerLevel = int.MaxValue;
    public const int MaxRangeLevel = 50;
    public const int MaxStockLevel = int.MaxValue;

    /// <summary>The gem menu sells no level beyond this one.</summary>
    public const int MaxGemLevel = 1000;
    public const int LevelCoin = 100;
    public const int BaseCoin = 50;

    /// <summary>The weight of each fossil grade in a stage's picks.</summary>
    public List<int> emitRate = [];
    public int maxFossilCountLevel = 20;
    public int maxStageSizeLevel = 15;
    public float propsDensity = 1;
    public int gemDensity = 2;
    public int gemStoneFrequency = 3;
    public int bonusFrequency = 3;
    public int chestFrequency = 3;
    public float bonusSpeed = 0.5f;
    public float bonusStock = 0.5f;
    public float bonusSell = 0.3f;
    public int sandLevelDivideCount = 10;

    /// <summary>The seeds and densities as an editor sees them: a line a stage, with a tab between the two.</summary>
    public string code = "";
    public List<int> levelSeeds = [];
    public List<float> mapObjectDensities = [];
    public List<GemLevelItem> gemLevelItemPrefabs = [];
    public List<int> interstitialTimes = [];
    public string tutorialFossil = "Velociraptor";
    public List<Sprite> gradeImages = [];
    public List<Color> gradeColors = [];
    public int offsetCost = 3;
    public int biomeDivide = 3;
    public List<MuseumFossil> museumFossils = [];
    public List<MapData> mapDataList = [];
    public float fossilBasePieces = 1;
    public float fossilsMagnification = 1;

    public static LevelDesigner Instance => Assets.Load<LevelDesigner>(ScriptablePath);

    public List<MapData> MapDataList => mapDataList;
    public int BiomeDivide => biomeDivide;

    public float GetMaxStock(int level, int buff, float gemBonusStock) =>
        (50L * level + 50f) * GetStockBonus(buff) * gemBonusStock;

    public float GetStockBonus(int bonus) => 1 + bonusStock * bonus;

    public float GetSpeedBonus(int bonus) => 1 + bonusSpeed * bonus;

    public float GetSellBonus(int bonus) => 1 + bonusSell * bonus;

    public int GetMoveLevelUpCoin(int level) => int.CreateSaturating((long)LevelCoin * level + BaseCoin);

    public int GetVacuumLevelUpCoin(int level) => GetMoveLevelUpCoin(level);

    public int GetStockLevelUpCoin(int level) => GetMoveLevelUpCoin(level);

    public float GetDigRange(int level) => 1 + 0.05f * level;

    public int NeedGemCount(int gemLevel) => 2 * gemLevel + 2;

    /// <summary>Whether the next gem level is for sale, and the gems pay for it.</summary>
    public bool CanBuyGemLevel(int gems, int gemLevel) => gemLevel < MaxGemLevel && gems >= NeedGemCount(gemLevel);

    public int GetLevelSeed(int level)
    {
        int stage = Math.Max(level, 0);
        return stage < levelSeeds.Count ? levelSeeds[stage] : stage;
    }

    public float GetMapObjectDensity(int level)
    {
        int stage = Math.Max(level, 0);
        return stage < mapObjectDensities.Count ? mapObjectDensities[stage] : 1;
    }

    /// <summary>
    /// The power level that digs a stage's first layer and no deeper: the sum over the stages before this one of each
    /// stage's number, up to the last depth layer's, held to the largest integer.
    /// </summary>
    public int GetStartDepthLevel(int level)
    {
        long stages = Math.Max(level, 0), last = Math.Max(sandLevelDivideCount - 1, 0);
        long rising = Math.Min(stages, last + 1);
        return int.CreateSaturating(rising * (rising - 1) / 2 + (stages - rising) * last);
    }

    public List<Color> CreateDepthColors() => [.. Enumerable.Range(0, Math.Max(sandLevelDivideCount, 0))
        .Select(layer => 1f / sandLevelDivideCount * layer)
        .Select(grey => new Color(grey, grey, grey, grey))];

    public int GetInterstitialTime(int level) => AtOrLast(interstitialTimes, level);

    public void GetGemLevelBonus(out float speed, out float range, out float income, out float stock)
    {
        GetGemLevelBonusView(out int speedLevel, out int rangeLevel, out int incomeLevel, out int stockLevel);
        (speed, range, income, stock) =
            (Factor(speedLevel), Factor(rangeLevel), Factor(incomeLevel), Factor(stockLevel));

        static float Factor(int percent) => 1 + 0.01f * percent;
    }

    public void GetGemLevelBonusView(out int speed, out int range, out int income, out int stock)
    {
        var data = DataManager.Main;
        (speed, range) = (data.gemLevelSpeed.Value, data.gemLevelRange.Value);
        (income, stock) = (data.gemLevelIncome.Value, data.gemLevelCapacity.Value);
    }

    public Sprite GetGradeImage(int grade, out Color color)
    {
        color = AtOrLast(gradeColors, grade);
        return AtOrLast(gradeImages, grade);
    }

    private static T AtOrLast<T>(List<T> list, int index) => list[Math.Min(index, list.Count - 1)];
}
