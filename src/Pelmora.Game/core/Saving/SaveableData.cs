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

    /// <summary>The hash of the plain text before it, which always ends the file. None in a save of an earlier build.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? contentCheck;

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
