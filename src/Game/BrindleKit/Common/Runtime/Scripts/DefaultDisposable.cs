/*
 * Gives callers with nothing to clean up one shared disposable that does nothing.
 */
namespace BrindleKit.Common;

internal sealed class DefaultDisposable : IDisposable
{
    public static readonly DefaultDisposable Instance = new();

    private DefaultDisposable() { }

    public void Dispose() { }
}
