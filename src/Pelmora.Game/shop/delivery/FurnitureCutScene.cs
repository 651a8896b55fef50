/*
 * Plays a furniture delivery: for each entry it finds the first desk slot without that kind,
 * glides to it, drops the model and records it. A desk and a chair are searched for separately, so
 * a chair goes to the first slot without a chair. Level's completion marks and checklists are
 * updated before CutSceneManager ends the delivery, because that step saves the game.
 */
namespace Pelmora.Rules;

/// <summary>Drops desks and chairs onto the first slots that lack them.</summary>
public sealed class FurnitureCutScene : DeliveryScene
{
    const int FirstChair = 10;
    const int DesksPerPose = 3;

    protected override int StartingPose => Level._lastFurnitureCutScenePoint;

    /// <summary>The first desk slot that lacks this kind of furniture, or else the last.</summary>
    public int getCurrentPCIndex(int storeIndex)
    {
        // An index below 10 looks for a missing table, any other for a missing chair. With none
        // missing the last slot is returned, which Play checks again.
        var slot = Array.FindIndex(Computers._CompletePCSet, set => !set._partsStatus[KindOf(storeIndex).Anchor]);
        return slot >= 0 ? slot : Math.Max(0, Computers._CompletePCSet.Length - 1);
    }

    protected override IEnumerator<Wait> Play(DeliveryOrder order)
    {
        foreach (var storeIndex in order.Entries)
        {
            var (desk, kind) = (new DeskView(getCurrentPCIndex(storeIndex)), KindOf(storeIndex));
            var item = Shop._StoreItems[storeIndex];
            // Three desks share a pose: slot 7 gives 7 / 3 = 2, and slots past the last pose keep
            // to it.
            yield return GlideTo(Math.Min(desk.Slot / DesksPerPose, _positions.Length - 1));
            if (!desk.Parts[kind.Anchor])
            {
                var model = desk.Place(kind.Anchor, item._3DObjectsPath);
                // The next entry must not search before Record has run, or it could pick the same
                // slot.
                yield return Drop(model, HeavyLift, () => Record(desk, item, kind), glowing: model);
                kind.ReportPurchase(storeIndex);
                Quests.IncreaseFurniturePurchaseQuestPoints(desk.Slot);
            }
            yield return Wait.Seconds(0.25f);
        }
        Level.MarkPcSetisCompleted();
        Level.PCPartGlowHandle();
        Level.SetPCCheckList();
        if (Guiding.InWebChapter)
            Analytics.SendEvent(GameEvent.TutorialFurniturePurchased);
        CutScenes.StopFurnitureCutScene();
        Packs.ActiveFurnitureRVbtn();
    }

    static PartKind KindOf(int storeIndex) => PartKind.All[storeIndex < FirstChair ? DeskAnchor.Table : DeskAnchor.Chair];

    static void Record(DeskView desk, StoreItem item, PartKind kind)
    {
        desk.Set.Record(item);
        Level.GetItermPrice(desk.Slot, item._3DObjectsPath, kind);
        Shop._StoreItemsCount[item.TablePosition]++;
    }
}
