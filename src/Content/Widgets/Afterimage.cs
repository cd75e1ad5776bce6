using Quillon.Sable.Transition;

namespace Dunecomber.Content;

/// <summary>
/// Lets a dialog be gone at once for the rules and the pointer, yet fade for the eye: when its object is switched off,
/// a copy of the bare graphics plays the hiding and destroys itself.
/// </summary>
internal sealed class Afterimage : Component
{
    public required SceneObject subject;

    /// <summary>Puts the copy on an overlay whose root has a transition.</summary>
    public required Func<SceneObject, SceneObject> stage;

    /// <summary>What the last frame showed. The rules may empty a dialog just before they close it.</summary>
    private readonly HashSet<SceneObject> _drawn = [];

    protected override void OnEnable() => _drawn.Clear();

    protected override void OnLateFrame()
    {
        _drawn.Clear();
        Remember(subject);
    }

    protected override void OnDisable()
    {
        // An object that is still switched on is going down with its parent or its scene.
        if (Owner.ActiveSelf || _drawn.Count == 0)
            return;
        var overlay = stage(Likeness(subject, parent: null));
        overlay.Name = nameof(Afterimage);
        overlay.Get<UITransition>()!.Hide(PlayMode.Replay, callback: overlay.Destroy);
    }

    private void Remember(SceneObject shown)
    {
        _drawn.Add(shown);
        for (int i = 0; i < shown.Children.Count; i++)
        {
            if (shown.Children[i].ActiveSelf)
                Remember(shown.Children[i]);
        }
    }

    private SceneObject Likeness(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(nameof(Afterimage), parent);
        if (original.Rect is { } rect)
            copy.Add(new UIRect { Pivot = rect.Pivot, SizeDelta = rect.Size });
        copy.LocalPosition = original.LocalPosition;
        copy.LocalRotation = original.LocalRotation;
        copy.LocalScale = original.LocalScale;

        foreach (var component in original.Components.Where(component => component.Enabled))
        {
            if (Likeness(component) is { } look)
                copy.Add(look);
        }
        foreach (var child in original.Children.Where(_drawn.Contains))
            Likeness(child, copy);
        return copy;
    }

    private static Component? Likeness(Component component) => component switch
    {
        Image image => new Image
        {
            Sprite = image.Sprite,
            Color = image.Color,
            Material = image.Material,
            FillAmount = image.FillAmount,
            FillMethod = image.FillMethod,
            PreservesAspect = image.PreservesAspect,
        },
        Label label => new Label
        {
            Text = label.Text,
            Color = label.Color,
            FontSize = label.FontSize,
            Alignment = label.Alignment,
            Wraps = label.Wraps,
            OutlineColor = label.OutlineColor,
            OutlineWidth = label.OutlineWidth,
            ShadowColor = label.ShadowColor,
            ShadowOffset = label.ShadowOffset,
        },
        RawImage raw => new RawImage { Texture = raw.Texture, Color = raw.Color },
        AlphaGroup group => new AlphaGroup { Alpha = group.Alpha },
        Mask => new Mask(),
        _ => null,
    };
}
