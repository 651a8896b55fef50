/*
 * Maps what older saves stored to current model paths and store indices; it keeps no state and
 * changes no records itself. Model names are looked up in a table, while indices get a shift that
 * depends on the layout and on the range they fall in. Anything without a rule comes back
 * unchanged. BoxIndex does not recognise an index it has already shifted, so the caller must apply
 * it once.
 */
namespace Pelmora.Rules;

/// <summary>Translates the names and store indices of the two older save layouts into today's catalogue.</summary>
public static class OldSaves
{
    /// <summary>The oldest layout kept both in one list.</summary>
    public const int OldestAirConditioner = 24, OldestVendingMachine = 25;

    /// <summary>
    /// Keys are bare names without a folder. No current name on the right is also a key, so
    /// translating a path twice changes nothing; a new model named like a key would be renamed by
    /// mistake.
    /// </summary>
    static readonly Dictionary<string, string> renamedFurniture = new()
    {
        ["Table_Stand"] = "Furniture/Tables/Table01",
        ["Table_Classic"] = "Furniture/Tables/Table02",
        ["Table_Premium"] = "Furniture/Tables/Table03",
        ["Table11"] = "Furniture/Tables/Table09",
        ["Table12"] = "Furniture/Tables/Table10",
        ["Chair_Stand"] = "Furniture/Chairs/Chair01",
        ["Chair_Classic"] = "Furniture/Chairs/Chair02",
        ["Chair_Premium"] = "Furniture/Chairs/Chair03",
        ["Chair11"] = "Furniture/Chairs/Chair03",
        ["Chair12"] = "Furniture/Chairs/Chair06",
    };

    static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> renamedByName =
        renamedFurniture.GetAlternateLookup<ReadOnlySpan<char>>();

    // Looked up by a slice, since every save asks this of each item on every desk.
    public static string ModelPath(string stored) =>
        renamedByName.TryGetValue(stored.AsSpan(stored.LastIndexOf('/') + 1), out var renamed) ? renamed : stored;

    /// <summary>
    /// The switch yields only the shift, which is added to the stored index. The FewerAssets shifts
    /// grow as kinds gained entries: 33 becomes 35 but 34 becomes 37, which leaves 36 for a newer
    /// item.
    /// </summary>
    public static int BoxIndex(int stored, SaveLayout layout) => stored + (layout, stored) switch
    {
        (SaveLayout.Oldest, >= 6 and <= 8) => Indexing.CPUIndex.OldSaveShift,
        (SaveLayout.Oldest, >= 9 and <= 11) => Indexing.LCDIndex.OldSaveShift,
        (SaveLayout.Oldest, >= 12 and <= 14) => Indexing.KeyBoardIndex.OldSaveShift,
        (SaveLayout.Oldest, >= 15 and <= 17) => Indexing.MouseIndex.OldSaveShift,
        (SaveLayout.Oldest, >= 18 and <= 20) => Indexing.GraphicIndex.OldSaveShift,
        (SaveLayout.Oldest, >= 21 and <= 23) => Indexing.HeadPhonesIndex.OldSaveShift,
        (SaveLayout.FewerAssets, >= 27 and <= 33) => 2,
        (SaveLayout.FewerAssets, >= 34 and <= 38) => 3,
        (SaveLayout.FewerAssets, >= 39 and <= 43) => 4,
        (SaveLayout.FewerAssets, >= 44 and <= 48) => 5,
        (SaveLayout.FewerAssets, >= 49 and <= 58) => 7,
        _ => 0,
    };

    /// <summary>
    /// In the FewerAssets layout, only an index below the kind's current range is taken as old, so
    /// one that already lies in the range stays put.
    /// </summary>
    public static int DecorationIndex(int stored, DecorationKind kind, SaveLayout layout) => stored + layout switch
    {
        SaveLayout.Oldest when kind == DecorationKind.AirConditioner && stored == OldestAirConditioner => kind.Range.OldSaveShift,
        SaveLayout.FewerAssets when stored < kind.Range.First => kind == DecorationKind.Sofa ? 2 : 4,
        _ => 0,
    };
}
