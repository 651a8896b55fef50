/*
 * Assembles the whole shop window: a connecting card, and a home screen with a header, three tabs,
 * their pages and the cash display. Home calls each page's Build, which fills cafe.UI as it goes,
 * and stores the pages and tab buttons in arrays of its own. Home and the connecting card both
 * start hidden, and the code that opens the shop switches between them through cafe.UI.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>Tarnic Web: the connecting screen, and the home screen with its three tabs.</summary>
static class ShopWindow
{
    const string Brand = "Tarnic Web";

    static readonly Brush brandColors = Brush.Across(Palette.Violet, Color.Hex(0x16A9C8));

    static readonly Sprite header = new("Header", new(WindowWidth, HeaderHeight), (canvas, box) =>
    {
        canvas.ClipRect(box);
        // The box is drawn past the foot of the header and clipped there, so its top corners are
        // round and its lower edge is straight.
        canvas.Box(box with { Bottom = box.Bottom + Theme.CardRadius }, brandColors, Theme.CardRadius);
    });

    public static Node Build(CafeScene cafe) =>
        Modal(Brand, Home(cafe).As(out cafe.UI.tarnicWebHomePanel), Connecting().As(out cafe.UI.tarnicWebConnectingPanel));

    static Node Home(CafeScene cafe)
    {
        var (ui, level) = (cafe.UI, cafe.Level);
        // Pages and buttons are both listed as Market, Games, Store, so an index means the same
        // tab in either array.
        ui.tarnicWebItemPanels = [MarketPage.Build(cafe), GamesPage.Build(cafe), StorePage.Build(cafe)];
        ui.tarnicWebItemSelectedButtons =
        [
            Tab("Market", () => level.OpenTarnicWebItem(HomeTabView.Market)),
            Tab("Games", OpenGames),
            Tab("Store", () => level.OpenTarnicWebItem(HomeTabView.Store)),
        ];
        return Picture(Plates.Card, WindowWidth, WindowHeight,
            Picture(header).Anchored(Anchor.Top).With(Text(Brand, 220, Theme.TitleSize, align: Align.Left).Anchored(Anchor.Left, 30)),
            Row(10, ui.tarnicWebItemSelectedButtons).Anchored(Anchor.TopLeft, 270, -16),
            Group("Pages", ui.tarnicWebItemPanels).Stretched(0, HeaderHeight, 0, 0),
            CashPill(out cafe.Economy.tarnicWebCashText).Anchored(Anchor.TopRight, -84, -14),
            CloseButton(level.CloseTarnicWeb).At(-24, -14)).Named("Home").Hidden();

        void OpenGames()
        {
            level.OpenTarnicWebItem(HomeTabView.Games);
            cafe.Shop.CrossCheckPurchasedGame();
        }
    }

    /// <summary>
    /// The hidden child is a light plate with a violet copy of the name. Showing it covers the
    /// plain text and marks the tab as chosen.
    /// </summary>
    static Node Tab(string name, Action open) => Text(name, 130).Sized(130, 40).Named(name).With(new Button(open)).With(
        Picture(Plates.Raised(Color.White, Color.Hex(0xE9EBFA), 20)).Stretched()
            .With(Text(name, 0, color: Palette.Violet.Darker(0.2f)).Stretched()).Hidden());

    static Node Connecting() => Card(WindowWidth, WindowHeight,
        Picture(Plates.Flat(brandColors, 36), 132, 132, Glyph(Icons.Cart, 76)).At(0, 120),
        Text(Brand, 600, 52).At(0, 0),
        Bar(420, 14, Palette.Cyan, out _).At(0, -76),
        Paragraph("Connecting...", 300, lines: 1).At(0, -112)).Named("Connecting").With(new PointerBlocker()).Hidden();
}
