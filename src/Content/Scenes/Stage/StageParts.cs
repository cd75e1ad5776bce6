namespace Dunecomber.Content;

/// <summary>What the stage builder takes from the rest of the scene, under the names of its fields.</summary>
internal sealed class StageParts
{
    public required Player player;
    public required Tutorial tutorial;
    public required Gate gate;
    public required SceneLoader loader;

    public required Label openingText, progressText;
    public required SceneObject startCaption, completeObject;
    public required VirtualCamera completeVCam;
    public required TargetGroup group;

    public required Gear gearPrefab;
    public required Gem gemPrefab;
    public required GemStone gemstonePrefab;
    public required GemStoneLauncher launcherPrefab;
    public required Bonus bonusPrefab;
    public required RewardChest chestPrefab;
    public required Trolley trolleyPrefab;
}
