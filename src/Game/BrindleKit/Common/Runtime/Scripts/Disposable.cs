namespace BrindleKit.Common;

public static class Disposable
{
    /// <summary>Does nothing when disposed.</summary>
    public static IDisposable Empty => DefaultDisposable.Instance;

    /// <summary>Runs <paramref name="dispose"/> when first disposed.</summary>
    public static IDisposable Create(Action dispose)
    {
        ArgumentNullException.ThrowIfNull(dispose);
        return new AnonymousDisposable(dispose);
    }
}
