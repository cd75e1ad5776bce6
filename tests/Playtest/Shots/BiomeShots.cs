namespace Dunecomber.Playtest;

/// <summary>Each biome half dug, with the vehicle short of a layer that is too hard for it, and the largest stage.</summary>
internal static class BiomeShots
{
    private const float LongestDrive = 45;
    private const float WeaveWidth = 1.8f;

    /// <summary>How far before the hard layer the vehicle stops.</summary>
    private const float StopShort = 3;

    public static void Visit(Album album)
    {
        Take(album, "dunes", stage: 12, softLayers: 2);
        Take(album, "canyon", stage: 4, softLayers: 2);
        Take(album, "seabed", stage: 7, softLayers: 2);
        Take(album, "tundra", stage: 10, softLayers: 2);
        Take(album, "largest", stage: 43, softLayers: 4);
    }

    private static void Take(Album album, string subject, int stage, int softLayers)
    {
        using var game = TestGame.Start(stage, stored: [("rangeLevel", 8), ("stockLevel", 4 * softLayers * softLayers)]);
        DataManager.Main.powerLevel.Value += softLayers - 1;
        Sand.Main.UpdateDepthWall();

        var vehicle = Player.Main.Owner;
        for (float time = 0; time < LongestDrive; time += Driver.FrameTime)
        {
            if (vehicle.Position.Z > 0 && Sand.Main.GetSandLevel(vehicle.Position + Vector3.UnitZ * StopShort) >= softLayers)
                break;
            float lane = vehicle.Position.Z > 0 ? MathF.Sin(time * 1.5f) * WeaveWidth : 0;
            game.Steer(new Vector2(lane - vehicle.Position.X, 0.8f));
            game.Step();
        }
        game.ReleaseStick();
        game.Run(0.3f);
        album.Take(subject);
    }
}
