/*
 * Takes the player out among the passers-by to talk, look around and fight, then back to the
 * counter to meet the boy who reports the outage. The four steps run in one cafe and their order
 * matters: the time that Talks, Views and Fight take outside is what overloads it, and AlertBoy
 * counts on that having happened.
 */
namespace Pelmora.Playtest;

/// <summary>The crowd, two talks, a fight, and the boy who comes in when the power fails.</summary>
sealed class StreetTour : ITourChapter
{
    public string Name => "street";

    public void Play(Tour tour)
    {
        using var cafe = tour.Open(Saves.OneWorkingPc);
        Talks(tour, cafe);
        Views(tour, cafe);
        Fight(tour, cafe);
        AlertBoy(tour, cafe);
    }

    static void Talks(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        var granny = player.WaitForPasserBy("Granny Pim");
        player.StepUpTo(granny);
        tour.Shoot(cafe, "stepping-up");
        player.TalkTo(granny);
        cafe.Wait(2.6f);
        tour.Shoot("options");
        player.Say(PlayerOptions.Compliment);
        // The waits follow the pace of the talk: one stretch of 5.6 s brings the reply and another
        // the line after it.
        cafe.Wait(5.6f);
        tour.Shoot("reply");
        cafe.Wait(5.6f);
        tour.Shoot("second-line");
        player.FinishTalk();

        player.TalkTo(player.WaitForPasserBy("Disco Dee"));
        player.Say(PlayerOptions.OneTimeHelp);
        cafe.Wait(12);
        tour.Shoot("dance");
        player.FinishTalk();
    }

    static void Views(Tour tour, Cafe cafe)
    {
        (string Name, Spot From, Spot Towards)[] views =
        [
            ("looking-west", Spot.At(6, -4.2f), Spot.At(-20, -6)),
            ("looking-east", Spot.At(-8, -7.5f), Spot.At(20, -7)),
            ("cafe-front", Spot.At(-3, -9), Spot.At(1, 0, height: 0.8f)),
        ];
        foreach (var (name, from, towards) in views)
        {
            cafe.Player.WalkTo(from);
            // The spot's own height counts too: cafe-front starts at 0.8, so the eye aims at 0.8 +
            // 1.4 = 2.2.
            cafe.Player.LookAt(towards.Moved(0, 0, 1.4f).Position);
            // Waits for a crowd of five but at most 120 s, and the result is ignored, so a thin
            // street still gets its picture.
            cafe.TryWaitUntil(() => ScriptedPlayer.PassersBy.Count(IsInView) >= 5, limit: 120);
            tour.Shoot(cafe, name);
        }

        // Being visible to the camera is not enough: a passer-by 17 or more away would be too
        // small to count as part of the crowd.
        static bool IsInView(NPC_Handler passerBy) =>
            CheckRendering.isVisible(References._FPController.m_Camera, passerBy.Node) && Vector3.Distance(passerBy.Node.Position, References._FPCamera.Position) < 17;
    }

    static void Fight(Tour tour, Cafe cafe)
    {
        var fighter = cafe.Player.WaitForPasserBy("Big Rocco");
        cafe.Player.StepUpTo(fighter);
        cafe.Player.Hit(fighter.Node);
        cafe.Wait(2);
        tour.Shoot("fight");
        // The bat is out after the blow and has to go before the talk with the boy.
        cafe.Player.PutBatAway();
    }

    /// <summary>A minute spent outside has overloaded the cafe.</summary>
    static void AlertBoy(Tour tour, Cafe cafe)
    {
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        // The boy must already exist here, as nothing waits for him to be created. The next line
        // waits until he has stopped, so that Approach heads for someone standing still.
        var boy = Visitors._outageAlertCharacter!.Get<NPC_Handler>();
        cafe.WaitUntil(() => boy._stopMoving);
        cafe.Player.Approach(boy.Node);
        tour.Shoot(cafe, "alert-boy");
        cafe.Player.TalkTo(boy);
        cafe.Player.Say(PlayerOptions.GoodBye);
        cafe.Wait(8);
        tour.Shoot("alert-boy-talk");
    }
}
