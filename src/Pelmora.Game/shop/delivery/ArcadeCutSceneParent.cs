/*
 * Plays an arcade delivery: each machine of the order is built at the first free place, dropped in
 * and recorded before the next one looks for a place. The level remembers the camera pose reached,
 * and the next scene starts there. The end is handed to CutSceneManager, which settles the order
 * and restores the panels.
 */
namespace Pelmora.Rules;

/// <summary>Drops arcade machines onto the first free places.</summary>
public sealed class ArcadeCutSceneParent : DeliveryScene
{
    /// <summary>Panels that stay open behind the scene, shrunk to nothing.</summary>
    public Node[] PanelsDisable = [];

    protected override int StartingPose => Level._lastArcadeCutScenePoint;

    public void PanelsWhileBuyingArcades(bool status)
    {
        foreach (var panel in PanelsDisable)
            panel.LocalScale = status ? Vector3.One : Vector3.Zero;
    }

    /// <summary>The first place without a machine, or else the last.</summary>
    public int getCurrentPCIndex(int arcadeIndex)
    {
        // With no free place, or an index beyond the arcade list, the result is the last slot,
        // which may be occupied; Play therefore checks the place again.
        var slot = Array.FindIndex(Arcades._CompleteArcadeSet, set => !set._partsStatus.isTablePlaced);
        return slot >= 0 && IsMachine(arcadeIndex) ? slot : Math.Max(0, Arcades._CompleteArcadeSet.Length - 1);
    }

    protected override IEnumerator<Wait> Play(DeliveryOrder order)
    {
        PanelsWhileBuyingArcades(false);
        // Read before the loop overwrites the level's field, so that it matches the pose the rig
        // was given at the start.
        var pose = StartingPose;
        foreach (var machine in order.Entries)
        {
            var arcade = new ArcadeView(getCurrentPCIndex(machine));
            Level._lastArcadeCutScenePoint = arcade.Slot switch { < 4 => 0, < 6 => 1, _ => 2 };
            // The camera moves just forward: slots 0 to 3 share pose 0, so going from slot 3 to
            // slot 4 glides to pose 1.
            if (pose < Level._lastArcadeCutScenePoint)
            {
                pose = Level._lastArcadeCutScenePoint;
                yield return GlideTo(pose);
            }
            if (IsMachine(machine) && !arcade.Set._partsStatus.isTablePlaced)
            {
                // Record uses this index to find the machine's count slot.
                arcade.Set._ArcadeMachineIndex = machine;
                arcade.CreateMachine();
                Analytics.SendEvent(GameEvent.ArcadeBought);
                // Waiting matters: Record marks the place as taken during the drop, and the next
                // search relies on that mark.
                yield return Drop(arcade.Model, HeavyLift, () => Record(arcade.Set), glowing: arcade.Cabinet);
            }
            yield return Wait.Seconds(0.25f);
        }
        if (!order.ForWaitingCustomer)
            Level.MarkArcadeMachineIsCompleted();
        CutScenes.StopArcadeCutScene();
    }

    static bool IsMachine(int arcadeIndex) => arcadeIndex < Shop._Arcade_StoreItems.Count;

    static void Record(CompleteArcadeSet set)
    {
        set._partsStatus.isTablePlaced = set._partsStatus.isPartsCompleted = true;
        Shop._StoreItemsCount[Shop._Arcade_StoreItems[set._ArcadeMachineIndex].TablePosition]++;
    }
}
