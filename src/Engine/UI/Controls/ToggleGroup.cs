namespace Dunecomber.Engine;

/// <summary>Toggles of which at most one is on. A click cannot turn that one off.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        (var previous, _chosen) = (_chosen, toggle);
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
