/// <summary>
/// Sends visitors in, from a pool. They are its children, so hiding it hides them and holds the next one back.
/// </summary>
public sealed class NavCharacterManager : Component
{
    private const float BaseWatchTime = 2;

    public required NavCharacter characterPrefab;

    /// <summary>Seconds between two visitors, give or take <see cref="randomDuration"/>.</summary>
    public float emitDuration = 10;
    public float randomDuration = 2;
    public float navSpeed = 2.6f;

    /// <summary>The look of ordinary visitors, and of those of a mass entry.</summary>
    public required Material defaultMaterial, rewardMaterial;

    private float _speedBuff = 1;

    public static NavCharacterManager Instance => Singleton<NavCharacterManager>.Get(includeInactive: true);

    public List<NavCharacter> AllNavCharacters { get; } = [];
    public Queue<NavCharacter> InactiveNavCharacters { get; } = [];
    public int CharacterCount => InactiveNavCharacters.Count;

    public float EmitDuration => emitDuration / _speedBuff;

    private float NavSpeed => navSpeed * _speedBuff;
    private float NavWatchTime => BaseWatchTime / _speedBuff;

    private float SpeedBuff
    {
        set
        {
            _speedBuff = value;
            AllNavCharacters.ForEach(visitor => visitor.SetSpeed(NavSpeed, NavWatchTime));
        }
    }

    protected override void OnFirstFrame()
    {
        // The museum opens with a visitor at every exhibit but the last.
        var exhibits = Museum.Instance.AnyDisplayingPedestals;
        foreach (var (i, pedestal) in exhibits.Index())
            Emit(pedestal.AIPoint, exhibits[(i + 1)..], Museum.Instance.EndPoint, defaultMaterial);
        _ = KeepEmitting(Owner.Lifetime);
    }

    public void Emit(SceneObject startPoint, List<Pedestal> pedestals, SceneObject endPoint, Material material)
    {
        if (pedestals.Count == 0)
            return;
        var visitor = GetOrCreateCharacter();
        visitor.SetMaterial(material);
        visitor.SetActive(startPoint, pedestals, endPoint, NavSpeed, NavWatchTime);
    }

    public NavCharacter GetOrCreateCharacter()
    {
        if (InactiveNavCharacters.TryDequeue(out var waiting))
            return waiting;
        var visitor = characterPrefab.Copy(Owner);
        visitor.OnDeactivation += () => InactiveNavCharacters.Enqueue(visitor);
        AllNavCharacters.Add(visitor);
        return visitor;
    }

    /// <summary>Multiplies how fast every visitor walks and watches, and how often one comes.</summary>
    public void SpeedUp(float speedUpRate) => SpeedBuff = speedUpRate;

    public async Flow MassEntry(float massEntryCount, float delay)
    {
        var museum = Museum.Instance;
        var exhibits = museum.AnyDisplayingPedestals;
        for (int i = 0; i < massEntryCount; i++)
        {
            Emit(museum.StartPoint, exhibits, museum.EndPoint, rewardMaterial);
            await Wait.Seconds(delay, Owner.Lifetime);
        }
    }

    public void EmitStop() => Owner.SetActive(false);

    public void EmitStart() => Owner.SetActive(true);

    private async Flow KeepEmitting(CancellationToken cancellation)
    {
        var museum = Museum.Instance;
        while (true)
        {
            Emit(museum.StartPoint, museum.AnyDisplayingPedestals, museum.EndPoint, defaultMaterial);
            await Wait.Seconds(EmitDuration + GlobalRandom.Range(-randomDuration, randomDuration), cancellation);
            await Wait.Until(() => Owner.ActiveSelf, cancellation);
        }
    }
}
