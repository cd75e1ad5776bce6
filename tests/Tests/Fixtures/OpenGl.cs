namespace Dunecomber.Tests;

/// <summary>
/// For a <see cref="SkippableFactAttribute"/> that draws: without OpenGL it is skipped, but under CI it fails.
/// </summary>
internal static class OpenGl
{
    public static Photographer Photographer(int width = 270, int height = 480)
    {
        try
        {
            return new Photographer(width, height);
        }
        catch (StartupException error) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            throw new SkipException(error.Message);
        }
    }

    public static void Require() => Photographer().Dispose();
}
