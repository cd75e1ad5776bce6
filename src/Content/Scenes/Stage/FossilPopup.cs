/*
 * Builds the popup for a found fossil from two halves: a dimmed card with the frame, name, size
 * and percentage, and a separate stage whose camera renders the skeleton to a texture. Two
 * pictures show that one texture, one inside the card and one in an overlay of the stage. The
 * showcase component receives both, along with the camera and the point where the skeleton
 * belongs. That point is computed so that the skeleton lines up with the painted frame, so the
 * frame, its lift and the skeleton's width must be changed with each other in mind.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The dig stage's popup, in which an uncovered block flies into its skeleton.</summary>
public static class FossilPopup
{
    private const float FrameWidth = 980, FrameHeight = 900;

    /// <summary>From the middle of the screen up to the middle of the frame and of the skeleton.</summary>
    private const float FrameLift = 170;

    /// <summary>
    /// In screen pixels, and narrower than the frame's 980. Together with the assembled width in
    /// units it sets the scale between the card and the camera's space.
    /// </summary>
    private const float SkeletonWidth = 830;
    private const float FieldOfView = 30;

    /// <summary>Texture pixels to a screen pixel. It covers the screen, since pieces set out from anywhere.</summary>
    private const float Detail = 0.75f;

    /// <summary>
    /// Pairs of time and scale: it starts at 0.4, overshoots to 1.3, dips to 0.92 and ends at
    /// exactly 1, so the punched object is left at its normal size.
    /// </summary>
    private static readonly Curve Punch = Curve.Through((0, 0.4f), (0.3f, 1.3f), (0.65f, 0.92f), (1, 1));

    /// <summary>Grey and white, to be tinted with a grade's colour.</summary>
    private static Sprite Frame { get; } = Painter.Sprite(FrameWidth, FrameHeight, p =>
    {
        // The order of painting matters: the dark stroke goes down first, the rim's fill covers
        // what lies inside it, and the well is laid on top, leaving a band 24 wide at the sides.
        var rim = Figure.Box(8, 8, FrameWidth - 8, FrameHeight - 8, 84);
        var well = Figure.Box(32, 32, FrameWidth - 32, FrameHeight - 36, 62);
        p.Stroke(rim, Color.Hex(0x302830), 12);
        p.Gradient(rim, Color.White, Color.Hex(0xD0C8C8));
        p.Gradient(well, Color.Hex(0x3A3048), Color.Hex(0x625468));
        p.Rim(well, 0, 12, Color.Hex(0x282030));
    }, detail: Detail);

    /// <summary>Adds the popup, hidden. The scene's camera must leave out <see cref="Layers.UIObjects"/>.</summary>
    /// <param name="celebration">What the scene's effects play when a fossil is first completed.</param>
    public static FossilCorrectionInGame Add(out ParticleSystem celebration)
    {
        var card = Group(
            Box(FrameWidth, FrameHeight,
                Plate(Frame).Out(out Image frame),
                Icon(Icons.Glow, FrameHeight).Tinted(Color.White.WithAlpha(0.14f)),
                Icon(Icons.Sunburst, FrameHeight - 60).Tinted(Color.White.WithAlpha(0.22f)).Out(out var rays),
                Ribbon("Fossil found!", Palette.Orange, out _, width: 640).At(Anchor.Top, 0, 84),
                Icon(null, out var grade, 170).At(Anchor.TopLeft, -14, 60),
                Icon(null, out var biome, 170).At(Anchor.TopRight, 14, 60),
                Box(400, 130, Plate(Plates.Card), Text("100.0%", out var percentage, 80).Stretched(24, 18, 24, 8))
                    .At(Anchor.Bottom, 0, -62)).At(Anchor.Center, 0, FrameLift),
            Caption("?", out var name, 104).Sized(940, 140).At(Anchor.Center, 0, -440),
            Row(12, Caption("Size", 56), Caption("?", out var size, 76).Tinted(Palette.Gold))
                .At(Anchor.Center, 0, -560),
            Caption("Tap to continue", 52).Moving(Motions.Pulse).Popping().At(Anchor.Center, 0, -700)
                .Out(out var prompt),
            Picture(out var settled));
        rays.Add(new RotateUI { _speed = -0.25f });

        var root = Dimmed(Order.Popup, card);
        root.Name = "Fossil popup";
        var table = LevelDesigner.Instance;
        // The grade and biome icons start with no sprite, so the layout itself names none of the
        // pictures they may show. This lists every candidate.
        root.Add(new Upcoming { Sprites = [.. table.gradeImages, .. table.MapDataList.Select(map => map.MapIcon)] });

        // The flying picture and the camera share this inactive object, so they are switched on
        // and off together. The settled picture belongs to the card instead.
        var stage = new SceneObject("Fossil popup stage").Inactive()
            .Containing(Overlay(Order.Popup, Picture(out var flying)));
        var camera = AddCamera(stage, flying, settled);
        float unitsPerPixel = FossilPiece.AssembledWidth / SkeletonWidth;
        // A point in the camera's own space. Its depth is where half the view's height equals half
        // the screen's height in pixels, so one pixel there measures unitsPerPixel and the
        // skeleton spans 830 pixels. The same factor turns the lift of 170 pixels into units. The
        // camera must exist first, since its half extent is read here.
        var focus = new Vector3(0, FrameLift, Screen.Size.Y / 2 / camera.HalfExtent.Y) * unitsPerPixel;
        celebration = Effects.Celebration(camera.Owner);
        // Halfway along the line from the camera to the skeleton: it lands on the same spot of the
        // screen, but in front of the bones.
        celebration.Owner.LocalPosition = focus * 0.5f;

        var popup = root.Add(new FossilCorrectionInGame
        {
            punchScale = Punch,
            tmpName = name,
            tmpPercentage = percentage,
            tmpScale = size,
            imgGrade = grade,
            gradeFlame = frame,
            imgMap = biome,
            nameObject = name.Owner,
            scaleObject = size.Owner,
        });
        root.Add(new FossilShowcase
        {
            popup = popup,
            stage = stage,
            camera = camera,
            focus = focus,
            flying = flying.Owner,
            settled = settled.Owner,
            prompt = prompt,
        });
        return popup;
    }

    /// <summary>
    /// The pointer is let through, because the picture covers more than the fossil and would
    /// otherwise catch taps meant for what lies beneath.
    /// </summary>
    private static SceneObject Picture(out RawImage picture) =>
        (picture = Group().Add(new RawImage { TakesPointer = false })).Owner;

    /// <summary>
    /// Both pictures are handed to one render texture, so they show the same image and nothing is
    /// rendered twice.
    /// </summary>
    private static Camera AddCamera(SceneObject stage, params List<RawImage> pictures)
    {
        var owner = new SceneObject("Camera", stage)
        {
            Layer = Layers.UIObjects,
            LocalRotation = Rotations.Euler(FossilTemplates.AssembledPitch, 0, 0),
        };
        // It draws only the popup's layer, and only to the texture. The clear background lets the
        // card show around the bones.
        var camera = owner.Add(new Camera
        {
            DrawsScreen = false,
            FieldOfView = FieldOfView,
            Layers = Layers.UIObjects,
            Background = Color.Clear,
        });
        // At 0.75 each way the texture holds about 56 percent of the screen's pixels.
        owner.Add(new DynamicRenderTexture
        {
            _size = Screen.Size * Detail, _targetCamera = camera, _targetRaws = pictures,
        });
        return camera;
    }
}
