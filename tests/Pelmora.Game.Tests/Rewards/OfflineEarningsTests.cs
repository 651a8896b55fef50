/*
 * Checks what the cafe pays for time spent away, from the words of the offer to the cash in the
 * wallet. The tests open a save without cash, play for a few seconds, and then come back minutes
 * later through Reopen or a device clock that was moved on. Because the save starts at zero, the
 * wallet afterwards holds just the payout. The paid amounts fit 30 plus 6 a minute up to 1440
 * minutes, so 100 minutes give 630.
 */
namespace Pelmora.Game.Tests;

public class OfflineEarningsTests
{
    static readonly SavedGame penniless = Saves.EmptyCafe with { Cash = 0 };

    /// <summary>
    /// The rows stand on both sides of the limits: 4 minutes pay nothing and 5 pay 30 + 5 * 6 = 60,
    /// while 1800 and 4330 minutes both stop at 30 + 1440 * 6 = 8670. Where the words are null, no
    /// text is checked.
    /// </summary>
    [Theory]
    [InlineData(-90, 0, null)]
    [InlineData(4, 0, null)]
    [InlineData(5, 60, "5 minutes")]
    [InlineData(61, 396, "1 hour and 1 minute")]
    [InlineData(120, 750, "2 hours and 0 minute")]
    [InlineData(1800, 8670, "1 day and 0 minute but collected 24 hours earning only")]
    [InlineData(3 * 1440 + 10, 8670, "3 days and 10 minutes but collected 24 hours earning only")]
    public void An_absence_is_paid_once_even_after_a_quick_quit(int minutes, int payout, string? words)
    {
        using var cafe = ComeBackAfter(minutes);
        if (words is not null)
            Assert.Contains($"You have been away for {words}", ScriptedPlayer.ShownTexts);
        cafe.Player.ClaimOfflineEarnings();
        Assert.Equal(payout, Wallet.Cash);

        // Coming back at once must offer nothing, or the same absence would be paid twice.
        Reopen(cafe, minutes: 0);
        Assert.False(cafe.Player.ClaimOfflineEarnings());
        Assert.Equal(payout, Wallet.Cash);
    }

    /// <summary>
    /// The 60 and 40 minutes must count as one absence of 100, which pays 630; two separate payouts
    /// would come to 390 + 270 = 660.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unclaimed_payout_counts_on_from_the_old_leave_time(bool closesPopup)
    {
        using var cafe = ComeBackAfter(60);
        if (closesPopup)
            cafe.Player.Tap(Key.Escape);
        cafe.Wait(6);
        Reopen(cafe, minutes: 40);
        cafe.Player.ClaimOfflineEarnings();
        Assert.Equal(630, Wallet.Cash);
    }

    /// <summary>
    /// The payout of 630 and the video's 150 make 780. The wallet stays at 0 until the popup goes,
    /// by either key.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void The_bonus_video_pays_the_same_whether_the_popup_is_then_claimed_or_closed(Key leave)
    {
        using var cafe = ComeBackAfter(100);
        Assert.Equal("780", UI.offlineRewardAfterRV.Text);

        // The second video comes through the loading panel, with the game standing still.
        cafe.Player.Press("Offline bonus");
        cafe.Player.SkipVideo();
        cafe.Player.WatchVideo("Offline bonus");
        Assert.Equal((0, 0), (Wallet.Cash, Time.Scale));
        Assert.Contains("+150 bonus earned", ScriptedPlayer.ShownTexts);
        Assert.Equal("780", UI.TotalOfflineReward.Text);

        cafe.Player.Tap(leave);
        cafe.Wait(3);
        Assert.Equal((780, 1), (Wallet.Cash, Time.Scale));
    }

    /// <summary>
    /// The 630 is the payout for 100 minutes alone, so the trailer that was broken off must add
    /// nothing for the tip.
    /// </summary>
    [Theory]
    [InlineData("Pause", "Home")]
    [InlineData("Tips", "X10")]
    public void An_absence_also_counts_from_a_quit_in_the_menu_or_during_a_trailer(string panel, string button)
    {
        using var cafe = Cafe.Open(penniless with { Tips = 1 });
        cafe.Wait(5);
        cafe.Player.Press(panel);
        cafe.Player.Press(button);
        Reopen(cafe, minutes: 100);
        cafe.Player.ClaimOfflineEarnings();
        Assert.Equal(630, Wallet.Cash);
    }

    [Fact]
    public void Time_spent_minimised_is_paid_too()
    {
        using var cafe = Cafe.Open(penniless);
        cafe.Wait(5);
        Runtime.Current.SetPaused(true);
        // The old clock is kept in a local, since a lambda that read Device.Clock would call
        // itself without end.
        var clock = Device.Clock;
        Device.Clock = () => clock().AddMinutes(100);
        Runtime.Current.SetPaused(false);
        cafe.Wait(2);
        cafe.Player.ClaimOfflineEarnings();
        Assert.Equal(630, Wallet.Cash);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other, so neither can hide behind its neighbour.
    /// </summary>
    [Theory]
    [InlineData("the day before yesterday", 1)]
    [InlineData("2030-05-01T12:00:00", 0)]
    public void Nothing_is_offered_for_an_unreadable_leave_time_or_during_the_tutorial(string leaveTime, int tutorialDone)
    {
        using var cafe = Cafe.Open(penniless with
        {
            Preferences = new() { [OfflineRewardSystem.LeaveTimeKey] = leaveTime, [PreferenceKeys.Tutorial] = tutorialDone },
        });
        cafe.Wait(3);
        Assert.False(UI.OfflineRewardPanel.ActiveSelf);
    }

    /// <summary>
    /// The caller owns the returned cafe and has to dispose of it.
    /// </summary>
    static Cafe ComeBackAfter(int minutes)
    {
        var cafe = Cafe.Open(penniless);
        cafe.Wait(5);
        Reopen(cafe, minutes);
        return cafe;
    }

    static void Reopen(Cafe cafe, int minutes)
    {
        cafe.Reopen(TimeSpan.FromMinutes(minutes));
        cafe.Wait(1.5f);
    }
}
