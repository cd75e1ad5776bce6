/*
 * Assembles two stage objects: a stone with gems set around it, and a pad whose detonator and
 * meters show a launch. Each recipe begins with Root, which makes the object and its touch sphere,
 * hangs models and effects below it, and ends by adding the component that receives references to
 * those parts. The gems come from the Gem recipe and wait inactive under the stone's root.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

// The gem stone and its launcher pad.
internal static partial class StageObjects
{
    private const int GemsInStone = 5;
    /// <summary>
    /// Far below the -100 of the stage's idle views, so at this value the stone's view yields to
    /// them.
    /// </summary>
    private const int IdleCameraPriority = -2500;
    private const float StoneViewPitch = 50, StoneViewDistance = 15;

    /// <summary>Narrow in x, so that the gems of a stone by the fence land within the vehicle's reach.</summary>
    private static readonly Vector3 GemSpread = new(0.85f, 0, 1.25f);

    public static GemStone GemStone()
    {
        var root = Root(nameof(GemStone), reach: 1, out _);
        root.Model("Rubble", GemStoneModels.Rubble).CastsShadow = false;
        var rock = root.Child("Rock");
        var boulder = Rider(rock, draught: 0)
            .Model("Boulder", GemStoneModels.Boulder, material: PickupModels.Shiny).Owner;
        Effects.Glint(boulder.Child("Crystals", Vector3.UnitY), radius: 0.55f);

        // So low that the casts for the gems' landing spots pass over it.
        rock.Layer = Layers.Prop;
        rock.Add(new BoxCollider { Size = new Vector3(0.8f, 0.4f, 0.8f) });

        var view = root.Child("View");
        view.LocalRotation = Rotations.Euler(StoneViewPitch, 0, 0);
        // Forward follows from the rotation, which is therefore set first. Backing off 15 units at
        // a pitch of 50 puts the view about 12 up and 9.6 behind.
        view.LocalPosition = Vector3.UnitY * HoverHeight - view.Forward * StoneViewDistance;

        return root.Add(new GemStone
        {
            gems = [.. Enumerable.Range(0, GemsInStone).Select(Enclosed)],
            lineRenderer = rock.Child("Fuse").Add(GemStoneModels.Fuse()),
            vCam = view.Add(new VirtualCamera { Priority = IdleCameraPriority }),
            stoneObject = rock,
            mask = Layers.Prop,
        });

        Gem Enclosed(int number)
        {
            // Numbers 0 to 4 give yaws 72 degrees apart, and the spread flattens their circle: gem
            // 0 lies 1.25 along z, gem 1 about 0.81 sideways and 0.39 along z.
            var gem = Gem();
            root.Containing(gem.Owner.Inactive());
            gem.Owner.LocalPosition =
                GemSpread * Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(360f * number / GemsInStone));
            return gem;
        }
    }

    public static GemStoneLauncher Launcher()
    {
        var root = Root(nameof(GemStoneLauncher), reach: 0.7f, out var trigger);
        // On the root's layer, this sphere widens the hollow in the sand. It reaches z 1.5 and so
        // takes in the detonator at 1.1, which the trigger's radius of 0.7 does not.
        var hollow = root.Child("Hollow", new Vector3(0, 0, 0.2f)).Add(new SphereCollider { Radius = 1.3f });
        hollow.Owner.Layer = root.Layer;
        root.Model("Pad", GemStoneModels.Pad).CastsShadow = false;
        var detonator = root.Model("Detonator", GemStoneModels.Detonator, new Vector3(0, 0, 1.1f)).Owner;
        var plunger = detonator.Model("Plunger", GemStoneModels.Plunger).Owner;
        var puff = Effects.DustPuff(root);

        var face = Box(300, 300,
            Icon(GemStoneModels.MeterRing, 300).Tinted(Palette.Dusk.WithAlpha(0.55f)),
            Icon(GemStoneModels.MeterRing, out var meter, 300).Tinted(Palette.Pink),
            Icon(Icons.Gem, 170).Out(out var prize),
            Icon(Icons.Check, 150).Inactive().Out(out var tick));
        face.Add(new Canvas { IsInWorld = true });
        root.Containing(face);
        face.LocalPosition = Vector3.UnitY * (GemStoneModels.PadHeight + 0.01f);
        face.LocalRotation = Rotations.Euler(90, 0, 0);
        face.LocalScale = new Vector3(1.7f * GemStoneModels.PadRadius / 300);

        var gauge = root.Child("Gauge", new Vector3(0, 2, 0.6f)).Inactive().Containing(WorldPanel(2.6f, Box(340, 100,
            Bar(290, 56, Palette.Pink, out var meterTop).At(Anchor.Right),
            Icon(Icons.Gem, 100).At(Anchor.Left)).Popping()));
        (meter.FillMethod, meter.FillAmount, meterTop.FillAmount) = (FillMethod.Clockwise, 0, 0);

        // The clips act on parts built above. In "Fired" the plunger rises until 0.12 and is
        // driven down by 0.2, just as the dust puffs, and the detonator is squashed right after,
        // at 0.26.
        var animator = root.Add(new Animator(
            new Clip("Ready").Scale(prize, (0, 1), (0.6f, 1.12f), (1.2f, 1)).Looping(),
            new Clip("Fired").OnTrigger(GemStoneLauncher.Fire).Hide(prize).Show(tick).Call(puff.Play, at: 0.2f)
                .Scale(tick, (0, 0), (0.3f, 1, Ease.OutBack))
                .Shift(plunger, Vector3.UnitY, (0.12f, 0.08f), (0.2f, -0.36f, Ease.InQuad))
                .Scale(detonator, (0.18f, 1), (0.26f, Squashed), (0.5f, 1, Ease.OutBack))));
        return root.Add(new GemStoneLauncher
        {
            animator = animator,
            trigger = trigger,
            meter = meter,
            meterTop = meterTop,
            meterTopObject = gauge,
        });
    }
}
