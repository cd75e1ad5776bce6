using R3;

/// <summary>One persistent integer, stored under the name of the object that carries it.</summary>
public sealed class LevelValue : SaveManager
{
    public int defaultValue;

    public int Value
    {
        get => Level.Value;
        set => Level.Value = value;
    }

    private ReactiveProperty<int> Level => GetIntProperty(Name, defaultValue);

    /// <summary>Reports the value now and at each change, until <paramref name="tokenObject"/> is destroyed.</summary>
    public IDisposable Subscribe(Action<int> onNext, SceneObject tokenObject)
    {
        var subscription = Level.Subscribe(onNext, error => DebugLog.Error(error.ToString()), _ => { });
        subscription.RegisterTo(tokenObject.Lifetime);
        return subscription;
    }

    public void ValueMove(int value) => Value += value;
}
