using System.Globalization;

namespace Dunecomber.Engine;

/// <summary>
/// Arithmetic that is never fused, unlike the framework's own blends, so stages come out the same everywhere.
/// </summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// The blend from <paramref name="a"/> to <paramref name="b"/>; <paramref name="t"/> is not clamped.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>
    /// Follows a goal alike at any frame rate: a <paramref name="rate"/> of 1 closes about two thirds of the gap in a
    /// second.
    /// </summary>
    public static float Damp(float value, float goal, float rate, float seconds) =>
        Lerp(goal, value, MathF.Exp(-rate * seconds));

    /// <inheritdoc cref="Damp(float, float, float, float)"/>
    public static Vector3 Damp(Vector3 value, Vector3 goal, float rate, float seconds) =>
        Lerp(goal, value, MathF.Exp(-rate * seconds));

    public static float Between(this Random dice, float least, float most) => Lerp(least, most, dice.NextSingle());

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The point as seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The point of the ground plane, at a height.</summary>
    public static Vector3 AtHeight(this Vector2 ground, float y) => new(ground.X, y, ground.Y);

    /// <summary>Plain decimal digits, the same in every culture.</summary>
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="ToText(int)"/>
    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);
}
