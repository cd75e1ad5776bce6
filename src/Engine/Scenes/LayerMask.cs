/*
 * Packs a set of layers into 32 bits, with bit n standing for layer n.
 */
namespace Dunecomber.Engine;

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9; no layers give 0.
        uint bits = 0;
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public static implicit operator LayerMask(Layer layer) => Of(layer);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);
}
