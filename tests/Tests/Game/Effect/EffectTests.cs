/*
 * Checks the timing of effects in a bare scene: particle bursts and loops, number popups and the
 * name label of a find. Each test builds its objects, starts effects, runs the clock to just
 * before or after an expected end and looks at what is still active. The recurring rule is that a
 * new play starts the time afresh.
 */
namespace Dunecomber.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the driver exists before the root object is
    /// created.
    /// </summary>
    private readonly Driver _game = Driver.InScene(() => { });
    private readonly SceneObject _root = new("Root");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEffectHidesALifeAfterItsLastPlayAndALoopOnlyOnceStopped()
    {
        var (burst, loop) = (Effects.DustPuff(_root), Effects.SandStream(_root));
        var manager = _root.Add(new EffectManager { effects = [burst, loop] });
        Assert.False(burst.Owner.ActiveSelf);

        manager.Play(1);
        manager.Play(0);
        _game.Run(burst.LongestLife - 0.1f);
        // Replayed 0.1 seconds before its end, the burst must still show almost a whole life
        // later, and be gone 0.1 seconds after that life.
        manager.Play(0, new Vector3(30, 0, 0), Vector3.UnitZ);
        _game.Run(burst.LongestLife - 0.1f);
        Assert.True(burst.Owner.ActiveSelf);
        Assert.Equal(30, burst.Bounds.Center.X, 2f);
        _game.Run(0.2f);
        Assert.Equal((false, true), (burst.Owner.ActiveSelf, loop.Owner.ActiveSelf));

        manager.Stop(1);
        _game.Run(loop.LongestLife + 0.1f);
        Assert.False(loop.Owner.ActiveSelf);
    }

    [Fact]
    public void PopupsGoRoundTheirRingAndAComboCountsUpTheOneThatShows()
    {
        var template = Template.Of(() =>
        {
            var canvas = new SceneObject("Popup").Add(new Canvas { IsInWorld = true });
            new SceneObject("Text", canvas.Owner).Add(new Label { Text = "?" });
            return canvas;
        });
        var popups = _root.Add(new UIParticleEffectManager { popup = template, pool = 3 });
        string Shown() =>
            string.Join(' ',
                _root.Children.Select(popup => popup.ActiveSelf ? popup.GetInChildren<Label>()!.Text : "-"));

        popups.Play(Vector3.One, 5, "+");
        popups.Combo(Vector3.Zero, 10, "x");
        _game.Run(0.4f);
        // The combo takes the next slot, adds 10 to the 5 that shows and keeps that popup's
        // position, not the zero it was given.
        Assert.Equal("- x15 -", Shown());
        Near.Equal(Vector3.One, _root.Children[1].Position);

        popups.HideAll();
        popups.Combo(Vector3.Zero, 2, "+");
        popups.Play(Vector3.Zero, 3, "+");
        // With nothing showing, the combo starts from its own 2 in the third slot, and the next
        // play wraps round to the first.
        Assert.Equal("+3 - +2", Shown());
    }

    [Fact]
    public void TheNameLabelIsFoundWhileHiddenAndShowsForTheDelayOfItsLastPlay()
    {
        var label = new SceneObject("Name").Add(new Label());
        label.Owner.Add(new DigEffect { fossilName = label });

        DigEffect.Main!.Play(_root, "Ammonite", Vector3.One, delay: 1);
        _game.Run(0.8f);
        DigEffect.Main.Play(_root, "Mammoth", Vector3.One, delay: 1);
        _game.Run(0.8f);
        // At 1.6 seconds the first delay is over, but the second runs from 0.8 to 1.8.
        Assert.Equal(("Mammoth", true), (label.Text, label.Owner.IsActive));
        _game.Run(0.3f);
        Assert.False(label.Owner.IsActive);
    }
}
