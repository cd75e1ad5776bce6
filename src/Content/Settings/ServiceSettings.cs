/*
 * Reads the region and network words from the "Services" file, checks them against two
 * dictionaries and maps them through the same dictionaries into a ServiceConditions; the JSON
 * context at the end also serves AdSettings and AttributionSettings.
 */
using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>Where the local services take the player to be, and whether online.</summary>
internal sealed record ServiceSettings(string Region = "other", string Network = "online")
{
    /// <summary>
    /// The keys are both the words the file may use and the lookup for Create, so a new region
    /// needs just one entry here. The record's default, "other", must stay among them.
    /// </summary>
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
        file.RequireName(settings.Region, Regions.Keys, "region");
        file.RequireName(settings.Network, Networks.Keys, "network");
        return settings;
    }

    /// <summary>
    /// The indexers throw on an unknown word, which Read has already ruled out.
    /// </summary>
    public ServiceConditions Create() => new() { Region = Regions[Region], Network = Networks[Network] };
}

[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(AdSettings))]
[JsonSerializable(typeof(AttributionSettings))]
internal sealed partial class ServiceJson : JsonSerializerContext;
