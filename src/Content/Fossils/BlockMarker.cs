namespace Dunecomber.Content;

/// <summary>A pin that bobs over a buried block, clear of the deepest sand, on a beam that shows the very spot.</summary>
internal sealed class BlockMarker : Component
{
    private const float PinHeight = 1.35f;
    private const float BobHeight = 0.07f;
    private const float BobSpeed = 3;
    private const float VanishTime = 0.2f;

    public required FossilParts block;
    public required SceneObject pin;

    private static Mesh Pin { get; } = Shape.ToMesh(() => Shape.Merge(
            Bones.Slab(4, (0, -4), (0, -4), (27, 26), (34, 54), (16, 74), (-16, 74), (-34, 54), (-27, 26))
                .Painted(Palette.Gold),
            Shapes.Lathe(12, (25, 0), (0, 0.5f)).Turned(pitch: -90).At(0, 44, -4.2f).Painted(Palette.Brown),
            Shape.Merge(
                Shapes.Tube(4.5f, 4.5f, 5, Vector3.Zero, new(13, 0, 0)), Shapes.Ball(6, 6).At(14, 0, 4.5f).Paired())
                .Mirrored().Turned(pitch: 90).Turned(roll: 35).At(0, 44, -6).Painted(Palette.Ivory))
        .Scaled(0.0095f).Turned(pitch: 42));

    private static Mesh Beam { get; } = Shape.ToMesh(() =>
        Shapes.Lathe(6, (0.07f, 0), (0.02f, PinHeight))
            .Painted(Color.White.WithAlpha(0.8f), Palette.Gold.WithAlpha(0.5f)));

    private static Material Light { get; } = new(Material.UnlitShader) { Blend = BlendMode.Alpha };

    public static void AddTo(FossilParts block)
    {
        var marker = block.Owner.Child("Marker");
        marker.Model("Beam", Beam, material: Light);
        var pin = marker.Model("Pin", Pin);
        pin.CastsShadow = false;
        Effects.Glint(pin.Owner, radius: 0.55f);
        marker.Add(new BlockMarker { block = block, pin = pin.Owner });
    }

    protected override void OnFirstFrame()
    {
        Owner.Position = block.GetCenter().WithY(block.Owner.Position.Y);
        Owner.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        // A block that was merged into another has lost its component, and the other's marker stands for both.
        if (block.IsDestroyed || Owner.LocalScale.X <= 0)
            Owner.SetActive(false);
        else if (block.IsCorrect)
            Owner.LocalScale = Vector3.Max(Owner.LocalScale - new Vector3(Clock.DeltaTime / VanishTime), Vector3.Zero);
        else
            pin.LocalPosition =
                Vector3.UnitY * (PinHeight + BobHeight * MathF.Sin(Clock.Time * BobSpeed + Owner.Position.X));
    }
}
