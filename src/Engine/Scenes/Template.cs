namespace Dunecomber.Engine;

/// <summary>
/// A template is a tree that belongs to no scene: it gets no callbacks, but it has a name and an identity, its fields
/// can be read and its methods called. A copy is built by running the template's recipe again, so it does not see
/// later changes to the original.
/// </summary>
public static class Template
{
    /// <param name="recipe">Builds the tree and returns its root.</param>
    public static SceneObject Of(Func<SceneObject> recipe)
    {
        var original = BuildDormant(recipe);
        original.Recipe = recipe;
        return original;
    }

    /// <param name="recipe">Builds the tree and returns a component of its root.</param>
    public static T Of<T>(Func<T> recipe) where T : Component => Of(() => recipe().Owner).Get<T>()!;

    /// <summary>
    /// Adds a copy to the scene, with the template's own local placement, and runs its creation at once.
    /// </summary>
    public static SceneObject Copy(this SceneObject template, SceneObject? parent = null)
    {
        var copy = BuildDormant(template.Recipe ?? throw new ArgumentException($"{template} is not a template."));
        if (parent is null)
            World.Current.Graph.Awaken([copy]);
        else
            copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <inheritdoc cref="Copy(SceneObject, SceneObject?)"/>
    public static T Copy<T>(this T template, SceneObject? parent = null) where T : Component =>
        template.Owner.Copy(parent).Get<T>()!;

    private static SceneObject BuildDormant(Func<SceneObject> recipe) =>
        World.Current.Graph.BuildDormant(() => recipe()).Single();
}
