/*
 * Photographs the gem menu at four points, with a driver for each that is disposed before the next
 * one starts.
 */
namespace Dunecomber.Playtest;

/// <summary>The gem menu at its start, during a purchase, far along, and where it ends.</summary>
internal static class GemLevelShots
{
    public static void Visit(Album album)
    {
        using (var game = new Driver())
        {
            game.EnterGemMenu(gemLevel: 0, gems: 0);
            album.Take("first-level");
        }
        using (var game = new Driver())
        {
            // The short run after the tap is what puts the picture in the middle of the purchase.
            game.Tap(game.EnterGemMenu(gemLevel: 3, gems: 25).upgradeButton);
            game.Run(0.55f);
            album.Take("buying");
        }
        using (var game = new Driver())
        {
            game.EnterGemMenu(gemLevel: 120, gems: 12345);
            album.Take("level-120");
        }
        using (var game = new Driver())
        {
            // Read from LevelDesigner, so this picture follows the cap if it is changed.
            game.EnterGemMenu(gemLevel: LevelDesigner.MaxGemLevel, gems: 12345);
            album.Take("at-the-cap");
        }
    }
}
