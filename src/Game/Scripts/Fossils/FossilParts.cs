/// <summary>
/// One block of a fossil: a lump of bones in the sand, which fly to their slots when it is uncovered.
/// </summary>
public sealed class FossilParts : StageObject
{
    private const string MainColor = Material.BaseColor;
    private const float JumpHeight = 3;
    private const float MergeCastRadius = 0.3f;

    /// <summary>The block's pieces.</summary>
    public required List<MeshCollider> colliders;

    /// <summary>Each piece's slot in the assembled model.</summary>
    public required List<SceneObject> colliderParents;

    /// <summary>The terrain's vertices that lie over the block.</summary>
    public readonly List<int> targetIndexes = [];

    public static string MySaveID => DataManager.IDFossilData;

    /// <summary>The block has been uncovered.</summary>
    public bool IsCorrect { get; private set; }

    public bool FastCorrectFlag { get; private set; }
    public Action? OnCorrect { get; set; }
    public Fossil MyFossil { get; set; } = null!;

    /// <summary>The walkable way from the block to the camp.</summary>
    public List<Vector3> ReturningLine { get; set; } = [];

    /// <summary>The block's place among its fossil's blocks.</summary>
    public int MyIndex { get; set; }

    /// <summary>How many authored blocks this one holds.</summary>
    public int MergeCount { get; private set; } = 1;

    private IEnumerable<(SceneObject Piece, SceneObject Slot)> Pieces =>
        colliders.Zip(colliderParents, (collider, slot) => (collider.Owner, slot));

    public override void ResetSave() => SaveCorrectFlag(IsCorrect);

    public override void Load()
    {
        if (ReadFlag(MySaveID))
            FastCorrect(true);
    }

    public void SaveCorrectFlag(bool isCorrect) => WriteFlag(MySaveID, isCorrect);

    public void SetTargetIndex(int index) => targetIndexes.Add(index);

    public void SetCollider(bool flag) => colliders.ForEach(collider => collider.Enabled = flag);

    public Vector3 GetCenter() =>
        colliders.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Owner.Position) / colliders.Count;

    public void DeleteRayHitObjects(LayerMask mask) => Clearing.HideAlong(ReturningLine, mask);

    /// <summary>Records the find, sends the pieces to their slots and opens the popup. Acts once.</summary>
    public void Correct()
    {
        if (IsCorrect)
            return;
        IsCorrect = true;
        SaveCorrectFlag(true);
        InputManager.Main.SetActive(false);

        Tween.DelayedCall(Fossil.EventDelay, () =>
        {
            AttributionProvider.FossilEvent(MyFossil);
            OnCorrect?.Invoke();
        }).BoundTo(Owner);

        SetCollider(false);
        foreach (var (piece, slot) in Pieces)
        {
            piece.Layer = Layers.UIObjects;
            piece.SetParent(slot);
            piece.LocalJumpTo(Vector3.Zero, JumpHeight, Fossil.EventDuration).After(Fossil.EventDelay).BoundTo(Owner);
            piece.LocalRotateTo(Quaternion.Identity, Fossil.EventDuration).After(Fossil.EventDelay).BoundTo(Owner);
            piece.ScaleTo(Vector3.One, Fossil.EventDuration).After(Fossil.EventDelay).BoundTo(Owner);
        }
        FossilCorrectionInGame.Instance.Show(MyFossil, this);
    }

    /// <summary>Uncovers the block without animation, popup or event.</summary>
    public void FastCorrect(bool flag)
    {
        IsCorrect = FastCorrectFlag = true;
        OnCorrect?.Invoke();
        SetPartsCorrect(flag);
        Owner.SetActive(false);
    }

    public void SetLayer(Layer layer)
    {
        SetCollider(false);
        foreach (var (piece, slot) in Pieces)
            piece.Layer = slot.Layer = layer;
    }

    /// <summary>Puts the pieces in their slots, shown or hidden.</summary>
    public void SetPartsCorrect(bool flag)
    {
        SetCollider(false);
        foreach (var (piece, slot) in Pieces)
        {
            piece.SetParent(slot);
            (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) =
                (Vector3.Zero, Quaternion.Identity, Vector3.One);
            piece.SetActive(flag);
            slot.SetActive(true);
        }
    }

    /// <summary>Gives the slots the material's colour, opaque.</summary>
    public void SetDisplayMaterial(Material? material)
    {
        if (material is null)
            return;
        foreach (var slot in colliderParents)
            slot.Get<Renderer>()?.OwnMaterial.Colors[MainColor] = material.Colors[MainColor].WithAlpha(1);
    }

    /// <summary>Slides <paramref name="target"/> up against this block and takes over its pieces.</summary>
    public void Merge(FossilParts target, Fossil parentFossil)
    {
        MergeCount += target.MergeCount;
        var from = target.Owner.Position;
        var to = Owner.Position;

        Owner.SetActive(true);
        var ownSurface = BoneBetween(from, to);
        Owner.SetActive(false);
        target.Owner.SetActive(true);
        if (ownSurface is { } touch)
            to = BoneBetween(touch, from) is { } itsSurface ? from + (touch - itsSurface) : touch;

        target.Owner.SetParent(Owner);
        target.Owner.Position = to.WithY(MathF.Max(from.Y, 0));
        colliders.AddRange(target.colliders);
        colliderParents.AddRange(target.colliderParents);
        parentFossil.Parts.Remove(target);
        target.Destroy();
    }

    /// <summary>For authors: moves the pivot under the middle of the pieces and sets them down on the ground.</summary>
    public void AutoPosition()
    {
        Owner.LocalPosition = Vector3.Zero;
        var pieces = Owner.GetAllInChildren<MeshCollider>();
        var bounds = Bounds.Enclosing(pieces.Select(piece => piece.Bounds));
        MovePivot(pieces.ConvertAll(piece => piece.Owner), () => Owner.Position = bounds.Center.WithY(bounds.Min.Y));
        Owner.Position = Owner.Position.WithY(0);
    }

    /// <summary>
    /// For authors: as <see cref="AutoPosition"/>, but the pieces stay over the spot where they are now.
    /// </summary>
    public void RePosition()
    {
        MovePivot([.. Owner.Children], () => Owner.LocalPosition = Vector3.Zero);
        AutoPosition();
    }

    /// <summary>Does nothing: a template's recipe lists its pieces.</summary>
    public void AutoInit() { }

    /// <inheritdoc cref="AutoInit"/>
    public void ReInit() { }

    private void MovePivot(List<SceneObject> staying, Action move)
    {
        var places = staying.ConvertAll(child => child.Position);
        move();
        foreach (var (child, place) in staying.Zip(places))
        {
            child.SetParent(Owner);
            child.Position = place;
        }
    }

    private static Vector3? BoneBetween(Vector3 from, Vector3 to)
    {
        var way = new Ray(from, (to - from).Normalized());
        if (way.Direction == Vector3.Zero)
            return null;
        return Physics.SphereCast(way, MergeCastRadius, Vector3.Distance(from, to), Layers.Fossil, out var hit)
            ? hit.Point
            : null;
    }
}
