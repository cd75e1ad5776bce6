/*
 * Prints a JSON line of figures for each bench scene whose name starts with the given text, then
 * runs the other measurements by the same rule. Measure launches a new game for each scene, times
 * its load and first drawing, plays up to the situation and then steps through the frames,
 * steering before each. The drawing happens inside the step, through game.Draw, so one timing
 * covers both.
 */
using System.Diagnostics;
using Dunecomber.Desktop;

namespace Dunecomber.Playtest;

/// <summary>
/// Measures each scene with the real renderer. A frame is its update and its drawing, to the last pixel.
/// </summary>
internal static class Benchmark
{
    private const int WarmUpFrames = 120;
    private const int Frames = 400;

    private static readonly BenchScene[] Scenes =
    [
        new FillBench(),
        new FloorBench(),
        new StageBench(4),
        new StageBench(43),
        new MuseumBench(),
        new MapBench(),
    ];

    /// <param name="content">Left out, the shipped data.</param>
    public static void Run(string only, GameContent? content = null)
    {
        // The photographer is disposed before the measurements below, which do without it.
        using (var photographer = new Photographer())
        {
            foreach (var scene in Scenes.Where(scene => IsAsked(scene.Name)))
                Measure(scene, photographer, content);
            if (IsAsked(SceneSwitches.Name))
                SceneSwitches.Print(photographer);
        }
        if (IsAsked(Openings.Name))
            Openings.Print();
        if (IsAsked(EngineFigures.Name))
            EngineFigures.Print();

        // The match is by prefix and case-sensitive; an empty text asks for everything.
        bool IsAsked(string name) => name.StartsWith(only, StringComparison.Ordinal);
    }

    private static void Measure(BenchScene scene, Photographer photographer, GameContent? content)
    {
        using var game = new Driver();
        game.Content = content ?? game.Content;
        game.Launch();
        photographer.Renderer.SmoothsEdges = scene.SmoothsEdges;
        scene.Prepare(game);
        double loadMs = Timings.Of(() => scene.Load(game));
        Heaps.Shrink();
        double firstDrawMs = Timings.Of(photographer.Draw);
        scene.Arrange(game);

        double drawMs = 0;
        // Made once, outside the loop, because a delegate created in each frame would count
        // towards BytesPerFrame.
        Action draw = photographer.Draw, step = () => game.Step();
        // Leaves the drawing's share of the step in drawMs, for the loop to subtract.
        game.Draw = () => drawMs = Timings.Of(draw);
        Timings updates = new(Frames), frames = new(Frames);
        long bytes = 0;
        using var process = Process.GetCurrentProcess();
        var busy = TimeSpan.Zero;
        // Frames -120 to -1 are steered and stepped but not recorded; frames 0 to 399 are.
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            scene.Steer(game);
            // Taken at the first recorded frame, so that the warm-up stays out. Processor time
            // covers all threads of the process, while the bytes below are this thread's alone.
            if (frame == 0)
                busy = process.TotalProcessorTime;
            // Read after Steer, so that what posting the input allocates is not charged to the
            // frame.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double frameMs = Timings.Of(step);
            if (frame < 0)
                continue;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(frameMs);
            // A step of 10 ms that drew for 7 ms has an update of 3 ms.
            updates.Add(frameMs - drawMs);
        }

        // Drops the figures that the Process object has cached, so that the peak is current. That
        // peak belongs to the whole process, so scenes measured earlier count in it.
        process.Refresh();
        busy = process.TotalProcessorTime - busy;
        JsonLine.Print(new
        {
            Scene = scene.Name,
            LoadMs = Math.Round(loadMs),
            UpdateMsP99 = updates.Percentile(99),
            FrameMsP50 = frames.Percentile(50),
            FrameMsP99 = frames.Percentile(99),
            CpuMsPerFrame = Math.Round(busy.TotalMilliseconds / Frames, 2),
            BytesPerFrame = bytes / Frames,
            PeakMb = process.PeakWorkingSet64 >> 20,
            FirstDrawMs = Math.Round(firstDrawMs),
            photographer.Renderer.Work.Calls,
            photographer.Renderer.Work.Triangles,
        });
    }
}
