using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class TrolleyTests
{
    private static TrolleyUIManager Control => TrolleyUIManager.Main;

    [Fact]
    public void AnAdUnlocksTheTrolleyWhichSellsTheLoadOnceAndTakesTheNextUnasked()
    {
        using var game = Start();
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 40));
        game.DriveTo(trolley, near: 1.2f);
        game.BackAwayFrom(trolley);
        Assert.False(game.CanTap(Control.buttonReward.button));

        game.DriveTo(trolley, near: 1.2f);
        Assert.False(game.CanTap(Control.buttonFree));
        int load = (int)Player.Main.BeginStockSand;
        game.TakeOffer(Control.buttonReward);
        game.RunUntil(() => trolley.IsAuto, within: 1);
        Assert.Equal((0, 0), (Player.Main.BeginStockSand, Data.coinValue.Value));
        game.RunUntil(() => Data.coinValue.Value > 0);
        Assert.True(Vector3.Distance(trolley.cart.Owner.Position, Sand.Main.trolleyEndPint.Position) < 0.1f);
        game.RunUntil(() => trolley.trigger.Enabled);
        Assert.Equal((load, 1), (Data.coinValue.Value, game.TimesReported("Trolley")));

        trolley = game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 25));
        Assert.Equal([true, false], Sand.Main.Trolleys.Select(each => each.IsAuto));
        game.DriveTo(trolley, near: 1.2f);
        Assert.False(game.CanTap(Control.buttonReward.button));
        game.RunUntil(() => Data.coinValue.Value >= load + 25);
    }

    public enum Ending { Kill, Quit, Leave }

    /// <summary>
    /// A load on its way when the stage is left or the game ends is sold once: then, or at the next load of a stage
    /// after a kill. Whatever the moment of the kill, the whole load is in the coins or in the tank, and in only one of
    /// them; a kill that comes before the handover is saved finds it still in the tank.
    /// </summary>
    [Theory]
    [InlineData(Ending.Kill, 0)]
    [InlineData(Ending.Kill, 0.5f)]
    [InlineData(Ending.Kill, 2)]
    [InlineData(Ending.Quit, 0)]
    [InlineData(Ending.Quit, 2)]
    [InlineData(Ending.Leave, 0.5f)]
    public void ALoadThatIsOnItsWayWhenTheStageEndsIsSoldOnce(Ending ending, float seconds)
    {
        using var game = Start();
        int number = game.ResumeBefore(sand => sand.Trolleys[0]).MyNumber;
        const int SetOffWith = 40;
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0],
            ("beginStockSand", SetOffWith), ("buffSellUp", 1), (Trolley.MySaveID + number.ToText(), 1));
        float load = 0;
        game.DriveTo(trolley, near: 1, until: () => (load = MathF.Max(load, Player.Main.BeginStockSand)) > 0
            && Player.Main.BeginStockSand == 0);
        game.Run(seconds);
        Assert.Equal((0, 0), (Data.beginStockSand.Value, Data.coinValue.Value));
        int sold = (int)(load * LevelDesigner.Instance.GetSellBonus(1));
        switch (ending)
        {
            case Ending.Kill:
                game.Kill();
                break;
            case Ending.Quit:
                game.Quit();
                break;
            case Ending.Leave:
                game.Open(SceneNames.StageMap);
                Assert.Equal(sold, Data.coinValue.Value);
                game.Kill();
                break;
        }

        // The vehicle stays at the trolley and goes on digging; the state is taken, and saved, before it can.
        for (int start = 0; start < 2; start++)
        {
            game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
            // A kill at once may find the tank as it was written before the last units were dug.
            int tank = Data.beginStockSand.Value;
            Assert.Equal(tank == 0 ? sold : 0, Data.coinValue.Value);
            Assert.InRange(tank, tank == 0 ? 0 : SetOffWith, (int)load);
            Assert.True(tank == 0 || (ending, seconds) == (Ending.Kill, 0), "Only a kill at once keeps the tank.");
            game.World.SetPaused(true);
            game.Kill();
        }
    }

    /// <summary>The first two stages with a cart, each way of coming at it, a part-full tank and a full one.</summary>
    public static TheoryData<int, float, int, bool> Approaches
    {
        get
        {
            var cases = new TheoryData<int, float, int, bool>();
            var crossed = from stage in new[] { 1, 2 }
                          from approach in new float[] { 0, -45, -90, -135, 180 }
                          from tank in new[] { 10, 999 }
                          from hasPower in new[] { false, true }
                          select (stage, approach, tank, hasPower);
            foreach (var (stage, approach, tank, hasPower) in crossed)
                cases.Add(stage, approach, tank, hasPower);
            return cases;
        }
    }

    /// <summary>
    /// A loaded vehicle driven at a locked cart, through undug sand, stops with its body against the cart and is
    /// offered the unlock there for as long as it stands; pressed on, it is kept out of the cart. The carts of these
    /// stages stand by the left fence, so they are met from the front, the right, behind and the two right diagonals.
    /// </summary>
    [Theory]
    [MemberData(nameof(Approaches))]
    public void ALoadedVehicleIsOfferedTheCartWhereItsBodyStopsAgainstIt(int stage, float approach, int tank,
        bool hasPowerForTheLayer)
    {
        const float StartDistance = 3, Braking = 1, SlowestStick = 0.25f, Touching = 0.02f, Sunk = 0.3f;
        using var game = TestGame.Start(stage);
        var cart = Sand.Main.Trolleys[0].Owner.Position;
        int power = LevelDesigner.Instance.GetStartDepthLevel(stage) + Sand.Main.GetSandLevel(cart)
            - (hasPowerForTheLayer ? 0 : 1);
        var start = cart - Vector3.Transform(Vector3.UnitZ * StartDistance, Rotations.Yaw(approach));
        game.ResumeAt(start, ("beginStockSand", tank), ("powerLevel", Math.Max(power, 0)));
        var body = Sand.Main.Trolleys[0].cart.Owner.GetInChildren<BoxCollider>()!;
        game.SitOutOpening();

        // As a player parks: the stick held toward the cart, and eased off as the truck nears it, until the truck
        // meets it or goes no further.
        var (toCart, last, still) = (Vector2.Normalize((cart - start).XZ()), Place, 0f);
        game.RunUntil(() =>
        {
            game.Steer(toCart * Math.Clamp(-DepthIn(body) / Braking, SlowestStick, 1));
            (still, last) = (Vector3.Distance(Place, last) < 0.002f ? still + Driver.FrameTime : 0, Place);
            return still > 0.5f || DepthIn(body) > -Touching;
        }, within: 8);
        game.ReleaseStick();
        game.Run(1);
        Assert.True(Player.Main.BeginStockSand >= 1);
        Assert.True(IsOffered(game), $"No offer with the truck {-DepthIn(body):0.00} from the cart.");
        game.Run(2);
        Assert.True(IsOffered(game));

        // Pressed on, it slides along the cart or stays in front of it; a slanting push may bring the corners of the
        // nozzle, which the outline rounds off, a little way in.
        game.Steer(toCart);
        game.Run(1);
        Assert.InRange(DepthIn(body), float.MinValue, Sunk);
    }

    /// <summary>
    /// Places where the cart was reported missed: on the stage with the free unlock, from the right a little below the
    /// cart's middle, sliding along its side to the fence; on the next, up to its front face, then left along it to
    /// the fence, and then up against it. Each leg is a stick direction on the ground and how long it is held.
    /// </summary>
    public static TheoryData<int, float, float, float[]> ReportedPlaces => new()
    {
        { 1, 2.5f, -0.3f, [-1, 0, 3] },
        { 1, 2.5f, -0.7f, [-1, 0, 3] },
        { 2, 0.45f, -2.1f, [0, 1, 1.5f, -1, 0, 2, 0, 1, 1] },
    };

    /// <summary>
    /// Driven by the stick to where the truck was seen touching the cart, it is offered wherever its body touches it,
    /// after every leg and while it then stands.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReportedPlaces))]
    public void AFullTruckTouchingTheCartWhereItWasReportedMissedIsOffered(int stage, float right, float ahead,
        float[] legs)
    {
        const float Touching = 0.02f;
        using var game = TestGame.Start(stage);
        var cart = Sand.Main.Trolleys[0].Owner.Position;
        game.ResumeAt(cart + new Vector3(right, 0, ahead), ("beginStockSand", 999));
        var body = Sand.Main.Trolleys[0].cart.Owner.GetInChildren<BoxCollider>()!;
        game.SitOutOpening();
        bool touched = false;
        for (int leg = 0; leg < legs.Length; leg += 3)
        {
            var stick = new Vector2(legs[leg], legs[leg + 1]);
            for (float held = 0; held < legs[leg + 2]; held += Driver.FrameTime)
            {
                game.Steer(stick);
                game.Step();
            }
            game.ReleaseStick();
            game.Run(1);
            bool touches = DepthIn(body) > -Touching;
            touched |= touches;
            Assert.True(!touches || IsOffered(game), $"No offer after leg {leg / 3} with the truck touching the cart.");
        }
        Assert.True(touched, "The truck never came up against the cart.");
        game.Run(10);
        Assert.True(IsOffered(game));
    }

    [Fact]
    public void AnEmptyVehicleGetsNoOfferUntilItHasSandInItsTank()
    {
        // Without power it cannot dig the layer that it stands in.
        using var game = TestGame.Start(stage: 1);
        game.ResumeAt(Sand.Main.Trolleys[0].Owner.Position);
        game.Run(1);
        Assert.False(game.CanTap(Control.buttonFree));

        // As if it had dug there, beside the cart: it is offered without having to drive off and back.
        Player.Main.BeginStockSand = 30;
        Player.Main.UpdateSandStock();
        game.RunUntil(() => game.CanTap(Control.buttonFree), within: 1);
    }

    private static Vector3 Place => Player.Main.Owner.Position;

    /// <summary>Free on the first stages with a cart, and for an ad after them.</summary>
    private static bool IsOffered(Driver game) =>
        game.CanTap(Control.buttonFree) || game.CanTap(Control.buttonReward.button);

    /// <summary>
    /// How deep the truck's meshes reach into a box in the ground plane, whatever their height; negative while apart.
    /// </summary>
    private static float DepthIn(BoxCollider box)
    {
        var (half, deepest) = (box.Size.XZ() / 2, float.MinValue);
        foreach (var part in Player.Main.Owner.GetInChildren<Truck>()!.Owner.GetAllInChildren<MeshRenderer>())
        {
            foreach (var vertex in part.Mesh.Data.Positions)
            {
                var offset = Vector2.Abs(box.Owner.ToLocal(part.Owner.ToWorld(vertex)).XZ() - box.Center.XZ());
                var inside = half - offset;
                deepest = MathF.Max(deepest, MathF.Min(inside.X, inside.Y));
            }
        }
        return deepest;
    }
}
