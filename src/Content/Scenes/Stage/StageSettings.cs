using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>The tuning values of the dig stage, a section for each part of the scene.</summary>
internal sealed record StageSettings(TerrainSettings Terrain, VehicleSettings Vehicle, CameraSettings Cameras)
{
    public const string FileName = "scenes/" + SceneNames.Game;

    /// <param name="table">Whose size steps the field grows by, and whose depth layers it is parted into.</param>
    public static StageSettings Read(string folder, StageTable table)
    {
        var file = new DataFile(folder, FileName);
        var settings = file.Read<StageSettings>(StageJson.Default);
        settings.Terrain.Check(file, table);
        settings.Vehicle.Check(file);
        settings.Cameras.Check(file);
        return settings;
    }
}

[JsonSerializable(typeof(StageSettings))]
internal sealed partial class StageJson : JsonSerializerContext;
