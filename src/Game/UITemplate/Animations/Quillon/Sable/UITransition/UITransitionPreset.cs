namespace Quillon.Sable.Transition;

/// <summary>A set of animations that many transitions share.</summary>
public sealed class UITransitionPreset
{
    public UITransitionData m_TransitionData = new();
}
