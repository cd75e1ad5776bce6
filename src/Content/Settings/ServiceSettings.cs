using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>Where the local services take the player to be, and whether online.</summary>
internal sealed record ServiceSettings(string Region = "other", string Network = "online")
{
    private static readonly Dictionary<string, ConsentRegion> Regions = new()
    {
        ["regulated"] = ConsentRegion.Regulated,
        ["other"] = ConsentRegion.Other,
        ["undetermined"] = ConsentRegion.Undetermined,
    };

    private static readonly Dictionary<string, NetworkMode> Networks = new()
    {
        ["online"] = NetworkMode.Online,
        ["offline"] = NetworkMode.Offline,
        ["system"] = NetworkMode.System,
    };

    public static ServiceSettings Read(string folder)
    {
        var file = new DataFile(folder, "Services");
        var settings = file.Read<ServiceSettings>(ServiceJson.Default);
        file.Require(Regions.ContainsKey(settings.Region), "region", OneOf(Regions.Keys));
        file.Require(Networks.ContainsKey(settings.Network), "network", OneOf(Networks.Keys));
        return settings;

        static string OneOf(IEnumerable<string> names) => "must be one of " + string.Join(", ", names);
    }

    public ServiceConditions Create() => new() { Region = Regions[Region], Network = Networks[Network] };
}

[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(AdSettings))]
[JsonSerializable(typeof(AttributionSettings))]
internal sealed partial class ServiceJson : JsonSerializerContext;
