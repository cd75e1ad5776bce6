/// <summary>
/// Plays the scene's particle effects by index, and hides each again once its particles have lived out.
/// </summary>
public sealed class EffectManager : Component
{
    public List<ParticleSystem> effects = [];

    private readonly List<Tween> _effectPlayer = [];

    /// <summary>Null in a scene that has no effects.</summary>
    public static EffectManager? Main
    {
        get => Singleton<EffectManager>.Find();
        set => Singleton<EffectManager>.Cached = value;
    }

    public void Play(int effectNumber)
    {
        var effect = effects[effectNumber];
        DelayCancel(effectNumber);
        effect.Owner.SetActive(true);
        effect.Play();
        if (!effect.Loops)
            DelayDisable(effectNumber);
    }

    public void Play(int effectNumber, Vector3 position, Vector3 lookDirection)
    {
        var effect = effects[effectNumber].Owner;
        effect.Position = position;
        effect.Rotation = Rotations.LookAlong(lookDirection);
        Play(effectNumber);
    }

    public void Play(int effectNumber, Vector3 position, Vector3 lookDirection, SceneObject parent)
    {
        effects[effectNumber].Owner.SetParent(parent);
        Play(effectNumber, position, lookDirection);
    }

    /// <summary>Lets a looping effect die away. One that is dying away already is left alone.</summary>
    public void Stop(int effectNumber)
    {
        if (_effectPlayer[effectNumber].IsPlaying)
            return;
        effects[effectNumber].Stop();
        DelayDisable(effectNumber);
    }

    protected override void OnCreate()
    {
        if (!Singleton<EffectManager>.Claim(this))
            return;
        foreach (var effect in effects)
        {
            var owner = effect.Owner;
            owner.SetActive(false);
            var hide = Tween.DelayedCall(effect.LongestLife, () => owner.SetActive(false));
            _effectPlayer.Add(hide.BoundTo(owner).Paused());
        }
    }

    protected override void OnDestroy() => _effectPlayer.Clear();

    private void DelayCancel(int effect) => _effectPlayer[effect].Pause();

    private void DelayDisable(int effectNumber) => _effectPlayer[effectNumber].Restart();
}
