namespace BrindleKit.Common;

/// <summary>A disposable that can be asked whether it has been disposed.</summary>
public interface ICancelable : IDisposable
{
    bool IsDisposed { get; }
}
