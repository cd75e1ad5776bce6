namespace Dunecomber.Desktop;

internal enum BatchKind { Backdrop, Solid, SeeThrough }
