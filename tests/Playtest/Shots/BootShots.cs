namespace Dunecomber.Playtest;

internal static class BootShots
{
    public static void Visit(Album album)
    {
        using var game = new Driver().Launch().Open(SceneNames.Boot);
        album.Take("first-frame");
    }
}
