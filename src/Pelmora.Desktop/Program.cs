/*
 * Passes the arguments and Launcher.Start to Host.Run, whose result is the exit code.
 */
namespace Pelmora.Desktop;

/// <summary>The way in.</summary>
static class Program
{
    static int Main(string[] arguments) => Host.Run(arguments, Launcher.Start);
}
