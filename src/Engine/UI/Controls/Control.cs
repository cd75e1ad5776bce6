namespace Dunecomber.Engine;

/// <summary>
/// An element that handles the pointer, over its own rectangle and over every graphic under it. Each
/// <see cref="IPointerListener"/> on its object hears the same events.
/// </summary>
public abstract class Control : UIElement
{
    /// <summary>False swallows a press without telling anyone.</summary>
    internal virtual bool AcceptsPress => true;
}
