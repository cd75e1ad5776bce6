namespace Dunecomber.Engine;

/// <summary>The game is heard while at least one of these is enabled. Sounds play on unheard without one.</summary>
public sealed class AudioListener : Component
{
    internal override void OnAttach() => World.Current.Mixer.CountListener(1);

    internal override void OnDetach() => World.Current.Mixer.CountListener(-1);
}
