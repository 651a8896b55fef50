/*
 * Turns the command line into a Flags record, or into a LaunchException with one sentence for the
 * player. Parse builds the command from its options, checks the outcome for faults, and then
 * either reads the values or prints the help or version and gives null. ParseSize runs inside the
 * parser and reports a bad window size as a parse error, which Parse turns into the exception.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Pelmora.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Flags(string DataDirectory, string SettingsFile, PixelSize Window)
{
    const int LongestWindowSide = 8192;

    /// <summary>The <c>--window WxH</c> flag, which the tools take too.</summary>
    public static Option<PixelSize> WindowOption() => new("--window")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => GameWindow.DefaultSize,
        CustomParser = ParseSize,
    };

    /// <summary>Gives none when the command line only asked for the help or the version, which are then printed.</summary>
    /// <exception cref="LaunchException">A flag is unknown or its value is wrong.</exception>
    public static Flags? Parse(string[] arguments)
    {
        // DoNotVerify gives the path even when the folder does not exist yet; without it the
        // result would be empty.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var data = PathOption("--data-dir", "DIR", "The folder for saves and logs.", Path.Combine(userData, GameWindow.Title));
        var settings = PathOption("--settings", "FILE", "The settings file.", Settings.DefaultPath);
        var window = WindowOption();
        var command = new Command("pelmora", "Run a gaming cafe.") { data, settings, window, new HelpOption(), new VersionOption() };

        // Without a replacer, an argument that starts with @ is taken as it stands, not as a file
        // of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Checked before Errors, which would also report an unknown flag, but in the library's
        // words.
        if (parsed.UnmatchedTokens is [var unknown, ..])
            throw new LaunchException($"There is no flag '{unknown}'; --help lists the flags.");
        if (parsed.Errors is [var error, ..])
            throw new LaunchException(error.Message);
        if (parsed.Action is null)
            return new(parsed.GetRequiredValue(data), parsed.GetRequiredValue(settings), parsed.GetValue(window));
        parsed.Invoke();
        return null;
    }

    static Option<string> PathOption(string name, string placeholder, string description, string fallback) =>
        new(name) { Description = description, HelpName = placeholder, DefaultValueFactory = _ => fallback };

    static PixelSize ParseSize(ArgumentResult argument)
    {
        var (text, smallest) = (argument.Tokens[0].Value, GameWindow.SmallestSize);
        // "1280X720" splits into 1280 and 720; "1280x720x2" gives three parts and fails, as does a
        // side of 8193.
        if (text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && width >= smallest.Width && height >= smallest.Height && Math.Max(width, height) <= LongestWindowSide)
            return new(width, height);
        argument.AddError($"--window takes a size from {smallest} to {LongestWindowSide}x{LongestWindowSide}, not '{text}'.");
        // The error makes Parse throw before this value is read.
        return default;
    }
}
