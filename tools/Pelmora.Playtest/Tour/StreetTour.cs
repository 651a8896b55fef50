namespace Pelmora.Playtest;

/// <summary>The crowd, two talks, and the boy who comes in when the power fails.</summary>
sealed class StreetTour : ITourChapter
{
    public string Name => "street";

    public void Play(Tour tour)
    {
        using var cafe = tour.Open(Saves.OneWorkingPc);
        Talks(tour, cafe);
        Views(tour, cafe);
        AlertBoy(tour, cafe);
    }

    static void Talks(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        var granny = player.WaitForPasserBy("Granny Pim");
        cafe.Wait(8);
        player.StepUpTo(granny);
        tour.Shoot(cafe, "stepping-up");
        player.TalkTo(granny);
        cafe.Wait(3);
        tour.Shoot("options");
        player.Say(PlayerOptions.Compliment);
        cafe.Wait(6.3f);
        tour.Shoot("reply");
        cafe.Wait(9.5f);
        tour.Shoot("second-reply");
        player.FinishTalk();

        player.TalkTo(ScriptedPlayer.PassersBy.First(passerBy => passerBy.characterName == "Disco Dee"));
        player.Say(PlayerOptions.OneTimeHelp);
        cafe.Wait(12);
        tour.Shoot("dance");
        player.FinishTalk();
    }

    static void Views(Tour tour, Cafe cafe)
    {
        (string Name, Spot From, Spot Towards)[] views =
        [
            ("looking-west", Spot.At(13, -5), Spot.At(-20, -7)),
            ("looking-east", Spot.At(-15, -7.5f), Spot.At(20, -7)),
            ("cafe-front", Spot.At(-3, -9), Spot.At(1, 0, height: 0.8f)),
        ];
        foreach (var (name, from, towards) in views)
        {
            cafe.Player.WalkTo(from);
            cafe.Player.LookAt(towards.Moved(0, 0, 1.4f).Position);
            cafe.TryWaitUntil(() => ScriptedPlayer.PassersBy.Count(IsInView) >= 4, limit: 120);
            tour.Shoot(cafe, name);
        }

        static bool IsInView(NPC_Handler passerBy) =>
            CheckRendering.isVisible(References._FPController.m_Camera, passerBy.Node) && Vector3.Distance(passerBy.Node.Position, References._FPCamera.Position) < 17;
    }

    /// <summary>A minute spent outside has overloaded the cafe.</summary>
    static void AlertBoy(Tour tour, Cafe cafe)
    {
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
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
