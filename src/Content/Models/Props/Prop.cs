namespace Dunecomber.Content;

/// <summary>
/// A plant, a stone or a relic of a biome. It stands on the origin and is between half a unit and three tall.
/// </summary>
internal sealed class Prop
{
    private readonly Lazy<Shape> _shape;

    private Prop(string name, bool isSolid, float radius, Func<Shape> build)
    {
        (Name, IsSolid, Radius) = (name, isSolid, radius);
        _shape = new Lazy<Shape>(build);
        Mesh = Shape.ToMesh(() => Shape);
    }

    public string Name { get; }

    /// <summary>Whether the vehicle and the rails go around it.</summary>
    public bool IsSolid { get; }

    /// <summary>Half the width of the spot that it keeps clear of sand.</summary>
    public float Radius { get; }

    public Shape Shape => _shape.Value;
    public Mesh Mesh { get; }

    public static Prop Solid(string name, float radius, Func<Shape> build) => new(name, true, radius, build);

    /// <summary>Soft props are low, so they get a hollow wide enough to be seen in.</summary>
    public static Prop Soft(string name, Func<Shape> build) => new(name, false, 0.55f, build);
}
