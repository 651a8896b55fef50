/*
 * Hits passers-by of different temper and checks how they answer: fighting back, running off or
 * only losing health. Each test uses Meet to leave one person on the street, steps up and strikes,
 * then lets time pass and compares animation, health and movement. The closing checks from
 * StreetTest make sure that neither side stays locked in the encounter.
 */
namespace Pelmora.Game.Tests;

public class StreetFightTests : StreetTest
{
    [Fact]
    public void A_fighter_punches_from_the_second_blow_on_and_calms_down_when_the_player_walks_away()
    {
        var fighter = Meet("Big Rocco");
        var (health, own) = (fighter._damageManager!, PlayerDamage.Instance);
        Player.StepUpTo(fighter);
        Player.Hit(fighter.Node);
        cafe.Wait(5);
        // After one blow the fighter takes up his stance, but five seconds cost the player
        // nothing.
        Assert.Equal((Clips.Fight, own.maxHealth), (fighter._animator.State, own.currentHealth));

        Player.Hit(fighter.Node);
        cafe.Wait(5.5f);
        // One punch, worth 2, lands within this time.
        Assert.Equal(own.maxHealth - 2, own.currentHealth);

        Player.Hold(Key.S, 0.6f);
        AssertPlayerIsFree();
        AssertWalksOn(fighter);
        // Calming down restores the fighter's health but not the player's.
        Assert.Equal((health.maxHealth, own.maxHealth - 2), (health.currentHealth, own.currentHealth));
        Assert.False(health.HealthBar.ActiveSelf);
    }

    [Fact]
    public void A_talk_ends_a_fight()
    {
        var fighter = Meet("Vex");
        Player.StepUpTo(fighter);
        Player.Hit(fighter.Node);
        Player.Hit(fighter.Node);
        Player.PutBatAway();
        Player.TalkTo(fighter);
        // Longer than a punch took in the test above, so a fight still going on would show in the
        // player's health.
        cafe.Wait(10);

        Assert.Equal((Clips.Idle, PlayerDamage.Instance.maxHealth), (fighter._animator.State, PlayerDamage.Instance.currentHealth));
    }

    [Fact]
    public void The_winner_of_a_fight_walks_on()
    {
        var fighter = Meet("Officer Lane");
        Player.StepUpTo(fighter);
        Player.Hit(fighter.Node);
        Player.Hit(fighter.Node);
        Player.TakeBeatingFrom(fighter.Node);
        Player.Revive(withVideo: true);

        AssertPlayerIsFree();
        AssertWalksOn(fighter);
    }

    [Fact]
    public void A_coward_runs_off_with_her_dog_however_often_she_is_hit()
    {
        var coward = Meet("Granny Pim");
        // Read before the first blow, since fleeing changes the speed.
        var (pace, dog) = (coward._agent.Speed, coward.Node.Get<CompanionManager>().my_companion!);
        Player.StepUpTo(coward);
        Player.Hit(coward.Node);
        Player.Hit(coward.Node);
        cafe.Wait(2);

        // Two blows raise the pace by 2.5 once, not twice.
        Assert.Equal((Clips.Run, Clips.Run, pace + 2.5f), (coward._animator.State, dog.Get<Animator>().State, coward._agent.Speed));
        // She has to be out of view, because passers-by do not vanish where the player is looking.
        Player.LookAt(Spot.At(-20, -7).Position);
        cafe.WaitUntil(() => coward.IsDestroyed && dog.IsDestroyed);
    }

    [Fact]
    public void The_placid_only_lose_health_and_once_they_are_gone_the_next_one_stops_again()
    {
        var placid = Meet("Beats");
        Player.StepUpTo(placid);
        while (!placid.isDead)
        {
            Player.Hit(placid.Node);
            Assert.False(placid.runAway || placid.fightBack);
        }
        // Meet has set the crowd limit to 0, so nobody takes the place of the dead.
        cafe.WaitUntil(() => Crowd.crowdGenerated.Count == 0, limit: 7);

        var next = Meet("Mina");
        Player.StepUpTo(next);
        Assert.True(next._stopMoving);
    }
}
