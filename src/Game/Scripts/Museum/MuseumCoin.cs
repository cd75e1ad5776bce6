/// <summary>A coin on the museum's floor, worth one or more. A collected one is hidden and used again.</summary>
public sealed class MuseumCoin : Component
{
    private const float DropHeight = 3, DropTime = 0.5f;
    private const float HighestFlight = 50, FlightTime = 0.3f;

    public required Collider trigger;

    private Tween? _jump;

    public int StackCount { get; set; } = 1;

    /// <summary>From its laying until the end of its flight to the counter.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool flag)
    {
        IsActive = trigger.Enabled = flag;
        Owner.SetActive(flag);
    }

    /// <summary>
    /// Puts the coin on the floor. A flight to the counter ends here, or it would hide what the coin is worth now.
    /// </summary>
    public void Lay(SceneObject parent, Vector3 from, Vector3 landing, bool isAnimated)
    {
        _jump?.Kill();
        Owner.SetParent(parent);
        Owner.Position = isAnimated ? from : landing;
        SetActive(true);
        _jump = isAnimated ? Owner.JumpTo(landing, DropHeight, DropTime) : null;
    }

    /// <summary>Adds the coin to the balance at once, and sends it flying to the counter.</summary>
    public void Get()
    {
        var counter = MuseumCoinUIManager.Main;
        trigger.Enabled = false;
        Owner.SetParent(counter.CoinPoint);
        _jump?.Kill();
        _jump = Owner.LocalJumpTo(Vector3.Zero, GlobalRandom.Range(0, HighestFlight), FlightTime)
            .OnComplete(() => SetActive(false));
        counter.AddCoin(this);
        StackCount = 0;
    }
}
