namespace Dunecomber.Content;

/// <summary>
/// Lays warning tape along the foot of the wall that stops the vehicle. The sand hides it, so it shows just where the
/// ground is bare and nothing else would tell of the wall.
/// </summary>
internal sealed class WallTape : Component
{
    private const float Height = 0.02f;

    /// <summary>
    /// A wall steps from one grid row to the next; the tape runs through the mean of so many of its points.
    /// </summary>
    private const int Smoothing = 3;

    public required LineRenderer line;

    private int _laidForPower = -1;

    private static Material Look { get; } = GroundLines.Look(64, 32, p =>
    {
        p.Fill(Figure.Box(0, 2, 64, 30), Palette.Ink);
        p.Fill(Figure.Path("M2 28 L22 4 L58 4 L38 28 Z"), Palette.Gold);
    });

    public static void AddTo(SceneObject site)
    {
        var line = site.Child("WallTape").Add(new LineRenderer
        {
            Material = Look, Width = 0.24f, TileLength = 0.48f, SortOrder = GroundLines.SortOrder,
        });
        line.Owner.Add(new WallTape { line = line });
    }

    protected override void OnLateFrame()
    {
        int power = DataManager.Main.powerLevel.Value;
        if (!Sand.Main.IsReady || power == _laidForPower)
            return;
        _laidForPower = power;
        line.SetPoints(Sand.Main.NearestWall is { } wall ? FootOf(wall) : []);
    }

    /// <summary>Without its two ends, which reach out past the fences.</summary>
    private static Vector3[] FootOf(WallCollider wall)
    {
        Vector3[] foot = [.. wall.Mesh.Data.Positions.Where(point => point.Y == 0).Select(wall.Owner.ToWorld)];
        return [.. Enumerable.Range(1, foot.Length - Smoothing - 2)
            .Select(first => (foot[first..(first + Smoothing)].Aggregate(Vector3.Add) / Smoothing).WithY(Height))];
    }
}
