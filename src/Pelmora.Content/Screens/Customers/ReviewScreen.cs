/*
 * Builds the reviews dialog and its HUD button once for a scene, and leaves the sprites, the row
 * template, the panel and the button in cafe.UI. No review rows are made here: ReviewBox holds the
 * template for them. The button and the dialog's close action both go through Show, which plays
 * the click and switches the panel.
 */
namespace Pelmora.Content;

/// <summary>The list of the latest reviews, and the HUD button that opens it and pulls a face at each new one.</summary>
static class ReviewScreen
{
    const float RowWidth = 520, RowHeight = 62;

    public static void Build(CafeScene cafe)
    {
        var ui = cafe.UI;
        ui.ReviewBar = [RowPlate(Theme.Main), RowPlate(Palette.Danger)];
        // Position 0 is the plain chat badge, so happy and angry stand at 1 and 2 here, but their
        // plates at 0 and 1 in ReviewBar.
        ui.ReviewButtonsSprites = [Plates.Badge(Icons.Chat, Palette.Violet), ButtonFace(Faces.Happy, Theme.Main), ButtonFace(Faces.Angry, Palette.Card)];
        ui.ReviewBox = new Template(ReviewRow);
        ui.CustomerReviwePanel = cafe.AddPanel(Dialog("Reviews", List(), () => Show(false)), Depth.Panel);
        ui.ReviewButton = cafe.Hud.AddLeft(1,
            HudButton("Reviews", Icons.Chat, Palette.Violet, Key.R, () => Show(true), Glyph(Icons.Star, 22, Palette.Gold).CenteredOn(Anchor.TopRight, -6, -6))
                .PoppingIn(from: 1.35f));
        cafe.Hud.TutorialLocked.Add(ui.ReviewButton.Get<Button>());

        void Show(bool shown)
        {
            cafe.Sound.ButtonClickPlay();
            ui.CustomerReviwePanel.SetActive(shown);
        }
    }

    static Node List()
    {
        // The height is 5 * 72 + 52 = 412: five rows with their gaps, and 52 for the summary.
        var list = ScrollList(RowWidth + 8, 5 * (RowHeight + 10) + 52, Flow.Column, 10, Paragraph("", RowWidth, lines: 2, size: 16).As(out Label summary));
        // The count is read anew each frame, so the summary changes with the first review without
        // being told of it.
        return list.With(new Hooks
        {
            EachFrame = () => summary.Text = CustomerManager._customerGivenReviews.Count == 0
                ? "No reviews yet. Every guest leaves one after playing."
                : "A good review comes with a tip. A worn PC earns bad ones.",
        });
    }

    /// <summary>
    /// Both faces lie in one place, from 16 to 60 across, clear of the text at 76, so only one
    /// should be left showing. The row itself starts hidden.
    /// </summary>
    static Node ReviewRow() => Picture(Plates.Tile, RowWidth, RowHeight,
        Text("", 0, 19, align: Align.Left).Stretched(76, 4, 16, 4),
        Mark(Faces.Happy),
        Mark(Faces.Angry)).Named("Review").Hidden();

    static Node Mark(Sprite face) => Picture(face, 44, 44).CenteredOn(Anchor.Left, 38);

    static Sprite RowPlate(Color tone) => Plates.Raised(tone.Darker(0.42f), tone.Darker(0.55f), Theme.TileRadius);

    static Sprite ButtonFace(Sprite face, Color tone)
    {
        var plate = Plates.Glossy(tone, 18);
        // The plate is made once and kept for every painting. The face is drawn 8 units in on each
        // side, which leaves 46 of the 62.
        return new(face.Name, new(62), (canvas, box) =>
        {
            plate.Paint(canvas, box);
            face.Paint(canvas, SKRect.Inflate(box, -8, -8));
        });
    }
}
