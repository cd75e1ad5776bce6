/*
 * Packs the camera, light and clock into one value whose bytes ScenePass uploads as they lie, so
 * field order and sizes must match the shader's. The shadow fields start neutral, and ScenePass
 * overwrites them when it has a map.
 */
namespace Dunecomber.Desktop;

/// <summary>The block of View.glsl, field for field.</summary>
internal record struct ViewUniforms(
    Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Vector3 Eye, float Time, Vector3 ToSun, float ShadowTexel,
    Color Sun, Color Sky, Color Bounce, Color Haze, Vector4 ToEye, Vector4 Halfway, Vector2 HazeRamp, Vector2 ShadowTap,
    Vector4 ShadowViewCentre, Vector4 ShadowViewScale)
{
    /// <summary>A camera's view with everything outside the shadow map, and so in the sun.</summary>
    public static ViewUniforms Of(Camera camera, Lighting light) => new(
        WorldToClipOf(camera), default, camera.Owner.Position, Clock.Time, -light.SunDirection.Normalized(), 0,
        light.Sun, light.Sky, light.Bounce, light.Haze,
        new Vector4(-camera.Owner.Forward, 0),
        new Vector4(-(camera.Owner.Forward + light.SunDirection.Normalized()).Normalized(), 0),
        new Vector2(1, -light.HazeStart) / (light.HazeEnd - light.HazeStart), default,
        new Vector4(0.5f, 0.5f, 0.5f, 0), new Vector4(1, 1, 1, 0));

    /// <summary>
    /// Row vectors multiply from the left, so w becomes the view-space z, and HalfExtent is
    /// measured at distance 1.
    /// </summary>
    public static Matrix4x4 WorldToClipOf(Camera camera)
    {
        // Far must differ from Near. With 1 and 3, z = 1 gives -1/1 and z = 3 gives 3/3, the ends
        // of OpenGL's depth range.
        float depth = camera.Far - camera.Near;
        var zoom = Vector2.One / camera.HalfExtent;
        return camera.ViewMatrix * new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
    }
}
