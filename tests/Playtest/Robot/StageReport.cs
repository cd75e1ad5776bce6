using System.Text.Json.Serialization;

namespace Dunecomber.Playtest;

/// <summary>How a stage went.</summary>
/// <param name="Blocks">As many as the stage announced, the dropped ones included.</param>
/// <param name="Seconds">Of game time, from the stage's fade-in to the tap at its gate, ads included.</param>
/// <param name="Errors">Logged since the stage before.</param>
public sealed record StageReport(
    int Stage, int Blocks, int Found, int Dropped, int Seconds, int Ads, int Errors,
    [property: JsonIgnore] bool Finished);
