namespace Pelmora.Content;

/// <summary>The signs that float above the desks and the gaming machine.</summary>
static class StationSigns
{
    const float Width = 470, Height = 124;
    const float MetresPerUnit = 0.003f;
    /// <summary>
    /// The check list's tiles lie in three rows of two, each wide enough for its name to be written large, as the player
    /// reads it from the aisle behind the chair.
    /// </summary>
    const float TileWidth = 230, TileHeight = 38, TileGap = 6, NameWidth = 130, NameSize = 22;

    static readonly Sprite plate = Plates.Raised(Palette.Card, Palette.Ink.Lighter(0.05f), 26);

    /// <summary>By <see cref="DeskAnchor"/>.</summary>
    static readonly string[] itemNames = ["Desk", "Chair", "CPU", "Monitor", "Keyboard", "Mouse", "GPU"];

    public static Sprite Ticked { get; } = Tile(Theme.Main.Darker(0.3f), Plates.Badge(Icons.Tick, Theme.Main, 24, 12));
    public static Sprite Unticked { get; } = Tile(Theme.Plain, Plates.Badge(Icons.Plus, Palette.Orange, 24, 12));

    /// <summary>Laid out as <see cref="CheckListView"/> expects.</summary>
    public static Node CheckList(int slot)
    {
        var fault = Fault().Hidden();
        return WorldPanel("Check list", Width, Height, MetresPerUnit, facesCamera: false, [.. CheckListView.RowAnchors.Select(ItemTile), Scores(slot).Hidden(), fault])
            .With(new NearSign { Alarm = fault });
    }

    /// <summary>Laid out as <see cref="GamingMachineView"/> expects.</summary>
    public static Node GamingMachine() => Sign("Gaming machine sign",
        Picture(plate, 400, 84),
        Picture(Plates.Badge(Icons.Bolt, Palette.Danger, 56, 28)).At(-158, 0),
        Text("GAMING", 160, 24, align: Align.Left).At(-38, 13),
        Text("MACHINE", 160, 24, align: Align.Left).At(-38, -13),
        Divider(40),
        Box("Titles", 140, 84, Picture(Plates.Well, 132, 64), Caption("GAMES", 0), GamesCount(0)).At(118, 0));

    /// <summary>
    /// Hangs over a broken arcade machine, shown and hidden with its smoke and sparks. It is no wider than a cabinet, and
    /// turns to the eye as a desk's does.
    /// </summary>
    public static Node ArcadeFault()
    {
        var plate = Picture(Plates.Glossy(Palette.Danger, 26), ArcadeFaultWidth, 84, Glyph(Icons.Wrench, 40).At(110, 0), Text("OUT OF ORDER", 210, 30).At(-22, 0));
        return WorldPanel("Out of order", ArcadeFaultWidth, 84, MetresPerUnit, facesCamera: false, plate).With(new NearSign { Alarm = plate });
    }

    /// <summary>In sign units, 0.9 m: the arcade places stand 0.92 m apart.</summary>
    const float ArcadeFaultWidth = 300;

    static Node Sign(string name, params IEnumerable<Node> children) =>
        WorldPanel(name, Width, Height, MetresPerUnit, facesCamera: false, children).With(new NearSign());

    /// <summary>The tick or the plus sits at the tile's left end, before the item's picture and its name.</summary>
    static Sprite Tile(Color tone, Sprite badge)
    {
        var face = Plates.Glossy(tone, TileHeight / 2);
        return new("Check list tile", new(TileWidth, TileHeight), (canvas, box) =>
        {
            face.Paint(canvas, box);
            badge.Paint(canvas, SKRect.Create(box.Left + 8, box.MidY - 12, 24, 24));
        });
    }

    static Node ItemTile(int anchor, int row) =>
        Picture(Unticked).Named(itemNames[anchor])
            .At((row % 2 - 0.5f) * (TileWidth + TileGap), (1 - row / 2) * (TileHeight + (Height - 3 * TileHeight) / 2)).With(
                Picture(PictureOf(anchor), 44, 33).At(-TileWidth / 2 + 62, 0),
                Text(itemNames[anchor], NameWidth, NameSize, align: Align.Left).At(TileWidth / 2 - 4 - NameWidth / 2, 0));

    static Node Scores(int slot) => Box("Scores", Width, Height,
        Picture(plate, 440, 84, Picture(Plates.Glossy(Palette.Violet), 56, 56, Text($"{slot + 1}", 50, 32)).At(-178, 0)),
        Figure("0", -84, Palette.Gold),
        GamesCount(148),
        Caption("PC SCORE", -84, width: 124),
        Caption("DESK", 24, width: 80),
        Caption("GAMES", 148),
        Figure("0", 24, Palette.Cyan));

    static Node Fault() => Box("Fault", Width, Height,
        Picture(Plates.Glossy(Palette.Danger, 26), 440, 84, Glyph(Icons.Wrench, 40).At(182, 0), Text("OUT OF ORDER", 250, 30).At(28, 0)),
        FaultIcon(DeskAnchor.Cpu), FaultIcon(DeskAnchor.Monitor), FaultIcon(DeskAnchor.GraphicsCard));

    /// <summary>On the left, clear of the smoke that rises from the case.</summary>
    static Node FaultIcon(int anchor) =>
        Picture(Plates.Glossy(Palette.Card, 18), 100, 96, Picture(PictureOf(anchor), 88, 66).At(0, 11), Text(itemNames[anchor], 96, 21).At(0, -33))
            .At(-160, 0).Hidden();

    static Node GamesCount(float x) =>
        Box("Games", 132, 84, Glyph(Icons.Gamepad, 22, Palette.Pink).At(-50, -10), Text("0 / 0", 96, 26).At(14, -10)).At(x, 0);

    static Node Figure(string text, float x, Color color) => Text(text, 104, 36, color).At(x, -12);

    /// <summary>As large as the tiles' names, to be read from as far.</summary>
    static Node Caption(string text, float x, float width = 106) => Text(text, width, 22, Palette.Muted).At(x, 23);

    static Node Divider(float x) => Picture(Plates.Flat(Theme.Rim), 2, 56).At(x, 0);

    /// <summary>What a list shows before the rules fill in what was bought: the first of the kind.</summary>
    static Sprite PictureOf(int anchor) => GoodsPictures.Of(Catalogue.ShelfOf((GoodsKind)anchor).Products[0]);
}
