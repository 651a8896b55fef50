namespace Pelmora.Playtest;

// What to spend the cash on.
public sealed partial class SensiblePlayer
{
    const int DecorationsPerLevel = 3;

    /// <summary>With packing and delivery.</summary>
    const float DeliveredPrice = 1.1f;

    static IEnumerable<DeskView> Pcs => DeskView.All.Where(desk => desk.Parts.isPartsCompleted);
    static IEnumerable<DeskView> WorkingPcs => Pcs.Where(desk => desk.Economy.IsWorking);

    /// <summary>The titles that guests may ask for, the one that the front guest wants first.</summary>
    static IEnumerable<PcTitle> OpenTitles => Catalogue.Titles
        .Where(title => (int)Shop.FindGame(title.Name)!._Category <= Level.gameCategoriesAvailable)
        .OrderBy(title => title.Name != ScriptedPlayer.FrontGuest?.GameName);

    static PcTitle? TitleToInstall => OpenTitles.FirstOrDefault(title => Owns(title)
        && WorkingPcs.Select(desk => desk.Slot).Append(BigMachines.Station).Any(station => !Computers.GamesOn(station).Contains(title.Name)));

    /// <summary>A category whose Install all would put a title on a working PC that lacks it.</summary>
    static int? CategoryToInstall => Shop._Games
        .Where(game => (int)game._Category <= Level.gameCategoriesAvailable && game._Status is { isBaughted: true, isInstalled: false })
        .Where(game => WorkingPcs.Any(desk => !desk.Set._installedGameName.Contains(game.GameName)))
        .Select(game => (int?)game._Category).FirstOrDefault();

    /// <summary>A whole category at once, as a player would; one title at a time only where that misses a station, such as the gaming machine.</summary>
    void InstallTitles()
    {
        if (CategoryToInstall is { } category)
            player.InstallCategory(category);
        else
            player.Install(TitleToInstall!);
    }

    /// <summary>Kept back from treats, for the next repair or title.</summary>
    static int Reserve => 100 * (Level.levelNumber - 1);

    /// <summary>Any need that can be paid for; with none left, the first treat, for which the player saves up.</summary>
    Purchase? NextPurchase => Needs.Any()
        ? Needs.FirstOrDefault(need => need.Cost <= Wallet.Cash)
        : Treats.Take(1).FirstOrDefault(treat => treat.Cost + Reserve <= Wallet.Cash);

    /// <summary>No guest can be served, and so no cash will come.</summary>
    bool IsDestitute => (!WorkingPcs.Any() || !Owns(Catalogue.Titles[0])) && NextPurchase is null && ScriptedPlayer.UsefulBox is null;

    /// <summary>What guests are turned away for lack of.</summary>
    IEnumerable<Purchase> Needs => Pcs.Where(desk => !desk.Economy.IsWorking && !desk.Set.isSlotNotAvailable).Select(Repair)
        .Concat(Pcs.Any() ? [] : NextPc(PcQualityTitle.Basic))
        .Concat(OpenTitles.Where(title => !Owns(title) && (Level.levelNumber > 1 || title == Catalogue.Titles[0]))
            .Select(title => new Purchase(title.Price, () => player.BuyTitle(title))))
        .Concat(WishedArcadeMachines.Where(machine => !Owns(machine))
            .OrderBy(machine => machine.Name != ScriptedPlayer.FrontGuest?.GameName)
            .Select(machine => new Purchase((int)(machine.Price * DeliveredPrice), () => player.Buy(machine))));

    /// <summary>
    /// The machines that guests may ask for: those of the levels reached, and the first as soon as the zone opens, which
    /// may come before its level. Each guest turned away for want of one takes an order's RP back.
    /// </summary>
    static IEnumerable<ArcadeProduct> WishedArcadeMachines => Catalogue.ArcadeMachines.Where(machine =>
        Level.UnlockArcadeZoneByLevels[machine.Index] <= Level.levelNumber || (machine.Index == 0 && Arcades.ArcadeZoneUnlocked));

    /// <summary>What makes the cafe bigger, better or prettier, the most wanted first.</summary>
    IEnumerable<Purchase> Treats =>
        (Pcs.Count() <= Level.levelNumber ? NextPc(Grades.ForNewPc) : [])
        .Concat(Upgrades(Pcs.Take(1)))
        .Concat(Extras())
        .Concat(Decorations())
        .Concat(Upgrades(Pcs));

    static bool Owns(PcTitle title) => Shop.FindGame(title.Name)!._Status.isBaughted;

    static bool Owns(ArcadeProduct machine) => Shop._StoreItemsCount[machine.CountSlot] > 0;

    static int Owned(Shelf shelf) => Shop._StoreItemsCount[shelf.CountSlot];

    Purchase Order(params Product[] products) => new((int)(products.Sum(product => product.Price) * DeliveredPrice), () => player.Buy(products));

    /// <summary>The order that brings another PC nearer, counting whatever lies about already. It costs as much as all that is missing.</summary>
    IEnumerable<Purchase> NextPc(PcQualityTitle grade) =>
        from count in Enumerable.Range(1, Computers.TotalSpaceInCafe).Skip(Pcs.Count())
        let missing = Grades.Kit(grade).Where(product => Owned(product.Shelf) < count).ToArray()
        where missing.Length > 0
        select Order([.. missing.Where(product => product.Shelf.HoldsParts == missing[0].Shelf.HoldsParts)]) with { Cost = Order(missing).Cost };

    /// <summary>Headphones and a mouse pad for every other PC.</summary>
    IEnumerable<Purchase> Extras() =>
        from kind in (GoodsKind[])[GoodsKind.Headphones, GoodsKind.MousePad]
        where Owned(Catalogue.ShelfOf(kind)) < Pcs.Count() / 2
        select Order(Grades.ProductOf(kind, Grades.ForNewPc));

    IEnumerable<Purchase> Decorations() =>
        from product in Catalogue.Market
        where product.Kind is > GoodsKind.MousePad and not GoodsKind.VendingMachine
        let kind = DecorationKind.Of(product.StoreIndex)!
        where kind.Owned.Count < kind.Cap && !kind.Owned.Contains(product.StoreIndex)
        where DecorationKind.All.Sum(each => each.Owned.Count) < DecorationsPerLevel * (Level.levelNumber - 1)
        orderby product.Price
        select Order(product);

    void WatchForCash()
    {
        player.OpenShopPage(HomeTabView.Store);
        player.TryPress(UI.ShopWebButton);
        player.WatchVideo("Watch");
    }

    sealed record Purchase(int Cost, Action Make);
}
