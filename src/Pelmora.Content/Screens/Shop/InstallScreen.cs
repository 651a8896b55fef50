/*
 * Builds the install dialog with a fixed set of progress rows, and resizes its card each frame to
 * suit the rows that are switched on. Other code activates and fills the rows; Fit reads only
 * their active state, so nobody has to tell the panel that the number changed.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The panel of a running install, which grows with the number of its stations.</summary>
static class InstallScreen
{
    const float RowWidth = 500, RowHeight = 88, Gap = 8, TitleRoom = 80, ButtonRoom = 104;
    const int MostLines = 5;

    public static Node Build()
    {
        // The rows are made once, up front, so an install can never show more than
        // BigMachines.Station + 1 of them.
        var rows = Grid(0, 0, Gap, Enumerable.Range(0, BigMachines.Station + 1).Select(_ => Progress()));
        var card = Card(0, 0,
            rows.Stretched(Theme.Padding, TitleRoom, Theme.Padding, ButtonRoom),
            MainButton("Finish now", icon: Icons.Tick).Keyed(Key.Escape).Anchored(Anchor.Bottom, 0, 28),
            Text("Installing", 400, Theme.TitleSize).Anchored(Anchor.Top, 0, -20),
            Paragraph("No working PC is waiting for this.", RowWidth, lines: 1).At(0, 12).As(out var nothingToDo));
        return Modal("Install", card).With(new Hooks { EachFrame = () => Fit(card, rows, nothingToDo) });
    }

    static void Fit(Node card, Node rows, Node nothingToDo)
    {
        // Counting stops at the first inactive row, so rows must be switched on from the front
        // without gaps.
        var shown = 0;
        while (shown < rows.ChildCount && rows[shown].ActiveSelf)
            shown++;
        nothingToDo.SetActive(shown == 0);
        var columns = shown > MostLines ? 2 : 1;
        // Rounds up: 7 rows in 2 columns give (7 + 1) / 2 = 4 lines. With no rows, one line's
        // height is kept for the message.
        var lines = Math.Max(1, (shown + columns - 1) / columns);
        // Each row brings one gap and the last gap is taken off: 4 lines give 4 * 96 - 8 = 376,
        // plus 184 for title and button.
        card.Sized(columns * (RowWidth + Gap) - Gap + 2 * Theme.Padding, lines * (RowHeight + Gap) - Gap + TitleRoom + ButtonRoom);
    }

    static Node Progress() => Picture(Plates.Tile, RowWidth, RowHeight,
        Text("", 350, 17, align: Align.Left).Anchored(Anchor.TopLeft, 132, -10),
        Bar(350, 14, Palette.Cyan, out _).Anchored(Anchor.BottomLeft, 132, 14)
            .With(Text("", 60, 16, Palette.Cyan, Align.Right).Anchored(Anchor.BottomRight, 0, 18)),
        Picture(Spotlight, 112, RowHeight - 12,
            Picture(null, 90, 68).At(-10, 0),
            Picture(null, 72, 54).At(32, -6),
            Paragraph("", 280, lines: 1, size: 15, align: Align.Left).Anchored(Anchor.Left, 126, -2)).Anchored(Anchor.Left, 6));
}
