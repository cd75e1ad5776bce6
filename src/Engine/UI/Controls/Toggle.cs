namespace Dunecomber.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Selectable
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.Choose(this);
            ShowState();
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Raised by every change, whether by a click or by code.</summary>
    public Action<bool>? OnValueChanged { get; set; }

    public ToggleGroup? Group { get; init; }

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark { get; init; }

    internal override void OnAdded()
    {
        base.OnAdded();
        if (IsOn)
            Group?.Choose(this);
        ShowState();
    }

    private protected override void Click() => IsOn = !IsOn || Group is not null;

    private void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
