using System.Runtime.CompilerServices;

namespace Dunecomber.Desktop;

/// <summary>The graphics card's copies of assets. Each is made on first use, and again after it was freed.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _all = [];

    public int Count => _all.Count;

    public TCopy this[TAsset asset] => _byAsset.TryGetValue(asset, out var copy) ? copy : Add(asset, upload(asset));

    public bool Holds(TAsset asset) => _byAsset.TryGetValue(asset, out _);

    /// <summary>Takes over a copy that was made ahead of its first use.</summary>
    public TCopy Add(TAsset asset, TCopy copy)
    {
        _byAsset.Add(asset, copy);
        _all.Add((new WeakReference<TAsset>(asset), copy));
        return copy;
    }

    /// <summary>Frees the copies of assets that were collected, and of those that can go.</summary>
    public void Sweep(Predicate<TAsset> canGo)
    {
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Asset.TryGetTarget(out var asset))
            {
                if (!canGo(asset))
                    continue;
                _byAsset.Remove(asset);
            }
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
        }
    }

    public void Dispose() => _all.ForEach(entry => entry.Copy.Dispose());
}
