/*
 * Builds the stage's exit: an arch with two doors, a trigger volume before it, and a dialog that
 * asks whether to move on. One animator on the root ties the doors, the chevrons and the volume
 * together, so the volume is off while the gate is closed and comes on as the doors swing. The
 * returned gate component holds that animator, the dialog's animator and buttons, and the loader
 * for the map.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The gate with its dialog and its loader. The stage builder moves it into the far fence.</summary>
internal static class StageExit
{
    /// <summary>
    /// In degrees. The doors turn by opposite signs, so they part to the same side.
    /// </summary>
    private const float DoorSwing = 68;

    /// <summary>The far wall has no gap, so the volume reaches this far into the field.</summary>
    private const float Reach = 1.1f;

    public static Gate Add()
    {
        var root = new SceneObject(nameof(Gate));
        root.Model("Arch", GateModels.Arch);
        var left = root.Model("LeftDoor", GateModels.Door, new Vector3(-GateModels.HalfOpening, 0, 0)).Owner;
        // The same model as the left door, turned by 180 degrees to face it from the other post.
        var right = root.Model("RightDoor", GateModels.Door, new Vector3(GateModels.HalfOpening, 0, 0), yaw: 180).Owner;
        var chevrons = root.Model("Chevrons", GateModels.Chevrons, new Vector3(0, 0.03f, -0.5f)).Owner;
        // A separate animator for the endless drift, so that it runs independently of the root's
        // clips, which only show, hide and scale the chevrons.
        chevrons.Add(new Animator(
            new Clip("Beckon").Shift(chevrons, Vector3.UnitZ * 0.3f, (0, 0), (0.5f, 1), (1, 0)).Looping()));
        var puff = Effects.DustPuff(root);

        // Its sign keeps the vehicle's gauge off, as the camp's signs do.
        var (signPlace, signWidth) = GateModels.Sign;
        // The box has no picture in it. It only claims the sign's place.
        var sign = WorldPanel(signWidth, Box(100, 100).Claiming(Precedence.Marking), drawsOverScene: false);
        sign.Untouchable().SetParent(root, keepWorldPlacement: false);
        sign.LocalPosition = signPlace;

        // With a reach of 1.1 it runs from -1.1 to 0 along z, ending at the gate's line. Its width
        // is 80 percent of the opening, as that is twice HalfOpening.
        var volume = root.Add(new BoxCollider
        {
            Center = new Vector3(0, 0.5f, -Reach / 2),
            Size = new Vector3(1.6f * GateModels.HalfOpening, 1, Reach),
            IsTrigger = true,
        });

        // Opening and Unlocked end in the same pose. The second takes 0.01 seconds and raises no
        // dust, so the gate simply appears open.
        var animator = root.Add(new Animator(
            new Clip("Closed").Disable(volume).Hide(chevrons),
            Swinging(new Clip("Opening").OnTrigger(Gate.Open, "Closed"), seconds: 1.2f).Call(puff.Play),
            Swinging(new Clip("Unlocked").OnTrigger(Gate.Unlock), seconds: 0.01f)));

        Sheet(Gate.IsEnable, out var dialog, Window("Next Stage", Palette.Green,
            Row(Well(220, 220, Icon(null, out var biome, 196)), Text("Leave this site and\nmove on to the next?", 46)),
            Row(Button("Stay", Tone.Plain, out var cancel), Button("Next", Tone.Confirm, out var next))).Clicking());

        return root.Add(new Gate
        {
            animator = animator,
            nextButton = next,
            cancelButton = cancel,
            dialogAnimator = dialog,
            loader = Loader(SceneNames.StageMap),
            nextMapImage = biome,
        });

        // Everything is timed from the length: for 1.2 seconds the volume and chevrons come on at
        // 0.6, and the chevrons stay at zero size until then and reach full size at 1.2.
        Clip Swinging(Clip clip, float seconds) => clip.Enable(volume, at: seconds / 2).Show(chevrons, at: seconds / 2)
            .Turn(left, Vector3.UnitY, (seconds, -DoorSwing, Ease.OutBounce))
            .Turn(right, Vector3.UnitY, (seconds, DoorSwing, Ease.OutBounce))
            .Scale(chevrons, (0, 0), (seconds / 2, 0), (seconds, 1, Ease.OutBack));
    }
}
