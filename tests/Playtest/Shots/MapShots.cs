/*
 * Photographs a table of stages with a new driver for each, then one continuous visit to a newly
 * entered map. In that visit each run starts where the last ended, so changing one wait shifts the
 * later pictures too.
 */
namespace Dunecomber.Playtest;

/// <summary>The map in each biome, the walk from one biome to the next, and the settings.</summary>
internal static class MapShots
{
    private static readonly (string Subject, int Stage)[] Stands =
        [("first-stage", 0), ("canyon", 4), ("seabed", 7), ("tundra", 10), ("dunes", 109)];

    public static void Visit(Album album)
    {
        foreach (var (subject, stage) in Stands)
        {
            using var visit = new Driver();
            // Gems are the square of the stage: stage 10 enters with 100, stage 109 with 11,881.
            visit.EnterMap(stage, gems: stage * stage);
            album.Take(subject);
        }

        using var game = new Driver();
        game.Conditions.Region = ConsentRegion.Regulated;
        game.EnterMap(stage: 3, isNew: true);
        game.Run(0.9f);
        album.Take("bridge-rising");
        game.Run(0.5f);
        album.Take("walk");
        game.Run(2.5f);
        var settings = Scene.Find<SettingsDialog>()!;
        game.Tap(settings.interactButton);
        game.Run(0.5f);
        game.Tap(settings.hapticButton);
        game.Run(0.5f);
        album.Take("settings");
    }
}
