namespace Pelmora.Rules;

/// <summary>Owns the catalogues and the owned counts, and takes the player's cash.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    const string NotEnoughCash = "You Don't Have Enough Cash.";

    public List<Game> _Games = [];
    public List<StoreItem> _StoreItems = [];

    /// <summary>The owned units of each count slot.</summary>
    public int[] _StoreItemsCount;

    public List<ArcadeGame> _Arcade_Games = [];
    public List<ArcadeStoreItem> _Arcade_StoreItems = [];
    public int[] _Arcade_StoreItemsCount;
    public AudioClip[] ArcadegamesPlayingSounds;

    public MarketEntry EntryOf(int index, bool arcade) => arcade ? _Arcade_StoreItems[index] : _StoreItems[index];

    public void BuyMarketPlaceItem()
    {
        if (Level.grandTotal <= 0 || Level.grandTotal > Wallet.Cash)
        {
            showPopUppanel(NotEnoughCash);
            return;
        }
        Sound.ButtonClickPlay();
        Action deliver = Level.lastMarketItem switch
        {
            MarketTabView.Furniture => CutScenes.StartFurnitureCutScene,
            MarketTabView.ComputerParts => CutScenes.StartComputerPartsDeliverCutScene,
            MarketTabView.Accessories => CutScenes.StartAsseccoriesCutScene,
            _ => CutScenes.StartArcadeCutScene,
        };
        deliver();
        UI.finalReceiptPanel.Hide();
        Level.ClearReceiptRows();
    }

    public void UpgradeMarketPlaceItem(int ItemPrice)
    {
        if (ConfirmCashFor(ItemPrice))
            Pay(ItemPrice);
    }

    /// <summary>Answers with a click when the player can pay a price, and with the message when not.</summary>
    public bool ConfirmCashFor(int price)
    {
        var affordable = Wallet.Cash > 0 && Wallet.Cash >= price;
        if (affordable)
            Sound.ButtonClickPlay();
        else
            showPopUppanel(NotEnoughCash);
        return affordable;
    }

    public void Pay(int price) => Economy.UpDatePlayerCash(price, isDecrease: true, isLevelComplete: false, isAnim: true);

    /// <summary>The message for a lack of cash, which offers the store and a video as ways out.</summary>
    public void showPopUppanel(string message)
    {
        Analytics.SendEvent(GameEvent.OutOfCashSeen);
        Level.conFigurePopupPanel(message, store: Level.OnStoreBtnClick, video: () => Rewards.PlayCashVideo());
    }

    public void CheckArcadeGamesUnlocked()
    {
        Arcades.ArcadeLockCollider(false);
        foreach (var (machine, game) in _Arcade_Games.Index())
        {
            game.isLocked = false;
            CatalogueRowView.OfArcade(machine).Selection.ArcadeItemChildStatus(true);
        }
    }

    protected override void Start()
    {
        _Arcade_Games.ForEach(game => game.isLocked = true);
        CallAfter(2, CheckArcadeGamesUnlocked);
    }
}
