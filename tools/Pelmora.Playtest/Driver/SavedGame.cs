/*
 * Turns a short description of a player's progress into the two files a run starts from: the
 * encoded save record and the JSON preferences. WriteTo drives it: ToRecord builds the record,
 * Edit changes it, and UsualPreferences supplies values that Preferences then overrides. While the
 * record is built, one counts array passes through the desks, arcade machines and decorations,
 * which enter what the player owns, and it ends up in the record as the store item counts. Saves
 * holds ready descriptions to vary by a with expression.
 */
using System.Text;
using System.Text.Json;
using Pelmora.Services;

namespace Pelmora.Playtest;

/// <summary>A player's files after the tutorials, for a run to start from: <c>Saves.OneWorkingPc with { Rp = 50 }</c>.</summary>
public sealed record SavedGame
{
    public int Cash { get; init; } = 5000;
    public int Rp { get; init; }
    public int Tips { get; init; }
    public int Boosters { get; init; }

    /// <summary>Complete PCs, from desk 0 on.</summary>
    public int Pcs { get; init; }

    /// <summary>The tier of a desk's items, by desk; beyond the end of a shelf it means the top one.</summary>
    public Func<int, int> TierOfDesk { get; init; } = _ => 0;

    /// <summary>Whether each PC also has headphones and a mouse pad.</summary>
    public bool Extras { get; init; }

    public int Arcades { get; init; }

    /// <summary>The first titles of the catalogue, bought and installed on every PC and on the gaming machine.</summary>
    public int Titles { get; init; }

    public bool Decorated { get; init; }

    /// <summary>Whether RP brings special visitors.</summary>
    public bool Visitors { get; init; }

    /// <summary>More preferences, which win over the usual ones.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>A last change to the record before it is written.</summary>
    public Action<SaveableData>? Edit { get; init; }

    /// <summary>
    /// One level is added for each threshold of 20 × (1² + … + level²) that Rp has reached: 20,
    /// 100, 280, 600, 1100, 1820, 2800 and 4080. So 50 RP gives level 2, and 4080 or more gives 9,
    /// the highest.
    /// </summary>
    public int Level => 1 + Enumerable.Range(1, 8).Count(level => Rp >= 20 * Enumerable.Range(1, level).Sum(n => n * n));

    public void WriteTo(DataFolder data, Settings settings)
    {
        var record = ToRecord();
        // Runs on the finished record, before encoding. Its changes do not reach the preferences,
        // which are computed from this object's own Cash, Rp and Tips.
        Edit?.Invoke(record);
        data.Write(SaveAndLoadDataManager.Slot + SaveAndLoadDataManager.Extension, SaveFormat.Encode(record, Encoding.UTF8.GetBytes(settings.SaveKey)));

        var values = UsualPreferences();
        // Assigning by key lets an entry replace a usual value as well as add a new one.
        foreach (var (key, value) in Preferences)
            values[key] = value;
        data.Write(Engine.Preferences.FileName, JsonSerializer.SerializeToUtf8Bytes(values));
    }

    Dictionary<string, object> UsualPreferences()
    {
        var values = new Dictionary<string, object>
        {
            [ConstantsManager.totalCash] = Cash,
            [ConstantsManager.currentRPs] = Rp,
            [ConstantsManager.totalTip] = Tips,
            [ConstantsManager.BoosterQuantity] = Boosters,
            [PreferenceKeys.Tutorial] = 1,
            [PreferenceKeys.TutorialCompleted] = 2,
            [PreferenceKeys.MarketingTutorialComplete] = 2,
            [PreferenceKeys.CatalogueMigrated] = 1,
            [PreferenceKeys.BigMachinePlaced] = 1,
            [PreferenceKeys.FirstCustomerNotPaying] = 2,
            [PreferenceKeys.BoosterIntroduced] = Level > 1 ? 1 : 0,
            [ReviewPrompt.ShownKey] = 1,
            ["showed"] = 1,
            ["korvantpanelshow"] = Level >= Tuning.Values.ArcadeLevels[0] ? 1 : 0,
            ["pellowrunpanelshow"] = Level >= Tuning.Values.ArcadeLevels[2] ? 1 : 0,
            ["strambletpanelshow"] = Level > Tuning.Values.ArcadeLevels[2] ? 1 : 0,
            ["firstCustomerAccepted"] = 1,
        };
        // With Visitors these marks stand at the present Rp; without, at int.MaxValue, which no RP
        // total can exceed.
        foreach (var lastTrigger in (string[])["lastMascot", "lastThief", "lastBomber", "lastCutOff"])
            values[lastTrigger] = Visitors ? Rp : int.MaxValue;
        return values;
    }

    SaveableData ToRecord()
    {
        // Indexed by the CountSlot of a shelf or arcade machine; Desk, the loop below and
        // Decorations fill it in.
        var counts = new int[Catalogue.CountSlots];
        var titles = Catalogue.Titles.Take(Titles).Select(title => title.Name).ToList();
        // ToArray is needed: Desk adds to counts as it runs and desks is read twice below, so a
        // lazy sequence would count each item twice.
        var desks = Enumerable.Range(0, Pcs).Select(desk => Desk(DeskKits.Of(TierOfDesk(desk), Extras), titles, counts)).ToArray();
        foreach (var machine in Catalogue.ArcadeMachines.Take(Arcades))
            counts[machine.CountSlot] = 1;

        // Level 9 gives (9 - 1) / 2 = 4 categories, and each title has Pcs + 1 installs because
        // the gaming machine holds it too. The Decorations calls must stay before
        // _StoreItemsCount, so that counts is complete when it is assigned.
        return new SaveableData
        {
            playerLevel = Level,
            gameCategoriesAvailable = (Level - 1) / 2,
            availablePCCount = Pcs,
            availableArcadeCount = Math.Max(0, Arcades - 1),
            lastArcadeCutScenePoint = Arcades > 4 ? 1 : 0,
            _CompletePCSet = [.. desks.Select(desk => desk.Set)],
            _CompletePC_Economy = [.. desks.Select(desk => desk.Economy)],
            _CompleteArcadeSet = [.. Catalogue.ArcadeMachines.Take(Arcades).Select(Arcade)],
            _BigMachine = new() { _pcName = BigMachines.DisplayName, _parts3DPath = BigMachines.ModelPath, isBigMachinesPlaced = true, _installedGameName = titles },
            _GameStatus = [.. titles.Select(_ => new GameStatus { isAvailable = true, isBaughted = true, isInstalled = true })],
            _GameInstallCount = [.. titles.Select(_ => Pcs + 1)],
            _AccessoriesItems = Decorations(GoodsKind.AirConditioner, counts),
            _lightsCount = Decorations(GoodsKind.RoofLight, counts),
            _PlantsCount = Decorations(GoodsKind.Plant, counts),
            _PosterCount = Decorations(GoodsKind.Poster, counts),
            _NeonlightsCount = Decorations(GoodsKind.NeonLight, counts),
            _SofaCount = Decorations(GoodsKind.Sofa, counts),
            _StoreItemsCount = counts,
            _storeItemListCount = Catalogue.Market.Count,
        };
    }

    /// <summary>
    /// Returns the store indices of the whole shelf, or none unless Decorated, and also sets the
    /// shelf's slot in counts to their number.
    /// </summary>
    int[] Decorations(GoodsKind kind, int[] counts)
    {
        var shelf = Catalogue.ShelfOf(kind);
        int[] owned = Decorated ? [.. shelf.Products.Select(product => product.StoreIndex)] : [];
        counts[shelf.CountSlot] = owned.Length;
        return owned;
    }

    /// <summary>
    /// Expects items in DeskAnchor order, and adds each of them to the caller's counts besides
    /// building the pair.
    /// </summary>
    static (CompletePCSet Set, CompletePC_Economy Economy) Desk(Product[] items, List<string> titles, int[] counts)
    {
        var (computer, monitor) = (items[DeskAnchor.Cpu], items[DeskAnchor.Monitor]);
        // Headphones are left out of the completed parts. Without Extras the list ends before
        // them, so their index falls back to 0.
        var set = new CompletePCSet
        {
            _pcName = computer.Name,
            _pcSetCompleteCount = items.Count(item => item.Shelf.HoldsParts && item.Kind != GoodsKind.Headphones),
            _cpuSpriteIndex = computer.Tier,
            _lcdSpriteIndex = monitor.Tier,
            _headphoneIndex = items.ElementAtOrDefault(DeskAnchor.Headphones)?.Tier ?? 0,
            _installedGameName = titles,
            _partsStatus = { isPartsCompleted = true },
        };
        foreach (var item in items)
        {
            set.Record(new StoreItem { _3DObjectsPath = item.ModelPath, TablePosition = item.Shelf.CountSlot });
            counts[item.Shelf.CountSlot]++;
        }
        // Headphones and mouse pad lie beyond GraphicsCard, so Extras do not change the priced
        // parts.
        var priced = items.Where(item => item.Kind <= GoodsKind.GraphicsCard);
        return (set, new() { PartsDetails = [.. priced.Select(item => PricedPart.Of(item.Price, item.Points, item.Shelf.CountSlot, item.Tier))] });
    }

    static CompleteArcadeSet Arcade(ArcadeProduct machine) => new()
    {
        _ArcadeMachineIndex = machine.Index,
        _partsStatus = { isTablePlaced = true, isPartsCompleted = true },
    };
}

/// <summary>The usual starting points.</summary>
public static class Saves
{
    public static SavedGame EmptyCafe { get; } = new();
    public static SavedGame OneWorkingPc { get; } = new() { Pcs = 1, Titles = 4 };

    /// <summary>
    /// 4100 RP is just past the 4080 that level 9 takes. Desks 0 to 8 ask for tiers 1 to 9, and
    /// DeskKits.Of lowers those beyond a shelf's end to its top one.
    /// </summary>
    public static SavedGame FullCafe { get; } = new()
    {
        Cash = 50000,
        Rp = 4100,
        Pcs = 9,
        TierOfDesk = desk => desk + 1,
        Extras = true,
        Arcades = 6,
        Titles = Catalogue.Titles.Count,
        Decorated = true,
    };
}
