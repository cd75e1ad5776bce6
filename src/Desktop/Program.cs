using System.CommandLine;

namespace Dunecomber.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // From here on a signal to end the game asks for an orderly quit, at whichever step of the start it comes.
        using var signals = new QuitSignals();
        var saveFolder = new Option<string>("--save-dir")
        {
            Description = "Where the game is saved.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                GlWindow.Title),
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the tuning files are read from.",
            HelpName = "DIR",
            DefaultValueFactory = _ => GameContent.DefaultFolder,
        };
        var size = WindowSize.Option("The window's size. Left out, it is fitted to the display.");

        var command = new RootCommand("Vacuum the sand, dig up fossils and fill a museum.")
        {
            saveFolder, dataFolder, size,
        };
        command.SetAction(given =>
            Play(given.GetValue(dataFolder)!, given.GetValue(saveFolder)!, given.GetValue(size), signals));
        // An argument is what was typed: "@FILE" would read a file of arguments and tell its words in a fault.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} See --help.") : parsed.Invoke();
    }

    /// <summary>The save folder comes last, so that a start that fails leaves nothing on the disk.</summary>
    private static int Play(string dataFolder, string saveFolder, WindowSize? size, QuitSignals signals)
    {
        try
        {
            var reading = Task.Run(() => new GameContent(dataFolder));
            GameContent.PaintTitleAhead();
            Glyph.PaintAhead();
            using var window = OpenWindow(size, reading);
            var content = reading.GetAwaiter().GetResult();
            if (signals.WasRaised)
                return 0;
            using var log = new FileLog(Path.Combine(saveFolder, "logs"));
            using var saves = new SaveFolder(saveFolder, log.Write);

            var world = new World(saves, log.Write, TimeProvider.System, Random.Shared.Next(), DataManager.Writables);
            content.Install();
            Scene.Load(SceneNames.Boot);
            new GameLoop(world, window, signals).Run();
            return 0;
        }
        catch (StartupException error)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>A fault in the data, which is read meanwhile, is told before one of the display.</summary>
    private static GameWindow OpenWindow(WindowSize? size, Task reading)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (StartupException)
        {
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    private static int Refuse(string line)
    {
        Console.Error.WriteLine(OneLine.Of(line));
        return 1;
    }
}
