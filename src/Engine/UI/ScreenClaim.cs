namespace Dunecomber.Engine;

/// <summary>
/// A claim on the part of the screen that its object's rectangle covers, on an overlay or on a panel in the world.
/// Where two claims want one place, the one of the higher <see cref="Rank"/> wins: one that <see cref="GivesWay"/>
/// moves by the least that clears the higher ones and keeps it on the screen, and fades away while that would take it
/// farther than its <see cref="Reach"/> or while it would lie under one that <see cref="Clears"/>. Claims of one rank
/// leave each other alone, and one that lies wholly off the screen stays where it is. One that has no room may be
/// shown <see cref="Otherwise"/>.
/// </summary>
/// <remarks>
/// One that gives way is moved by its object's position, which nothing else should set: it is best a holder that
/// fills the place of what it carries.
/// </remarks>
public sealed class ScreenClaim : Component
{
    private const float Briskness = 14;
    private const float FadeTime = 0.15f;
    private const float Stickiness = 0.25f;

    private static readonly PerRun<List<ScreenClaim>> Shown = new(() => []);
    private static readonly PerRun<List<(Rect Area, int Rank, bool Clears)>> Taken = new(() => []);
    private static readonly PerRun<List<Vector2>> Tries = new(() => []);
    private static readonly PerRun<List<ScreenClaim>> Movers = new(() => []);

    /// <summary>The shift on the screen that has been given, and the local one that gives it.</summary>
    private Vector2 _shift, _applied;

    private bool _hasPlace, _isShown, _follows;

    /// <summary>Of a line of layouts, on the first: the one that shows, or showed last.</summary>
    private ScreenClaim? _showing;
    private AlphaGroup? _fader;

    public required int Rank { get; init; }

    public bool GivesWay { get; init; }

    /// <summary>Those of a lower rank that would lie under it wait for it to go, rather than move away.</summary>
    public bool Clears { get; init; }

    /// <summary>In screen pixels, from where it would stand to keep on the screen.</summary>
    public float Reach { get; init; } = float.MaxValue;

    /// <summary>How far apart it keeps from those it gives way to, in screen pixels.</summary>
    public float Gap { get; init; } = 8;

    /// <summary>
    /// Another layout or place of the same, of its rank, that shows instead while this one has no room, and so on down
    /// the line: the first that lies over nothing else shows, or failing that, one that has room; all others wait.
    /// </summary>
    public ScreenClaim? Otherwise { get; init; }

    /// <summary>Whether it has faded away for want of room.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Where it lies on the screen now, in pixels from the bottom left; empty if unseen.</summary>
    public Rect Area => AreaOf(Owner);

    private AlphaGroup Fader => _fader ??= Owner.Get<AlphaGroup>() ?? Owner.Add(new AlphaGroup());

    /// <summary>Moves and fades those that give way, once the cameras have moved and the panels have turned.</summary>
    internal static void Settle()
    {
        var shown = Shown.Value;
        if (shown.Count == 0)
            return;
        var taken = Taken.Value;
        taken.Clear();
        foreach (var claim in shown)
        {
            if (!claim.GivesWay && claim.Area is { IsEmpty: false } area)
                taken.Add((area, claim.Rank, claim.Clears));
        }

        foreach (var claim in shown)
            claim._follows = false;
        foreach (var claim in shown)
        {
            for (var other = claim.Otherwise; other is not null; other = other.Otherwise)
                other._follows = true;
        }

        // Higher ranks first, and equals in the order that they were shown. A line is placed with its first.
        var movers = Movers.Value;
        movers.Clear();
        foreach (var claim in shown)
        {
            if (!claim.GivesWay || claim._follows)
                continue;
            int at = movers.Count;
            while (at > 0 && movers[at - 1].Rank < claim.Rank)
                at--;
            movers.Insert(at, claim);
        }
        foreach (var claim in movers)
        {
            var chosen = claim.Otherwise is null ? claim : claim.Choice(taken);
            for (var each = claim; each is not null; each = each.Otherwise)
            {
                if (each._isShown && each.Place(taken, mayShow: each == chosen) is { } placed)
                    taken.Add((placed, each.Rank, false));
            }
        }
    }

    internal override void OnAttach()
    {
        Shown.Value.Add(this);
        (_hasPlace, _isShown) = (false, true);
    }

    internal override void OnDetach()
    {
        Shown.Value.Remove(this);
        _isShown = false;
    }

    /// <summary>
    /// Of the line that begins here, the one to show: the first that has room and lies over nothing else that is
    /// shown, so that it goes back to the first layout once that is clear again; else the one that shows while it has
    /// room, or the first that has room. Null when none has.
    /// </summary>
    private ScreenClaim? Choice(List<(Rect Area, int Rank, bool Clears)> taken)
    {
        ScreenClaim? roomy = null;
        for (var each = this; each is not null; each = each.Otherwise)
        {
            if (!each._isShown || each.PlaceWithRoom(taken) is not { } place)
                continue;
            if (!LiesOverAny(place, taken))
                return _showing = each;
            roomy ??= each;
        }
        if (_showing is { _isShown: true } showing && showing.PlaceWithRoom(taken) is not null)
            return showing;
        return _showing = roomy;
    }

    /// <returns>Where it would lie, clear of what ranks higher; null when it has no room.</returns>
    private Rect? PlaceWithRoom(List<(Rect Area, int Rank, bool Clears)> taken) =>
        Measure(out var natural, out _, out _) && Goal(natural, taken) is { } shift ? Moved(natural, shift) : null;

    private static bool LiesOverAny(Rect place, List<(Rect Area, int Rank, bool Clears)> taken)
    {
        foreach (var (area, _, _) in taken)
        {
            if (!place.Overlap(area).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>The box around an object's rectangle on the screen; empty when it cannot be seen.</summary>
    private static Rect AreaOf(SceneObject target)
    {
        if (target.Rect is not { } rect || ProjectionOf(target) is not { } projection)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var area = rect.Area;
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        foreach (var corner in corners)
        {
            if (projection.Of(target.ToWorld(new Vector3(corner, 0))) is not { } pixel)
                return default;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(min, max);
    }

    private static Projection? ProjectionOf(SceneObject target) => target.GetInParents<Canvas>()?.Root switch
    {
        null => null,
        { IsInWorld: false } => new Projection(null),
        _ => Camera.OfScreen is { } camera ? new Projection(camera) : null,
    };

    private static Rect Moved(Rect area, Vector2 shift) => area with { X = area.X + shift.X, Y = area.Y + shift.Y };

    /// <summary>Where it would lie unmoved, and how its local axes show on the screen.</summary>
    /// <returns>False when it cannot be measured, as behind the camera.</returns>
    private bool Measure(out Rect natural, out Vector2 alongX, out Vector2 alongY)
    {
        (natural, alongX, alongY) = (default, default, default);
        if (Owner.Parent is not { } parent || ProjectionOf(Owner) is not { } projection)
            return false;
        var local = Owner.LocalPosition;
        if (projection.Of(parent.ToWorld(local)) is not { } center ||
            projection.Of(parent.ToWorld(local + Vector3.UnitX)) is not { } right ||
            projection.Of(parent.ToWorld(local + Vector3.UnitY)) is not { } up)
            return false;
        (alongX, alongY) = (right - center, up - center);
        natural = Moved(Area, -(alongX * _applied.X + alongY * _applied.Y));
        return true;
    }

    /// <returns>The shift that it would take; null for none.</returns>
    private Vector2? Goal(Rect natural, List<(Rect Area, int Rank, bool Clears)> taken) =>
        natural.IsEmpty || natural.Overlap(Screen.Area).IsEmpty ? Vector2.Zero : Clearing(natural, taken);

    /// <param name="mayShow">Otherwise it waits, as another of its line shows.</param>
    /// <returns>Where it lies once placed, if it takes room there.</returns>
    private Rect? Place(List<(Rect Area, int Rank, bool Clears)> taken, bool mayShow)
    {
        if (!Measure(out var natural, out var alongX, out var alongY))
            return null;
        var goal = mayShow ? Goal(natural, taken) : null;
        var fader = Fader;

        // It fades where it stood, and comes back at its new place.
        IsWaiting = goal is null;
        if (goal is { } shift)
        {
            // It glides to a new place, but never through what it gives way to.
            var glide = Vector2.Lerp(shift, _shift, MathF.Exp(-Briskness * Clock.DeltaTime));
            bool jumps = !_hasPlace || fader.Alpha <= 0 || !IsFree(Moved(natural, glide), taken);
            _shift = jumps ? shift : glide;
            _hasPlace = true;
        }

        // The local shift that gives the one on the screen, through the two axes as the screen shows them.
        float determinant = alongX.X * alongY.Y - alongY.X * alongX.Y;
        var applied = MathF.Abs(determinant) < 1e-9f ? Vector2.Zero : new Vector2(
            (_shift.X * alongY.Y - alongY.X * _shift.Y) / determinant,
            (alongX.X * _shift.Y - _shift.X * alongX.Y) / determinant);
        Owner.LocalPosition += new Vector3(applied - _applied, 0);
        _applied = applied;

        float step = Clock.DeltaTime / FadeTime;
        fader.Alpha = IsWaiting && !_hasPlace ? 0 : Maths.Clamp01(fader.Alpha + (IsWaiting ? -step : step));
        return IsWaiting ? null : Moved(natural, _shift);
    }

    /// <returns>The shortest shift that clears every higher claim and keeps it on the screen; null for none.</returns>
    private Vector2? Clearing(Rect natural, List<(Rect Area, int Rank, bool Clears)> taken)
    {
        // Being kept on the screen is no move off what ranks higher, so the reach is counted from there; one that may
        // not move at all is not brought onto the screen either.
        var screen = Screen.Area;
        var inside = Reach <= 0 ? Vector2.Zero : new Vector2(
            InsideBy(natural.X, natural.Max.X, screen.X, screen.Max.X),
            InsideBy(natural.Y, natural.Max.Y, screen.Y, screen.Max.Y));
        var tries = Tries.Value;
        tries.Clear();
        tries.Add(inside);
        foreach (var (area, rank, clears) in taken)
        {
            if (rank <= Rank)
                continue;
            if (clears && !natural.Overlap(area).IsEmpty)
                return null;
            var (room, moved) = (area.Grown(Gap), Moved(natural, inside));
            tries.Add(inside + new Vector2(0, room.Max.Y - moved.Y));
            tries.Add(inside + new Vector2(0, room.Y - moved.Max.Y));
            tries.Add(inside + new Vector2(room.Max.X - moved.X, 0));
            tries.Add(inside + new Vector2(room.X - moved.Max.X, 0));
        }
        Vector2? best = null;
        float least = float.MaxValue;
        foreach (var shift in tries)
        {
            // Of two ways that are about as short, it keeps to the one that it is on, rather than swap to and fro.
            float cost = shift.Length() + Stickiness * Vector2.Distance(shift, _shift);
            if (cost < least && Vector2.Distance(shift, inside) <= Reach && IsFree(Moved(natural, shift), taken))
                (best, least) = (shift, cost);
        }
        return best;

        static float InsideBy(float low, float high, float least, float most) =>
            high - low > most - least ? 0 : low < least ? least - low : high > most ? most - high : 0;
    }

    /// <summary>Whether a place is on the screen, and clear of every claim of a higher rank.</summary>
    private bool IsFree(Rect place, List<(Rect Area, int Rank, bool Clears)> taken)
    {
        var screen = Screen.Area.Grown(0.5f);
        if (place.X < screen.X || place.Max.X > screen.Max.X || place.Y < screen.Y || place.Max.Y > screen.Max.Y)
            return false;
        return !LiesOverHigher(place, taken);
    }

    /// <summary>Whether a place overlaps a claim of a higher rank.</summary>
    /// <remarks>It runs for every claim on every frame, so it takes no closure.</remarks>
    private bool LiesOverHigher(Rect place, List<(Rect Area, int Rank, bool Clears)> taken)
    {
        foreach (var (area, rank, _) in taken)
        {
            if (rank > Rank && !place.Overlap(area).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>How an object's outermost canvas shows points of the world: through a camera, or as they are.</summary>
    private readonly record struct Projection(Camera? Through)
    {
        /// <returns>Null for a point behind the camera.</returns>
        public Vector2? Of(Vector3 point) =>
            Through is null ? point.XY() : Through.WorldToScreen(point) is { Z: > 0 } seen ? seen.XY() : null;
    }
}
