namespace Dunecomber.Engine;

/// <summary>A perspective view along its object's +z, onto the screen or into a render texture.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Cameras = new(() => []);

    /// <summary>The cameras that are active and enabled, in order of activation.</summary>
    public static IReadOnlyList<Camera> All => Cameras.Value;

    /// <summary>The scene's first camera that draws the screen.</summary>
    public static Camera Main => OfScreen
        ?? throw new InvalidOperationException($"The scene \"{Scene.ActiveName}\" has no camera.");

    internal static Camera? OfScreen => Cameras.Value.Find(static camera => camera.DrawsScreen);

    /// <summary>False for a camera that only ever draws into a <see cref="TargetTexture"/>.</summary>
    public bool DrawsScreen { get; init; } = true;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 400;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Color Background { get; set; } = Color.Black;

    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>Half the view's width and height, one unit in front of the camera.</summary>
    public Vector2 HalfExtent =>
        new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) * 0.5f);

    public Vector2 ScreenToViewport(Vector2 pixel) => pixel / PixelSize;

    public Vector2 ViewportToScreen(Vector2 point) => point * PixelSize;

    /// <summary>The pixel that shows <paramref name="point"/>, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, ViewMatrix);
        var fromCenter = seen.XY() / (HalfExtent * seen.Z);
        return new Vector3(ViewportToScreen((fromCenter + Vector2.One) * 0.5f), seen.Z);
    }

    /// <summary>
    /// The point behind <paramref name="pixel"/> that lies <paramref name="depth"/> in front of the camera.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var fromCenter = ScreenToViewport(pixel) * 2 - Vector2.One;
        return Owner.Position + Vector3.Transform(new Vector3(fromCenter * HalfExtent, 1) * depth, Owner.Rotation);
    }

    public Ray RayThrough(Vector2 pixel) =>
        new(Owner.Position, (ScreenToWorld(pixel, 100) - Owner.Position).Normalized());

    internal override void OnAttach() => Cameras.Value.Add(this);

    internal override void OnDetach() => Cameras.Value.Remove(this);
}
