/*
 * Builds the skeletons of six animals, each by one chain of calls on a new Skeleton that runs from
 * the head to the tail. Heads and bodies are drawn in side view facing +x; only the antlers of the
 * Megaloceros are spread toward the viewer. The backbone is continuous by repeated coordinates,
 * each tail starting where the trunk, or the Great Auk's own row of vertebrae, ends. Tusks and
 * antlers are separate pieces in body coordinates, while fangs and horns are marks on the skull's
 * grid and follow its length and tilt. No state is shared between calls.
 */
using static Dunecomber.Content.Bones;

namespace Dunecomber.Content;

/// <summary>
/// Standing limbs end at y 2, whatever the foot, so a longer leg needs higher upper points, not a
/// lower last one. Each tail passes a crest of a single 0, unlike the trunks, whose lists shape the
/// line of the back.
/// </summary>
internal static class TundraSkeletons
{
    /// <summary>Howling.</summary>
    public static Skeleton DireWolf() => new Skeleton(girth: 2, width: 5.5f)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (103, -2), (105, 23), (62, 27), (42, 52), (-6, 50)],
            Sockets = [(40, 28, 11, 10), (94, 14, 4, 5)],
            Width = (21, 10),
            Teeth = (46, 78, 4, 8),
            Jaw = (90, 14, 22),
            Marks =
            [
                Horn(5, (90, 4, -7), (88, -19, -7)).Paired(),
                Spike(new(14, 40, -11), new(-6, 80, -15), 15).Painted(Amber).Paired(),
            ],
        }, at: (21, 49), length: 27, tilt: 28)
        .Neck([(22, 50), (18, 43), (13, 37)])
        .Limbs([(14, 33), (10, 21), (13, 9), (14, 2)], 1.8f, Foot.Paw, stride: -4)
        .Trunk([(13, 37), (-2, 36), (-19, 34)], ribs: 5, depth: 15)
        .Hips((-19, 33), 11)
        .Limbs([(-19, 31), (-14, 20), (-23, 11), (-22, 2)], 1.9f, Foot.Paw, stride: -5)
        .Tail([(-19, 34), (-29, 32), (-36, 24), (-45, 21)], crest: [0], slim: 0.9f);

    /// <summary>
    /// The upright body has no Trunk call; two pieces stand in for it. The vertebrae are beads
    /// about 4.2 long, 4.4 apart, slanted to follow the spine from (1, 51) to (-10, 20), where the
    /// tail takes over. Ribs bow out to z -7 and return to -2 at the breastbone. They reach
    /// furthest around y 36, where x is 11, and less above and below: a rib at y 47 stops at 8.25.
    /// </summary>
    public static Skeleton GreatAuk() => new Skeleton(girth: 2, width: 7)
        .Head(new Skull
        {
            Outline = [(-6, -8), (30, -4), (58, 0), (54, 42), (22, 58), (-10, 44)],
            Sockets = [(26, 26, 13, 13)],
            Width = (21, 7),
            Jaw = (94, 13, 9),
            Marks = [Slab(9, (46, 0), (92, 2), (110, -12), (110, -12), (100, 30), (46, 34)).Painted(Amber)],
        }, at: (1, 64), length: 25, tilt: 6)
        .Neck([(3, 64), (0, 58), (1, 51)])
        .Flippers((-2, 48), 24, angle: -62, swing: 168)
        .Piece(Along([(1, 51), (-7, 36), (-10, 20)], 4.4f).Select(at =>
            Bead(at + new Vector3(0.7f, 2, 0), at - new Vector3(0.7f, 2, 0), 2.2f)))
        .Piece(
            Shape.Merge(Along([(-1, 47), (-6, 37), (-9, 26)], 5.5f).Select(at => Shapes.Tube(1.3f, 1, 4,
                Shapes.Spline(4, at, at + new Vector3(6, -3, -7),
                    new(11 - MathF.Abs(at.Y - 36) * 0.25f, at.Y - 4, -2)))))
                .Paired(),
            Slab(1.6f, (6, 48), (15, 40), (15, 26), (7, 16), (9, 32)))
        .Hips((-9, 19), 12)
        .Limbs([(-8, 18), (1, 13), (-2, 2)], 2.2f, Foot.Talons, stride: 7)
        .Tail([(-10, 20), (-14, 13), (-22, 9)], crest: [0]);

    /// <summary>
    /// The sabres are a paired mark that starts at (84, 8) and sweeps down to y -70, while the
    /// skull's outline ends at -4. The row of teeth stops at 66, leaving the space around them
    /// free.
    /// </summary>
    public static Skeleton Smilodon() => new Skeleton(girth: 2.2f, width: 6.5f)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (102, -4), (106, 40), (66, 62), (24, 68), (-8, 48)],
            Sockets = [(56, 35, 14, 13), (92, 27, 4, 7)],
            Width = (28, 19),
            Teeth = (44, 66, 3, 10),
            Jaw = (74, 17, 46),
            Marks = [Horn(10, (84, 8, -14), (88, -30, -15), (74, -70, -15)).Paired()],
        }, at: (24, 39), length: 25, tilt: 8)
        .Neck([(25, 41), (19, 38), (13, 36)])
        .Limbs([(13, 32), (8, 20), (12, 8), (14, 2)], 2.3f, Foot.Paw, stride: -4)
        .Trunk([(13, 36), (-3, 33), (-22, 32)], ribs: 5, depth: 16, crest: [8, 5, 4, 4])
        .Hips((-22, 31), 12)
        .Limbs([(-22, 29), (-16, 19), (-26, 10), (-24, 2)], 2.2f, Foot.Paw, stride: -6)
        .Tail([(-22, 32), (-31, 33), (-36, 39)], crest: [0], slim: 0.8f);

    /// <summary>
    /// Both horns stand on the midline at z 0 and so are merged without Paired. Being marks, they
    /// tip with the head: a change of its tilt, -18 here, swings them too. The hump over the
    /// shoulders is the crest's second value, 13.
    /// </summary>
    public static Skeleton WoollyRhino() => new Skeleton(girth: 2.4f, width: 8)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (102, -6), (106, 34), (56, 36), (22, 52), (-8, 62)],
            Sockets = [(34, 24, 10, 10), (84, 15, 9, 6)],
            Width = (22, 14),
            Teeth = (42, 72, 4, 6),
            Jaw = (90, 20, 10),
            Marks =
            [
                Shape.Merge(Horn(14, (88, 28, 0), (108, 70, 0), (100, 122, 0)),
                    Horn(11, (54, 32, 0), (58, 54, 0), (52, 74, 0))).Painted(Amber),
            ],
        }, at: (21, 29), length: 29, tilt: -18)
        .Neck([(22, 31), (16, 33), (11, 35)])
        .Limbs([(10, 29), (6, 18), (9, 9), (9, 2)], 2.6f, Foot.Pad, stride: -4)
        .Trunk([(11, 35), (-6, 36), (-25, 34)], ribs: 6, depth: 20, crest: [10, 13, 7, 5, 4])
        .Hips((-25, 32), 14)
        .Limbs([(-25, 29), (-20, 19), (-27, 10), (-26, 2)], 2.7f, Foot.Pad, stride: -4)
        .Tail([(-25, 34), (-34, 31), (-38, 21)], crest: [0], slim: 0.7f);

    /// <summary>
    /// Antler draws one side from x 0 outward, so it has to be mirrored before it is moved to (21,
    /// 58); the other way round, the twin would be thrown to the far side of the origin. As a piece
    /// between head and neck, the antlers are not tied to the skull: if the head is moved, they
    /// must be moved by hand.
    /// </summary>
    public static Skeleton Megaloceros() => new Skeleton(girth: 1.9f, width: 5.5f)
        .Head(new Skull
        {
            Outline = [(-4, -2), (50, 0), (104, -3), (104, 21), (62, 34), (30, 54), (-6, 48)],
            Sockets = [(34, 27, 12, 12), (86, 12, 7, 4)],
            Width = (21, 11),
            Teeth = (46, 70, 3, 6),
            Jaw = (94, 14, 9),
        }, at: (17, 52), length: 22, tilt: -14)
        .Piece(Antler().Mirrored().At(21, 58, 0))
        .Neck([(18, 53), (15, 45), (9, 39)])
        .Limbs([(9, 35), (6, 25), (9, 14), (9, 2)], 1.6f, Foot.Hoof, stride: -4)
        .Trunk([(9, 39), (-5, 38), (-21, 38)], ribs: 5, depth: 15, crest: [7, 7, 4, 3])
        .Hips((-21, 37), 11)
        .Limbs([(-21, 35), (-16, 25), (-25, 16), (-23, 2)], 1.7f, Foot.Hoof, stride: -4)
        .Tail([(-21, 38), (-27, 39), (-32, 43)], crest: [0], slim: 0.8f);

    /// <summary>
    /// With no neck, the trunk's first point, (14, 50), sits directly at the skull, placed at (15,
    /// 45). The tusk is traced in body coordinates, dropping from y 37 to 21 and curling up to 43
    /// while it swings out to z -11 and back to -6; Paired adds the other. Its root at (33, 37)
    /// does not follow the skull, so a moved or resized head needs new tusk points.
    /// </summary>
    public static Skeleton Mammoth() => new Skeleton(girth: 2.6f, width: 9)
        .Head(new Skull
        {
            Outline = [(-4, 0), (46, 0), (70, -30), (100, -24), (98, 40), (76, 104), (26, 116), (-10, 66)],
            Sockets = [(58, 44, 13, 14), (84, 22, 5, 12)],
            Width = (36, 26),
            Teeth = (34, 58, 4, 12),
            Jaw = (66, 24, 24),
        }, at: (15, 45), length: 24)
        .Piece(Horn(3.6f, (33, 37, -4), (38, 25, -8), (51, 21, -11), (62, 30, -10), (61, 43, -6)).Painted(Amber)
            .Paired())
        .Limbs([(7, 43), (3, 25), (7, 2)], 3.2f, Foot.Pad, stride: -4)
        .Trunk([(14, 50), (-7, 49), (-28, 41)], ribs: 6, depth: 25, crest: [4, 12, 11, 8, 5])
        .Hips((-28, 39), 17)
        .Limbs([(-28, 36), (-23, 20), (-28, 2)], 3.2f, Foot.Pad, stride: -5)
        .Tail([(-28, 41), (-38, 36), (-41, 24)], crest: [0], slim: 0.6f);

    /// <summary>Spread toward +x, as if the stag looked at the viewer.</summary>
    private static Shape Antler() => Shape.Merge([
        Shapes.Tube(1.7f, 1.7f, 5, new(1, -1, 0), new(5, 4, 0), new(11, 6, 0)),
        Slab(1.2f, (7, 4), (22, 3), (33, 11), (28, 16), (18, 13), (9, 12)),
        Horn(1.9f, (10, 9, 0), (8, 15, 0), (5, 19, 0)),
        Horn(2.1f, (16, 10, 0), (16, 18, 0), (14, 24, 0)),
        Horn(2.1f, (22, 11, 0), (24, 20, 0), (23, 27, 0)),
        Horn(2.1f, (27, 12, 0), (32, 19, 0), (33, 26, 0)),
        Horn(2, (28, 9, 0), (36, 12, 0), (40, 18, 0))]).Painted(Amber);
}
