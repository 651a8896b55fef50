namespace Pelmora.Rules;

/// <summary>The centre of the game scene: its start-up and the play state that everything reads. Its other jobs lie with their subjects.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public const string StreetPath = "Envirnoment/Part02";

    const string OutsideAlertShownKey = "showed";

    public bool tarnycHacked;
    public bool _electricOutage;

    /// <summary>This start of the scene is an ordinary one, with no first-run tutorial.</summary>
    public bool _sessionStart;

    public bool MascotsActive;
    public bool isOldUser, isOldUserWithLessUpdatedAssets;

    /// <summary>Starts inactive, so it cannot be found by its type until this has woken it.</summary>
    public CrowdManager _crowdManager;

    public int TutorialReward;
    public int currentPCItem, currentPCIndex;
    public bool isHandNotEmpty;
    public int lastMarketItem;
    public bool isTarnicWebPanelOpen;
    public bool isCafeDoorOpen;
    public bool isPowerSupplyON;

    /// <summary>Whether screens may light: the room is switched on and no power cut is under way.</summary>
    public bool ScreensHavePower => isPowerSupplyON && !_electricOutage;
    public int[] _SelectedItemCount;
    public List<int> _MarketItemSelected = [];
    public List<Node> addItemsTemp = [], addPartBoxes = [];
    public List<string> _SelectedGamesToInstall = [];
    public float _discount, _showDiscount, grandTotal, sumTotal, packingPrice, deliveryCharges;
    public int _lastFurnitureCutScenePoint, _lastArcadeCutScenePoint;
    public bool comingFromBooster, noNeedToSendEvent;
    public int UnlockOutSideAreaByLevel;
    public int[] UnlockArcadeZoneByLevels;
    public bool saveGameHasBeenCalled;

    /// <summary>
    /// Writes the save file, unless a tutorial runs or a delivery is landing goods that are paid for only at its end: a
    /// request then is dropped, not postponed. Every delivery saves as it ends, and one cut short by a quit is called off.
    /// </summary>
    public void saveGameInternally()
    {
        if (Tutorial.isTutorialRunning || Tutorial.isCustomerTutorialRunning || CutScenes.IsDelivering || saveGameHasBeenCalled)
            return;
        saveGameHasBeenCalled = true;
        SaveAndLoadDataManager.Instance.SaveData(SaveAndLoadDataManager.Slot);
    }

    public void HandleEnvirnoment()
    {
        References.envPart1?.Destroy();
        References.envPart1 = null;
        if (References.envPart2 is not null)
            return;
        References.envPart2 = Resources.Load(StreetPath).Create(References.envirnomentParent);
        _crowdManager.Node.Show();
    }

    public void CanGoOutSideNow()
    {
        Arcades.ArcadeZoneUnlocked = true;
        References.OutSideCollider.Hide();
        if (Preferences.GetInt(OutsideAlertShownKey) != 0)
            return;
        Preferences.SetInt(OutsideAlertShownKey, 1);
        UI.OutSideAlertPanel.Show();
    }

    public void RoomLightONOFF()
    {
        isPowerSupplyON = !isPowerSupplyON;
        References.LaptopScreen.SetActive(isPowerSupplyON);
        MarkPcSetisCompleted();
        MarkArcadeMachineIsCompleted();
    }

    public void FadePanel(float length, bool fadein) => UI.LevelLoadFadePanel.Find<ScreenFade>()?.Fade(Color.Black, length, fadein);

    public void GiveCashRewardAfterTutorial()
    {
        Sound.ButtonClickPlay();
        Preferences.SetInt(PreferenceKeys.TutorialRewardDue, 0);
        Economy.UpDatePlayerCash(TutorialReward, isDecrease: false, isLevelComplete: false, isAnim: true);
    }

    protected override void Awake() => HandleEnvirnoment();

    protected override void OnEnable()
    {
        UI.ReviewButton.Get<Image>().Sprite = UI.ReviewButtonsSprites[0];
        CallAfter(1, FetchRemoteValues);
    }

    protected override void Start()
    {
        _sessionStart = !Tutorial.isTutorialRunning;
        saveGameInternally();
        AssembleComputerTable();
        AssembleArcadeMachine();
        if (!Computers._BigMachine.isBigMachinesPlaced)
            CutScenes.BigMachineScene.PlaceBigMachineAtFirstStart();
        SetLevelsRP();
        UpdateLevelOrder();
        FadePanel(1.5f, fadein: true);
        RoomLightONOFF();
        _MarketItemSelected.Clear();
        UpdateBoosterCounter();
        BoosterButtonActive();
        var saves = SaveAndLoadDataManager.Instance;
        if (FileTrouble.Of(saves.Recovery, Preferences.TakeRecovery(), saves.LostProgress) is { } trouble)
            ShowMessage(trouble);
    }

    void FetchRemoteValues() => RemoteConfigManager.Instance?.loadFetchData();
}
