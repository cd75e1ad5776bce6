using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>The tuning values of the map. The bounds keep the ends of the island ring out of view.</summary>
/// <param name="Pitch">The camera's, in degrees below the horizon.</param>
/// <param name="Lead">How far beyond the vehicle the camera aims.</param>
/// <param name="Sway">How far the camera follows the vehicle to either side of the staircase's middle.</param>
internal sealed record MapSettings(
    float Pitch, float Distance, float Lead, float Sway, float Damping, float VehicleScale)
{
    public const string FileName = "scenes/" + SceneNames.StageMap;

    public static MapSettings Read(string folder)
    {
        var file = new DataFile(folder, FileName);
        var settings = file.Read<MapSettings>(MapJson.Default);
        file.RequireBetween(settings.Pitch, 45, 65, "pitch");
        file.RequireBetween(settings.Distance, 90, 140, "distance");
        file.RequireBetween(settings.Lead, 0, 20, "lead");
        file.RequireBetween(settings.Sway, 0, 20, "sway");
        file.RequireBetween(settings.Damping, 0, 2, "damping");
        file.Require(settings.VehicleScale is > 0 and <= 6, "vehicleScale", "must be above 0 and at most 6");
        return settings;
    }
}

[JsonSerializable(typeof(MapSettings))]
internal sealed partial class MapJson : JsonSerializerContext;
