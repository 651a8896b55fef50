/*
 * Builds the modal in which stations are picked: a scrolling list of tiles, an install button, a
 * close button and a "Select all" box. Build first stores the plates and tick boxes in cafe.UI, as
 * the "Select all" picture reads one of them back, and then has Tile make a node for each station
 * number. What a tile stands for is carried by its PCSelection, while its texts and goods pictures
 * start blank.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The panel in which the player picks the stations that get a title.</summary>
static class StationChoiceScreen
{
    const float TileHeight = 196;
    /// <summary>
    /// Five tiles and the four gaps between them, with 8 to spare; the card in Build adds 56 to
    /// this.
    /// </summary>
    const float ListWidth = 5 * TileWidth + 4 * TileGap + 8;

    static readonly Sprite working = new("Working station", new(TileWidth, TileHeight), (canvas, box) =>
    {
        Plates.Tile.Paint(canvas, box);
        Spotlight.Paint(canvas, SKRect.Create(box.Left + 8, box.Top + 8, box.Width - 16, 120));
    });

    static readonly Sprite broken = new("Broken station", new(TileWidth, TileHeight), (canvas, box) =>
    {
        Plates.Glossy(Palette.Danger.Darker(0.6f), Theme.TileRadius).Paint(canvas, box);
        Icons.Wrench.Paint(canvas, box.MidX, box.Top + 74, 60, Palette.Danger.Lighter(0.4f));
        canvas.Text("Out of order", box.MidX, box.Top + 146, Theme.BodySize, Color.White);
    });

    public static Node Build(CafeScene cafe)
    {
        var ui = cafe.UI;
        (ui.NormalInstalledPanel, ui.BrokenPcInstalledPanel) = (working, broken);
        (ui.SelectAlSprite, ui.UnSelectAlSprite) = (TickBox(ticked: true), TickBox(ticked: false));
        // The range counts from 0 up to and including BigMachines.Station, hence the + 1. The
        // height shows two rows and the gap between them, and further rows scroll.
        var list = ScrollList(ListWidth, 2 * TileHeight + TileGap + 8, Flow.Wrap, TileGap, Enumerable.Range(0, BigMachines.Station + 1).Select(Tile));
        ui.pcSelectionContent = list[0];

        return Modal("Station choice",
            Card(ListWidth + 56, 600,
                list.Anchored(Anchor.Top, 0, -80),
                Text("Choose where to install", 600, Theme.TitleSize).Anchored(Anchor.Top, 0, -20),
                MainButton("Install", icon: Icons.Down, width: 220).Anchored(Anchor.BottomRight, -Theme.Padding, 28).Hidden(),
                CloseButton(Close),
                Picture(ui.UnSelectAlSprite).With(Text("Select all", 0).Stretched(46, 0, 12, 0)).Named("Select all")
                    .With(new Button(cafe.Level.SelectAllPC), out ui.SelectAllPC).Anchored(Anchor.BottomLeft, Theme.Padding, 32).Hidden()),
            Text("Repair this PC before you install games on it.", 460, color: Palette.Gold).At(-16, -245).Hidden());

        // The panel is looked up at the press and is not set in Build, so ui.pcSelectionPanel must
        // hold this modal by then.
        void Close()
        {
            cafe.Sound.ButtonClickPlay();
            ui.pcSelectionPanel.Hide();
        }
    }

    static Node Tile(int station)
    {
        // Made before the node, since its flag also places the goods picture: the big machine's is
        // centred at scale 0.85, the others sit 24 to the left at 0.62, beside the smaller picture
        // at 42.
        var selection = new PCSelection { pcIndex = station, BigMachine = station == BigMachines.Station };
        return Picture(working).Named($"Station {station}").With(new Button()).With(selection).With(
            Picture(Plates.Flat(Brush.Stroke(Theme.Rim, 1), Theme.TileRadius)).Stretched(),
            Text("", TileWidth - 24, 17, align: Align.Left).Anchored(Anchor.BottomLeft, 12, 40),
            Picture(null, GoodsPictures.Width, GoodsPictures.Height).CenteredOn(Anchor.Top, selection.BigMachine ? 0 : -24, -68)
                .ScaledBy(selection.BigMachine ? 0.85f : 0.62f),
            Picture(null, 0, 0).CenteredOn(Anchor.Top, 42, -86).ScaledBy(0.5f),
            Paragraph("", TileWidth - 24, lines: 1, Theme.SmallSize, align: Align.Left).Anchored(Anchor.BottomLeft, 12, 16),
            Picture(Plates.Pill, 58, 24).Anchored(Anchor.TopLeft, 4, -4),
            Glyph(Icons.Gamepad, 18, Palette.Cyan).CenteredOn(Anchor.TopLeft, 21, -16),
            Box("Installed titles", 28, 24, Text("", 28, Theme.SmallSize)).Anchored(Anchor.TopLeft, 30, -4),
            ChosenOverlay().As(out selection.selectionBtn));
    }

    /// <summary>
    /// The state is fixed when the sprite is made, so a change of state means a change of sprite.
    /// The box spans 18 to 42 from the left, which puts the tick's centre at 30 and lets the
    /// "Select all" text start at 46.
    /// </summary>
    static Sprite TickBox(bool ticked) => new("Tick box", new(170, 46), (canvas, box) =>
    {
        Plates.Glossy(Theme.Plain).Paint(canvas, box);
        canvas.Box(box.Left + 18, box.MidY - 12, 24, 24, ticked ? Theme.Main : Palette.Ink, 6);
        if (ticked)
            Icons.Tick.Paint(canvas, box.Left + 30, box.MidY, 20, Color.White);
    });
}
