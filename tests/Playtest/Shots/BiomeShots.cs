namespace Dunecomber.Playtest;

/// <summary>
/// Each biome and the largest stage, dug wide open up to the last block before a hard layer: with that block half bare,
/// and with its last crumb. The sand is taken away directly, since no drive would stop just there.
/// </summary>
internal static class BiomeShots
{
    private const float PitRadius = 1.4f, PitLength = 7, BrushRadius = 0.5f;

    /// <summary>The pit keeps this far from a block.</summary>
    private const float Berth = 1.9f;

    public static void Visit(Album album)
    {
        Take(album, "dunes", stage: 12, softLayers: 2);
        Take(album, "canyon", stage: 4, softLayers: 2);
        Take(album, "seabed", stage: 7, softLayers: 2);
        Take(album, "tundra", stage: 10, softLayers: 2);
        Take(album, "largest", stage: 43, softLayers: 4);
    }

    private static void Take(Album album, string subject, int stage, int softLayers)
    {
        using var game = TestGame.Start(stage, stored: Playthrough.SaveFor(stage));
        DataManager.Main.powerLevel.Value += softLayers - 1;
        var middle = LastBlock().GetCenter().WithY(0);
        game.ResumeAt(PlaceBeside(middle), ("beginStockSand", 150));

        DigPit(Player.Main.Owner.Position);
        var cover = Robot.CrumbsOver(LastBlock());
        Brush(cover.Where(crumb => crumb.Y < middle.Z));
        game.SitOutOpening();
        album.Take(subject);

        var last = cover.MaxBy(crumb => crumb.Y);
        Brush(cover.Where(crumb => Vector2.Distance(crumb, last) > 0.8f * BrushRadius));
        game.Run(0.5f);
        album.Take(subject + "-crumb");
    }

    private static FossilParts LastBlock() =>
        Sand.Main.FossilPartsList.Where(Robot.CanDig).MaxBy(block => block.Owner.Position.Z)!;

    /// <summary>Toward the middle of the field, and clear of props.</summary>
    private static Vector3 PlaceBeside(Vector3 block)
    {
        var place = block + new Vector3(block.X > 0 ? -1.8f : 1.8f, 0, -2.4f);
        while (Physics.SphereCast(new Ray(place.WithY(10), -Vector3.UnitY), 1, 10, Layers.Prop, out _))
            place.Z -= 0.5f;
        return place;
    }

    private static void DigPit(Vector3 center)
    {
        for (float along = -PitLength; along < PitLength; along += 0.2f)
        {
            for (float across = -2.4f; across < 2.4f; across += 0.2f)
            {
                var point = center + new Vector3(across + MathF.Sin(along), 0, along);
                if (Sand.Main.FossilPartsList.TrueForAll(block => Vector3.Distance(block.GetCenter(), point) > Berth))
                    Dig(point, PitRadius);
            }
        }
    }

    private static void Brush(IEnumerable<Vector2> crumbs)
    {
        foreach (var crumb in crumbs)
            Dig(crumb.AtHeight(0), BrushRadius);
    }

    private static void Dig(Vector3 point, float radius) =>
        Sand.Main.Dig(point, radius, out _, DataManager.Main.powerLevel.Value);
}
