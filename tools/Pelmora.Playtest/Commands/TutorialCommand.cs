/*
 * Plays the tutorial of a new game by following its signs, and checks the interface at each one.
 * Run drives the cafe through FollowTutorial, whose callback fails on the first sign with screen
 * faults, while a handler on every frame draws now and then if there is a window.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The <c>tutorial</c> command.</summary>
static class TutorialCommand
{
    /// <summary>A software renderer would take many minutes over all of them.</summary>
    const int FramesPerPicture = 20;

    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var size = Flags.WindowOption();
        (size.Description, size.DefaultValueFactory) = ("Play in a window of this size; without it, none opens.", null);
        var command = new Command("tutorial", "Plays a new game through its first campaign, following only what the screen points at.") { seed, size };
        // Without a default, an option not given has no result, which becomes null here; GetValue
        // alone would give an empty size instead.
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetResult(size) is null ? null : parsed.GetValue(size)));
        return command;
    }

    static void Run(int seed, PixelSize? size)
    {
        // Declared before the cafe and so disposed after it, since the cafe uses the window.
        using var window = size is null ? null : new GameWindow(size.Value);
        using var cafe = Cafe.Open(options: new() { Seed = seed, Window = window });
        cafe.Stepped += () =>
        {
            if (Time.Frame % FramesPerPicture == 0)
                window?.Draw();
        };
        var signs = cafe.Player.FollowTutorial(sign =>
        {
            var faults = string.Join("\n", ContentCheck.ScreenFaults());
            PlaytestFailure.Unless(faults.Length == 0, $"While {sign} is pointed at:\n{faults}");
            return false;
        });
        PlaytestFailure.Unless(ConstantsManager.TutorialDone && Campaigns.CampaignStart, "The tutorial ended without a campaign.");
        Console.WriteLine($"tutorial: seed {seed}, {size?.ToString() ?? "no window"}, {signs} signs followed in {Time.Now:0} s of play, {Wallet.Cash} cash left");
    }
}
