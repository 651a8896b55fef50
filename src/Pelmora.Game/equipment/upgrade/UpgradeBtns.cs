/*
 * Fills an option from its shop item whenever it is enabled, and turns taps into a choice.
 * ItemSelection clears all options before it marks this one, and calls Level.UpgradePart only when
 * the tap chooses.
 */
namespace Pelmora.Rules;

/// <summary>One option of the upgrade page; at most one is chosen at a time.</summary>
public sealed class UpgradeBtns : Behaviour
{
    public int itemIndex;
    public Node selectionBtn;
    public bool selected;

    StoreItem Item => Shop._StoreItems[itemIndex];

    public void ItemSelection()
    {
        // Taken before the loop, which clears this option too; read later it would be true on
        // every tap, and a second tap could not unselect.
        var choosing = !selected;
        foreach (var option in UI.UpgradePartsButtons)
            option.Get<UpgradeBtns>().Select(false);
        Select(choosing);
        if (choosing)
            Level.UpgradePart(itemIndex, Item.itemPrice);
        Sound.ItemSelectionSoundPlay();
    }

    protected override void OnEnable()
    {
        var view = new UpgradeOptionView(Node);
        Select(false);
        Node.Get<Button>().SetListener(ItemSelection);
        view.Name.Text = Item.ProductName;
        view.Price.Text = ShopText.Cash(Item.itemPrice);
        view.Picture.Sprite = Item.itemIcon;
    }

    void Select(bool chosen)
    {
        selected = chosen;
        selectionBtn.SetActive(chosen);
    }
}
