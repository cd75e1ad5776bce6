namespace Dunecomber.Content;

/// <summary>The scene "Museum": the hall, its visitors and their coins, and the screens over them.</summary>
internal static class MuseumScene
{
    public const float ConfettiScale = 1.7f;

    private const float CameraPitch = 39, CameraDistance = 65, FieldOfView = 28, CameraLag = 0.16f;

    private static readonly Vector3 CameraAim = new(0, 0, 0.9f);

    public static void Build()
    {
        GameValues.Add();

        // First frames run in scene order, and these two must come before the offline profit's.
        var tutorial = new SceneObject("Tutorial");
        var hall = new MuseumHall(Assets.Load<MuseumPlan>(MuseumPlan.FileName));

        var rig = AddView();
        AddEffects();
        MuseumCrowd.AddVisitors();
        FossilLists.AddBook(out var book);
        var cancels = MuseumDialogs.Add();
        var header = MuseumHud.Add(hall.Rooms, rig, book);
        MuseumCrowd.AddCoins();
        MuseumOffers.AddBoosts();
        MuseumOffers.AddOfflineProfit(rig);
        MuseumGuide.AddTo(tutorial, hall.Rooms[0], cancels, header);
    }

    /// <returns>What the camera follows from room to room.</returns>
    private static SceneObject AddView()
    {
        var rig = new SceneObject("View");
        var tilt = Rotations.Euler(CameraPitch, 0, 0);
        var offset = CameraAim - Vector3.Transform(Vector3.UnitZ, tilt) * CameraDistance;
        new SceneObject("Room camera") { LocalRotation = tilt }
            .Add(new VirtualCamera { Follow = rig, Offset = offset, FieldOfView = FieldOfView, Damping = CameraLag });

        var camera = new SceneObject("Camera") { LocalPosition = offset, LocalRotation = tilt };
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 10, Far = 130, Background = Joinery.Terracotta });
        camera.Add(new CameraBrain());
        camera.Add(new Lighting
        {
            SunDirection = new Vector3(0.4f, -0.76f, 0.54f),
            Sun = new Color(0.35f, 0.31f, 0.21f),
            Sky = new Color(0.69f, 0.68f, 0.76f),
            Bounce = new Color(0.74f, 0.68f, 0.64f),
            Haze = Color.Clear,
            ShadowHeights = (0, 6),
        });
        return rig;
    }

    /// <summary>The first is for a pedestal that was bought; one for a fossil of each biome follows.</summary>
    private static void AddEffects()
    {
        var root = new SceneObject("Effects") { LocalScale = new Vector3(ConfettiScale) };
        root.Add(new EffectManager
        {
            effects =
            [
                Effects.Celebration(root),
                .. Biome.All.Select(biome =>
                    Effects.Celebration(root, biome.Colors.DeepSand, biome.Colors.Upland, Palette.Gold, Color.White)),
            ],
        });
    }
}
