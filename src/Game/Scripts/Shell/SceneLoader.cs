/// <summary>
/// A full-screen overlay that switches scenes behind a fade. With <see cref="readyFlag"/> it also covers its own scene
/// until that has built itself and calls <see cref="FadeIn"/>.
/// </summary>
public sealed class SceneLoader : Component
{
    private static readonly PerRun<string> PrevSceneName = new(() => "");

    /// <summary>The scene to load; empty for the current one.</summary>
    public string scene = "";
    public float fadeDuration = 0.5f;
    public required Image fadeImage;
    public bool readyFlag;

    /// <summary>Above 0, a covering loader fades in by itself after this many seconds.</summary>
    public float delayTimer;

    private Color _fadeColor;
    private Tween? _fade;

    public string NextSceneName
    {
        get => scene;
        set => scene = value;
    }

    protected override void OnCreate()
    {
        _fadeColor = fadeImage.Color.WithAlpha(1);
        Owner.SetParent(null);
        Owner.SetActive(readyFlag);
        if (!readyFlag)
            return;
        fadeImage.Color = _fadeColor;
        if (delayTimer > 0)
            Tween.DelayedCall(delayTimer, FadeIn).BoundTo(Owner);
    }

    /// <summary>Acts once: the loader outlives the switch, clears the screen again and destroys itself.</summary>
    public void Load()
    {
        if (!Enabled)
            return;
        Enabled = false;
        Owner.KeepAcrossScenes();
        PrevSceneName.Value = Scene.ActiveName;
        Owner.SetActive(true);
        FadeTo(_fadeColor, () =>
        {
            if (scene.Length == 0)
                scene = PrevSceneName.Value;
            Scene.Load(scene);
            FadeTo(Color.Clear, Owner.Destroy);
        });
    }

    public void LoadBack()
    {
        if (PrevSceneName.Value.Length > 0)
            scene = PrevSceneName.Value;
        Load();
    }

    public void FadeIn()
    {
        if (!Enabled)
            return;
        ToActive();
        FadeTo(Color.Clear, () => Owner.SetActive(false));
    }

    public void ToActive()
    {
        Owner.SetActive(true);
        fadeImage.Color = fadeImage.Color.WithAlpha(1);
    }

    private void FadeTo(Color target, Action then)
    {
        var from = fadeImage.Color;
        _fade?.Kill();
        _fade = new Tween(fadeDuration, t => fadeImage.Color = Color.Lerp(from, target, t))
            .OnComplete(then).BoundTo(Owner);
    }
}
