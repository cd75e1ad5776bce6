/// <summary>Panels that come and go on a pair of triggers.</summary>
public static class AnimatorSwitches
{
    public const string Open = "Open";
    public const string Close = "Close";

    /// <summary>Sets one trigger and withdraws the other, so that the last call of a frame holds.</summary>
    public static void SetOpen(this Animator animator, bool open,
        string openTrigger = Open, string closeTrigger = Close)
    {
        animator.ResetTrigger(open ? closeTrigger : openTrigger);
        animator.SetTrigger(open ? openTrigger : closeTrigger);
    }
}
