/*
 * Builds the skeletons of six animals from coordinates written straight into one chain of calls on
 * a new Skeleton each. A chain runs from head to tail, and its parts meet through repeated
 * numbers: where there is a trunk, it begins at the neck's last point and ends at the tail's
 * first. Bodies are drawn in side view with the head toward +x, except the Pteranodon's, which
 * faces the viewer. Plates, wings and a plain skull come from private helpers, while the frill of
 * the Triceratops is borrowed from DuneSkeletons. Nothing is cached, so every call builds its
 * skeleton afresh.
 */
using static Dunecomber.Content.Bones;
using Spot = (int X, int Y);

namespace Dunecomber.Content;

/// <summary>
/// FossilTemplates fills each block with a run of neighbouring pieces and starts merging from the
/// last one, the tail, so a part moved within a chain may be dug up with other bones. Points given
/// twice in a row sit at tips and corners, like (0, 100) at the top of a plate; they belong to the
/// outline, and dropping one alters what the shape is built from.
/// </summary>
internal static class CanyonSkeletons
{
    /// <summary>
    /// A joint moves only if both of its mentions do: (10, 30) ends the neck and starts the trunk,
    /// (-11, 32) ends the trunk and starts the tail. The hind limb ends at y 2, the level on which
    /// the standing limbs of the other animals end too, while the hand hangs free at (15, 18).
    /// </summary>
    public static Skeleton Coelophysis() => new Skeleton(girth: 1.7f, width: 4)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (106, -2), (100, 16), (60, 28), (28, 46), (-4, 40)],
            Sockets = [(24, 22, 12, 12), (56, 13, 11, 5)],
            Teeth = (44, 92, 5, 10),
            Jaw = (96, 12, 18),
        }, at: (32, 48), length: 22, tilt: -10)
        .Neck([(33, 48), (26, 47), (22, 39), (18, 32), (10, 30)])
        .Limbs([(9, 27), (8, 20), (15, 18)], 1.2f, Foot.Fingers, stride: -2)
        .Trunk([(10, 30), (0, 32), (-11, 32)], ribs: 5, depth: 11)
        .Hips((-11, 31), 10)
        .Limbs([(-11, 29), (-5, 20), (-13, 12), (-10, 2)], 1.6f, Foot.Talons, stride: 11)
        .Tail([(-11, 32), (-25, 32), (-39, 27), (-52, 29)]);

    /// <summary>
    /// The sail is the trunk's crest, which swells from 12 to 38 and sinks to 10. The list need not
    /// match the ribs in number: here seven values go with six ribs, in the Mammoth five values
    /// with six.
    /// </summary>
    public static Skeleton Dimetrodon() => new Skeleton(girth: 1.8f, width: 7)
        .Head(new Skull
        {
            Outline = [(-4, -4), (50, 2), (102, -4), (104, 36), (64, 54), (24, 64), (-4, 50)],
            Sockets = [(32, 38, 12, 12), (86, 25, 5, 5)],
            Width = (23, 14),
            Teeth = (42, 90, 4, 17),
            Jaw = (92, 19, 20),
        }, at: (27, 20), length: 23, tilt: 4)
        .Neck([(28, 21), (23, 19), (19, 18)])
        .Limbs([(18, 15), (13, 9), (18, 2)], 1.8f, Foot.Paw, stride: -3)
        .Trunk([(19, 18), (1, 20), (-18, 17)], ribs: 6, depth: 11, crest: [12, 28, 36, 38, 35, 26, 10])
        .Hips((-18, 16), 9)
        .Limbs([(-18, 14), (-12, 9), (-18, 2)], 1.9f, Foot.Paw, stride: -3)
        .Tail([(-18, 17), (-29, 12), (-39, 7), (-49, 8)]);

    /// <summary>
    /// Left and right lie along x here, so the second wing is the first with x negated, and it is a
    /// piece of its own after the legs. The backbone takes the place of a trunk: beads 4 long at a
    /// spacing of 4, from the neck's end at (0, 41) down to (0, 15). The ribs hang from it at
    /// heights 38, 34, 30 and 26, the lower two reaching less far.
    /// </summary>
    public static Skeleton Pteranodon() => new Skeleton(girth: 1.8f, width: 5)
        .Head(new Skull
        {
            Outline = [(-3, -2), (50, 0), (112, 0), (112, 0), (44, 20), (20, 32), (-3, 26)],
            Sockets = [(18, 15, 8, 8), (40, 9, 7, 3)],
            Width = (11, 4),
            Jaw = (104, 8, 14),
            Marks = [Slab(3, (26, 26), (-4, 38), (-50, 54), (-50, 54), (-18, 26), (4, 10)).Painted(Amber)],
        }, at: (1, 59), length: 31, tilt: 10)
        .Neck([(1, 58), (-1, 49), (0, 41)])
        .Piece(Wing())
        .Piece(
            Shape.Merge(Along([(0, 41), (0, 15)], 4).Select(at => Bead(at, at - Vector3.UnitY * 4, 1.9f))),
            Shape.Merge(new[] { 8f, 8, 6.5f, 5 }.Select((reach, i) =>
                Shapes.Tube(1.1f, 0.9f, 4, Shapes.Spline(
                    3, new(0, 0, 0), new(reach, -1, -1), new(reach * 0.6f, -4, -5))).At(0, 38 - i * 4, 0))).Mirrored())
        .Piece(Shape.Merge(
            Long(new(1, 20, 0), new(9, 14, -1), 1.4f),
            Long(new(9, 14, -1), new(7, 6, 0), 1.2f),
            Skeleton.Fin((7, 6), 0.9f, (4, 1), (8, 0), (11, 2))).Mirrored())
        .Piece(Wing().Scaled(-1, 1, 1))
        .RestingOn((0, 20));

    /// <summary>
    /// Plate draws on a grid 100 high, then scales, leans and only then moves to its root, so that
    /// it turns about its own foot. Plate((14, 32), 16, 26) is scaled by 0.16, which makes it 16
    /// high and about 13 wide, and leans 26 degrees toward the head. The leans pass from 25 at the
    /// neck to -24 and -18 on the tail, fanning the row out. Neck and tail plates join their
    /// neighbours through With; the three on the back form a piece.
    /// </summary>
    public static Skeleton Stegosaurus() => new Skeleton(girth: 2.1f, width: 7)
        .Head(Grazer, at: (35, 17), length: 17, tilt: -8)
        .Neck([(36, 18), (28, 20), (20, 26)])
        .With(Plate((30, 21), 8, 25), Plate((23, 26), 12, 30))
        .Limbs([(17, 21), (13, 12), (17, 2)], 2.1f, Foot.Pad, stride: -3)
        .Trunk([(20, 26), (5, 35), (-13, 35)], ribs: 5, depth: 18, crest: [0])
        .Piece(Plate((14, 32), 16, 26), Plate((3, 37), 20, 10), Plate((-10, 37), 20, -8))
        .Hips((-12, 32), 14)
        .Limbs([(-12, 30), (-7, 16), (-12, 2)], 2.7f, Foot.Pad, stride: -4)
        .Tail([(-13, 35), (-26, 28), (-38, 24), (-50, 27)], crest: [0])
        .With(Plate((-21, 32), 16, -24), Plate((-31, 27), 11, -18))
        .With(Shape.Merge(Horn(2, (-42, 25, 0), (-44, 38, -4)), Horn(2, (-48, 26, 0), (-56, 37, -4))).Painted(Amber)
            .Paired());

    /// <summary>
    /// The frill's spikes point away from (-5, 45), inside the shield, each 22 long before Frill
    /// scales shield and trim together by 0.9. One rooted at (20, 90) has the direction (25, 45)
    /// and ends near (31, 109). The brow horn is given for one side, at negative z, and paired; the
    /// nose horn lies on z 0 and needs no twin.
    /// </summary>
    public static Skeleton Triceratops() => new Skeleton(girth: 2.4f, width: 8)
        .Head(new Skull
        {
            Outline = [(-2, -4), (50, 2), (84, 2), (102, -18), (102, -18), (106, 24), (70, 42), (40, 58), (0, 52)],
            Sockets = [(38, 30, 11, 11), (78, 18, 8, 7)],
            Width = (24, 11),
            Jaw = (86, 20, 14),
            Teeth = (42, 70, 4, 7),
            Marks =
            [
                DuneSkeletons.Frill(0.9f, Shape.Merge(Along([(20, 90), (-22, 96), (-52, 62), (-48, 18)], 28)
                    .Select(at => Spike(at, at + (at - new Vector3(-5, 45, 0)).Normalized() * 22, 10)))
                    .Painted(Amber)),
                Horn(10, (42, 48, -13), (72, 76, -18), (116, 90, -22)).Painted(Amber).Paired(),
                Horn(10, (82, 28, 0), (92, 46, 0), (102, 58, 0)).Painted(Amber),
            ],
        }, at: (21, 27), length: 32, tilt: -10)
        .Neck([(22, 28), (16, 28), (10, 31)])
        .Limbs([(10, 25), (5, 14), (9, 2)], 2.5f, Foot.Pad, stride: -4)
        .Trunk([(10, 31), (-4, 37), (-21, 35)], ribs: 5, depth: 20)
        .Hips((-21, 33), 15)
        .Limbs([(-21, 30), (-15, 17), (-21, 2)], 2.9f, Foot.Pad, stride: -4)
        .Tail([(-21, 35), (-33, 29), (-42, 21), (-51, 18)]);

    /// <summary>
    /// Only the outline and the sockets of the Grazer skull are replaced; width, teeth and jaw
    /// carry over, so a change to those there shows here as well. The long neck is two calls that
    /// share (21, 61), the upper one slimmer at 0.75.
    /// </summary>
    public static Skeleton Brachiosaurus() => new Skeleton(girth: 2.3f, width: 7.5f)
        .Head(Grazer with
        {
            Outline = [(-4, -2), (50, 0), (104, -4), (106, 30), (72, 34), (58, 76), (20, 76), (-6, 44)],
            Sockets = [(24, 28, 13, 13), (44, 55, 7, 9)],
        }, at: (28, 80), length: 19, tilt: -6)
        .Neck([(29, 81), (23, 74), (21, 61)], slim: 0.75f)
        .Neck([(21, 61), (18, 48), (11, 40)], slim: 1)
        .Limbs([(10, 35), (8, 19), (11, 2)], 2.5f, Foot.Pad, stride: -4)
        .Trunk([(11, 40), (-3, 38), (-18, 31)], ribs: 5, depth: 19)
        .Hips((-18, 29), 13)
        .Limbs([(-18, 27), (-14, 15), (-18, 2)], 2.7f, Foot.Pad, stride: -4)
        .Tail([(-18, 31), (-30, 23), (-41, 18), (-52, 22)]);

    /// <summary>
    /// The skull of the Stegosaurus, and the base that the Brachiosaurus alters using a with
    /// expression. Each read creates a new one, so the two animals share numbers but no instance.
    /// </summary>
    private static Skull Grazer => new()
    {
        Outline = [(-4, -2), (50, 0), (104, -6), (106, 30), (60, 44), (28, 58), (-6, 48)],
        Sockets = [(32, 28, 14, 14), (82, 18, 6, 5)],
        Width = (23, 15),
        Teeth = (54, 90, 3, 10),
        Jaw = (94, 18, 14),
    };

    /// <param name="lean">Degrees toward the head.</param>
    private static Shape Plate(Spot root, float height, float lean) =>
        Slab(6, (-12, 0), (12, 0), (42, 48), (0, 100), (0, 100), (-42, 48))
            .Painted(Color.White, Amber).Scaled(height / 100).Turned(roll: -lean).At(root.At());

    /// <summary>
    /// A raised wing, seen from the front: the arm, the long finger and the print of the skin below them.
    /// </summary>
    private static Shape Wing() => Shape.Merge(
        Long(new(2, 39, 0), new(14, 36, 0), 1.9f),
        Long(new(14, 36, 0), new(29, 48, 0), 1.7f),
        Long(new(29, 48, 0), new(43, 42, 0), 1.4f),
        Horn(1.7f, (43, 42, 0), (50, 33, 0), (54, 20, 0)),
        Skeleton.Fin((29, 48), 0.9f, (28, 55), (32, 55), (35, 52)),
        Slab(0.5f, (9, 37), (14, 36), (14, 36), (29, 47), (29, 47), (45, 41), (53, 22), (53, 22), (40, 32), (31, 24),
            (31, 24), (20, 28), (8, 20), (8, 20))
            .Painted(Amber).At(0, 0, 0.5f));
}
