/*
 * Passes each click that Selectable receives on to OnClick.
 */
namespace Dunecomber.Engine;

public sealed class Button : Selectable
{
    public Action? OnClick { get; set; }

    private protected override void Click() => OnClick?.Invoke();
}
