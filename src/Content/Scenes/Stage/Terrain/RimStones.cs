namespace Dunecomber.Content;

/// <summary>
/// Shows a stretch of the stage's rocky rim, once the marker that carries it has been put in its place.
/// </summary>
internal sealed class RimStones : Component
{
    /// <summary>Markers are squashed to between a fifth and a half of their height.</summary>
    private const float Stretch = 2.5f;

    protected override void OnFirstFrame()
    {
        var rims = Biome.Current.Scenery.Rims;
        Owner.LocalScale = new Vector3(1, Stretch, 1);
        Owner.Add(new MeshRenderer(rims[Owner.Parent!.SiblingIndex % rims.Count]));
    }
}
