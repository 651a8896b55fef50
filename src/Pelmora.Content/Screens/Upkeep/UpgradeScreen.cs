/*
 * Builds the upgrade page: one hidden group of options for each of the seven choices, and a hidden
 * group with the game titles. Options turns a shelf of the catalogue into tiles, and Option also
 * adds each tile to a list that Build hands to the UI manager at the end. Many nodes are passed on
 * through out arguments that fill fields of the packs, the economy and the UI manager, so those
 * must exist before Build is called.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The upgrade page: every item of one kind beside the one on the desk, or the titles.</summary>
sealed class UpgradeScreen(CafeScene cafe)
{
    const float Width = 1120;
    const float Edge = 28;
    const float Inner = Width - 2 * Edge;
    /// <summary>
    /// Room for five tiles and the gaps between them, such as four titles and the pack that ends
    /// the line.
    /// </summary>
    const float LineWidth = 5 * TileWidth + 4 * TileGap;

    /// <summary>By <see cref="UpgradeChoice"/> number, less one.</summary>
    static readonly string[] names = ["CPU", "Monitor", "Graphics card", "Keyboard", "Mouse", "Chair", "Table"];

    readonly UIManager ui = cafe.UI;
    readonly LevelManager level = cafe.Level;
    /// <summary>
    /// Filled by Option in the order of the groups, then of the shelf. Nothing clears it, so Build
    /// should run once per instance.
    /// </summary>
    readonly List<Node> options = [];

    /// <summary>
    /// Takes only the numbers from the CPU to the table; any other falls outside the array and
    /// throws.
    /// </summary>
    public static string NameOf(int number) => names[number - UpgradeChoice.Cpu];

    /// <summary>The window's children are in the order of <see cref="UpgradePageView"/>.</summary>
    public Node Build()
    {
        var packs = cafe.Packs;
        // The hidden spare node holds a place in the child order: with it, the games are the
        // twelfth child, at index 11.
        var page = Modal("Upgrade page", UpkeepWindow.Frame("Window", Width, 648,
            Options(UpgradeChoice.Cpu, out packs.CPU_RVbtnUpgrade),
            Options(UpgradeChoice.Monitor, out packs.LCD_RVbtnUpgrade),
            Options(UpgradeChoice.GraphicsCard, out packs.GPU_RVbtnUpgrade),
            Options(UpgradeChoice.Keyboard, out packs.Keybrd_RVbtnUpgrade),
            Options(UpgradeChoice.Mouse, out packs.Mouse_RVbtnUpgrade),
            Options(UpgradeChoice.Chair, out packs.ChairRVbtnUpgrade),
            Options(UpgradeChoice.Table, out packs.TableRVbtnUpgrade),
            CashPill(out cafe.Economy.miniStoreCashText).Anchored(Anchor.TopRight, -76, -16),
            MainButton("Next", () => level.UpgradeNextBtn(comingFromRV: false), Icons.Wrench, 200)
                .Anchored(Anchor.BottomRight, -Edge, Edge).As(out ui.NextBtn),
            CloseButton(Back),
            new Node("Spare").Hidden(),
            Games()));
        // Only now have all seven groups added their tiles; taken earlier, the copy would miss
        // some.
        ui.UpgradePartsButtons = [.. options];
        return page;
    }

    static Node Mark(string text, Icon icon, Color tone) => Picture(Plates.Glossy(tone), 84, 24,
        Glyph(icon, 14).CenteredOn(Anchor.Left, 15),
        Text(text, 54, Theme.SmallSize).Anchored(Anchor.Right, -6));

    /// <summary>
    /// The anchor of a choice doubles as the number of its goods kind, which picks the shelf. Five
    /// tiles of 200 leave 64 of the width of 1064 for four gaps, and two rows of 214 leave 16 of
    /// the height.
    /// </summary>
    Node Options(int number, out Node freeOffer) => Group(NameOf(number),
        UpkeepWindow.Title($"Upgrade: {NameOf(number)}", 600),
        Box("Options", Inner, 444, Catalogue.ShelfOf((GoodsKind)UpgradeChoice.Of(number).Anchor).Products.Select(Option))
            .With(new LayoutGroup(Flow.Wrap, Theme.Gap) { Alignment = Anchor.TopLeft }).Anchored(Anchor.Top, 0, -94),
        FreeOffer().Anchored(Anchor.BottomLeft, Edge, Edge + 3).As(out freeOffer),
        Paragraph(number == UpgradeChoice.Cpu ? "A new CPU comes with no games installed." : "Any new item also repairs the PC.",
            500, lines: 1).Anchored(Anchor.Bottom, 44, 43)).Hidden();

    /// <summary>The children are in the order of <see cref="UpgradeOptionView"/>.</summary>
    Node Option(Product product)
    {
        var current = Mark("In use", Icons.Tick, Palette.Violet).Anchored(Anchor.TopLeft, 12, -12);
        // Both marks lie in the same corner, so the hooks swap them: showing the comparison hides
        // the mark for the item in use, and hiding it brings that mark back. Other code needs to
        // switch only the comparison.
        var comparison = Box("Comparison", 84, 24, Mark("Worse", Icons.Down, Palette.Danger), Mark("Better", Icons.Up, Theme.Main))
            .Anchored(Anchor.TopLeft, 12, -12).With(new Hooks { Shown = current.Hide, Hidden = current.Show });
        var option = new UpgradeBtns { itemIndex = product.StoreIndex, selectionBtn = ChosenOverlay() };
        // A second step, because the overlay's action is a method of the very object that holds
        // the overlay.
        option.selectionBtn.Get<Button>().Bound = option.ItemSelection;
        options.Add(Picture(Plates.Tile, 200, 214,
                Picture(Spotlight, 184, 140).Anchored(Anchor.Top, 0, -8),
                Text("", 176, 17, align: Align.Left).Anchored(Anchor.BottomLeft, 12, 36),
                Text("", 110, 20, Palette.Cash, Align.Left).Anchored(Anchor.BottomLeft, 12, 8),
                Picture(null, 168, 126).Anchored(Anchor.Top, 0, -20),
                comparison,
                current,
                Row(4, Text($"{product.Points}", 40, 17, Palette.Gold, Align.Right), Glyph(Icons.Star, 17, Palette.Gold))
                    .Anchored(Anchor.BottomRight, -12, 10),
                option.selectionBtn)
            .Named(product.Name).With(new Button()).With(option));
        return options[^1];
    }

    Node Games()
    {
        // Turned into arrays because the tiles are used twice, in the UI manager's list and in the
        // lines. A lazy query would build a second set of nodes, and the list would not hold the
        // ones on the page.
        var tiles = GameTiles.Categories.Select(titles => titles.Select(GameTiles.Title).ToArray()).ToArray();
        ui.UpgradeGameItem = [.. tiles.SelectMany(line => line)];
        ui._rvUpgradeGameBtn = [.. Enumerable.Range(0, tiles.Length).Select(category => GameTiles.Pack(category, cafe.Packs))];
        // Line reads the packs by category, so they are stored before the lines are built. The
        // third child of each pack holds its disc pictures, which are joined here into one list in
        // category order.
        ui.rvUpgradeGameBtnCDsprite = [.. ui._rvUpgradeGameBtn.SelectMany(pack => pack[2].Children)];
        return Group("Games",
            UpkeepWindow.Title("Games", 600),
            ScrollList(Inner, 548, Flow.Column, Theme.Gap, tiles.Select(Line)).Anchored(Anchor.Top, 0, -86)).Hidden();

        Node Line(Node[] titles, int category) => Column(6,
            Text(ShopLayout.Values.GameCategories[category], LineWidth, Theme.HeadingSize, align: Align.Left),
            Box("Titles", LineWidth, GameTiles.Height, [.. titles, ui._rvUpgradeGameBtn[category]])
                .With(new LayoutGroup(Flow.Row, TileGap) { Alignment = Anchor.Left }));
    }

    void Back()
    {
        cafe.Sound.ButtonClickPlay();
        ui.DummyStorePanel.Hide();
    }
}
