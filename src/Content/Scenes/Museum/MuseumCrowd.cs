namespace Dunecomber.Content;

/// <summary>The visitors, and the coins that they leave.</summary>
internal static class MuseumCrowd
{
    /// <summary>How far a visitor gets in a step with each foot.</summary>
    private const float StrideLength = 2;

    private const int LandingPoints = 256;
    private const float GoldenAngle = 2.39996f;

    /// <summary>Half the width and the depth of the patch around a viewing point that coins land on.</summary>
    private static readonly Vector2 CoinPatch = new(2.8f, 1.45f);

    public static void AddVisitors()
    {
        int made = 0;
        new SceneObject("Visitors").Add(new NavCharacterManager
        {
            characterPrefab = Template.Of(() => Visitor(made++)),
            defaultMaterial = Material.Lit,
            rewardMaterial = VisitorModel.Golden,
        });
    }

    public static void AddCoins()
    {
        int made = 0;
        new SceneObject("Coins").Add(new MuseumCoinManager
        {
            floorMask = Layers.Ground,
            coinMask = Layers.MuseumCoin,
            coinPrefab = Template.Of(() => Coin(made++)),
            spawnRadius = 0,
            randomPoints = [.. Enumerable.Range(0, LandingPoints).Select(LandingPoint)],
        });
    }

    private static NavCharacter Visitor(int number)
    {
        var root = new SceneObject("Visitor");

        // Everyone takes the same shortest way, so each keeps a little to one side of it.
        var lane = new Vector3((number * 3 % 7 - 3) * 0.13f, 0, (number % 3 - 1) * 0.25f);
        var figure = root.Model("Figure", VisitorModel.Looks[number % VisitorModel.Looks.Count], lane);
        var body = figure.Owner;
        var animator = root.Add(new Animator(
            new Clip("Walk").OnBool(NavCharacter.IsWatch, false, "Watch").Looping()
                .FadingIn().PacedBy(NavCharacter.Speed, 1 / StrideLength)
                .Drive(weight => figure.BlendWeight = weight, (0, 0), (0.5f, 100), (1, 0))
                .Shift(body, Vector3.UnitY, (0, 0), (0.25f, 0.14f), (0.5f, 0), (0.75f, 0.14f), (1, 0))
                .Turn(body, Vector3.UnitZ, (0, -4), (0.5f, 4), (1, -4)),
            new Clip("Watch").OnBool(NavCharacter.IsWatch, true, "Walk").FadingIn(0.2f)
                .Drive(() => figure.BlendWeight, weight => figure.BlendWeight = weight, (0.2f, VisitorModel.Standing))
                .Turn(body, Vector3.UnitX, (0, 0), (0.4f, -16))
                .Shift(body, Vector3.UnitY, (0, 0), (0.55f, 0), (0.72f, 0.5f, Ease.OutQuad), (0.9f, 0, Ease.InQuad))));
        return root.Add(new NavCharacter { agent = root.Add(new NavAgent()), animator = animator, renderer = figure });
    }

    private static MuseumCoin Coin(int number)
    {
        var root = new SceneObject("Coin") { Layer = Layers.MuseumCoin };
        var face = root.Model("Face", MuseumCoinModel.Mesh, material: MuseumCoinModel.Material);
        face.CastsShadow = false;

        // Each is turned its own way, so that many make a jumbled heap rather than a pattern.
        face.Owner.LocalRotation = MuseumCoinModel.Lying(degrees: number * 5 % 13 * 9 - 54);
        root.Add(new CoinFlight { face = face.Owner, Enabled = false });
        var trigger = root.Add(new SphereCollider { Radius = MuseumCoinModel.Radius, IsTrigger = true });
        return root.Add(new MuseumCoin { trigger = trigger });
    }

    /// <summary>A sunflower's pattern taken out of order, so that few coins lie as evenly as many.</summary>
    private static Vector3 LandingPoint(int index)
    {
        int seed = (index * 97 + 60) % LandingPoints;
        var (sin, cos) = MathF.SinCos(seed * GoldenAngle);
        return (new Vector2(cos, sin) * CoinPatch * MathF.Sqrt((seed + 0.5f) / LandingPoints)).AtHeight(0);
    }
}
