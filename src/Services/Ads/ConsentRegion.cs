namespace Dunecomber.Services;

/// <summary>Whether the law of the player's region asks for consent.</summary>
public enum ConsentRegion { Regulated, Other, Undetermined }
