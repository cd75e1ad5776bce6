using Quillon.Sable.Transition;

namespace Dunecomber.Content;

// Coming, going and drawing the eye. These wrap the widget and return the wrapper: hide, move or hand out that.
public static partial class Widgets
{
    private const float EntranceTime = 0.32f;
    private const float ExitTime = 0.18f;

    /// <summary>Pops in whenever it is activated.</summary>
    public static SceneObject Popping(this SceneObject widget) => Entering(widget, Motions.Pop);

    /// <summary>Plays one of the endless <see cref="Motions"/>.</summary>
    public static SceneObject Moving(this SceneObject widget, UIAnimationPreset motion)
    {
        var mover = Holder(widget);
        mover.Add(new UIAnimation { m_PlayOnAwake = true, m_AnimationData = { m_Preset = motion } });
        return Holder(mover);
    }

    /// <summary>Shown by one trigger and hidden by another, in the states "Hidden", "Shown" and "Leaving".</summary>
    /// <param name="from">The offset that it slides in from. Without one it grows on the spot.</param>
    public static SceneObject ShownOn(
        this SceneObject widget, string show, string hide, out Animator animator, Vector2 from = default) =>
        Revealed(widget, from, clip => clip.OnTrigger(show), clip => clip.OnTrigger(hide, "Shown"), out animator);

    /// <summary>As <see cref="ShownOn"/>, but shown while a bool is set.</summary>
    public static SceneObject ShownWhile(
        this SceneObject widget, string parameter, out Animator animator, Vector2 from = default) =>
        Revealed(widget, from, clip => clip.OnBool(parameter, true, "Hidden", "Leaving"),
            clip => clip.OnBool(parameter, false, "Shown"), out animator);

    /// <summary>A beating red mark for the corner of something that wants attention.</summary>
    public static SceneObject Badge() => Entering(Icon(Icons.Warning, 64), Motions.Beat).At(Anchor.TopRight, 16, 16);

    /// <summary>A bobbing hand whose fingertip touches the widget's position.</summary>
    /// <param name="degrees">Anticlockwise from pointing up.</param>
    public static SceneObject Hand(float degrees = 25, float size = 170)
    {
        var offset = (Anchor.Center - Icons.HandTip) * size;
        var hand = Icon(Icons.Hand, size).At(Anchor.Center, offset.X, offset.Y).Moving(Motions.Bob);
        return Box(0, 0, Box(0, 0, hand).Tilted(degrees)).Popping();
    }

    /// <summary>A speech bubble whose tail points out of one side, to the edge of its rectangle there.</summary>
    /// <param name="side">Such as <see cref="Anchor.Bottom"/>.</param>
    public static SceneObject Bubble(string text, out Label label, Vector2 side)
    {
        const float tail = 34, tailLength = 48;
        var outward = 2 * (side - Anchor.Center);
        var (margin, lower) = (Vector2.Max(outward, Vector2.Zero) * tail, Vector2.Max(-outward, Vector2.Zero) * tail);
        var size = Text(text, out label, 46).Rect!.Size + new Vector2(64, 60) + margin + lower;

        // The tail's picture points down; turned about its middle, which stays half its length in from the edge.
        float degrees = MathF.Atan2(outward.X, -outward.Y) * 180 / MathF.PI;
        var shift = outward * (MathF.Abs(outward.X) * (72 - tailLength) / 2);
        return Box(size.X, size.Y,
            Plate(Plates.Bubble).Stretched(lower.X, lower.Y, margin.X, margin.Y),
            Plate(Plates.BubbleTail).Sized(72, tailLength).At(side, shift.X, shift.Y).Tilted(degrees),
            label.Owner.Stretched(30 + lower.X, 24 + lower.Y, 30 + margin.X, 20 + margin.Y)).Popping();
    }

    private static UITransition Transition(SceneObject widget, UITransitionPreset preset) =>
        widget.Add(new UnturnedTransition { m_TransitionData = { m_Preset = preset } });

    private static SceneObject Entering(SceneObject widget, UITransitionPreset preset)
    {
        var mover = Holder(widget);
        Fader(mover);
        var transition = Transition(mover, preset);
        transition.m_StateOnEnable = UITransition.StateOnEnable.ShowAlways;

        // Under a dialog's or a button's transition it would never play by itself.
        transition.ignoreHierarchy = true;
        return Holder(mover);
    }

    private static SceneObject Revealed(
        SceneObject widget, Vector2 from, Func<Clip, Clip> onShow, Func<Clip, Clip> onHide, out Animator animator)
    {
        var mover = Holder(widget).Inactive();
        var root = Holder(mover);
        var fader = Fader(mover);
        var shield = root.Add(new AlphaGroup { TakesPointer = false });
        float shown = 0;

        void Pose(float share)
        {
            shown = share;
            fader.Alpha = Maths.Clamp01(share * 3);
            if (from == default)
                mover.LocalScale = new Vector3(share, share, 1);
            else
                mover.Rect!.AnchoredPosition = from * (1 - share);
        }

        animator = root.Add(new Animator(
            new Clip("Hidden").Hide(mover).Drive(Pose, (0, 0)),
            onShow(new Clip("Shown")).Show(mover).Disable(shield)
                .Drive(() => shown, Pose, (EntranceTime, 1, Ease.OutBack)),
            onHide(new Clip("Leaving")).Enable(shield).Drive(() => shown, Pose, (ExitTime, 0, Ease.InQuad))
                .Then("Hidden")));
        return root;
    }
}
