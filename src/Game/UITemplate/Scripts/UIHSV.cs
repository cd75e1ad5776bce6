/// <summary>Tints the graphic on its object by hue, saturation and value.</summary>
public sealed class UIHSV : Component
{
    private const string HueProperty = "_Hue";
    private const string SaturationProperty = "_Sat";
    private const string ValueProperty = "_Val";
    private const string ColorProperty = "_Color";
    private const float HueWrap = 360;

    /// <summary>The opacity wraps here too, although it is drawn from 0 to 1.</summary>
    private const float AmountWrap = 100;

    public float hue;
    public float satulation;
    public float value = 1;
    public float alpha = 1;

    /// <summary>
    /// Looked up on first use and then kept; an object without a graphic throws at that point.
    /// </summary>
    private Graphic Img =>
        field ??= Owner.Get<Graphic>() ?? throw new InvalidOperationException($"{Owner} has no graphic.");

    /// <summary>
    /// The remainder keeps its sign: 350 plus 20 gives 10, but 0 minus 30 stays -30.
    /// </summary>
    public void ChangeHue(float val) => hue = (hue + val) % HueWrap;

    public void ChangeSatulation(float val) => satulation = (satulation + val) % AmountWrap;

    public void ChangeValue(float val) => value = (value + val) % AmountWrap;

    public void ChangeAlpha(float val) => alpha = (alpha + val) % AmountWrap;

    protected override void OnFrame()
    {
        // A material that lacks any of the four properties is replaced. The new one starts with
        // the colour alone, and the writes below add the other three, so the next frame's check
        // passes and no further material is made.
        if (Img.Material is not { } material || !HasHsvProperties(material))
            Img.Material = material = new Material(Graphic.HsvShader) { Colors = { [ColorProperty] = Color.White } };
        material.Floats[HueProperty] = hue;
        material.Floats[SaturationProperty] = satulation;
        material.Floats[ValueProperty] = value;
        // Only the opacity changes; the material's own red, green and blue are read back and kept.
        material.Colors[ColorProperty] = material.Colors[ColorProperty].WithAlpha(alpha);
    }

    private static bool HasHsvProperties(Material material) =>
        material.Floats.ContainsKey(HueProperty) && material.Floats.ContainsKey(SaturationProperty)
        && material.Floats.ContainsKey(ValueProperty) && material.Colors.ContainsKey(ColorProperty);
}
