namespace Dunecomber.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines of icons and of text over the world.</summary>
    public static readonly Color Ink = Color.Hex(0x43261A);

    /// <summary>Text on panels.</summary>
    public static readonly Color Brown = Color.Hex(0x5E3A22);

    public static readonly Color Cream = Color.Hex(0xFFF6E3);

    /// <summary>Wells and cards set into a cream panel.</summary>
    public static readonly Color Parchment = Color.Hex(0xF4E1BC);

    /// <summary>What dims the world behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x191638);

    public static readonly Color Green = Color.Hex(0x5CC437);
    public static readonly Color Blue = Color.Hex(0x2FA4F5);
    public static readonly Color Red = Color.Hex(0xF2503F);
    public static readonly Color Orange = Color.Hex(0xFF9226);
    public static readonly Color Gold = Color.Hex(0xFFC92B);
    public static readonly Color Violet = Color.Hex(0xA665F2);
    public static readonly Color Teal = Color.Hex(0x27C4B4);
    public static readonly Color Pink = Color.Hex(0xFF5FA8);
    public static readonly Color Grey = Color.Hex(0xA9A7AB);
    public static readonly Color Steel = Color.Hex(0xA9BDD1);
    public static readonly Color Slate = Color.Hex(0x5E6C85);
    public static readonly Color Wood = Color.Hex(0xB9733A);
    public static readonly Color Sand = Color.Hex(0xF6CB72);
    public static readonly Color Ivory = Color.Hex(0xFFF3D6);
    public static readonly Color Sky = Color.Hex(0x8FDBFF);

    private static readonly Color[] Grades = [Color.Hex(0xA7B1BC), Green, Blue, Violet, Gold];

    /// <summary>The colour of a fossil grade, from 0 (common) to 4 (legendary).</summary>
    public static Color Grade(int grade) => Grades[grade];

    /// <summary>The colour as it looks in the light.</summary>
    public static Color Lit(this Color color, float amount) =>
        Color.Lerp(color, new Color(1, 1, 0.94f, color.A), amount);

    /// <summary>
    /// The colour as it looks in the shade: deeper and warmer, where plain darkening would look muddy.
    /// </summary>
    public static Color Deep(this Color color, float amount) =>
        Color.Lerp(color, color * color * new Color(0.62f, 0.46f, 0.5f), amount).WithAlpha(color.A);
}
