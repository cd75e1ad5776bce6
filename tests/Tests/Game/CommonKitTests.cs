/*
 * Checks the common helpers for saved records, preferences, logging, disposal and the safe area,
 * against a driver started in an empty scene. Most tests go through static entry points, so the
 * driver has to exist before they are called.
 */
using BrindleKit.Common;
using TarnWickKit.Common;

namespace Dunecomber.Tests;

public sealed class CommonKitTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASavedRecordSurvivesACrashAndAFailedWriteLeavesItAlone()
    {
        Assert.True(PlayerPrefsSerializer.SetData("score", new Score("Ada", 1.5f)));
        // NaN has no form in JSON, so this write must report failure and leave Ada's record
        // stored.
        Assert.False(PlayerPrefsSerializer.SetData("score", new Score("Bo", float.NaN)));
        PlayerPrefsSerializer.Save();
        _game.Step();

        _game.Kill();
        _game.Launch();
        Assert.Equal(new Score("Ada", 1.5f), PlayerPrefsSerializer.GetData<Score?>("score", null));
    }

    [Fact]
    public void AbsentAndOddEntriesReadSafely()
    {
        var fallback = new Score("None", 0);
        PreferenceStore.Main.SetString("broken", "{\"Name\":");
        PreferenceStore.Main.SetInt("two", 2);
        // This is valid JSON, but it lacks a name, so the constructor of Score throws and the
        // fallback must be returned.
        PreferenceStore.Main.SetString("refused", "{\"Points\":1}");

        Assert.Same(fallback, PlayerPrefsSerializer.GetData("broken", fallback));
        Assert.Same(fallback, PlayerPrefsSerializer.GetData("absent", fallback));
        Assert.Same(fallback, PlayerPrefsSerializer.GetData("refused", fallback));
        // A stored 2 reads as false, and the default of true applies only to an absent key.
        Assert.False(PlayerPrefHelper.GetBool("two", true));
        Assert.True(PlayerPrefHelper.GetBool("absent", true));
    }

    [Fact]
    public void TheLogDropsWhatIsBeyondItsLevel()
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
    public void ADisposableRunsItsCallbackOnce()
    {
        int calls = 0;
        // The count is raised atomically, so that a callback run twice by the eight parallel calls
        // could not go unnoticed.
        var disposable = (ICancelable)Disposable.Create(() => Interlocked.Increment(ref calls));
        Assert.False(disposable.IsDisposed);
        Parallel.For(0, 8, _ => disposable.Dispose());

        Assert.Equal((1, true), (calls, disposable.IsDisposed));
        Assert.Throws<ArgumentNullException>("dispose", () => Disposable.Create(null!));
    }

    [Fact]
    public void TheFitterAnchorsToTheSafeAreaAndAgainWhenTheDeviceIsTurned()
    {
        var content = new SceneObject("Content").Add(new UIRect());
        content.Owner.Add(new SafeAreaFitter { safeAreaContent = content });
        _game.Conditions.SafeArea = new Rect(0, 240, 1080, 1440);
        _game.Step();
        // On a height of 1920 the area runs from 240 / 1920 = 0.125 to 1680 / 1920 = 0.875.
        Assert.Equal((new Vector2(0, 0.125f), new Vector2(1, 0.875f)), (content.AnchorMin, content.AnchorMax));

        // The overwritten anchor must survive a step, which shows that the fitter acts on a change
        // and not on every frame. Turning the device then makes it fit again, though the safe area
        // is the same.
        content.AnchorMin = Vector2.Zero;
        _game.Step();
        Assert.Equal(0, content.AnchorMin.Y);
        _game.Conditions.Orientation = ScreenOrientation.PortraitUpsideDown;
        _game.Step();
        Assert.Equal(0.125f, content.AnchorMin.Y);
    }

    private sealed record Score(string Name, float Points)
    {
        public string Name { get; } = Name ?? throw new ArgumentNullException(nameof(Name));
    }
}
