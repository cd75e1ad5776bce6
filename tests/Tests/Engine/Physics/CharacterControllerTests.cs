/*
 * Checks how CharacterController moves, is pushed out of obstacles, rides a height field and
 * reports contacts. The fixture starts a game and puts one body at the origin; each test then
 * builds its surroundings and drives the body with Move or by running the game. Steer and Try wrap
 * Move for tests that steer or probe. In the contact tests, Listener components write to the
 * shared _calls, and Step advances the game, then returns and empties that list.
 */
namespace Dunecomber.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    private const float Radius = 0.4f;

    /// <summary>
    /// Field initializers run in the order written, so the game must stand above the body, whose
    /// scene object is made while it runs.
    /// </summary>
    private readonly Driver _game = Driver.InScene(() => { });
    private readonly List<string> _calls = [];
    private readonly CharacterController _body =
        new SceneObject("body").Add(new CharacterController { Radius = Radius, Obstacles = new Layer(0) });

    private Vector3 Position { get => _body.Owner.Position; set => _body.Owner.Position = value; }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnObstacleThatMovesIntoItPushesItAsideWhileItStandsStill()
    {
        // The cart travels from z = -2 to z = 2, straight through the body's place, and the test
        // never calls Move: running the game alone has to push the body away.
        var cart = new SceneObject("Cart") { Position = new(0, 0, -2) }.Add(new BoxCollider { Size = new(0.8f, 1, 1) });
        for (int step = 0; step < 100; step++)
        {
            cart.Owner.Position += Vector3.UnitZ * 0.04f;
            _game.Run(0.02f);
            // Clear on one axis is enough: half the cart plus the radius, less 0.05 of tolerance,
            // which is 0.85 along Z or 0.75 along X.
            Assert.True(MathF.Abs(Position.Z - cart.Owner.Position.Z) > 0.5f + Radius - 0.05f
                || MathF.Abs(Position.X) > 0.4f + Radius - 0.05f);
        }
    }

    [Fact]
    public void InAJaggedPenItNeverEscapesAndCanAlwaysMoveOn()
    {
        var random = new Random(3);
        Wall(new(-4, -3), new(4, -3), new(4, 9), new(-4, 9), new(-4, -3));
        // The points stand 0.25 apart from x = -5 to 5, past both side walls, so the line closes
        // the pen. Each is 0 to 0.75 beyond z = 3, and every second run of eight lies 2 further,
        // which leaves deep notches.
        Vector2[] teeth =
            [.. Enumerable.Range(0, 41).Select(i => new Vector2(i / 4f - 5, 3 + random.Next(4) / 4f + i / 8 % 2 * 2))];
        Wall(teeth);
        new SceneObject("Slab") { Position = new(3, 0, 0), Rotation = Rotations.Yaw(12) }
            .Add(new BoxCollider { Size = new(0.3f, 1, 4) });
        var ball = new SceneObject("Ball") { Position = new(-2.8f, 0, 2) }.Add(new SphereCollider());
        var headings = Enumerable.Range(0, 24)
            .Select(i => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(i * 15))).ToArray();

        for (int push = 0; push < 600; push++)
        {
            // A long push covers three radii in a single move, so checking just its end point
            // could miss a wall; a short one covers a quarter of a radius.
            var motion = headings[random.Next(headings.Length)] * (push % 2 == 0 ? 1.2f : 0.1f);
            for (int frame = 0; frame < 12; frame++)
            {
                var before = Position;
                _body.Move(motion);
                // Being pushed out of an obstacle may lengthen a move, but by no more than a
                // fifth.
                Assert.InRange(Vector3.Distance(before, Position), 0, motion.Length() * 1.2f);
                // The side walls at 4 and the back wall at -3, less the radius, with 0.01 to
                // spare. Towards the teeth the limit is looser: the body's middle may not pass the
                // tooth nearest in X.
                Assert.InRange(Position.X, -3.61f, 3.61f);
                Assert.InRange(Position.Z, -2.61f, teeth.MinBy(tooth => MathF.Abs(tooth.X - Position.X)).Y);
                Assert.True(Vector3.Distance(Position, ball.Owner.Position) > Radius + ball.Radius - 0.01f);
            }
            // Some heading must yield 0.15 of a 0.2 move, or the body is wedged. Try puts it back
            // after each probe, so probing does not alter the walk.
            Assert.Contains(headings, heading => Try(heading * 0.2f) > 0.15f);
        }
    }

    [Fact]
    public void AlongAWallItKeepsTheSidewaysPartOfItsMotion()
    {
        // The line has joints at x = 1 and x = 2, which the body slides across on its way to x =
        // 5; catching on either would cost it sideways motion.
        Wall(new(-9, 1), new(1, 1), new(2, 1), new(9, 1));
        _body.Move(new Vector3(5, 0, 5));
        Near.Equal(new Vector3(5, 0, 1 - Radius), Position, 0.02f);
    }

    /// <summary>
    /// A truck-long body steered as the vehicle steers, between two walls or two rows of posts closer than it is long, turns as
    /// far as it is told in every frame, however it overlaps them, then turns back and drives on along the lane.
    /// </summary>
    [Theory]
    [InlineData("walls", 1.3f, 90)]
    [InlineData("walls", 1.3f, -90)]
    [InlineData("walls", 1.8f, 90)]
    [InlineData("walls", 1.8f, 180)]
    [InlineData("posts", 1.3f, 90)]
    [InlineData("posts", 1.3f, -90)]
    [InlineData("posts", 1.8f, 135)]
    [InlineData("posts", 1.8f, -135)]
    public void ATruckInALaneTakesEveryYawAndDrivesOnAlongIt(string sides, float width, float heading)
    {
        const float Speed = 4, AlongTheLane = 0;
        (_body.Radius, _body.Ahead, _body.Behind) = (0.5f, 0.8f, 0.46f);
        foreach (float side in new[] { -1, 1 })
        {
            // A post is 0.2 wide, so moving its middle out by 0.1 puts its inner face where a wall
            // would be. The lane is equally wide either way.
            float x = side * (width / 2 + (sides == "posts" ? 0.1f : 0));
            if (sides == "walls")
                Wall(new(x, -9), new(x, 9));
            for (int post = -12; post <= 12 && sides == "posts"; post++)
                new SceneObject("Post") { Position = new(x, 0, post * 0.5f) }.Add(new BoxCollider { Size = new(0.2f, 1, 0.2f) });
        }

        // One frame eases a clockwise turn by a quarter, so 90 gives 22.5, while -90 is taken
        // whole.
        Assert.Equal(heading > 0 ? heading / 4 : heading, Steer(heading, Speed, frames: 1), 0.01f);
        Steer(heading, Speed, frames: 59);
        // Where the way back is clockwise it is eased, but after 60 frames only 0.75 to the power
        // 60 of the turn is left, far below the tolerance.
        Steer(AlongTheLane, Speed, frames: 60);
        Assert.Equal(0, Rotations.DeltaAngle(0, _body.Owner.Rotation.ToEuler().Y), 0.01f);
        float start = Position.Z;
        Steer(AlongTheLane, Speed, frames: 60);
        // 60 frames are one second, so the body should cover about 4 units; scraping along the
        // sides may cost it at most 5 percent.
        Assert.InRange(Position.Z - start, Speed * 0.95f, Speed * 1.01f);
        Assert.InRange(MathF.Abs(Position.X), 0, width / 2 - _body.Radius + 0.01f);
    }

    /// <summary>
    /// The farthest that play asks of one frame, the top speed of 40 units a second over a frame of 0.1 s, is gone
    /// whole along a wall by a body of any radius. A speed that nothing held, as from a save's far bonuses, goes a long
    /// way, but not so far that its strides would hold up the frame. The moves grow tenfold from one just beyond any
    /// play, so that without the cut the first of them fails, before those whose strides would take minutes.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.01f)]
    public void AMoveFarBeyondAnyPlayIsCutShortAndAMoveOfPlayIsNot(float radius)
    {
        const float TopSpeed = 40, LongestFrame = 0.1f;
        _body.Radius = radius;
        // The wall touches the body's side from the start, so the X part of each move presses into
        // it and Z alone can be gained.
        Wall(new(radius, -9), new(radius, 1e6f));
        for (int i = 0; i < 20; i++)
            new SceneObject("Post") { Position = new(i - 10, 0, -3) }.Add(new BoxCollider { Size = new(0.2f, 1, 0.2f) });
        _body.Move(new Vector3(1, 0, TopSpeed * LongestFrame));
        Near.Equal(new Vector3(0, 0, TopSpeed * LongestFrame), Position, 0.02f);

        // Eight moves, from 100 to 1e9, each from the origin. All must end between 10 and 50 along
        // the wall, whatever was asked.
        for (float far = 100; far <= 1e9f; far *= 10)
        {
            Position = Vector3.Zero;
            _body.Move(new Vector3(1, 0, 1) * far);
            Assert.InRange(Position.Z, 10, 50);
        }
    }

    [Fact]
    public void PutInsideAnObstacleItGetsOutOnItsOwnSideOfTheWalls()
    {
        // The block covers z from -2.5 to 0.5 and the wall stands on its front face. The shortest
        // way out, to z = 0.9, would cross the wall, so the body has to leave by the back, at
        // about -2.9. A move of zero must still free it.
        new SceneObject("Block") { Position = new(0, 0, -1) }.Add(new BoxCollider { Size = new(20, 1, 3) });
        Wall(new(-20, 0.5f), new(20, 0.5f));
        _body.Move(Vector3.Zero);
        Assert.InRange(Position.Z, -3.1f, -2.5f - Radius + 0.01f);
    }

    [Fact]
    public void AHeightFieldCarriesItOnlyWhileEnabled()
    {
        Vector3[] vertices = [new(0, 0, 0), new(2, 0, 0), new(0, 0, 2), new(2, 0, 2)];
        var field = new SceneObject("Field") { Position = new(-1, 0, 1) }
            .Add(new HeightFieldCollider(vertices, 2, 2, 2));
        // The far row is raised after the collider was built, so the test also requires that the
        // collider reads the caller's array as it is now.
        vertices[2].Y = vertices[3].Y = 3;

        _body.Move(new Vector3(0, 0, 2));
        // The field starts at z = 1 and rises by 3 over 2 units, so at z = 2 the ground is at 1.5.
        Near.Equal(new Vector3(0, 1.5f, 2), Position);
        Assert.Equal(0, Try(new Vector3(0, -1.5f, 0)), 1e-4f);
        // At x = 2 the body is past the field's edge at x = 1 and drops the full 1.5: the root of
        // 4 + 2.25 is 2.5.
        Assert.Equal(2.5f, Try(new Vector3(2, -1.5f, 0)), 1e-4f);
        field.Enabled = false;
        Assert.Equal(1.5f, Try(new Vector3(0, -1.5f, 0)), 1e-4f);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable the volume")]
    [InlineData("hide the volume")]
    [InlineData("disable the body")]
    public void AContactEndsWithTheOverlapAndBeginsAgainWithIt(string how)
    {
        var volume = Volume();
        // Each way can both make and end the overlap. The teleport puts the body 3 units up and
        // still expects contact with a volume at height 0, so a height difference must not prevent
        // one.
        Action<bool> overlap = how switch
        {
            "teleport" => on => Position = new Vector3(on ? 0 : 9, 3, 0),
            "disable the volume" => on => volume.Enabled = on,
            "hide the volume" => volume.Owner.SetActive,
            _ => on => _body.Enabled = on,
        };
        for (int round = 0; round < 2; round++)
        {
            overlap(true);
            Assert.Equal("volume enters body, body enters volume", Step());
            Assert.Equal("volume stays body, body stays volume", Step());
            overlap(false);
            Assert.Equal("volume exits body, body exits volume", Step());
        }
    }

    [Fact]
    public void AVolumeThatComesBackWithinAStepIsMetAnewAndADestroyedOneIsLeft()
    {
        var volume = Volume();
        // Uses up the first enter calls, so that the next step reports only what the switching off
        // and on caused.
        Step();
        volume.Enabled = false;
        volume.Enabled = true;
        // Although the volume is back before the step, the contact counts as ended and begun, with
        // both exits before both enters.
        Assert.Equal("volume exits body, body exits volume, volume enters body, body enters volume", Step());
        volume.Owner.Destroy();
        // The calls of this step are dropped. The exit is expected in the next one, and from the
        // body alone, since the destroyed volume hears nothing more.
        Step();
        Assert.Equal("body exits volume", Step());
    }

    [Fact]
    public void AnObstacleRaisesCollisions()
    {
        // The body still stands inside the box here, but no step runs before it is moved to x =
        // -3, so that overlap is not reported.
        Volume().IsTrigger = false;
        Position = new Vector3(-3, 0, 0);
        _body.Move(Vector3.UnitX * 5);
        // The box is one unit wide, so its near face, where both sides report the strike, is at x
        // = -0.5.
        Assert.Equal("volume is struck at -0.5, body is struck at -0.5", Step());
        _body.Move(-Vector3.UnitX);
        Assert.Equal("volume is freed, body is freed", Step());
    }

    /// <summary>
    /// Each point gives a lower and an upper vertex, and each three vertices in a row form a
    /// triangle: two points make (0, 1, 2) and (1, 2, 3). Neighbouring triangles are wound opposite
    /// ways, so the wall has no single front.
    /// </summary>
    private static void Wall(params Vector2[] line) =>
        new SceneObject("Wall").Add(new WallCollider(new Mesh(new MeshData(
            [.. line.SelectMany(point => new[] { point.AtHeight(0), point.AtHeight(1) })],
            [.. Enumerable.Range(0, line.Length * 2 - 2).SelectMany(first => Enumerable.Range(first, 3))]))));

    /// <summary>
    /// Turns and moves the body for some frames of 60 a second as the vehicle does for a stick held at a heading: a
    /// clockwise turn eased, a counter-clockwise one at once, and slower while turning. Each frame keeps the yaw it was
    /// given; the first frame's turn is answered.
    /// </summary>
    private float Steer(float heading, float speed, int frames)
    {
        const float FrameTime = 1 / 60f;
        float first = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            float yaw = _body.Owner.Rotation.ToEuler().Y, turn = Rotations.DeltaAngle(yaw, heading);
            // The turn is clockwise when positive. Min then picks the quarter, 22.5 of 90, but for
            // -90 it picks the whole turn, as -90 is less than -22.5.
            float given = yaw + MathF.Min(turn * FrameTime * 15, turn);
            _body.Owner.Rotation = Rotations.Yaw(given);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            // The motion follows the heading asked for, not the yaw reached so far. With 90
            // degrees still to turn it is divided by 3.7.
            _body.Move(new Vector3(sin, 0, cos) * speed * FrameTime / (1 + MathF.Abs(turn) * 0.03f));
            Assert.Equal(0, Rotations.DeltaAngle(given, _body.Owner.Rotation.ToEuler().Y), 0.01f);
            first = frame == 0 ? Rotations.DeltaAngle(yaw, given) : first;
        }
        return first;
    }

    /// <summary>How far a move would get.</summary>
    private float Try(Vector3 motion)
    {
        var before = Position;
        _body.Move(motion);
        float distance = Vector3.Distance(before, Position);
        // Puts the body back, so that several probes can start from one place.
        Position = before;
        return distance;
    }

    /// <summary>
    /// Puts a one-unit trigger box at the origin, where the body stands, and listeners on both.
    /// Call it once in a test: a second call would give the body another listener and double its
    /// lines.
    /// </summary>
    private BoxCollider Volume()
    {
        _body.Owner.Add(new Listener(_calls));
        return new SceneObject("volume").Add(new Listener(_calls)).Owner.Add(new BoxCollider { IsTrigger = true });
    }

    /// <summary>
    /// Returns the calls in the order they came, so the expected strings also fix that the volume
    /// is told before the body. Clearing the list keeps each step's answer apart.
    /// </summary>
    private string Step()
    {
        _game.Step(World.PhysicsStep);
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Listener(List<string> calls) : Component
    {
        protected override void OnContactEnter(Collider other) => calls.Add($"{Name} enters {other.Name}");

        protected override void OnContactStay(Collider other) => calls.Add($"{Name} stays {other.Name}");

        protected override void OnContactExit(Collider other) => calls.Add($"{Name} exits {other.Name}");

        /// <summary>
        /// The invariant culture keeps the decimal point, which the expected text contains, on
        /// machines that write a comma.
        /// </summary>
        protected override void OnCollisionEnter(Collision collision) =>
            calls.Add(FormattableString.Invariant($"{Name} is struck at {collision.Point.X:0.0}"));

        protected override void OnCollisionExit(Collision collision) => calls.Add($"{Name} is freed");
    }
}
