/*
 * Builds one root command from five subcommands, runs the one that the arguments name, and turns
 * the two expected failures into a message on standard error and exit code 1.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The scripted player's command line.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays Pelmora by keys and mouse. A command fails with a non-zero exit, or ends with its figures.")
        {
            BenchCommand.Create(),
            CareerCommand.Create(),
            MonkeyCommand.Create(),
            TourCommand.Create(),
            TutorialCommand.Create(),
        };
        try
        {
            // With the library's own handler on, an exception from a command would be caught
            // inside Invoke and neither catch below would run. Other exception types pass through
            // unhandled.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}\n{failure.StackTrace}");
            return 1;
        }
        catch (LaunchException failure)
        {
            // Where the script stood says nothing about a missing display.
            Console.Error.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
    }
}
