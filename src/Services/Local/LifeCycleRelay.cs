namespace Dunecomber.Services;

/// <summary>A service's foothold in the scene, through which it hears of pauses and of the quit.</summary>
internal sealed class LifeCycleRelay : Component
{
    public Action<bool>? onPause;
    public Action? onQuit;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnPause(bool paused) => onPause?.Invoke(paused);

    protected override void OnQuit() => onQuit?.Invoke();
}
