using System.Collections.Frozen;

namespace Dunecomber.Engine;

/// <summary>
/// What play can leave under the keys of the <see cref="PreferenceStore"/> that it writes: under some keys each, and
/// under every key that begins with one of some prefixes, as the records of numbered objects do. A key named by
/// itself is not one of a prefix. Other keys take any value.
/// </summary>
public sealed class WritableKeys
{
    private readonly FrozenDictionary<string, Writable> _keys;
    private readonly (string Prefix, Writable Writable)[] _prefixes;

    public WritableKeys(IEnumerable<(string Key, Writable Writable)> keys,
        IEnumerable<(string Prefix, Writable Writable)> prefixes)
    {
        _keys = keys.ToFrozenDictionary(entry => entry.Key, entry => entry.Writable);
        _prefixes = [.. prefixes];
    }

    /// <exception cref="KeyNotFoundException">Play leaves anything under the key.</exception>
    public Writable this[string key] =>
        TryGetValue(key, out var writable) ? writable : throw new KeyNotFoundException(key);

    public bool TryGetValue(string key, out Writable writable)
    {
        if (_keys.TryGetValue(key, out writable))
            return true;
        foreach (var (prefix, ofPrefix) in _prefixes)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal))
            {
                writable = ofPrefix;
                return true;
            }
        }
        return false;
    }
}
