/*
 * Builds the skeletons of six dinosaurs, each as a single chain of calls on a new Skeleton, with
 * the body in side view and the head toward +x. Going from head to tail, every trunk starts at the
 * neck's last point and ends at the tail's first, so the joints hold only while those numbers
 * agree. Horns, crests and spikes are added as marks of the skull, on its own grid, or through
 * With, in the coordinates of the body. Frill is public because the Triceratops in CanyonSkeletons
 * wears the same shield with another trim.
 */
using static Dunecomber.Content.Bones;

namespace Dunecomber.Content;

/// <summary>
/// Shapes given on one side have negative z, the side toward the viewer, and Paired supplies the
/// twin across the body. Frill relies on this too: it scales, turns and shifts one wing first and
/// pairs it last, so that both wings lean symmetrically and meet at the top.
/// </summary>
internal static class DuneSkeletons
{
    /// <summary>
    /// The fore limb precedes the trunk and the hind limb follows the hips, which keeps
    /// neighbouring bones next to each other in the chain. The hand ends in the air at (19, 23);
    /// the foot ends at y 2, as the standing limbs of this class do.
    /// </summary>
    public static Skeleton Velociraptor() => new Skeleton(girth: 2, width: 5)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (102, -2), (104, 24), (66, 25), (34, 50), (-2, 44)],
            Sockets = [(27, 25, 12, 12), (57, 14, 9, 5), (89, 14, 4, 3)],
            Teeth = (42, 92, 5, 12),
            Jaw = (94, 13, 22),
        }, at: (21, 49), length: 28, tilt: 2)
        .Neck([(22, 50), (17, 45), (16, 38), (11, 34)])
        .Limbs([(10, 30), (9, 22), (19, 23)], 1.5f, Foot.Fingers, stride: -2)
        .Trunk([(11, 34), (1, 36), (-11, 35)], ribs: 4, depth: 14)
        .Hips((-11, 34), 12)
        .Limbs([(-11, 32), (-3, 21), (-12, 12), (-8, 2)], 2, Foot.Sickle, stride: 10)
        .Tail([(-11, 35), (-24, 35), (-36, 40), (-44, 51)]);

    /// <summary>
    /// The frill's amber field is a smaller outline than the shield but thicker, 6.5 against 5, so
    /// it stands out from the surface instead of vanishing inside. Its points are those of the
    /// shield before scaling and turning, since Frill applies both to the merged shape. The cheek
    /// spikes are marks of their own and stay outside that transformation.
    /// </summary>
    public static Skeleton Protoceratops() => new Skeleton(girth: 2.1f, width: 7)
        .Head(new Skull
        {
            Outline = [(-2, -4), (50, 2), (82, 2), (98, -18), (98, -18), (104, 24), (74, 56), (40, 60), (0, 52)],
            Sockets = [(42, 34, 13, 13), (80, 26, 5, 7)],
            Width = (26, 11),
            Jaw = (82, 24, 14),
            Teeth = (42, 68, 4, 7),
            Marks =
            [
                Frill(0.9f, Slab(6.5f, (10, 30), (14, 80), (-24, 90), (-50, 60), (-42, 20)).Painted(Amber)),
                Spike(new(26, 10, -20), new(14, -12, -42), 10).Paired(),
            ],
        }, at: (20, 24), length: 27, tilt: -8)
        .Neck([(21, 25), (16, 25), (11, 27)])
        .Limbs([(10, 21), (6, 12), (10, 2)], 1.9f, Foot.Paw, stride: -3.5f)
        .Trunk([(11, 27), (-1, 32), (-15, 31)], ribs: 5, depth: 16)
        .Hips((-15, 30), 13)
        .Limbs([(-15, 27), (-10, 17), (-17, 9), (-15, 2)], 2.2f, Foot.Paw, stride: -5)
        .Tail([(-15, 31), (-28, 27), (-38, 20), (-48, 18)], crest: [4, 9, 8, 2]);

    /// <summary>
    /// The head's crest is a mark on the skull's grid, where it climbs to y 122 above an outline
    /// that ends at 66, and therefore follows the skull's place and length. The tail fan is drawn
    /// in body coordinates instead: its root (-30, 40) has to stay by the tail's last point, (-31,
    /// 41).
    /// </summary>
    public static Skeleton Oviraptor() => new Skeleton(girth: 1.9f, width: 5.5f)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 4), (82, 4), (98, -20), (98, -20), (108, 28), (80, 62), (30, 66), (-6, 52)],
            Sockets = [(32, 32, 17, 17), (76, 32, 7, 10)],
            Width = (25, 14),
            Jaw = (84, 26, 20),
            Marks = [Slab(7, (20, 52), (92, 36), (108, 90), (74, 122), (34, 104)).Painted(Amber)],
        }, at: (19, 60), length: 19)
        .Neck([(20, 61), (15, 54), (17, 44), (10, 37)])
        .Limbs([(9, 33), (10, 24), (21, 28)], 1.6f, Foot.Fingers, stride: -2)
        .Trunk([(10, 37), (0, 39), (-11, 36)], ribs: 4, depth: 16)
        .Hips((-11, 35), 13)
        .Limbs([(-11, 33), (-3, 23), (-11, 13), (-7, 2)], 2, Foot.Talons, stride: 10)
        .Tail([(-11, 36), (-22, 36), (-31, 41)])
        .With(Skeleton.Fin((-30, 40), 2, (-33, 55), (-40, 53), (-44, 47), (-44, 39)).Painted(Amber));

    /// <summary>
    /// Armour is placed every 8 units along the back: one upright spike on the midline and a pair
    /// at the flanks, starting at z -6 and ending at -17. The shift at.X * 0.2 - 1 fans the upright
    /// ones out: at x 20 the tip lies 3 ahead of its root, at x 5 straight above it, at x -19
    /// nearly 5 behind. The club's three balls surround the tail's end at (-46, 32), so they must
    /// move with that point.
    /// </summary>
    public static Skeleton Ankylosaurus() => new Skeleton(girth: 2.2f, width: 10)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (104, -6), (106, 34), (60, 58), (-4, 62)],
            Sockets = [(44, 30, 13, 13), (84, 20, 6, 6)],
            Width = (36, 22),
            Teeth = (46, 86, 4, 9),
            Jaw = (94, 20, 12),
            Marks =
            [
                Shape.Merge(Spike(new(18, 46, -22), new(-22, 82, -44), 17),
                    Spike(new(16, 14, -28), new(-18, -8, -58), 15)).Painted(Amber).Paired(),
            ],
        }, at: (29, 18), length: 21, tilt: -6)
        .Neck([(30, 19), (25, 20), (19, 23)])
        .Limbs([(17, 18), (13, 10), (16, 2)], 2.4f, Foot.Pad, stride: -3)
        .Trunk([(19, 23), (3, 30), (-16, 26)], ribs: 5, depth: 17, crest: [0])
        .With(Along([(20, 24), (3, 32), (-19, 26)], 8).Select(at => Shape.Merge(
            Spike(at, at + new Vector3(at.X * 0.2f - 1, 10, 0), 3.6f, 5),
            Spike(at + new Vector3(-2, -3, -6), at + new Vector3(at.X * 0.2f - 4, 1, -17), 3.4f, 5).Paired())
                .Painted(Amber)))
        .Hips((-16, 24), 13)
        .Limbs([(-15, 21), (-11, 12), (-15, 2)], 2.7f, Foot.Pad, stride: -3)
        .Tail([(-16, 26), (-28, 22), (-39, 24), (-46, 32)], slim: 1.1f)
        .With(Shape.Merge(Shapes.Ball(5.5f).At(-50, 32, -2), Shapes.Ball(5.5f).At(-44, 37, 1),
            Shapes.Ball(4, 6).At(-50, 39, 0)).Painted(Amber));

    /// <summary>
    /// The sail spans two parts: the trunk's crest peaks at 28 and comes down to 12, and the tail's
    /// carries on from 7 to 2. Changing the end of one list without the start of the other makes a
    /// step at the hips.
    /// </summary>
    public static Skeleton Spinosaurus() => new Skeleton(girth: 1.9f, width: 5.5f)
        .Head(new Skull
        {
            Outline = [(-3, -2), (50, 0), (103, -2), (104, 17), (84, 13), (50, 21), (24, 38), (-2, 34)],
            Sockets = [(20, 19, 9, 9), (44, 11, 8, 4)],
            Width = (14, 7),
            Teeth = (40, 96, 6, 10),
            Jaw = (98, 11, 20),
        }, at: (27, 41), length: 31, tilt: -4)
        .Neck([(28, 41), (22, 38), (19, 33), (14, 31)])
        .Limbs([(13, 27), (13, 18), (21, 16)], 1.6f, Foot.Fingers, stride: -2)
        .Trunk([(14, 31), (0, 33), (-16, 31)], ribs: 5, depth: 14, crest: [8, 21, 27, 28, 23, 12])
        .Hips((-14, 29), 12)
        .Limbs([(-13, 27), (-6, 18), (-14, 10), (-10, 2)], 2.2f, Foot.Talons, stride: 9)
        .Tail([(-16, 31), (-29, 26), (-41, 24), (-53, 29)], crest: [7, 6, 5, 2]);

    /// <summary>
    /// The arm is less than half as thick as the leg, 1.2 against 2.9, and ends at y 31, far off
    /// the ground. The skull has four sockets where the others of this class have two or three; the
    /// list may be of any such length.
    /// </summary>
    public static Skeleton Tyrannosaurus() => new Skeleton(girth: 2.5f, width: 7)
        .Head(new Skull
        {
            Outline = [(-4, -4), (50, 0), (103, -3), (104, 40), (62, 46), (34, 62), (-4, 54)],
            Sockets = [(30, 36, 10, 12), (58, 23, 11, 9), (88, 27, 5, 5), (11, 24, 4, 10)],
            Width = (24, 15),
            Teeth = (40, 92, 5, 17),
            Jaw = (94, 20, 28),
        }, at: (20, 56), length: 33, tilt: 8)
        .Neck([(21, 58), (15, 53), (11, 46)])
        .Limbs([(12, 37), (14, 31), (20, 31)], 1.2f, Foot.Fingers, stride: -1.5f)
        .Trunk([(11, 46), (0, 44), (-14, 40)], ribs: 4, depth: 19)
        .Hips((-14, 38), 16)
        .Limbs([(-13, 36), (-4, 23), (-14, 12), (-10, 2)], 2.9f, Foot.Talons, stride: 11)
        .Tail([(-14, 40), (-29, 35), (-43, 33), (-56, 39)]);

    /// <summary>The neck shield of the horned dinosaurs, on a skull's grid: two wings that meet at the top.</summary>
    public static Shape Frill(float size, Shape trim) => Shape.Merge(
            Slab(5, (24, 0), (40, 50), (22, 100), (-26, 104), (-62, 66), (-56, 14), (-20, -6)), trim)
        .Scaled(size).Turned(yaw: -24).Turned(pitch: 14).At(6, 14, -24).Paired();
}
