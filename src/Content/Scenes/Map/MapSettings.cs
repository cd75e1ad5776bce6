using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>The tuning values of the map. The bounds keep the ends of the island ring out of view.</summary>
/// <param name="Pitch">The camera's, in degrees below the horizon.</param>
/// <param name="Lead">How far beyond the vehicle the camera aims.</param>
/// <param name="Sway">How far the camera follows the vehicle to either side of the staircase's middle.</param>
internal sealed record MapSettings(float Pitch, float Distance, float Lead, float Sway, float Damping, float VehicleScale)
{
    public const string FileName = "scenes/" + SceneNames.StageMap;

    public static MapSettings Read(string folder)
    {
        var file = new DataFile(folder, FileName);
        var settings = file.Read<MapSettings>(MapJson.Default);
        file.Require(settings.Pitch is >= 45 and <= 65, "pitch", "must be from 45 to 65");
        file.Require(settings.Distance is >= 90 and <= 140, "distance", "must be from 90 to 140");
        file.Require(settings.Lead is >= 0 and <= 20, "lead", "must be from 0 to 20");
        file.Require(settings.Sway >= 0, "sway", "must not be negative");
        file.Require(settings.Damping >= 0, "damping", "must not be negative");
        file.Require(settings.VehicleScale > 0, "vehicleScale", "must be above 0");
        return settings;
    }
}

[JsonSerializable(typeof(MapSettings))]
internal sealed partial class MapJson : JsonSerializerContext;
