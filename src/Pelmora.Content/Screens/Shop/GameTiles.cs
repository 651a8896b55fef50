/*
 * Makes the nodes for the games list: a tile for a single title, and a pack tile that offers a
 * whole category for a video. Categories groups the catalogue once, and its index is the category
 * number that Pack takes and that GamesPage uses for its lines. Title tiles are plain layouts
 * whose state is set from outside, while a pack tile refreshes its own button and note each frame
 * from PackManagerForRV. Both kinds share one painted layout, with an action strip at the foot.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The tiles of a games list: one for each title, and one for each category's pack.</summary>
static class GameTiles
{
    public const float Height = 284;

    const float ActionHeight = 36, Inset = 10;

    /// <summary>Installed or locked, buyable, installable.</summary>
    public static Sprite[] Backgrounds { get; } =
        [Background(Plates.Flat(Theme.Shadow)), Background(Plates.Glossy(Theme.Main.Darker(0.12f))), Background(Plates.Glossy(Palette.Violet))];

    static readonly Sprite packBackground = Background(Plates.Glossy(Theme.Video));

    /// <summary>The catalogue's titles, by category.</summary>
    public static PcTitle[][] Categories { get; } = [.. Catalogue.Titles.GroupBy(title => title.Category).Select(titles => titles.ToArray())];

    /// <summary>
    /// Starts on the first background with an empty action text and with the lock and the pill
    /// hidden. The children run name, action, cover, lock, pill, so code that reaches them by index
    /// depends on this order.
    /// </summary>
    public static Node Title(PcTitle title) => Picture(Backgrounds[0], TileWidth, Height,
        Text(title.Name, TileWidth - 16, 16).Anchored(Anchor.Bottom, 0, Inset + ActionHeight + 5),
        ActionText(""),
        Picture(TitleCovers.Of(title)).Anchored(Anchor.Top, 0, -Inset),
        Picture(Plates.Flat(Palette.Ink.WithAlpha(0.6f), 10), TitleCovers.Width, TitleCovers.Height, Glyph(Icons.Lock, 48))
            .Anchored(Anchor.Top, 0, -Inset).Hidden(),
        Picture(Plates.Pill, 58, 26, Text("", 0, Theme.SmallSize).Stretched()).Anchored(Anchor.TopRight, -6, -5).Hidden())
        .Named(title.Name).With(new Button());

    /// <summary>Child 2 holds a cover for each title, which the rules show while the pack would grant it.</summary>
    public static Node Pack(int category, PackManagerForRV packs)
    {
        var covers = Grid(TileWidth - 16, 170, 6, Categories[category].Select(title => Picture(TitleCovers.Of(title), 75, 100).Hidden()));
        var tile = Picture(packBackground, TileWidth, Height,
            Text("GAME PACK", 150, color: Palette.Gold).Anchored(Anchor.Top, 0, -16),
            ActionText("Get free").With(Glyph(Icons.Video, 20).CenteredOn(Anchor.Left, 18)),
            covers.At(0, 14),
            Paragraph("", TileWidth - 20, lines: 2, Theme.SmallSize).Anchored(Anchor.Bottom, 0, Inset + ActionHeight + 6).As(out Label note))
            .Named("Game pack").With(new Button(() => packs.GetBuyingGamesStatus(category)), out var button);

        return tile.Hidden().With(new Hooks
        {
            EachFrame = () =>
            {
                // Polled rather than pushed, so the button follows gameListNotPurchased as titles
                // are bought. With nothing left to grant it goes dead, and the note changes in the
                // same frame.
                button.Interactable = packs.GamePacks[category].gameListNotPurchased.Count > 0;
                note.Text = button.Interactable ? "Comes installed on your PCs" : "The other titles sell for cash only";
            },
        });
    }

    /// <summary>
    /// Centres the text 10 + 36 / 2 = 28 above the tile's foot, the middle of the strip that
    /// Background paints.
    /// </summary>
    static Node ActionText(string text) => Text(text, TileWidth - 3 * Inset).CenteredOn(Anchor.Bottom, 0, Inset + ActionHeight / 2);

    static Sprite Background(Sprite action) => new("Game tile", new(TileWidth, Height), (canvas, box) =>
    {
        Plates.Tile.Paint(canvas, box);
        action.Paint(canvas, new(box.Left + Inset, box.Bottom - Inset - ActionHeight, box.Right - Inset, box.Bottom - Inset));
    });
}
