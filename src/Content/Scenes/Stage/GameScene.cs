/*
 * Assembles the dig stage in order of dependence: each builder returns the controls that later
 * ones need, and local variables carry them along. The vehicle, cameras and player come first,
 * then the camp, shop, gate and offers, then the tutorial that points at their buttons. The
 * terrain comes last, because its parts list gathers the results of nearly everything before it.
 */
namespace Dunecomber.Content;

/// <summary>The dig stage, put together from its parts.</summary>
internal static class GameScene
{
    public static void Build()
    {
        var settings = Assets.Load<StageSettings>(StageSettings.FileName);
        GameValues.Add();

        // Made empty at first: the cameras need something to follow, and the player in turn needs
        // the follow camera.
        var vehicle = new SceneObject("Vehicle") { LocalPosition = StageVehicle.Home };
        var cameras = StageCameras.Add(settings.Cameras, vehicle);
        var hud = new StageHud();
        var player = StageVehicle.Add(vehicle, settings.Vehicle, cameras.Follow, hud);
        GuideArrow.Add(vehicle);

        StageCamp.AddTents();
        StageCamp.AddSellArea();
        // The shop needs the finished player, and its three level buttons are looked up again
        // below as the tutorial's targets.
        var shop = ShopMenu.Add(StageCamp.AddWorkshop(), player);
        var gate = StageExit.Add();

        var trolleyControl = OfferSheets.Trolley();
        OfferSheets.GoldMine();
        OfferSheets.Chest();
        // The gate, the trolley's control and the side menu must already exist here, as the
        // tutorial keeps references to them.
        var tutorial = StageTutorial.Add(gate, HomeControl.Add(), trolleyControl, hud.SideMenu,
            ShopMenu.PlaceOf(shop.powerLevelButton),
            ShopMenu.PlaceOf(shop.rangeLevelButton),
            ShopMenu.PlaceOf(shop.stockLevelButton));

        // Must run before the effects are added, since the third effect is built inside the
        // popup's own stage.
        FossilPopup.Add(out var celebration);
        AddEffects(celebration);
        AdScreens.Offline();

        StageTerrain.Add(settings.Terrain, new StageParts
        {
            player = player,
            tutorial = tutorial,
            gate = gate,
            loader = Widgets.Loader(SceneNames.Game, covers: true),
            startCaption = StageCaptions.Start(out var blockCount),
            openingText = blockCount,
            progressText = hud.Progress,
            completeObject = StageCaptions.Completion(),
            completeVCam = cameras.Completion,
            group = cameras.Group,
            gearPrefab = Template.Of(StageObjects.Gear),
            gemPrefab = Template.Of(StageObjects.Gem),
            gemstonePrefab = Template.Of(StageObjects.GemStone),
            launcherPrefab = Template.Of(StageObjects.Launcher),
            bonusPrefab = Template.Of(StageObjects.GoldMine),
            chestPrefab = Template.Of(StageObjects.Chest),
            trolleyPrefab = Template.Of(StageObjects.Trolley),
        });
    }

    /// <summary>The rules play them by number: 1 as a gem stone bursts, 2 as a fossil is completed.</summary>
    private static void AddEffects(ParticleSystem celebration)
    {
        var root = new SceneObject(nameof(EffectManager));
        // The order of the array is the numbering, with the dust puff at 0. Append new effects at
        // the end, or the existing numbers shift.
        root.Add(new EffectManager { effects = [Effects.DustPuff(root), Effects.GemStoneBurst(root), celebration] });
    }
}
