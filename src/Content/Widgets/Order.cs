namespace Dunecomber.Content;

/// <summary>The overlays from the bottom up. Panels in the world lie between the first two.</summary>
public enum Order { TouchSurface = -1, Hud = 1, Sheets, Popup, Dialogs, Countdown, Fade, Banner, Ad, Consent }
