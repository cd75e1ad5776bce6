namespace Dunecomber.Engine;

// A track whose first key is later than 0 sets out from wherever its property stands when the clip is entered.
public sealed partial class Clip
{
    internal List<ITrack> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<Cue> Cues { get; } = [];

    /// <summary>The keys are local positions or, for a UI object, anchored ones.</summary>
    public Clip Move(SceneObject target, params Keyframe[] keys) => Place(target, keys, static key => key);

    /// <summary>The keys are multiples of <paramref name="way"/>, from where the object stands at this call.</summary>
    public Clip Shift(SceneObject target, Vector3 way, params Keyframe[] keys)
    {
        var rest = PlaceOf(target);
        return Place(target, keys, key => rest + way * key);
    }

    /// <summary>The keys are local pitch, yaw and roll.</summary>
    public Clip Rotate(SceneObject target, params Keyframe[] keys) => Orient(target, keys, Rotations.Euler);

    /// <summary>
    /// The keys are degrees about the object's own <paramref name="axis"/>, from how it is turned at this call.
    /// </summary>
    public Clip Turn(SceneObject target, Vector3 axis, params Keyframe[] keys)
    {
        var rest = target.LocalRotation;
        return Orient(target, keys, key => rest * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(key.X)));
    }

    /// <summary>The keys are local scales.</summary>
    public Clip Scale(SceneObject target, params Keyframe[] keys) =>
        Add(keys, static key => key, Maths.Lerp, () => target.LocalScale, value => target.LocalScale = value);

    /// <summary>The keys are opacities.</summary>
    public Clip Fade(AlphaGroup target, params Keyframe[] keys) =>
        Drive(() => target.Alpha, value => target.Alpha = value, keys);

    /// <summary>Drives any number. It cannot be read back, so it always sets out from its first key.</summary>
    public Clip Drive(Action<float> write, params Keyframe[] keys) => Drive(() => keys[0].Value.X, write, keys);

    public Clip Drive(Func<float> read, Action<float> write, params Keyframe[] keys) =>
        Add(keys, static key => key.X, Maths.Lerp, read, write);

    public Clip Show(SceneObject target, float at = 0) => Add(new Cue(at, () => target.SetActive(true)));

    /// <summary>Hiding the animator's own object stops the animator until something else shows it.</summary>
    public Clip Hide(SceneObject target, float at = 0) => Add(new Cue(at, () => target.SetActive(false)));

    public Clip Enable(Component target, float at = 0) => Add(new Cue(at, () => target.Enabled = true));

    public Clip Disable(Component target) => Add(new Cue(0, () => target.Enabled = false));

    /// <summary>A passing event, such as a puff or a sound: it is left out when its moment is skipped.</summary>
    public Clip Call(Action action, float at = 0) => Add(new Cue(at, action, IsPassing: true));

    private static Vector3 PlaceOf(SceneObject target) => target.Rect?.AnchoredPosition3D ?? target.LocalPosition;

    private Clip Place(SceneObject target, Keyframe[] keys, Func<Vector3, Vector3> convert) =>
        Add(keys, convert, Maths.Lerp, () => PlaceOf(target), value =>
        {
            if (target.Rect is { } rect)
                rect.AnchoredPosition3D = value;
            else
                target.LocalPosition = value;
        });

    private Clip Orient(SceneObject target, Keyframe[] keys, Func<Vector3, Quaternion> convert) =>
        Add(keys, convert, Quaternion.Slerp, () => target.LocalRotation, value => target.LocalRotation = value);

    private Clip Add<T>(
        Keyframe[] keys, Func<Vector3, T> convert, Func<T, T, float, T> blend, Func<T> read, Action<T> write)
        where T : struct
    {
        Tracks.Add(new Track<T>(keys, convert, blend, read, write));
        return Lasting(keys[^1].Time);
    }

    private Clip Add(Cue cue)
    {
        Cues.Insert(Cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        return Lasting(cue.Time);
    }

    internal readonly record struct Cue(float Time, Action Action, bool IsPassing = false);
}
