/*
 * Builds the same title screen for two scenes in a row, each time from scratch through one private
 * method. Each builder passes the returned status line to its own scene's component, which can
 * then report progress on it. The second builder also adds the game values, the sound rig, the ad
 * countdown and a loader for the game scene. A motion component on each overlay works out its
 * poses from the clock alone and keeps no state, so the second copy starts in the pose the first
 * one left.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The two scenes of the start. They show one title screen, so the player sees no switch.</summary>
internal static class TitleScenes
{
    private const string FirstStatus = "Ads";

    /// <summary>The largest pictures of the first frame.</summary>
    public static Sprite[] Pictures =>
        [TitleArt.Logo, Vista.Golden.Dunes, TitleArt.Truck, TitleArt.Find, TitleArt.Sun, Icons.Sunburst];

    public static void BuildBoot() => new SceneObject(nameof(GDPR)).Add(new GDPR { statusMessage = TitleScreen() });

    public static void BuildInit()
    {
        GameValues.Add();
        SoundRig.Add();
        AdScreens.Countdown();
        new SceneObject("First stage").Add(new Upcoming
        {
            Materials = [Biome.GoldenDunes.GroundMaterial, Biome.GoldenDunes.SandMaterial],
        });
        new SceneObject(nameof(Startup))
            .Add(new Startup { initMessage = TitleScreen(), loader = Loader(SceneNames.Game) });
    }

    /// <returns>The status line.</returns>
    private static Label TitleScreen()
    {
        var overlay = Overlay(Order.Hud,
            Backdrop(Vista.Golden,
                Icon(Icons.Sunburst, 1500).Tinted(Color.White.WithAlpha(0.55f)).At(Anchor.Center, 230, -110)
                    .Out(out var rays),
                Picture(TitleArt.Sun, scale: 1.2f).At(Anchor.Center, 230, -110),
                Group(
                    Picture(Vista.Cloud).At(Anchor.TopLeft, 50, -90),
                    Picture(Vista.Cloud, scale: 0.65f).At(Anchor.TopRight, -90, -170),
                    Picture(Vista.Cloud, scale: 0.8f).At(Anchor.Left, 40, 10)).Out(out var clouds)),
            Picture(TitleArt.Logo).At(Anchor.Top, 0, -260),
            Picture(TitleArt.Find, scale: 0.9f).At(Anchor.BottomRight, -50, 400),
            Picture(TitleArt.Truck).Tilted(3).At(Anchor.BottomLeft, 130, 400).Out(out var truck),
            Row(14, Icon(Icons.Spinner, 60).Out(out var spinner), Caption("Loading", 52)).At(Anchor.Bottom, 0, 222),
            Caption("", out var status, 34).Sized(900, 48).At(Anchor.Bottom, 0, 170));
        // Set here for both scenes, so the line reads the same on either side of the switch until
        // a component writes to it.
        status.Text = FirstStatus;
        overlay.Add(new TitleMotion { rays = rays, clouds = clouds, truck = truck, spinner = spinner });
        return status;
    }

    /// <summary>Poses everything by the time since launch, which runs on through the switch.</summary>
    private sealed class TitleMotion : Component
    {
        public required SceneObject rays;
        public required SceneObject clouds;
        public required SceneObject truck;
        public required SceneObject spinner;

        protected override void OnFrame()
        {
            float time = Clock.Time;
            // The angle comes from the total time, not from a step added per frame, so frame rate
            // has no effect. At 5 degrees a second a turn takes 72 seconds, while the spinner
            // below takes one second.
            rays.Tilted(-5 * time);
            spinner.Tilted(-360 * time);
            // Moves the group that holds the three clouds, so they drift as one, up to 50 either
            // way in about 25 seconds. It overwrites the group's whole position, so an offset
            // given in the layout would be lost.
            clouds.Rect!.AnchoredPosition = new Vector2(50 * MathF.Sin(0.25f * time), 0);
            // An engine's shake: about 3.5 beats a second, with the height between 0.988 and
            // 1.012. Only the scale is written, so the tilt from the layout stays.
            truck.LocalScale = new Vector3(1, 1 + 0.012f * MathF.Sin(22 * time), 1);
        }
    }
}
