/*
 * Keeps a two-way link between components of one kind. Creation and each change of parent run
 * OnParentChanged, which picks the parent and hands it to SetParent; only that method edits the
 * child lists, so both ends stay matched. Destruction passes null there, which takes the component
 * off its parent's list.
 */
namespace Quillon.Sable.Transition;

/// <summary>A component that knows the nearest of its own kind above it, and those whose nearest it is.</summary>
public abstract class Relatable<T> : Component where T : Relatable<T>
{
    /// <summary>The parent while <see cref="ignoreHierarchy"/> is set.</summary>
    public T? m_PermanentParent;

    private readonly List<T> m_Children = [];
    private T? m_RuntimeParent;
    private bool m_IgnoreHierarchy;

    public T? parent => m_RuntimeParent is { IsDestroyed: false } ? m_RuntimeParent : null;

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<T> children => m_Children;

    public SceneObject cachedTransform => Owner;

    /// <summary>
    /// Assign m_PermanentParent before setting this to true: the setter picks the parent at once,
    /// while a later change to the field alone waits for the next parent change.
    /// </summary>
    public bool ignoreHierarchy
    {
        get => m_IgnoreHierarchy;
        set
        {
            if (m_IgnoreHierarchy == value)
                return;
            m_IgnoreHierarchy = value;
            if (Owner is not null)
                OnParentChanged();
        }
    }

    public void SetParent(T? newParent)
    {
        var self = (T)this;
        if (newParent != m_RuntimeParent && newParent != self)
        {
            // This must run before the field below changes, because parent still reads the old one
            // here.
            if (parent?.m_Children.Remove(self) == true)
                parent.m_Children.RemoveAll(child => child.IsDestroyed);
            m_RuntimeParent = newParent;
        }
        if (parent?.m_Children.Contains(self) == false)
            parent.m_Children.Add(self);
    }

    protected override void OnCreate() => OnParentChanged();

    protected override void OnDestroy() => SetParent(null);

    protected override void OnParentChanged()
    {
        if (!m_IgnoreHierarchy)
            m_PermanentParent = null;
        SetParent(m_IgnoreHierarchy ? m_PermanentParent : Owner.Parent?.GetInParents<T>());
    }
}
