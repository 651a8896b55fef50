/*
 * Switches the web shop's home tabs and market tabs and refreshes what they list.
 * OpenTarnicWebItem selects a home tab and, whichever it is, opens the market's furniture tab;
 * OpenMarketPlaceItem clears the selection, renews the free offers, refreshes the rows and shows
 * one market panel. Between them, noNeedToSendEvent mutes the market tab's event when the player
 * went to another home tab. The store tab switches between cash, boosters and the offline reward,
 * and ResetTheShopPanel clears their markers first.
 */
namespace Pelmora.Rules;

// Moving between the web shop's tabs, and refreshing what they list.
public sealed partial class LevelManager
{
    const string AccessoriesSeenKey = "accessoriedPressed";

    public void OpenTarnicWebItem(int index)
    {
        for (var each = 0; each < UI.tarnicWebItemPanels.Length; each++)
            new HomeTabView(each).Select(each == index, usable: !Guiding.LocksShop);
        // Has to come before the next call, which reads it: opening the games or store tab also
        // opens furniture behind it and would otherwise report a visit there.
        noNeedToSendEvent = index != HomeTabView.Market;
        OpenMarketPlaceItem(MarketTabView.Furniture);

        if (index == HomeTabView.Games)
        {
            WebShopView.GamesList.NormalizedPosition = 1;
            Analytics.SendEvent(Tutorial.isTutorialRunning ? GameEvent.TutorialEnterShopForGame : GameEvent.EnterGamesTab);
        }
        else if (index == HomeTabView.Store)
        {
            OpenShopPanelTarnicWeb(true);
        }
    }

    public void OpenMarketPlaceItem(int index)
    {
        var tab = new MarketTabView(index);
        _MarketItemSelected.Clear();
        lastMarketItem = index;
        OfferFreeItems(index != MarketTabView.Arcade && !Tutorial.isTutorialRunning);
        UpdateTarnicWeb();

        // The chosen panel is hidden too, which takes its rows out of the cart.
        for (var each = 0; each < UI.marketPlaceItemPanels.Length; each++)
        {
            var other = new MarketTabView(each);
            other.Button.Interactable = !Guiding.LocksShop;
            other.Marker.SetActive(each == index);
            other.Panel.Hide();
        }
        UI.finalReceiptPanel.Hide();
        tab.Panel.Show();
        tab.List.NormalizedPosition = 1;
        tab.Cart.SetListener(FinalReceiptMarketItem);
        Sound.ButtonClickPlay();

        if (Guiding.InWebChapter)
        {
            Tutorial.ChangeWebTutorialStep();
            if (index == MarketTabView.ComputerParts)
                Analytics.SendEvent(GameEvent.TutorialEnterShopForParts);
        }
        if (Tutorial.isTutorialRunning)
            noNeedToSendEvent = false;
        else if (!noNeedToSendEvent)
            Analytics.SendEvent(tab.EnterEvent);
    }

    public void AsseccoriesChecker()
    {
        // On a device marked as low-end the tab does not open, and the selection and the last tab
        // stay as they were.
        if (Preferences.GetInt(PreferenceKeys.LowEnd) > 0)
        {
            References.LowEndDevicePopUp.Show();
            return;
        }
        OpenMarketPlaceItem(MarketTabView.Accessories);
        // The key is written only after this line, so the badge still shows throughout the first
        // visit and goes with the next refresh.
        new MarketTabView(MarketTabView.Accessories).NewBadge.SetActive(Preferences.GetInt(AccessoriesSeenKey) != 1);
        Preferences.SetInt(AccessoriesSeenKey, 1);
    }

    public void UpdateTarnicWeb()
    {
        Shop.CheckGamesCategoryUnlocked();
        new MarketTabView(MarketTabView.Accessories).NewBadge.SetActive(Preferences.GetInt(AccessoriesSeenKey) <= 0 && !Guiding.LocksShop);
        GamesInstalledStatus(UI.tarnicWebGameItem);
        GamesInstalledStatus(UI.UpgradeGameItem);
        Computers.CheckgamesInstallCategoryButtonsStatus();
        // Zip stops at the shorter list, so rows beyond the last store item are left as they are.
        foreach (var (item, row) in Shop._StoreItems.Zip(UI.marketPlaceItems))
            new CatalogueRowView(row).Show(item, usable: !Guiding.LocksShop);
        // Has to follow the loop, since Show sets every row's button again and would switch a
        // disabled one back on.
        Computers.DisableOneTimePurchaseButtons();
    }

    public void ResetTheShopPanel()
    {
        WebShopView.BoosterMarker.Hide();
        WebShopView.CashMarker.Hide();
        WebShopView.OfflineRewardMarker.Hide();
        UI.BoosterWebPanel.Hide();
        UI.OfflineRewardWebPanel.Hide();
    }

    /// <summary>
    /// Boosters and the cash panel exclude each other: passing false hides the boosters and brings
    /// the cash panel back.
    /// </summary>
    public void OpenBoosterShopPanelTarnicWeb(bool open)
    {
        ResetTheShopPanel();
        WebShopView.BoosterMarker.SetActive(open);
        WebShopView.CashPanel.SetActive(!open);
        UI.BoosterWebPanel.SetActive(open);
    }

    public void OpenShopPanelTarnicWeb(bool open)
    {
        ResetTheShopPanel();
        WebShopView.CashMarker.SetActive(open);
        WebShopView.CashPanel.SetActive(open);
    }

    public void OpenOfflineRewardPanelTarnicWeb()
    {
        // Passing false clears the markers and hides the cash panel, which makes way for the
        // offline reward.
        OpenShopPanelTarnicWeb(false);
        WebShopView.OfflineRewardMarker.Show();
        UI.OfflineRewardWebPanel.Show();
    }

    public void UpdateShopCashText() => UI.watchVideoShopText.Text = ShopText.Cash(GetRV_ValueAsPerLevel());

    static void OfferFreeItems(bool offered)
    {
        if (!offered)
        {
            Packs.CloseAllItemsRVbuttons();
            return;
        }
        Packs.ActiveFurnitureRVbtn();
        Packs.ActivePosterButton();
        Packs.GetComputerParts_withRV();
    }
}
