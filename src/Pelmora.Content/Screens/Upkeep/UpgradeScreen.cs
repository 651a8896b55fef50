namespace Pelmora.Content;

/// <summary>The upgrade page: every item of one kind beside the one on the desk, or the titles.</summary>
sealed class UpgradeScreen(CafeScene cafe)
{
    const float Width = 1120;
    const float Edge = 28;
    const float Inner = Width - 2 * Edge;

    /// <summary>By <see cref="UpgradeChoice"/> number, less one.</summary>
    static readonly string[] names = ["CPU", "Monitor", "Graphics card", "Keyboard", "Mouse", "Chair", "Table"];

    static readonly Sprite backdrop = Plates.Flat(Brush.Radial(Color.Hex(0x7780C0), Color.Hex(0x454C82)), 10);

    readonly UIManager ui = cafe.UI;
    readonly LevelManager level = cafe.Level;
    readonly List<Node> options = [];

    public static string NameOf(int number) => names[number - UpgradeChoice.Cpu];

    /// <summary>The window's children are in the order of <see cref="UpgradePageView"/>.</summary>
    public Node Build()
    {
        var packs = cafe.Packs;
        var page = Modal("Upgrade page", UpkeepWindow.Frame("Window", Width, 648,
            Options(UpgradeChoice.Cpu, out packs.CPU_RVbtnUpgrade),
            Options(UpgradeChoice.Monitor, out packs.LCD_RVbtnUpgrade),
            Options(UpgradeChoice.GraphicsCard, out packs.GPU_RVbtnUpgrade),
            Options(UpgradeChoice.Keyboard, out packs.Keybrd_RVbtnUpgrade),
            Options(UpgradeChoice.Mouse, out packs.Mouse_RVbtnUpgrade),
            Options(UpgradeChoice.Chair, out packs.ChairRVbtnUpgrade),
            Options(UpgradeChoice.Table, out packs.TableRVbtnUpgrade),
            Picture(Plates.Pill, 170, 44,
                Picture(Icons.Cash).CenteredOn(Anchor.Left, 32),
                Text("0", 96, 24, align: Align.Right).Anchored(Anchor.Right, -18).As(out cafe.Economy.miniStoreCashText))
                .Anchored(Anchor.TopRight, -76, -16),
            MainButton("Next", () => level.UpgradeNextBtn(comingFromRV: false), Icons.Wrench, 200)
                .Anchored(Anchor.BottomRight, -Edge, Edge).As(out ui.NextBtn),
            CloseButton(Back),
            new Node("Spare").Hidden(),
            Games()));
        ui.UpgradePartsButtons = [.. options];
        return page;
    }

    static Node Mark(string text, Icon icon, Color tone) => Picture(Plates.Glossy(tone), 84, 24,
        Glyph(icon, 14).CenteredOn(Anchor.Left, 15),
        Text(text, 54, Theme.SmallSize).Anchored(Anchor.Right, -6));

    /// <summary>Child 3 is the picture of the item that the video grants.</summary>
    static Node FreeOffer()
    {
        var picture = Picture(null, GoodsPictures.Width, GoodsPictures.Height).CenteredOn(Anchor.Right, -54);
        picture.LocalScale = new(0.44f, 0.44f, 1);
        return Picture(Plates.Glossy(Theme.Video, Theme.TileRadius), 290, 70,
            Text("Fit this one free", 140, 17, align: Align.Left).Anchored(Anchor.Left, 52),
            Glyph(Icons.Video, 26).CenteredOn(Anchor.Left, 28),
            Picture(backdrop, 92, 60).CenteredOn(Anchor.Right, -54),
            picture).Named("Free upgrade").With(new Button());
    }

    Node Options(int number, out Node freeOffer) => Group(NameOf(number),
        UpkeepWindow.Title($"Upgrade: {NameOf(number)}", 600),
        Box("Options", Inner, 444, Catalogue.ShelfOf((GoodsKind)UpgradeChoice.Of(number).Anchor).Products.Select(Option))
            .With(new LayoutGroup(Flow.Wrap, Theme.Gap) { Alignment = Anchor.TopLeft }).Anchored(Anchor.Top, 0, -94),
        FreeOffer().Anchored(Anchor.BottomLeft, Edge, 20).As(out freeOffer),
        Paragraph(number == UpgradeChoice.Cpu ? "A new CPU comes with no games installed." : "Any new item also repairs the PC.",
            500, lines: 1).Anchored(Anchor.Bottom, 44, 43)).Hidden();

    /// <summary>The children are in the order of <see cref="UpgradeOptionView"/>.</summary>
    Node Option(Product product)
    {
        var current = Mark("In use", Icons.Tick, Palette.Violet).Anchored(Anchor.TopLeft, 12, -12);
        var comparison = Box("Comparison", 84, 24, Mark("Worse", Icons.Down, Palette.Danger), Mark("Better", Icons.Up, Theme.Main))
            .Anchored(Anchor.TopLeft, 12, -12).With(new Hooks { Shown = current.Hide, Hidden = current.Show });
        var chosen = Picture(Plates.Flat(Brush.Stroke(Palette.Cash, 3), Theme.TileRadius), 200, 214,
            Picture(Plates.Badge(Icons.Tick, Theme.Main, 30, 15)).Anchored(Anchor.TopRight, -12, -12));
        options.Add(Picture(Plates.Tile, 200, 214,
                Picture(backdrop, 184, 140).Anchored(Anchor.Top, 0, -8),
                Text("", 176, 17, align: Align.Left).Anchored(Anchor.BottomLeft, 12, 36),
                Text("", 110, 20, Palette.Cash, Align.Left).Anchored(Anchor.BottomLeft, 12, 8),
                Picture(null, 168, 126).Anchored(Anchor.Top, 0, -20),
                comparison,
                current,
                Row(4, Text($"{product.Points}", 40, 17, Palette.Gold, Align.Right), Glyph(Icons.Star, 17, Palette.Gold))
                    .Anchored(Anchor.BottomRight, -12, 10),
                chosen)
            .Named(product.Name).With(new Button()).With(new UpgradeBtns { itemIndex = product.StoreIndex, selectionBtn = chosen }));
        return options[^1];
    }

    Node Games()
    {
        var categories = Catalogue.Titles.GroupBy(title => title.Category).ToList();
        ui.UpgradeGameItem = [.. Catalogue.Titles.Select(_ => TitleRow())];
        ui._rvUpgradeGameBtn = [.. categories.Select(Pack)];
        ui.rvUpgradeGameBtnCDsprite = [.. ui._rvUpgradeGameBtn.SelectMany(pack => pack[2].Children)];
        return Group("Games",
            UpkeepWindow.Title("Games", 600),
            ScrollList(Inner, 534, Flow.Wrap, Theme.Gap, [.. ui.UpgradeGameItem, .. ui._rvUpgradeGameBtn]).Anchored(Anchor.Top, 0, -90)).Hidden();
    }

    static Node TitleRow() => Picture(null, 196, 290,
        Text("", 180).Anchored(Anchor.Bottom, 0, 44),
        Text("", 180).Anchored(Anchor.Bottom, 0, 12),
        Picture(null, 150, 200).Anchored(Anchor.Top, 0, -12),
        Glyph(Icons.Lock, 40),
        Picture(Plates.Pill, 60, 26, Text("", 56, 15)).Anchored(Anchor.TopRight, -8, -8)).With(new Button());

    Node Pack(IEnumerable<PcTitle> titles, int category) => VideoButton("Free", () => cafe.Packs.GetBuyingGamesStatus(category))
        .With(Row(2, [.. titles.Select(title => Picture(TitleCovers.Of(title), 24, 32))])).Hidden();

    void Back()
    {
        cafe.Sound.ButtonClickPlay();
        ui.DummyStorePanel.Hide();
    }
}
