using System.CommandLine;
using Dunecomber.Desktop;

namespace Dunecomber.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return new RootCommand("Drives the real game without a window.") { Shots(), Bench() }
                .Parse(args)
                .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error is StartupException ? error.Message : error);
            return 1;
        }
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
        var command = new Command("bench", "Measures scenes at 540x960, then the engine, and prints a JSON line for each.")
        {
            only,
        };
        command.SetAction(given => Benchmark.Run(given.GetValue(only)!));
        return command;
    }

    private static Option<string> Only() => new("--only")
    {
        Description = "Leaves out whatever has a name that does not begin so.",
        HelpName = "PREFIX",
        DefaultValueFactory = _ => "",
    };
}
