/*
 * Translates the Catalogue into the record types and lookup tables that the shop, the item index
 * and the computers read. Each Fill overload serves one of these targets, and the RecordOf
 * overloads turn a single product or title into its record, chosen by the argument's type. Lists
 * keep the catalogue's order, so an index into a record list also fits the catalogue list behind
 * it.
 */
namespace Pelmora.Content;

/// <summary>Turns the <see cref="Catalogue"/> into the records and tables that the rules read.</summary>
static class CatalogueRecords
{
    public static void Fill(ShopManager shop)
    {
        // An index here is also an index into Catalogue.Market, which the delivery film and the
        // box labels look up directly, so don't sort or filter this list alone.
        shop._StoreItems = [.. Catalogue.Market.Select(RecordOf)];
        shop._Arcade_StoreItems = [.. Catalogue.ArcadeMachines.Select(RecordOf)];
        shop._Games = [.. Catalogue.Titles.Select(RecordOf)];
        shop._Arcade_Games = [.. Catalogue.ArcadeTitles.Select(RecordOf)];
        // Sized by count slots, not by products, since products on one shelf share a slot. New
        // arrays start at zero.
        shop._StoreItemsCount = new int[Catalogue.CountSlots];
        shop._Arcade_StoreItemsCount = new int[Catalogue.ArcadeMachines.Count];
        // Reads _Arcade_Games, so it must follow its assignment above. The category's number picks
        // the sound, so MachineSounds.ArcadeGames has to follow the order of ArcadeGameCategories;
        // titles of one category get the same sound.
        shop.ArcadegamesPlayingSounds = [.. shop._Arcade_Games.Select(game => MachineSounds.ArcadeGames[(int)game._Category])];
    }

    public static void Fill(StoreItemIndexing indexing)
    {
        indexing.TableIndex = RangeOf(GoodsKind.Desk);
        indexing.ChairIndex = RangeOf(GoodsKind.Chair);
        indexing.CPUIndex = RangeOf(GoodsKind.Case);
        indexing.LCDIndex = RangeOf(GoodsKind.Monitor);
        indexing.KeyBoardIndex = RangeOf(GoodsKind.Keyboard);
        indexing.MouseIndex = RangeOf(GoodsKind.Mouse);
        indexing.GraphicIndex = RangeOf(GoodsKind.GraphicsCard);
        indexing.HeadPhonesIndex = RangeOf(GoodsKind.Headphones);
        indexing.MousePadIndex = RangeOf(GoodsKind.MousePad);
        indexing.ACIndex = RangeOf(GoodsKind.AirConditioner);
        indexing.VendingMachineIndex = RangeOf(GoodsKind.VendingMachine);
        indexing.RoofLightsIndex = RangeOf(GoodsKind.RoofLight);
        indexing.PlantsIndex = RangeOf(GoodsKind.Plant);
        indexing.PoasterIndex = RangeOf(GoodsKind.Poster);
        indexing.NeonLightsIndex = RangeOf(GoodsKind.NeonLight);
        indexing.SofaIndex = RangeOf(GoodsKind.Sofa);

        // Taken from the shelf itself, so the ranges follow the catalogue when goods are added or
        // moved.
        static Vector3 RangeOf(GoodsKind kind) => Catalogue.ShelfOf(kind).Range;
    }

    public static void Fill(ComputerManager computers)
    {
        computers.Table_QualityPoints = QualityOf(GoodsKind.Desk);
        computers.Chair_QualityPoints = QualityOf(GoodsKind.Chair);
        computers.CPU_QualityPoints = QualityOf(GoodsKind.Case);
        computers.LCD_QualityPoints = QualityOf(GoodsKind.Monitor);
        computers.KB_QualityPoints = QualityOf(GoodsKind.Keyboard);
        computers.Mouse_QualityPoints = QualityOf(GoodsKind.Mouse);
        computers.GPU_QualityPoints = QualityOf(GoodsKind.GraphicsCard);
        computers._LcdScreensMaterial = [.. ScreenPictures.Pc];
        computers._TowerLcdScreensMaterial = [.. ScreenPictures.TowerMaps];
        computers._BrokenLcdScreensMaterial = ScreenPictures.Broken;
        computers.PCgamesPlayingSounds = [.. MachineSounds.PcGames];

        static Vector3[] QualityOf(GoodsKind kind) => Catalogue.ShelfOf(kind).QualityPoints;
    }

    /// <summary>
    /// The shelf's category text must exactly match a MarketCategories name, case included:
    /// Enum.Parse throws on an unknown one, which stops the whole Fill. HandPosition and
    /// BoxPosition both come from PartPlace, the index by which the delivery film also finds a
    /// box's spot on the floor.
    /// </summary>
    static StoreItem RecordOf(Product product) => new()
    {
        ProductName = product.Name,
        ProductID = product.StoreIndex,
        _Categories = Enum.Parse<MarketCategories>(product.Shelf.Category),
        itemIcon = GoodsPictures.Of(product),
        listicon = GoodsPictures.Of(product),
        itemPrice = product.Price,
        _3DObjectsPath = product.ModelPath,
        TablePosition = product.Shelf.CountSlot,
        HandPosition = product.PartPlace,
        BoxPosition = product.PartPlace,
        SpriteIndex = product.Tier,
    };

    /// <summary>
    /// Unlike market goods, machines need no category text and share one model path, so they differ
    /// only in name, pictures, price and count slot.
    /// </summary>
    static ArcadeStoreItem RecordOf(ArcadeProduct machine) => new()
    {
        ProductName = machine.Name,
        _Categories = MarketCategories.Arcade,
        itemIcon = GoodsPictures.Of(machine),
        listicon = GoodsPictures.Of(machine),
        itemPrice = machine.Price,
        _3DObjectsPath = Catalogue.ArcadeModelPath,
        TablePosition = machine.CountSlot,
    };

    static Game RecordOf(PcTitle title) => new()
    {
        GameName = title.Name,
        _Category = Enum.Parse<GameCategories>(title.Category),
        StoreIcon = TitleCovers.Of(title),
        CDIcon = TitleCovers.Of(title),
        GamePrice = title.Price,
        MapIndexTowerLcd = title.MapIndex,
    };

    /// <summary>
    /// CDIcon is a separate sprite drawn by the same Paint at a reduced native size: at a scale of
    /// 2, a cover 200 wide would become 100 wide.
    /// </summary>
    static ArcadeGame RecordOf(ArcadeTitle title) => new()
    {
        GameName = title.Name,
        ProfitPercentage = title.ProfitPercentage,
        _Category = Enum.Parse<ArcadeGameCategories>(title.Category),
        StoreIcon = TitleCovers.Of(title),
        // Small, because the request panel enlarges it.
        CDIcon = new(title.Name, TitleCovers.Of(title).NativeSize / RequestPanelView.ArcadePictureScale, TitleCovers.Of(title).Paint),
    };
}
