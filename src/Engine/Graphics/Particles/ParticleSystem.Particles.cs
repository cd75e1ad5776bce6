/*
 * Keeps the living particles in one list: Emit adds them, Simulate ages, moves and removes them,
 * and AppendQuads turns each into four corners that face the camera. Position and velocity are in
 * the object's space when IsLocal is set, otherwise in the world. PlaceOf settles that difference
 * and adds the attractor's pull, so drawing and bounds agree on where a particle is.
 */
using System.Runtime.InteropServices;

namespace Dunecomber.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Apart from <see cref="GlobalRandom"/>, whose sequence lays out the stages.</summary>
    private static readonly PerRun<Random> Chance = new(() => new Random(1));

    private readonly List<Particle> _particles = [];

    public int Count => _particles.Count;

    public override Bounds Bounds
    {
        get
        {
            // Starts as a point at the object, so a system without particles still has bounds.
            var bounds = Bounds.Around(Owner.Position, Vector3.Zero);
            // A corner lies about 0.71 of a particle's size from its centre, so a full size leaves
            // room for some growth over life.
            var margin = new Vector3(Size.Max * Owner.Scale.X);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
                bounds = bounds.Including(Bounds.Around(PlaceOf(particle), margin));
            return bounds;
        }
    }

    /// <summary>Gives off particles at once, whether or not the system plays.</summary>
    public void Emit(int count)
    {
        // What would exceed MostParticles is dropped, not put off.
        for (; count > 0 && IsActiveAndEnabled && _particles.Count < MostParticles; count--)
            _particles.Add(NewParticle(Chance.Value));
    }

    public override void AppendQuads(List<StripVertex> corners, Camera camera)
    {
        if (_particles.Count == 0)
            return;
        // Halved because corners lie one right and one up to either side of the centre.
        var view = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation) * (Owner.Scale.X * 0.5f);
        var eye = camera.Owner.Position;
        // The quad moves toward the eye and shrinks by the same factor, so it looks equally large
        // but comes in front of nearby things. With DrawnNearer 2, scale 1 and a divisor of 20,
        // both become 0.9; the floor of 0.5 stops it halfway.
        float closeness =
            MathF.Max(0.5f, 1 - DrawnNearer * Owner.Scale.X / (Vector3.Distance(eye, Owner.Position) + camera.Near));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float share = particle.Age / particle.Life;
            float size = particle.Size * closeness * (SizeOverLife?.Evaluate(share) ?? 1);
            var center = Maths.Lerp(eye, PlaceOf(particle), closeness);
            var (sin, cos) = MathF.SinCos(PointsAtAttractor && Attractor is { } goal
                ? Bearing(goal.Position - PlaceOf(particle), view)
                : particle.Angle + particle.Spin * particle.Age);
            // Narrowing by the cosine makes the flat quad look as if it turned about its upright
            // axis.
            float width = size * MathF.Cos(particle.Tumble * particle.Age);
            var right = Vector3.TransformNormal(new Vector3(cos, sin, 0) * width, view);
            var up = Vector3.TransformNormal(new Vector3(-sin, cos, 0) * size, view);
            var color = particle.Color.WithAlpha(particle.Color.A * (AlphaOverLife?.Evaluate(share) ?? 1));
            corners.Add(new StripVertex(center - right - up, Vector2.Zero, color));
            corners.Add(new StripVertex(center - right + up, Vector2.UnitY, color));
            corners.Add(new StripVertex(center + right + up, Vector2.One, color));
            corners.Add(new StripVertex(center + right - up, Vector2.UnitX, color));
        }
    }

    /// <summary>The angle of a way in the world as it is seen, anticlockwise from the right.</summary>
    private static float Bearing(Vector3 way, in Matrix4x4 view) =>
        MathF.Atan2(Vector3.Dot(way, view.Y.AsVector3()), Vector3.Dot(way, view.X.AsVector3()));

    private Particle NewParticle(Random chance)
    {
        float Pick(FloatRange range) => chance.Between(range.Min, range.Max);

        // World particles take the object's placement at birth and stay behind when it moves on.
        var space = IsLocal ? Matrix4x4.Identity : Owner.WorldMatrix;
        var color = Color.Lerp(StartColor.From, StartColor.To, chance.NextSingle());
        return new Particle
        {
            Position = Confined(Vector3.Transform(Emitter.PickPoint(chance), space)),
            Velocity = Vector3.TransformNormal(Emitter.PickDirection(chance) * Pick(Speed), space),
            Life = Pick(Life),
            Size = Pick(Size),
            Angle = Spin.Max > 0 ? Pick((0, MathF.Tau)) : 0,
            Spin = float.DegreesToRadians(Pick(Spin)) * (chance.Next(2) * 2 - 1),
            Tumble = float.DegreesToRadians(Pick(Tumble)),
            Color = Palette.Count > 0 ? color * Palette[chance.Next(Palette.Count)] : color,
        };
    }

    /// <param name="position">In the particles' space.</param>
    private Vector3 Confined(Vector3 position)
    {
        if (Confines is not { } room)
            return position;
        var place = IsLocal ? Owner.ToWorld(position) : position;
        var inside = Vector3.Clamp(place, room.Min, room.Max);
        // An unclamped point is returned as it came, without rounding from a trip to the world and
        // back.
        if (inside == place)
            return position;
        return IsLocal ? Owner.ToLocal(inside) : inside;
    }

    private void Simulate(float seconds)
    {
        // Local particles get the object's scale later, in PlaceOf; world ones need it here.
        var fall = Vector3.UnitY * (Gravity * seconds * (IsLocal ? 1 : Owner.Scale.X));
        // Exponential, so two steps of 0.05 s slow a particle as much as one of 0.1 s.
        float keptSpeed = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - fall;
            particle.Position += particle.Velocity * seconds;
        }
        // Removal waits until the loop is done, as the list must not change size while its span is
        // in use.
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Vector3 PlaceOf(in Particle particle)
    {
        var place = IsLocal ? Owner.ToWorld(particle.Position) : particle.Position;
        // The pull grows with age and is never stored, so Simulate moves the particle as if there
        // were no attractor.
        return Attractor is null
            ? place
            : Maths.Lerp(place, Attractor.Position, Ease.InQuad(particle.Age / particle.Life));
    }

    /// <summary>
    /// Mutable, so that Simulate can change it in place through the list's span. Angles are in
    /// radians, Spin and Tumble in radians per second.
    /// </summary>
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Tumble;
    }
}
