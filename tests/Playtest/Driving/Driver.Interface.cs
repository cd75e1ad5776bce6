namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    /// <summary>Taps the middle of an element, through the real hit test.</summary>
    /// <exception cref="InvalidOperationException">A player could not tap it now; the message says why.</exception>
    public void Tap(SceneObject target)
    {
        if (Obstacle(target) is { } obstacle)
            throw new InvalidOperationException($"{target} cannot be tapped: {obstacle}.");
        Tap(Canvas.ScreenPointOf(target));
    }

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public void Tap(Component target) => Tap(target.Owner);

    /// <summary>Waits for a dialog to pop in or a fade to end, if one is in the way.</summary>
    public void TapWhenPossible(Component target)
    {
        RunUntil(() => CanTap(target), within: 5, $"{target.Owner} can be tapped");
        Tap(target);
    }

    public bool CanTap(SceneObject target) => Obstacle(target) is null;

    public bool CanTap(Component target) => CanTap(target.Owner);

    /// <summary>The buttons and toggles that a player could tap now, in scene order.</summary>
    public List<Selectable> ReachableSelectables() => Scene.FindAll<Selectable>().FindAll(CanTap);

    /// <summary>Presses, moves at an even speed with one event a frame, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        int frames = Math.Max((int)MathF.Round(seconds / FrameTime), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Release(to);
        Step();
    }

    private static string? Obstacle(SceneObject target)
    {
        var router = PointerRouter.Main;
        var control = target.GetInParents<Control>();
        if (!target.IsActive)
            return "it is hidden";
        if (control is not { Enabled: true } or Selectable { Interactable: false })
            return "it is not interactable";
        if (!router.Enabled)
            return "the scene's routing is switched off";

        var pixel = Canvas.ScreenPointOf(target);
        if (!Screen.Area.Contains(pixel))
            return $"it lies off the screen, at {pixel}";
        if (router.ControlAt(pixel) == control)
            return null;
        return router.ElementAt(pixel) is { } other
            ? $"{other.Owner} takes the pointer at {pixel}"
            : "it is masked or faded out";
    }
}
