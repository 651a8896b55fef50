namespace Pelmora.Playtest;

// Buying goods and titles in the web shop, and installing titles.
public sealed partial class ScriptedPlayer
{
    /// <summary>The text of the message box while it is open.</summary>
    public static string? ShownMessage => UI.popUpPanel.ActiveInHierarchy ? new MessageBoxView(UI.popUpPanel).Message.Text : null;

    public static bool IsInShop => UI.tarnicWebHomePanel.ActiveInHierarchy;

    /// <summary>Closes the message box, and returns what it said.</summary>
    public string DismissMessage()
    {
        var message = ShownMessage ?? throw new PlaytestFailure("No message is shown.");
        Press(new MessageBoxView(UI.popUpPanel).Okay);
        return message;
    }

    /// <summary>Walks to the laptop and waits until the shop has connected, unless it is open already.</summary>
    public void OpenShop()
    {
        if (!Level.isTarnicWebPanelOpen)
            Use(References._PlayerLCD);
        cafe.WaitUntil(() => IsInShop, limit: 3);
    }

    public void CloseShop() => PressInShop(WebShopView.Close.Node);

    /// <summary>Opens the shop on one of <see cref="HomeTabView"/>'s tabs.</summary>
    public void OpenShopPage(int page)
    {
        OpenShop();
        if (new HomeTabView(page) is { Panel.ActiveSelf: false } tab)
            PressInShop(tab.Button.Node);
    }

    /// <summary>Opens the shop on one of <see cref="MarketTabView"/>'s tabs. Changing the tab empties the cart.</summary>
    public void OpenMarketTab(int index)
    {
        OpenShopPage(HomeTabView.Market);
        if (new MarketTabView(index) is { Panel.ActiveSelf: false } tab)
            PressInShop(tab.Button.Node);
    }

    /// <summary>Clicks a product's tile, which puts one into the cart, takes it out again or is refused.</summary>
    public void Pick(Product product)
    {
        OpenMarketTab(ShopLayout.Values.Tabs.Index().First(tab => tab.Item.Sections.Any(section => section.Kind == product.Kind)).Index);
        PressTile(UI.marketPlaceItems[product.StoreIndex]);
    }

    public void Pick(ArcadeProduct machine)
    {
        OpenMarketTab(MarketTabView.Arcade);
        PressTile(CatalogueRowView.OfArcade(machine.Index).Button.Node);
    }

    public void OpenReceipt() => PressInShop(MarketTabView.Active.Cart.Node);

    /// <summary>Fills the cart afresh from one tab and opens the receipt. A product named twice is ordered twice.</summary>
    public void FillCart(params IReadOnlyList<Product> products)
    {
        EmptyCart();
        foreach (var product in products.Distinct())
        {
            Pick(product);
            FailIfRefused(product.Name);
        }
        OpenReceipt();
        foreach (var (row, (product, count)) in products.CountBy(product => product).Index())
            for (var more = 1; more < count; more++)
            {
                PressInShop(new ReceiptRowView(Level.addItemsTemp[row]).Item.plusBtn.Node);
                FailIfRefused(product.Name);
            }
    }

    /// <summary>Pays the open receipt, which starts the delivery, and returns its total.</summary>
    public int Pay()
    {
        var total = (int)Level.grandTotal;
        PressInShop(new ReceiptView(UI.finalReceiptPanel).Buy.Node);
        FailIfRefused($"A receipt of {total}");
        return total;
    }

    /// <summary>Orders products of one tab and returns the receipt's total as the delivery begins.</summary>
    public int Order(params IReadOnlyList<Product> products)
    {
        FillCart(products);
        return Pay();
    }

    public int Order(params IReadOnlyList<ArcadeProduct> machines)
    {
        EmptyCart();
        foreach (var machine in machines)
        {
            Pick(machine);
            FailIfRefused(machine.Name);
        }
        OpenReceipt();
        return Pay();
    }

    /// <summary>Orders products of one tab, watches them arrive and returns the receipt's total.</summary>
    public int Buy(params IReadOnlyList<Product> products) => Delivered(Order(products));

    public int Buy(params IReadOnlyList<ArcadeProduct> machines) => Delivered(Order(machines));

    /// <summary>Clicks a title's tile, which buys it, offers to install it or is refused.</summary>
    public void Pick(PcTitle title)
    {
        OpenShopPage(HomeTabView.Games);
        PressInShop(UI.tarnicWebGameItem[Shop.NumberOf(title.Name)]);
    }

    /// <summary>Leaves the shop open on the games tab.</summary>
    public void BuyTitle(PcTitle title)
    {
        PlaytestFailure.Unless(!Shop.FindGame(title.Name)!._Status.isBaughted, $"{title.Name} is bought already.");
        Pick(title);
        FailIfRefused(title.Name);
    }

    /// <summary>Starts installing a bought title on some stations or, with none named, on every working one that lacks it.</summary>
    public void StartInstall(PcTitle title, params IReadOnlyList<int> stations)
    {
        Pick(title);
        FailIfRefused(title.Name);
        var offered = UI.pcSelectionContent.AllInTree<PCSelection>().Where(row => row.IsRunning && row.CanBeChosen).Select(row => row.pcIndex);
        foreach (var station in stations.Count > 0 ? stations : [.. offered])
            PressTile(UI.pcSelectionContent[station]);
        PressInShop(new StationChoiceView(UI.pcSelectionPanel).Confirm.Node);
    }

    /// <summary>As <see cref="StartInstall"/>, and waits for the bars. Outside the tutorial the shop stays open.</summary>
    /// <remarks>The bars fill in game time, which the rating dialog stops when it opens by itself, so the wait declines it.
    /// Any other pause of game time longer than the bars themselves fails the install.</remarks>
    public void Install(PcTitle title, params IReadOnlyList<int> stations)
    {
        StartInstall(title, stations);
        WaitForBars(title.Name);
    }

    /// <summary>Presses a category's Install all, which puts its bought titles on every working PC at once, and waits for the bars.</summary>
    public void InstallCategory(int category)
    {
        OpenShopPage(HomeTabView.Games);
        var button = UI._gamesInstallCategoryButtons[category];
        PlaytestFailure.Unless(button.ActiveInHierarchy, $"Install all is not offered for category {category}.");
        PressInShop(button);
        cafe.WaitUntil(() => UI.gameInstallationPanel.ActiveSelf, limit: 2);
        WaitForBars($"Category {category}");
    }

    void WaitForBars(string what)
    {
        var (started, realStarted) = (Time.Now, Time.RealNow);
        while (UI.gameInstallationPanel.ActiveSelf)
        {
            var (took, realTook) = (Time.Now - started, Time.RealNow - realStarted);
            PlaytestFailure.Unless(took <= ComputerManager.LongestInstallSeconds && realTook <= 2 * ComputerManager.LongestInstallSeconds,
                $"{what} was still installing after {took:0.0} s of game time and {realTook:0.0} s in all, though its bars take "
                + $"at most {ComputerManager.LongestInstallSeconds:0.0} s; what stopped time: {string.Join(", ", StopsTime.All.Select(stop => stop.Node.Name))}");
            if (!DismissRating())
                cafe.Step();
        }
    }

    static void FailIfRefused(string wish) => PlaytestFailure.Unless(ShownMessage is null, $"{wish} was refused: {ShownMessage}");

    void EmptyCart()
    {
        if (UI.finalReceiptPanel.ActiveSelf)
            PressInShop(new ReceiptView(UI.finalReceiptPanel).Back);
        if (MarketTabView.Active.Cart.IsRunning)
            PressInShop(MarketTabView.Active.Button.Node);
    }

    int Delivered(int total)
    {
        cafe.WaitUntil(() => !CutScenes.IsDelivering, limit: 180);
        cafe.Step(2);
        return total;
    }

    void PressTile(Node tile) => PressInShop(tile.LastChild.Find<Button>() is { IsRunning: true } overlay ? overlay.Node : tile);

    /// <summary>The rating dialog and the notice of new arcade machines can open over the shop at any moment.</summary>
    void PressInShop(Node control)
    {
        ScrollTo(control);
        DismissRating();
        if (UI.ArcadeMachineAvailablePopUp.ActiveInHierarchy)
            Press(new ArcadeNoticeView(UI.ArcadeMachineAvailablePopUp).Close);
        Press(control);
    }
}
