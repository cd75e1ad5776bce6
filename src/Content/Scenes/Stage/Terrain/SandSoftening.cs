namespace Dunecomber.Content;

/// <summary>Lets a hard layer's cracks fade away when the power reaches it, where the rules switch at once.</summary>
internal sealed class SandSoftening : Component
{
    /// <summary>The sand shader's property for how far its look trails behind the power level.</summary>
    private const string PowerLag = "_PowerLag";

    private const float LayersPerSecond = 1.25f;

    private float? _shownLevel;

    protected override void OnLateFrame()
    {
        if (Owner.Get<MeshRenderer>()?.OwnMaterial.Floats is not { } shading
            || !shading.TryGetValue(Sand.BlockPowerLevel, out float level))
            return;
        float step = Clock.DeltaTime * LayersPerSecond / shading[Sand.BlockSandDepthDivideCount];
        _shownLevel = MathF.Min(level, (_shownLevel ?? level) + step);
        shading[PowerLag] = level - _shownLevel.Value;
    }
}
