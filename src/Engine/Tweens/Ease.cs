namespace Dunecomber.Engine;

/// <summary>Maps the share of time gone, 0 to 1, to the share of the way covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Falls to its end and bounces three times, each bounce a quarter as high as the last.</summary>
    public static float OutBounce(float t)
    {
        float x = t * 2.75f;
        float center = 0;
        float halfWidth = 1;
        while (x > center + halfWidth && halfWidth > 0.125f)
        {
            center += halfWidth * 1.5f;
            halfWidth *= 0.5f;
        }
        return 1 - halfWidth * halfWidth + (x - center) * (x - center);
    }
}
