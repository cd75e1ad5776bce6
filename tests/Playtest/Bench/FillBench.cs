namespace Dunecomber.Playtest;

/// <summary>
/// One unlit plane that fills the screen, with its edges left rough and nothing to cast a shadow: what the rasteriser
/// takes for a frame before any scene asks it for more.
/// </summary>
internal sealed class FillBench() : BenchScene("fill")
{
    public override bool SmoothsEdges => false;

    public override void Prepare(Driver game) => Scene.Register(Name, () =>
    {
        new SceneObject("Camera") { LocalPosition = new(0, 40, -28), LocalRotation = Rotations.Euler(55, 0, 0) }
            .Add(new Camera());
        new SceneObject("Floor").Add(
            new MeshRenderer(Shape.ToMesh(() => Shapes.Plate(200, 200))) { Material = Material.Unlit });
    });

    public override void Load(Driver game) => game.Open(Name);
}
