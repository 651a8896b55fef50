/*
 * Builds the details window of a PC, whose blocks for the parts, the desk and the games lie over
 * one another in the same two columns. Build creates every block once and leaves the figures empty
 * or at zero; other code finds the blocks by child order or through the fields of the UI manager
 * that are filled here. The tabs and the upgrade buttons pass their numbers on to the level
 * manager, while dismantling is left to the action that the caller gives.
 */
namespace Pelmora.Content;

/// <summary>A working PC's figures on the left, and its parts, furniture or titles on the right.</summary>
sealed class PcDetailScreen(CafeScene cafe)
{
    const float SideWidth = 280;
    /// <summary>
    /// The columns fill the window's 1040: edges of 28 on both sides, 280 and 684 for the columns,
    /// and 20 between them.
    /// </summary>
    const float ListWidth = 684;
    /// <summary>
    /// Five rows with four gaps of 10 take 480, the height of the title list that shares their
    /// place.
    /// </summary>
    const float RowHeight = 88;
    const float Top = -96;
    const float Edge = 28;

    /// <summary>
    /// Read once, when the screen is created, so the scene must have its UI manager and level by
    /// then.
    /// </summary>
    readonly UIManager ui = cafe.UI;
    readonly LevelManager level = cafe.Level;

    /// <summary>The children are in the order of <see cref="PcDetailView"/>.</summary>
    public Node Build(Action dismantle)
    {
        // Has to come before the frame, because RankRow writes into this array while the frame's
        // children are being built. The highest choice number serves as the length, so every
        // anchor must lie below it.
        ui.PartRankBar = new Node[UpgradeChoice.Table];
        ui.GameInstallDetailsDemo = new Template(InstalledTitle);
        return UpkeepWindow.Frame("Details", 1040, 604,
            OnLeft(ScoreBlock(), 0),
            OnLeft(Earning(), 190),
            OnRight(Column(10, [.. Enumerable.Range(UpgradeChoice.Cpu, UpgradeChoice.Mouse).Select(RankRow)])),
            OnRight(Column(10, RankRow(UpgradeChoice.Table), RankRow(UpgradeChoice.Chair))),
            OnRight(Box("Titles", ListWidth, 480, Picture(Plates.Well, ListWidth, 480,
                ScrollList(ListWidth - 28, 460, Flow.Wrap, 10, new Node("First").Hidden())))),
            OnLeft(Health(), 288),
            TextButton("Dismantle", dismantle, icon: UpkeepIcons.Bin, width: SideWidth).Anchored(Anchor.BottomLeft, Edge, Edge),
            OnRight(QualityLadder()).At(-Edge, Top - 2 * (RowHeight + 10)),
            MainButton("Get games", GetGames, Icons.Plus, SideWidth).Anchored(Anchor.BottomLeft, Edge, Edge),
            Row(8, Tab("PC", PcDetailView.PcTab), Tab("Desk", PcDetailView.DeskTab), Tab("Games", PcDetailView.GamesTab))
                .Anchored(Anchor.TopRight, -92, -16),
            OnLeft(TitleCount(), 0),
            CloseButton(Close),
            UpkeepWindow.Title("", 400));
    }

    /// <summary>
    /// The offset is counted downwards from below the title bar. The score ends at 176 and the
    /// earnings start at 190, end at 274, and are followed by the health at 288, which ends at 410.
    /// The title count is 410 high and so covers the same stretch.
    /// </summary>
    static Node OnLeft(Node node, float down) => node.Anchored(Anchor.TopLeft, Edge, Top - down);

    static Node OnRight(Node node) => node.Anchored(Anchor.TopRight, -Edge, Top);

    /// <summary>
    /// Serves as a template, so it starts hidden, with an empty picture and text for each copy to
    /// fill. Four copies of 154 with three gaps of 10 take 646 of the list's 656.
    /// </summary>
    static Node InstalledTitle() => Picture(Plates.Tile, 154, 220,
        Picture(null, 132, 176).Anchored(Anchor.Top, 0, -10),
        Text("", 144, 15).Anchored(Anchor.Bottom, 0, 8)).Hidden();

    static Node Earning() => Picture(Plates.Tile, SideWidth, 84,
        Text("Earns per minute", 240, Theme.SmallSize, Palette.Muted, Align.Left).Anchored(Anchor.TopLeft, 20, -12),
        Text("0", 180, 28, Palette.Cash, Align.Left).Anchored(Anchor.BottomLeft, 68, 12),
        Picture(Icons.Cash).Anchored(Anchor.BottomLeft, 20, 10));

    static Node TitleCount() => Picture(Plates.Tile, SideWidth, 410,
        Text("0 / 0", 240, 52, Palette.Cyan).At(0, -4),
        Picture(Plates.Badge(Icons.Gamepad, Palette.Pink, 84, 24)).At(0, 128),
        Text("Installed games", 240, Theme.HeadingSize).At(0, 52),
        Paragraph("A guest only takes a seat that has the game they came for.", 230, lines: 3, size: 16).At(0, -110));

    /// <summary>
    /// Build places it under the two desk rows: 2 * (88 + 10) = 196 below the top, at -292. Its
    /// height of 284 then ends 28 above the window's lower edge.
    /// </summary>
    static Node QualityLadder() => Picture(Plates.Well, ListWidth, 284,
        Paragraph("The PC score and the desk score add up to the station's class. A higher class earns more.", 560, lines: 2)
            .Anchored(Anchor.Top, 0, -16),
        Row(12, [.. Enum.GetValues<PcQualityTitle>().Select(Rung)]).Anchored(Anchor.Bottom, 0, 20));

    /// <summary>
    /// The enum's number sets colour, height and stars. Number 2 is halfway to violet, 128 high and
    /// has three stars; number 4 is fully violet and, at 180, as high as its box, so a higher
    /// number would stick out.
    /// </summary>
    static Node Rung(PcQualityTitle title) => Box($"{title}", 118, 180,
        Picture(Plates.Glossy(Color.Lerp(Theme.Plain, Palette.Violet, (int)title / 4f), Theme.TileRadius), 118, 76 + 26 * (int)title,
            Text($"{title}", 110, 16).Anchored(Anchor.Bottom, 0, 12),
            Row(0, [.. Enumerable.Range(0, (int)title + 1).Select(_ => Glyph(Icons.Star, 20, Palette.Gold))]).Anchored(Anchor.Top, 0, -14))
            .Anchored(Anchor.Bottom));

    Node ScoreBlock()
    {
        Node[] infos =
        [
            InfoButton("The points of the five parts. Better parts raise the PC's class, and it earns more."),
            InfoButton("The points of the table and the chair. They count towards the PC's class too."),
        ];
        var score = Text("0", 160, 56, Palette.Gold).At(52, -14);
        var figure = score.Get<Label>();
        // An explanation opens over the score, and the figure makes way for it until it closes.
        score.With(new Hooks { EachFrame = () => figure.Enabled = !infos.Any(info => info[info.ChildCount - 1].ActiveInHierarchy) });
        return Box("Score", SideWidth, 176,
                Picture(Plates.Badge(Icons.Monitor, Palette.Violet, 84, 24)).At(-84, -14),
                score,
                Picture(Plates.Badge(Icons.Desk, Theme.Teal, 84, 24)).At(-84, -14),
                infos[0],
                infos[1])
            .With(new Label("", Theme.HeadingSize) { AlignTop = true });
    }

    Node InfoButton(string explanation)
    {
        // The bubble has to stay the button's last child, because ScoreBlock looks there to learn
        // whether an explanation is open.
        var button = IconButton("Info", UpkeepIcons.Info, null, size: 32).Anchored(Anchor.TopRight).With(
            Picture(Plates.Bubble, SideWidth, 128, Paragraph(explanation, 244, lines: 4, size: 17, Palette.Ink))
                .Anchored(Anchor.TopRight, 0, -44).Hidden());
        // Set afterwards, since the action passes the button itself, which does not exist yet
        // while IconButton runs.
        button.Get<Button>().Bound = () => level.showPSinfo(button);
        return button;
    }

    /// <summary>
    /// Bar writes the new bar straight into the UI manager's field, which is therefore empty until
    /// Build has run.
    /// </summary>
    Node Health() => Picture(Plates.Tile, SideWidth, 122,
        Text("Health", 240, Theme.SmallSize, Palette.Muted, Align.Left).Anchored(Anchor.TopLeft, 20, -12),
        Glyph(Icons.Heart, 26, Palette.Pink).CenteredOn(Anchor.TopLeft, 33, -50),
        Bar(204, 16, Palette.Pink, out ui.PC_HealthBar).Anchored(Anchor.TopRight, -20, -42),
        Paragraph("A PC wears as it earns. Any new part makes it as good as new.", 240, lines: 2, Theme.SmallSize, align: Align.Left)
            .Anchored(Anchor.Bottom, 0, 12));

    /// <summary>
    /// Two numberings meet here: the choice number picks the name and goes to the level manager,
    /// while the anchor of that choice is the row's index in PartRankBar. The bar itself is not
    /// kept, so it can only be reached through the row's children.
    /// </summary>
    Node RankRow(int number)
    {
        var anchor = UpgradeChoice.Of(number).Anchor;
        return ui.PartRankBar[anchor] = Picture(Plates.Tile, ListWidth, RowHeight,
            Picture(null, 0, 0).CenteredOn(Anchor.Left, 66).ScaledBy(0.6f),
            Text("", 260, 20, align: Align.Left).Anchored(Anchor.Left, 140, 3),
            Box("Points", 84, 30,
                Text("0", 54, 20, Palette.Gold, Align.Right).Anchored(Anchor.Left),
                Glyph(Icons.Star, 20, Palette.Gold).Anchored(Anchor.Right, -2)).Anchored(Anchor.Left, 406, 3),
            Bar(350, 10, Palette.Cyan, out _).Anchored(Anchor.BottomLeft, 140, 15),
            Text(UpgradeScreen.NameOf(number), 260, Theme.SmallSize, Palette.Muted, Align.Left).Anchored(Anchor.TopLeft, 140, -9),
            TextButton("Upgrade", () => level.UpgradePcPart(number), Theme.Main, Icons.Up, 156, 46)
                .Named($"Upgrade {UpgradeScreen.NameOf(number)}").Anchored(Anchor.Right, -18));
    }

    /// <summary>
    /// The second child is a light plate of the same size that repeats the name and covers the
    /// plain one, so showing or hiding it switches the tab's look.
    /// </summary>
    Node Tab(string name, int tab) => Box($"{name} tab", 120, 40,
        Text(name, 110),
        Picture(Plates.Glossy(Color.Hex(0xF2F3FC)), 120, 40, Text(name, 110, color: Palette.Violet.Darker(0.2f))))
        .With(new Button(() => level.OpenComputerUpgradeTabs(tab)));

    void GetGames()
    {
        cafe.Sound.ButtonClickPlay();
        level.upgradeEvents("_PCDetail_GetGames");
        level.OpenGamesUpgradePanel();
    }

    void Close()
    {
        cafe.Sound.ButtonClickPlay();
        ui.QualityPanel.Hide();
    }
}
