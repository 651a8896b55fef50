namespace Pelmora.Game.Tests;

/// <summary>What must hold after every incident.</summary>
static class Aftermath
{
    public static void AssertBusinessAsUsual(this Cafe cafe)
    {
        cafe.WaitUntil(() => Ui.Reaches(UI._pauseBtn) && PointerLock.IsCaptured && !MiniGames.LightEffect.Enabled, limit: 10);
        cafe.Wait(2.5f);
        Assert.Equal((false, false, false), (Level._electricOutage, MiniGames.LightEffect.Enabled, References.ElectricBoxCollider.ActiveSelf));
        Assert.Equal((1, true), (Time.Scale, Sound.backgroundSource.IsRunning));

        cafe.Player.PutBatAway();
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        var earlier = ScriptedPlayer.Guests.ToList();

        // A full line lets the next guest in only once its front guest has run out of patience.
        var line = Customers.activeCustomersInGame;
        var patience = line is [var front, ..] && line.Count >= Customers.maxAllowedCustomersInSingleTime ? front._waitTime : 0;
        cafe.WaitUntil(() => ScriptedPlayer.Guests.Except(earlier).Any(), limit: 150 + patience);
    }
}
