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
        Runtime.Current.SetPaused(true);
        Runtime.Current.SetPaused(false);
        cafe.Wait(1);

        var entry = Assert.Single(JsonNode.Parse(cafe.Data.Read(NotificationSchedule.FileName))!.AsArray())!;
        var (reminder, last) = (entry["notification"]!, RewardTuning.Values.Reminders[^1]);
        Assert.Equal(("channel_id", "Hey Champ", last.Text), ($"{entry["channel"]!["id"]}", $"{reminder["title"]}", $"{reminder["text"]}"));
        Assert.Equal(Device.Now.AddDays(last.Days), (DateTime)reminder["fireTime"]!, TimeSpan.FromSeconds(3));
    }

    [Fact]
    public void A_rating_given_in_the_menu_is_kept()
    {
        using var cafe = new Cafe();
        cafe.Launch();
        cafe.Player.Press("Rate Us");
        cafe.Player.Tap(Key.Enter);
        cafe.Player.Press("Star 2");
        cafe.Player.Tap(Key.Digit4);
        cafe.Player.Tap(Key.Enter);
        Assert.False(cafe.Player.DismissRating());

        cafe.Quit();
        cafe.Launch();
        cafe.Player.Press("Rate Us");
        Assert.Contains("Great fun", ScriptedPlayer.ShownTexts);
    }
}
