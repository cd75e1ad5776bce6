/// <summary>The cells of the select dialog: one for every fossil found when the museum opens.</summary>
public sealed class FossilSelectInit : Component
{
    public required CollectionItem itemPrefab;
    public required SceneObject selectContents;

    public static FossilSelectInit Instance => Singleton<FossilSelectInit>.Get();

    /// <summary>In the order of the stage table, which is not the order shown.</summary>
    public List<CollectionItem> SelectItems { get; } = [];

    /// <summary>The cells of the complete fossils.</summary>
    public Dictionary<Fossil.FossilScale, List<CollectionItem>> AvailableFossils { get; } = [];

    protected override void OnCreate()
    {
        var biomes = Enumerable.Range(0, LevelDesigner.Instance.MapDataList.Count);
        foreach (var fossil in biomes.SelectMany(CollectionItem.FoundIn))
        {
            var cell = itemPrefab.Copy();
            cell.Init(fossil, disableFlag: true);
            SelectItems.Add(cell);
        }
        foreach (var size in Enum.GetValues<Fossil.FossilScale>())
            AvailableFossils[size] = SelectItems.FindAll(cell => cell.Percentage >= 100 && cell.MyFossil.Scale == size);

        foreach (var cell in SelectItems.OrderByDescending(cell => (int)cell.MyFossil.Grade + cell.Percentage * 10))
            cell.Owner.SetParent(selectContents, keepWorldPlacement: false);
    }
}
