namespace Dunecomber.Content;

/// <summary>
/// The recipes of what the stage builder scatters over the field, each for <see cref="Template.Of{T}"/>. The builder
/// leaves no sand over their colliders, or half of it over those of things that are to be dug up. Here: the pickups.
/// </summary>
internal static partial class StageObjects
{
    private const float HoverHeight = 0.5f;

    public static Gear Gear()
    {
        var (root, trigger) = Pickup(nameof(Gear), PickupModels.Gear, reach: 0.6f, lean: -48);
        return root.Add(new Gear { trigger = trigger });
    }

    public static Gem Gem()
    {
        var (root, trigger) = Pickup(nameof(Gem), PickupModels.Gem, reach: 0.5f, lean: 24);
        return root.Add(new Gem { trigger = trigger });
    }

    /// <param name="lean">The pitch of the axis that it spins about, which shows its outline to the camera.</param>
    private static (SceneObject Root, Collider Trigger) Pickup(string name, Mesh mesh, float reach, float lean)
    {
        var root = Root(name, reach, out var trigger, isBuried: true);
        var rider = Rider(root, draught: 0.25f);
        var figure = rider.Child("Figure", Vector3.UnitY * HoverHeight);
        var axis = figure.Child("Axis");
        axis.LocalRotation = Rotations.Euler(lean, 0, 0);
        axis.Model("Model", mesh, material: PickupModels.Shiny).Owner
            .Add(new Rotate { speed = 100, initialRandom = true });
        Effects.Glint(figure);
        figure.Add(new Animator(
            new Clip("Bob").Shift(axis, Vector3.UnitY * 0.1f, (0, 0), (0.9f, 1), (1.8f, 0)).Looping()));
        root.Add(new PickupFigure { rider = rider.Get<SandRider>()!, figure = figure });
        return (root, trigger);
    }

    private static SceneObject Rider(SceneObject parent, float draught, float footing = 0) =>
        parent.Child("Rider").Add(new SandRider { draught = draught, footing = footing }).Owner;

    /// <summary>
    /// What stops the vehicle while its object shows and the collider is enabled. On a layer of its own, it plays no
    /// part in the layout, the sand or the paths.
    /// </summary>
    private static void Solid(SceneObject parent, Collider collider) =>
        parent.Child("Solid").Add(collider).Owner.Layer = Layers.Building;

    /// <param name="reach">The radius in which the vehicle touches it, and of its hollow in the sand.</param>
    private static SceneObject Root(string name, float reach, out Collider trigger, bool isBuried = false)
    {
        var root = new SceneObject(name) { Layer = Layers.StageObject, Tag = isBuried ? Sand.DigItemTag : "" };
        trigger = root.Add(new SphereCollider { Radius = reach, IsTrigger = true });
        return root;
    }
}
