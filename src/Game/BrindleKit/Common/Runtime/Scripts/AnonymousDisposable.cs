namespace BrindleKit.Common;

/// <summary>Runs its callback at most once, however many threads dispose of it.</summary>
internal sealed class AnonymousDisposable(Action dispose) : ICancelable
{
    private Action? _dispose = dispose;

    public bool IsDisposed => Volatile.Read(ref _dispose) is null;

    public void Dispose() => Interlocked.Exchange(ref _dispose, null)?.Invoke();
}
