namespace Dunecomber.Content;

/// <summary>The sand as it stands, hiding what is buried in it.</summary>
internal sealed class SandCover(Sand sand) : Cover
{
    /// <summary>Where the sand lies on the ground. Empty while none is shown.</summary>
    public Rect Field { get; private set; }

    public override bool Hides(in Bounds bounds)
    {
        if (Field.IsEmpty)
            return false;
        var corner = sand.Owner.Position;
        var first = ((bounds.Min - corner) * sand.Divide).XZ();
        var last = ((bounds.Max - corner) * sand.Divide).XZ();

        // The outermost vertices are an open edge, which the camera can look under.
        if (!(first.X >= 1 && first.Y >= 1 && last.X <= sand.SizeX - 2 && last.Y <= sand.SizeZ - 2))
            return false;
        for (int z = (int)first.Y; z <= MathF.Ceiling(last.Y); z++)
        {
            for (int x = (int)first.X; x <= MathF.Ceiling(last.X); x++)
            {
                if (corner.Y + sand.VertBuffer[x + z * sand.SizeX].Y <= bounds.Max.Y)
                    return false;
            }
        }
        return true;
    }

    protected override void OnLateFrame() =>
        Field = sand.Owner.Get<MeshRenderer>() is { Enabled: true, Bounds: var bounds }
            ? Rect.Between(bounds.Min.XZ(), bounds.Max.XZ())
            : default;
}
