/*
 * Hands out one shared reactive property for each id, so all who ask for the same id see each
 * other's changes. A getter looks in its dictionary first; on a miss the matching create method
 * loads the stored value, and Create registers the property and subscribes the write to it. From
 * then on, assigning the property's Value is what stores it. LevelValue builds its persistent
 * integer on the integer getter.
 */
using System.Globalization;
using R3;

/// <summary>
/// The run's store of reactive values. Each is read from the preference store once, at its first use, and written to
/// it then and at every change.
/// </summary>
public class SaveManager : Component
{
    private static readonly PerRun<Dictionary<string, ReactiveProperty<float>>> FloatsData = new(() => []);
    private static readonly PerRun<Dictionary<string, ReactiveProperty<int>>> IntsData = new(() => []);
    private static readonly PerRun<Dictionary<string, ReactiveProperty<string>>> StringsData = new(() => []);

    private static PreferenceStore Store => PreferenceStore.Main;

    /// <summary>
    /// The default counts only at the first request for an id; later calls get the existing
    /// property whatever default they pass.
    /// </summary>
    public static ReactiveProperty<int> GetIntProperty(string id, int defaultValue) =>
        IntsData.Value.GetValueOrDefault(id) ?? CreateInt(id, defaultValue);

    public static ReactiveProperty<float> GetFloatProperty(string id, float defaultValue) =>
        FloatsData.Value.GetValueOrDefault(id) ?? CreateFloat(id, defaultValue);

    public static ReactiveProperty<string> GetStringProperty(string id, string defaultValue) =>
        StringsData.Value.GetValueOrDefault(id) ?? CreateString(id, defaultValue);

    /// <summary>
    /// The caller supplies and keeps the dictionary, so these values do not appear in GetLogString.
    /// They are stored as JSON text.
    /// </summary>
    public static ReactiveProperty<T> GetAnyProperty<T>(
        Dictionary<string, ReactiveProperty<T>> propertyList, string id, T defaultValue) =>
        propertyList.GetValueOrDefault(id) ?? CreateAny(propertyList, id, defaultValue);

    public static string GetLogString() => Lines(FloatsData.Value) + Lines(IntsData.Value) + Lines(StringsData.Value);

    private static ReactiveProperty<int> CreateInt(string id, int defaultValue) =>
        Create(IntsData.Value, id, Store.GetInt(id, defaultValue), Store.SetInt);

    private static ReactiveProperty<float> CreateFloat(string id, float defaultValue) =>
        Create(FloatsData.Value, id, Store.GetFloat(id, defaultValue), Store.SetFloat);

    private static ReactiveProperty<string> CreateString(string id, string defaultValue) =>
        Create(StringsData.Value, id, Store.GetString(id, defaultValue), Store.SetString);

    private static ReactiveProperty<T> CreateAny<T>(
        Dictionary<string, ReactiveProperty<T>> list, string id, T defaultValue) =>
        Create(list, id, LoadAny(id, defaultValue), SaveAny);

    private static T LoadAny<T>(string id, T defaultValue) => RecordJson.Read(Store.GetString(id), defaultValue);

    private static void SaveAny<T>(string id, T value)
    {
        Store.SetString(id, RecordJson.Write(value));
        // Runs at creation and at each change, since Create subscribes this method as the write.
        Store.Flush();
    }

    private static ReactiveProperty<T> Create<T>(
        Dictionary<string, ReactiveProperty<T>> list, string id, T loaded, Action<string, T> write)
    {
        var property = list[id] = new ReactiveProperty<T>(loaded);
        // Subscribing emits the current value at once, so a default is written to the store on
        // first use. Assigning an equal value later emits nothing and writes nothing.
        property.Subscribe(value => write(id, value));
        return property;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device, as in 0.5.
    /// </summary>
    private static string Lines<T>(Dictionary<string, ReactiveProperty<T>> list) => string.Concat(
        list.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}:\t{entry.Value.Value}\n")));
}
