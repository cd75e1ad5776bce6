/*
 * Builds the command line of the playtest tool, one factory method for each subcommand, and turns
 * the outcome into an exit code. A factory only declares options and an action; the action reads
 * the values once `Main` has parsed the arguments and invokes the chosen command. For `play` and
 * `monkey`, reports go to standard output as JSON, while the errors that the game logged go to
 * standard error and make the exit code 1.
 */
using System.CommandLine;
using Dunecomber.Desktop;

namespace Dunecomber.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            // With the library's own handler off, an exception from an action leaves `Invoke` and
            // reaches the catch below.
            return new RootCommand("Drives the real game without a window.") { Play(), Monkey(), Shots(), Bench() }
                .Parse(args)
                .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            // A `StartupException` is shown by its message alone, anything else with its type and
            // stack trace.
            Console.Error.WriteLine(error is StartupException ? error.Message : error);
            return 1;
        }
    }

    private static Command Play()
    {
        // Unsigned, so that the parser turns down a negative number before any game starts.
        var from = new Option<uint>("--from") { Description = "The first stage, counted from 0.", HelpName = "N" };
        var stages = new Option<uint>("--stages")
        {
            Description = "How many stages to play.", HelpName = "K", DefaultValueFactory = _ => 1,
        };
        var noAds = new Option<bool>("--no-ads") { Description = "Takes no offer that costs an ad or a ticket." };
        var saves = SaveFolder();
        var data = DataFolder();
        var command = new Command("play", "Lets the robot play whole stages, and prints a JSON line for each.")
        {
            from, stages, noAds, saves, data,
        };
        command.SetAction(given =>
        {
            // A logged error must not throw here, or it would end the run at that step; the errors
            // gather in `Errors` and are judged at the end.
            using var game = new Driver(given.GetValue(saves)) { ThrowsOnError = false };
            // Has to come before the game is launched, because `Launch` is what installs the
            // content.
            game.Content = ContentIn(given.GetValue(data)) ?? game.Content;
            bool finished = true;
            var playthrough = new Playthrough(game, takesOffers: !given.GetValue(noAds));
            foreach (var report in playthrough.Play((int)given.GetValue(from), (int)given.GetValue(stages)))
            {
                JsonLine.Print(report);
                // One unfinished stage is enough for exit code 1, even if no error was logged.
                finished &= report.Finished;
            }
            // Quits before the errors are read, so that those logged while quitting count too.
            game.Quit();
            game.Errors.ForEach(Console.Error.WriteLine);
            return finished && game.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command Monkey()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides all that happens. An odd one begins with an advanced save.", HelpName = "S",
        };
        var minutes = new Option<uint>("--minutes")
        {
            Description = "How long to go on, in game time.", HelpName = "M", DefaultValueFactory = _ => 5,
        };
        var saves = SaveFolder();
        var command = new Command("monkey", "Taps, drags, pauses and restarts at random, and prints a JSON line.")
        {
            seed, minutes, saves,
        };
        command.SetAction(given =>
        {
            using var game = new Driver(given.GetValue(saves)) { ThrowsOnError = false };
            var monkey = new Monkey(game, given.GetValue(seed));
            // Ends by quitting, so `Play` then starts on the save it left. Without `--seed` the
            // seed is 0, which is even, and this is skipped.
            if (int.IsOddInteger(given.GetValue(seed)))
                monkey.SaveSomeProgress();
            JsonLine.Print(monkey.Play(given.GetValue(minutes)));
            // An error logged five times is printed once here, but counts as five in the report.
            game.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
            return game.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command Shots()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go.", HelpName = "DIR", Required = true,
        };
        var size = WindowSize.Option("The window's size; 540x960 unless given.");
        var only = Only();
        var command = new Command("shots", "Reaches every screen and dialog and writes a PNG of each.")
        {
            folder, size, only,
        };
        command.SetAction(
            given => Album.Fill(given.GetValue(folder)!, given.GetValue(size) ?? new(540, 960), given.GetValue(only)!));
        return command;
    }

    private static Command Bench()
    {
        var only = Only();
        var data = DataFolder();
        var command = new Command("bench", "Measures scenes at 540x960 and the engine, and prints a JSON line each.")
        {
            only, data,
        };
        command.SetAction(given => Benchmark.Run(given.GetValue(only)!, ContentIn(given.GetValue(data))));
        return command;
    }

    /// <summary>
    /// Left out, its value is null, on which `Driver` makes a temporary folder and deletes it when
    /// disposed; a folder that was named is kept.
    /// </summary>
    private static Option<string> SaveFolder() => new("--save-dir")
    {
        Description = "Where the saves go; a temporary folder unless given.",
        HelpName = "DIR",
    };

    private static Option<string> DataFolder() => new("--data-dir")
    {
        Description = "Where the tuning files are read from; the shipped ones unless given.",
        HelpName = "DIR",
    };

    /// <summary>
    /// Null leaves the choice to the caller: `Play` then keeps the content that the driver already
    /// has.
    /// </summary>
    private static GameContent? ContentIn(string? folder) => folder is null ? null : new GameContent(folder);

    private static Option<string> Only() => new("--only")
    {
        Description = "Leaves out whatever has a name that does not begin so.",
        HelpName = "PREFIX",
        DefaultValueFactory = _ => "",
    };
}
