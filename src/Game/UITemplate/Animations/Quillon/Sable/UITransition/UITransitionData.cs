namespace Quillon.Sable.Transition;

/// <summary>An animation for each state: a preset's if there is one, else its own.</summary>
public sealed class UITransitionData
{
    public UITransitionPreset? m_Preset;
    public UIAnimationData[] m_AnimationDatas = [];

    public UIAnimationData[] animationDatas => (m_Preset?.m_TransitionData ?? this).m_AnimationDatas;
}
