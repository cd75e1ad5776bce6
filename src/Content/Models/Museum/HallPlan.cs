namespace Dunecomber.Content;

/// <summary>
/// The measures that every room shares, from the room's own origin. The camera looks from the front, -z.
/// </summary>
internal static class HallPlan
{
    public const float ColumnStep = RoomManager.ColumnWidth, FloorStep = RoomManager.FloorDepth;

    public const float HalfWidth = 8.8f, Front = -11.4f, Back = 15;
    public const float WallHeight = 10.5f, SideHeight = 5.2f;

    /// <summary>The side doorways open on the aisle between the two rows of pedestals.</summary>
    public const float AisleZ = 4.4f;

    public const float DoorWidth = 3.6f;
    public const float PlinthDepth = 2.8f, PlinthHeight = 1;

    /// <summary>From the middle of a pedestal to where its visitors stand.</summary>
    public const float ViewingDistance = 3.8f;

    /// <summary>Where visitors come from and go to, just under the first room's view.</summary>
    public const float StreetZ = -21;

    /// <summary>The places of a room's pedestals, in their order.</summary>
    public static IReadOnlyList<Vector3> Spots { get; } =
        [new(-4.35f, 0, -3.6f), new(4.35f, 0, -3.6f), new(-4.8f, 0, 11), new(4.8f, 0, 11)];

    public static float PlinthWidth(Fossil.FossilScale size) => 5.4f + 0.7f * (int)size;
}
