using Quillon.Sable.Transition;

namespace Dunecomber.Content;

// Whatever is pressed. The control sits on a root that stands still, and a face inside it squashes.
public static partial class Widgets
{
    private const float ButtonHeight = 136;
    private const float NarrowestButton = 320;
    private const float ButtonPadding = 36;
    private const float ButtonTextSize = 52;

    public static SceneObject Button(string text, Tone tone, out Button button) =>
        Button(tone, out button, Caption(text, ButtonTextSize));

    /// <summary>A thick button with its content in a row. It is grey while it is not interactable.</summary>
    public static SceneObject Button(Tone tone, out Button button, params SceneObject[] content)
    {
        var row = Row(10, tone == Tone.Ad ? [Icon(Icons.Play, 72), .. content] : content);
        var needed = row.Rect!.Size + new Vector2(2 * ButtonPadding, 44);
        var size = Vector2.Max(new Vector2(NarrowestButton, ButtonHeight), needed);
        return Key(size, Plates.Button, ColorOf(tone), row, out button);
    }

    /// <summary>A round button with an icon.</summary>
    public static SceneObject IconButton(Sprite icon, Color color, out Button button, float size = 124) =>
        Key(new Vector2(size), Plates.RoundButton, color, Icon(icon, size * 0.62f), out button);

    /// <summary>A square button with a large icon and a word across its foot, for the side of the screen.</summary>
    public static SceneObject TileButton(Sprite icon, string text, Color color, out Button button, float size = 170) =>
        Key(new Vector2(size), Plates.Button, color, Box(size, size,
            Icon(icon, size * 0.66f).At(Anchor.Center, 0, size * 0.08f),
            Caption(text, 34).Sized(size - 12, 46).At(Anchor.Bottom, 0, 8)), out button);

    /// <summary>The red cross. Listed among a window's content, it goes to the top right corner.</summary>
    public static SceneObject CloseButton(out Button button) =>
        Loose(IconButton(Icons.Close, Palette.Red, out button, size: 116).At(Anchor.TopRight, 20, 40));

    /// <summary>Makes a button of any widget, such as a card, without changing its look.</summary>
    public static SceneObject Pressable(SceneObject face, out Button button) => Squashing(face, button = new Button());

    /// <summary>
    /// Gives the click sound to every button and toggle in the widget, for those whose rules play none.
    /// </summary>
    public static SceneObject Clicking(this SceneObject widget) => widget.Add(new ButtonSound
    {
        buttons = widget.GetAllInChildren<Button>(includeInactive: true),
        toggles = widget.GetAllInChildren<Toggle>(includeInactive: true),
    }).Owner;

    /// <summary>
    /// One of a group of tabs: gold while it is chosen, and of the same look whether interactable or not.
    /// </summary>
    public static SceneObject Tab(float width, float height, ToggleGroup group, out Toggle toggle, SceneObject content)
    {
        var face = Box(width, height,
            Plate(Plates.Button(Palette.Wood)).Out(out var off),
            Plate(Plates.Button(Palette.Gold)).Out(out var on),
            content.At(Anchor.Center, 0, Plates.Lip / 2));
        return Squashing(face, toggle = new Toggle { Group = group, OnMark = on, OffMark = off });
    }

    /// <summary>
    /// A sliding switch that follows the bool "IsActive", through the states "Switch_On" and "Switch_Off".
    /// </summary>
    public static SceneObject Switch(out Button button, out Animator animator)
    {
        const string isActive = "IsActive";
        const float travel = 48;
        var track = Bar(200, 76, Palette.Green, out var lamp);
        var knob = Icon(Plates.RoundButton(Palette.Ivory), 104);
        var widget = Pressable(Box(220, 116, track, knob), out button);

        float Read() => knob.Rect!.AnchoredPosition.X / travel;
        void Write(float side)
        {
            knob.Rect!.AnchoredPosition = new Vector2(side * travel, 0);
            lamp.Color = Color.Lerp(Palette.Grey, Palette.Green, Maths.Clamp01((side + 1) / 2));
        }

        animator = widget.Add(new Animator(
            new Clip("Switch_Off").Drive(Write, (0, -1)),
            new Clip("Switch_On").Drive(Write, (0, 1)),
            new Clip("Turning on").OnBool(isActive, true, "Switch_Off", "Turning off")
                .Drive(Read, Write, (0.16f, 1, Ease.OutBack)).Then("Switch_On"),
            new Clip("Turning off").OnBool(isActive, false, "Switch_On", "Turning on")
                .Drive(Read, Write, (0.16f, -1, Ease.OutBack)).Then("Switch_Off")));
        return widget;
    }

    private static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Confirm => Palette.Green,
        Tone.Ad => Palette.Blue,
        _ => Palette.Orange,
    };

    private static SceneObject Key(
        Vector2 size, Func<Color, Sprite> plateOf, Color color, SceneObject content, out Button button)
    {
        var face = Node("Button", size).Containing(
            Plate(plateOf(color)).Out(out Image plate),
            content.At(Anchor.Center, 0, Plates.Lip / 2));
        var widget = Pressable(face, out button);
        button.OnInteractableChanged += interactable => plate.Sprite = plateOf(interactable ? color : Palette.Grey);
        return widget;
    }

    private static SceneObject Squashing(SceneObject face, Selectable control)
    {
        var root = Holder(face);
        root.Add(control);

        // This one only hears the pointer, and passes it on to the face's.
        root.Add(new UITransition());
        Transition(face, Motions.Squash);
        return root;
    }
}
