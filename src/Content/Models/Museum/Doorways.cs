namespace Dunecomber.Content;

/// <summary>The walls of a room that have a way through.</summary>
[Flags]
internal enum Doorways { None = 0, Left = 1, Right = 2, Back = 4, Front = 8 }
