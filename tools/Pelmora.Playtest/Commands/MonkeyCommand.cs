/*
 * Lets a random player loose on a cafe, then has a sensible one serve a guest in the same cafe, to
 * show that the game can still be played. One seed picks the starting save and feeds both the cafe
 * and the monkey. Run prints its summary only if both stages succeed.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The <c>monkey</c> command.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play.", HelpName = "M", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Presses, walks, swings and restarts at random, then checks that a sensible player can still serve a guest.")
        {
            seed, minutes,
        };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes)));
        return command;
    }

    static void Run(int seed, double minutes)
    {
        using var cafe = Cafe.Open(Monkey.StartOf(seed), new() { Seed = seed });
        var monkey = new Monkey(cafe, seed);
        var played = 0.0;
        try
        {
            monkey.Play(minutes);
            // Read before the sensible player takes over, so that the summary gives the time of
            // the monkey's play.
            played = monkey.Minutes;
            new SensiblePlayer(cafe).ServeAGuest();
        }
        catch (PlaytestFailure failure)
        {
            // The new message opens with the arguments that repeat the run, and carries the first
            // failure's stack trace, which the new exception would otherwise lose.
            throw new PlaytestFailure($"monkey --seed {seed} --minutes {minutes}: at deed {monkey.Deeds}, {monkey.Minutes:0.00} min, "
                + $"after {monkey.Restarts} restarts:\n{failure.Message}\n{failure.StackTrace}");
        }
        Console.WriteLine($"monkey: seed {seed}, {played:0.0} min, {monkey.Deeds} deeds, {monkey.Restarts} restarts, "
            + $"{Wallet.Cash} cash, {monkey.Crowding.Count} times two people inside each other, and a guest served after it");
    }
}
