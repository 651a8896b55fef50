/*
 * Plays a series of staged scenes and takes pictures at the moments that matter in each. Play runs
 * the scenes in turn, and each opens its own café from a save and disposes of it before the next
 * begins, so no state of play is handed on. The visitor scenes go through Meet, which serves until
 * the visitor comes and hands it to the scene's method. The scenes wait for a state of the game,
 * not a fixed time, and count short pauses from there. Shoot with the café waits 0.3 seconds
 * first, while Shoot with just a name catches the instant.
 */
namespace Pelmora.Playtest;

/// <summary>The four visitors, the bat, and a fight that the player loses.</summary>
sealed class TroubleTour : ITourChapter
{
    /// <summary>
    /// The base save for the visitors, Fight and Struck, so a change here alters the pictures of
    /// them all.
    /// </summary>
    static readonly SavedGame cafeWithExtras = Saves.OneWorkingPc with { Pcs = 4, Extras = true, Decorated = true };

    public string Name => "trouble";

    /// <summary>
    /// The tour numbers its pictures in the order they are taken, so moving a scene changes the
    /// file names of those after it.
    /// </summary>
    public void Play(Tour tour)
    {
        Meet(tour, Incidents.Values.Mascot, Mascot);
        Meet(tour, Incidents.Values.Thief, Thief);
        Meet(tour, Incidents.Values.Bomber, Bomber);
        Meet(tour, Incidents.Values.NaughtyBoy, NaughtyBoy);
        Fight(tour);
        Struck(tour);
        LeaderStruck(tour);
    }

    /// <summary>
    /// The café is disposed of as soon as play returns, so a scene must do all its waiting and
    /// shooting before then.
    /// </summary>
    static void Meet(Tour tour, Visit visit, Action<Tour, Cafe, FunCharctersModel> play)
    {
        using var cafe = tour.Open(cafeWithExtras.OneOrderBefore(visit));
        play(tour, cafe, cafe.Player.ServeUntilVisitor());
    }

    /// <summary>
    /// Waits for both the visitor's state and the player's controls, since a visitor may be ready
    /// while a panel still holds the player. The walk comes before the look, because walking
    /// changes the angle. The visitor's position is read once, so the view does not follow one that
    /// moves on.
    /// </summary>
    static void Watch(Cafe cafe, FunCharctersModel visitor, FunCharacterStates state)
    {
        cafe.WaitUntil(() => visitor._State == state && UI.FPSControles.ActiveSelf, limit: 60);
        cafe.Player.Approach(visitor.Node);
        cafe.Player.LookAt(visitor.Node.Position + Vector3.UnitY * 1.35f);
    }

    static void Mascot(Tour tour, Cafe cafe, FunCharctersModel mascot)
    {
        Watch(cafe, mascot, FunCharacterStates.Idle);
        tour.Shoot(cafe, "mascot");
        cafe.Player.TalkTo(mascot);
        tour.Shoot(cafe, "mascot-offer");
        cafe.Player.WatchVideo("Hire");
        // With the 0.3 seconds that Shoot adds, the picture comes about 1.3 seconds after the
        // video.
        cafe.Wait(1);
        tour.Shoot(cafe, "mascot-dancing");
    }

    static void Thief(Tour tour, Cafe cafe, FunCharctersModel thief)
    {
        Watch(cafe, thief, FunCharacterStates.Idle);
        tour.Shoot(cafe, "thief");
        cafe.WaitUntil(() => UI.NotPayingAlerPopUp.ActiveSelf);
        cafe.Wait(2);
        tour.Shoot("thief-alert");
        // The alert takes the controls away, and F is tapped once they are back.
        cafe.WaitUntil(() => UI.FPSControles.ActiveSelf);
        cafe.Player.Tap(Key.F);
        Watch(cafe, thief, FunCharacterStates.AfterStolen);
        tour.Shoot("thief-with-loot");
        cafe.Player.Hit(thief.Node);
        // Shot without settling, as 0.3 seconds would carry the bat past the blow. The next
        // picture follows 0.1 seconds later in the same swing.
        tour.Shoot("bat-strikes");
        cafe.Wait(0.1f);
        tour.Shoot("bat-follows-through");
    }

    static void Bomber(Tour tour, Cafe cafe, FunCharctersModel bomber)
    {
        cafe.Player.WalkTo(FloorPlan.Center);
        Watch(cafe, bomber, FunCharacterStates.Idle);
        tour.Shoot("bomber");
        // The HUD going away marks the blast, and the pauses count from it: 0.12 seconds to the
        // first picture, about 3.32 to the second. The HUD's return then starts the 1.2 seconds to
        // the dissolve.
        cafe.WaitUntil(() => !UI.GamePlayUIcanvas.ActiveSelf);
        cafe.Wait(0.12f);
        tour.Shoot("blast");
        cafe.Wait(3.2f);
        tour.Shoot("after-the-blast");
        cafe.WaitUntil(() => UI.GamePlayUIcanvas.ActiveSelf);
        cafe.Player.LookAt(bomber.Node.Position);
        cafe.Wait(1.2f);
        tour.Shoot("dissolve");
    }

    static void NaughtyBoy(Tour tour, Cafe cafe, FunCharctersModel boy)
    {
        cafe.WaitUntil(() => UI.NotPayingAlerPopUp.ActiveSelf);
        cafe.Wait(4);
        tour.Shoot("naughty-boy-alert");
        cafe.WaitUntil(() => MiniGames.LightEffect.Enabled);
        cafe.Player.LookAt(boy.Node.Position + Vector3.UnitY * 1.5f);
        tour.Shoot(cafe, "dark-cafe");
        cafe.Player.Approach(References.ElectricBoxCollider);
        tour.Shoot(cafe, "electric-box");
        cafe.Player.OpenElectricBox();
        tour.Shoot(cafe, "first-wiring");
    }

    static void Fight(Tour tour)
    {
        using var cafe = tour.Open(cafeWithExtras);
        var player = cafe.Player;
        var brawler = player.WaitForGuest(guest => guest._customerReaction == NPC_Type.Aggresive).Node;
        Tutorial.StartBatTutorial();
        tour.Shoot(cafe, "weapon-lesson");
        player.Tap(Key.F);
        tour.Shoot(cafe, "weapon-lesson-choice");
        player.TakeBat();
        player.Approach(References._CafeDoor[0]);
        tour.Shoot(cafe, "bat-at-the-door");
        player.PickFightWith(brawler);
        tour.Shoot("second-swing");
        cafe.Wait(1.3f);
        tour.Shoot("fight");
        // Waits for exactly 3, so this step depends on the health the player starts with and on
        // what each punch takes.
        cafe.WaitUntil(() => PlayerDamage.Instance.currentHealth == 3);
        cafe.Wait(0.1f);
        tour.Shoot("punched");
        cafe.WaitUntil(() => ScriptedPlayer.IsKnockedOut);
        // Catches the player on the way down, so this shot must not settle first.
        cafe.Wait(0.85f);
        tour.Shoot("falling");
        cafe.WaitUntil(() => UI.RevivePanel.ActiveSelf);
        cafe.Wait(2);
        tour.Shoot("revive");
    }

    /// <summary>A party's leader on its way in, struck once, with the icon of its party over its head.</summary>
    static void LeaderStruck(Tour tour)
    {
        // The new Preferences replace those of the base save as a whole, leaving this one entry.
        using var cafe = tour.Open(Saves.OneWorkingPc with { Pcs = 3, Preferences = new() { [PreferenceKeys.BigMachinePlaced] = 2 } });
        cafe.WaitUntil(() => Leader() is not null, limit: 240, "a party on its way in");
        // Looks the leader up again, since the wait gives back no guest. Nothing may run between
        // the two, or the icon could be gone.
        var leader = Leader()!;
        cafe.Player.TakeBat();
        cafe.Player.Hit(leader.Node);
        cafe.Player.LookAt(leader.Node.Position + 1.4f * Vector3.UnitY);
        tour.Shoot("leader-struck");

        static CustomerModel? Leader() => Customers.activeCustomersInGame.FirstOrDefault(guest => guest.GroupIcon.Node.ActiveInHierarchy);
    }

    /// <summary>A guest at the counter, struck once from where guests are talked to, with its head at the top of the view.</summary>
    static void Struck(Tour tour)
    {
        using var cafe = tour.Open(cafeWithExtras);
        var player = cafe.Player;
        var guest = player.WaitForGuest(guest => guest._customerReaction == NPC_Type.Coward);
        player.WalkTo(FloorPlan.PlayerChat);
        player.TakeBat();
        player.LookAt(guest.Node.Position + 0.9f * Vector3.UnitY);
        player.Tap(Key.MouseLeft);
        // The health bar coming up shows that the click landed, so the picture cannot be taken of
        // a missed swing.
        cafe.WaitUntil(() => guest.Health.HealthBar.ActiveSelf, limit: 1);
        tour.Shoot(cafe, "guest-struck-at-the-counter");
    }
}
