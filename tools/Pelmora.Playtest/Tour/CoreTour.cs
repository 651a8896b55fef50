/*
 * Takes the pictures of a tour through a single launch: first the menu, then the panels over the
 * HUD, then the rooms and the street. The three steps share one cafe and must run in this order,
 * as each starts on the screen where the last one ended. Menu returns only with the game scene
 * active, which Panels needs for its HUD.
 */
namespace Pelmora.Playtest;

/// <summary>The menu, the HUD's own panels, the empty cafe and the street.</summary>
sealed class CoreTour : ITourChapter
{
    public string Name => "core";

    public void Play(Tour tour)
    {
        // The saved level is held at 1 beside 20 RP, which lets Panels bring up the level-up
        // banner at its end.
        using var cafe = new Cafe(Saves.EmptyCafe with { Rp = 20, Tips = 24, Boosters = 2, Edit = save => save.playerLevel = 1 }, tour.Options);
        cafe.Launch();
        Menu(tour, cafe);
        Panels(tour, cafe);
        Views(tour, cafe);
    }

    static void Menu(Tour tour, Cafe cafe)
    {
        tour.Shoot(cafe, "menu");
        foreach (var (button, picture) in ((string, string)[])[("Settings", "settings"), ("More Games", "more-games")])
        {
            cafe.Player.Press(button);
            tour.Shoot(cafe, picture);
            cafe.Player.Tap(Key.Escape);
        }
        cafe.Player.Press("Play");
        cafe.Wait(3.8f);
        // This picture has to come before the wait for the game scene, which ends only once that
        // scene has replaced the menu.
        tour.Shoot(cafe, "loading");
        cafe.WaitUntil(() => Scenes.ActiveIndex == LevelManager.GameScene);
        cafe.Wait(3);
    }

    static void Panels(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        tour.Shoot(cafe, "start");
        player.Tap(Key.Escape);
        tour.Shoot(cafe, "pause");
        player.Press("Settings");
        tour.Shoot(cafe, "game-settings");
        player.Press("Apply");
        player.Press("Tips");
        tour.Shoot(cafe, "tips");
        player.Press("Collect X2");
        player.Press("Booster");
        player.Tap(Key.Tab);
        tour.Shoot(cafe, "booster-in-pointer-mode");
        player.Tap(Key.Tab);
        // Waits out the booster, so that it is no longer running when the level-up picture is
        // taken.
        cafe.WaitUntil(() => !Level.BoosterActivated, limit: 90);

        // The saved level lags behind the RP, so the next count of RP raises it.
        Economy.UpDatePlayerRP(Level.RPOnEachOrder(), isDecrease: false, isLevelComplete: false);
        cafe.WaitUntil(() => UI.levelUpPanel.ActiveSelf, limit: 5);
        tour.Shoot(cafe, "level-up");
    }

    static void Views(Tour tour, Cafe cafe)
    {
        (string Name, Spot From, Spot Towards)[] views =
        [
            ("cafe-from-the-back", Spot.At(-3, 9), FloorPlan.Door),
            ("cafe-from-the-arcade", Spot.At(3.4f, 8), Spot.At(-6, 4)),
            ("cafe-from-the-door", Spot.At(3.4f, 1), Spot.At(-2, 11)),
            ("street", Spot.At(3.4f, -3), Spot.At(-20, -9)),
            ("cafe-front", Spot.At(2, -9), Spot.At(0, 0, height: 0.8f)),
        ];
        // Each walk starts where the last one ended, so the order of the views is also the
        // player's route.
        foreach (var (name, from, towards) in views)
        {
            cafe.Player.WalkTo(from);
            cafe.Player.LookAt(towards.Moved(0, 0, 1.4f).Position);
            tour.Shoot(cafe, name);
        }
    }
}
