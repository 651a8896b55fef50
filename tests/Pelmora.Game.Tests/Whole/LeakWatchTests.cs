namespace Pelmora.Game.Tests;

public class LeakWatchTests
{
    const int Cafe = 6000, Guest = 63;

    /// <summary>An hour of minutes in a full cafe, where between 3 and 14 guests are present, busiest towards the end.</summary>
    static int GuestsAt(int minute) => 3 + (minute * 7 + minute / 20 * 5) % 12;

    static Holdings Owning(int decorations) => new("PPPPPPPPP", 9, 6, 17, 5, decorations, 60_000);

    static Footprint[] Hour(Func<int, Footprint, Footprint> change) =>
        [.. Enumerable.Range(0, 60).Select(minute => change(minute, new(Cafe, GuestsAt(minute) * Guest, 20, Owning(0))))];

    /// <summary>A decoration every ten minutes, of ten nodes each.</summary>
    static Footprint Buying(int minute, Footprint sample) =>
        sample with { Nodes = sample.Nodes + minute / 10 * 10, Holdings = Owning(minute / 10) };

    public static TheoryData<string, Func<int, Footprint, Footprint>, string?> Hours => new()
    {
        { "guests come and go", (_, sample) => sample, null },
        { "a purchase every ten minutes", Buying, null },
        { "a busy end", (minute, sample) => sample with { Passing = sample.Passing + (minute > 45 ? 4 * Guest : 0) }, null },
        { "a panel open now and then", (minute, sample) => sample with { Nodes = sample.Nodes + (minute % 7 == 0 ? 30 : 0) }, null },
        { "one node a minute is never freed", (minute, sample) => sample with { Nodes = sample.Nodes + minute }, "the cafe gained 59 nodes" },
        { "one node a minute, among purchases", (minute, sample) => Buying(minute, sample) with { Nodes = Buying(minute, sample).Nodes + minute }, "the cafe gained 54 nodes" },
        { "a guest in two minutes never leaves", (minute, sample) => sample with { Passing = sample.Passing + minute / 2 * Guest }, "the people and boxes" },
        { "40 kB a minute are kept", (minute, sample) => sample with { Megabytes = 20 + minute * 0.04 }, "memory grew from 20.0 to 21.8 MB" },
    };

    [Theory]
    [MemberData(nameof(Hours))]
    public void Only_what_piles_up_over_an_hour_is_a_leak(string hour, Func<int, Footprint, Footprint> change, string? leak)
    {
        var leaks = new Watch(Hour(change)).Leaks.ToArray();
        if (leak is null)
            Assert.True(leaks.Length == 0, $"{hour}: {string.Join(", ", leaks)}");
        else
            Assert.StartsWith(leak, Assert.Single(leaks));
    }

    [Fact]
    public void A_guest_counts_apart_from_the_cafe_and_a_forgotten_node_does_not()
    {
        using var cafe = Playtest.Cafe.Open(Saves.OneWorkingPc);
        var empty = Footprint.Now;
        var guest = cafe.Player.WaitForGuest();
        var withGuest = Footprint.Now;
        Assert.Equal(empty.Nodes, withGuest.Nodes);
        Assert.InRange(guest.Node.Tree().Count(), 1, withGuest.Passing);

        Scenes.Root.AddChild("Forgotten");
        Assert.Equal((withGuest.Nodes + 1, withGuest.Passing), (Footprint.Now.Nodes, Footprint.Now.Passing));
    }
}
