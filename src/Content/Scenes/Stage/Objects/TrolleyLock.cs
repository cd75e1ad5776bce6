namespace Dunecomber.Content;

/// <summary>Sends a trolley's padlock off once the trolley is unlocked.</summary>
internal sealed class TrolleyLock : Component
{
    public const string IsUnlocked = "IsUnlocked";

    public required Trolley trolley;
    public required Animator animator;

    protected override void OnFrame() => animator.SetBool(IsUnlocked, trolley.IsAuto);
}
