namespace Dunecomber.Content;

/// <summary>
/// The overlays from the bottom up. Panels in the world lie between the first two, and a block's pin between the HUD and
/// its <see cref="Lettering"/>.
/// </summary>
public enum Order { TouchSurface = -1, Hud = 1, Lettering, Sheets, Popup, Dialogs, Countdown, Fade, Banner, Ad, Consent }
