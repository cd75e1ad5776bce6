/// <summary>A pooled coin that flies to the counter. It is only for show: the balance has already changed.</summary>
public sealed class Money : Component
{
    private Tween? _doMove;

    public void Get(Vector3 emitPoint, float duration, float delay)
    {
        _doMove?.Complete();
        Owner.Position = emitPoint;
        Owner.SetActive(true);
        Owner.SetParent(CoinManager.Main.CoinPoint);
        _doMove = Owner.LocalMoveTo(Vector3.Zero, duration).After(delay).OnComplete(Arrive);
    }

    private void Arrive()
    {
        HapticManager.Main.Play(HapticType.LightImpact);
        _doMove = null;
        Owner.SetActive(false);
    }
}
