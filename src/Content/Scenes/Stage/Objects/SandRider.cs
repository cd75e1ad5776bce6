namespace Dunecomber.Content;

/// <summary>Lifts its object out of whatever sand lies over its parent, and lets it down as that is dug away.</summary>
internal sealed class SandRider : Component
{
    private const float Briskness = 12;

    /// <summary>How deep it may lie in the sand.</summary>
    public float draught;

    protected override void OnFrame()
    {
        float wanted = MathF.Max(0, Sand.Main.HeightAt(Owner.Parent!.Position) - draught);
        float height = Owner.LocalPosition.Y;
        if (MathF.Abs(wanted - height) > 0.001f)
            Owner.LocalPosition = Vector3.UnitY * Maths.Lerp(wanted, height, MathF.Exp(-Briskness * Clock.DeltaTime));
    }
}
