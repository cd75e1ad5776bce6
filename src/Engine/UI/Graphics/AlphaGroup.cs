namespace Dunecomber.Engine;

/// <summary>Fades its object and everything under it. At 0 they are gone for the pointer too.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer through the whole tree, however well it shows.</summary>
    public bool TakesPointer { get; set; } = true;
}
