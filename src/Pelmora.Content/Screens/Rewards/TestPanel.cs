/*
 * Lays out buttons that call straight into GameTest and gives that object the nodes it works with:
 * the extra button, the column of short cuts and the label for the seconds between guests.
 * GameTest itself is attached to the panel's node last, once those fields are filled.
 */
namespace Pelmora.Content;

/// <summary>The testers' short cuts, which take clicks once Tab has freed the pointer.</summary>
static class TestPanel
{
    /// <summary>
    /// Two of these and a gap of 8 make 248, which leaves 12 on either side of the 272 wide plate.
    /// </summary>
    const float Width = 120, Height = 32;

    public static Node Build(GameTest test)
    {
        // Kept in a variable because it goes both into the script's array and onto the plate,
        // outside the column stored as testingObjects.
        var inspector = Shortcut("Inspector", test.Testing);
        test._extraButtons = [inspector];
        return Picture(Plates.Tile, 272, 214,
            Text("TEST PANEL", 110, Theme.SmallSize, Palette.Gold, Align.Left).Anchored(Anchor.TopLeft, 16, -19),
            inspector.Anchored(Anchor.TopRight, -12, -12),
            Column(8,
                Row(8, Shortcut("Add cash", test.AddCash), Shortcut("Add boosters", test.IncreaseBooster)),
                Row(8, Shortcut("RP down", test.DecreaseLevel), Shortcut("RP up", test.IncreaseLevel)),
                Row(8, Shortcut("Shorter gap", test.DecreaseTimer), Shortcut("Longer gap", test.IncreaseTimer)))
                .Anchored(Anchor.Top, 0, -54).As(out test.testingObjects),
            Paragraph("Seconds between guests", 170, lines: 1, Theme.SmallSize, align: Align.Left).Anchored(Anchor.BottomLeft, 16, 15),
            Text("", 44, 16, align: Align.Right).Anchored(Anchor.BottomRight, -16, 14).As(out test.customerDefultTimer))
            .Named("Test panel").Anchored(Anchor.TopLeft, 24, -270).With(test);
    }

    static Node Shortcut(string text, Action action) => TextButton(text, action, width: Width, height: Height);
}
