using System.Globalization;
using System.Text;

namespace Dunecomber.Desktop;

/// <summary>
/// Text made safe for a line of the log or of the terminal. What it quotes, a file's content, a parser's message or a
/// path, comes from outside: a line break in it would begin a line that the game never wrote, and a control character
/// would steer the terminal.
/// </summary>
internal static class OneLine
{
    public static string Of(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;
        var line = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            _ = c switch
            {
                '\n' => line.Append(@"\n"),
                '\r' => line.Append(@"\r"),
                '\t' => line.Append(@"\t"),
                _ when NeedsEscape(c) => line.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:X4}"),
                _ => line.Append(c),
            };
        }
        return line.ToString();
    }

    /// <summary>Control characters, and those that break a line or turn the direction of what follows.</summary>
    private static bool NeedsEscape(char c) => char.IsControl(c)
        || c is '\u2028' or '\u2029' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
