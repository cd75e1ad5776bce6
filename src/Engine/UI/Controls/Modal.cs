namespace Dunecomber.Engine;

/// <summary>
/// While it shows, nothing that lies under it gets the pointer anywhere on the screen, and a finger that was already
/// down there is taken away. It belongs on the root of a dialog, an ad or a fade.
/// </summary>
public sealed class Modal : Control
{
    internal override bool AcceptsPress => false;
}
