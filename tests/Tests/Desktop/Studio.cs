namespace Dunecomber.Tests;

internal static class Studio
{
    /// <summary>Where there is no OpenGL the test is skipped with the reason, except in CI, where it fails.</summary>
    public static Photographer Open()
    {
        try
        {
            return new Photographer();
        }
        catch (StartupException missing) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            throw new SkipException(missing.Message);
        }
    }
}
