namespace Dunecomber.Playtest;

/// <summary>One lit plane that fills the screen: the least that a frame can cost.</summary>
internal sealed class FloorBench() : BenchScene("floor")
{
    public override void Prepare(Driver game) => Scene.Register(Name, () =>
    {
        new SceneObject("Camera") { LocalPosition = new(0, 40, -28), LocalRotation = Rotations.Euler(55, 0, 0) }
            .Add(new Camera());
        new SceneObject("Floor").Add(new MeshRenderer(Shape.ToMesh(() => Shapes.Plate(200, 200))));
    });

    public override void Load(Driver game) => game.Open(Name);
}
