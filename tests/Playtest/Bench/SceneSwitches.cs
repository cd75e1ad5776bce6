using System.Diagnostics;
using Dunecomber.Desktop;

namespace Dunecomber.Playtest;

/// <summary>What is left behind by going round the scenes, each drawn as a window would draw it.</summary>
internal static class SceneSwitches
{
    public const string Name = "switches";

    private const int Switches = 50;
    private const int Stage = 43, Exhibits = 24;
    private const int FramesPerVisit = 60, FramesBetweenDraws = 20;

    /// <summary>
    /// The rounds in which the shared assets are made, which stay for good. The renderer takes in a few with each
    /// frame, so all of these frames are drawn.
    /// </summary>
    private const int WarmUpRounds = 2;

    private static readonly string[] Round =
        [SceneNames.Game, SceneNames.StageMap, SceneNames.Museum, SceneNames.GemLevel, SceneNames.StageMap];

    public static void Print(Photographer photographer)
    {
        using var game = new Driver();
        game.PrepareMuseum(Exhibits);
        game.Quit();
        game.StartIn(() => { }, Playthrough.SaveFor(Stage));

        var before = Switch(WarmUpRounds * Round.Length, drawEvery: 1);
        var after = Switch(Switches, FramesBetweenDraws);
        using var process = Process.GetCurrentProcess();
        JsonLine.Print(new
        {
            Switches,
            ManagedKb = after.ManagedKb,
            ManagedGrowthKb = after.ManagedKb - before.ManagedKb,
            GpuAssets = after.GpuAssets,
            GpuAssetGrowth = after.GpuAssets - before.GpuAssets,
            ResidentMb = after.ResidentMb,
            ResidentGrowthMb = after.ResidentMb - before.ResidentMb,
            PeakMb = process.PeakWorkingSet64 >> 20,
        });

        (long ManagedKb, int GpuAssets, long ResidentMb) Switch(int times, int drawEvery)
        {
            for (int i = 0; i < times; i++)
                Visit(game, Round[i % Round.Length], photographer, drawEvery);
            game.World.Saves.Drain();
            long managed = GC.GetTotalMemory(forceFullCollection: true);
            photographer.Draw();
            return (managed >> 10, photographer.Renderer.AssetCount, Environment.WorkingSet >> 20);
        }
    }

    private static void Visit(Driver game, string scene, Photographer photographer, int drawEvery)
    {
        game.Open(scene);

        // As the window's loop does at every switch.
        Heaps.Shrink();
        for (int frame = 1; frame <= FramesPerVisit; frame++)
        {
            game.Step();
            if (frame % drawEvery == 0)
                photographer.Draw();
        }
        if (game.IsAdShowing)
            game.CloseAd();
    }
}
