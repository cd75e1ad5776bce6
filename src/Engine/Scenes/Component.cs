namespace Dunecomber.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. The engine calls it from its creation, which waits until the object is
/// first active in a running scene. Its methods can be called before that, and its fields read after its destruction.
/// </summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _isAttached;

    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    /// <summary>A disabled component is still created and destroyed, but gets no other callback.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is null)
                return;
            SyncAttachment();
            SyncLifeCycle();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Removes this component alone, late in the frame.</summary>
    public void Destroy() => World.Current.Graph.DestroyLater(this);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>A character controller met a trigger volume. The objects of both are told, each of the other.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    /// <summary>
    /// The overlap is over, for whatever reason. This reaches an object that was hidden meanwhile too.
    /// </summary>
    protected internal virtual void OnContactExit(Collider other) { }

    /// <summary>
    /// Like <see cref="OnContactEnter"/>, for a character controller and an obstacle that it touches.
    /// </summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The object, or one of its ancestors, was given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The component has just been given its <see cref="Owner"/>, which may be inactive.</summary>
    internal virtual void OnAdded() { }

    /// <summary>
    /// Where an engine facility registers itself. It runs for a whole activated tree before any of that tree's
    /// creation callbacks, so those find colliders, cameras and renderers in place. It must not call game code.
    /// </summary>
    internal virtual void OnAttach() { }

    internal virtual void OnDetach() { }

    /// <summary>The object moved in the world. It is not raised again until the placement has been read.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnContactStep() { }

    internal virtual void OnAnimationStep() { }

    internal virtual void OnCameraStep() { }

    internal void SyncAttachment()
    {
        if (_isAttached == IsActiveAndEnabled)
            return;
        _isAttached = !_isAttached;
        if (_isAttached)
            OnAttach();
        else
            OnDetach();
    }

    internal void SyncLifeCycle()
    {
        if (!_isCreated && !IsDestroyed && Owner.IsActive)
        {
            _isCreated = true;
            World.Current.Schedule.Add(this);
            DebugLog.Guard(static component => component.OnCreate(), this);
        }
        if (_isCreated)
            SetRunning(IsActiveAndEnabled);
    }

    internal void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running && !HadFirstFrame)
            World.Current.Schedule.AwaitFirstFrame(this);
        DebugLog.Guard(running ? static c => c.OnEnable() : static c => c.OnDisable(), this);
    }

    internal void AnnounceDestruction()
    {
        if (_isCreated)
            DebugLog.Guard(static component => component.OnDestroy(), this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsRunning = false;
        SyncAttachment();
    }
}
