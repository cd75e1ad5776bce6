using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// The camp before the field: the hopper on the left and the workshop on the right, each behind its pad as the camera
/// sees them, with the lane to home between.
/// </summary>
internal static class StageCamp
{
    /// <summary>The land behind the near fence is left bare this far to each side, for the tents.</summary>
    public const float ClearingHalfWidth = 4.4f;

    private const float BuildingRadius = 0.85f;

    /// <summary>
    /// A pad's volume takes in its building, so a vehicle that heads straight for the pad is served too.
    /// </summary>
    private static readonly Bounds PadVolume = new(new Vector3(-0.72f, 0, -0.75f), new Vector3(0.72f, 1, 2.9f));

    /// <summary>The pad's picture and word, in the pixels of its marking, which is 270 wide.</summary>
    private const float PictureSize = 140, PictureTop = 30, WordSize = 54, WordBottom = 28;

    private static readonly Vector2 WordRoom = new(226, 70);

    /// <summary>
    /// What the picture and the word draw of their places: an icon's figure fills about four fifths of its square, and
    /// the capitals with their outline a word's width less its margin.
    /// </summary>
    private const float PictureInk = 0.8f * PictureSize, WordInk = WordSize, WordMargin = 0.3f * WordSize;

    private static readonly Vector3 RightPad = new(2.1f, 0, -4.15f);
    private static readonly Vector3 PadToBuilding = new(0.18f, 0, 1.95f);
    private static readonly Mesh SellPad = CampModels.Pad(Palette.Green);
    private static readonly Mesh ShopPad = CampModels.Pad(Palette.Blue);

    public static void AddTents() =>
        new SceneObject("Camp").Model("Tents", CampModels.Tents, StageTerrain.CompletePoint + new Vector3(0, 0, -4.2f));

    public static SellFacility AddSellArea()
    {
        var pad = Pad("Sell area", side: -1, SellPad, Icons.SandHeap, "SELL");
        var hopper = Building(pad, "Hopper", CampModels.Hopper, Icons.Coin);
        var mouth = hopper.Child("Mouth", new Vector3(0, CampModels.HopperHeight - 0.1f, 0));
        var splash = Effects.SandSplash(mouth);
        return pad.Add(new SellFacility
        {
            sellPoint = mouth,
            sellEffect = Effects.SandStream(mouth, reach: 2.3f),
            sandEffect = splash,
            effects = [splash, Effects.CoinShower(mouth)],
        });
    }

    /// <returns>The pad, whose volume opens the shop.</returns>
    public static SceneObject AddWorkshop()
    {
        var pad = Pad("Shop", side: 1, ShopPad, Icons.Upgrade, "UPGRADE");
        Building(pad, "Workshop", CampModels.Workshop, Icons.Gear);
        return pad;
    }

    /// <summary>
    /// A round sign that faces the camera. It stays over its building, and waits while the tutorial's advice, a banner
    /// or the counters lie over it.
    /// </summary>
    public static SceneObject Sign(SceneObject parent, Sprite emblem, Vector3 place, float width)
    {
        var sign = WorldPanel(width,
            Box(120, 120, Icon(Plates.RoundButton(Palette.Cream), 120), Icon(emblem, 88).At(Anchor.Center, 0, 6))
                .GivingWay(Precedence.Marking, reach: 0),
            drawsOverScene: false);
        sign.Untouchable().SetParent(parent, keepWorldPlacement: false);
        sign.LocalPosition = place;
        return sign;
    }

    private static SceneObject Pad(string name, int side, Mesh slab, Sprite icon, string word)
    {
        var pad = new SceneObject(name) { LocalPosition = RightPad with { X = side * RightPad.X } };
        pad.Add(new BoxCollider { IsTrigger = true, Center = PadVolume.Center, Size = PadVolume.Size });
        pad.Model("Slab", slab).CastsShadow = false;

        // The picture and the word claim what they draw, and leave the rest of the pad to the vehicle's gauge.
        var caption = Caption(word, WordSize);
        float letters = MathF.Min(caption.Rect!.Size.X - WordMargin, WordRoom.X);
        var marking = WorldPanel(CampModels.PadSize,
            Box(270, 270,
                Box(PictureInk, PictureInk, Icon(icon, PictureSize)).GivingWay(Precedence.Marking, reach: 0)
                    .At(Anchor.Top, 0, -PictureTop - (PictureSize - PictureInk) / 2),
                Box(letters, WordInk, caption.Sized(WordRoom.X, WordRoom.Y)).GivingWay(Precedence.Marking, reach: 0)
                    .At(Anchor.Bottom, 0, WordBottom + (WordRoom.Y - WordInk) / 2)),
            drawsOverScene: false);
        marking.Get<Canvas>()!.FacesCamera = false;
        marking.Untouchable().SetParent(pad, keepWorldPlacement: false);
        (marking.LocalPosition, marking.LocalRotation) = (new Vector3(0, 0.05f, 0), Rotations.Euler(90, 0, 0));
        return pad;
    }

    /// <summary>Round to the vehicle, which so slides past it.</summary>
    private static SceneObject Building(SceneObject pad, string name, Mesh mesh, Sprite emblem)
    {
        var building = pad.Model(name, mesh,
            PadToBuilding with { X = MathF.Sign(pad.LocalPosition.X) * PadToBuilding.X }).Owner;
        building.Layer = Layers.Building;
        building.Add(new SphereCollider { Radius = BuildingRadius });

        Sign(building, emblem, new Vector3(0, 2.2f, 0.68f), width: 0.9f);
        return building;
    }
}
