using Dunecomber.Desktop;

namespace Dunecomber.Playtest;

/// <summary>The pictures of one area of the game, each named after the area and what it shows.</summary>
internal sealed class Album(Photographer photographer, string folder, string area, string only)
{
    /// <summary>Each plays games of its own, up to the screens that it wants pictures of.</summary>
    private static readonly (string Name, Action<Album> Visit)[] Areas =
    [
        ("boot", BootShots.Visit),
        ("stage", StageShots.Visit),
        ("fossils", FossilShots.Visit),
        ("map", MapShots.Visit),
        ("gems", GemLevelShots.Visit),
        ("biome", BiomeShots.Visit),
        ("ads", AdShots.Visit),
        ("museum", MuseumShots.Visit),
        ("objects", ObjectShots.Visit),
        ("tutorial", TutorialShots.Visit),
    ];

    public static void Fill(string folder, WindowSize size, string only)
    {
        using var photographer = new Photographer(size.Width, size.Height);
        foreach (var (area, visit) in Areas)
        {
            if (area.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(area, StringComparison.Ordinal))
                visit(new Album(photographer, folder, area, only));
        }
    }

    /// <summary>Writes the game as it stands to "area-subject.png".</summary>
    public void Take(string subject)
    {
        string name = $"{area}-{subject}";
        if (!name.StartsWith(only, StringComparison.Ordinal))
            return;
        string path = Path.Combine(folder, name + ".png");
        photographer.Take().Save(path);
        Console.WriteLine(path);
    }

    /// <summary>Numbered pictures of a movement, the first of them at once.</summary>
    public void TakeStrip(Driver game, string subject, int frames, float interval)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            game.Run(frame > 1 ? interval : 0);
            Take($"{subject}-{frame}");
        }
    }
}
