using System.Text;

namespace Dunecomber.Engine;

/// <summary>
/// Numbers and texts by key. Writes go to memory; within a second, a snapshot taken between two frames goes to the
/// disk, which therefore always holds a state that the game really had, together with the companion files of that
/// moment. A key holds one value, and reads as absent under any other type.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private const float SaveDelay = 0.75f;

    private readonly SaveFolder _folder;
    private readonly LogSink _log;
    private readonly WritableKeys _writable;
    private readonly PreferenceFile _values;
    private readonly List<ICompanionFile> _companions = [];
    private float? _secondsUntilSave;
    private bool _isFlushed;

    /// <param name="writable">What play can leave under some of the keys: a file with anything else under them is
    /// damaged.</param>
    internal PreferenceStore(SaveFolder folder, LogSink log, WritableKeys writable)
    {
        (_folder, _log, _writable) = (folder, log, writable);
        _values = Load(FileName) ?? LoadBackup() ?? new PreferenceFile([], [], []);
    }

    public static PreferenceStore Main => World.Current.Preferences;

    public bool HasKey(string key) =>
        _values.Int.ContainsKey(key) || _values.Float.ContainsKey(key) || _values.String.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.Int.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _values.Float.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => _values.String.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(_values.Int, key, value);

    public void SetFloat(string key, float value) => Set(_values.Float, key, value);

    public void SetString(string key, string value) => Set(_values.String, key, value);

    /// <summary>Saves at the end of this frame.</summary>
    public void Flush() => (_secondsUntilSave, _isFlushed) = (0, true);

    /// <summary>From now on, <paramref name="file"/> is written with the values whenever it has changed.</summary>
    public void Accompany(ICompanionFile file)
    {
        if (!_companions.Contains(file))
            _companions.Add(file);
    }

    /// <summary>Saves once more if <paramref name="file"/> has changed, and then lets it go.</summary>
    public void Release(ICompanionFile file)
    {
        if (!_companions.Contains(file))
            return;
        if (file.HasChanged)
            Save();
        _ = _companions.Remove(file);
    }

    internal void SaveIfDue(float elapsed)
    {
        _secondsUntilSave -= elapsed;
        if (!_isFlushed && _companions.Exists(static file => file.HasChanged && !file.MaySave))
            return;
        if (_secondsUntilSave <= 0 || _companions.Exists(static file => file.HasChanged))
            Save();
    }

    /// <summary>
    /// Hands the writer a snapshot, if anything has changed, after the companion files that have.
    /// </summary>
    public void Save()
    {
        _isFlushed = false;
        List<SavedFile> files = [];
        foreach (var file in _companions)
        {
            if (file.HasChanged)
                files.Add(new SavedFile(file.FileName, file.TakeContent()));
        }
        if (_secondsUntilSave is not null)
        {
            _secondsUntilSave = null;
            var snapshot = new PreferenceFile(new(_values.Int), new(_values.Float), new(_values.String));
            files.Add(new SavedFile(FileName, snapshot.ToBytes, KeepBackup: true));
        }
        if (files.Count > 0)
            _folder.Write(files);
    }

    private void Set<T>(Dictionary<string, T> slot, string key, T value) where T : IEquatable<T>
    {
        if (!slot.TryGetValue(key, out var old))
            _ = _values.Int.Remove(key) | _values.Float.Remove(key) | _values.String.Remove(key);
        else if (old.Equals(value))
            return;
        slot[key] = value;
        _secondsUntilSave ??= SaveDelay;
    }

    private PreferenceFile? LoadBackup()
    {
        var backup = Load(FileName + SaveFolder.BackupSuffix);
        if (backup is not null)
        {
            _log(LogSeverity.Warning, $"Using the previous good copy of {FileName}.");
            Flush();
        }
        return backup;
    }

    private PreferenceFile? Load(string name)
    {
        try
        {
            return _folder.Read(name, bytes => PreferenceFile.Parse(WithoutByteOrderMark(bytes), _writable));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{name} in {_folder.Path} cannot be used: check who may read and change it.");
        }
    }

    /// <summary>The game writes none, but some editors begin a file of text with one.</summary>
    private static byte[] WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
}
