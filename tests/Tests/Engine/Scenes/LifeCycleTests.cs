/*
 * Checks the order in which scene objects get their callbacks, and what survives a scene switch, a
 * copy, an exception, a new parent or a restart. Spy makes an object with a Watcher, which writes
 * each callback and its name into the shared _calls; the tests compare the joined list, so order
 * counts as much as content. Tests clear the list where earlier calls would be in the way.
 */
namespace Dunecomber.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneIsWiredWholeThenCreatedAndStartedInSceneOrder()
    {
        using var game = Driver.InScene(() =>
        {
            var first = Spy("a");
            Spy("b");
            Spy("a1", first.Owner);
            Spy("hidden").Owner.SetActive(false);
            // While the scene is still being built no callback may run, so an object can rely on
            // the whole scene by the time it is created.
            Assert.Empty(_calls);
        });

        // Scene order puts children straight after their parent: a1 comes before b although it was
        // made later. The inactive object gets no call at all.
        Assert.Equal("create a, create a1, create b, first a, first a1, first b, frame a, frame a1, frame b", Calls());
    }

    [Fact]
    public void ASwitchWaitsForTheNextFrameAndDestroysWhatWasCreatedButNotKept()
    {
        Watcher hidden = null!, kept = null!;
        using var game = Driver.InScene(() =>
        {
            (_, hidden, kept) = (Spy("shown"), Spy("hidden"), Spy("kept"));
            Spy("never").Owner.SetActive(false);
        });
        // This object was already created when it was hidden, so the switch owes it a destroy but
        // no second disable. The one called never was inactive from the start and is owed neither.
        hidden.Owner.SetActive(false);
        kept.Owner.KeepAcrossScenes();
        Scene.Register("Next", () => Spy("new"));
        Scene.Loaded += name => _calls.Add("loaded " + name);
        _calls.Clear();

        // Load just notes the request; the old scene goes and the new one is built within the next
        // step.
        Scene.Load("Next");
        Assert.Empty(_calls);
        game.Step();

        Assert.Equal(
            "disable shown, destroy shown, destroy hidden, create new, loaded Next, first new, frame kept, frame new",
            Calls());
        Assert.True(hidden.IsDestroyed);
        // The new scene has a Watcher too, but the kept one must be found.
        Assert.Same(kept, Singleton<Watcher>.Find());
    }

    [Fact]
    public void ATemplateGetsNoCallbacksAndItsCopyIsCreatedAtOnce()
    {
        using var game = Driver.InScene(() => { });
        var template = Template.Of(() => Spy("coin"));
        game.Step();
        Assert.Empty(_calls);
        Assert.Null(Scene.Find<Watcher>(includeInactive: true));

        var copy = template.Copy();

        Assert.NotSame(template, copy);
        // The copy is created without a step; its first frame is still to come.
        Assert.Equal("create coin", Calls());
    }

    [Fact]
    public void AnExceptionEndsThatCallAloneAndFailsATest()
    {
        using var game = Driver.InScene(() => Spy("a"));
        game.World.Post(() => throw new InvalidDataException("broken"));
        _calls.Clear();

        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
        // The posted call fails, yet the same step still runs the frame of a; the driver then
        // throws so that the test notices.
        Assert.Equal("frame a", Calls());
    }

    [Fact]
    public void ANewParentKeepsThePlaceInTheWorld()
    {
        using var game = Driver.InScene(() => { });
        var parent =
            new SceneObject("parent") { Position = new(1, 2, 3), Rotation = Rotations.Yaw(90), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(5, 2, 3), Rotation = Rotations.Euler(20, 30, 40) };

        child.SetParent(parent);

        // The child is 4 units along X from the parent. Undoing the yaw of 90 turns that into 4
        // along Z, and the scale of 2 halves it.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(new Vector3(20, 30, 40), child.Rotation.ToEuler());
        Near.Equal(new Vector3(0.5f), child.LocalScale);
    }

    [Fact]
    public void AGameStartedAgainHasItsStaticsAnew()
    {
        var counter = new PerRun<int>(() => 7);
        using var game = new Driver().Launch();
        counter.Value++;
        Assert.Equal(8, counter.Value);

        // The counter object outlives the run, but its value must be made afresh: 7, not 8.
        game.Quit();
        game.Launch();

        Assert.Equal(7, counter.Value);
    }

    private Watcher Spy(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Watcher(_calls));

    private string Calls() => string.Join(", ", _calls);

    private sealed class Watcher(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create " + Name);

        protected override void OnFirstFrame() => calls.Add("first " + Name);

        protected override void OnFrame() => calls.Add("frame " + Name);

        protected override void OnDisable() => calls.Add("disable " + Name);

        protected override void OnDestroy() => calls.Add("destroy " + Name);
    }
}
