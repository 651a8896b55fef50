/*
 * Loads the goods and titles from JSON tables when first used, and numbers entries by position.
 * Static properties initialise in the order written, so Shelves must stay above Market, which
 * flattens it. Reordering a table changes what an index means.
 */
namespace Pelmora.Content;

/// <summary>Everything that the web shop sells.</summary>
public static class Catalogue
{
    public const string ArcadeModelPath = "Arcade/Cabinets";
    public const string GamingMachineModelPath = "ComputerParts/BigMachineUnit";

    public static IReadOnlyList<Shelf> Shelves { get; } = ReadShelves();

    /// <summary>By store index.</summary>
    public static IReadOnlyList<Product> Market { get; } = [.. Shelves.SelectMany(shelf => shelf.Products)];

    public static IReadOnlyList<ArcadeProduct> ArcadeMachines { get; } =
        [.. Table.Read<ArcadeProduct[]>("arcade-machines.json").Select((machine, index) => machine with { Index = index })];

    /// <summary>Sorted by category.</summary>
    public static IReadOnlyList<PcTitle> Titles { get; } =
    [
        .. Table.Read<PcTitle[]>("titles.json").GroupBy(title => title.Category)
            .SelectMany((category, index) => category.Select(title => title with { MapIndex = index })),
    ];

    public static IReadOnlyList<ArcadeTitle> ArcadeTitles { get; } = Table.Read<ArcadeTitle[]>("arcade-titles.json");

    /// <summary>The length of the arrays that count owned and selected units.</summary>
    public static int CountSlots => ArcadeMachines[^1].CountSlot + 1;

    /// <summary>
    /// The enum value is the position, so market.json must list shelves in the order of GoodsKind:
    /// Chair is 1, the second shelf.
    /// </summary>
    public static Shelf ShelfOf(GoodsKind kind) => Shelves[(int)kind];

    static Shelf[] ReadShelves()
    {
        // Runs on across shelves while tiers restart: after a first shelf of three, the next
        // begins at store index 3, tier 0.
        var storeIndex = 0;
        return [.. Table.Read<Shelf[]>("market.json").Select(shelf => shelf with { Products = [.. Numbered(shelf)] })];

        IEnumerable<Product> Numbered(Shelf shelf) =>
            shelf.Products.Select((product, tier) => product with { Kind = shelf.Kind, Tier = tier, StoreIndex = storeIndex++ });
    }
}
