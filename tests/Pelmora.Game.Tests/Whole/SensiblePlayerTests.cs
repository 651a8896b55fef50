/*
 * Plays from a start where the arcade zone is open but the first machine's level is not reached,
 * until that machine is owned.
 */
namespace Pelmora.Game.Tests;

public class SensiblePlayerTests
{
    [Fact]
    public void The_first_arcade_machine_is_bought_before_its_level_once_guests_can_ask_for_it()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 50 });
        var first = Catalogue.ArcadeMachines[0];
        Assert.True(Arcades.ArcadeZoneUnlocked && Level.levelNumber < Level.UnlockArcadeZoneByLevels[first.Index]);
        new SensiblePlayer(cafe).PlayUntil(() => Shop._StoreItemsCount[first.CountSlot] > 0, limit: 120);
    }
}
