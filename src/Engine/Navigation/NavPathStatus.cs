namespace Dunecomber.Engine;

public enum NavPathStatus
{
    /// <summary>There is nowhere to walk.</summary>
    Invalid,

    /// <summary>The target is cut off, and the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
