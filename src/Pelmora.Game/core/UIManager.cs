/*
 * Holds the references through which other managers reach the interface, and leaves nearly all
 * behaviour to them: callers switch a Node with SetActive or write the Text of a Label. The fields
 * get no value in this class, so they must be filled from outside before anything uses them. Apart
 * from ActionButtons, its only logic is the choice of the device class when it is enabled.
 */
namespace Pelmora.Rules;

/// <summary>Every panel, button, text and picture of the game scene's interface.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    // Player controls and general panels
    public Node GamePlayUIcanvas, FPSControles, gamePlayPanel, levelUpPanel, pausePanel, settingsPanel;
    public Node popUpPanel, popUpPanelDoorClose, LevelLoadFadePanel, OutSideAlertPanel;

    // HUD
    public Node[] _UIButtons;
    /// <summary>
    /// ShopEntrance.CafeThingsStatus switches storeBtn, _rightSide and _leftSide each time the
    /// player crosses the door. Code that hides one of them for another reason will find it shown
    /// again after the next entry.
    /// </summary>
    public Node _pauseBtn, storeBtn, TipCollectPanel, _rightSide, _leftSide;
    /// <summary>
    /// Only the shown text. Cash and RP themselves live in Wallet, so a change there needs a
    /// refresh such as Economy.RefreshGamePlayEconomy, and writing to a label changes no balance.
    /// </summary>
    public Label gamePlayLevelText, gamePlayCashText, gamePlayRPText, gamePlayOrderText, customerGenerationTimer;
    public Image rpFillBar, levelFillBar;
    public Sprite levelUp, levelDown, wellDone, taskDone, _upRays, _downRays;
    public Node BoosterBtn, BoosterAlertPanel, BoosterScreenEffect;

    // Web shop
    public Node tarnicWebPanel, tarnicWebConnectingPanel, tarnicWebHomePanel;
    public Node[] tarnicWebItemSelectedButtons, tarnicWebItemPanels, marketPlaceItemSelectedButtons, marketPlaceItemPanels;
    public Node[] marketPlaceItems, tarnicWebGameItem, UpgradeGameItem;
    public Node finalReceiptPanel, finalReceiptContent, pcSelectionPanel, pcSelectionContent, shopContent;
    public Template selectedItemInstance;
    public Label watchVideoShopText;
    public Node BoosterWebPanel, OfflineRewardWebPanel, BoosterWebButton, ShopWebButton, OfflineRewardWebButton;
    public Sprite[] itemBoxs;

    // Installing games
    public Node gameInstallationPanel, afterRVgamePurchasedPanel;
    public Node[] _gamesInstallCategoryButtons;
    public Button SelectAllPC;
    public Sprite SelectAlSprite, UnSelectAlSprite, bigMachinePNG;
    public Sprite[] receiptCpu, receiptLcd, installingCpu, installingLcd;

    // Arcade and door notices
    public Node ArcadeMachineAvailablePopUp, DoorOpenAlertPopUp;

    // PC upkeep and upgrades
    public Sprite pcCheckListTick, pcCheckListUnTick, _pcBrokenSprite, BrokenPcInstalledPanel, NormalInstalledPanel;
    /// <summary>
    /// Nodes to show and hide, unlike BrokenPcInstalledPanel and NormalInstalledPanel above, which
    /// are sprites despite their names.
    /// </summary>
    public Node QualityPanel, DummyStorePanel, NextBtn, PC_BusyAlertPanel;
    public Node _brokenPcAlert;
    public Node[] PartRankBar, UpgradePartsButtons;
    public Image PC_HealthBar;
    public Template GameInstallDetailsDemo;
    /// <summary>
    /// Seven separate arrays, so nothing here keeps their lengths equal; check each one's own
    /// length before indexing.
    /// </summary>
    public UpgradeUI[] CPU_ui, LCD_ui, GPU_ui, Keybrd_ui, Mouse_ui, Chair_ui, Table_ui;

    // Customers
    public Node customerRequestPanel, NotPayingAlerPopUp, MascotsPanel, CustomerReviwePanel, ReviewButton;
    public Template ReviewBox;
    public Sprite greenBar, blueBar, normalTimerPng, bosterTimerPng, normalWaitBar;
    public Sprite[] slotSprites, GroupIcons, slotInstalledGame, ReviewBar, ReviewButtonsSprites;

    // The bat
    public Node WeaponSelectionPanel, WeaponSelectionButton, AttackButton, RevivePanel;
    public Sprite _weapon, _hand, weaponBtnSelected, weaponBtnUnSelected;

    // Mini-games
    public Node _canvasWithCam, PcHackedChallengPanel, PcHackedChallengCompletePanel;
    public Sprite[] displaySprites, ShowResultSprites;
    public Label CodeText;
    public Label[] DisplayText;
    public Node[] _Access;
    public ScrollView _scrollRect;
    public Template ResultShow;
    public Button EnterButton;

    // Rewards
    public Node RVLoadingPanel, BoosterPurchasedPanel, OfflineRewardPanel;
    public Node[] _rvGameBtn, _rvUpgradeGameBtn;
    /// <summary>
    /// Nodes, not sprites, despite the names, so they are switched on and off and cannot be
    /// assigned to an image.
    /// </summary>
    public Node[] rvGameBtnCDsprite, rvUpgradeGameBtnCDsprite;
    public Label TotalOfflineReward, offlineRewardHours, offlineRewardAfterRV, offlineRewardDetails;

    // Tutorial, campaigns and quests
    public Node TutorialCompleteRewardPanel, CampaignPanel, CampaignBtn, CampaignTutorialPanel;
    public Node Questbtn, QuestPanel, QuestPanelContent;
    public Label questPanelCashText;
    public ScrollView QuestPanelScrollRect;
    public Template QuestbtnsSample;
    public Sprite QuestGreenBG;
    public Sprite[] QuestBlueBG, QuestIcons;

    /// <summary>
    /// Built anew from _UIButtons at each read. It takes the array that is set at that moment, so
    /// reading it before the scene's buttons are in place gives a wrapper without them; keep the
    /// result in a local when several calls follow.
    /// </summary>
    public ActionButtons ActionButtons => new(_UIButtons);
}
