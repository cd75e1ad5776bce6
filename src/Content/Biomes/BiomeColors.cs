namespace Dunecomber.Content;

internal sealed record BiomeColors
{
    public required Color NearSand { get; init; }
    public required Color DeepSand { get; init; }

    /// <summary>Mixed into the layers that the vehicle cannot dig yet.</summary>
    public required Color HardSand { get; init; }

    /// <summary>The floor under the sand.</summary>
    public required Color Ground { get; init; }

    /// <summary>The sides of the ledges around the field.</summary>
    public required Color Cliff { get; init; }

    /// <summary>Their tops.</summary>
    public required Color Upland { get; init; }

    /// <summary>What grows or lies in patches on the ledges.</summary>
    public required Color Cover { get; init; }

    public required Color Stone { get; init; }
    public required Color Sun { get; init; }
    public required Color Sky { get; init; }
    public required Color Haze { get; init; }
}
