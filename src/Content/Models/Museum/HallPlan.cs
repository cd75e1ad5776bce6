namespace Dunecomber.Content;

/// <summary>
/// The measures that every room shares, from the room's own origin. The camera looks from the front, -z.
/// </summary>
internal static class HallPlan
{
    public const float ColumnStep = RoomManager.ColumnWidth, FloorStep = RoomManager.FloorDepth;

    public const float HalfWidth = 8.8f, Front = -10.6f, Back = 14;
    public const float WallHeight = 10.5f, SideHeight = 5.2f;

    /// <summary>The side doorways open on the aisle between the two rows of pedestals.</summary>
    public const float AisleZ = 2.6f;

    public const float DoorWidth = 3.6f;
    public const float PlinthDepth = 3.4f, PlinthHeight = 0.9f;

    /// <summary>From the middle of a pedestal to where its visitors stand.</summary>
    public const float ViewingDistance = 3.7f;

    /// <summary>Where visitors come from and go to, just under the first room's view.</summary>
    public const float StreetZ = -19.5f;

    /// <summary>The places of a room's pedestals, in their order.</summary>
    public static IReadOnlyList<Vector3> Spots { get; } =
        [new(-4.3f, 0, -3.2f), new(4.3f, 0, -3.2f), new(-4.5f, 0, 8.8f), new(4.5f, 0, 8.8f)];

    public static float PlinthWidth(Fossil.FossilScale size) => 4.4f + (int)size;
}
