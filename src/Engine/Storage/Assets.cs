namespace Dunecomber.Engine;

/// <summary>Settings by name. Each is made when first asked for and then lasts for the run.</summary>
public static class Assets
{
    private static readonly PerRun<Dictionary<string, Lazy<object>>> ByName = new(() => []);

    public static void Register(string name, Func<object> load) => ByName.Value[name] = new Lazy<object>(load);

    public static T Load<T>(string name) => (T)ByName.Value[name].Value;
}
