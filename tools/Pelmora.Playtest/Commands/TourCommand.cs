/*
 * Plays the tour's chapters in one window, each with its own Tour that gathers pictures and
 * faults. Run finds the chapters by reflection, so a new one needs no registration. Faults are
 * judged together after the last chapter, so those of one chapter do not keep the next from
 * playing.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The <c>tour</c> command.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Play just this chapter.", HelpName = "NAME" };
        var size = Flags.WindowOption();
        var command = new Command("tour", "Saves a picture of every screen and view, and checks each.") { folder, size, only };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(size), parsed.GetValue(only)));
        return command;
    }

    static void Run(string folder, PixelSize size, string? only)
    {
        // A chapter must be a concrete class with a public parameterless constructor, or
        // CreateInstance throws. Sorting by name gives a fixed order, which reflection does not
        // promise.
        var chapters = typeof(Tour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourChapter)))
            .Select(type => (ITourChapter)Activator.CreateInstance(type)!).OrderBy(chapter => chapter.Name).ToArray();
        // An unknown name fails here, with the list of chapters, before a folder or window is
        // made.
        PlaytestFailure.Unless(only is null || chapters.Any(chapter => chapter.Name == only),
            $"The chapters are {string.Join(", ", chapters.Select(chapter => chapter.Name))}.");

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(size);
        var tours = new List<Tour>();
        foreach (var chapter in chapters.Where(chapter => only is null || chapter.Name == only))
        {
            tours.Add(new Tour(window, folder, chapter.Name));
            chapter.Play(tours[^1]);
        }
        var faults = tours.SelectMany(tour => tour.Faults).ToArray();
        PlaytestFailure.Unless(faults.Length == 0, string.Join("\n", faults));
        Console.WriteLine($"tour: {tours.Count} chapters, {tours.Sum(tour => tour.Pictures)} pictures at {size}, 0 faults");
    }
}
