/*
 * Follows guests through whole visits in a running cafe and checks what each leaves behind: pay,
 * tip, review, borrowed headphones and walking pace. Each test opens a cafe from a saved game,
 * acts through its scripted player, and waits for a game state before reading the static game
 * objects, so the checks must follow the order of the visit. PcCafe.Open serves the test whose
 * guest must want a PC, and Cafe.Open the rest. BoostedGuest sets up the booster tests and hands
 * its open cafe to the caller, who disposes it.
 */
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class VisitTests
{
    /// <summary>
    /// The 700 earned beforehand displeases the guest without lowering the pay, as the factor stays
    /// 1; in the last row an active mascot makes up for it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, false, true)]
    [InlineData(9, 0, 2f, false, true)]
    [InlineData(0, 700, 1f, false, false)]
    [InlineData(0, 700, 1f, true, true)]
    public void A_guest_plays_reviews_pays_by_the_PCs_quality_and_tips_unless_it_is_worn_or_a_mascot_cheers_it(
        int tier, int earnedBefore, float factor, bool mascot, bool pleased)
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with
        {
            TierOfDesk = _ => tier,
            Extras = true,
            Titles = 1,
            Edit = save => save._CompletePC_Economy![0].TotalEarning = earnedBefore,
        });
        var (player, desk) = (cafe.Player, new DeskView(0));
        Level.MascotsActive = mascot;
        player.WaitForGuest();
        Assert.Contains("Hey! Wanna play the Sand Sprint !", ShownTexts);
        var guest = player.AcceptNextGuest();
        Assert.Equal((10, 1), (Wallet.Rp, Customers.currentCompleteOrders));

        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf, limit: 40);
        Assert.True(Vector3.Distance(guest.Node.Position.Flat(), desk.Chair.Position.Flat()) < 0.01f);
        // The headphones change hands: the guest's pair of the same index shows while the desk's
        // is hidden, and the check after payment expects the desk's back.
        Assert.Equal((true, false), (guest._headPhone[desk.Set._headphoneIndex].ActiveSelf, desk.Anchor(DeskAnchor.Headphones).ActiveSelf));
        Assert.Equal("Sand Sprint", desk.Monitor.Screen._renderer.Material.Name);

        // The tip goes by the pay before the PC's quality is counted.
        var plainPay = (int)(guest._playTime * 184);
        // Whole hundreds count, with a floor of 10: a play time of 3 gives a plain pay of 552 and
        // a tip of 50, or 70 with a mascot. A factor of 2 raises the pay to 1104 and leaves the
        // tip at 50.
        var (pay, tip) = ((int)(plainPay * factor), Math.Max(10, 10 * (plainPay / 100)) + (mascot ? 20 : 0));
        cafe.WaitUntil(() => CashCounter.Instance.isPickable, limit: 120);
        Assert.Equal(pay, CashCounter.Instance.pickableCash);
        Assert.Equal((earnedBefore + pay, pleased ? tip : 0), (desk.Economy.TotalEarning, Wallet.Tips));
        if (pleased)
            Assert.Equal(mascot ? "Mascot! fabulous" : "Happy! Enjoy The Tip", guest.customerChatText.Text);

        // The first review of the day takes the second text of its set.
        var texts = Customers._customerReviews._Reviews[mascot ? CustomerReviews.MascotSet : (int)desk.Economy._PCqualityTitle];
        var review = Assert.Single(CustomerManager._customerGivenReviews);
        Assert.Equal((pleased, (pleased ? texts.GoodReviwe : texts.BadReviwe)[1]), (review._good, review._comment));
        Assert.Equal((false, true), (desk.Set.isSlotNotAvailable, desk.Anchor(DeskAnchor.Headphones).ActiveSelf));
        // The cash is still on the counter here, so the guest has to leave without waiting for it
        // to be taken.
        cafe.WaitUntil(() => guest.IsDestroyed, limit: 40);
    }

    [Fact]
    public void The_gaming_machine_leaves_the_first_desk_alone_and_its_pay_survives_a_restart()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.AcceptNextGuest();
        Assert.True(guest.WantsGamingMachine);

        // Worn out, but only a status check would notice.
        var desk = new DeskView(0).Economy;
        var earned = desk.TotalEarning = desk.BreakEvenEarning;
        cafe.WaitUntil(() => guest.State == CustomerState.Paying, limit: 120);
        // Pay credited to this desk would lift its total above the noted figure, and a status
        // check would have ended its working state.
        Assert.Equal((true, earned), (desk.IsWorking, desk.TotalEarning));

        // Read before the restart, as the guest belongs to the cafe that is about to close.
        var pay = guest.CustomerAmount;
        cafe.Reopen(abruptly: true);
        Assert.Equal(pay, cafe.Player.TakePayment(limit: 1));
        Assert.False(Computers._BigMachine.isSlotNotAvailable);
    }

    /// <summary>The latest reviews belong to the running game: a restart of the cafe lists them again, a new launch starts without.</summary>
    [Fact]
    public void The_latest_reviews_outlive_a_restart_of_the_cafe_but_not_a_new_launch()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var player = cafe.Player;
        var guest = player.AcceptNextGuest();
        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf, limit: 40);
        // Cuts the play short, so that the review arrives within the limit.
        guest._waitTime = 1;
        cafe.WaitUntil(() => CustomerManager._customerGivenReviews.Count == 1, limit: 10);
        var review = CustomerManager._customerGivenReviews[0]._comment;

        // Holds the level from before the restart; the wait below ends once Level is a different
        // object and the player can walk.
        var restarted = Level;
        player.Tap(Key.Escape);
        player.Press("Restart");
        cafe.WaitUntil(() => Level != restarted && References._FPController.walkAble, limit: 5);
        player.Tap(Key.R);
        Assert.Equal([review], Rows());

        cafe.Reopen();
        player.Tap(Key.R);
        Assert.Empty(Rows());
        Assert.Contains("No reviews yet. Every guest leaves one after playing.", ShownTexts);

        // The first child of the content is passed over, as it is no review row.
        static IEnumerable<string> Rows() =>
            new ReviewPanelView(UI.CustomerReviwePanel).Content.Children.Skip(1).Select(row => new ReviewRowView(row).Comment.Text);
    }

    [Fact]
    public void A_booster_halves_the_play_and_triples_the_pace()
    {
        using var cafe = BoostedGuest(out var guest);
        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf);
        var began = Time.Now;
        cafe.WaitUntil(() => !guest.Head.PlayBar.ActiveSelf, limit: 40);
        // Unboosted, a minute of play time lasts 60 seconds, so a play time of 3 takes 90 seconds
        // here instead of 180.
        Assert.Equal(guest._playTime * 30, Time.Now - began, 1.0);
    }

    /// <summary>Enabled again, a guest sets off at a walk, and the booster's pace comes back with its next frame.</summary>
    [Fact]
    public void A_guest_enabled_again_under_a_booster_takes_up_the_boosted_pace()
    {
        using var cafe = BoostedGuest(out var guest);
        guest.Node.Hide();
        guest.Node.Show();
        cafe.Wait(0.5f);
        Assert.Equal(1.5f, guest._agent.Velocity.Length(), 0.05f);
    }

    /// <summary>A guest accepted and on its way to its seat at the booster's triple pace.</summary>
    static Cafe BoostedGuest(out CustomerModel guest)
    {
        var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 20, Boosters = 1 });
        try
        {
            guest = cafe.Player.AcceptNextGuest();
            cafe.Player.Tap(Key.B);
            cafe.Wait(0.5f);
            Assert.Equal(1.5f, guest._agent.Velocity.Length(), 0.05f);
            return cafe;
        }
        catch
        {
            // The caller's using takes over only once the cafe is returned, so a failure during
            // the setup has to close it here.
            cafe.Dispose();
            throw;
        }
    }
}
