namespace Dunecomber.Engine;

/// <summary>The colours between two, of which each particle takes one by chance.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);
}
