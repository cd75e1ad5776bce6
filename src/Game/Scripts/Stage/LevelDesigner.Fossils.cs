using System.Text;

public sealed partial class LevelDesigner
{
    /// <summary>
    /// The last stage whose picks are replayed from the first, which takes about a tenth of a second; no play reaches
    /// it. A stage beyond it offers the blocks of the one before it that lies as far into the round of the biomes.
    /// </summary>
    public const int LastReplayedStage = 1_000_000;

    private const int PickRange = 10000;

    /// <summary>Where a stage's fossils are assembled, in the frame of the parent given for them.</summary>
    public static Vector3 FossilsOffset => new(0, 0.5f, -0.5f);

    /// <summary>Creates the stage's fossils, each cut down to the one block that it offers on this stage.</summary>
    /// <param name="isDebug">Creates nothing and describes the picks in <paramref name="debugStr"/> instead.</param>
    public List<Fossil> GetLevelFossils(int stageLevel, SceneObject parent, out string debugStr, bool isDebug)
    {
        var picks = PickFossils(stageLevel);
        debugStr = isDebug ? DescribePicks(stageLevel, picks) : "";
        if (isDebug)
            return [];

        var fossils = picks.ConvertAll(pick => CreateFossil(pick.Template, pick.Turn));
        ShuffleList(fossils);
        return Gather(fossils, parent);
    }

    /// <summary>Creates the first stage's fossil, merged into a single block.</summary>
    public List<Fossil> GetLevelFossilsTutorial(SceneObject parent)
    {
        var fossil = CreateFossil(GetTutorialFossil()!, 0);
        fossil.ToOneBlock();
        return Gather([fossil], parent);
    }

    /// <summary>
    /// The blocks are left hidden, out of the way of the casts with which the next fossil merges its own.
    /// </summary>
    public Fossil CreateFossil(Fossil template, int partsIndex)
    {
        var fossil = template.Copy();
        fossil.Init(template.Name, partsIndex);
        fossil.ShowParts(false);
        return fossil;
    }

    /// <summary>Draws from the stage generator.</summary>
    public static void ShuffleList<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = i + ConstRandom.Range(0, list.Count - i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>
    /// Replays the picks of every stage from the first, so that each fossil offers its blocks in turn.
    /// </summary>
    private List<(Fossil Template, int Turn)> PickFossils(int stageLevel)
    {
        GlobalRandom.Seed(0);
        var pool = Enum.GetValues<Fossil.FossilGrade>()
            .SelectMany(grade => Enumerable.Repeat((int)grade, emitRate[(int)grade])).ToArray();
        var templates = GetAllFossils();
        var numbers = templates.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        int[][][] byGrade = [.. mapDataList.Select(biome => Enum.GetValues<Fossil.FossilGrade>()
            .Select(grade => biome.Fossils.Where(fossil => fossil.Grade == grade).Select(fossil => numbers[fossil])
                .ToArray())
            .ToArray())];
        int[] turns = new int[templates.Count];
        int last = ReplayedStage(stageLevel);
        var picks = new List<(Fossil, int)>();
        for (int stage = 0; stage <= last; stage++)
        {
            var grades = byGrade[BiomeIndex(stage)];
            float pieces = fossilBasePieces + fossilsMagnification * CappedStage(stage) + (stage != 0 ? offsetCost : 0);
            for (int count = 0; pieces > count; count++)
            {
                int template = Draw(grades[Draw(pool)]);
                if (stage == last)
                    picks.Add((templates[template], turns[template]));
                turns[template]++;
            }
        }
        return picks;

        static int Draw(int[] list) => list[GlobalRandom.Range(0, PickRange) % list.Length];
    }

    /// <summary>The stage itself, or beyond the last replayed one, the one whose picks it takes.</summary>
    private int ReplayedStage(int stage)
    {
        if (stage <= LastReplayedStage)
            return stage;
        int round = biomeDivide * mapDataList.Count;
        int onward = (int)(((long)stage - LastReplayedStage) % round);
        return onward == 0 ? LastReplayedStage : LastReplayedStage - round + onward;
    }

    private int CappedStage(int stage) => Math.Max(Math.Min(stage, maxFossilCountLevel - 1), 0);

    private string DescribePicks(int stageLevel, List<(Fossil Template, int Turn)> picks)
    {
        float pieces = fossilBasePieces + fossilsMagnification * stageLevel
            + (CappedStage(stageLevel) != 0 ? offsetCost : 0);
        var report = new StringBuilder(FormattableString.Invariant($"Level {stageLevel + 1}({pieces})\n"));
        foreach (var turns in picks.GroupBy(pick => pick.Template, pick => pick.Turn).OrderBy(group => group.Key.Grade))
        {
            var template = turns.Key;
            report.Append(FormattableString.Invariant($"\t{template.Grade}\tFossil{template.Name}\t{turns.Count()}"));
            var blocks = turns.CountBy(turn => turn % template.PartsCount);
            foreach (var (block, count) in blocks.OrderBy(entry => entry.Key))
                report.Append(FormattableString.Invariant($"\n\t\tParts{(char)('A' + block)}({count})"));
            report.Append('\n');
        }
        return report.ToString();
    }

    private static List<Fossil> Gather(List<Fossil> fossils, SceneObject parent)
    {
        var holder = new SceneObject("Fossils", parent) { LocalPosition = FossilsOffset };
        foreach (var fossil in fossils)
        {
            fossil.ShowParts(true);
            fossil.Owner.SetParent(holder);
            fossil.Owner.LocalPosition = Vector3.Zero;
        }
        return fossils;
    }
}
