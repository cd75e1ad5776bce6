/// <summary>
/// Carries the cancellation of one button's rewarded request, which ends when the button is hidden or destroyed.
/// </summary>
public sealed class TokenObject : Component
{
    private CancellationTokenSource? _cancellation;

    public CancellationToken CancelToken => _cancellation?.Token ?? CancellationToken.None;

    protected override void OnDisable() => Cancel();

    protected override void OnDestroy() => Release();

    public void ResetToken()
    {
        Release();
        _cancellation = CancellationTokenSource.CreateLinkedTokenSource(Owner.Lifetime);
    }

    public void Cancel() => _cancellation?.Cancel();

    private void Release()
    {
        _cancellation?.Dispose();
        _cancellation = null;
    }
}
