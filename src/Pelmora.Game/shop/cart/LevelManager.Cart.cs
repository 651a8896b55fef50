/*
 * Keeps the cart in two records that must change together: the item indexes in _MarketItemSelected
 * and the units per count slot in _SelectedItemCount. TryAddToCart asks ArcadeRefusal or
 * MarketRefusal for a reason to say no, and changes both records only when there is none.
 */
namespace Pelmora.Rules;

// The cart and its limits.
public sealed partial class LevelManager
{
    /// <summary>Adds one unit, or tells the player why not and changes nothing.</summary>
    public bool TryAddToCart(int itemIndex, bool arcade, string noSeatMessage)
    {
        var slot = Shop.EntryOf(itemIndex, arcade).TablePosition;
        // Owned units, those in the cart and the new one: 3 owned and 1 in the cart give 5, which
        // a limit of 4 refuses.
        var total = Shop._StoreItemsCount[slot] + _SelectedItemCount[slot] + 1;
        var refusal = arcade ? ArcadeRefusal(itemIndex, total) : MarketRefusal(itemIndex, total, noSeatMessage);
        if (refusal is not null)
        {
            ShowMessage(refusal);
            return false;
        }
        _SelectedItemCount[slot]++;
        _MarketItemSelected.Add(itemIndex);
        return true;
    }

    public void RemoveFromCart(int itemIndex, bool arcade)
    {
        // Remove returns false for an item that is not in the cart, and the slot's count then
        // stays as it is.
        if (_MarketItemSelected.Remove(itemIndex))
            _SelectedItemCount[Shop.EntryOf(itemIndex, arcade).TablePosition]--;
    }

    static string? ArcadeRefusal(int machine, int total) =>
        total > Arcades.ArcadeMaxCounterForEach[machine] ? "You have no more space for this Arcade." : null;

    static string? MarketRefusal(int storeIndex, int total, string noSeatMessage)
    {
        // A seat takes a table and a chair, so 4 tables and 3 chairs allow 3 units of a part.
        var seats = Math.Min(Shop._StoreItemsCount[DeskAnchor.Table], Shop._StoreItemsCount[DeskAnchor.Chair]);
        if (Indexing.IsComputerPart(storeIndex) && total > seats)
            return noSeatMessage;
        var room = Indexing.TakesDeskSpace(storeIndex) ? Computers.TotalSpaceInCafe : DecorationKind.Of(storeIndex)?.Cap;
        // An item with no decoration kind has a null room, which makes the comparison false, so it
        // has no limit.
        return total > room ? "You have no more space in your cafe." : null;
    }
}
