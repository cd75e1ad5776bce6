using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The player's vehicle: its rules, its model and effects, and the gauge that travels with it.</summary>
internal static class StageVehicle
{
    /// <summary>Just under the vehicle on the screen, whichever way it faces.</summary>
    private const float GaugeY = -146;

    /// <summary>Just over the vehicle.</summary>
    private const float FullY = 210;

    /// <summary>How far the gauge's sand icon reaches out to its left.</summary>
    private const float GaugeIconReach = 52;

    /// <summary>
    /// How far on the screen the gauge and the full sign may move off what matters more, in pixels, before they wait:
    /// about the gauge's width, which keeps them by the vehicle.
    /// </summary>
    private const float GaugeReach = 240;

    /// <summary>The nozzle's width at the highest range level, as a multiple of its first.</summary>
    private const float WidestNozzle = 1.7f;

    public static Vector3 Home => new(0, 0, -2.2f);

    /// <summary>About what the truck covers on the screen and how far below its middle, in pixels.</summary>
    private static readonly Vector2 TruckSize = new(200, 230);

    private const float TruckFoot = 70;

    private static Material Tread { get; } = GroundLines.Look(32, 32, p =>
    {
        p.Fill(Figure.Box(0, 2, 32, 30), Color.White.WithAlpha(0.45f));
        p.Fill(Figure.Line("M8 5L18 16L8 27", 9), Color.White);
    });

    public static Player Add(SceneObject vehicle, VehicleSettings settings, VirtualCamera follow, StageHud hud)
    {
        vehicle.Layer = Layers.Vehicle;
        var truck = Truck.Add(vehicle);
        truck.SoftGround = point => Sand.Main.HeightAt(point);
        var tracks = truck.Owner.Child("Tracks");
        AddTrack(tracks, Truck.RightTrack);
        AddTrack(tracks, Truck.RightTrack with { X = -Truck.RightTrack.X });

        var panel = Box(StageCameras.PixelsPerUnit, StageCameras.PixelsPerUnit,
            Box(236 + GaugeIconReach, 70,
                Box(236, 54,
                    Gauge(236, 54, Palette.Gold, out var fill),
                    Caption("0", out var content, 34).Sized(102, 46).Aligned(TextAlignment.Right).At(Anchor.Left, 8, 2),
                    Caption("/", 34).At(Anchor.Center, 0, 2),
                    Caption("0", out var capacity, 34).Sized(102, 46).Aligned(TextAlignment.Left)
                        .At(Anchor.Right, -8, 2),
                    Icon(Icons.SandHeap, 68).At(Anchor.Left, -GaugeIconReach, 6)).At(Anchor.Right))
                .GivingWay(Precedence.Gauge, GaugeReach).At(Anchor.Center, 16 - GaugeIconReach / 2, GaugeY),
            Box(190, 84, Plate(Plates.Button(Palette.Red)), Caption("FULL", 46).At(Anchor.Center, 0, 6))
                .Moving(Motions.Pulse).Popping().GivingWay(Precedence.Gauge, GaugeReach).At(Anchor.Center, 0, FullY)
                .Inactive().Out(out var fullSign),
            Box(TruckSize.X, TruckSize.Y).Claiming(Precedence.Vehicle)
                .At(Anchor.Center, 0, TruckSize.Y / 2 - TruckFoot));
        WorldPanel(1, panel).Untouchable().SetParent(vehicle, keepWorldPlacement: false);

        var vacuumPoint = vehicle.Child("VacuumPoint", new Vector3(0, 0, settings.NozzleReach));
        var player = vehicle.Add(new Player
        {
            swipeLimit = settings.SwipeLimit,
            moveSpeed = settings.MoveSpeed,
            controller = vehicle.Add(new CharacterController
            {
                Radius = settings.Radius,
                Ahead = MathF.Max(Truck.Nose - settings.Radius, 0),
                Behind = MathF.Max(Truck.Tail - settings.Radius, 0),
                Obstacles = LayerMask.Of(Layers.Prop, Layers.Building),
            }),
            vacuumPoint = vacuumPoint,
            vCam = follow,

            stickManAnimator = truck.Driver,
            sandMesh = truck.Heap,
            wheelEffect = tracks,
            sandEffect = Effects.Suction(vacuumPoint, truck.Nozzle),
            upgradeEffect = Effects.Upgrade(vehicle),

            sandGauge = fill,
            beginSandTank = content,
            maxSandTank = capacity,
            maxSandImage = fullSign.Add(new Image { Color = Color.Clear, TakesPointer = false }),

            tapStartUI = hud.StickBase,
            tapCurrentUI = hud.StickKnob,
            swipeToMove = hud.SwipeHint,
            buffSpeedUpIcon = hud.SpeedBuff.Icon,
            buffSpeedUpValue = hud.SpeedBuff.Percent,
            buffStockUpIcon = hud.StockBuff.Icon,
            buffStockUpValue = hud.StockBuff.Percent,
            buffSellUpIcon = hud.SellBuff.Icon,
            buffSellUpValue = hud.SellBuff.Percent,
        });
        player.OnAnyUpgrade += truck.Hop;
        truck.Nozzle.Add(new NozzleWidth());
        return player;
    }

    private static void AddTrack(SceneObject tracks, Vector3 place) =>
        tracks.Child("Track", place).Add(new TrailRenderer
        {
            Material = Tread,
            Color = Palette.Ink.WithAlpha(0.26f),
            Width = 0.26f,
            TileLength = 0.24f,
            Lift = 0.1f,
            SortOrder = GroundLines.SortOrder,
        });

    private sealed class NozzleWidth : Component
    {
        protected override void OnFirstFrame() => DataManager.Main.rangeLevel.Subscribe(level =>
        {
            float share = MathF.Sqrt(Maths.Clamp01((float)level / LevelDesigner.MaxRangeLevel));
            Owner.LocalScale = new Vector3(Maths.Lerp(1, WidestNozzle, share), 1, 1);
        }, Owner);
    }
}
