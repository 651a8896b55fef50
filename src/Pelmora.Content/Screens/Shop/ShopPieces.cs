namespace Pelmora.Content;

/// <summary>The sizes and pieces that the shop's pages share.</summary>
static class ShopPieces
{
    public const float WindowWidth = 1200, WindowHeight = 672, HeaderHeight = 72, RailWidth = 214;
    public const float TileWidth = 176, TileGap = 12;

    static readonly Sprite rail = new("Rail", new(RailWidth), (canvas, box) =>
    {
        canvas.ClipRect(box);
        canvas.Box(box.Left, box.Top - 40, box.Width + 40, box.Height + 40, Palette.Ink, Theme.CardRadius);
    });

    static readonly Sprite chosenTab = Plates.Glossy(Palette.Violet, Theme.TileRadius);
    static readonly Sprite chosenFrame = Plates.Flat(Brush.Stroke(Palette.Cash, 3), Theme.TileRadius);

    /// <summary>The pool of light that goods are shown in.</summary>
    public static Sprite Spotlight { get; } = Plates.Flat(Brush.Radial(Color.Hex(0x7F88CC), Color.Hex(0x4A508E)), 10);

    /// <summary>A page's left column of tabs.</summary>
    public static Node Rail(params Node[] tabs) =>
        Picture(rail, RailWidth, WindowHeight - HeaderHeight, Column(10, tabs).Anchored(Anchor.Top, 0, -20)).Anchored(Anchor.Left);

    /// <summary>Child 1 marks it as chosen.</summary>
    public static Node RailTab(string name, Icon icon, Action open)
    {
        return Box(name, RailWidth - 22, 50, Caption(Palette.Muted), Picture(chosenTab).Stretched().With(Caption(Color.White)).Hidden())
            .With(new Button(open));

        Node Caption(Color color) => Group("Caption",
            Glyph(icon, 22, color).CenteredOn(Anchor.Left, 24),
            Text(name, 142, 16, color, Align.Left).Anchored(Anchor.Left, 46));
    }

    /// <summary>The part of a page beside its rail.</summary>
    public static Node BesideRail(string name, params IEnumerable<Node> children) => Group(name, children).Stretched(RailWidth, 0, 0, 0).Hidden();

    /// <summary>A video button at its parent's right edge. Child 3 is the picture of the item that it grants.</summary>
    public static Node FreeOffer() => Picture(Plates.Glossy(Theme.Video, Theme.TileRadius), 240, 48,
        Glyph(Icons.Video, 24).CenteredOn(Anchor.Left, 26),
        Text("Get this free", 124, 17).Anchored(Anchor.Left, 42),
        Picture(Spotlight, 62, 40).CenteredOn(Anchor.Right, -35),
        Picture(null, 0, 0).CenteredOn(Anchor.Right, -35).ScaledBy(0.33f))
        .Named("Free item").With(new Button()).Anchored(Anchor.Right).Hidden();

    public static Node CashPill(out Label amount) => Picture(Plates.Pill, 170, 44,
        Picture(Icons.Cash).CenteredOn(Anchor.Left, 32),
        Text("0", 96, Theme.HeadingSize, align: Align.Right).Anchored(Anchor.Right, -18).As(out amount));

    public static Node NewBadge() =>
        Picture(Plates.Glossy(Palette.Pink.Darker(0.1f)), 46, 20, Text("NEW", 0, 12).Stretched()).Named("New").Hidden();

    /// <summary>The frame and tick over a chosen tile. It takes the clicks that would reach the tile.</summary>
    public static Node ChosenOverlay() => Group("Chosen",
        Picture(Plates.Badge(Icons.Tick, Theme.Main, 30, 15)).Anchored(Anchor.TopRight, -12, -12))
        .With(new Image(chosenFrame)).With(new Button()).Hidden();

    /// <summary>Scales a picture that the rules show at its native size.</summary>
    public static Node ScaledBy(this Node picture, float scale)
    {
        picture.LocalScale = new(scale, scale, 1);
        return picture;
    }

    /// <summary>Rows that wrap within a width and stay centred in it.</summary>
    public static Node Grid(float width, float height, float gap, IEnumerable<Node> items) =>
        Box("Grid", width, height, items).With(new LayoutGroup(Flow.Wrap, gap));
}
