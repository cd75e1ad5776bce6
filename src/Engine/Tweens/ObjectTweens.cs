/*
 * Builds tweens that move, turn or scale a scene object by writing its transform at each step. The
 * move methods are jumps of height zero; the rest hand a getter and a blending setter to Change,
 * which makes the tween. The start is read again after a restart, so a replay sets out from where
 * the object then stands.
 */
namespace Dunecomber.Engine;

/// <summary>
/// Tweens of an object's placement. Each is bound to the object and reads its start when its delay ends.
/// </summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        target.JumpTo(position, height: 0, duration);

    public static Tween LocalMoveTo(this SceneObject target, Vector3 position, float duration) =>
        target.LocalJumpTo(position, height: 0, duration);

    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, float duration) =>
        Change(target, duration, () => target.Position, (from, t) => target.Position = Arc(from, position, height, t));

    public static Tween LocalJumpTo(this SceneObject target, Vector3 position, float height, float duration) =>
        Change(target, duration, () => target.LocalPosition,
            (from, t) => target.LocalPosition = Arc(from, position, height, t));

    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float duration) =>
        Change(target, duration, () => target.Rotation,
            (from, t) => target.Rotation = Quaternion.Slerp(from, rotation, t));

    public static Tween LocalRotateTo(this SceneObject target, Quaternion rotation, float duration) =>
        Change(target, duration, () => target.LocalRotation,
            (from, t) => target.LocalRotation = Quaternion.Slerp(from, rotation, t));

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Change(target, duration, () => target.LocalScale, (from, t) => target.LocalScale = Maths.Lerp(from, scale, t));

    /// <summary>
    /// The added height is zero at both ends and peaks halfway: height 2 at t = 0.5 adds 4 * 2 *
    /// 0.5 * 0.5 = 2. At t == 1 the target itself is returned, free of rounding.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        t == 1 ? to : Maths.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    private static Tween Change<T>(SceneObject target, float duration, Func<T> read, Action<T, float> write)
        where T : struct
    {
        // Both lambdas share this local. Tween raises OnStart before its first step, even when
        // completed early, so write never sees the default.
        T from = default;
        return new Tween(duration, t => write(from, t)).OnStart(() => from = read()).BoundTo(target);
    }
}
