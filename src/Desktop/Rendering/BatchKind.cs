namespace Dunecomber.Desktop;

/// <summary>
/// The order of the opaque kinds. The backdrop holds most of a picture's pixels, so it goes first: a software
/// rasteriser's threads fill it in while this one works through the vertices of all the rest.
/// </summary>
internal enum BatchKind
{
    /// <summary>The few large things that fill most of the picture.</summary>
    Backdrop,

    /// <summary>What rises from the ground, and so stands in front of the backdrop.</summary>
    Standing,

    /// <summary>What lies flat on the backdrop, drawn after it so that it wins where the two are level.</summary>
    Lying,

    SeeThrough,
}
