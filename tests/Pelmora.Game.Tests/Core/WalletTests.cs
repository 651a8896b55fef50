/*
 * Checks what RP, cash, tips and boosters do to the wallet, the level and the labels that show
 * them. A test opens a cafe from a save with chosen amounts, changes them through Economy or by
 * keys, and waits while the HUD counts before it reads the labels. Some then reopen the cafe, so
 * that the values compared are those that outlast the session.
 */
using System.Globalization;

namespace Pelmora.Game.Tests;

public class WalletTests
{
    /// <summary>
    /// The rows sit on the edges of levels: 19 RP is still level 1 and 20 is level 2. RP can also
    /// fall: 120 - 25 = 95 drops to level 2 with 7 orders complete, and 40 - 100 stops at 0, not
    /// -60.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 1, 0, 0)]
    [InlineData(0, 20, 2, 0, 0)]
    [InlineData(90, 210, 4, 0, 0)]
    [InlineData(90, 10, 3, 0, 1)]
    [InlineData(120, -25, 2, 7, 1)]
    [InlineData(40, -100, 1, 1, 0)]
    [InlineData(590, 10, 5, 0, 2)]
    [InlineData(2800, 9000, 9, 0, 4)]
    public void The_level_follows_RP_once_the_HUD_has_counted(int rp, int change, int level, int orders, int categories)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = rp });
        Economy.UpDatePlayerRP(Math.Abs(change), isDecrease: change < 0, isLevelComplete: false);
        cafe.Wait(2.4f);
        // The label must still show the old amount after 2.4 s. It has counted to the new one by
        // the time the next 1.5 s are over, before the cafe is reopened.
        Assert.Equal($"{rp}", UI.gamePlayRPText.Text);
        cafe.Wait(1.5f);
        cafe.Reopen();

        Assert.Equal((level, orders, categories), (Level.levelNumber, Customers.currentCompleteOrders, Level.gameCategoriesAvailable));
        Assert.Equal($"{Math.Max(0, rp + change)}", UI.gamePlayRPText.Text);
    }

    /// <summary>Changes made before the HUD begins to count: the popup names what the label then moves by.</summary>
    [Theory]
    [InlineData(50, new[] { -10, -10 }, "-20", 30)]
    [InlineData(50, new[] { 10, -10 }, "-10", 50)]
    [InlineData(50, new[] { 10, -10, -10 }, "-10", 40)]
    [InlineData(50, new[] { -10, 30, 10 }, "+30", 80)]
    [InlineData(5, new[] { -10, -10 }, "-5", 0)]
    public void Changes_made_before_the_count_show_on_the_popup_what_the_label_moves_by(int rp, int[] changes, string popup, int left)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = rp });
        var shown = new List<int>();
        // Records the label at each step, so the first entry is what it showed before counting and
        // the last is where it settled.
        cafe.Stepped += () => shown.Add(int.Parse(UI.gamePlayRPText.Text, CultureInfo.InvariantCulture));
        foreach (var change in changes)
            Economy.UpDatePlayerRP(Math.Abs(change), isDecrease: change < 0, isLevelComplete: false);

        // Read before any step. The popup shows the sum of the changes: -10 + 30 + 10 gives +30. A
        // loss is cut to what there is, so 5 RP less 20 shows -5. Where the sum is 0, the row
        // expects the popup to keep -10 while the label ends where it began.
        Assert.Equal(popup, Economy.animXPText.Text);
        cafe.Wait(4);
        Assert.Equal((rp, left), (shown[0], shown[^1]));
    }

    [Fact]
    public void The_level_banner_clears_even_while_the_game_is_paused()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 90 });
        Economy.UpDatePlayerRP(210, isDecrease: false, isLevelComplete: false);
        cafe.WaitUntil(() => UI.levelUpPanel.ActiveSelf, limit: 4);
        cafe.Player.Tap(Key.Escape);
        cafe.Wait(0.3f);

        Assert.Equal(0, Time.Scale);
        // Game time stands still here, so a banner timed by it would stay up and run into the
        // limit.
        cafe.WaitUntil(() => !UI.levelUpPanel.ActiveSelf, limit: 3);
        Assert.Equal(4, Level.levelNumber);
    }

    /// <summary>
    /// 19 and 20 lie on either side of one step, 49 and 50 on either side of another.
    /// </summary>
    [Theory]
    [InlineData(19, "X10")]
    [InlineData(20, "X5")]
    [InlineData(49, "X3")]
    [InlineData(50, "X2")]
    public void The_fewer_the_tips_the_more_a_video_multiplies_them(int tips, string multiplier)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Tips = tips });
        cafe.Player.Tap(Key.T);
        Assert.Equal(multiplier, new TipJarView(UI.TipCollectPanel).Multiplier.Text);
    }

    [Fact]
    public void Tips_and_the_cash_owed_from_last_time_are_collected_by_hand()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 100, Tips = 30, Edit = save => save.cashAmount = 400 });
        cafe.Player.Tap(Key.T);
        cafe.Player.Tap(Key.Enter);
        cafe.Player.Use(CashCounter.Instance.TableCashParent);
        // The 100 in hand and the 400 owed make 500, and the 30 tips bring in 60, twice their
        // number.
        cafe.WaitUntil(() => UI.gamePlayCashText.Text == "560", limit: 4);
        // The empty table offers nothing to do.
        Assert.Equal((false, false), (UI.ActionButtons.Interact.ActiveSelf, UI.ActionButtons.Use.ActiveSelf));
        cafe.Reopen();

        Assert.Equal((560, 0, 0), (Wallet.Cash, Wallet.Tips, CashCounter.Instance.pickableCash));
    }

    [Fact]
    public void The_wallet_starts_afresh_until_the_tutorial_is_done()
    {
        // With the tutorial at 0 the saved RP and tips are dropped and cash becomes the starting
        // sum. The boosters are kept.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 10, Tips = 5, Boosters = 3, Preferences = new() { [PreferenceKeys.Tutorial] = 0 } });
        Assert.Equal((Tuning.Values.StartUpCash, 0, 0, 3), (Wallet.Cash, Wallet.Rp, Wallet.Tips, Level.GetBoosterValue()));
    }

    [Fact]
    public void A_booster_is_locked_at_level_1_then_runs_its_time_and_then_leads_to_the_shop()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Boosters = 1 });
        cafe.Player.Tap(Key.B);
        Assert.False(Level.BoosterActivated);

        // 20 RP is just enough for level 2, where the booster unlocks. The alert has to be up
        // before the key is tried again.
        Economy.UpDatePlayerRP(20, isDecrease: false, isLevelComplete: false);
        cafe.WaitUntil(() => UI.BoosterAlertPanel.ActiveSelf);
        cafe.Player.Tap(Key.B);
        cafe.Player.Tap(Key.Escape);
        // The Escape before this must not pause the game, and the music runs at a higher pitch for
        // as long as the booster does.
        Assert.Equal((true, 0, 1.35f, false), (Level.BoosterActivated, Level.GetBoosterValue(), Sound.backgroundSource.Pitch, Level.isGamePaused));
        // What the booster does and how long it lasts, beside its button.
        cafe.Wait(10);
        Assert.Contains($"Faster cafe: {(int)Level._boosterDuration - 10} s", ScriptedPlayer.ShownTexts);

        cafe.Wait(Level._boosterDuration - 10);
        // The only booster is spent, so the same key now opens the shop's panel and starts
        // nothing.
        cafe.Player.Tap(Key.B);
        Assert.Equal((false, 1, true), (Level.BoosterActivated, Sound.backgroundSource.Pitch, Level.isTarnicWebPanelOpen));
    }
}
