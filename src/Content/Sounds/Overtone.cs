namespace Dunecomber.Content;

/// <summary>One overtone of a struck note.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);
