namespace Quillon.Sable.Transition;

/// <summary>What a transition is doing. One that has done nothing yet holds 0.</summary>
[Flags]
public enum State { Show = 1, Idle = 2, Hide = 4, Press = 16, Click = 32 }
