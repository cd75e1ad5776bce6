/// <summary>
/// The collection book: a tab of found fossils for each biome, and a panel about the one that is tapped.
/// </summary>
public sealed class FossilCorrection : Component
{
    private const float FillTime = 1;

    public required CollectionItem itemPrefab;

    /// <summary>Without it, the cells do nothing.</summary>
    public DetailData? detailContents;

    /// <summary>Tab i belongs to biome i.</summary>
    public List<MapData> mapData = [];

    /// <summary>
    /// The running animation of the cover. The panel has one cover for whichever fossil it shows,
    /// so the next SetDetail must be able to stop this.
    /// </summary>
    private Tween? _doFill;

    public static FossilCorrection Instance => Singleton<FossilCorrection>.Get();

    /// <summary>
    /// Filled tab by tab in AddCell, and left empty when there is no detailContents.
    /// </summary>
    public List<CollectionItem> CorrectionItems { get; } = [];

    /// <summary>
    /// A tab's index picks both its fossils and its icon, so mapData must not hold more tabs than
    /// MapDataList has entries.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var (biome, tab) in mapData.Index())
        {
            tab.Fossils.AddRange(CollectionItem.FoundIn(biome));
            tab.Icon = LevelDesigner.Instance.MapDataList[biome].MapIcon;
            // A biome without a find keeps its empty tab but loses the toggle that leads to it.
            if (tab.Fossils.Count == 0)
                tab.toggle.Owner.SetActive(false);
            tab.Fossils.ForEach(fossil => AddCell(tab, fossil));
        }
    }

    /// <summary>
    /// Fills the panel without opening it; the tap action in AddCell activates the canvas
    /// afterwards. Below 100 percent the name and size stay hidden and the cover is shown.
    /// </summary>
    public void SetDetail(Fossil fossil, Sprite? mapIcon, float percentage)
    {
        if (detailContents is not { } detail)
            return;
        SoundManager.Main.PlayClip(SoundManager.ClickClip);
        bool incomplete = percentage < 100;
        detail.tmpName.Text = CollectionItem.NameText(fossil, percentage);
        detail.tmpRate.Text = FossilCorrectionInGame.RateText(percentage);
        detail.tmpSize.Text = incomplete ? "?" : fossil.Scale.ToString();
        detail.fossilImage.Sprite = fossil.FossilImage;
        detail.gradeImage.Sprite = LevelDesigner.Instance.GetGradeImage((int)fossil.Grade, out var gradeColor);
        detail.gradeFlame.Color = gradeColor;
        detail.mapImage.Sprite = mapIcon;

        // Stopped before the early return too, since an older animation would go on writing its
        // own fossil's share into the shared cover.
        _doFill?.Kill();
        var fill = detail.fillImage;
        fill.Owner.SetActive(incomplete);
        if (!incomplete)
            return;
        (fill.Sprite, fill.FillAmount) = (fossil.FossilImage, 1);
        // At 30 percent this is (100 - 30) * 0.01 = 0.7, so the cover shrinks from the whole
        // picture to its missing 70 percent.
        float missingShare = CollectionItem.MissingShare(percentage);
        _doFill = Tween.Value(1, missingShare, FillTime, missing => fill.FillAmount = missing)
            .Eased(Ease.InExpo).BoundTo(fill.Owner);
    }

    /// <summary>
    /// The completion is read once, here, and the tap action keeps that number for as long as the
    /// cell lives.
    /// </summary>
    private void AddCell(MapData tab, Fossil fossil)
    {
        var cell = itemPrefab.Copy(tab.contents);
        float percentage = cell.Init(fossil, disableFlag: false);
        if (detailContents is null)
            return;
        CorrectionItems.Add(cell);
        cell.SetTapAction(() =>
        {
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
            SetDetail(fossil, tab.Icon, percentage);
            detailContents.canvas.SetActive(true);
        });
    }

    /// <summary>One tab.</summary>
    public sealed class MapData
    {
        public required SceneObject contents;
        public required Toggle toggle;

        public List<Fossil> Fossils { get; } = [];
        public Sprite? Icon { get; set; }
    }

    /// <summary>The detail panel, which the scene closes.</summary>
    public sealed class DetailData
    {
        public required SceneObject canvas;
        public required Label tmpName, tmpRate, tmpSize;

        /// <summary>The picture, and the cover over its missing share.</summary>
        public required Image fossilImage, fillImage;
        public required Image mapImage, gradeImage, gradeFlame;
    }
}
