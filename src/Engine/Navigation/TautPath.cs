namespace Dunecomber.Engine;

/// <summary>Pulls a path straight like a string, until it bends only around what is in its way.</summary>
internal static class TautPath
{
    private const int Halvings = 4;

    public static void Pull(List<Vector2> corners, WalkMap map)
    {
        DropNeedless(corners, map);
        for (int i = 1; i < corners.Count - 1; i++)
        {
            corners[i] = Slide(corners[i], toward: corners[i + 1], seenFrom: corners[i - 1], map);
            corners[i] = Slide(corners[i], toward: corners[i - 1], seenFrom: corners[i + 1], map);
        }
        DropNeedless(corners, map);
    }

    private static void DropNeedless(List<Vector2> corners, WalkMap map)
    {
        for (int i = 1; i < corners.Count - 1;)
        {
            if (map.IsClear(corners[i - 1], corners[i + 1]))
                corners.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>Moves a corner along one of its legs for as long as the other stays clear.</summary>
    private static Vector2 Slide(Vector2 corner, Vector2 toward, Vector2 seenFrom, WalkMap map)
    {
        for (int i = 0; i < Halvings; i++)
        {
            var middle = (corner + toward) * 0.5f;
            (corner, toward) = map.IsClear(middle, seenFrom) ? (middle, toward) : (corner, middle);
        }
        return corner;
    }
}
