using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

internal static partial class StageObjects
{
    /// <summary>The padlock's width in units, about that of the cart's hopper.</summary>
    private const float PadlockWidth = 0.8f;

    public static Trolley Trolley()
    {
        var root = Root(nameof(Trolley), reach: 1, out var trigger);
        var rail = root.Child("Rail").Add(new TrackPath());
        var cart = root.Child("Cart").Add(new TrackCart { Path = rail });
        var body = Rider(cart.Owner, draught: -0.06f);
        body.Model("Body", TrolleyModels.Cart);
        var bulk = new BoxCollider { Center = Vector3.UnitY * TrolleyModels.Bulk.Y / 2, Size = TrolleyModels.Bulk };
        Solid(body, bulk);
        root.Add(new ParkedCart { cart = cart, body = bulk });
        var rails = root.Child("Rails").Add(TrolleyModels.Rails());
        root.Add(new SurfacedRails
        {
            cart = cart, track = rails, line = root.Child("SurfacedRails").Add(TrolleyModels.Rails()),
        });

        // The padlock says that the cart is to be unlocked, so nothing in the scene hides it, and what travels with the
        // vehicle and the hint keep off it.
        var sign = Rider(root, draught: 0).Child("Sign", Vector3.UnitY * 1.1f);
        var shackle = Icon(Icons.Lock, 100);
        WorldPanel(PadlockWidth, Box(100, 100, shackle).Claiming(Precedence.Marking))
            .Untouchable().SetParent(sign, keepWorldPlacement: false);

        // The hopper's own sign: it tells what an unlocked cart is for, and is easy to follow among the dunes.
        var coin = body.Child("Coin", Vector3.UnitY * 1.9f);
        StageCamp.Sign(coin, Icons.Coin, Vector3.Zero, width: 0.7f);
        var animator = root.Add(new Animator(
            new Clip("Locked").Hide(coin).Turn(shackle, Vector3.UnitZ, (0, -8), (0.8f, 8), (1.6f, -8)).Looping(),
            new Clip("Unlocked").OnBool(TrolleyLock.IsUnlocked, true, "Locked").Hide(sign, at: 0.45f)
                .Show(coin, at: 0.4f).Scale(coin, (0, 0), (0.4f, 0), (0.7f, 1, Ease.OutBack))
                .Shift(sign, Vector3.UnitY, (0.45f, 0.9f, Ease.OutQuad))
                .Scale(sign, (0.2f, 1.5f, Ease.OutBack), (0.45f, 0, Ease.InQuad))));

        var trolley = root.Add(new Trolley
        {
            railRenderer = rails,
            rail = rail,
            cart = cart,
            trigger = trigger,
            sandMesh = body.Model("Heap", TrolleyModels.Heap),
            sandEffect = Effects.SandStream(body.Child("Mouth", Vector3.UnitY * TrolleyModels.RimHeight), reach: 1.4f),
            navMask = root.Child("NavMask").Add(new NavObstacle()),
        });
        root.Add(new TrolleyLock { trolley = trolley, animator = animator });
        return trolley;
    }
}
