/*
 * Checks what becomes of guests who do not pay, and of those the player hits or chases away. Each
 * test opens a cafe at an RP that brings about the case, accepts or finds a guest, and waits for
 * the stage of the visit to be disturbed. It then compares cash, counter money, tips, RP and seats
 * with values read beforehand. The first two tests also follow the alert camera and the bat
 * chapter after it.
 */
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class NonPayerTests
{
    /// <summary>The first guest wants the gaming machine, and is accepted at the RP of the first non-payer.</summary>
    static readonly SavedGame due = Saves.OneWorkingPc with { Rp = 190 };

    [Fact]
    public void The_first_non_payer_is_shown_by_the_alert_camera_and_pays_up_when_hit()
    {
        using var cafe = Cafe.Open(due with { Preferences = new() { [PreferenceKeys.FirstCustomerNotPaying] = 0 } });
        var (player, guest) = (cafe.Player, cafe.Player.AcceptNextGuest());
        // A second talk is left open on purpose, so that the alert has something to interrupt.
        player.TalkTo(player.WaitForGuest());
        // Kept now, because the panel is closed by the time the guest is checked.
        var interrupted = Customers.PanelCustomer!;
        var patience = interrupted._waitTime;

        // The alert puts the talk away without an answer: no HUD over the alert, and the guest's patience held.
        cafe.WaitUntil(() => ShownTexts.Contains("Fight them to get your money!"), limit: 150);
        Assert.True(Camera.Current!.Node.IsWithin(CutScenes.CustomerNotPayingScene));
        Assert.Equal((false, false), (UI.customerRequestPanel.ActiveSelf, UI.gamePlayPanel.ActiveSelf));
        cafe.WaitUntil(() => Tutorial.isBatTutorialRuning, limit: 10);
        Assert.True(CutScenes.CustomerNotPayingScene.Get<CustomerNotPaying>().Reached);
        Assert.Equal((References._FPCamera, false), (Camera.Current.Node, UI.customerRequestPanel.ActiveSelf));
        // The interrupted guest lost no patience and can still be talked to.
        Assert.Equal((patience, Tags.Usable), (interrupted._waitTime, interrupted.Node.Tag));

        // Read before the hit, since the guest is destroyed afterwards.
        var (cash, owed) = (Wallet.Cash, guest.CustomerAmount);
        player.Hit(guest.Node);
        cafe.WaitUntil(() => guest.IsDestroyed, limit: 20);
        // The debt goes straight to the wallet, leaving nothing to pick up at the counter.
        Assert.Equal((cash + owed, false), (Wallet.Cash, CashCounter.Instance.isPickable));
        Assert.True(owed > 0);
        player.PutBatAway();
        player.TalkTo(player.WaitForGuest());
    }

    /// <summary>The alert camera takes the player's camera away, and with it the bat that rides on it.</summary>
    [Fact]
    public void The_bat_can_be_taken_while_the_alert_camera_is_away_after_a_restart()
    {
        using var cafe = Cafe.Open(due with { Preferences = new() { [PreferenceKeys.FirstCustomerNotPaying] = 0 } });
        var player = cafe.Player;
        player.TakeBat();
        player.PutBatAway();
        var restarted = Level;
        player.Tap(Key.Escape);
        player.Press("Restart");
        // A restart brings a new Level, so a changed reference and a player who can walk show that
        // it has finished.
        cafe.WaitUntil(() => Level != restarted && References._FPController.walkAble, limit: 5);

        player.AcceptNextGuest();
        cafe.WaitUntil(() => !References._FPCamera.ActiveSelf, limit: 150);
        player.TakeBat();
        // Fetched after the restart, so that it belongs to the new Level.
        var bat = Level._batController;
        // ActiveSelf is checked because the bat is switched on while its parent camera is off;
        // only once the camera returns can it be active in the hierarchy.
        Assert.Equal((true, true, true), (bat.Bat.ActiveSelf, UI.AttackButton.ActiveSelf, PlayerDamage.Instance.HealthBar.ActiveSelf));

        // The weapon chapter that follows the camera ends only when the bat is chosen again.
        cafe.WaitUntil(() => Tutorial.isBatTutorialRuning, limit: 30);
        Assert.True(Level.WeaponInHand && bat.Bat.ActiveInHierarchy);
        player.TakeBat();
        player.PutBatAway();
        cafe.Wait(1);
        Assert.False(bat.Bat.ActiveInHierarchy);
    }

    [Fact]
    public void A_non_payer_left_alone_loiters_and_gets_away_with_it()
    {
        using var cafe = Cafe.Open(due);
        var (cash, guest) = (Wallet.Cash, cafe.Player.AcceptNextGuest());
        cafe.WaitUntil(() => guest.theifSign.ActiveSelf, limit: 120);
        // The guest must still be loitering 40 seconds after the thief sign appears, and be gone
        // within 45 more.
        cafe.Wait(40);
        Assert.NotEqual(CustomerState.walkOut, guest.State);

        cafe.WaitUntil(() => guest.IsDestroyed, limit: 45);
        // Nothing was paid or left on the counter, yet the gaming machine is free again.
        Assert.Equal((cash, false, false), (Wallet.Cash, CashCounter.Instance.isPickable, Computers._BigMachine.isSlotNotAvailable));
        Assert.Single(cafe.Events, name => name.EndsWith("Left", StringComparison.Ordinal));
    }

    [Fact]
    public void An_arcade_guest_passes_the_non_payers_turn_on_to_the_next_order()
    {
        using var cafe = Cafe.Open(due with { Arcades = 2, Titles = 8 });
        // The arcade guest has to come first: it pays, and the turn must still be waiting for the
        // PC guest after it.
        foreach (var wantsArcade in (bool[])[true, false])
        {
            var rp = Wallet.Rp;
            var guest = cafe.Player.WaitForGuest(guest => guest.WantsArcade == wantsArcade && HasSeatFor(guest));
            // Looking for a suitable guest can change RP, and the non-payer's turn depends on it,
            // so the earlier value is put back before accepting.
            Wallet.Rp = rp;
            cafe.Player.AcceptNextGuest();
            Assert.Equal(wantsArcade ? CustomerPayingType.Pay : CustomerPayingType.WithOutPay, guest._customerPayingType);
        }
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void A_guest_chased_from_its_seat_pays_for_the_time_played_and_neither_reviews_nor_tips(bool arcade, int rpGained)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 70, Arcades = 2 });
        cafe.Player.WaitForGuest(guest => !guest.WantsGamingMachine && guest.WantsArcade == arcade);
        // RP is read before the guest is accepted, so the gain includes what acceptance brings: 10
        // for a PC and 0 for an arcade machine.
        var (rp, guest) = (Wallet.Rp, cafe.Player.AcceptNextGuest());
        // The bar shows that play has begun; a hit before that would not test a part payment.
        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf, limit: 40);
        cafe.Player.Hit(guest.Node);
        cafe.WaitUntil(() => CashCounter.Instance.isPickable, limit: 15);

        // 11f / 60 * 184 is about 33.7, and the cast drops the fraction, so 33 lies on the
        // counter.
        Assert.Equal(((int)(11f / 60 * 184), 0, rp + rpGained), (CashCounter.Instance.pickableCash, Wallet.Tips, Wallet.Rp));
        Assert.Empty(CustomerManager._customerGivenReviews);
        Assert.False(new DeskView(0).Set.isSlotNotAvailable || new ArcadeView(0).Set.isSlotNotAvailable);
    }

    [Fact]
    public void A_guest_hit_on_the_way_to_the_counter_runs_for_the_door_and_its_pay_still_lands_on_the_counter()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.AcceptNextGuest();
        // The player takes its place before the guest gets up, to be near when it goes to pay.
        cafe.Player.WalkTo(Spot.At(2.6f, 7.4f));
        cafe.WaitUntil(() => guest.State == CustomerState.Paying, limit: 120);
        // Read before the hit, so the check can show that running away does not lower the pay.
        var pay = CashCounter.Instance.cashAmount;
        cafe.Player.Hit(guest.Node);

        cafe.WaitUntil(() => CashCounter.Instance.isPickable, limit: 40);
        // The pay appears only as the guest reaches the hide point, not when it is struck.
        Assert.InRange(Vector3.Distance(guest.Node.Position, Customers.customerHidePoint.Position), 0, 1);
        Assert.Equal((pay, 0), (CashCounter.Instance.pickableCash, Wallet.Tips));
        cafe.WaitUntil(() => guest.IsDestroyed, limit: 3);
        cafe.AssertBusinessAsUsual();
    }

    [Fact]
    public void Hitting_a_companion_sends_the_whole_group_running_once()
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Rp = 90, Pcs = 3 });
        var party = cafe.Player.WaitForGuest(guest => guest._needGroup).Party;
        // Read after the search for a group, so only the cost of the hit is measured.
        var rp = Wallet.Rp;
        // One swing may not be enough, so it strikes until the companion runs.
        while (!party[1].runAway)
            cafe.Player.Hit(party[1].Node);

        // Patience that outlived the refusal would now run out on the way to the exit.
        party[0]._waitTime = 4;
        cafe.WaitUntil(() => party.All(member => member.IsDestroyed), limit: 20);
        // The group costs 10 RP and logs one refusal, however many members run.
        Assert.Equal(rp - 10, Wallet.Rp);
        Assert.Single(cafe.Events, name => name.EndsWith("_Refused_HitCustomer", StringComparison.Ordinal));
    }
}
