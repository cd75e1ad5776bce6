namespace Dunecomber.Content;

/// <summary>A few props in the sun, for the executable to show until the game has a first scene.</summary>
internal static class SampleScene
{
    public static void Build()
    {
        var biome = Biome.GoldenDunes;
        new SceneObject("Camera") { LocalPosition = new(0, 33, -23), LocalRotation = Rotations.Euler(55, 0, 0) }.Add(new Camera());
        new SceneObject("Ground").Add(new MeshRenderer(Shape.ToMesh(() => Shapes.Plate(100, 100).Painted(biome.Colors.NearSand))));
        for (int i = 0; i < 36; i++)
        {
            new SceneObject("Prop") { LocalPosition = new(i % 4 * 3.5f - 5.25f, 0, i / 4 * 3.5f - 11) }
                .Add(new MeshRenderer(biome.Props[i % biome.Props.Count].Mesh));
        }
    }
}
