namespace Dunecomber.Content;

/// <summary>What the stage builder copies to furnish and bound a field.</summary>
internal static class TerrainTemplates
{
    /// <summary>Undoes the scale of the object that the posts are put under.</summary>
    private const float FenceScale = 5;

    /// <summary>How far the sand reaches past the outermost objects before it falls away.</summary>
    private const float SandMargin = 1.5f;

    /// <summary>Where the fallen sand ends and the marker's stones lie.</summary>
    private const float RimDistance = SandMargin + 0.75f;

    /// <summary>Markers stand 2 apart. Any wider, and one would bare the objects beside its neighbour.</summary>
    private const float MarkerHalfWidth = 1.1f;

    private const float MarkerReach = 14;

    /// <summary>A flat tongue with a rounded tip, so that a row of them gives the sand a scalloped edge.</summary>
    private static readonly Mesh MarkerFootprint = Shape.ToMesh(() =>
    {
        Vector2[] right =
            [new(0.45f, -SandMargin), new(MarkerHalfWidth, -SandMargin - 0.35f), new(MarkerHalfWidth, -MarkerReach)];
        var left = Enumerable.Reverse(right).Select(point => point with { X = -point.X });
        var outline = Outlines.Anticlockwise([.. right, .. left]);
        return Shape.Smooth([.. outline.Select(point => point.AtHeight(0.1f))], Outlines.Triangulate(outline));
    });

    public static SceneObject Prop(Prop prop) => Template.Of(() =>
    {
        var root = new SceneObject(prop.Name) { Layer = prop.IsSolid ? Layers.Prop : Layers.PropNoCollision };
        root.Add(new MeshRenderer(prop.Mesh));
        root.Add(new SphereCollider { Radius = prop.Radius });
        return root;
    });

    public static SceneObject FencePost() => Template.Of(() =>
    {
        var root = new SceneObject("Fence");
        root.Model("Post", FenceModel.Post).Owner.LocalScale = new Vector3(FenceScale);
        return root;
    });

    /// <summary>Faces the field from an outermost object, and keeps the sand off the strip behind it.</summary>
    public static SceneObject RockMarker() => Template.Of(() =>
    {
        var root = new SceneObject("Rock") { Layer = Layers.Rock };
        root.Add(new MeshCollider(MarkerFootprint));
        root.Child("Stones", new Vector3(0, 0, -RimDistance)).Add(new RimStones());
        return root;
    });

    public static NavObstacle NavMask() => Template.Of(() => new SceneObject("NavMask").Add(new NavObstacle()));
}
