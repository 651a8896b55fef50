namespace Pelmora.Game.Tests;

public class SeatedGuestsCheckTests
{
    /// <summary>The check sees a guest taken off its seat: one that is switched off, and one sent back to the line.</summary>
    [Theory]
    [InlineData(false, "was switched off")]
    [InlineData(true, "went on to walkIn")]
    public void The_check_names_a_seated_guest_whose_visit_goes_astray(bool shownAgain, string complaint)
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Pcs = 2, Titles = 1 });
        var watch = new SeatedGuests();
        var guest = cafe.Player.AcceptNextGuest();
        cafe.WaitUntil(() => guest.State == CustomerState.Playing, limit: 60);
        Assert.Empty(watch.Watch());
        // The walk that leaves out switched-off subtrees misses nothing that is switched on.
        Assert.Equal(Scenes.FindActive<Behaviour>(), SwitchedOn.All<Behaviour>());

        // A career runs the check after every frame, so a look that finds nothing astray allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var faults = watch.Watch().Count;
        Assert.Equal((0, 0L), (faults, GC.GetAllocatedBytesForCurrentThread() - before));

        guest.Node.Hide();
        if (shownAgain)
            guest.Node.Show();
        Assert.Contains(complaint, Assert.Single(watch.Watch()));
    }
}
