/*
 * Builds a dialog whose stars, verdict and submit button all follow one number, the captured
 * parameter chosen. Choose is the one place that changes it and redraws all three; Submit closes
 * the dialog and then reports the number.
 */
namespace Pelmora.Content;

/// <summary>Five stars to choose from, by a click or a digit.</summary>
static class RatingDialog
{
    /// <summary>
    /// Indexed by the number of stars, with 0 for none, so five stars need six entries.
    /// </summary>
    static readonly string[] verdicts = ["Pick a star, or press 1 to 5", "Game over", "Needs a patch", "Good enough", "Great fun", "High score!"];
    static readonly Sprite lit = Icons.Star.In(Palette.Gold), unlit = Icons.Star.In(Theme.Plain);

    public static Node Build(int chosen, Action<int> rated, Action close)
    {
        var verdict = Text("", 380, color: Palette.Gold);
        var submit = MainButton("Submit", Submit);
        // The count is added to the key for 0, so the third star answers to 3.
        Node[] stars = [.. Enumerable.Range(1, 5).Select(count => Picture(unlit, 60, 60).Named($"Star {count}").Keyed(Key.Digit0 + count))];
        foreach (var (index, star) in stars.Index())
            star.Add(new Button(() => Choose(index + 1)));
        // Sets the first look through the same path as a click; a stored 9 becomes 5, and 0 leaves
        // Submit disabled.
        Choose(Math.Clamp(chosen, 0, stars.Length));

        return Dialog("Enjoying Pelmora?",
            Column(
                Picture(Plates.Well, 440, 140, Row(12, stars).At(0, 18), verdict.Anchored(Anchor.Bottom, 0, 16)),
                Paragraph("Your rating stays on this computer.", 440, lines: 1, size: 15),
                submit),
            close);

        void Choose(int count)
        {
            chosen = count;
            verdict.Get<Label>().Text = verdicts[count];
            submit.Get<Button>().Interactable = count > 0;
            foreach (var (index, star) in stars.Index())
                star.Get<Image>().Sprite = index < count ? lit : unlit;
        }

        void Submit()
        {
            close();
            rated(chosen);
        }
    }
}
