/*
 * Keeps a row's quantity, the cart and the receipt's sum in step. A button first changes the cart
 * through Level, then ChangeQuantity moves quantitySelected and sumTotal by the same unit and has
 * the receipt recalculated. The row's itemIndex, arcade and unitPrice must be set before it is
 * enabled.
 */
namespace Pelmora.Rules;

/// <summary>A receipt row, whose buttons change the quantity of its item in the cart.</summary>
public sealed class MarketItemSelected : Behaviour
{
    const string NoSeat = "You have no ready seat. Buy more tables & chairs before buying computer parts.";

    public Label pdQuantity, pdTotal;
    public int quantitySelected;
    public int itemIndex;
    public float unitPrice;
    public Button plusBtn, minusBtn;
    public bool arcade;

    public void IncreaseQuantity()
    {
        Sound.ButtonClickPlay();
        if (Level.TryAddToCart(itemIndex, arcade, NoSeat))
            ChangeQuantity(+1);
    }

    public void DecreaseQuantity()
    {
        Sound.ButtonClickPlay();
        // At zero the row stays on the receipt but has no unit left to take from the cart.
        if (quantitySelected <= 0)
            return;
        Level.RemoveFromCart(itemIndex, arcade);
        ChangeQuantity(-1);
    }

    public void ShouldChangeTheQuantity() =>
        plusBtn.Node.Parent!.SetActive(!new CatalogueRowView(UI.marketPlaceItems[itemIndex]).Selection.QuantityCheakerNotNeeded);

    protected override void OnEnable()
    {
        // The cart entry behind a new row is one unit, whose price AddReceiptRow adds to the sum.
        quantitySelected = 1;
        ShowQuantity();
        plusBtn.Interactable = minusBtn.Interactable = !Guiding.InWebChapter;
        ShouldChangeTheQuantity();
    }

    void ChangeQuantity(int change)
    {
        quantitySelected += change;
        // Adjusts the sum by the difference alone: going from 2 to 1 at a price of 40 takes 40
        // off. RefreshReceipt then works out charges and discount from it.
        Level.sumTotal += change * unitPrice;
        ShowQuantity();
        Level.RefreshReceipt();
    }

    void ShowQuantity() => (pdQuantity.Text, pdTotal.Text) = ($"{quantitySelected}", $"{unitPrice * quantitySelected}");
}
