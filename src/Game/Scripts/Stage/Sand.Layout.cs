// What lies in the field. Every draw, and the order of the draws, decides where the objects of a saved stage are.
public sealed partial class Sand
{
    private const float ReturningLineHeight = 0.01f;

    /// <summary>
    /// What is kept free between the reaches of two objects that open a sheet or stop the vehicle, and between one and
    /// a block or a gear: room for the vehicle, which so stands at one of them at a time.
    /// </summary>
    private const float ReachGap = 1;

    private const float BlockReach = 0.75f;
    private const int SpacingRounds = 200;

    /// <summary>Every placed stage object and fossil block; the props give way to them.</summary>
    private readonly List<SceneObject> _highPriorityObjects = [];
    private readonly List<Collider> _notCollisionProps = [];
    private List<Fossil> _fossils = [];
    private int _maxFossilCount;
    private int _beginFossilCount;
    private float _maxX, _minX, _maxZ, _minZ;

    public List<FossilParts> FossilPartsList { get; } = [];
    public List<Trolley> Trolleys { get; } = [];
    public List<Gear> Gears { get; } = [];
    public List<Gem> Gems { get; } = [];
    public List<GemStone> GemStones { get; } = [];
    public List<GemStoneLauncher> GemStoneLaunchers { get; } = [];
    public List<Bonus> Bonuses { get; } = [];
    public List<RewardChest> Chests { get; } = [];

    public void CreateFossilObjects()
    {
        var table = LevelDesigner.Instance;
        _fossils = CurrentLevel == 0
            ? table.GetLevelFossilsTutorial(completePoint)
            : table.GetLevelFossils(CurrentLevel, completePoint, out _, isDebug: false);
        foreach (var fossil in _fossils)
        {
            foreach (var renderer in fossil.CompleteObject.GetAllInChildren<Renderer>(includeInactive: true))
                group.Add(renderer.Owner, weight: 1, radius: 1);
            fossil.CompleteVCam = completeVCam;
            FossilPartsList.AddRange(fossil.Parts);
        }
        _maxFossilCount = FossilPartsList.Count;
        openingText.Text = "x" + _maxFossilCount.ToText();
        ShowProgress();
    }

    /// <summary>Deals the objects out over the bands between the level lines, then places each band's.</summary>
    public void InitMapObjects()
    {
        _levelLines.Add(CreateLevelLinePlane(0));
        var bands = _levelLines.ConvertAll(_ => new List<SceneObject>());

        DealStageObjects(bands);
        DealLaunchers(bands);
        DealBlocks(bands);
        DealProps(bands);
        _highPriorityObjects.ForEach(thing => thing.SetParent(_highPriorityObjectsParent));

        List<float> slots =
            [.. Enumerable.Range(0, Trolleys.Count).Select(i => (float)i / Math.Max(Trolleys.Count - 1, 1))];
        ShuffleList(slots);
        PlaceBands(bands, new Queue<float>(slots));
        if (LayoutToBuild >= 1)
            KeepApart();
    }

    /// <summary>
    /// Moves <paramref name="index"/> on until it is two bands from the target, or as far as the bands allow.
    /// </summary>
    public static void SpaceIndex(ref int index, int maxCount, int targetIndex)
    {
        int limit = Math.Min(maxCount, 3) - 1;
        for (int steps = 0; steps <= maxCount && Math.Abs(index - targetIndex) < limit; steps++)
            index = (index + 1) % maxCount;
    }

    public static void ShuffleList<T>(List<T> list) => LevelDesigner.ShuffleList(list);

    /// <summary>Hides the props that stand on an object or a bone.</summary>
    public void DeleteProps()
    {
        var pieces = _fossils.SelectMany(fossil => fossil.Parts)
            .SelectMany(block => block.colliders).Select(piece => piece.Owner);
        foreach (var thing in _highPriorityObjects.Concat(pieces.Where(piece => piece.ActiveSelf)))
            RayCheck(thing.Position);
    }

    /// <summary>
    /// Hides the props that stand on a block's sand, which the nozzle could not dig from under them: whatever the cast
    /// that raises the sand over a vertex meets beside a block. The blocks must be active.
    /// </summary>
    public void DeletePropsOverBlocks(float oneUnit, float rayDistance)
    {
        foreach (var piece in FossilPartsList.SelectMany(block => block.colliders))
        {
            var (min, max) = (Owner.ToLocal(piece.Bounds.Min) * Divide, Owner.ToLocal(piece.Bounds.Max) * Divide);
            float margin = oneUnit * Divide;
            for (int z = Row(min.Z - margin); z <= Row(max.Z + margin); z++)
            {
                for (int x = Column(min.X - margin); x <= Column(max.X + margin); x++)
                {
                    var hits = CastDown(x, z, oneUnit, rayDistance);
                    if (hits.Exists(hit => hit.Collider.Owner.GetInParents<FossilParts>() is not null))
                        hits.FindAll(hit => hit.Collider.Owner.Layer == Layers.Prop)
                            .ForEach(hit => hit.Collider.Owner.SetActive(false));
                }
            }
        }

        int Column(float x) => Math.Clamp((int)MathF.Round(x), 0, SizeX - 1);
        int Row(float z) => Math.Clamp((int)MathF.Round(z), 0, SizeZ - 1);
    }

    public void RayCheck(Vector3 pos) => Clearing.HideBetween(
        pos + Vector3.UnitY * CastHeight, pos - Vector3.UnitY * CastHeight, _propsMask, radius: 0.1f);

    public void InitLevelObjects()
    {
        Gems.ForEach(gem => gem.Init(GetSandLevel(gem.Owner.Position)));
        foreach (var (stone, launcher) in GemStones.Zip(GemStoneLaunchers))
            stone.Init(GetSandLevel(stone.Owner.Position), launcher, agent);
    }

    /// <summary>
    /// Drops every fossil with a block from which no path leads home, and clears the paths of the others.
    /// </summary>
    public void FossilsPathOnObjectDelete()
    {
        var stranded = new List<Fossil>();
        foreach (var block in FossilPartsList)
        {
            if (PathToEndPoint(block.Owner.Position, ReturningLineHeight) is { } line)
                block.ReturningLine = line;
            else
                stranded.Add(block.MyFossil);
        }

        foreach (var fossil in stranded.Distinct())
        {
            _fossils.Remove(fossil);
            fossil.Owner.SetActive(false);
            FossilPartsList.RemoveAll(fossil.Parts.Contains);
            fossil.ShowParts(false);
        }
        foreach (var block in _fossils.SelectMany(fossil => fossil.Parts))
            block.DeleteRayHitObjects(_propsMask);
    }

    public void InitObjectNumbers()
    {
        IEnumerable<StageObject>[] lists = [Trolleys, Gears, GemStones, Gems, FossilPartsList, Bonuses, Chests];
        foreach (var (number, thing) in lists.SelectMany(list => list.Index()))
            thing.SetNumber(number);
    }

    private void DealStageObjects(List<List<SceneObject>> bands)
    {
        var table = LevelDesigner.Instance;
        for (int k = 0; k < bands.Count; k++)
        {
            if (k < bands.Count - 1)
                Deal(gearPrefab, Gears, bands[k]);
            for (int gem = 0; gem < table.gemDensity; gem++)
                Deal(gemPrefab, Gems, bands[k]);
            if (k > 0)
                Deal(trolleyPrefab, Trolleys, bands[k]);

            if (EveryNth(k, table.gemStoneFrequency) is { } stoneBand)
                Gems.AddRange(Deal(gemstonePrefab, GemStones, stoneBand).Gems);
            if (EveryNth(k, table.bonusFrequency) is { } mineBand)
                Deal(bonusPrefab, Bonuses, mineBand);
            if (EveryNth(k, table.chestFrequency) is { } chestBand)
                Deal(chestPrefab, Chests, chestBand);
        }

        // At the end of every group of so many bands, one band of the group; from the third stage on.
        List<SceneObject>? EveryNth(int band, int frequency) =>
            CurrentLevel > 1 && (band + 1) % frequency == 0 ? bands[band - ConstRandom.Range(0, frequency)] : null;
    }

    private void DealLaunchers(List<List<SceneObject>> bands)
    {
        RandomReset();
        foreach (var stone in GemStones)
        {
            int band = ConstRandom.Range(0, bands.Count);
            SpaceIndex(ref band, bands.Count, bands.FindIndex(things => things.Contains(stone.Owner)));
            Deal(launcherPrefab, GemStoneLaunchers, bands[band]);
        }
    }

    private void DealBlocks(List<List<SceneObject>> bands)
    {
        foreach (var (j, block) in FossilPartsList.Index())
        {
            block.OnCorrect += () =>
            {
                _beginFossilCount++;
                ShowProgress();
            };
            bands[j % bands.Count].Add(block.Owner);
            _highPriorityObjects.Add(block.Owner);
        }
    }

    private void DealProps(List<List<SceneObject>> bands)
    {
        RandomReset();
        var table = LevelDesigner.Instance;
        var props = table.GetCurrentProps(CurrentLevel);
        for (int count = 0; ClampLevel * table.propsDensity > count; count++)
        {
            var prop = props[ConstRandom.Range(0, props.Count)].Copy(_propObjectsParent);
            bands[count % bands.Count].Add(prop);
            prop.Rotation = Rotations.Yaw(ConstRandom.Range(-180f, 180f));
            if (prop.Layer == Layers.PropNoCollision && prop.Get<Collider>() is { } collider)
                _notCollisionProps.Add(collider);
        }
    }

    private T Deal<T>(T template, List<T> ofItsKind, List<SceneObject> band) where T : Component
    {
        var copy = template.Copy();
        ofItsKind.Add(copy);
        band.Add(copy.Owner);
        _highPriorityObjects.Add(copy.Owner);
        return copy;
    }

    /// <param name="trolleySlots">How far across its band each trolley stands, from 0 to 1.</param>
    private void PlaceBands(List<List<SceneObject>> bands, Queue<float> trolleySlots)
    {
        RandomReset();
        _maxX = _maxZ = float.MinValue;
        _minX = _minZ = float.MaxValue;
        foreach (var (k, things) in bands.Index())
        {
            ShuffleList(things);
            if (things.Find(thing => thing.Get<Trolley>() is not null) is { } trolley)
            {
                things.Remove(trolley);
                things.Insert((int)(trolleySlots.Dequeue() * things.Count), trolley);
            }
            PlaceBand(k, things);
        }
    }

    /// <summary>Evenly across the middle three quarters of the field, each at a random depth within the band.</summary>
    private void PlaceBand(int k, List<SceneObject> things)
    {
        var lower = _levelLines[k];
        var upper = k + 1 < _levelLines.Count ? _levelLines[k + 1] : CreateLevelLinePlane(1);
        float shift = ConstRandom.Range(-_mapWidth, _mapWidth);
        float size = textureResolution;
        float spacing = size / things.Count;
        foreach (var (i, thing) in things.Index())
        {
            float column = spacing * 0.5f + spacing * i;
            float nearRow = lower[(int)column] / _levelLines.Count + _oneBlock * k;
            float farRow = upper[(int)column] / _levelLines.Count + _oneBlock * (k + 1);
            float row = Math.Clamp(Maths.Lerp(nearRow, farRow, ConstRandom.Range(0.25f, 0.75f)), 0, size - 1);

            float x = 0.25f * shift + -0.75f * _mapWidth + 1.5f * _mapWidth * (column / size);
            float z = row / size * _depthZ + Owner.Position.Z;
            thing.Position = new Vector3(x, 0, z);
            (_minX, _maxX) = (MathF.Min(_minX, x), MathF.Max(_maxX, x));
            (_minZ, _maxZ) = (MathF.Min(_minZ, z), MathF.Max(_maxZ, z));
        }
    }

    /// <summary>
    /// Moves the mines, chests, trolleys, stones and pads out of each other's reach and off the blocks and gears,
    /// within the field and the depths that the placement used. It draws nothing, so the stage's random sequence stays as
    /// it was.
    /// </summary>
    private void KeepApart()
    {
        var stations = _highPriorityObjects.FindAll(thing => thing.Get<StageObject>() is Bonus or RewardChest
            or Trolley or GemStone || thing.Get<GemStoneLauncher>() is not null);
        List<SceneObject> staying =
            [.. FossilPartsList.Select(block => block.Owner), .. Gears.Select(gear => gear.Owner)];
        float side = _mapWidth - ReachGap;
        var (least, most) = (new Vector2(MathF.Min(_minX, -side), _minZ), new Vector2(MathF.Max(_maxX, side), _maxZ));
        for (int round = 0; round < SpacingRounds; round++)
        {
            bool hasMoved = false;
            foreach (var (i, station) in stations.Index())
            {
                foreach (var other in stations.Skip(i + 1))
                    hasMoved |= Part(station, other, bothMove: true);
                foreach (var thing in staying)
                    hasMoved |= Part(station, thing, bothMove: false);
            }
            if (!hasMoved)
                return;
        }

        bool Part(SceneObject mover, SceneObject other, bool bothMove)
        {
            var (here, there) = (mover.Position.XZ(), other.Position.XZ());
            float distance = Vector2.Distance(here, there), wanted = ReachOf(mover) + ReachOf(other) + ReachGap;
            if (distance >= wanted)
                return false;
            var away = distance > 1e-4f ? (here - there) / distance : Vector2.UnitX;
            float push = bothMove ? (wanted - distance) / 2 : wanted - distance;
            mover.Position = Vector2.Clamp(here + away * push, least, most).AtHeight(0);
            if (bothMove)
                other.Position = Vector2.Clamp(there - away * push, least, most).AtHeight(0);
            return true;
        }

        static float ReachOf(SceneObject thing) => thing.Get<SphereCollider>()?.Radius ?? BlockReach;
    }

    private void ShowProgress() => progressText.Text = $"{_beginFossilCount}/{_maxFossilCount}";
}
