namespace Pelmora.Playtest;

/// <summary>What the cafe has at one moment.</summary>
/// <param name="Pcs">The classes of the complete PCs by their initials, from desk 1 on.</param>
/// <param name="Worth">The list price of all that earns: desks, parts, titles and machines.</param>
public sealed record Holdings(string Pcs, int ProPcs, int Arcades, int Titles, int Categories, int Decorations, int Worth)
{
    public static Holdings Now
    {
        get
        {
            var pcs = DeskView.All.Where(desk => desk.Parts.isPartsCompleted).Select(desk => desk.Economy).ToArray();
            var machines = Catalogue.ArcadeMachines.Where(machine => Shop._StoreItemsCount[machine.CountSlot] > 0).ToArray();
            var titles = Shop._Games.FindAll(game => game._Status.isBaughted);
            return new(
                string.Concat(pcs.Select(pc => pc._PCqualityTitle.ToString()[0])),
                pcs.Count(pc => pc._PCqualityTitle == PcQualityTitle.Pro),
                machines.Length,
                titles.Count,
                titles.DistinctBy(game => game._Category).Count(),
                DecorationKind.All.Sum(kind => kind.Owned.Count),
                pcs.Sum(pc => pc.TotalPriceSpent) + machines.Sum(machine => machine.Price) + titles.Sum(game => game.GamePrice));
        }
    }

    public override string ToString() => $"PCs {Pcs,-9}  {Arcades} arcades  {Titles,2} titles  {Decorations,2} decorations  worth {Worth,6}";
}
