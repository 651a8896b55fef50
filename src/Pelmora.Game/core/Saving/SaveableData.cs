using System.Text.Json.Serialization;

namespace Pelmora.Rules;

/// <summary>Which version of the game wrote a save; the older ones number the catalogue differently.</summary>
public enum SaveLayout { Current, Oldest, FewerAssets }

/// <summary>The content of the save file. The fields, in this order, are the keys of its JSON object; an array may be absent.</summary>
public sealed class SaveableData
{
    const int CountSlotsBetweenOldLayouts = 15;

    public int playerLevel;
    public int customerGenerationCount;
    public int currentCompleteOrders;
    public int gameCategoriesAvailable;
    public int arcadegameCategoriesAvailable;
    public int availablePCCount;
    public int availableArcadeCount;
    public int lastFurnitureCutScenePoint;
    public int lastArcadeCutScenePoint;
    public int cashAmount;
    public int tipAmount;
    public CompletePCSet[]? _CompletePCSet;
    public CompletePC_Economy[]? _CompletePC_Economy;
    public CompleteArcadeSet[]? _CompleteArcadeSet;
    public GameStatus[]? _GameStatus;
    public BigMachines? _BigMachine;
    public Vector2[]? _questTarget;
    public QuestStates[]? _questState;
    public int[]? _MarketItemSelected;
    public int[]? _DeliveryBoxes;
    public int[]? _StoreItemsCount;
    public int[]? _ArcadeStoreItemsCount;
    public int[]? _AccessoriesItems;
    public int[]? _GameInstallCount;
    public int[]? _ArcadeGameInstallCount = [];
    public int[]? _lightsCount;
    public int[]? _PlantsCount;
    public int[]? _PosterCount;
    public int[]? _NeonlightsCount;
    public int[]? _SofaCount;
    public int[]? _VendingCount;
    public int _storeItemListCount;
    public bool tarnycHacked;

    /// <summary>The wallet as it was saved with this cafe, read only when the preferences that hold it were lost. None in a save of an earlier build.</summary>
    public SavedWallet? wallet;

    /// <summary>The hash of the plain text before it, which always ends the file. None in a save of an earlier build.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? contentCheck;

    /// <summary>Only a player who finished the first-run tutorial has a cafe with anything in it, since nothing is saved before.</summary>
    [JsonIgnore]
    public bool HasProgress => playerLevel > 1 || customerGenerationCount > 0 || (_StoreItemsCount?.Any(count => count > 0) ?? false);

    /// <summary>A save that knows the whole catalogue is never migrated, even if the preferences were lost.</summary>
    [JsonIgnore]
    public SaveLayout Layout => _StoreItemsCount?.Length switch
    {
        < CountSlotsBetweenOldLayouts => SaveLayout.Oldest,
        > CountSlotsBetweenOldLayouts when Preferences.GetInt(PreferenceKeys.CatalogueMigrated) == 0
            && _storeItemListCount != Shop._StoreItems.Count => SaveLayout.FewerAssets,
        _ => SaveLayout.Current,
    };
}

/// <summary>A copy of the preferences' wallet.</summary>
public sealed class SavedWallet
{
    public int cash;
    public int rp;
    public int boosters;
}
