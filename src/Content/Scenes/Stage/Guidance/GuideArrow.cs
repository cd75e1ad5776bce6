using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

internal static class GuideArrow
{
    /// <summary>About what the arrow covers on the screen, in units, whichever way it points.</summary>
    private const float Span = 1;

    /// <summary>From the vehicle: above the sand, and clear of its nozzle.</summary>
    private static readonly Vector3 Offset = new(0, 1, 2.2f);

    /// <summary>How much farther out it stands when it points down the screen, to clear the gauge.</summary>
    private const float PastGauge = 0.8f;

    /// <summary>An arrow that circles the vehicle. It is hidden until it has a target.</summary>
    public static ArrowManager Add(SceneObject vehicle)
    {
        var root = vehicle.Child("GuideArrow").Inactive();
        var arrow = root.Child("Berth").Add(new GaugeBerth()).Owner.Model("Arrow", GateModels.GuideArrow, Offset);

        // It is the way to go, so the gauge and the full sign keep off where it lies.
        WorldPanel(Span, Box(100, 100).Claiming(Precedence.Vehicle), drawsOverScene: false)
            .Untouchable().SetParent(arrow.Owner, keepWorldPlacement: false);
        root.Add(new Animator(
            new Clip("Appearing").Scale(arrow.Owner, (0, 0), (0.3f, 1, Ease.OutBack)).Then("Nudging"),
            new Clip("Nudging").Shift(arrow.Owner, Vector3.UnitZ * 0.22f, (0, 0), (0.4f, 1), (0.8f, 0)).Looping())
        {
            RestartsWhenShown = true,
        });
        return root.Add(new ArrowManager { arrow = arrow });
    }

    private sealed class GaugeBerth : Component
    {
        protected override void OnLateFrame() =>
            Owner.LocalPosition = Vector3.UnitZ * (PastGauge * Maths.Clamp01(-1.5f * Owner.Forward.Z));
    }
}
