using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>
/// Gathers graphics, from the bottom up, into few batches: each joins an earlier batch of its style when it overlaps
/// nothing drawn since. A grid of like cells thus costs as many calls as one cell.
/// </summary>
/// <remarks>
/// The corners of all batches share one list, in the order that they came, so that a frame allocates only when it
/// draws more than any before it, however its graphics fall into batches.
/// </remarks>
internal sealed class CanvasBatcher
{
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<Kept> _kept = [];
    private readonly List<CanvasVertex> _corners = [];
    private readonly List<CanvasVertex> _graphic = [];
    private readonly List<Solid> _solids = [];
    private int _count;

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    /// <summary>The upright rectangles on the screen whose colour and texture may hide all behind them.</summary>
    public ReadOnlySpan<Solid> Solids => CollectionsMarshal.AsSpan(_solids);

    public void Clear()
    {
        foreach (var batch in Batches)
            batch.Style = default;
        _count = 0;
        _kept.Clear();
        _corners.Clear();
        _solids.Clear();
    }

    /// <summary>Appends the corners of each batch in turn, four to a quad.</summary>
    public void CopyCorners(List<CanvasVertex> into)
    {
        var corners = CollectionsMarshal.AsSpan(_corners);
        var kept = CollectionsMarshal.AsSpan(_kept);
        foreach (var batch in Batches)
        {
            for (int at = batch.First; at >= 0; at = kept[at].Next)
                into.AddRange(corners.Slice(kept[at].Start, kept[at].Count));
        }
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
    /// <param name="isOpaque">Whether its colour is, so that its texture alone decides where it hides the scene.</param>
    public void Finish(in CanvasStyle style, bool isOpaque = false)
    {
        if (isOpaque && style.Panel is null)
        {
            var corners = CollectionsMarshal.AsSpan(_graphic);
            for (int quad = 0; quad < corners.Length; quad += 4)
            {
                if (Upright(corners.Slice(quad, 4)) is (var area, var uv))
                    _solids.Add(new Solid(area, uv, style.Texture));
            }
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in _graphic)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var bounds = Rect.Between(min, max);
        if (!(style.Panel is null ? bounds.Overlap(Screen.Area) : bounds).IsEmpty)
        {
            var batch = BatchFor(style, bounds);
            _kept.Add(new Kept(bounds, _corners.Count, _graphic.Count, Next: -1));
            _corners.AddRange(_graphic);
            if (batch.QuadCount == 0)
                batch.First = _kept.Count - 1;
            else
                CollectionsMarshal.AsSpan(_kept)[batch.Last].Next = _kept.Count - 1;
            batch.Last = _kept.Count - 1;
            batch.QuadCount += _graphic.Count / 4;
        }
        _graphic.Clear();
    }

    /// <summary>The rectangle that the corners of a quad outline, if they outline one with upright sides.</summary>
    private static (Rect Area, Rect Uv)? Upright(ReadOnlySpan<CanvasVertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (uvMin, uvMax) = (min, max);
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            (uvMin, uvMax) = (Vector2.Min(uvMin, corner.Uv), Vector2.Max(uvMax, corner.Uv));
        }
        int found = 0;
        foreach (var corner in corners)
        {
            var (x, y) = (corner.Position.X, corner.Position.Y);
            if (!(x == min.X || x == max.X) || !(y == min.Y || y == max.Y))
                return null;
            found |= 1 << ((x == max.X ? 1 : 0) + (y == max.Y ? 2 : 0));
        }
        return found == 0b1111 ? (Rect.Between(min, max), Rect.Between(uvMin, uvMax)) : null;
    }

    private CanvasBatch BatchFor(in CanvasStyle style, Rect bounds)
    {
        CanvasBatch? earliest = null;
        for (int i = _count - 1; i >= 0 && _batches[i].Style.Panel == style.Panel; i--)
        {
            if (_batches[i].Style == style)
                earliest = _batches[i];
            if (Overlaps(_batches[i], bounds))
                break;
        }
        if (earliest is not null)
            return earliest;
        if (_count == _batches.Count)
            _batches.Add(new CanvasBatch());
        var fresh = _batches[_count++];
        (fresh.Style, fresh.QuadCount) = (style, 0);
        return fresh;
    }

    private bool Overlaps(CanvasBatch batch, Rect bounds)
    {
        var kept = CollectionsMarshal.AsSpan(_kept);
        for (int at = batch.First; at >= 0; at = kept[at].Next)
        {
            if (!kept[at].Bounds.Overlap(bounds).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>A graphic that is drawn: the box around it, its corners, and the next of its batch, if any.</summary>
    private record struct Kept(Rect Bounds, int Start, int Count, int Next);
}

/// <summary>A rectangle on the screen, drawn with part of a texture, or with none: then plain colour.</summary>
internal readonly record struct Solid(Rect Area, Rect Uv, Texture? Texture);
