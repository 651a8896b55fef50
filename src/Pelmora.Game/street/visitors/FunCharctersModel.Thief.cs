/*
 * Holds the thief's part of a visit. He lurks until his timer ends, SneakIn picks a desk and
 * blocks it, and StealTheItem takes the item there and sends him back to ThiefFirstPoint, from
 * where Update has him run off. If he is chased while he carries the box, CowardBehaviour calls
 * DropTheStolenItem, which returns the item as a delivery.
 */
namespace Pelmora.Rules;

public sealed partial class FunCharctersModel
{
    const string FirstThiefKey = "FirsttimeThief";
    const int MostOwnedOfAKind = 9;

    /// <summary>What the thief carries once he has stolen.</summary>
    public Node? _stolenBox;

    /// <summary>The desk that the thief or the bomber is after.</summary>
    public int _SelecetedPC;

    int wantedAnchor, _stolenItemIndex;
    /// <summary>
    /// blocksDesk is true while this visitor has a desk's obstacle switched on.
    /// </summary>
    bool _isStealing, blocksDesk;

    DeskView TargetDesk => new(_SelecetedPC);

    void Lurk()
    {
        Halt();
        LookAt_ThePlayer();
        _animator.SetBool("action", true);
        RunTimer(WaittimeCheck(SneakIn));
    }

    void SneakIn()
    {
        _animator.SetBool("action", false);
        _animator.SetBool("sneakwalk", true);
        Analytics.SendEvent("Thief_Entered");
        // A mouse pad on any desk comes before headphones. If both are gone by now, the search
        // below finds nothing and he leaves.
        wantedAnchor = FunCharacterHandler.FirstDeskWith(DeskAnchor.MousePad) is null ? DeskAnchor.Headphones : DeskAnchor.MousePad;
        if (FunCharacterHandler.FirstDeskWith(wantedAnchor) is not { } desk)
        {
            LeaveTheCafe();
            return;
        }
        _SelecetedPC = desk.Slot;
        BlockTargetDesk(true);
        Head(FunCharacterStates.stealPoint, desk.Anchor(wantedAnchor).Position);
        RunTimer(RaiseAlarm());
    }

    IEnumerator<Wait> RaiseAlarm()
    {
        yield return Wait.Seconds(5);
        ShowIfFirst(FirstThiefKey);
    }

    /// <summary>
    /// LeaveTheCafe calls this for all kinds of visitor; one that blocked nothing has blocksDesk
    /// false and returns without touching a desk. If the table has no obstacle, the assignment is
    /// skipped and blocksDesk stays as it was.
    /// </summary>
    void BlockTargetDesk(bool blocked)
    {
        if (blocked != blocksDesk && !TargetDesk.Set.isSlotNotAvailable)
            TargetDesk.Anchor(DeskAnchor.Table).Find<NavigationObstacle>()?.Enabled = blocksDesk = blocked;
    }

    IEnumerator<Wait> StealTheItem()
    {
        // The player may have removed the item while he walked, and then he leaves with nothing.
        if (!TakeItemFromDesk())
        {
            LeaveTheCafe();
            yield break;
        }
        // The state stays stealPoint during the pick-up, so this flag keeps Update from starting a
        // second theft on the next frame.
        _isStealing = true;
        LookAt_ThePlayer();
        _agent.IsStopped = true;
        _animator.SetBool("pick", true);

        yield return Wait.Seconds(0.4f);
        _stolenBox?.Show();
        Analytics.SendEvent("Thief_ItemStolen");
        _animator.SetBool("pick", false);

        yield return Wait.Seconds(0.2f);
        _isStealing = false;
        BlockTargetDesk(false);
        Head(FunCharacterStates.AfterStolen, Visitors.ThiefFirstPoint.Position);

        yield return Wait.Seconds(0.2f);
        Level.saveGameInternally();
    }

    /// <summary>
    /// Looks for the first store item of the wanted kind, Last included, whose model path is on the
    /// desk. Returns false, with nothing changed, if there is none.
    /// </summary>
    bool TakeItemFromDesk()
    {
        var desk = TargetDesk;
        var kind = wantedAnchor == DeskAnchor.MousePad ? Indexing.MousePadIndex : Indexing.HeadPhonesIndex;
        for (var index = kind.First; index <= kind.Last; index++)
        {
            var item = Shop._StoreItems[index];
            var entry = desk.Set._parts3DPath.IndexOf(item._3DObjectsPath);
            if (entry < 0)
                continue;
            _stolenItemIndex = index;
            // The two lists run in parallel, so the same entry must go from both: for entry 2,
            // index 2 of each.
            desk.Set._parts3DPath.RemoveAt(entry);
            desk.Set._positionIndex.RemoveAt(entry);
            desk.Model(wantedAnchor).Destroy();
            desk.Parts[wantedAnchor] = false;
            if (Shop._StoreItemsCount[item.TablePosition] > 0)
                Shop._StoreItemsCount[item.TablePosition]--;
            return true;
        }
        return false;
    }

    void DropTheStolenItem()
    {
        // CowardBehaviour tests whether the box is showing, so hiding it stops a second hit from
        // returning the item twice.
        _stolenBox?.Hide();
        var item = Shop._StoreItems[_stolenItemIndex];
        Level.CreateBox(_stolenItemIndex);
        Computers._DeliveryBoxes.Add(_stolenItemIndex);
        // The count stops at 9: from 8 it goes to 9, and from 9 it stays.
        if (Shop._StoreItemsCount[item.TablePosition] < MostOwnedOfAKind)
            Shop._StoreItemsCount[item.TablePosition]++;
        Analytics.SendEvent("Thief_ItemRestored");
        // The delay runs on Level, so it doesn't depend on this visitor, who is on his way out.
        Level.CallAfter(0.3f, Level.saveGameInternally);
    }
}
