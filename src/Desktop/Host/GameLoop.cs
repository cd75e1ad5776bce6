using System.Diagnostics;

namespace Dunecomber.Desktop;

/// <summary>Steps a world in real time until the player closes its window or the process is told to end.</summary>
internal sealed class GameLoop(World world, GameWindow window, QuitSignals signals)
{
    private static readonly TimeSpan SignalCheck = TimeSpan.FromSeconds(0.2);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Action _draw = window.Draw;
    private TimeSpan _lastFrame, _nextFrame;
    private long _frames;

    private bool IsOver => window.WasClosed || signals.WasRaised;

    public void Run()
    {
        // Behind the loader a collection goes unseen, and it lets the renderer free what the old scene used.
        Scene.Loaded += _ => Heaps.Shrink();
        Scene.Loaded += name => DebugLog.Info($"Entered {name}.");
        try
        {
            // Whatever the first frame can do without comes after it.
            if (IsOver)
                return;
            window.Show();
            Step();
            var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
            DebugLog.Info($"First frame after {sinceLaunch.TotalMilliseconds:F0} ms.");
            window.ShowIcon();
            using var audio = new AudioOutput(world.Mixer);

            while (!IsOver)
            {
                AwaitNextFrame();
                window.DeliverEvents(world);
                if (window.IsMinimised)
                    PauseUntilRestored(audio);
                else
                    Step();
            }
            DebugLog.Info($"Quitting after {_frames} frames and {window.Presses} presses.");
        }
        catch (Exception exception)
        {
            DebugLog.Error(exception.ToString());
            throw;
        }
        finally
        {
            world.Quit();
        }
    }

    private void Step()
    {
        var now = _clock.Elapsed;
        world.Step((float)(now - _lastFrame).TotalSeconds, _draw);
        _lastFrame = now;
        _frames++;
    }

    /// <summary>Keeps a steady beat where the display does not. A late frame is not made up for.</summary>
    private void AwaitNextFrame()
    {
        var now = _clock.Elapsed;
        _nextFrame += TimeSpan.FromSeconds(
            1.0 / (world.TargetFrameRate > 0 ? world.TargetFrameRate : window.RefreshRate));
        if (_nextFrame > now)
            Thread.Sleep(_nextFrame - now);
        else
            _nextFrame = now;
    }

    private void PauseUntilRestored(AudioOutput audio)
    {
        audio.SetPaused(true);
        world.SetPaused(true);
        while (window.IsMinimised)
        {
            if (IsOver)
                return;
            window.AwaitEvent(SignalCheck);
            window.DeliverEvents(world);
        }
        world.SetPaused(false);
        audio.SetPaused(false);
    }
}
