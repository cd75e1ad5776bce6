/*
 * Gathers durations one by one and reads percentiles from a sorted pass over them.
 */
using System.Diagnostics;

namespace Dunecomber.Playtest;

/// <summary>Durations in milliseconds. Taking them allocates nothing.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> _taken = new(capacity);

    public static double Of(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => _taken.Add(milliseconds);

    /// <summary>
    /// The index rounds down: of 10 samples, 50 picks index 4, and an empty list throws.
    /// </summary>
    public double Percentile(int percent) =>
        Math.Round(_taken.Order().ElementAt((_taken.Count - 1) * percent / 100), 3);
}
