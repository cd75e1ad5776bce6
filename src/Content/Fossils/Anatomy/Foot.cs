namespace Dunecomber.Content;

/// <summary>How a limb ends.</summary>
internal enum Foot { Fingers, Talons, Sickle, Paw, Pad, Hoof }
