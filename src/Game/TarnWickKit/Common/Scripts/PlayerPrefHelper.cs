namespace TarnWickKit.Common;

/// <summary>Bools in the preference store: the integer 1 is true, and any other is false.</summary>
public static class PlayerPrefHelper
{
    public static bool GetBool(string key, bool defaultValue) =>
        PreferenceStore.Main.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => PreferenceStore.Main.SetInt(key, value ? 1 : 0);
}
