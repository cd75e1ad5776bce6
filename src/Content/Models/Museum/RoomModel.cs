/*
 * Builds the three meshes of a museum room from a style and a set of door flags. The constructor
 * stores both first, because the builders for the shell and the furniture read them. Each builder
 * merges small painted shapes in room coordinates, with x running across from the middle, y up
 * from the floor and z from Front to Back. Most symmetrical parts are laid out for positive x only
 * and then mirrored, so a change to one half changes both.
 */
using static Dunecomber.Content.Furnishings;
using static Dunecomber.Content.HallPlan;
using static Dunecomber.Content.Joinery;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// A room with its roof off and its front wall cut down, filling the whole width up to its neighbours.
/// </summary>
internal sealed class RoomModel
{
    private const int TilesAcross = 8, TilesDeep = 11;
    private const float PanelHeight = 2.2f, ParapetHeight = 0.8f, WallThickness = 0.8f;
    private const float DoorHeight = 5.6f, CarpetWidth = 2.2f;
    /// <summary>
    /// Walls, roofs and frieze reach out to this x on both sides, while the tiled floor stops at
    /// HalfWidth.
    /// </summary>
    private const float Edge = ColumnStep / 2;

    private readonly RoomStyle _style;
    private readonly Doorways _doors;

    public RoomModel(RoomStyle style, Doorways doors)
    {
        (_style, _doors) = (style, doors);
        // The left wall is the right-hand one flipped in x. Each call passes its own flag, so the
        // two sides can differ in whether they have a door.
        Shell = Shape.ToMesh(() => Shape.Merge(
            BackWall(), Side(Doorways.Right), Side(Doorways.Left).Scaled(-1, 1, 1), Parapet(), Carpets(), Tiles()));
        Furniture = Shape.ToMesh(BuildFurniture);
        DustSheets = Shape.ToMesh(BuildDustSheets);
    }

    /// <summary>Floor and walls. They are meant to cast no shadow, which would darken half the room.</summary>
    public Mesh Shell { get; }

    /// <summary>It stands along the walls, where shadows would cost more than they show.</summary>
    public Mesh Furniture { get; }

    /// <summary>What fills the room until it is bought.</summary>
    public Mesh DustSheets { get; }

    private Shape Tiles()
    {
        float width = 2 * HalfWidth / TilesAcross, depth = (Back - Front) / TilesDeep;
        var pale = Color.Lerp(Marble, _style.Tile, 0.55f);
        return Each(TilesAcross * TilesDeep, i =>
        {
            // The sum of row and column decides the colour: tile 10 lies in row 1, column 2, and
            // the odd sum 3 makes it pale.
            var (row, column) = Math.DivRem(i, TilesAcross);
            // The shade cycles through five steps from 0.97 to 1.002, so that equal tiles differ
            // slightly. Tile 3 gets 21 % 5 = 1 and thus 0.978.
            var color = ((row + column) % 2 == 0 ? _style.Tile : pale).Shaded(0.97f + i * 7 % 5 * 0.008f);
            // Painting comes after the move because the test needs room coordinates: points within
            // 0.1 of the side and back walls are darkened, those along the front are not.
            return Plate(width, depth).At((column + 0.5f) * width - HalfWidth, 0, Front + (row + 0.5f) * depth).Painted(
                (point, _) =>
                    MathF.Abs(point.X) > HalfWidth - 0.1f || point.Z > Back - 0.1f ? color.Deep(0.45f) : color);
        });
    }

    /// <summary>A runner down the middle, widening to a medallion where the aisles cross.</summary>
    private Shape Carpets()
    {
        // The strips are 1.7, 1.9 and 2.2 wide, the narrowest on top, which leaves a brass line of
        // 0.1 and a dark hem of 0.15 on each side. Their heights differ so that no two lie in one
        // plane.
        var runner = Shape.Merge(
            Runner(CarpetWidth - 0.5f, 0.04f, _style.Cloth),
            Runner(CarpetWidth - 0.3f, 0.03f, Brass),
            Runner(CarpetWidth, 0.02f, _style.Cloth.Shaded(0.8f)));
        // All of its layers lie above the runner's highest strip at 0.04, so the medallion covers
        // the runner where they meet.
        var medallion = Shape.Merge(
            Bone().Turned(pitch: 90).Turned(yaw: -35).At(0, 0.08f, 0),
            Disc(1.7f, 24).At(0, 0.07f, 0).Painted(_style.Cloth),
            Disc(1.85f, 24).At(0, 0.06f, 0).Painted(Brass),
            Disc(2.05f, 24).At(0, 0.05f, 0).Painted(_style.Cloth.Shaded(0.8f)));
        return Shape.Merge(medallion.At(0, 0, AisleZ), runner);

        static Shape Runner(float width, float y, Color color) =>
            Plate(width, Back - Front).At(0, y, (Front + Back) / 2).Painted(color);
    }

    private Shape BackWall()
    {
        bool hasDoor = _doors.HasFlag(Doorways.Back);
        // The panelling starts here. Without a door it starts at 0, so the mirrored halves meet in
        // the middle.
        float inner = hasDoor ? DoorWidth / 2 : 0;
        Vector2[] opening = hasDoor ? [.. Enumerable.Reverse(Arch(DoorWidth, DoorHeight))] : [];
        // One path goes up the left edge, over the top and down the right, then back along the
        // reversed arch. Without a door the arch adds no points and a plain rectangle remains.
        Vector2[] outline = [new(-Edge, 0), new(-Edge, WallHeight), new(Edge, WallHeight), new(Edge, 0), .. opening];
        var wall = Extrusion(outline, WallThickness)
            .At(0, 0, WallThickness / 2).Painted(_style.Wall, _style.Wall.Lit(0.4f)).Capped(Marble);
        var half = Shape.Merge(
            Panelling(inner, HalfWidth),
            Window(2.1f, 4.2f, _style.Outlook).At(6.2f, 3, 0),
            Banner(_style.Cloth).At(3.75f, 7.5f, -0.2f));
        // This is merged outside the mirrored half, since it sits on the axis and would otherwise
        // be there twice. The surround is slightly smaller than the opening, so it overlaps the
        // cut edge.
        var middle = hasDoor
            ? Surround(DoorWidth - 0.05f, DoorHeight - 0.03f, 0.45f, 0.7f).Painted(Limestone, Marble)
            : Window(3, 5, _style.Outlook).At(0, 2.7f, 0);
        var frieze = Shape.Merge(
            Span(-Edge, Edge, -0.25f, 0, 0.25f).Painted(Marble),
            Each(24, i => Board(0.5f, 0.5f).Turned(roll: 45).At(i - 11.3f, 0.55f, -0.08f)).Painted(Brass),
            Board(2 * Edge, 1.4f).At(0, 0.2f, -0.04f).Painted(_style.Panelling),
            Span(-Edge, Edge, -0.4f, 0, 0.3f).At(0, 1.6f, 0).Painted(Marble)).At(0, 8, 0);
        return Shape.Merge(half.Mirrored(), middle, frieze, wall).At(0, 0, Back);
    }

    /// <summary>Between two values of x, on a wall that faces the front at z = 0.</summary>
    private Shape Panelling(float left, float right)
    {
        // Rounding down keeps panels at least 1.6 wide, except on a shorter run, which still gets
        // one. A run of 5 gives 3 panels with a step of 1.67.
        int panels = Math.Max((int)((right - left) / 1.6f), 1);
        float step = (right - left) / panels;
        return Shape.Merge(
            Span(left, right, -0.22f, 0, 0.18f).At(0, PanelHeight, 0).Painted(Marble),
            Span(left, right, -0.18f, 0, 0.3f).Painted(_style.Panelling.Shaded(0.7f)),
            Each(panels, i => Board(step - 0.4f, PanelHeight - 0.9f).At(left + (i + 0.5f) * step, 0.6f, -0.1f))
                .Painted(_style.Panelling.Lit(0.2f)),
            Board(right - left, PanelHeight).At((left + right) / 2, 0, -0.06f).Painted(_style.Panelling));
    }

    /// <summary>The right-hand wall, with the low roof beyond it.</summary>
    private Shape Side(Doorways door)
    {
        if (!_doors.HasFlag(door))
            return Wing(Front, Back);
        // The two wings leave a gap of DoorWidth around AisleZ. The plate continues the floor
        // through it, from HalfWidth to Edge.
        return Shape.Merge(
            Wing(Front, AisleZ - DoorWidth / 2),
            Wing(AisleZ + DoorWidth / 2, Back),
            Surround(DoorWidth - 0.05f, SideHeight - 0.6f, 0.45f, 0.6f).Turned(yaw: 90)
                .At(HalfWidth, 0, AisleZ).Painted(Limestone, Marble),
            Plate(Edge - HalfWidth, DoorWidth).At((Edge + HalfWidth) / 2, 0, AisleZ).Painted(_style.Tile.Deep(0.45f)));
    }

    /// <summary>
    /// The quarter turn maps x to -z, so the range is negated and swapped to keep left below right:
    /// a wing from z = 2 to 6 asks for panelling from -6 to -2.
    /// </summary>
    private Shape Wing(float near, float far) => Shape.Merge(
        Panelling(-far, -near).Turned(yaw: 90).At(HalfWidth, 0, 0),
        Span(HalfWidth - 0.15f, HalfWidth + WallThickness, near - 0.1f, far, 0.3f).At(0, SideHeight, 0).Painted(Marble),
        GroundsModel.Roof(HalfWidth + WallThickness, Edge, near, far).At(0, SideHeight + 0.02f, 0),
        Span(HalfWidth, Edge, near, far, SideHeight).Painted(_style.Wall.Deep(0.3f), _style.Wall));

    private Shape Parapet()
    {
        float inner = _doors.HasFlag(Doorways.Front) ? DoorWidth / 2 : 0;
        // The coping ends 0.2 above the parapet, so the inlay lies just 0.02 over it.
        var inlay = Plate(0.45f, 0.45f).Turned(yaw: 45).At(0, ParapetHeight + 0.22f, Front - WallThickness / 2);
        return Shape.Merge(
            Each((int)(Edge - inner), i => inlay.At(Edge - i - 0.5f, 0, 0)).Painted(Brass),
            Span(inner, Edge, Front - WallThickness - 0.1f, Front + 0.1f, 0.2f)
                .At(0, ParapetHeight, 0).Painted(_style.Panelling),
            Span(inner, Edge, Front - WallThickness, Front, ParapetHeight).Painted(_style.Wall)).Mirrored();
    }

    private Shape BuildFurniture()
    {
        var half = Shape.Merge(
            Column(8, _style.Panelling).At(HalfWidth - 0.55f, 0, Back - 0.6f),
            Potted(_style.Tall, 2.1f, _style.Cloth).At(HalfWidth - 0.9f, 0, Back - 1.7f),
            Bench(_style.Cloth).At(4.4f, 0, Front + 1.05f),
            Potted(_style.Low, 1.6f, _style.Cloth).At(HalfWidth - 1.5f, 0, Front + 0.9f));
        var gatepost = Shape.Merge(
            Block(1.1f, 1.4f, 1.1f, 0.1f).Painted(Limestone, Marble), Ball(0.38f).At(0, 1.7f, 0).Painted(Brass));
        // Gateposts stand on the parapet's centre line beside the opening, so they are added only
        // where there is a front door.
        return _doors.HasFlag(Doorways.Front)
            ? Shape.Merge(half, gatepost.At(DoorWidth / 2 + 0.4f, 0, Front - WallThickness / 2)).Mirrored()
            : half.Mirrored();
    }

    /// <summary>
    /// Neither style nor doors matter here, so the result is the same for every room. Each spot
    /// gets one sheeted shape whose sizes follow its index: spot 4 gets 5.9 and 4.4.
    /// </summary>
    private static Shape BuildDustSheets() => Shape.Merge(
        Each(Spots.Count,
            i => Sheeted(5.4f + i % 3 * 0.5f, 3.2f + i * 0.3f).Turned(yaw: i % 3 == 0 ? 8 : 172).At(Spots[i])),
        Crate(1.6f).Turned(yaw: 20).At(-6.6f, 0, 7.4f),
        Crate(1.1f).Turned(yaw: -15).At(-5, 0, 7),
        Crate(1.4f).Turned(yaw: -25).At(4.6f, 0, -7.4f),
        Trestle(4).Turned(yaw: 8).At(-3.4f, 0, -7.6f),
        Trestle(3.4f).Turned(yaw: -10).At(5.4f, 0, 7.6f));
}
