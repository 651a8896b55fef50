namespace Pelmora.Playtest;

/// <summary>What must hold of the cafe's records at any moment of play, and what a restart must keep.</summary>
public static class Soundness
{
    const int MostPricedParts = 7, MostBreakdowns = 3;

    static readonly int[] partSlots =
        [DeskAnchor.Cpu, DeskAnchor.Monitor, DeskAnchor.Keyboard, DeskAnchor.Mouse, DeskAnchor.GraphicsCard, DeskAnchor.Headphones, DeskAnchor.MousePadCountSlot];

    /// <summary>Everything that is wrong with the records now; nothing while the menu is up.</summary>
    public static IEnumerable<string> Faults()
    {
        if (Scenes.ActiveIndex != LevelManager.GameScene || Computers is null || Arcades is null)
            return [];
        return DeskFaults().Concat(ArcadeFaults()).Concat(StockFaults()).Concat(WalletFaults());
    }

    /// <summary>The owned goods and the cash, which a restart must neither lose nor double.</summary>
    public static Stock Stock => new(Wallet.Cash, Wallet.Tips, Holdings.Now, string.Join(' ', Shop._StoreItemsCount), Computers._DeliveryBoxes.Count);

    static IEnumerable<string> DeskFaults()
    {
        var sets = Computers._CompletePCSet;
        if (sets.Distinct().Count() != sets.Length || Computers._CompletePC_Economy.Distinct().Count() != sets.Length)
            yield return "two desks share a record";
        foreach (var desk in DeskView.All)
        {
            var (set, economy, name) = (desk.Set, desk.Economy, $"desk {desk.Slot + 1}");
            if (set._parts3DPath.Count != set._positionIndex.Count)
                yield return $"{name} lists {set._parts3DPath.Count} models for {set._positionIndex.Count} places";
            if (set._positionIndex.Where(place => place != DismantledMark).Select(DeskAnchor.Of).GroupBy(anchor => anchor).FirstOrDefault(group => group.Count() > 1) is { } twice)
                yield return $"{name} holds two items on anchor {twice.Key}";
            if (set._partsStatus.isPartsCompleted && !(set._partsStatus.isTablePlaced && set._partsStatus.isChairPlaced))
                yield return $"{name} is complete without its table and chair";
            if (economy.PartsDetails.Count > MostPricedParts || economy.PartsDetails.DistinctBy(part => part.Kind).Count() != economy.PartsDetails.Count)
                yield return $"{name} prices {economy.PartsDetails.Count} parts: {string.Join(", ", economy.PartsDetails.Select(part => part.Kind))}";
            if (economy.BrokenCounter is < 0 or > MostBreakdowns)
                yield return $"{name} has broken down {economy.BrokenCounter} times in a cycle";
            // A PC wears out as its last guest pays, and shows which part gave way once the guest has left.
            if (economy.IsWorking != (economy._BrokenPartStatus == BrokenPartStatus.Fine) && !set.isSlotNotAvailable)
                yield return $"{name} is {economy._PCworkingStatus} with the fault {economy._BrokenPartStatus}, after {economy.BrokenCounter} breakdowns, "
                    + $"having earned {economy.TotalEarning} of {economy.BreakEvenEarning}";
        }

        // Desks receive their tables in slot order, one for each table owned.
        var tables = Shop._StoreItemsCount[DeskAnchor.Table];
        var withTable = DeskView.All.Select(desk => desk.Parts.isTablePlaced).ToArray();
        if (withTable.Take(tables).Contains(false) || withTable.Skip(tables).Contains(true))
            yield return $"{tables} tables are owned, and the desks with one are {string.Join(", ", DeskView.All.Where(desk => desk.Parts.isTablePlaced).Select(desk => desk.Slot + 1))}";
    }

    static IEnumerable<string> ArcadeFaults()
    {
        foreach (var arcade in ArcadeView.All.Where(arcade => arcade.Set._partsStatus is { isPartsCompleted: true, isTablePlaced: false }))
            yield return $"arcade place {arcade.Slot + 1} is playable without a machine";
        if (CutScenes.IsDelivering)
            yield break;
        foreach (var machine in Catalogue.ArcadeMachines)
        {
            var standing = ArcadeView.All.Count(arcade => arcade.Set._partsStatus.isTablePlaced && arcade.Set._ArcadeMachineIndex == machine.Index);
            if (standing != Shop._StoreItemsCount[machine.CountSlot])
                yield return $"{Shop._StoreItemsCount[machine.CountSlot]} {machine.Name} machines are owned and {standing} stand in the cafe";
        }
    }

    /// <summary>Every part that is owned stands on a desk or waits in a box, also while it is in the player's hand.</summary>
    static IEnumerable<string> StockFaults()
    {
        foreach (var slot in partSlots)
        {
            var anchor = DeskAnchor.Of(slot);
            var (placed, boxed) = (DeskView.All.Count(desk => desk.Parts[anchor]), Computers._DeliveryBoxes.Count(index => Shop._StoreItems[index].TablePosition == slot));
            if (placed + boxed != Shop._StoreItemsCount[slot])
                yield return $"{Shop._StoreItemsCount[slot]} items of count slot {slot} are owned, {placed} placed and {boxed} in boxes";
        }
    }

    static IEnumerable<string> WalletFaults()
    {
        if (Wallet.Cash < 0 || Wallet.Tips < 0 || Wallet.Rp < 0)
            yield return $"the wallet holds {Wallet.Cash} cash, {Wallet.Tips} tips and {Wallet.Rp} RP";
    }

    /// <summary>Marks an entry that a running dismantling is about to remove.</summary>
    const int DismantledMark = 100;
}

/// <summary>The goods and the cash at one moment.</summary>
public sealed record Stock(int Cash, int Tips, Holdings Holdings, string Counts, int Boxes)
{
    /// <summary>Whether nothing here is more than the most that another stock held.</summary>
    public bool IsWithin(IEnumerable<Stock> others) => others.Any(other => Cash <= other.Cash)
        && Counts.Split(' ').Select(int.Parse).Select((count, slot) => (count, slot))
            .All(each => others.Any(other => each.count <= int.Parse(other.Counts.Split(' ')[each.slot])));

    public override string ToString() => $"{Cash} cash, {Tips} tips, {Boxes} boxes, counts {Counts}; {Holdings}";
}
