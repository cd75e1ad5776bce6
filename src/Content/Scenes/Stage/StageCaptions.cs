using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// What is announced as a stage begins and as it is completed. Neither takes the pointer or stays in the way.
/// </summary>
internal static class StageCaptions
{
    /// <summary>When the opening banner leaves the foot of the screen to the tutorial's advice.</summary>
    public const float StartOver = 3.2f;

    /// <summary>Below the vehicle, since the gate is above it.</summary>
    private const float CompletionTop = 1290;

    private const float CompletionOver = 2.6f;

    /// <param name="blocks">Is given the number of blocks to find.</param>
    public static SceneObject Start(out Label blocks)
    {
        var banner = Ribbon("", Palette.Orange, out _, width: 640).Containing(
            Row(14,
                Caption("Dig up", 58),
                Icon(Icons.Bone, 96),
                Caption("x0", out blocks, 66).Sized(120, 86).Aligned(TextAlignment.Left)).At(Anchor.Center, 10, 18));
        banner.Claiming(Precedence.Announcement, clears: true);
        return Overlay(Order.Hud, SafeArea(Passing(banner.At(Anchor.Bottom, 0, 10), from: 0.4f, until: StartOver)))
            .Untouchable();
    }

    /// <summary>It starts inactive. Once its banner has gone, a small note at the foot of the screen remains.</summary>
    public static SceneObject Completion()
    {
        var banner = Box(900, 300,
            Rays(480, Palette.Gold).At(Anchor.Center, 0, 40),
            Icon(Icons.Bone, 190).At(Anchor.Top),
            Ribbon("Level complete!", Palette.Green, out _, width: 820).At(Anchor.Bottom))
            .Claiming(Precedence.Announcement, clears: true);
        var note = Row(12, Icon(Icons.Check, 70).Tinted(Palette.Green), Caption("All found! Head for the gate", 42));
        var pill = Box(note.Rect!.Size.X + 60, 96, Plate(Plates.Pill), note).Claiming(Precedence.Advice)
            .At(Anchor.Bottom, 0, 16);
        return Overlay(Order.Hud, Passing(banner.At(Anchor.Top, 0, -CompletionTop), from: 0, until: CompletionOver),
            SafeArea(Passing(pill, from: CompletionOver))).Untouchable().Inactive();
    }

    /// <summary>
    /// Pops in and shrinks away at these times. Its clock waits for the popup of a find, which would hide it.
    /// </summary>
    public static SceneObject Passing(SceneObject banner, float from, float until = float.MaxValue)
    {
        var shown = banner.ShownOn("Show", "Hide", out var animator);
        return shown.Add(new Showing { animator = animator, from = from, until = until }).Owner;
    }

    private sealed class Showing : Component
    {
        public required Animator animator;
        public required float from, until;

        private float _time;

        protected override void OnFrame()
        {
            if (!InputManager.Main.IsActive)
                return;
            float before = _time;
            _time += Clock.DeltaTime;
            if (before <= from && _time > from)
                animator.SetTrigger("Show");
            if (_time <= until)
                return;
            animator.SetTrigger("Hide");
            Enabled = false;
        }
    }
}
