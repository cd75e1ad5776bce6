namespace Dunecomber.Content;

/// <summary>
/// The sand vacuum as it is seen, about 1.3 wide and 2 long. Whatever carries it need only move and turn: the truck
/// rolls its wheels, eases after the heading, sways, and lets its driver lean.
/// </summary>
public sealed class Truck : Component
{
    /// <summary>How far the truck reaches ahead of its carrier's origin, to the nozzle's lip, and behind it.</summary>
    public const float Nose = 1.3f, Tail = 0.96f;

    private const float TurnEasing = 14;
    private const float HeightEasing = 16;
    private const float SwayEasing = 9;
    private const float CruisingSpeed = 4;

    /// <summary>A longer way in one frame is a jump to another place, not a drive.</summary>
    private const float LongestStep = 2.5f;

    /// <summary>The share of soft ground's height that the wheels climb; they sink into the rest.</summary>
    private const float Flotation = 0.8f;

    private const float DegreesPerRise = 45;
    private const float HopTime = 0.5f;

    /// <summary>The right end of the nozzle's lip, in the nozzle's frame.</summary>
    private static readonly Vector3 NozzleCorner = new(0.57f, 0, 0.36f);

    private readonly List<(SceneObject Wheel, bool Steers)> _wheels = [];
    private SceneObject _body = null!, _seat = null!;
    private Vector3 _lastPlace;
    private float _yaw, _height, _rolled, _pace, _swerve;
    private Vector2 _tilt;
    private float _hopLeft;

    private Truck() { }

    /// <summary>The sand in the tank; its blend shape is the full load.</summary>
    public MeshRenderer Heap { get; private set; } = null!;

    public SceneObject Nozzle { get; private set; } = null!;

    /// <summary>
    /// The driver, who leans by <see cref="Player.Blend"/> and waves while <see cref="Player.Full"/> is set.
    /// </summary>
    public Animator Driver { get; private set; } = null!;

    /// <summary>The height of soft ground at a point. The wheels climb it, wherever the carrier itself is.</summary>
    public Func<Vector3, float>? SoftGround { get; set; }

    /// <summary>The room within the fences. The truck hangs back from its carrier to keep the nozzle inside.</summary>
    public Rect? Yard { get; set; }

    /// <summary>Where the rear wheels touch the ground.</summary>
    public static Vector3 RightTrack => new(0.53f, 0, -0.52f);

    private SceneObject Carrier => Owner.Parent!;

    /// <summary>Adds a truck that stands on the carrier's origin and faces its +z.</summary>
    public static Truck Add(SceneObject carrier)
    {
        var root = carrier.Child("Truck");
        var truck = new Truck { _body = root.Model("Body", TruckParts.Body, material: TruckParts.Enamel).Owner };
        foreach (var (x, z) in new[] { (-1, 0.36f), (1, 0.36f), (-1, RightTrack.Z), (1, RightTrack.Z) })
            truck._wheels.Add((
                root.Model("Wheel", TruckParts.Wheel, new(x * RightTrack.X, TruckParts.WheelRadius, z)).Owner, z > 0));

        var body = truck._body;
        truck.Nozzle = body.Model("Nozzle", TruckParts.Nozzle, new(0, 0.26f, 1.02f), material: TruckParts.Enamel).Owner;
        truck.Heap = body.Model("Heap", TruckParts.Heap, TruckParts.TankFloor);
        truck.Heap.OwnMaterial.Colors[Material.BaseColor] = Palette.Sand;
        body.Model("Tank", TruckParts.Tank, TruckParts.TankFloor, material: TruckParts.Glass).CastsShadow = false;
        truck._seat = body.Child("Seat", new(0, 0.62f, 0.17f));
        truck.Driver = AddDriver(truck._seat);
        return root.Add(truck);
    }

    /// <summary>A little jump for joy.</summary>
    public void Hop() => _hopLeft = HopTime;

    protected override void OnEnable() => Settle();

    protected override void OnLateFrame()
    {
        float seconds = Clock.DeltaTime;
        var place = Carrier.Position;
        float step = (place - _lastPlace).WithY(0).Length() / Owner.Scale.Z;
        if (step > LongestStep || seconds <= 0)
        {
            Settle();
            return;
        }

        _lastPlace = place;
        float lag = Rotations.DeltaAngle(_yaw, Carrier.Rotation.ToEuler().Y);
        float pace = MathF.Min(step / seconds / CruisingSpeed, 1);
        _yaw += lag * Share(TurnEasing);
        var (ground, tilt) = GroundUnderWheels(place);
        _height += (MathF.Max(place.Y, ground) - _height) * Share(HeightEasing);
        _tilt += (tilt - _tilt) * Share(SwayEasing);
        _pace += (pace - _pace) * Share(SwayEasing);
        _swerve += (Math.Clamp(lag + Driver.GetFloat(Player.Blend) * 4, -45, 45) - _swerve) * Share(SwayEasing);
        _rolled = (_rolled + float.RadiansToDegrees(step / TruckParts.WheelRadius)) % 360;
        _hopLeft = MathF.Max(_hopLeft - seconds, 0);
        Pose(surge: pace - _pace);

        float Share(float rate) => Maths.Damp(0, 1, rate, seconds);
    }

    private static Animator AddDriver(SceneObject seat)
    {
        var torso = seat.Model("Driver", TruckParts.Torso).Owner;
        var head = torso.Model("Head", TruckParts.Head, new(0, 0.28f, 0), material: TruckParts.Enamel).Owner;
        var driving = new Clip("Driving").OnBool(Player.Full, false).FadingIn(0.2f).Looping()
            .Move(torso, (0, Vector3.Zero))
            .Rotate(head, (0, Vector3.Zero), (0.5f, new Vector3(-6, 0, 0)), (1, Vector3.Zero));
        var waving = new Clip("Waving").OnBool(Player.Full, true).FadingIn().Looping()
            .Move(torso, (0, new Vector3(0, 0.06f, 0)), (0.15f, new Vector3(0, 0.2f, 0)),
            (0.3f, new Vector3(0, 0.06f, 0)),
                (0.45f, new Vector3(0, 0.2f, 0)), (0.6f, new Vector3(0, 0.06f, 0)))
            .Rotate(head, (0, new Vector3(-20, -40, 0)), (0.3f, new Vector3(-20, 40, 0)),
            (0.6f, new Vector3(-20, -40, 0)));
        foreach (int side in new[] { -1, 1 })
        {
            var arm = torso.Model("Arm", TruckParts.Arm, new(side * 0.18f, 0.24f, 0)).Owner;
            driving.Rotate(arm, (0, new Vector3(4, side * -14, 0)));
            waving.Rotate(arm,
                (0, new Vector3(-15, side * 90, 0)), (0.3f, new Vector3(-55, side * 90, 0)),
                (0.6f, new Vector3(-15, side * 90, 0)));
        }
        return seat.Add(new Animator(driving, waving));
    }

    /// <returns>Its mean height, and the pitch and roll that it gives.</returns>
    private (float Height, Vector2 Tilt) GroundUnderWheels(Vector3 place)
    {
        if (SoftGround is null)
            return (place.Y, Vector2.Zero);
        var (sum, rise) = (0f, Vector2.Zero);
        foreach (var (wheel, steers) in _wheels)
        {
            float height = MathF.Max(SoftGround(wheel.Position), 0) * Flotation;
            sum += height;
            rise += new Vector2(steers ? -1 : 1, MathF.Sign(wheel.LocalPosition.X)) * height / 2;
        }
        return (sum / _wheels.Count, rise * DegreesPerRise);
    }

    private void Settle() =>
        (_lastPlace, _height, _yaw) = (Carrier.Position, Carrier.Position.Y, Carrier.Rotation.ToEuler().Y);

    /// <param name="surge">Above 0 while speeding up, below it while braking.</param>
    private void Pose(float surge)
    {
        float hop = 1 - _hopLeft / HopTime;
        float stretch = 0.14f * float.SinPi(3 * hop) * (1 - hop);
        float bob = 0.006f * MathF.Sin(Clock.Time * 26) + 0.022f * _pace * MathF.Sin(Clock.Time * 17);
        Owner.Position = _lastPlace.WithY(_height + 0.4f * MathF.Max(float.SinPi(1.5f * hop), 0));
        Owner.Rotation = Rotations.Euler(_tilt.X, _yaw, _tilt.Y);
        _body.LocalPosition = new Vector3(0, bob, 0);
        _body.LocalRotation = Rotations.Euler(surge * -9, 0, _swerve * 0.2f);
        _body.LocalScale = new Vector3(1 - stretch, 1 + 2 * stretch, 1 - stretch);
        _seat.LocalRotation = Rotations.Euler(_pace * 8 - surge * 25, _swerve * 0.6f, _swerve * -0.9f);
        foreach (var (wheel, steers) in _wheels)
            wheel.LocalRotation = Rotations.Euler(_rolled, steers ? _swerve * 0.8f : 0, 0);
        KeepInYard(NozzleCorner);
        KeepInYard(NozzleCorner with { X = -NozzleCorner.X });
    }

    private void KeepInYard(Vector3 ofNozzle)
    {
        if (Yard is not { } yard)
            return;
        var point = Nozzle.ToWorld(ofNozzle).XZ();
        Owner.Position += (Vector2.Clamp(point, yard.Min, yard.Max) - point).AtHeight(0);
    }
}
