/*
 * Assembles the gold mine and the chest, and scripts their motion as animator clips. In both, the
 * root keeps the touch sphere while the visible parts hang from a rider that follows the sand's
 * height. The mine passes from buried to appearing, paying and done, the chest from shut to open
 * and done, on triggers named by Bonus and RewardChest. Those components receive only the
 * animator, so a change to the look belongs in the clips here.
 */
namespace Dunecomber.Content;

// The gold mine and the chest. A resumed stage enters their last clips directly, so those set the whole pose.
internal static partial class StageObjects
{
    private const float LidOpen = 112;

    /// <summary>Backward, so that the camera looks into the mouth.</summary>
    private const float KnollLean = 16;

    /// <summary>
    /// This and the next roughly keep the volume, at 1.09 and 0.94 of it, so a body seems to give
    /// rather than to grow. The launcher's detonator uses this one too.
    /// </summary>
    private static readonly Vector3 Squashed = new(1.18f, 0.78f, 1.18f);
    private static readonly Vector3 Stretched = new(0.9f, 1.16f, 0.9f);

    public static Bonus GoldMine()
    {
        var root = Root("GoldMine", reach: 1, out _, isBuried: true);
        // The rider settles 0.05 below the lowest of five sand heights, taken at its centre and
        // 0.2 to each side. With sand at 1 and a dip to 0.8 on one side, it rests at 0.75.
        var rider = Rider(root, draught: 0.05f, footing: 0.2f);
        var clue = rider.Model("Clue", GoldMineModels.Nuggets, material: PickupModels.Shiny).Owner;
        clue.Model("Pickaxe", GoldMineModels.Pickaxe, new Vector3(0.1f, 0, 0.1f));
        Effects.Glint(clue.Child("Top", Vector3.UnitY * 0.3f));

        // Veins, boards, haul and the solid sphere all hang from the knoll, so they lean, scale
        // and hide with it. The clue stays outside, since it shows while the knoll is hidden.
        var knoll = rider.Model("Knoll", GoldMineModels.Knoll, new Vector3(0, 0, 0.3f)).Owner;
        knoll.LocalRotation = Rotations.Euler(KnollLean, 0, 0);

        // Small enough that the vehicle, stopped at it from any side, still stands in the mine's reach.
        Solid(knoll, new SphereCollider { Radius = 0.6f });
        var veins = knoll.Model("Veins", GoldMineModels.Veins, material: PickupModels.Shiny).Owner;
        Effects.Glint(veins.Child("Top", Vector3.UnitY * 0.9f), radius: 0.7f);
        var boards = knoll.Model("Boards", GoldMineModels.Boards, new Vector3(0, 0.5f, -0.44f)).Owner;
        var haul = knoll.Model("Haul", GoldMineModels.Nuggets, new Vector3(0, 0.1f, -0.6f)).Owner;
        var puff = Effects.DustPuff(rider);
        var coins = Effects.CoinShower(rider.Child("Top", Vector3.UnitY));

        // "Paying" is timed around 1.2, just after the rumble: the boards swell and vanish by
        // 1.35, while dust and haul appear. The haul's scale is held at 0 until then, and it has
        // shrunk away again by 2.3.
        var animator = root.Add(new Animator(
            new Clip("Buried").Hide(knoll).Hide(haul),
            new Clip(Bonus.AppearState).OnTrigger(Bonus.Appear, "Buried").Hide(clue).Show(knoll).Hide(haul)
                .Call(puff.Play)
                .Scale(knoll, (0, new Vector3(0.6f, 0, 0.6f)), (0.25f, Stretched, Ease.OutQuad),
                    (0.5f, 1, Ease.OutBack)),
            Rumbling(new Clip("Paying"), knoll).OnTrigger(Bonus.Open).Show(haul, at: 1.2f)
                .Call(puff.Play, at: 1.2f).Call(coins.Play, at: 1.3f)
                .Scale(boards, (1.1f, 1), (1.2f, 1.3f), (1.35f, 0))
                .Scale(haul, (0, 0), (1.2f, 0), (1.5f, 1.2f, Ease.OutBack), (2, 1.2f), (2.3f, 0, Ease.InQuad))
                .Scale(veins, (2, 1), (2.4f, 0.4f)),
            new Clip(Bonus.DoneState).OnTrigger(Bonus.Done).Hide(clue).Show(knoll).Hide(veins).Hide(boards).Hide(haul)
                .Scale(knoll, (0.4f, new Vector3(0.8f, 0.6f, 0.8f), Ease.OutBounce))));
        return root.Add(new Bonus { animator = animator });
    }

    public static RewardChest Chest()
    {
        var root = Root("ToolBox", reach: 1, out _);
        var body = Rider(root, draught: 0.04f, footing: 0.35f).Model("Case", ChestModels.Case, yaw: -14).Owner;
        var lid = body.Model("Lid", ChestModels.Lid, ChestModels.Hinge).Owner;
        var tools = body.Model("Tools", ChestModels.Tools, Vector3.UnitY * 0.38f, material: PickupModels.Shiny).Owner;
        var glint = Effects.Glint(body.Child("Top", Vector3.UnitY * 0.7f), radius: 0.55f).Owner;
        var puff = Effects.DustPuff(root);

        // The last clip turns the lid from LidOpen, where the opening clip leaves it, so the two
        // must agree. It drops on to 162 degrees while the tools shrink away, hidden at 0.25 as
        // they reach 0.
        var animator = root.Add(new Animator(
            new Clip("Shut").Hide(tools).Looping()
                .Scale(body, (0, 1), (1.6f, 1), (1.72f, Squashed), (1.86f, Stretched), (2.1f, 1, Ease.OutBack)),
            new Clip(RewardChest.OpenState).OnTrigger(RewardChest.Open, "Shut").Show(tools)
                .Scale(body, (0, 1), (0.1f, Squashed), (0.22f, Stretched), (0.45f, 1, Ease.OutBack))
                .Turn(lid, Vector3.UnitX, (0, 0), (0.1f, 0), (0.45f, LidOpen, Ease.OutBack))
                .Scale(tools, (0, 0), (0.2f, 0), (0.5f, 1, Ease.OutBack)),
            new Clip(RewardChest.DoneState).OnTrigger(RewardChest.Done).Hide(glint).Hide(tools, at: 0.25f)
                .Call(puff.Play)
                .Scale(body, (0.1f, Squashed), (0.4f, 0.85f, Ease.OutBack))
                .Turn(lid, Vector3.UnitX, (0, LidOpen), (0.5f, LidOpen + 50, Ease.OutBounce))
                .Scale(tools, (0.25f, 0, Ease.InQuad))));
        return root.Add(new RewardChest { animator = animator });
    }

    /// <summary>Shakes harder and harder, and ends with a jolt.</summary>
    private static Clip Rumbling(Clip clip, SceneObject knoll) => clip
        .Turn(knoll, Vector3.UnitZ, [.. Enumerable.Range(0, 16).Select(Shake), (1.12f, 0)])
        .Scale(knoll, (0, 1), (1.1f, Squashed), (1.25f, Stretched), (1.6f, 1, Ease.OutBack));

    /// <summary>
    /// The swing grows by 0.35 a step and changes sides: step 4 is -1.4 at 0.28 seconds, step 15 is
    /// 5.25 at 1.05. The closing key at 1.12 falls where step 16 would.
    /// </summary>
    private static Keyframe Shake(int number) => (number * 0.07f, number * (number % 2 == 0 ? -0.35f : 0.35f));
}
