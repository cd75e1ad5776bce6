/// <summary>A counter on the HUD whose text someone else keeps.</summary>
public sealed class PropertyButton : Component
{
    public required Label valueText;

    public string Text
    {
        get => valueText.Text;
        set => valueText.Text = value;
    }
}
