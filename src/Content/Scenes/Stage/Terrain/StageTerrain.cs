/*
 * Assembles the Sand component, which runs the field, and the objects that work with it. Add
 * copies the tuning values and the scene's parts into Sand, puts the fixed pieces under a Site
 * object and sets the land beside it. Little is computed here: StageLand waits for its first frame
 * to read the field's size from Sand, and BareGround finds the sand's cover through Cover.Current.
 */
namespace Dunecomber.Content;

/// <summary>
/// The ground, the light and the stage builder. The field begins at z = 0, and the camp lies before it.
/// </summary>
internal static class StageTerrain
{
    /// <summary>Where the fossils are assembled. The near fence stands 2.5 before it.</summary>
    public static Vector3 CompletePoint => new(0, 0, -4);

    /// <summary>Where every rail ends.</summary>
    private static Vector3 TrolleyEnd => new(-1.2f, 0, -0.8f);

    /// <summary>The right end of the start line; the left end mirrors it.</summary>
    private static Vector3 StartLineEnd => new(3.3f, 0, 0);

    /// <summary>
    /// Checks no values itself; StageSettings.Read has done so. The player in parts must already
    /// have its Truck below it, because StageLand looks it up.
    /// </summary>
    public static Sand Add(TerrainSettings settings, StageParts parts)
    {
        var site = new SceneObject("Site");
        // The two masks differ only in the rock layer: mask includes it, while maskRock, despite
        // its name, does not.
        var buried = LayerMask.Of(Layers.Fossil, Layers.StageObject, Layers.Prop, Layers.PropNoCollision);
        // Negating StartLineEnd mirrors the left flag only because its y and z are zero; with a z
        // of 1, the flags would stand at -1 and 1.
        var sand = new SceneObject("Sand").Add(new Sand
        {
            sx = settings.Sx,
            sz = settings.Sz,
            resolution = settings.Resolution,
            baseHeight = settings.BaseHeight,
            edge = settings.EdgeCurve,
            mask = new LayerMask(buried.Bits | LayerMask.Of(Layers.Rock).Bits),
            maskRock = buried,

            groundRenderer = site.Child("Ground").Add(new BareGround()),
            sandJson = site.Add(new SandDataJSON()),
            completePoint = site.Child("CompletePoint", CompletePoint),
            trolleyEndPint = site.Child("TrolleyEnd", TrolleyEnd),
            firstFence = site.Model("FirstFence", FenceModel.StartFlag, -StartLineEnd).Owner,
            lastFence = site.Model("LastFence", FenceModel.StartFlag, StartLineEnd, yaw: 180).Owner,
            agent = site.Child("Agent").Add(new NavAgent()),
            navMaskParent = site.Child("NavMasks"),
            navMaskPrefab = TerrainTemplates.NavMask(),
            fencePrefab = TerrainTemplates.FencePost(),
            sandDisablePrefab = TerrainTemplates.RockMarker(),

            player = parts.player,
            tutorial = parts.tutorial,
            gate = parts.gate,
            loader = parts.loader,
            openingText = parts.openingText,
            progressText = parts.progressText,
            startCaption = parts.startCaption,
            completeObject = parts.completeObject,
            completeVCam = parts.completeVCam,
            group = parts.group,
            gearPrefab = parts.gearPrefab,
            gemPrefab = parts.gemPrefab,
            gemstonePrefab = parts.gemstonePrefab,
            launcherPrefab = parts.launcherPrefab,
            bonusPrefab = parts.bonusPrefab,
            chestPrefab = parts.chestPrefab,
            trolleyPrefab = parts.trolleyPrefab,
        });
        // Has to sit on the sand's own object, since it looks for the mesh renderer on its owner.
        sand.Owner.Add(new SandSoftening());
        sand.Owner.Add(new Upcoming { Materials = [.. Biome.All.Select(biome => biome.SandMaterial)] });
        WallTape.AddTo(site);
        sand.Owner.Add(new SandCover(sand));
        new SceneObject("Land").Add(new StageLand { sand = sand });
        return sand;
    }
}
