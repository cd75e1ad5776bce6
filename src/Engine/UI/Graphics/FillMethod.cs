namespace Dunecomber.Engine;

/// <summary>The direction in which a partly filled image grows. The round ones start at the top.</summary>
public enum FillMethod { Right, Left, Up, Down, Clockwise, Anticlockwise }
