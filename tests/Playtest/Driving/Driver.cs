using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Dunecomber.Playtest;

/// <summary>
/// The real game without a window, on a clock that the caller steps. It may be asked anything, but it acts only as a
/// player can: through the pointer, the window's focus, and quitting and starting again.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly Lazy<GameContent> ShippedContent = new(() => new GameContent(GameContent.DefaultFolder));

    private readonly bool _ownsSaveFolder;
    private SaveFolder? _saves;

    /// <summary>Prepares a game without starting it.</summary>
    /// <param name="saveFolder">Left out, the saves go to a temporary folder that ends with the driver.</param>
    public Driver(string? saveFolder = null)
    {
        _ownsSaveFolder = saveFolder is null;
        SavePath = saveFolder ?? Directory.CreateTempSubdirectory("dunecomber-").FullName;
    }

    public string SavePath { get; }
    public GameContent Content { get; set; } = ShippedContent.Value;
    public Disk Disk { get; init; } = new();
    public FakeTimeProvider WallClock { get; init; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
    public ConcurrentQueue<(LogSeverity Severity, string Message)> Log { get; } = new();

    /// <summary>Whether a step in which an error is logged throws, which is how a test fails on one.</summary>
    public bool ThrowsOnError { get; set; } = true;

    public List<string> Errors { get; } = [];

    /// <summary>Called in every frame at the moment when a window would draw.</summary>
    public Action? Draw { get; set; }

    public World World { get; private set; } = null!;

    /// <summary>
    /// Starts a game whose only scene is built by <paramref name="build"/>, and runs its first frame.
    /// </summary>
    public static Driver InScene(Action build)
    {
        var driver = new Driver().Launch();
        Scene.Register("Test", build);
        return driver.Open("Test");
    }

    /// <summary>
    /// Starts a run on the save folder, with no scene loaded yet. A run that is still going is killed.
    /// </summary>
    public Driver Launch()
    {
        Kill();
        _saves = new SaveFolder(SavePath, Record, Disk);
        World = new World(_saves, Record, WallClock, seed: 1, DataManager.Writables);
        Content.Install(Conditions);
        return this;
    }

    /// <summary>Switches to a scene and runs its first frame.</summary>
    public Driver Open(string scene)
    {
        Scene.Load(scene);
        Step();
        return this;
    }

    public void Step(float seconds = FrameTime)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds, Draw);
        CheckErrors();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come about within that much game time.</exception>
    public void RunUntil(Func<bool> condition, float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new TimeoutException($"Not within {within} s in \"{Scene.ActiveName}\": {what}");
            Step();
        }
    }

    /// <summary>Quits in order, as closing the window does.</summary>
    public void Quit()
    {
        World.Quit();
        Kill();
        CheckErrors();
    }

    /// <summary>Ends the run with no callback, as a crash would just after the writes asked for so far.</summary>
    public void Kill()
    {
        _saves?.Drain();
        _saves?.Dispose();
        _saves = null;
    }

    public void Dispose()
    {
        _saves?.Dispose();
        if (_ownsSaveFolder)
            Directory.Delete(SavePath, recursive: true);
    }

    private void CheckErrors()
    {
        if (ThrowsOnError && Errors.Count > 0)
            throw new InvalidOperationException("The game logged an error: " + Errors[0]);
    }

    private void Record(LogSeverity severity, string message)
    {
        Log.Enqueue((severity, message));
        if (severity == LogSeverity.Error)
            Errors.Add(message);
    }
}
