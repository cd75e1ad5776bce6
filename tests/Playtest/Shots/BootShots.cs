/*
 * Goes from first start through consent to the title in one game; each picture depends on the
 * state left by the steps before it.
 */
namespace Dunecomber.Playtest;

/// <summary>The title screen and the consent form.</summary>
internal static class BootShots
{
    public static void Visit(Album album)
    {
        using var game = new Driver { Conditions = { Region = ConsentRegion.Regulated } }.Boot();
        album.Take("first-frame");
        game.Run(1);
        album.Take("consent-prompt");

        // The stall is in force before consent is answered, so the next run ends with the game
        // still waiting.
        game.Conditions.StallsAdStart = true;
        game.AnswerConsent(agree: true);
        game.Run(10);
        album.Take("still-waiting");

        game.Conditions.StallsAdStart = false;
        game.Run(0.5f);
        album.Take("title");
        GDPR.ShowDynamic();
        game.Run(0.45f);
        album.Take("consent-form");
    }
}
