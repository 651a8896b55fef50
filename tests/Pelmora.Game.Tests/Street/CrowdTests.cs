/*
 * Observes the passers-by on the street: that they keep moving, come and go out of the player's
 * sight, and stop for a player who faces them. The long tests let game time run in small waits and
 * compare samples, so what they can notice depends on the length of a wait. The cafe, the player
 * and the helpers Meet, AssertPlayerIsFree and AssertWalksOn come from StreetTest.
 */
using System.Numerics;

namespace Pelmora.Game.Tests;

public class CrowdTests : StreetTest
{
    [Fact]
    public void For_half_an_hour_the_crowd_keeps_moving_refilling_and_off_the_scenery()
    {
        Player.WalkTo(Spot.At(0, -7));
        // Holds where and when each passer-by last got more than 1 unit away from the place noted
        // before.
        var lastMoved = new Dictionary<NPC_Handler, (Vector3 Place, double Time)>();
        var (stops, crowdSizes) = (new HashSet<PointStatusChecker>(), new List<int>());
        for (var second = 0; second < 1800; second++)
        {
            cafe.Wait(1);
            crowdSizes.Add(Crowd.crowdGenerated.Count);
            foreach (var passerBy in ScriptedPlayer.PassersBy)
            {
                var place = passerBy.Node.Position;
                // Small shifts do not renew the entry: someone who sways by 0.5 keeps the old time
                // and fails after 20 seconds.
                if (!lastMoved.TryGetValue(passerBy, out var last) || Vector3.Distance(last.Place, place) > 1)
                    last = lastMoved[passerBy] = (place, Time.Now);
                if (passerBy.doingAction)
                    stops.Add(passerBy.ActionPoint!);
                Assert.True(Time.Now - last.Time < 20, $"{passerBy.characterName} is stuck at {place}");
                Assert.True(Vector3.Distance(Navigation.NearestWalkable(place), place) < 0.15f, $"{passerBy.characterName} is in the scenery at {place}");
            }
        }

        // The set holds distinct stops, so equal counts mean that every attraction was used at
        // least once.
        Assert.Equal(StreetPlan.Attractions.Count, stops.Count);
        Assert.Equal(Crowd.crowdName.Order(), lastMoved.Keys.Select(passerBy => passerBy.characterName).Distinct().Order());
        // Far more individuals than fit at one time, which shows that the crowd is replaced.
        Assert.InRange(lastMoved.Count, 120, int.MaxValue);
        Assert.All(crowdSizes, size => Assert.InRange(size, 3, Crowd.MaxCrowdLimit));
        // As many dogs as owners: no dog stays behind when its owner goes.
        Assert.Equal(ScriptedPlayer.PassersBy.Count(passerBy => passerBy.Node.Find<CompanionManager>() is not null),
            Crowd.Node.Children.Count(node => node.Name == "Dog"));
    }

    [Fact]
    public void Nobody_appears_or_vanishes_where_the_player_is_looking()
    {
        Player.WalkTo(Spot.At(24, -12));
        foreach (var watched in (Spot[])[StreetPlan.Exits[0].Point, StreetPlan.Walks[1].Start])
        {
            Player.LookAt(watched.Moved(0, 0, 1).Position);
            var earlier = ScriptedPlayer.PassersBy.ToHashSet();
            for (var tick = 0; tick < 500; tick++)
            {
                // Noted before the wait, because someone who vanishes during it has no current
                // place to ask for.
                var places = earlier.ToDictionary(passerBy => passerBy, passerBy => passerBy.Node.Position);
                cafe.Wait(0.25f);
                var now = ScriptedPlayer.PassersBy.ToHashSet();
                // Newcomers count where they are now, the vanished where they were last seen.
                var changes = now.Except(earlier).Select(passerBy => passerBy.Node.Position).Concat(earlier.Except(now).Select(passerBy => places[passerBy]));
                Assert.DoesNotContain(changes, place => Vector3.Distance(place, watched.Position) < 5);
                earlier = now;
            }
        }
    }

    [Fact]
    public void A_passer_by_and_her_dog_wait_for_as_long_as_the_player_faces_them()
    {
        var granny = Meet("Granny Pim");
        Player.StepUpTo(granny);
        var place = granny.Node.Position;
        cafe.Wait(5);
        Assert.Equal(place, granny.Node.Position);
        Assert.Contains("Talk With Granny Pim", ScriptedPlayer.ShownTexts);

        Player.Hold(Key.S, 0.5f);
        AssertPlayerIsFree();
        AssertWalksOn(granny);
        // The dog has to keep up with her without standing inside her.
        Assert.InRange(Vector3.Distance(granny.Node.Get<CompanionManager>().my_companion!.Position, granny.Node.Position), 0.3f, 1);
    }
}
