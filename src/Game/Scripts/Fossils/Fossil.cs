/// <summary>
/// A skeleton split into blocks, with an assembled model in which every piece has a slot. A stage's copy buries one of
/// the blocks; how often each has been dug up is kept under the fossil's name, over all stages.
/// </summary>
public sealed class Fossil : Component
{
    /// <summary>From a block's uncovering until its pieces take off, and how long they fly.</summary>
    public const float EventDelay = 0.3f, EventDuration = 0.75f;

    /// <summary>Begins the keys of the finds, which go on with the fossil's name and the block's number.</summary>
    public const string CorrectPartsID = "CorrectParts_";

    /// <summary>More finds of one block than any play yields, and few enough for the museum's sums to hold.</summary>
    private const int MostFinds = 10_000;

    public required Sprite fossilImage;
    public required FossilGrade fossilGrade;
    public required FossilScale scale;

    /// <summary>Every authored block; after <see cref="Init"/>, only the one that is buried on this stage.</summary>
    public required List<FossilParts> parts;

    /// <summary>The assembled model.</summary>
    public required SceneObject completeObject;
    public MuseumFossil? museumFossil;

    private TargetGroup? _group;
    private SceneObject? namePlate;
    private LevelDesigner.MapData? _myMap;

    public enum FossilGrade { Common, Uncommon, Rare, Epic, Legendary }

    public enum FossilScale { S, M, L }

    public Sprite FossilImage => fossilImage;
    public FossilGrade Grade => fossilGrade;
    public FossilScale Scale => scale;
    public List<FossilParts> Parts => parts;
    public SceneObject CompleteObject => completeObject;

    public bool IsInitParts { get; private set; }
    public bool IsOneBlocked { get; private set; }
    public VirtualCamera? CompleteVCam { get; set; }

    /// <summary>The blocks that are not buried on this stage.</summary>
    public List<FossilParts> EtcParts { get; } = [];

    public FossilParts TargetParts { get; private set; } = null!;

    /// <summary>The biome of a template; a stage's copy has none.</summary>
    public LevelDesigner.MapData? MyMap => _myMap ??= LevelDesigner.Instance.FindMapFromFossil(this);

    public int PartsCount => PartsCountOf(fossilGrade);

    public string CorrectPartsKey => $"{CorrectPartsID}{Name}_";

    public static int PartsCountOf(FossilGrade grade) => grade switch
    {
        FossilGrade.Uncommon => 4,
        FossilGrade.Rare => 5,
        FossilGrade.Epic => 7,
        FossilGrade.Legendary => 10,
        _ => 3,
    };

    protected override void OnCreate()
    {
        parts.ForEach(block => block.OnCorrect += CorrectAction);

        _group = new SceneObject(Name + "targets", Owner).Add(new TargetGroup());
        foreach (var slot in completeObject.GetAllInChildren<Renderer>())
        {
            _group.Add(slot.Owner, weight: 1, radius: 1);
            slot.Owner.Layer = Layers.UIObjects;
        }
        completeObject.SetActive(false);

        namePlate = new SceneObject(Name + "NamePlate", Owner);
        _group.Add(namePlate, weight: 1, radius: 2);
    }

    public void Init(string name, int partsIndex)
    {
        Owner.Name = name;
        parts.ForEach(block => block.MyFossil = this);
        InitParts(partsIndex);
    }

    /// <summary>Merges the blocks down to the grade's count and keeps the one whose turn it is. Acts once.</summary>
    public void InitParts(int partsIndex)
    {
        if (IsInitParts)
            return;
        IsInitParts = true;
        ShowParts(false);
        KeepOneOf(PartsCount, partsIndex);
    }

    public void ToOneBlock()
    {
        IsOneBlocked = true;
        parts.AddRange(EtcParts);
        EtcParts.Clear();
        KeepOneOf(1, 0);
    }

    public void ShowParts(bool flag) => parts.ForEach(block => block.Owner.SetActive(flag));

    public void SetMyMuseumFossil(MuseumFossil target) => museumFossil = target;

    /// <summary>Every block reports here when it is uncovered. A fossil has nothing to do then.</summary>
    public void CorrectAction() { }

    public Dictionary<int, int> GetCorrectCounts() =>
        Enumerable.Range(0, PartsCount).ToDictionary(block => block, GetCompletionCount);

    /// <summary>How often that block has been dug up.</summary>
    public int GetCompletionCount(int fossilIndex) =>
        Math.Clamp(PreferenceStore.Main.GetInt(CorrectPartsKey + fossilIndex.ToText()), 0, MostFinds);

    /// <summary>The blocks found; once all have been, every find counts.</summary>
    public int GetCompletionCount()
    {
        var counts = GetCorrectCounts().Values;
        int found = counts.Count(count => count > 0);
        return found == counts.Count ? counts.Sum() : found;
    }

    /// <summary>Passes 100 when blocks of a complete fossil are found again.</summary>
    public float GetCompletionPercentage() => (float)GetCompletionCount() / PartsCount * 100;

    /// <summary>Records one more find of the block.</summary>
    public void CorrectParts(FossilParts correct)
    {
        InitParts(0);
        SetCount(correct.MyIndex, GetCompletionCount(correct.MyIndex) + 1);
    }

    public void AbsoluteComplete() => MarkFoundBelow(PartsCount);

    public void AbsoluteCompleteHalf() => MarkFoundBelow(PartsCount > 3 ? PartsCount / 2f : 1);

    /// <summary>Lays what was found on earlier stages into the assembled model.</summary>
    public void CheckEtcCorrected()
    {
        foreach (var block in EtcParts)
        {
            block.SetLayer(Layers.UIObjects);
            block.SetPartsCorrect(GetCompletionCount(block.MyIndex) > 0);
        }
        if (GetCompletionCount(TargetParts.MyIndex) > 0)
            TargetParts.SetDisplayMaterial(
                TargetParts.colliders[0].Owner.GetInChildren<Renderer>(includeInactive: true)?.Material);
    }

    private void KeepOneOf(int blockCount, int partsIndex)
    {
        while (parts.Count > blockCount)
            MergeOnePair();
        foreach (var (index, block) in parts.Index())
            block.MyIndex = index;

        TargetParts = parts[partsIndex % parts.Count];
        ShowParts(false);
        EtcParts.AddRange(parts.Where(block => block != TargetParts));
        parts = [TargetParts];
        ShowParts(true);
    }

    /// <summary>Of the least merged blocks, the one nearest the fossil's origin absorbs the next in line.</summary>
    private void MergeOnePair()
    {
        int least = parts.Min(block => block.MergeCount);
        parts = [.. parts.OrderByDescending(block => block.MergeCount).ThenByDescending(block =>
            block.MergeCount == least ? Vector3.Distance(block.Owner.Position, Owner.Position) : 0)];
        parts[^1].Merge(parts[^2], this);
    }

    private void MarkFoundBelow(float limit)
    {
        for (int block = 0; block < PartsCount; block++)
            SetCount(block, block < limit ? 1 : 0);
    }

    private void SetCount(int block, int count) => PreferenceStore.Main.SetInt(CorrectPartsKey + block.ToText(), count);
}
