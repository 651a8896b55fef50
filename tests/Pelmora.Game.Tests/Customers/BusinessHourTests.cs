/*
 * Plays an hour of game time in a full cafe for each seed, then checks that people, seats and
 * money all came out right. The loop serves most guests, refuses some and ignores others, while a
 * Ledger hooked to the cafe's steps records what each guest owes and how its visit went. New
 * arrivals are stopped before the final checks, which need an empty cafe and all payments
 * collected.
 */
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

/// <summary>Whole hours of a full cafe: a class apart from the shorter visits, so that scripts/test can play them in a process of their own.</summary>
public class BusinessHourTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_hour_of_business_leaves_nobody_stuck_every_seat_free_and_the_books_balanced(int seed)
    {
        // With no wiring to overload, since a power cut ends the day's business.
        using var cafe = Cafe.Open(Saves.FullCafe with { Preferences = new() { [ConstantsManager.totalVoltage] = -100_000 } }, new() { Seed = seed });
        // The ledger and the opening cash must be taken before play starts, or early payments
        // would be missing from the balance.
        var (player, ledger, cash) = (cafe.Player, new Ledger(cafe), Wallet.Cash);
        while (Time.Now < 3600)
        {
            player.DismissPanels();
            // The arrival count picks the treatment: 15 % 11 is 4, so the front guest is refused,
            // while 9 and 10 leave everyone unserved to lose patience.
            var turn = Customers.customerGenerationCount % 11;
            if (turn == 4 && FrontGuest is { } guest && player.TryTalkTo(guest))
                player.Refuse();
            else if (turn >= 9 || !player.ServeWhatIsWaiting())
                cafe.Wait(1);
        }

        Customers._GCCoroutine!.Stop();
        cafe.WaitUntil(() => !Guests.Any(), limit: 600);
        player.DismissPanels();
        player.TryTakePayment();
        var tips = Wallet.Tips;
        player.Press("Tips");
        player.Press("Collect X2");

        // Tips count twice because they were collected with the X2 button.
        Assert.Equal(ledger.Paid.Values.Sum() + 2 * tips, Wallet.Cash - cash);
        Assert.Superset(new HashSet<string> { "PC", "arcade", "machine", "group", "refused", "impatient" }, ledger.Seen);
        Assert.DoesNotContain(Computers._CompletePCSet, set => set.isSlotNotAvailable);
        Assert.DoesNotContain(Arcades._CompleteArcadeSet, set => set.isSlotNotAvailable);
        Assert.False(Computers._BigMachine.isSlotNotAvailable);
        Assert.DoesNotContain(Customers.emptySlots, slot => slot.occupied);

        player.Tap(Key.R);
        Assert.Equal(
            CustomerManager._customerGivenReviews.Select(review => review._comment),
            new ReviewPanelView(UI.CustomerReviwePanel).Content.Children.Skip(1).Select(row => new ReviewRowView(row).Comment.Text));
    }

    /// <summary>Notes what every guest does and owes, and fails when one is on its way for too long.</summary>
    sealed class Ledger
    {
        const float LongestWalk = 50;

        readonly Dictionary<CustomerModel, (Vector3 Destination, double Since)> walks = [];
        int frames;

        /// <summary>
        /// Looks at the guests on every thirtieth step only.
        /// </summary>
        public Ledger(Cafe cafe) => cafe.Stepped += () =>
        {
            if (++frames % 30 == 0)
                foreach (var guest in Guests)
                    Watch(guest);
        };

        public Dictionary<CustomerModel, int> Paid { get; } = [];
        public HashSet<string> Seen { get; } = [];

        void Watch(CustomerModel guest)
        {
            // A new destination or a disabled agent restarts the clock, so sitting still is not
            // taken for being stuck.
            if (!guest._agent.Enabled || walks.GetValueOrDefault(guest).Destination != guest._agent.Destination)
                walks[guest] = (guest._agent.Destination, Time.Now);
            Assert.True(Time.Now - walks[guest].Since < LongestWalk, $"{guest.Node} is stuck at {guest.Node.Position} in {guest.State}.");

            if (guest.State == CustomerState.Waiting)
            {
                // Later looks overwrite the amount, so a guest is counted once.
                Paid[guest] = guest.CustomerAmount;
                Seen.Add(guest.WantsArcade ? "arcade" : guest.WantsGamingMachine ? "machine" : guest._parent is null ? "PC" : "group");
            }
            else if (guest is { State: CustomerState.walkOut, _playTime: 0 })
                Seen.Add(guest._waitTime > 0 ? "refused" : "impatient");
        }
    }
}
