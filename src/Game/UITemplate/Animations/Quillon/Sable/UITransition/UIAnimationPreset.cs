namespace Quillon.Sable.Transition;

/// <summary>A list of tweens that many elements share.</summary>
public sealed class UIAnimationPreset
{
    public UIAnimationData m_AnimationData = new();
}
