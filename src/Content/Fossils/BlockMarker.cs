using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// A pin that bobs over a ring on the sand that covers a block. As that is dug away they move on to what is left, so
/// they end on the last crumb. The pin never leaves its ring: the vehicle's gauge and the tutorial's hint move off it,
/// and it lies over the vehicle, and over the plates of the HUD under what they say.
/// </summary>
internal sealed class BlockMarker : Component
{
    private const float PinSize = 1.05f;
    private const float PinLift = 0.24f, RingLift = 0.17f;
    private const float BobSpeed = 3;
    private const float Briskness = 12;
    private const float VanishTime = 0.2f;

    /// <summary>In the pin's pixels, of which it is 100 wide.</summary>
    private const float BobHeight = 8;

    /// <summary>How far the ring reaches below the pin's tip on the screen, in the pin's pixels.</summary>
    private const float RingBelowTip = 24;

    public required FossilParts block;
    public required SceneObject pin;

    /// <summary>What bobs, in the pin's steady claim on the screen.</summary>
    public required UIRect head;

    private Vector3 _middle;
    private Vector2 _headRest;

    /// <summary>The terrain's vertex that is marked.</summary>
    private int _crumb = -1;

    private static Mesh Ring { get; } = Shape.ToMesh(() => Shape.Merge(
        Shapes.Lathe(20, (0.28f, 0), (0.235f, 0)), Shapes.Lathe(20, (0.235f, 0), (0.17f, 0)).Painted(Palette.Red)));

    private static Sprite PinPicture { get; } = Painter.Sprite(100, 100, PaintPin, detail: 1.92f);

    public static void AddTo(FossilParts block)
    {
        var marker = block.Owner.Child("Marker");
        marker.Model("Ring", Ring, Vector3.UnitY * RingLift, material: Material.Unlit).CastsShadow = false;

        // It stands on its tip, about the middle of the panel, and claims the ring under the tip too.
        var head = Icon(PinPicture, 100);
        var pin = WorldPanel(PinSize, Box(100, 200,
                Box(100, 100 + 2 * BobHeight + RingBelowTip, head.At(Anchor.Top, 0, -BobHeight))
                    .Claiming(Precedence.Pin).At(Anchor.Top, 0, BobHeight)),
            over: Order.Hud);
        pin.Name = "Pin";
        pin.Untouchable().SetParent(marker, keepWorldPlacement: false);
        pin.LocalPosition = Vector3.UnitY * PinLift;
        marker.Add(new BlockMarker { block = block, pin = pin, head = head.Rect! });
    }

    protected override void OnFirstFrame()
    {
        Owner.Position = _middle = block.GetCenter();
        _headRest = head.AnchoredPosition;
        Owner.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        // A block that was merged into another has lost its component, and the other's marker stands for both.
        if (block.IsDestroyed || Owner.LocalScale.X <= 0)
        {
            Owner.SetActive(false);
        }
        else if (block.IsCorrect)
        {
            Owner.LocalScale = Vector3.Max(Owner.LocalScale - new Vector3(Clock.DeltaTime / VanishTime), Vector3.Zero);
        }
        else
        {
            head.AnchoredPosition = _headRest + Vector2.UnitY * (BobHeight * MathF.Sin(Clock.Time * BobSpeed + _middle.X));
            if (block.targetIndexes.Count > 0)
                FollowCover(Sand.Main);
        }
    }

    private void FollowCover(Sand sand)
    {
        if (_crumb < 0 || !Covers(_crumb))
        {
            float least = float.MaxValue;
            foreach (int vertex in block.targetIndexes)
            {
                float distance = Vector2.DistanceSquared(PlaceOf(vertex).XZ(), _middle.XZ());
                if (Covers(vertex) && distance < least)
                    (_crumb, least) = (vertex, distance);
            }
        }
        if (_crumb >= 0 && Vector3.DistanceSquared(Owner.Position, PlaceOf(_crumb)) > 1e-6f)
            Owner.Position = Maths.Damp(Owner.Position, PlaceOf(_crumb), Briskness, Clock.DeltaTime);

        bool Covers(int vertex) => sand.VertBuffer[vertex].Y > Sand.CorrectLine;
        Vector3 PlaceOf(int vertex) => sand.Owner.ToWorld(sand.VertBuffer[vertex]);
    }

    private static void PaintPin(Painter p)
    {
        var drop = Figure.Disc(50, 38, 29) + Figure.Path("M27 55 L73 55 L50 90 Z");
        p.Fill(drop.Puffed(6.5f), Palette.Ink);
        p.Fill(drop.Puffed(3.5f), Color.White);
        p.Gradient(drop, Palette.Red, Palette.Red.Deep(0.45f));
        var knuckle = Figure.Disc(34, 32.5f, 7) + Figure.Disc(34, 43.5f, 7);
        p.Fill((Figure.Box(34, 33, 66, 43) + knuckle + knuckle.Mirrored()).Turned(-35, 50, 38), Color.White);
    }
}
