namespace Dunecomber.Engine;

/// <summary>
/// Equal cells, filled from the left and row by row from the top. Each child sits in the middle of its cell.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<UIRect> items)
    {
        int rows = (items.Count + Columns - 1) / Columns;
        var step = CellSize + Spacing;
        var size = Vector2.Max(new Vector2(Columns, rows) * step - Spacing, Vector2.Zero);
        if (FitsContent)
            Fit(axis: 1, size.Y);

        var corner = Inside.Min + (Inside.Size - size) * 0.5f;
        for (int i = 0; i < items.Count; i++)
        {
            var cell = new Vector2(i % Columns, rows - 1 - i / Columns);
            Place(items[i], corner + cell * step + (CellSize - items[i].Size) * 0.5f);
        }
    }
}
