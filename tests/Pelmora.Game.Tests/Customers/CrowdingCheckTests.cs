using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class CrowdingCheckTests
{
    readonly List<string> faults = [];

    /// <summary>
    /// Two guests who stand in the line apart pass; put one into the other and the check names the pair once, after
    /// its patience and not before.
    /// </summary>
    [Fact]
    public void The_check_names_two_guests_who_stand_inside_each_other_once_and_only_after_a_while()
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 });
        var watch = new Crowding();
        cafe.Stepped += () => faults.AddRange(watch.Watch());
        cafe.WaitUntil(() => Guests.Count(guest => guest.State == CustomerState.requestWait) >= 2, limit: 120);
        Assert.Empty(faults);

        // A career runs the check after every frame, so a look that finds nobody too close allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = watch.Watch().Count;
        Assert.Equal((0, 0L), (found, GC.GetAllocatedBytesForCurrentThread() - before));

        var (front, next) = (Guests.First(guest => guest.waitingSlotNumber == 0), Guests.First(guest => guest.waitingSlotNumber == 1));
        next.Node.Position = front.Node.Position + new Vector3(0.2f, 0, 0);
        cafe.Wait(Crowding.Patience - 0.3f);
        Assert.Empty(faults);
        cafe.Wait(3);
        Assert.Contains(next.Node.Name, Assert.Single(faults));
        Assert.Equal(1, watch.Count);
    }
}
