namespace State.Machine;

/// <summary>The three action slots of a state.</summary>
public enum TriggerType { Enter, Stay, Exit }
