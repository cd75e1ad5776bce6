namespace Dunecomber.Playtest;

/// <summary>A slalom through fresh sand, with the power for every layer and a tank that does not fill.</summary>
internal sealed class StageBench(int stage) : BenchScene("stage-" + stage.ToText())
{
    private const int EndlessStock = 10_000;
    private const float SwingWidth = 2, SwingLength = 7;

    /// <summary>From this near it swerves round a block, whose popup would end the digging.</summary>
    private const float BlockBerth = 2.5f;

    /// <summary>Slow enough for the shorter field to last through all the frames.</summary>
    private const float Stick = 0.8f;

    public override void Prepare(Driver game) => game.StartIn(() => { },
    [
        .. Playthrough.SaveFor(stage),
        (nameof(DataManager.stockLevel), EndlessStock),
        (nameof(DataManager.powerLevel), LevelDesigner.Instance.GetStartDepthLevel(stage + 1)),
    ]);

    public override void Load(Driver game) => game.Open(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);

    public override void Arrange(Driver game)
    {
        game.AwaitStage();
        float length = Sand.Main.SizeZ / Sand.Main.Divide;
        new Robot(game).DriveTo(new Vector3(0, 0, MathF.Max(length / 2 - 15, 0)), near: 1.5f);
    }

    public override void Steer(Driver game)
    {
        var here = Player.Main.Owner.Position.XZ();
        float aim = SwingWidth * MathF.Sin((here.Y + 1) / SwingLength * MathF.Tau);
        foreach (var block in Sand.Main.FossilPartsList)
        {
            var place = block.GetCenter().XZ();
            if (place.Y > here.Y && Vector2.Distance(place, here) < BlockBerth)
                aim = place.X + (here.X < place.X ? -1 : 1);
        }
        game.Steer(Vector2.Normalize(new Vector2(aim - here.X, 1)) * Stick);
    }
}
