namespace Quillon.Sable.Transition;

/// <summary>The tweens of one state: a preset's if there is one, else its own.</summary>
public sealed class UIAnimationData
{
    public State m_State;
    public UIAnimationPreset? m_Preset;
    public UITweenData[] m_TweenDatas = [];

    public UITweenData[] tweenDatas => (m_Preset?.m_AnimationData ?? this).m_TweenDatas;
}
