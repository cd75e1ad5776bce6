namespace Dunecomber.Engine;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<List<Renderer>> Shown = new(() => []);

    private Material? _ownMaterial;
    private int _index;

    /// <summary>Every renderer that is active and enabled, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Shown.Value;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>The material, first replaced by a copy that is this renderer's alone and may be changed.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Clone();

    public bool CastsShadow { get; set; } = true;

    /// <summary>Among see-through things a higher order is drawn later; within one order, the nearer is.</summary>
    public int SortOrder { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    internal override void OnAttach()
    {
        _index = Shown.Value.Count;
        Shown.Value.Add(this);
    }

    internal override void OnDetach()
    {
        var shown = Shown.Value;
        shown[_index] = shown[^1];
        shown[_index]._index = _index;
        shown.RemoveAt(shown.Count - 1);
    }
}
