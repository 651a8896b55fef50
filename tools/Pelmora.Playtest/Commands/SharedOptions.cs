using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The options that several commands take.</summary>
static class SharedOptions
{
    public static Option<int> Seed() => new("--seed") { Description = "Decides all chance in the game.", HelpName = "N", DefaultValueFactory = _ => 1 };
}
