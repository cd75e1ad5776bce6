using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>
/// Gathers graphics, from the bottom up, into few batches: each joins an earlier batch of its style when it overlaps
/// nothing drawn since. A grid of like cells thus costs as many calls as one cell.
/// </summary>
internal sealed class CanvasBatcher
{
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<CanvasVertex> _graphic = [];
    private int _count;

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    public void Clear()
    {
        foreach (var batch in Batches)
        {
            batch.Style = default;
            batch.Corners.Clear();
            batch.Covered.Clear();
        }
        _count = 0;
    }

    /// <summary>Adds a piece, given in the element's own space, to the graphic that is being built.</summary>
    public void Add(Polygon piece, in ShownElement shown)
    {
        piece.Transform(shown.ToRoot);
        if (shown.Clip is { } clip)
            piece.KeepInside(clip);
        var fan = piece.Corners;
        for (int i = 1; i + 1 < fan.Length; i += 2)
            _graphic.AddRange(fan[0], fan[i], fan[i + 1], fan[Math.Min(i + 2, fan.Length - 1)]);
    }

    /// <summary>Ends the graphic that is being built. One that is wholly masked or off the screen is dropped.</summary>
    public void Finish(in CanvasStyle style)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in _graphic)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var bounds = Rect.Between(min, max);
        if (!(style.Panel is null ? bounds.Overlap(Screen.Area) : bounds).IsEmpty)
        {
            var batch = BatchFor(style, bounds);
            batch.Corners.AddRange(_graphic);
            batch.Covered.Add(bounds);
        }
        _graphic.Clear();
    }

    private CanvasBatch BatchFor(in CanvasStyle style, Rect bounds)
    {
        CanvasBatch? earliest = null;
        for (int i = _count - 1; i >= 0 && _batches[i].Style.Panel == style.Panel; i--)
        {
            if (_batches[i].Style == style)
                earliest = _batches[i];
            if (_batches[i].Overlaps(bounds))
                break;
        }
        if (earliest is not null)
            return earliest;
        if (_count == _batches.Count)
            _batches.Add(new CanvasBatch());
        _batches[_count].Style = style;
        return _batches[_count++];
    }
}
