using static Quillon.Sable.Transition.UITransition.StateOption;

namespace Quillon.Sable.Transition;

public partial class UITransition
{
    /// <summary>Equals keep the order in which they joined.</summary>
    public IEnumerable<UITransition> GetSortedChildren(SortChildrenBy method) => method switch
    {
        SortChildrenBy.Hierarchy => children.OrderBy(child => child.Owner.SiblingIndex),
        SortChildrenBy.HierarchyDesc => children.OrderByDescending(child => child.Owner.SiblingIndex),
        SortChildrenBy.PositionX => children.OrderBy(child => child.Owner.Position.X),
        SortChildrenBy.PositionXDesc => children.OrderByDescending(child => child.Owner.Position.X),
        SortChildrenBy.PositionY => children.OrderBy(child => child.Owner.Position.Y),
        SortChildrenBy.PositionYDesc => children.OrderByDescending(child => child.Owner.Position.Y),
        _ => children,
    };

    /// <summary>Each child with the seconds that it waits. The first to take a turn waits one step already.</summary>
    private IEnumerable<(UITransition Child, float Delay)> ChildrenInTurn(
        Func<UITransition, StateOption> optionOf, PlayMode mode)
    {
        var option = optionOf(this);
        bool takeTurns = mode != PlayMode.Skip && option.m_SortChildrenBy != SortChildrenBy.None;
        float delay = 0;
        foreach (var child in GetSortedChildren(option.m_SortChildrenBy))
        {
            bool waits = takeTurns && !optionOf(child).m_IgnoreParent;
            if (waits)
                delay += option.m_ChildDelaySequencial;
            yield return (child, waits ? delay : 0);
        }
    }

    /// <summary>The timing of showing or of hiding.</summary>
    public sealed class StateOption
    {
        /// <summary>Seconds that this element's own animation waits, on top of any other delay.</summary>
        public float m_AdditionalDelay;

        /// <summary>Starts along with its parent instead of waiting for a turn.</summary>
        public bool m_IgnoreParent;

        /// <summary>With none, the children all start at once.</summary>
        public SortChildrenBy m_SortChildrenBy;

        /// <summary>Seconds from one child's start to the next one's.</summary>
        public float m_ChildDelaySequencial;

        public enum SortChildrenBy
        {
            None, Hierarchy, HierarchyDesc, PositionX, PositionXDesc, PositionY, PositionYDesc,
        }
    }
}
