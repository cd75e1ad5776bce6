/*
 * Holds a window's width and height, and reads them from a command-line option that accepts only
 * two whole numbers within the limits below.
 */
using System.CommandLine;

namespace Dunecomber.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 180;

    private const int Largest = 8192;

    /// <summary>The command line's <c>--size WxH</c>.</summary>
    public static Option<WindowSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            // The split needs exactly two parts around a lower-case x, so 540X960 and 1x2x3 both
            // end in the error.
            if (argument.Tokens[0].Value.Split('x') is [var x, var y] && Side(x) is { } width && Side(y) is { } height)
                return new WindowSize(width, height);
            argument.AddError($"--size takes two numbers from {Smallest} to {Largest}, such as 540x960.");
            return null;
        },
    };

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
