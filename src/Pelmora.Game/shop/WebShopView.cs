/*
 * Gives names to fixed places in the web shop's UI tree, so that the code which opens and fills
 * the shop need not know child indexes. The properties look their object up on each read and keep
 * nothing, so the order of children in the scene has to match the numbers used here. HomeTabView
 * and MarketTabView wrap a tab index and find the button, marker and panel of that tab through it.
 */
namespace Pelmora.Rules;

/// <summary>The web shop's objects that belong to no one tab, and the store tab's.</summary>
public static class WebShopView
{
    public static Node LaptopBody => References._PlayerLCD[1];
    public static Image ConnectingBar => UI.tarnicWebConnectingPanel[2][0].Get<Image>();
    public static Button Close => UI.tarnicWebHomePanel[4].Get<Button>();
    public static ScrollView GamesList => UI.tarnicWebItemPanels[HomeTabView.Games][0].Get<ScrollView>();
    /// <summary>
    /// Climbs two levels from the shop's content, so moving that node in the tree changes which
    /// panel is shown and hidden.
    /// </summary>
    public static Node CashPanel => UI.shopContent.Parent!.Parent!;
    public static Node CashMarker => UI.ShopWebButton[1];
    public static Node BoosterMarker => UI.BoosterWebButton[1];
    public static Node OfflineRewardMarker => UI.OfflineRewardWebButton[1];
}

/// <summary>One of the three tabs of the shop's home screen.</summary>
public readonly struct HomeTabView(int index)
{
    /// <summary>
    /// These index the tab buttons and the tab panels alike, so both arrays must keep this order.
    /// </summary>
    public const int Market = 0;
    public const int Games = 1;
    public const int Store = 2;

    public Button Button => UI.tarnicWebItemSelectedButtons[index].Get<Button>();
    public Node Marker => Button.Node[0];
    public Node Panel => UI.tarnicWebItemPanels[index];

    public void Select(bool chosen, bool usable)
    {
        Button.Interactable = usable;
        Marker.SetActive(chosen);
        Panel.SetActive(chosen);
    }
}

/// <summary>One of the market's four tabs.</summary>
public readonly struct MarketTabView(int index)
{
    public const int Furniture = (int)MarketCategories.Furniture;
    public const int ComputerParts = (int)MarketCategories.ComputerParts;
    public const int Accessories = (int)MarketCategories.Accessories;
    public const int Arcade = (int)MarketCategories.Arcade;

    /// <summary>
    /// Reads lastMarketItem at the moment of the call; a view that was stored earlier stays with
    /// its old tab.
    /// </summary>
    public static MarketTabView Active => new(Level.lastMarketItem);

    public Button Button => UI.marketPlaceItemSelectedButtons[index].Get<Button>();
    /// <summary>
    /// Child 1 here, whereas a home tab's marker is child 0.
    /// </summary>
    public Node Marker => Button.Node[1];

    /// <summary>Only the accessories and arcade tabs have one.</summary>
    public Node NewBadge => Button.Node[2];

    public Node Panel => UI.marketPlaceItemPanels[index];
    public ScrollView List => Panel.FindInTree<ScrollView>()!;
    public Button Cart => Panel[3].Get<Button>();

    public int EnterEvent => index switch
    {
        Furniture => GameEvent.EnterFurnitureTab,
        ComputerParts => GameEvent.EnterPartsTab,
        Accessories => GameEvent.EnterAccessoriesTab,
        _ => GameEvent.EnterArcadeTab,
    };
}
