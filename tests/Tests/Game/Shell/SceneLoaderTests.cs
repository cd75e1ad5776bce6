/*
 * Checks how scenes are switched behind a cover that fades over the screen and blocks the pointer.
 * Start registers A, which has the loader under test, and B, whose loader targets B itself. It
 * listens to Scene.Loaded only after A is open, so _loaded holds just the switches that a test
 * causes.
 */
namespace Dunecomber.Tests;

public sealed class SceneLoaderTests
{
    private readonly List<string> _loaded = [];

    [Fact]
    public void ALoadSwitchesOnceBehindAFullCoverAndLeavesNothingBehind()
    {
        using var game = Start(target: "B");
        // Kept in a local, since Loader searches the current scene at each use and would not
        // return this one after the switch.
        var loader = Loader;
        float coverAtSwitch = 0;
        Scene.Loaded += _ => coverAtSwitch = loader.fadeImage.Color.A;

        loader.Load();
        game.Run(0.3f);
        // Asked again during the fade, before the switch. The single "B" below shows that this
        // starts no second load.
        loader.Load();
        Assert.True(PointerRouter.Main.IsCovered);
        Assert.Empty(_loaded);

        game.Run(2);
        Assert.Equal(["B"], _loaded);
        Assert.InRange(coverAtSwitch, 0.9f, 1);
        Assert.True(loader.IsDestroyed);
        Assert.False(PointerRouter.Main.IsCovered);
    }

    [Fact]
    public void WithoutATargetTheSceneIsLoadedAgain()
    {
        using var game = Start(target: "");
        Loader.Load();
        game.Run(2);
        Assert.Equal(["A"], _loaded);
    }

    [Fact]
    public void GoingBackTakesTheTargetUntilThereIsASceneToGoBackTo()
    {
        using var game = Start(target: "B");
        for (int i = 0; i < 2; i++)
        {
            // In A there is no scene to go back to, so the target B is taken. In B the scene
            // before it wins over the loader's own target, which leads to A.
            Loader.LoadBack();
            game.Run(2);
        }
        Assert.Equal(["B", "A"], _loaded);
    }

    [Fact]
    public void ACoveringLoaderWaitsToBeFadedInAndCanLoadAfterwards()
    {
        using var game = Start(target: "B", covers: true);
        // Long enough for a fade that started by itself to show.
        game.Run(5);
        Assert.Equal(1, Loader.fadeImage.Color.A);
        Assert.True(PointerRouter.Main.IsCovered);

        Loader.FadeIn();
        game.Run(1);
        Assert.Equal(Color.Clear, Loader.fadeImage.Color);
        Assert.False(PointerRouter.Main.IsCovered);

        Loader.Load();
        game.Run(2);
        Assert.Equal(["B"], _loaded);
    }

    private static SceneLoader Loader => Scene.Find<SceneLoader>(includeInactive: true)!;

    private Driver Start(string target, bool covers = false)
    {
        var game = new Driver().Launch();
        Scene.Register("A", () => Widgets.Loader(target, covers));
        Scene.Register("B", () => Widgets.Loader("B"));
        game.Open("A");
        Scene.Loaded += _loaded.Add;
        return game;
    }
}
