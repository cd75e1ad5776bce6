/*
 * Builds the skeletons of seven sea animals, in two ways. The Coelacanth, Ichthyosaurus and
 * Plesiosaurus are side views, chained from head to tail through shared end points. The Trilobite,
 * Ammonite and Archelon are laid out flat around the origin, seen from above or coiled about it,
 * then tilted and lifted by Reared, and only after that given the points they rest on. Across
 * mirrors flat parts over the backbone at y 0, Dome shapes the turtle's shell, and Segment and
 * Whorl compute the rings and coils whose numbers would be tedious to list.
 */
using static Dunecomber.Content.Bones;

namespace Dunecomber.Content;

/// <summary>
/// The arguments of RestingOn belong to the raised pose: for the Archelon, lifted by 50, they are
/// at y 45 and 54, although its backbone was drawn along y 0. A new lift or angle therefore calls
/// for new resting points. Across has to come before any shift in y, because it mirrors over y 0.
/// </summary>
internal static class SeabedSkeletons
{
    /// <summary>Seen from above, as the turtle is.</summary>
    public static Skeleton Trilobite() => new Skeleton(girth: 2, width: 20)
        .Piece(
            Slab(3.5f, (14, 0), (14, 20), (-12, 33), (-12, 33), (24, 30), (42, 14), (42, -14), (24, -30), (-12, -33),
                (-12, -33), (14, -20)),
            Shapes.Ball(8).Scaled(1.4f, 1, 0.8f).At(27, 0, -3),
            Across(Shapes.Ball(3.8f).At(26, 15, -3.5f).Painted(Hollow)),
            Across(Horn(1.5f, (40, 5, 0), (50, 8, 0), (56, 16, 0), (54, 24, 0)).Painted(Amber)))
        .Piece(Enumerable.Range(0, 4).Select(Segment))
        .Piece(Enumerable.Range(4, 3).Select(Segment))
        .Piece(
            Slab(3, (-28, -14), (-28, 14), (-40, 11), (-46, 0), (-40, -11)),
            Shapes.Ball(4, 6).Scaled(1.7f, 1, 1).At(-35, 0, -2),
            Across(Horn(2.4f, (-39, 6, 0), (-48, 10, 0), (-57, 9, 0)).Painted(Amber)))
        .Reared(35, lift: 46)
        .RestingOn((-12, 37), (16, 50));

    /// <summary>
    /// Four stretches share their boundary ribs, 7, 15 and 26, so the coil goes on from one piece
    /// to the next. The hollow disc fills the mouth at (0, -32), where rib 0 lies. At rib 50 the
    /// coil is still about 4.1 from the centre, and the ball of radius 4.5 covers what is left
    /// open.
    /// </summary>
    public static Skeleton Ammonite() => new Skeleton(girth: 2, width: 30)
        .Piece(Whorl(0, 7), Shapes.Ball(10.5f, 10).Scaled(0.2f, 1, 1).At(0.5f, -32, 0).Painted(Hollow))
        .Piece(Whorl(7, 15))
        .Piece(Whorl(15, 26))
        .Piece(Whorl(26, 50), Shapes.Ball(4.5f))
        .Reared(28, lift: 50)
        .RestingOn((-16, 30), (12, 20));

    /// <summary>
    /// LobedFin points toward -x, and a positive roll turns it downward, a negative one upward: -55
    /// raises the fin on the back, 60 and 50 lower those of the belly. The tail fin is drawn above
    /// y 0, mirrored, and then lifted by 32 to the height of the tail; lifted first, its twin would
    /// land at -32.
    /// </summary>
    public static Skeleton Coelacanth() => new Skeleton(girth: 2.2f, width: 5)
        .Head(new Skull
        {
            Outline = [(-6, -14), (40, 0), (104, -2), (100, 30), (56, 64), (0, 80), (-14, 36)],
            Sockets = [(58, 29, 14, 14), (16, 32, 3, 22)],
            Width = (22, 12),
            Teeth = (56, 92, 4, 11),
            Jaw = (98, 30, 16),
        }, at: (22, 28), length: 27)
        .Trunk([(22, 32), (0, 33), (-24, 32)], ribs: 7, depth: 16, crest: [11, 14, 13, 10, 6])
        .Piece(
            Skeleton.Fin((8, 45), 1.7f, (9, 60), (3, 60), (-2, 57), (-5, 52)).Painted(Amber),
            LobedFin().Turned(roll: -55).At(-15, 41, 0))
        .Piece(LobedFin().Turned(roll: 60).At(16, 22, -6), LobedFin().Turned(roll: 50).At(-12, 23, 0))
        .Tail([(-24, 32), (-34, 32), (-44, 32)], crest: [0])
        .With(Across(Shape.Merge(
            Skeleton.Fin((-27, 0), 1.9f, (-35, 17), (-42, 16)),
            Skeleton.Fin((-34, 0), 1.9f, (-47, 12), (-50, 7)),
            Skeleton.Fin((-43, 0), 1.7f, (-57, 2)))).At(0, 32, 0).Painted(Amber));

    /// <summary>
    /// The rim is a bead set 16 times around a circle of radius 25, each 10.8 long where the
    /// spacing is about 9.8, so they overlap. It is tipped by -90 degrees for Around and back
    /// again, then squeezed to an oval centred on x -3, the top of the Dome. Ribs start at the
    /// backbone's height and drop to z 0 near the rim: at x -3 the Dome is -9, so the end lies at y
    /// 11 + 10.8, or 21.8, close to the rim's 21.5.
    /// </summary>
    public static Skeleton Archelon() => new Skeleton(girth: 2.4f, width: 14)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 2), (84, 2), (100, -18), (100, -18), (108, 30), (70, 58), (20, 62), (-6, 46)],
            Sockets = [(56, 31, 15, 15), (90, 24, 4, 5)],
            Width = (26, 16),
            Jaw = (84, 20, 14),
        }, at: (31, -1), length: 22)
        .Neck([(32, 0), (27, 0), (22, 0)])
        .Piece(ForeFlipper)
        .Piece(ForeFlipper.Scaled(1, -1, 1))
        .Piece(
            Shape.Merge(Bead(new(25, -5.4f, 0), new(25, 5.4f, 0), 3.1f, 5).Turned(pitch: -90).Around(16)
                .Turned(pitch: 90))
                .Scaled(1.08f, 0.86f, 1).At(-3, 0, 0).Painted(Amber),
            Shape.Merge(Along([(22, 0), (2, 0), (-22, 0)], 6).Select(at =>
                Bead(at, at - Vector3.UnitX * 6, 2.8f).At(0, 0, Dome(at.X)))),
            Across(Shape.Merge(new[] { 12, 4, -3, -10, -18 }.Select(x => Shapes.Tube(2.4f, 1.6f, 5, Shapes.Spline(3,
                new(x, 0, Dome(x)), new(x * 1.1f, -Dome(x) * 1.4f, Dome(x) * 0.75f),
                new(x * 1.25f + 1, 11 - Dome(x) * 1.2f, 0)))))))
        .Piece(Across(Skeleton.Flipper(25).Turned(roll: -42).At(-21, -14, 1)))
        .Tail([(-28, 0), (-35, 0), (-42, 1)], crest: [0])
        .Reared(18, lift: 50)
        .RestingOn((-14, 45), (14, 54));

    /// <summary>
    /// The ring in the eye is centred on (22, 19), the same numbers as the socket, and must move
    /// with it. There is no neck: the trunk starts at (22, 36), right behind the skull. The back
    /// fin and the tail fluke are pieces of their own.
    /// </summary>
    public static Skeleton Ichthyosaurus() => new Skeleton(girth: 2, width: 6)
        .Head(new Skull
        {
            Outline = [(-3, -4), (50, 0), (104, -1), (104, 9), (56, 13), (32, 40), (-4, 42)],
            Sockets = [(22, 19, 12, 12)],
            Width = (15, 4),
            Teeth = (52, 96, 6, 6),
            Jaw = (101, 9, 11),
            Marks = [Shapes.Ring(6, 1.8f, 8, 4).Turned(pitch: 90).At(22, 19, -13.5f).Paired()],
        }, at: (22, 34), length: 35, tilt: -10)
        .Flippers((15, 26), 22, angle: -22, swing: 34)
        .Trunk([(22, 36), (4, 42), (-18, 38)], ribs: 7, depth: 19)
        .Piece(Slab(1.2f, (10, 44), (3, 56), (-9, 62), (-9, 62), (-5, 52), (-9, 43)).Painted(Amber))
        .Flippers((-16, 31), 14, angle: -36, swing: 30)
        .Tail([(-18, 38), (-29, 33), (-40, 30)])
        .Piece(Slab(1.3f, (-36, 31), (-42, 44), (-54, 51), (-54, 51), (-45, 30), (-56, 11), (-56, 11), (-43, 18))
            .Painted(Amber));

    /// <summary>
    /// The neck is split at (25, 47) into two calls, thinner toward the head, so its bones form
    /// separate pieces.
    /// </summary>
    public static Skeleton Plesiosaurus() => new Skeleton(girth: 2, width: 7)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (104, -3), (104, 22), (62, 36), (28, 52), (-6, 42)],
            Sockets = [(34, 25, 13, 12), (78, 16, 6, 4)],
            Width = (22, 13),
            Teeth = (48, 92, 4, 14),
            Jaw = (96, 14, 22),
        }, at: (34, 64), length: 20, tilt: -8)
        .Neck([(35, 65), (27, 63), (24, 55), (25, 47)], slim: 0.8f)
        .Neck([(25, 47), (24, 37), (17, 31), (8, 31)], slim: 1)
        .Flippers((6, 24), 27, angle: -8, swing: 52)
        .Trunk([(8, 31), (-7, 35), (-24, 31)], ribs: 6, depth: 15)
        .Hips((-23, 28), 11)
        .Flippers((-23, 25), 25, angle: -42, swing: 44)
        .Tail([(-24, 31), (-37, 28), (-50, 32)]);

    /// <summary>
    /// The near fore flipper; the other is this one with y negated, added as a separate piece,
    /// whereas the hind pair is merged into a single one.
    /// </summary>
    private static Shape ForeFlipper => Skeleton.Flipper(40).Turned(roll: 14).At(14, -14, 1);

    /// <summary>A shape seen from above, and its twin on the other side of the backbone.</summary>
    private static Shape Across(Shape shape) => Shape.Merge(shape, shape.Scaled(1, -1, 1));

    /// <summary>How far the turtle's shell bulges toward the viewer.</summary>
    private static float Dome(float x) => (x + 3) * (x + 3) / 75 - 9;

    /// <summary>
    /// Drawn from the origin toward -x, so that callers turn it about its root before moving it to
    /// the body.
    /// </summary>
    private static Shape LobedFin() => Shape.Merge(
        Long(Vector3.Zero, new(-7, 0, 0), 1.6f),
        Skeleton.Fin((-6, 0), 1.5f, (-16, 5), (-18, 0), (-16, -5)).Painted(Amber));

    /// <summary>One of the trilobite's body rings, counted from the head.</summary>
    private static Shape Segment(int number)
    {
        // Integer division keeps the first rings equally wide and then narrows them ever faster:
        // 24, 24, 23, 22, 20, 18 and 15 for numbers 0 to 6.
        int reach = 24 - number * number / 4;
        // Only the side spines take the alternating colour, even rings white and odd ones amber.
        // The product reach * 2 / 3 multiplies first; 2 / 3 by itself would be 0. Rings follow
        // each other 6 apart, from x 11 for the first to -25 for the last.
        return Shape.Merge(
            Shapes.Ball(3.4f, 6).Scaled(1, 2.2f - number * 0.12f, 1.2f).At(0, 0, -4),
            Across(Horn(3.4f, (0, 4, -2), (0, reach * 2 / 3, -2), (-6, reach, 1)))
                .Painted(number % 2 == 0 ? Color.White : Amber))
            .At(11 - number * 6, 0, 0);
    }

    /// <summary>A stretch of the ammonite's shell between two of its ribs, counted inward from the mouth.</summary>
    private static Shape Whorl(int firstRib, int lastRib)
    {
        // One turn inward leaves 0.44 of the distance from the centre: 32 at rib 0, about 14 at
        // rib 20.
        const float RibsPerTurn = 20, ShrinkPerTurn = 0.44f, MouthDistance = 32, Plumpness = 0.39f;

        // It runs on into the groove after its last rib, inside the next stretch, so that no crack shows between them.
        int steps = (lastRib - firstRib) * 2 + 1;
        // Two steps make a rib, so even steps are ribs and odd ones grooves. Whorl(0, 7) has 15
        // steps and 16 points, the last at rib 7.5.
        var path = Enumerable.Range(0, steps + 1).Select(step =>
        {
            // The division by 2f keeps the half ribs. Step 3 of a stretch from rib 7 is rib 8.5,
            // or 0.425 turns, doubled below because SinCosPi counts in multiples of pi.
            float turns = (firstRib + step / 2f) / RibsPerTurn;
            var (sin, cos) = float.SinCosPi(turns * 2);
            // Zero turns point straight down, at the mouth, and the coil runs on by way of -x.
            return new Vector3(-sin, -cos, 0) * MouthDistance * MathF.Pow(ShrinkPerTurn, turns);
        }).ToArray();
        // The thickness follows the distance from the centre, so the tube tapers as the spiral
        // tightens.
        var shell = Shapes.Tube(t =>
        {
            // Turns the fraction back into a step; rounding, not truncating, keeps a result such
            // as 2.9999 from picking the step before.
            int step = (int)MathF.Round(t * steps);
            // The last step is tested first: it is odd and would otherwise be an ordinary groove,
            // not narrow enough at 0.7 to hide in the next stretch.
            return path[step].Length() * Plumpness * (step == steps ? 0.7f : step % 2 == 0 ? 1.06f : 0.9f);
        }, 8, path);

        // The first vertex and the last close the ends; between them come rings of eight, ribs and grooves in turn.
        (shell.Positions[0], shell.Positions[^1]) = (path[0], path[^1]);
        // Grooves get a darker amber, while ribs keep the colour the tube came with.
        var groove = Amber.Shaded(0.9f);
        // Subtracting 1 skips the closing vertex: 1 to 8 give ring 0, a rib, and 9 to 16 ring 1, a
        // groove. Vertex 0 gives -1 / 8, which is 0 in integers, and so counts as a rib.
        return shell with { Colors = [.. shell.Colors.Select((rib, i) => (i - 1) / 8 % 2 == 0 ? rib : groove)] };
    }
}
