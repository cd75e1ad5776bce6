/// <summary>
/// A dialog that is open while the vehicle stands at a stage object that still has something to give.
/// </summary>
public abstract class RewardDialog<TSubject> : Component where TSubject : StageObject
{
    public required Animator animator;
    public required Button closeButton;

    /// <summary>The object whose dialog is open.</summary>
    protected TSubject? Subject { get; set; }

    private Sheet _sheet = null!;

    protected override void OnCreate()
    {
        _sheet = new Sheet(this, open => animator.SetOpen(open));
        SetMenu(false);
        closeButton.OnClick += () => SetMenu(false);
    }

    /// <summary>Opens the dialog for an object, or closes it if it is that object's.</summary>
    public void SetView(bool flag, TSubject subject)
    {
        if (flag)
        {
            Subject = subject;
            SetMenu(true);
            UpdateButtons();
        }
        else if (Subject == subject)
        {
            SetMenu(false);
        }
    }

    public void SetMenu(bool flag)
    {
        bool open = flag && !(Subject is not null && IsSpent(Subject));
        if (!open)
            Subject = null;
        _sheet.Want(open);
    }

    public abstract void UpdateButtons();

    protected abstract bool IsSpent(TSubject subject);
}
