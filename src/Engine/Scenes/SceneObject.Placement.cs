namespace Dunecomber.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private bool _isMatrixStale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Carrier?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Carrier is null ? LocalRotation : Carrier.Rotation * LocalRotation;
        set => LocalRotation =
            Quaternion.Normalize(Carrier is null ? value : Quaternion.Inverse(Carrier.Rotation) * value);
    }

    /// <summary>
    /// The scale in the world, axis by axis. It is exact while no ancestor is both turned and stretched.
    /// </summary>
    public Vector3 Scale
    {
        get => Carrier is null ? LocalScale : Carrier.Scale * LocalScale;
        set
        {
            var local = value / (Carrier?.Scale ?? Vector3.One);
            if (float.IsFinite(local.LengthSquared()))
                LocalScale = local;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                _worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                _worldMatrix.Translation = LocalPosition;
                if (Carrier is not null)
                    _worldMatrix *= Carrier.WorldMatrix;
                _isMatrixStale = false;
            }
            return ref _worldMatrix;
        }
    }

    /// <summary>The root of an overlay: placed in screen pixels, whatever its ancestors do.</summary>
    internal bool StandsOnScreen { get; set => Change(ref field, value); }

    /// <summary>The object in whose space this one is placed.</summary>
    private SceneObject? Carrier => StandsOnScreen ? null : Parent;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no frame of its own, and gives its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.LookAlong(worldPoint - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_isMatrixStale)
            return;
        _isMatrixStale = true;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.MarkMoved();
    }
}
