/// <summary>A name that stands in the world for a moment. Its object is the label's panel, and starts hidden.</summary>
public sealed class DigEffect : Component
{
    public required Label fossilName;

    private Tween? _doDisable;

    public static DigEffect? Main => Singleton<DigEffect>.Find(includeInactive: true);

    /// <param name="delay">Seconds of real time for which the name shows.</param>
    public void Play(SceneObject parent, string fossil, Vector3 targetPos, float delay)
    {
        Owner.SetParent(parent);
        Owner.Position = targetPos;
        fossilName.Text = fossil;
        _doDisable?.Kill();
        Owner.SetActive(true);
        _doDisable = Tween.DelayedCall(delay, () => Owner.SetActive(false)).BoundTo(Owner);
    }

    protected override void OnCreate()
    {
        Owner.SetActive(false);
        if (Main != this)
            Owner.Destroy();
    }
}
