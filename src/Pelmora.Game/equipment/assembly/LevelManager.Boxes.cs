namespace Pelmora.Rules;

// The boxes in which parts wait to be assembled.
public sealed partial class LevelManager
{
    /// <summary>A part is on its way from its box to the player's hand.</summary>
    public bool IsBoxOpening { get; set; }

    public void PartDeliveryBoxes(DeliveryOrder order)
    {
        foreach (var storeIndex in order.Entries)
        {
            AddDeliveryBox(storeIndex);
            Shop._StoreItemsCount[Shop._StoreItems[storeIndex].TablePosition]++;
            PartKind.Of(storeIndex)?.ReportPurchase(storeIndex);
        }
        if (!order.IsFree)
            order.Charge();
        ShowCheckListPictures();
        saveGameInternally();
    }

    /// <summary>Records a waiting part and sets its box down; the owned counts are the caller's to change.</summary>
    public void AddDeliveryBox(int storeIndex)
    {
        Computers._DeliveryBoxes.Add(storeIndex);
        CreateBox(storeIndex);
    }

    public void CheckDeliveryBoxes()
    {
        foreach (var place in References._PCPartsBoxPositions.Children.Where(place => place.ChildCount > 0))
            place[0].Show();
    }

    public void CreateBox(int storeIndex)
    {
        var item = Shop._StoreItems[storeIndex];
        var place = References._PCPartsBoxPositions[item.BoxPosition];
        var box = References._DeliveryBox.Create(place, place.Position, place.Rotation);
        box.Name = item.ProductName;
        box.Get<PCPartPickUp>()._itemIndex = storeIndex;
        // The boxes of a place stand inside each other, so only the first shows.
        box.SetActive(place.ChildCount == 1);
        addPartBoxes.Add(box);
    }
}
