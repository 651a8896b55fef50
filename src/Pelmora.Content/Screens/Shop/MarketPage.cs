/*
 * Builds the market tab: a rail of tab buttons, one panel per tab, and the tiles that fill them.
 * The product and arcade tiles are made once, when the object is constructed, and the panels then
 * place those same nodes. Page publishes tiles, buttons and panels on cafe.UI, where the shop's
 * logic finds them by index, and building the sections hands the free offer buttons to cafe.Packs.
 * Each tile carries a MarketItemSelection that ties it to its catalogue entry.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The market: a rail of four tabs, each a list of tiles under their headings.</summary>
sealed class MarketPage(CafeScene cafe)
{
    /// <summary>
    /// Five tiles and the four gaps between them: 5 * 176 + 4 * 12 = 928.
    /// </summary>
    const float InnerWidth = 5 * TileWidth + 4 * TileGap;
    const float ListHeight = 508, TileHeight = 206, SpotlightHeight = 128, HeadingHeight = 48;

    /// <summary>
    /// Indexed by tab, so ShopLayout's tabs may not outnumber these icons.
    /// </summary>
    static readonly Icon[] tabIcons = [Icons.Desk, Icons.Monitor, Icons.Plant, Icons.Joystick];

    /// <summary>
    /// TilesOf looks tiles up by StoreIndex, so a product's StoreIndex has to equal its position in
    /// Catalogue.Market.
    /// </summary>
    readonly Node[] productTiles = [.. Catalogue.Market.Select(ProductTile)];
    readonly Node[] arcadeTiles = [.. Catalogue.ArcadeMachines.Select(ArcadeTile)];

    public static Node Build(CafeScene cafe) => new MarketPage(cafe).Page();

    Node Page()
    {
        var (ui, tabs) = (cafe.UI, ShopLayout.Values.Tabs);
        // Arcade tiles follow the products, so arcade machine n is found at the number of products
        // plus n.
        ui.marketPlaceItems = [.. productTiles, .. arcadeTiles];
        ui.marketPlaceItemSelectedButtons = [.. tabs.Select(TabButton)];
        ui.marketPlaceItemPanels = [.. tabs.Select(Panel)];

        // The gaming machine stands where a vending machine would.
        var notOnSale = Group("Not on sale", TilesOf(GoodsKind.VendingMachine)).Hidden();
        return Group("Market", [Rail(ui.marketPlaceItemSelectedButtons), .. ui.marketPlaceItemPanels, notOnSale]);
    }

    Node TabButton(ShopTab tab, int index)
    {
        // Added after the tab is made, so the badge becomes child 2 and the chosen mark stays
        // child 1.
        var badge = NewBadge().CenteredOn(Anchor.TopRight, -24, -8);
        // Accessories opens through its own check on cafe.Level; the other tabs hide their badge
        // and open by index.
        return RailTab(tab.Name, tabIcons[index], index == MarketTabView.Accessories ? cafe.Level.AsseccoriesChecker : Open).With(badge);

        void Open()
        {
            badge.Hide();
            cafe.Level.OpenMarketPlaceItem(index);
        }
    }

    /// <summary>
    /// The arcade panel takes its content from ArcadeSection and ignores the tab's own sections.
    /// </summary>
    Node Panel(ShopTab tab, int index) => BesideRail(tab.Name,
        ScrollList(InnerWidth + 8, ListHeight, Flow.Wrap, TileGap, index == MarketTabView.Arcade ? ArcadeSection() : tab.Sections.SelectMany(Section))
            .Anchored(Anchor.TopLeft, 20, -8),
        Picture(Plates.Flat(Theme.Rim), InnerWidth, 1).Anchored(Anchor.TopLeft, 24, -8 - ListHeight),
        Advice(tab.Advice).Anchored(Anchor.BottomLeft, 26, 32),
        MainButton("Next", icon: Icons.Cart, width: 200).Anchored(Anchor.BottomRight, -34, 15).Hidden());

    /// <summary>The tutorial's own bar of advice takes this line's place while it shows.</summary>
    Node Advice(string text)
    {
        var advice = Paragraph(text, 680, lines: 1, size: 16, align: Align.Left);
        var label = advice.Get<Label>();
        // Switches the label and not the node, so the node that carries this hook stays active. A
        // missing bar counts as not showing, and the advice is then visible.
        return advice.With(new Hooks { EachFrame = () => label.Enabled = cafe.Tutorial._tutInstructionBar is not { ActiveInHierarchy: true } });
    }

    IEnumerable<Node> Section(ShopSection section) =>
        [Heading(section.Heading, HeadingHeight).With(FreeOffers(section.Kind)), .. TilesOf(section.Kind)];

    /// <summary>
    /// Yields the existing nodes, not copies, so a kind may be placed in one section only.
    /// </summary>
    IEnumerable<Node> TilesOf(GoodsKind kind) => Catalogue.ShelfOf(kind).Products.Select(product => productTiles[product.StoreIndex]);

    Node[] ArcadeSection() =>
    [
        Heading("Arcade machines", 32),
        Paragraph("Each comes with its own game, ready to play.", InnerWidth, lines: 1, size: 15, align: Align.Left).At(0, 8),
        .. arcadeTiles,
    ];

    Node[] FreeOffers(GoodsKind kind)
    {
        var packs = cafe.Packs;
        // Each arm stores the new button on cafe.Packs and also returns it for the heading. Kinds
        // without an arm get a heading with no offer.
        return kind switch
        {
            GoodsKind.Desk => [packs.TableRVbtn = FreeOffer()],
            GoodsKind.Chair => [packs.ChairRVbtn = FreeOffer()],
            GoodsKind.Case => [packs.CPU_RVbtn = FreeOffer()],
            GoodsKind.Monitor => [packs.LCD_RVbtn = FreeOffer()],
            GoodsKind.Keyboard => [packs.Keybrd_RVbtn = FreeOffer()],
            GoodsKind.Mouse => [packs.Mouse_RVbtn = FreeOffer()],
            GoodsKind.GraphicsCard => [packs.GPU_RVbtn = FreeOffer()],
            GoodsKind.Headphones => [packs.HeadPhone_RVbtn = FreeOffer()],
            GoodsKind.MousePad => [packs.MousePad_RVbtn = FreeOffer()],
            GoodsKind.Poster => [packs.PosterRVbtn = FreeOffer()],
            _ => [],
        };
    }

    static Node Heading(string text, float height) =>
        Box(text, InnerWidth, height, Text(text, 400, Theme.HeadingSize, align: Align.Left).Anchored(Anchor.BottomLeft, 2, 2));

    static Node ProductTile(Product product) => Tile(product.Name, product.Price, GoodsPictures.Of(product), TileWidth, new()
    {
        itemIndex = product.StoreIndex,
        QuantityCheakerNotNeeded = product.Kind is GoodsKind.Poster or GoodsKind.NeonLight or GoodsKind.Sofa,
    });

    static Node ArcadeTile(ArcadeProduct machine)
    {
        // Three machines share a row with two gaps: (928 - 24) / 3, about 301 each.
        const float Width = (InnerWidth - 2 * TileGap) / 3;
        var selection = new MarketItemSelection { itemIndex = machine.Index, ArcadeMachine = true };
        var tile = Tile(machine.Name, machine.Price, GoodsPictures.Of(machine), Width, selection,
            Picture(TitleCovers.Of(machine.Title), 78, 104).CenteredOn(Anchor.TopLeft, 68, -72),
            NewBadge().Anchored(Anchor.BottomRight, -12, 42).As(out selection._newoffered),
            Text("", Width - 24, 17, Palette.Gold, Align.Left).Anchored(Anchor.BottomLeft, 12, 9).Hidden());

        var row = new CatalogueRowView(tile);
        // Moves the machine's picture right of centre, to make room for the cover of its game on
        // the left.
        row.Picture.Node.CenteredOn(Anchor.Top, 44, -72);
        (selection._enableChild, selection._disbaleChild) = ([row.Price.Node], [row.RequiredLevel.Node]);
        return tile;
    }

    /// <summary>
    /// The extras go between the shared pieces and the overlay. That keeps the first four child
    /// positions alike for both kinds of tile, and keeps the overlay last, above everything it has
    /// to cover.
    /// </summary>
    static Node Tile(string name, int price, Sprite picture, float width, MarketItemSelection selection, params Node[] extras) =>
        Picture(Plates.Tile, width, TileHeight,
        [
            Picture(Spotlight, width - 16, SpotlightHeight).Anchored(Anchor.Top, 0, -8),
            Text(name.ToUpperInvariant(), 0, 15, align: Align.Left).Sized(width - 24, 37).Anchored(Anchor.BottomLeft, 12, 32),
            Text(ShopText.Cash(price), width - 24, 19, Palette.Cash.Lighter(0.25f), Align.Left).Anchored(Anchor.BottomLeft, 12, 9),
            Picture(picture).CenteredOn(Anchor.Top, 0, -8 - SpotlightHeight / 2).ScaledBy(0.9f),
            .. extras,
            ChosenOverlay().As(out selection.selectionBtn),
        ]).Named(name).With(new Button()).With(selection);
}
