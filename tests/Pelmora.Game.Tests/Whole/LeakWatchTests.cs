/*
 * Tests the leak watch on made-up hours of samples, and the footprint's counts on real cafes. Each
 * theory case bends the same 60 minute samples in its own way, and the complaints about the result
 * are compared with the one expected, or with none. The fact opens cafes and reads the footprint
 * as PCs, a guest and a stray node are added, to see which count each of them moves.
 */
namespace Pelmora.Game.Tests;

public class LeakWatchTests
{
    const int Room = 5300, Guest = 63;

    /// <summary>An hour of minutes in a full cafe, where between 3 and 14 guests are present, busiest towards the end.</summary>
    static int GuestsAt(int minute) => 3 + (minute * 7 + minute / 20 * 5) % 12;

    /// <summary>
    /// Only the number of guests varies before a case makes its change: minute 1 has 3 + 7 = 10
    /// guests, so 630 passing nodes.
    /// </summary>
    static Footprint[] Hour(Func<int, Footprint, Footprint> change) =>
        [.. Enumerable.Range(0, 60).Select(minute => change(minute, new(Room, 600, GuestsAt(minute) * Guest, 20)))];

    /// <summary>A decoration every ten minutes, of ten nodes each.</summary>
    static Footprint Buying(int minute, Footprint sample) => sample with { Owned = sample.Owned + minute / 10 * 10 };

    /// <summary>
    /// The end figures expected are those of minute 45, not of the last one: 5300 + 45 = 5345 nodes
    /// and 20 + 45 * 0.04 = 21.8 MB, where minute 59 has 5359 and 22.4.
    /// </summary>
    public static TheoryData<string, Func<int, Footprint, Footprint>, string?> Hours => new()
    {
        { "guests come and go", (_, sample) => sample, null },
        { "a purchase every ten minutes", Buying, null },
        { "a busy end", (minute, sample) => sample with { Passing = sample.Passing + (minute > 45 ? 4 * Guest : 0) }, null },
        { "a panel open now and then", (minute, sample) => sample with { Nodes = sample.Nodes + (minute % 7 == 0 ? 30 : 0) }, null },
        { "one node a minute is never freed", (minute, sample) => sample with { Nodes = sample.Nodes + minute }, "the room's nodes grew from 5300 to 5345" },
        { "one node a minute, among purchases", (minute, sample) => Buying(minute, sample with { Nodes = sample.Nodes + minute }), "the room's nodes grew from 5300 to 5345" },
        { "a guest in two minutes never leaves", (minute, sample) => sample with { Passing = sample.Passing + minute / 2 * Guest }, "the people and boxes" },
        { "40 kB a minute are kept", (minute, sample) => sample with { Megabytes = 20 + minute * 0.04 }, "memory grew from 20.0 to 21.8 MB" },
    };

    [Theory]
    [MemberData(nameof(Hours))]
    public void Only_what_piles_up_over_an_hour_is_a_leak(string hour, Func<int, Footprint, Footprint> change, string? leak)
    {
        var leaks = new Watch(Hour(change)).Leaks.ToArray();
        // Assert.Single fails on a second complaint too, so purchases beside a leak must not be
        // reported with it.
        if (leak is null)
            Assert.True(leaks.Length == 0, $"{hour}: {string.Join(", ", leaks)}");
        else
            Assert.StartsWith(leak, Assert.Single(leaks));
    }

    [Fact]
    public void Guests_and_PCs_count_apart_from_the_room_and_a_forgotten_node_does_not()
    {
        Footprint threePcs;
        using (Playtest.Cafe.Open(Saves.OneWorkingPc with { Pcs = 3 }))
            threePcs = Footprint.Now;

        using var cafe = Playtest.Cafe.Open(Saves.OneWorkingPc);
        var onePc = Footprint.Now;
        // The nodes at a desk's part positions count as owned, so two more PCs must leave the
        // room's count as it was.
        Assert.Equal(threePcs.Nodes, onePc.Nodes);
        Assert.True(threePcs.Owned > onePc.Owned, $"{threePcs.Owned} nodes owned with three PCs, {onePc.Owned} with one");

        var guest = cafe.Player.WaitForGuest();
        var withGuest = Footprint.Now;
        Assert.Equal((onePc.Nodes, onePc.Owned), (withGuest.Nodes, withGuest.Owned));
        // Passers-by and boxes count as passing too, so the guest's own nodes are only a lower
        // bound.
        Assert.InRange(guest.Node.Tree().Count(), 1, withGuest.Passing);

        Scenes.Root.AddChild("Forgotten");
        // Record equality compares every field, so the memory, which differs from reading to
        // reading, is zeroed on both sides.
        Assert.Equal(withGuest with { Nodes = withGuest.Nodes + 1, Megabytes = 0 }, Footprint.Now with { Megabytes = 0 });
    }
}
