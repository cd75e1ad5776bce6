namespace Quillon.Sable.Transition;

public enum PlayMode
{
    /// <summary>Goes on from the current time.</summary>
    Play,

    /// <summary>Starts from the beginning.</summary>
    Replay,

    /// <summary>Jumps to the end.</summary>
    Skip,
}
