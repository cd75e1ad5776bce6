namespace Dunecomber.Engine;

/// <summary>
/// Numbers and texts by key. Writes go to memory; within a second, a snapshot taken between two frames goes to the
/// disk, which therefore always holds a state that the game really had. A key holds one value, and reads as absent
/// under any other type.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private const float SaveDelay = 0.75f;

    private readonly SaveFolder _folder;
    private readonly LogSink _log;
    private readonly PreferenceFile _values;
    private float? _secondsUntilSave;

    internal PreferenceStore(SaveFolder folder, LogSink log)
    {
        (_folder, _log) = (folder, log);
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
    public void Flush() => _secondsUntilSave = 0;

    internal void SaveIfDue(float elapsed)
    {
        _secondsUntilSave -= elapsed;
        if (_secondsUntilSave <= 0)
            Save();
    }

    /// <summary>Hands a snapshot to the writer, if anything has changed.</summary>
    public void Save()
    {
        if (_secondsUntilSave is null)
            return;
        _secondsUntilSave = null;
        var snapshot = new PreferenceFile(new(_values.Int), new(_values.Float), new(_values.String));
        _folder.Write(FileName, snapshot.ToBytes, keepBackup: true);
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
            if (_folder.Read(name) is not { } bytes)
                return null;
            if (PreferenceFile.Parse(bytes) is { } values)
                return values;
            _log(LogSeverity.Warning, $"{name} is damaged and was set aside as {_folder.SetAside(name)}.");
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{name} in {_folder.Path} cannot be used: check who may read and change it.");
        }
    }
}
