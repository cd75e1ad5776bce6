namespace Dunecomber.Desktop;

/// <summary>The order of the opaque kinds keeps hidden pixels from being painted: a pixel behind one is skipped.</summary>
internal enum BatchKind
{
    /// <summary>What rises from the ground, and so stands in front of the backdrop.</summary>
    Standing,

    /// <summary>The few large things that fill most of the picture.</summary>
    Backdrop,

    /// <summary>What lies flat on the backdrop, drawn after it so that it wins where the two are level.</summary>
    Lying,

    SeeThrough,
}
