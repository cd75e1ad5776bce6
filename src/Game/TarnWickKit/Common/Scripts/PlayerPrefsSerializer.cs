namespace TarnWickKit.Common;

/// <summary>Plain records in the preference store, as JSON.</summary>
public static class PlayerPrefsSerializer
{
    private static readonly Lock LockObject = new();
    private static readonly PerRun<bool> _hasChange = new(() => false);

    /// <summary>Gives the default for a record that is absent or does not parse.</summary>
    public static T GetData<T>(string key, T defaultValue) =>
        RecordJson.Read(PreferenceStore.Main.GetString(key), defaultValue);

    /// <returns>False when the record cannot be written as JSON; what was stored under the key then stays.</returns>
    public static bool SetData<T>(string key, T data)
    {
        _hasChange.Value = true;
        try
        {
            PreferenceStore.Main.SetString(key, RecordJson.Write(data));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Flushes the store if a record has been set since the last call.</summary>
    public static void Save()
    {
        lock (LockObject)
        {
            if (!_hasChange.Value)
                return;
            PreferenceStore.Main.Flush();
            _hasChange.Value = false;
        }
    }
}
