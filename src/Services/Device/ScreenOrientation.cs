namespace Dunecomber.Services;

/// <summary>A running device never reports <see cref="None"/>.</summary>
public enum ScreenOrientation { None, Portrait, PortraitUpsideDown }
