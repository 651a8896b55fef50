/*
 * Plays a decoration delivery, one entry at a time: it finds the kind and its place, glides there,
 * drops the model and records it. Recording lengthens the kind's Owned list, and kinds that fill
 * their places in turn take the next place number from that length, so each drop must finish
 * before the next entry is handled.
 */
namespace Pelmora.Rules;

/// <summary>Brings decorations to their places, in the order of the catalogue.</summary>
public sealed class AsseccoriesCutScene : DeliveryScene
{
    protected override int StartingPose => Level._lastFurnitureCutScenePoint;

    protected override IEnumerator<Wait> Play(DeliveryOrder order)
    {
        foreach (var storeIndex in order.Entries.Order())
        {
            var kind = DecorationKind.Of(storeIndex);
            // Fails for an index of no kind and for a place beyond the list; such an entry gets
            // just the effect and the pause.
            if (kind?.PlaceNumber(storeIndex, kind.Owned.Count) is { } place && place < kind.Places.Count)
            {
                // With two plants owned, the next has place 2 and pose 8 + 2 = 10.
                yield return GlideTo(kind.FirstPose + place);
                var model = kind.Places[place].CreateModel(Shop._StoreItems[storeIndex]._3DObjectsPath);
                yield return Drop(model, kind.Lift, () => Record(storeIndex, kind));
            }
            ParticleManager.Instance.ShowAsseccories_StartParticles();
            yield return Wait.Seconds(1.5f);
        }
        CutScenes.StopAsseccoriesCutScene();
        if (!Tutorial.isTutorialRunning)
            Packs.ActivePosterButton();
    }

    static void Record(int storeIndex, DecorationKind kind)
    {
        kind.Owned.Add(storeIndex);
        Shop._StoreItemsCount[Shop._StoreItems[storeIndex].TablePosition]++;
        if (!Tutorial.isTutorialRunning)
            Analytics.sendAccessoriesEvents(kind.PurchaseEvent, storeIndex - kind.Range.First);
    }
}
