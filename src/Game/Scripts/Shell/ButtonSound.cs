/// <summary>Gives buttons the click sound, and toggles too when they turn on.</summary>
public sealed class ButtonSound : Component
{
    public List<Button> buttons = [];
    public List<Toggle> toggles = [];

    protected override void OnFirstFrame()
    {
        foreach (var button in buttons)
            button.OnClick += Click;
        foreach (var toggle in toggles)
        {
            toggle.OnValueChanged += isOn =>
            {
                if (isOn)
                    Click();
            };
        }
    }

    private static void Click() => SoundManager.Main.PlayClip(SoundManager.ClickClip);
}
