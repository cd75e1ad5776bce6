/*
 * Drives the vehicle with a simulated finger and checks speed, turning, clicks, hints and
 * collisions. A press sets the centre of an on-screen stick, and the finger's distance and
 * direction from it decide how the vehicle moves. The tests start a stage, send touches or steer
 * directly, and compare the player's position and heading after single frames or longer runs.
 * Player and input are reached through static instances, so they can be read only once a stage has
 * started.
 */
namespace Dunecomber.Tests;

public sealed class SteeringTests
{
    private static readonly Vector2 Finger = new(540, 1100);

    /// <summary>
    /// Read anew at each use, so a test that needs an earlier position has to store it first.
    /// </summary>
    private static Vector3 Place => Player.Main.Owner.Position;

    private static float Yaw => Player.Main.Owner.Rotation.ToEuler().Y;

    /// <summary>
    /// Speed is proportional to the knob's distance: 96 gives 2 and 192 gives 4. Beyond 192 neither
    /// grows, so a travel of 400 changes nothing more.
    /// </summary>
    [Theory]
    [InlineData(96, 96, 2)]
    [InlineData(192, 192, 4)]
    [InlineData(400, 192, 4)]
    public void SpeedAndKnobFollowTheFingerUpToTheSticksLimit(float travel, float knob, float speed)
    {
        using var game = TestGame.Start(stored: [("stockLevel", 50)]);
        game.Press(Finger);
        game.MoveTo(Finger + new Vector2(0, travel));
        game.Run(0.8f);
        Assert.Equal(Finger, Player.Main.tapStartUI.Position.XY());
        Assert.Equal(Finger.Y + knob, Player.Main.tapCurrentUI.Position.Y, 0.01f);

        float before = Place.Z;
        game.Step();
        // The speed is measured over a single frame, after 0.8 s for the vehicle to settle.
        Assert.Equal(speed, (Place.Z - before) / Driver.FrameTime, 0.01f);

        game.Release(Finger);
        game.Step();
        Assert.False(Player.Main.tapStartUI.IsActive || Player.Main.tapCurrentUI.IsActive);
    }

    /// <summary>Also between two rows of posts nearer than the truck is long, which it turns into.</summary>
    [Theory]
    [InlineData(1, 22.5f, false)]
    [InlineData(-1, -90, false)]
    [InlineData(1, 22.5f, true)]
    [InlineData(-1, -90, true)]
    public void ARightTurnIsEasedAndALeftOneInstantButTheModelAlwaysEases(float side, float firstFrame, bool inALane)
    {
        const float LaneWidth = 1.3f;
        using var game = TestGame.Start();
        // Seven rows of two posts stand half a metre apart, from 1.5 behind the vehicle to 1.5
        // ahead. The post centres lie 0.75 to either side, and posts 0.2 wide leave the lane of
        // 1.3 between them.
        for (int post = 0; post < 2 * 7 && inALane; post++)
        {
            var offset = new Vector3((post % 2 - 0.5f) * (LaneWidth + 0.2f), 0, post / 2 * 0.5f - 1.5f);
            new SceneObject("Post") { Position = Place + offset, Layer = Layers.Prop }
                .Add(new BoxCollider { Size = new(0.2f, 1, 0.2f) });
        }
        game.Steer(new Vector2(side, 0));
        game.Step();
        // In the first frame a right turn covers a quarter of the 90 degrees and a left turn all
        // of them. The signed difference is needed because a yaw of 270 has to compare equal to
        // -90.
        Assert.Equal(firstFrame, Rotations.DeltaAngle(0, Yaw), 0.01f);

        var truck = Scene.Find<Truck>()!.Owner;
        // The model lags behind the vehicle's own heading, so after one frame it has turned
        // between 1 and 30 degrees to either side.
        Assert.InRange(Rotations.DeltaAngle(0, truck.Rotation.ToEuler().Y) * side, 1, 30);
        game.Run(0.7f);
        Assert.Equal(side, truck.Forward.X, 0.01f);
    }

    [Fact]
    public void SwitchingTheInputOffStopsTheVehicleDeadAndIsReportedOnce()
    {
        using var game = TestGame.Start();
        int reports = 0;
        InputManager.Main.OnDisable += () => reports++;
        game.Steer(Vector2.UnitY);
        game.Run(0.2f);

        InputManager.Main.SetActive(false);
        // The second call changes nothing and must not be reported again.
        InputManager.Main.SetActive(false);
        var stopped = Place;
        // No frame passes between switching off and on, and the finger is still steering. The
        // vehicle must stay put all the same, as the earlier touch does not carry over.
        InputManager.Main.SetActive(true);
        game.Run(0.5f);
        Assert.Equal((1, stopped), (reports, Place));
        Assert.False(Player.Main.tapStartUI.IsActive);
    }

    /// <summary>
    /// Each failing case breaks one limit: 0.35 s is too long even without travel, and a travel of
    /// 110 is too far even in 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 70, true)]
    [InlineData(0.35f, 0, false)]
    [InlineData(0.1f, 110, false)]
    public void OnlyAShortAndStillTouchIsAClick(float seconds, float travel, bool isClick)
    {
        using var game = TestGame.Start();
        bool clicked = false;
        InputManager.Main.OnClick = (_, _) => clicked = true;
        game.Drag(Finger, Finger + new Vector2(0, travel), seconds);
        Assert.Equal(isClick, clicked);
    }

    /// <summary>
    /// On stage 0 the hint appears at once, while stage 3 leaves the player idle for 19.5 s first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 19.5f)]
    public void TheSwipeHintShowsForAnIdlePlayerButNotOverTheShop(int stage, float firstWait)
    {
        using var game = TestGame.Start(stage);
        var hint = Player.Main.swipeToMove;
        float start = Clock.Time;
        game.RunUntil(() => hint.IsActive);
        Assert.Equal(firstWait, Clock.Time - start, 0.2f);

        game.DriveTo(Shop.Main);
        // Twelve seconds of standing in the open shop must not bring up the hint, yet it has to be
        // there one step after closing.
        game.Run(12);
        Assert.False(hint.IsActive);
        game.Tap(Shop.Main.closeButton);
        game.Step();
        Assert.True(hint.IsActive);
    }

    [Fact]
    public void TheBuildingsStopTheVehicleAndTheOpeningShotKeepsItInTheMiddleOfTheScreen()
    {
        using var game = TestGame.Start();
        var middle = Rect.Between(new Vector2(200, 500), new Vector2(880, 1200));
        var workshop = Scene.FindAll<SphereCollider>().Single(collider => collider.Owner.Name == "Workshop").Bounds;
        // The nearest the vehicle's centre may come is the workshop's half width plus its own
        // radius, less a hundredth for rounding.
        float clearance = workshop.Size.X / 2 + Player.Main.controller.Radius - 0.01f;
        game.Steer(Vector2.UnitX);
        // Both conditions are checked in every frame, since a brief overlap or a jump of the
        // camera would not show at the end.
        for (float time = 0; time < 6; time += Driver.FrameTime)
        {
            game.Step();
            Assert.True(middle.Contains(Camera.Main.WorldToScreen(Place).XY()));
            Assert.True(Player.Main.controller.DistanceAlongsideTo(workshop.Center) >= clearance);
        }
        Assert.Same(Player.Main.vCam, Scene.Find<CameraBrain>()!.Live);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACartAndARisenMineStopTheVehicleWithinTheirReach(bool isCart)
    {
        using var game = TestGame.Start(stage: 4, stored: [("powerLevel", 9)]);
        Component thing = isCart
            ? game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 40))
            : game.ResumeBefore(sand => sand.Bonuses[0]);
        // The target's position is stored before driving, so the distance is measured to where it
        // stood at the start.
        var goal = thing.Owner.Position;
        game.Steer((goal - Place).XZ());
        game.Run(4);
        game.ReleaseStick();
        game.Run(0.5f);

        // The lower bound shows that the vehicle was stopped outside the object, the upper one
        // that it came near enough to set off its panel.
        Assert.InRange(Player.Main.controller.DistanceAlongsideTo(goal), 0.75f, 1.45f);
        Assert.True(isCart ? TrolleyUIManager.Main.animator.CurrentState == "Shown"
            : RewardBonusUI.Main.CurrentBonus == thing);
    }
}
