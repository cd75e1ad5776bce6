namespace Dunecomber.Playtest;

// Getting to a block without wasting the tank on the way, and clearing the sand over it crumb by crumb.
public sealed partial class Robot
{
    /// <summary>The way that it would rather drive than turn right round.</summary>
    private const float TurnCost = 1.5f;

    /// <summary>The share of the stick with which it noses over a crumb.</summary>
    private const float CreepingStick = 0.35f;

    /// <summary>
    /// It slows down when the nozzle is so far short of a crumb, and gives up when it is so far past.
    /// </summary>
    private const float BrakingDistance = 0.8f, Overshoot = 0.3f;

    /// <summary>The uncovering is confirmed at a vertex a frame.</summary>
    private const float ConfirmationTime = 5;

    /// <summary>The crumbs at which it stalled while nosing over them.</summary>
    private readonly HashSet<int> _stalledAt = [];

    /// <summary>Where the sand still covers a block.</summary>
    public static List<Vector2> CrumbsOver(FossilParts block) =>
        [.. block.targetIndexes.Where(IsCovered).Select(PlaceOf)];

    /// <summary>Whether the vehicle's power is enough for all the sand over a block.</summary>
    public static bool CanDig(FossilParts block)
    {
        int deepest = Data.powerLevel.Value - LevelDesigner.Instance.GetStartDepthLevel(Field.CurrentLevel);
        return block.targetIndexes.TrueForAll(vertex => Field.sandLevels[vertex] <= deepest);
    }

    private bool DigNearestBlock()
    {
        var left = Field.FossilPartsList.FindAll(block => !block.IsCorrect);
        if (left.Count == 0)
            return Wait(ConfirmationTime, until: () => Field.IsComplete);
        return NearestFirst(left).Where(CanDig).Any(Dig);
    }

    private bool Dig(FossilParts block)
    {
        var crumbs = block.targetIndexes.FindAll(IsCovered);
        if (crumbs.Count == 0)
            return Wait(ConfirmationTime, until: () => block.IsCorrect);

        // A crumb that held it back is left while there are others, which the nozzle may take it with.
        if (crumbs.TrueForAll(_stalledAt.Contains))
            _stalledAt.Clear();
        crumbs.RemoveAll(_stalledAt.Contains);
        var handy = crumbs.FindAll(vertex => Map.CanAim(Here, PlaceOf(vertex)));
        if (handy.Count > 0)
        {
            NoseOver(handy.MinBy(vertex => EffortFor(PlaceOf(vertex))));
            return true;
        }

        var places = crumbs.ConvertAll(PlaceOf);
        var middle = places[0];
        float range = FieldMap.AimingRange + places.Max(place => Vector2.Distance(place, middle));
        return Travel(
            from => Vector2.Distance(from, middle) <= range && places.Exists(place => Map.CanAim(from, place)),
            SandCostOnTheWayTo(middle),
            until: () => Vehicle.IsMaxTank);
    }

    private void NoseOver(int vertex)
    {
        var crumb = PlaceOf(vertex);
        for (float spent = 0; spent < StallTime; spent += Driver.FrameTime)
        {
            float toGo = Vector2.Distance(Here, crumb) - Vehicle.vacuumPoint.LocalPosition.Z;
            var stick = Vector2.Normalize(crumb - Here) * Math.Clamp(toGo / BrakingDistance, CreepingStick, 1);
            if (!Step(stick) || !IsCovered(vertex) || Vehicle.IsMaxTank || toGo < -Overshoot)
                return;
        }

        // Something that the map does not see, such as the corner of a prop at the nose, holds it back.
        _stalledAt.Add(vertex);
    }

    private static float EffortFor(Vector2 crumb)
    {
        var heading = Vector2.Normalize(Vehicle.vacuumPoint.Position.XZ() - Here);
        float alignment = Vector2.Dot(heading, Vector2.Normalize(crumb - Here));
        return Vector2.Distance(Here, crumb) + TurnCost * (1 - alignment) / 2;
    }

    /// <summary>
    /// Each tankful dug on the way costs another trip. The nozzle takes a strip about its radius wide.
    /// </summary>
    private static float SandCostOnTheWayTo(Vector2 place) =>
        2 * Vector2.Distance(place, Vehicle.DefaultPosition.XZ()) / Vehicle.Capacity * Vehicle.DigRadius;

    private static bool IsCovered(int vertex) => Field.VertBuffer[vertex].Y > Sand.CorrectLine;

    private static Vector2 PlaceOf(int vertex) => Field.Owner.Position.XZ() + Field.VertBuffer[vertex].XZ();
}
