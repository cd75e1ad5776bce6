/// <summary>
/// A room or a pedestal: bought once with museum coins, and remembered by its own name and its parent's.
/// </summary>
public abstract class Unlockable : Component
{
    public const string IsUnlockID = "isUnlock_";

    public int unlockCoin = 500;

    public int UnlockCoin => unlockCoin;

    /// <summary>No two rooms or pedestals of a scene may share it.</summary>
    public string MyPath => Owner.Parent?.Name + Name;

    /// <summary>It has been unlocked.</summary>
    public virtual bool IsActive
    {
        get => PreferenceStore.Main.GetInt(IsUnlockID + MyPath) != 0;
        set => PreferenceStore.Main.SetInt(IsUnlockID + MyPath, value ? 1 : 0);
    }
}
