/*
 * Checks how interface elements are shown and hidden, alone and within a hierarchy of parents and
 * children. An element built by the helper rises by 100 when hidden and returns to its base pose
 * when shown, so its local height tells how far a transition has come. The tests start transitions
 * on a parent or a single element, step the game and read height and state. Heights are local, so
 * a parent's own rise does not show in its children.
 */
using Quillon.Sable.Transition;
using static Quillon.Sable.Transition.UITransition;
using Moment = Quillon.Sable.Transition.State;

namespace Dunecomber.Tests;

public sealed class UITransitionTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ShowingActsOnlyWhenHiddenEasesBackToTheBasePoseAndIdlesBeforeTheCallback()
    {
        var element = Element();
        // The element starts out shown, so this call must not start an animation.
        element.Show();
        Assert.False(element.isPlaying);

        element.Hide();
        _game.Run(0.5f);
        Assert.Equal((Moment.Hide, false, 100f), (element.state, element.isPlaying, Height(element)));

        Moment seen = 0;
        element.Show(PlayMode.Play, callback: () => seen = element.state);
        _game.Step(0.1f);
        // Half of the 0.2 s has passed and three quarters of the way back is done, which leaves 25
        // of 100.
        Assert.Equal(25, Height(element), tolerance: 0.01f);
        _game.Run(0.5f);
        // The callback must find the element already idle, so the state has to change before the
        // callback is made.
        Assert.Equal((Moment.Idle, false, 0f), (seen, element.isPlaying, Height(element)));
    }

    [Fact]
    public void ChildrenTakeTurnsInTheChosenOrderUnlessTheyIgnoreTheirParentOrItSkips()
    {
        var parent = Element();
        parent.m_HideStateOption = new() { m_SortChildrenBy = StateOption.SortChildrenBy.PositionX };
        parent.m_HideStateOption.m_ChildDelaySequencial = 0.1f;
        UITransition[] children = [.. new[] { 3, 1, 2, 4 }.Select(x => Element(parent, x))];
        // This child, at position 2, starts at once and takes no place in the order. The others
        // follow by position 1, 3 and 4, which are the indexes 1, 0 and 3.
        children[2].m_HideStateOption.m_IgnoreParent = true;
        string Moved() => string.Concat(children.Select(child => Height(child) > 0 ? '+' : '-'));

        parent.Hide();
        foreach (string expected in new[] { "--+-", "-++-", "+++-", "++++" })
        {
            // Checks at 0.09, 0.18, 0.27 and 0.36 s fall into successive turns of 0.1 s, so one
            // more child has moved at each.
            _game.Step(0.09f);
            Assert.Equal(expected, Moved());
        }

        // Skipping leaves out the turns as well, so a single step brings every child back.
        parent.Show(PlayMode.Skip);
        _game.Step();
        Assert.Equal("----", Moved());
    }

    [Fact]
    public void TheStateOnEnableIsPlayedByRootsAloneAndYieldsToAnExplicitPlay()
    {
        var (root, overruled) = (Element(onEnable: StateOnEnable.HideSkipped), Element(onEnable: StateOnEnable.Hide));
        var child = Element(Element(), onEnable: StateOnEnable.Hide);
        // Called before the first step, so it takes the place of the hide that would have played
        // on enabling.
        overruled.Idle();
        _game.Step();

        Assert.Equal([false, true, true], new[] { root, overruled, child }.Select(each => each.isShow));
        Assert.Equal(100, Height(root));
    }

    [Fact]
    public void TheParentFollowsTheHierarchyUntilThatIsIgnored()
    {
        var (first, second) = (Element(), Element());
        var child = Element(first);

        // The object in between has no transition of its own, so the search for a parent must go
        // on up to the second element.
        child.Owner.SetParent(new SceneObject("Between", second.Owner));
        Assert.Equal((second, 0), (child.parent, first.children.Count));

        // The permanent parent takes effect once the hierarchy is ignored, and the second element
        // must then let go of the child.
        child.m_PermanentParent = first;
        child.ignoreHierarchy = true;
        Assert.Equal((first, 0), (child.parent, second.children.Count));

        child.Owner.Destroy();
        _game.Step();
        Assert.Empty(first.children);
    }

    private static float Height(UITransition element) => element.Owner.LocalPosition.Y;

    /// <summary>Leaves its base pose by rising 100 in 0.2 s, three quarters of that in the first half.</summary>
    private static UITransition Element(
        UITransition? parent = null, float x = 0, StateOnEnable onEnable = StateOnEnable.None)
    {
        // No duration is set, so the 0.2 s that the tests count on is the tween's default. The
        // curve starts with slope 2 and ends flat, which gives 0.75 at its middle.
        var rise = new UITweenData
        {
            propertyType = UITweenData.PropertyType.Position,
            movement = Vector3.UnitY * 100,
            curve = new Curve(new Curve.Key(0, 0, 2), new Curve.Key(1, 1)),
        };
        // Show and Hide share the same rise, which Hide plays away from the base pose and Show
        // back to it.
        UIAnimationData During(Moment state) => new() { m_State = state, m_TweenDatas = [rise] };
        return new SceneObject("Element", parent?.Owner) { LocalPosition = Vector3.UnitX * x }.Add(new UITransition
        {
            m_StateOnEnable = onEnable,
            m_TransitionData = { m_AnimationDatas = [During(Moment.Show), During(Moment.Hide)] },
        });
    }
}
