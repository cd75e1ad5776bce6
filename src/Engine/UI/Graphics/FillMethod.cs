namespace Dunecomber.Engine;

/// <summary>The direction in which a partly filled image grows. The round one starts at the top.</summary>
public enum FillMethod { Right, Up, Clockwise }
