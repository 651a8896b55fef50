/*
 * Builds two modal panels over the game. Loading hands Retry and closing to the reward manager and
 * swaps a note with the Retry button; BoosterPurchased needs only a sound, as both of its buttons
 * play the click and hide the panel.
 */
namespace Pelmora.Content;

/// <summary>The wait for a video, and the receipt for a booster.</summary>
static class RewardPanels
{
    /// <summary>
    /// Radius 36 plus half the stroke of 8 reaches 40, within the 42 from centre to edge.
    /// </summary>
    static readonly Sprite ring = Sprite.Fitted("Spinner", 84, 84, canvas => canvas.Circle(42, 42, 36, Brush.Stroke(Theme.Video, 8)));

    /// <summary>The cafe goes on behind it: only the video itself holds the game.</summary>
    public static Node Loading(RewardManager rewards)
    {
        // Made ahead of the card because Retry's hooks refer to it. Both take the lower part of
        // the card, so the note hides while Retry shows and returns when it hides.
        var note = Paragraph("The cafe carries on meanwhile.", 390, lines: 1).At(0, -66);
        return Modal("Loading video",
            Card(440, 280,
                Text("", 390, Theme.HeadingSize).At(0, -18),
                Box("Spinner", 84, 84).With(new Image(ring) { Fill = Fill.Clockwise }).At(0, 62),
                MainButton("Retry", rewards.RetryLoadRV, Icons.Restart, 200).Anchored(Anchor.Bottom, 0, Theme.Padding)
                    .With(new Hooks { Shown = note.Hide, Hidden = note.Show }),
                CloseButton(rewards.CloseLoadingPanelRV),
                Glyph(Icons.Video, 34).At(0, 62),
                note));
    }

    public static Node BoosterPurchased(SoundManager sound)
    {
        // Created before its content, since Dismiss captures the variable and the buttons are
        // given Dismiss.
        var panel = Modal("Booster purchased");
        return panel.With(
            StatusBar.Wheels(640),
            Card(460, 330,
                Text("Booster ready!", 320, Theme.TitleSize).Anchored(Anchor.Top, 0, -20),
                Paragraph("", 410, lines: 1, color: Color.White).At(0, -38),
                Picture(Plates.Badge(Icons.Bolt, Palette.Violet, 84, 24)).At(0, 40),
                MainButton("OK", Dismiss).Anchored(Anchor.Bottom, 0, Theme.Padding),
                CloseButton(Dismiss)));

        void Dismiss()
        {
            sound.ButtonClickPlay();
            panel.Hide();
        }
    }
}
