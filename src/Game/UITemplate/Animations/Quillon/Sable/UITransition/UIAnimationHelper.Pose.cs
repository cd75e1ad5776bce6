using static Quillon.Sable.Transition.UITweenData;

namespace Quillon.Sable.Transition;

public sealed partial class UIAnimationHelper
{
    private bool m_Backuped;
    private AlphaGroup? m_CanvasGroup;
    private SceneObject m_Transform = null!;
    private UIRect? _rect;

    /// <summary>The base pose's anchored position or, outside the interface, its local position.</summary>
    public Vector3 position { get; private set; }

    /// <summary>The base pose's angles in the world.</summary>
    public Vector3 rotation { get; private set; }

    public Vector3 scale { get; private set; } = Vector3.One;
    public Vector3 size { get; private set; }
    public float alpha { get; private set; } = 1;

    /// <summary>Takes the target as its element for good, and its pose as the base unless one is held.</summary>
    public void Cache(Component target)
    {
        if (m_Transform is null)
        {
            m_Transform = target.Owner;
            m_CanvasGroup = m_Transform.Get<AlphaGroup>();
            _rect = m_Transform.Get<UIRect>();
        }
        if (m_Backuped)
            return;
        m_Backuped = true;
        StoreBackup();
    }

    public void StoreBackup()
    {
        position = _rect?.AnchoredPosition3D ?? m_Transform.LocalPosition;
        rotation = m_Transform.Rotation.ToEuler();
        scale = m_Transform.LocalScale;
        size = new Vector3(_rect?.SizeDelta ?? Vector2.Zero, 0);
        alpha = m_CanvasGroup?.Alpha ?? alpha;
    }

    public void RestoreBackup()
    {
        for (var property = PropertyType.Position; property < PropertyType.Custom; property++)
            Write(property, BaseOf(property));
    }

    /// <summary>Poses the element for the current rates.</summary>
    /// <param name="evaluateReverse">Mirrors the curves, so a tween eases backward as it does forward.</param>
    public void Apply(UITweenData[] datas, bool evaluateReverse)
    {
        foreach (var tween in datas)
        {
            // Rates from 1 to 2 are a ping-pong's way back.
            float time = MathF.Abs(Wrap(m_Rates[(int)tween.propertyType] + 1, 2) - 1);
            float progress = evaluateReverse ? 1 - tween.curve.Evaluate(1 - time) : tween.curve.Evaluate(time);
            var from = BaseOf(tween.propertyType);
            var to = tween.relative ? from + tween.movement : tween.movement;
            Write(tween.propertyType, Maths.Lerp(from, to, progress));
        }
    }

    private Vector3 BaseOf(PropertyType property) => property switch
    {
        PropertyType.Position => position,
        PropertyType.Rotation => rotation,
        PropertyType.Scale => scale,
        PropertyType.Size => size,
        _ => new Vector3(alpha, 0, 0),
    };

    private void Write(PropertyType property, Vector3 value)
    {
        switch (property)
        {
            case PropertyType.Position when _rect is not null:
                _rect.AnchoredPosition3D = value;
                break;
            case PropertyType.Position:
                m_Transform.LocalPosition = value;
                break;
            case PropertyType.Rotation:
                m_Transform.Rotation = Rotations.Euler(value);
                break;
            case PropertyType.Scale:
                m_Transform.LocalScale = value;
                break;
            case PropertyType.Size:
                _rect?.SizeDelta = value.XY();
                break;
            case PropertyType.Alpha:
                m_CanvasGroup?.Alpha = value.X;
                break;
        }
    }
}
