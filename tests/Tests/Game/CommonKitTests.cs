using BrindleKit.Common;
using TarnWickKit.Common;

namespace Dunecomber.Tests;

public sealed class CommonKitTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASavedRecord_SurvivesACrash_AndAFailedWriteLeavesItAlone()
    {
        Assert.True(PlayerPrefsSerializer.SetData("score", new Score("Ada", 1.5f)));
        Assert.False(PlayerPrefsSerializer.SetData("score", new Score("Bo", float.NaN)));
        PlayerPrefsSerializer.Save();
        _game.Step();

        _game.Kill();
        _game.Launch();
        Assert.Equal(new Score("Ada", 1.5f), PlayerPrefsSerializer.GetData<Score?>("score", null));
    }

    [Fact]
    public void AbsentAndOddEntries_ReadSafely()
    {
        var fallback = new Score("None", 0);
        PreferenceStore.Main.SetString("broken", "{\"Name\":");
        PreferenceStore.Main.SetInt("two", 2);

        Assert.Same(fallback, PlayerPrefsSerializer.GetData("broken", fallback));
        Assert.Same(fallback, PlayerPrefsSerializer.GetData("absent", fallback));
        Assert.False(PlayerPrefHelper.GetBool("two", true));
        Assert.True(PlayerPrefHelper.GetBool("absent", true));
    }

    [Fact]
    public void TheLog_DropsWhatIsBeyondItsLevel()
    {
        _game.Log.Clear();
        Log.Verbose("dropped");
        Log.Debug("kept");
        Log.LogLevel = LogLevel.Warn;
        Log.Info("dropped");
        Log.Warn(7);
        Assert.Equal([(LogSeverity.Info, "kept"), (LogSeverity.Warning, "7")], _game.Log);
    }

    [Fact]
    public void ADisposable_RunsItsCallbackOnce()
    {
        int calls = 0;
        var disposable = (ICancelable)Disposable.Create(() => Interlocked.Increment(ref calls));
        Assert.False(disposable.IsDisposed);
        Parallel.For(0, 8, _ => disposable.Dispose());

        Assert.Equal((1, true), (calls, disposable.IsDisposed));
        Assert.Throws<ArgumentNullException>("dispose", () => Disposable.Create(null!));
    }

    private sealed record Score(string Name, float Points);
}
