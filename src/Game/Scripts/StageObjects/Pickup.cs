/// <summary>Something that is collected by touching it: it rises, flies to its wallet's icon and is counted.</summary>
public abstract class Pickup : StageObject
{
    /// <summary>The flight to the icon, at whose end the wallet counts it.</summary>
    public const float Delay = 0.3f;

    private const float RiseTime = 0.5f;

    public required Collider trigger;

    private bool _isGet;

    public int GemPrice { get; private set; }

    protected abstract SceneObject WalletPoint { get; }

    protected override void OnContactEnter(Collider other)
    {
        if (_isGet)
            return;
        _isGet = true;
        trigger.Enabled = false;
        Owner.MoveTo(Owner.Position + Vector3.UnitY, RiseTime).OnComplete(() =>
        {
            Get();
            Tween.DelayedCall(Delay, AddToWallet).BoundTo(Owner);
        });
    }

    /// <param name="itemLevel">The depth layer in which it lies.</param>
    public void Init(int itemLevel) => GemPrice = 100 * itemLevel + 100;

    public virtual void Get()
    {
        Owner.SetParent(WalletPoint);
        Owner.LocalMoveTo(Vector3.Zero, Delay).OnComplete(() => Owner.SetActive(false));
    }

    protected abstract void AddToWallet();
}
