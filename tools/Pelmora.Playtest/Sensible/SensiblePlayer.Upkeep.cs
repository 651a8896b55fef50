namespace Pelmora.Playtest;

// Mending and bettering the PCs.
public sealed partial class SensiblePlayer
{
    /// <summary>A broken part gives way to one that suits the level if the cash allows, or else to the best that it does.</summary>
    Purchase Repair(DeskView desk)
    {
        if (ScriptedPlayer.BrokenKind(desk.Slot) is not { } kind)
            return new(Math.Min(0, Wallet.Cash), () => Require(player.RepairPc(desk.Slot), desk));
        var (shelf, fitted) = (Catalogue.ShelfOf(kind).Products, desk.Economy.TierOf(DeskLayout.AnchorOf(kind)));
        var wanted = Grades.ProductOf(kind, Grades.ForUpgrade);
        var choice = wanted.Tier > fitted && wanted.Price <= Wallet.Cash / 2 ? wanted
            : shelf.Take(fitted + 1).LastOrDefault(product => product.Price <= Wallet.Cash) ?? shelf[0];
        return Swap(desk, choice);
    }

    /// <summary>For each free PC below the level's grade, the swaps that bring it nearer, with the most points for the cash first.</summary>
    IEnumerable<Purchase> Upgrades(IEnumerable<DeskView> desks) =>
        from desk in desks
        where desk.Economy.IsWorking && !desk.Set.isSlotNotAvailable && desk.Economy._PCqualityTitle < Grades.ForUpgrade
        from product in Grades.Kit(Grades.ForUpgrade)
        let gain = product.Points - product.Shelf.Products[desk.Economy.TierOf(DeskLayout.AnchorOf(product.Kind))].Points
        where gain > 0
        orderby desk.Slot, (float)product.Price / gain
        select Swap(desk, product);

    Purchase Swap(DeskView desk, Product product) => new(product.Price, () => Require(player.UpgradePc(desk.Slot, product), desk));

    static void Require(bool done, DeskView desk) =>
        PlaytestFailure.Unless(done, $"PC {desk.Slot + 1} cannot be worked on: {ScriptedPlayer.Hindrance()}.");
}
