/// <summary>The layers that the rules, the casts and the cameras tell apart.</summary>
public static class Layers
{
    public static Layer Default => new(0);

    /// <summary>The ground of the dig stage and the floor of the museum.</summary>
    public static Layer Ground => new(1);

    public static Layer Vehicle => new(2);

    /// <summary>Buried fossil blocks.</summary>
    public static Layer Fossil => new(3);

    /// <summary>Solid props, which the vehicle and paths go around.</summary>
    public static Layer Prop => new(4);

    /// <summary>Props that only keep the sand off their spot.</summary>
    public static Layer PropNoCollision => new(5);

    /// <summary>Gears, gems, stones, pads, mines, chests and trolleys.</summary>
    public static Layer StageObject => new(6);

    /// <summary>The markers of the border, outside which no sand lies.</summary>
    public static Layer Rock => new(7);

    /// <summary>Drawn by the fossil popup's camera and by no other.</summary>
    public static Layer UIObjects => new(8);

    public static Layer MuseumCoin => new(9);

    /// <summary>
    /// What stops the vehicle but takes no part in a stage's layout: the camp's buildings, the carts, and the mines
    /// that have come up.
    /// </summary>
    public static Layer Building => new(10);
}
