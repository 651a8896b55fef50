/*
 * Plays fights in a running cafe from both sides: guests who beat the player, and guests whom the
 * player strikes, along with the chapter that teaches the bat. A test opens a cafe from a save,
 * waits for a guest of the fitting temper, lets the scripted player act, and reads the outcome
 * from the guest, the wallet or the panels. Most incidents close with AssertBusinessAsUsual, which
 * needs running time and captured controls, so a stopped game or an open panel has to be dealt
 * with first.
 */
namespace Pelmora.Game.Tests;

public class FightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_beaten_player_gets_up_at_the_start_for_a_penalty_or_on_the_spot_for_a_video(bool withVideo)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 590, Edit = save => save.currentCompleteOrders = 10 });
        var player = cafe.Player;
        // The second death in the same session shows whether the first getting up left anything
        // behind.
        for (var death = 0; death < 2; death++)
        {
            player.PickFightWith(player.WaitForGuest(IsFreshBrawler).Node);
            cafe.WaitUntil(() => UI.RevivePanel.ActiveSelf, limit: 40);
            var (rp, orders, fellAt) = (Wallet.Rp, Customers.currentCompleteOrders, player.Position);
            if (!withVideo)
            {
                // Without the video the test waits until that offer has lapsed. The balances are
                // then read anew and lowered by the penalty of 30 RP and three orders, with orders
                // stopping at zero: 10 become 7, and 2 would become 0.
                cafe.WaitUntil(() => !new RevivePanelView(UI.RevivePanel).ForVideo.Interactable, limit: 6.2f);
                (rp, orders) = (Wallet.Rp - 30, Math.Max(0, Customers.currentCompleteOrders - 3));
            }
            player.Revive(withVideo);

            Assert.Equal((rp, orders), (Wallet.Rp, Customers.currentCompleteOrders));
            // A video revives the player where the fall happened, and the penalty sends the player
            // to the session's start; a tenth of a unit of drift is allowed.
            Assert.InRange(((withVideo ? fellAt : FloorPlan.SessionStart.Position) - player.Position).Flat().Length(), 0, 0.1f);
            Assert.Equal((Incidents.Values.PlayerHealth, 0.55f), (PlayerDamage.Instance.currentHealth, References._FPCamera.LocalPosition.Y));
            // A level right-hand axis means that the view no longer lies tilted from the fall.
            Assert.InRange(References._FPCamera.Right.Y, -0.01f, 0.01f);
            cafe.AssertBusinessAsUsual();
        }
    }

    [Fact]
    public void Getting_up_lifts_the_black_screen_even_if_the_weapon_chapter_has_stopped_the_game()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var brawler = cafe.Player.WaitForGuest(IsFreshBrawler).Node;
        cafe.Player.PickFightWith(brawler);
        cafe.Player.TakeBeatingFrom(brawler);
        // The chapter starts right after the beating and holds Time.Scale at 0, so the black
        // screen has to clear without the help of game time.
        Tutorial.StartBatTutorial();
        cafe.Player.Tap(Key.Enter);
        cafe.WaitUntil(() => UI.LevelLoadFadePanel.Get<Image>().Color.A == 0, limit: 3);
        // Taking the bat ends the chapter; until then the closing check would find time standing
        // still.
        cafe.Player.TakeBat();
        cafe.AssertBusinessAsUsual();
    }

    [Fact]
    public void A_guest_playing_in_the_gaming_machine_cannot_be_hurt()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.AcceptNextGuest();
        cafe.WaitUntil(() => guest.State == CustomerState.Playing && guest.WantsGamingMachine, limit: 60);

        Assert.False(cafe.Player.TryHit(guest.Node));
        Assert.Equal((guest.Health.maxHealth, false), (guest.Health.currentHealth, guest.runAway));
        // The blow must not break off the visit either: the guest plays to the end and goes on to
        // pay.
        cafe.WaitUntil(() => guest.State == CustomerState.Paying, limit: 120);
    }

    /// <summary>
    /// From where guests are talked to, a look at the front guest's chest puts its head at the top of the view, under the
    /// HUD's pills: the bar of each hit still shows, in the free part of the window, until it has drained.
    /// </summary>
    [Fact]
    public void A_guest_struck_at_the_counter_shows_what_each_hit_took_where_the_player_sees_it()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var player = cafe.Player;
        var guest = player.WaitForGuest(guest => guest._customerReaction == NPC_Type.Coward);
        var bar = guest.Health.HealthBar;
        player.WalkTo(FloorPlan.PlayerChat);
        player.TakeBat();
        var seen = new List<(float Aim, bool Shown, float Fill)>();
        // The first look is at the chest, and the second is aimed 0.3 higher.
        foreach (var aim in (float[])[0.9f, 1.2f])
        {
            player.LookAt(guest.Node.Position + aim * Vector3.UnitY);
            player.Tap(Key.MouseLeft);
            cafe.WaitUntil(() => bar.ActiveSelf, limit: 1);
            cafe.Wait(0.4f);
            Runtime.Current.ReadyForDrawing();
            // A bar without a CanvasGroup counts as visible, since null differs from 0. An open
            // chat bubble over the guest's head makes the look fail.
            seen.Add((aim, bar.ActiveInHierarchy && bar.Find<CanvasGroup>()?.Alpha != 0 && !guest.Head.ChatBubble.ActiveInHierarchy, guest.Health.FillBar.FillAmount));
            // Were the first bar still up, the wait after the second blow would be met at once by
            // the wrong bar.
            cafe.WaitUntil(() => !bar.ActiveSelf, limit: 2);
        }
        // Each hit takes a fifth of the bar. The fill is rounded because it is a float.
        Assert.Equal([(0.9f, true, 0.8f), (1.2f, true, 0.6f)], seen.Select(look => (look.Aim, look.Shown, MathF.Round(look.Fill, 2))));
    }

    /// <summary>A leader struck on the way to the counter wears the bar of what the hit took over the icon of its party, not across it.</summary>
    [Fact]
    public void A_struck_group_leaders_bar_of_health_hangs_clear_of_its_party_icon()
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Pcs = 3 });
        var player = cafe.Player;
        cafe.WaitUntil(() => Leader() is not null, limit: 240, "a party on its way in");
        var leader = Leader()!;
        player.TakeBat();
        player.Hit(leader.Node);
        Runtime.Current.ReadyForDrawing();
        // Both have to be showing, or the check for a clash below would pass with nothing to
        // compare.
        Assert.Equal((true, true), (leader.Health.HealthBar.ActiveInHierarchy, leader.GroupIcon.Node.ActiveInHierarchy));
        Assert.DoesNotContain(ContentCheck.ScreenFaults(), fault => fault.Contains("party icon"));

        // Gives null until a guest in the line shows a party icon, which is what the wait above
        // polls for.
        static CustomerModel? Leader() => Customers.activeCustomersInGame.FirstOrDefault(guest => guest.GroupIcon.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_guest_who_is_knocked_out_dissolves_and_gives_up_the_place_in_line()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.WaitForGuest(guest => guest._customerReaction == NPC_Type.Aggresive);
        for (var hit = 0; hit < guest.Health.maxHealth; hit++)
            cafe.Player.Hit(guest.Node);
        // The layer changes with the last blow, before the body has dissolved and is removed.
        Assert.Equal(Layers.Dead, guest.Node.Layer);

        cafe.WaitUntil(() => guest.IsDestroyed, limit: 8);
        Assert.DoesNotContain(guest, Customers.activeCustomersInGame);
        // This material is shared, so a dissolve written into it would outlive the guest and show
        // on whatever else wears it.
        Assert.Equal(0, Material.Plain.Dissolve);
        cafe.AssertBusinessAsUsual();
    }

    [Fact]
    public void The_weapon_chapter_closes_an_open_mini_game_and_ends_only_with_the_bat()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithHackedLaptop());
        cafe.Player.OpenDialer();
        Tutorial.StartBatTutorial();
        foreach (var key in (Key[])[Key.Escape, Key.F, Key.Digit1, Key.M])
            cafe.Player.Tap(key);
        // The dialer is closed and Escape has opened no pause, yet time still stands: none of the
        // four keys has ended the chapter.
        Assert.Equal((0, false, false), (Time.Scale, MiniGames.IsMiniGameOpen, Level.isGamePaused));

        cafe.Player.Tap(Key.F);
        Assert.Equal((true, false, Hint.UseBat), (Level.WeaponInHand, Tutorial.isBatTutorialRuning, Hints._ShowingIndex));
        cafe.Player.FreeLaptop();
        cafe.AssertBusinessAsUsual();
    }

    [Fact]
    public void The_weapon_choice_wears_each_digit_inside_its_own_tile()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        cafe.Player.Tap(Key.F);
        cafe.Wait(0.5f);
        // Makes sure that the tiles are on screen, as a closed panel could show no fault.
        Assert.True(UI.WeaponSelectionPanel.ActiveInHierarchy);
        Assert.DoesNotContain(ContentCheck.ScreenFaults(), fault => fault.Contains("key cap"));
    }

    /// <summary>
    /// A lone, aggressive guest with more than 25 seconds of patience: no party joins in, and the
    /// guest does not give up the line before the fight starts.
    /// </summary>
    static bool IsFreshBrawler(CustomerModel guest) => guest is { _customerReaction: NPC_Type.Aggresive, Party.Length: 1, _waitTime: > 25 };
}
