namespace Dunecomber.Content;

/// <summary>Puts objects and models into a tree.</summary>
public static class Placing
{
    /// <summary>An empty child, at a place and heading in its parent's frame.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector3 position = default, float yaw = 0) =>
        new(name, parent) { LocalPosition = position, LocalRotation = Rotations.Yaw(yaw) };

    /// <summary>A child that shows a mesh.</summary>
    public static MeshRenderer Model(
        this SceneObject parent, string name, Mesh mesh, Vector3 position = default, float yaw = 0,
        Material? material = null) =>
        parent.Child(name, position, yaw).Add(new MeshRenderer(mesh) { Material = material ?? Material.Lit });
}
