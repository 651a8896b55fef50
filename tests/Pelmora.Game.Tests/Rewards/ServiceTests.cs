/*
 * Tests the services around the game: reminders, ratings, the watch on the network, adverts that
 * start without it, and the test panel. Where the network matters, a test provides a Reachability
 * whose Probe reads a local flag, and turns the network on and off through that flag. Loss and
 * return are noticed some frames later, so the tests wait for the panel or a log line before they
 * go on. Things that must survive a restart are checked after Quit and Launch or after Reopen.
 */
using System.Text.Json.Nodes;
using Pelmora.Services;

namespace Pelmora.Game.Tests;

public class ServiceTests
{
    [Fact]
    public void Only_the_last_reminder_stays_scheduled()
    {
        using var cafe = new Cafe();
        cafe.Launch();
        cafe.Wait(1);
        // Pausing and resuming gives the game a chance to schedule again; a reminder left over
        // from before would make a second entry in the file.
        Runtime.Current.SetPaused(true);
        Runtime.Current.SetPaused(false);
        cafe.Wait(1);

        var entry = Assert.Single(JsonNode.Parse(cafe.Data.Read(NotificationSchedule.FileName))!.AsArray())!;
        var (reminder, last) = (entry["notification"]!, RewardTuning.Values.Reminders[^1]);
        Assert.Equal(("channel_id", "Hey Champ", last.Text), ($"{entry["channel"]!["id"]}", $"{reminder["title"]}", $"{reminder["text"]}"));
        // The reminder was scheduled some moments before this check, hence the three seconds of
        // slack.
        Assert.Equal(Device.Now.AddDays(last.Days), (DateTime)reminder["fireTime"]!, TimeSpan.FromSeconds(3));
    }

    [Fact]
    public void A_rating_given_in_the_menu_is_kept()
    {
        using var cafe = new Cafe();
        cafe.Launch();
        cafe.Player.Press("Rate Us");
        // Enter comes before a star is chosen and must not close the panel, since the next line
        // still presses a star on it.
        cafe.Player.Tap(Key.Enter);
        cafe.Player.Press("Star 2");
        cafe.Player.Tap(Key.Digit4);
        cafe.Player.Tap(Key.Enter);
        Assert.False(cafe.Player.DismissRating());

        // After a full quit, the text can only come from what was saved.
        cafe.Quit();
        cafe.Launch();
        cafe.Player.Press("Rate Us");
        Assert.Contains("Great fun", ScriptedPlayer.ShownTexts);
    }

    /// <summary>
    /// The save says that the prompt has not been shown yet. DismissRating returns whether there
    /// was a dialog to dismiss, so true and then false means asked once, even across a restart. The
    /// menu's own button must work regardless.
    /// </summary>
    [Fact]
    public void The_game_asks_for_a_rating_once_and_the_player_may_always_give_one()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Preferences = new() { [ReviewPrompt.ShownKey] = 0 } });
        Customers.ShowRatingDialog();
        cafe.Step();
        Assert.True(cafe.Player.DismissRating());
        cafe.Reopen();
        Customers.ShowRatingDialog();
        cafe.Step();
        Assert.False(cafe.Player.DismissRating());

        cafe.Player.Tap(Key.Escape);
        cafe.Player.Press("Rate Us");
        Assert.True(cafe.Player.DismissRating());
    }

    [Fact]
    public void The_game_waits_behind_a_panel_while_a_remote_host_is_out_of_reach()
    {
        // Read and written through Volatile, so that a probe on another thread sees the change.
        var networkIsUp = false;
        Reachability Watching(string address) => new([null, new(address)]) { Probe = () => Volatile.Read(ref networkIsUp) };
        static bool SeesPanel() => ScriptedPlayer.ShownTexts.Contains("No connection");

        using var cafe = Cafe.Open(Saves.EmptyCafe);
        // The probe already fails here, yet an address on this machine must not bring up the
        // panel.
        Service<IReachability>.Provide(Watching("http://127.0.0.1:8080"));
        cafe.Wait(2);
        Assert.False(SeesPanel());

        Service<IReachability>.Provide(Watching("http://clock.example"));
        LoopbackServer.WaitFor(cafe, SeesPanel);
        var lostAt = Time.Now;
        // Wait returns although the game's time stands still, so it does not go by Time.Now and
        // can be used to prove the standstill.
        cafe.Wait(1);
        Assert.Equal(lostAt, Time.Now);
        Assert.False(Ui.Reaches(UI._pauseBtn));

        Volatile.Write(ref networkIsUp, true);
        LoopbackServer.WaitFor(cafe, () => !SeesPanel());
        cafe.Wait(1);
        Assert.True(Time.Now > lostAt);

        // A pause outlasts a loss of the network.
        cafe.Player.Press(UI._pauseBtn);
        cafe.Wait(0.5f);
        Volatile.Write(ref networkIsUp, false);
        LoopbackServer.WaitFor(cafe, SeesPanel);
        Volatile.Write(ref networkIsUp, true);
        LoopbackServer.WaitFor(cafe, () => !SeesPanel());
        // Taken after the network is back and its panel is gone, so only the player's own pause
        // can still hold the time.
        var pausedAt = Time.Now;
        cafe.Wait(1);
        Assert.Equal(pausedAt, Time.Now);
        cafe.Player.Press("Resume");
    }

    /// <summary>
    /// The network is down from the first frame, so consent must not be asked for yet. Once it is
    /// up, the adverts have to become ready without a new launch, and the 10 tips then pay 10 * 10
    /// = 100.
    /// </summary>
    [Fact]
    public void Adverts_that_start_without_the_network_wait_for_it_and_then_play()
    {
        var networkIsUp = false;
        using var cafe = new Cafe(Saves.EmptyCafe with { Cash = 0, Tips = 10 }, new()
        {
            BeforeFirstFrame = () => Service<IReachability>.Provide(
                new Reachability([new("http://clock.example")]) { Probe = () => Volatile.Read(ref networkIsUp) }),
        });
        cafe.Launch();
        cafe.Wait(2);
        Assert.Contains("No connection", ScriptedPlayer.ShownTexts);
        Assert.DoesNotContain("Gathering consent.", cafe.LogLines);

        Volatile.Write(ref networkIsUp, true);
        LoopbackServer.WaitFor(cafe, () => cafe.LogLines.Contains("Adapter Trailers is Ready"));
        cafe.Play();
        cafe.Player.Press("Tips");
        cafe.Player.WatchVideo("X10");
        Assert.Equal(100, Wallet.Cash);
    }

    [Fact]
    public void The_test_panel_shows_only_by_its_setting_and_its_short_cuts_work()
    {
        // The block form disposes of this cafe before the second one opens.
        using (Cafe.Open(Saves.EmptyCafe))
            Assert.DoesNotContain("Add cash", ScriptedPlayer.ShownTexts);

        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 0 }, new() { Settings = new LaunchOptions().Settings with { TestPanel = true } });
        // Read before the buttons are pressed. Two presses for shorter and one for longer leave
        // one step of 5, hence gap - 5.
        var gap = Customers._defultTime;
        foreach (var button in (string[])["RP down", "RP up", "Add cash", "Add boosters", "Shorter gap", "Shorter gap", "Longer gap", "Inspector"])
            cafe.Player.Press(button);

        Assert.Equal((1000, 10, 1, 10), (Wallet.Cash, Wallet.Rp, Customers.currentCompleteOrders, Level.GetBoosterValue()));
        Assert.Equal($"{gap - 5}", References.TestButtons.customerDefultTimer.Text);
        Assert.Contains("Advert inspector", ScriptedPlayer.ShownTexts);
    }
}
