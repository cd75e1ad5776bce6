namespace Dunecomber.Content;

/// <summary>Lifts its object out of whatever sand lies over its parent, and lets it down as that is dug away.</summary>
internal sealed class SandRider : Component
{
    private const float Briskness = 24;

    /// <summary>How deep it may lie in the sand.</summary>
    public float draught;

    /// <summary>
    /// How far its base reaches to each side. It rests on the lowest sand there, so no corner hangs in the air.
    /// </summary>
    public float footing;

    protected override void OnFrame()
    {
        var (sand, place) = (Sand.Main, Owner.Parent!.Position);
        float lowest = sand.HeightAt(place);
        if (footing > 0)
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                lowest = MathF.Min(lowest, sand.HeightAt(place + side * footing));
        }
        float wanted = MathF.Max(0, lowest - draught);
        float height = Owner.LocalPosition.Y;
        if (MathF.Abs(wanted - height) > 0.001f)
            Owner.LocalPosition = Vector3.UnitY * Maths.Damp(height, wanted, Briskness, Clock.DeltaTime);
    }
}
