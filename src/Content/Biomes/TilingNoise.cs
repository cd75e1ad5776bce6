namespace Dunecomber.Content;

/// <summary>Patterns over the unit square that repeat without a seam, on a lattice of random numbers.</summary>
internal sealed class TilingNoise
{
    private readonly int _cells;
    private readonly Vector3[] _lattice;

    public TilingNoise(int cells, int seed)
    {
        var dice = new Random(seed);
        _cells = cells;
        _lattice = [.. Enumerable.Range(0, cells * cells)
            .Select(_ => new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()))];
    }

    /// <summary>Three independent rolling fields, each from -0.5 to 0.5.</summary>
    public Vector3 Hills(Vector2 point)
    {
        var (x, y, within) = Locate(point);
        var blend = within * within * (new Vector2(3) - 2 * within);
        return Vector3.Lerp(
            Vector3.Lerp(At(x, y), At(x + 1, y), blend.X),
            Vector3.Lerp(At(x, y + 1), At(x + 1, y + 1), blend.X), blend.Y) - new Vector3(0.5f);
    }

    /// <summary>Scatters one site in each cell, and tells of the nearest. Lengths are in cells.</summary>
    /// <returns>
    /// The way from the site, about twice the distance to its plate's border, and its own number from 0 to 1.
    /// </returns>
    public (Vector2 FromSite, float Inset, float Tone) Plates(Vector2 point)
    {
        var (x, y, within) = Locate(point);
        (Vector2 Way, float Square, float Tone) nearest = (default, 9, 0);
        var second = nearest;
        for (int row = -1; row <= 1; row++)
        {
            for (int column = -1; column <= 1; column++)
            {
                var site = At(x + column, y + row);
                var way = within - new Vector2(column + 0.15f, row + 0.15f) - site.XY() * 0.7f;
                float square = way.LengthSquared();
                if (square < nearest.Square)
                    (second, nearest) = (nearest, (way, square, site.Z));
                else if (square < second.Square)
                    second = (way, square, site.Z);
            }
        }
        float inset = (second.Square - nearest.Square) / Vector2.Distance(second.Way, nearest.Way);
        return (nearest.Way, inset, nearest.Tone);
    }

    /// <summary>Moved on by one repeat, so that a point a little outside the square has no negative cell.</summary>
    private (int X, int Y, Vector2 Within) Locate(Vector2 point)
    {
        var scaled = (point + Vector2.One) * _cells;
        var (x, y) = ((int)scaled.X, (int)scaled.Y);
        return (x, y, scaled - new Vector2(x, y));
    }

    private Vector3 At(int x, int y) => _lattice[x % _cells + y % _cells * _cells];
}
