namespace Dunecomber.Engine;

/// <summary>A solid without hollows, which is all that a <see cref="Sweep"/> needs to know of a shape.</summary>
internal interface IConvex
{
    /// <summary>The solid's nearest point; a point inside it is its own.</summary>
    Vector3 Nearest(Vector3 point);
}
