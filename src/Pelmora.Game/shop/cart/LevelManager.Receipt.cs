/*
 * Turns the cart into a receipt with one row per cart entry and keeps its amounts current. Opening
 * it rebuilds the rows and adds up sumTotal, from which RefreshReceipt derives grandTotal, the buy
 * button and the video offer. When a quantity changes, MarketItemSelected adjusts sumTotal and
 * calls RefreshReceipt, so the rows stay as they are. A delivery later copies grandTotal into its
 * order.
 */
namespace Pelmora.Rules;

// The receipt: its rows, its charges and the discount for a video.
public sealed partial class LevelManager
{
    const float PackingShare = 0.03f;
    const float DeliveryShare = 0.07f;
    const float DiscountPerVideoValue = 1.5f;

    static ReceiptView Receipt => new(UI.finalReceiptPanel);

    public void FinalReceiptMarketItem()
    {
        Guiding.AdvanceWebChapter();
        ClearReceiptRows();
        // AddReceiptRow adds to this sum, so it must restart at zero or a reopened receipt would
        // count the old rows too.
        sumTotal = 0;
        foreach (var itemIndex in _MarketItemSelected)
            AddReceiptRow(itemIndex, arcade: lastMarketItem == MarketTabView.Arcade);
        RefreshReceipt();
        Receipt.Back.SetActive(!Tutorial.isWebTutorialRunning);
        Receipt.Buy.SetListener(Shop.BuyMarketPlaceItem);
        UI.finalReceiptPanel.Show();
        Sound.ButtonClickPlay();
    }

    public void RefreshReceipt()
    {
        // Comes first because both steps below read grandTotal.
        UpdateTotal();
        Receipt.Buy.Node.SetActive(grandTotal > 0);
        setDiscountPerLevel();
    }

    public void ClearReceiptRows()
    {
        foreach (var row in addItemsTemp)
            row.Hidden().Destroy();
        addItemsTemp.Clear();
    }

    public void UpdateTotal()
    {
        var charged = lastMarketItem != MarketTabView.Accessories;
        grandTotal = sumTotal;
        if (charged)
        {
            packingPrice = (int)sumTotal * PackingShare;
            deliveryCharges = (int)sumTotal * DeliveryShare;
            // Each charge loses its fraction as it joins the total: a sum of 250 gives 7.5 and
            // 17.5, which add 7 and 17 to make 274.
            grandTotal += (int)packingPrice + (int)deliveryCharges;
        }
        Receipt.ShowCharges(charged);
        Receipt.Sum.Text = $"${sumTotal:F1}";
        Receipt.Packing.Text = $"${packingPrice:F1}";
        Receipt.Delivery.Text = $"${deliveryCharges:F1}";
        Receipt.Total.Text = $"${grandTotal:F2}";
    }

    public float GetRV_ValueAsPerLevel() => levelNumber switch { < 3 => 100, > 5 => 200, _ => 150 };

    public void setDiscountPerLevel()
    {
        // Gives 150, 225 or 300 by level. At level 4 a total of 274 leaves 49 to pay, and the
        // offer needs that much cash; a total of 200 is covered whole, so cash is not checked.
        _discount = GetRV_ValueAsPerLevel() * DiscountPerVideoValue;
        _showDiscount = Math.Abs(grandTotal - _discount);
        var free = _discount >= grandTotal;
        Receipt.Discount.SetActive(grandTotal > 0 && (free || _showDiscount <= Wallet.Cash) && !Tutorial.isWebTutorialRunning);
        Receipt.ShowOffer(free);
        Receipt.ReducedPrice.Text = $"${_showDiscount:F2}";
    }

    public void UpdateTotalAfterDiscount()
    {
        Receipt.Discount.Hide();
        // Overwrites grandTotal itself, so a RefreshReceipt between here and the purchase would
        // bring back the full price.
        grandTotal = _discount >= grandTotal ? DeliveryOrder.TokenTotal : grandTotal - _discount;
        Shop.BuyMarketPlaceItem();
    }

    public void GoingBackFromFinalReceipt() => UI.finalReceiptPanel.Hide();

    void AddReceiptRow(int itemIndex, bool arcade)
    {
        var entry = Shop.EntryOf(itemIndex, arcade);
        var node = UI.selectedItemInstance.Create(UI.finalReceiptContent);
        var view = new ReceiptRowView(node);
        view.Picture.ShowNative(entry.listicon);
        view.Name.Text = entry.ProductName;
        (view.Item.itemIndex, view.Item.arcade, view.Item.unitPrice) = (itemIndex, arcade, entry.itemPrice);
        // Shown after its fields are filled, because the row's OnEnable reads itemIndex and
        // unitPrice.
        node.Show();
        addItemsTemp.Add(node);
        sumTotal += entry.itemPrice;
    }
}
