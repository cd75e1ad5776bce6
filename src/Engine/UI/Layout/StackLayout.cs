/*
 * Sums the children's lengths, fits the rectangle if asked, then places them along one axis.
 */
namespace Dunecomber.Engine;

/// <summary>A column or a row: each child follows the one before it in <see cref="Direction"/>.</summary>
public sealed class StackLayout : LayoutGroup
{
    public StackDirection Direction { get; init; }
    public float Spacing { get; init; }

    private protected override void Arrange(List<UIRect> items)
    {
        int axis = Direction == StackDirection.Right ? 0 : 1;
        float length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            length += item.Size[axis];
        if (FitsContent)
            Fit(axis, length);

        // Placement climbs from the bottom, so the first child must come last to end on top.
        if (Direction == StackDirection.Down)
            items.Reverse();
        var room = Inside;
        // With room 100 and length 60 it starts 20 in; a longer stack overhangs both ends equally.
        float next = room.Min[axis] + (room.Size[axis] - length) * 0.5f;
        foreach (var item in items)
        {
            Place(item, (room.Min + (room.Size - item.Size) * 0.5f).WithElement(axis, next));
            next += item.Size[axis] + Spacing;
        }
    }
}
