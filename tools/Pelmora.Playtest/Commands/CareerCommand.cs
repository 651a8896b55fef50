/*
 * Plays a career from a seed and turns its figures into a pass or a failure. Create builds the
 * options and passes their parsed values to Run, which opens a cafe, lets a sensible player work
 * through Career, and prints a summary before judging it. A career that is whole is held to
 * Targets, one that stopped short only to EarlyTargets. Both give named verdicts, so that a single
 * failure lists every target missed.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The <c>career</c> command.</summary>
static class CareerCommand
{
    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var noVideos = new Option<bool>("--no-videos") { Description = "Never watch a video for a reward." };
        var folder = new Option<string>("--data-dir") { Description = "An empty data folder, which is kept afterwards.", HelpName = "DIR" };
        var untilLevel = new Option<int>("--until-level")
        {
            Description = "Stops on reaching this level, and checks only the pace up to it.",
            HelpName = "N",
            DefaultValueFactory = _ => Career.TopLevel,
        };
        // The bounds are inclusive: 1 is refused, while 2 and the top level pass.
        untilLevel.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 2 or > Career.TopLevel)
                result.AddError($"--until-level must lie between 2 and {Career.TopLevel}.");
        });
        var command = new Command("career", "Plays a new game to the top level, and checks its pace and that nothing leaks.")
        {
            seed, noVideos, folder, untilLevel,
        };
        command.SetAction(parsed => Run(parsed.GetValue(seed), !parsed.GetValue(noVideos), parsed.GetValue(folder), parsed.GetValue(untilLevel)));
        return command;
    }

    static void Run(int seed, bool watchesVideos, string? folder, int untilLevel)
    {
        // An omitted folder passes, because Directory.Exists gives false for null, and so does one
        // that does not exist yet. Only an existing folder is enumerated, and a single entry in it
        // fails the run before the game opens.
        PlaytestFailure.Unless(!Directory.Exists(folder) || !Directory.EnumerateFileSystemEntries(folder).Any(), $"{folder} is not empty.");
        using var cafe = Cafe.Open(options: new() { Seed = seed, DataDirectory = folder });
        var player = new SensiblePlayer(cafe) { WatchesVideos = watchesVideos };
        var career = new Career(cafe, player, seed, untilLevel);
        // Subscribed before Play, so that each hindrance is printed as it happens; here it is only
        // reported, and fails nothing.
        player.Hindered += (chore, reason) => Console.WriteLine($"    at {career.Minutes,5:0.0} min, could not {chore}: {reason}");
        career.Play();
        if (!career.IsWhole)
        {
            Console.WriteLine($"career: seed {seed}, second PC at {career.SecondPcAt:0.0} min, level {untilLevel} at {career.Levels[^1].Minutes:0.0}; "
                + $"{Customers.totalcustomerCounter} of {Customers.customerGenerationCount} guests served, {career.Crowding.Count} times two people inside each other");
            var early = EarlyTargets(career).Where(target => !target.IsMet).Select(target => target.Name).ToArray();
            PlaytestFailure.Unless(early.Length == 0, $"The career missed: {string.Join("; ", early)}.");
            return;
        }

        var (end, hour) = (career.Holdings, new Watch(career.LastHour));
        Console.WriteLine($"career: seed {seed}, second PC at {career.SecondPcAt:0.0} min, level 3 at {career.Levels[2].Minutes:0.0}, "
            + $"level {Career.TopLevel} at {career.Levels[^1].Minutes:0.0}, at most {career.LongestWithoutPurchase:0.0} between purchases; "
            + $"{end.Pcs.Length} PCs ({end.ProPcs} Pro), {end.Arcades} arcades, {end.Categories} categories, {Wallet.Cash} cash, "
            + $"{Customers.totalcustomerCounter} of {Customers.customerGenerationCount} guests served, {career.Restarts} restarts, "
            + $"{career.Crowding.Count} times two people inside each other; "
            + $"last hour {hour}");

        var missed = Targets(career).Where(target => !target.IsMet).Select(target => target.Name).ToArray();
        PlaytestFailure.Unless(missed.Length == 0, $"The career missed: {string.Join("; ", missed)}.");
    }

    /// <summary>The targets that a career stopped short of the top level can already miss.</summary>
    static IEnumerable<(string Name, bool IsMet)> EarlyTargets(Career career)
    {
        // With no second PC, this target is left out until 15 minutes have passed. At 12 minutes
        // it is not judged; at 16 it is, and a null time compared with 15 gives false, which
        // counts as a miss.
        if (career.SecondPcAt is not null || career.Minutes > 15)
            yield return ("a second PC within 15 minutes", career.SecondPcAt <= 15);
        // Levels are indexed from level 1, so level 3 is at index 2, which is read only once the
        // career has come that far.
        if (career.LastLevel >= 3)
            yield return ("level 3 within 20 minutes", career.Levels[2].Minutes <= 20);
    }

    static (string Name, bool IsMet)[] Targets(Career career)
    {
        var (levels, end) = (career.Levels, career.Holdings);
        // Kept as an array because it is used twice: for the verdict, and for the target's name,
        // which carries each leak into the failure message.
        var leaks = new Watch(career.LastHour).Leaks.ToArray();
        // The worth at each level, and then at the end, must rise strictly from entry to entry:
        // 100, 250, 400 passes, but 100, 250, 250 fails on its last step.
        var worths = levels.Select(level => level.Holdings.Worth).Append(end.Worth).ToArray();
        return
        [
            ("a second PC within 15 minutes", career.SecondPcAt <= 15),
            ("level 3 within 20 minutes", levels[2].Minutes <= 20),
            ("the top level within 5 hours", levels[^1].Minutes <= 300),
            ("something worth buying at every level", worths.Zip(worths.Skip(1)).All(step => step.Second > step.First)),
            ("nine PCs, one of them Pro", end is { Pcs.Length: 9, ProPcs: > 0 }),
            ("six arcade machines", end.Arcades == 6),
            ("titles of all five categories", end.Categories == ShopManager.CategoryCount),
            ($"no leak over the last hour ({string.Join(", ", leaks)})", leaks.Length == 0),
        ];
    }
}
