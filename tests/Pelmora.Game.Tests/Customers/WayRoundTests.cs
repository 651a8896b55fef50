using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class WayRoundTests
{
    /// <summary>Past the first guests, who wait twice as long.</summary>
    static readonly SavedGame established = Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 };

    /// <summary>How near the middles of two bodies may come before they share more ground than a brush of the shoulders.</summary>
    const float Closest = 2 * CharacterRig.BodyRadius - Crowding.Tolerance;

    /// <summary>
    /// The player stands between the counter's end and the arcade's rope, leaving room only on the rope's side: guests on
    /// their way in go round that side rather than press into the pocket by the counter or slip round behind it.
    /// </summary>
    [Theory]
    [InlineData(2.95f, 3.9f)]
    [InlineData(2.8f, 4.35f)]
    [InlineData(3.0f, 2.8f)]
    public void Guests_on_their_way_in_pass_a_player_who_stands_by_the_counter_s_end_on_the_open_side(float x, float z)
    {
        var (middle, half) = (FloorPlan.Counter.Position, FloorPlan.CounterSize / 2);
        using var cafe = Cafe.Open(established);
        cafe.Player.WalkTo(new Vector3(x, FloorPlan.Ground, z));
        var standing = new Dictionary<CustomerModel, (Vector3 Place, float Seconds)>();
        cafe.Stepped += () =>
        {
            foreach (var guest in Guests.Where(guest => guest.State == CustomerState.walkIn))
            {
                var place = guest.Node.Position;
                var stood = standing.TryGetValue(guest, out var was) && (was.Place - place).Flat().Length() < 0.1f ? was : (place, 0);
                standing[guest] = (stood.Place, stood.Seconds + Time.Delta);
                var fromCounter = new Vector2(Math.Max(0, Math.Abs(place.X - middle.X) - half.X), Math.Max(0, Math.Abs(place.Z - middle.Z) - half.Z)).Length();
                Assert.False(stood.Seconds > 1 && place.Z < middle.Z + half.Z && fromCounter < CharacterRig.BodyRadius + 0.3f,
                    $"{guest.Node} stands {fromCounter:0.00} m from the counter at {place:0.00}.");
            }
        };

        cafe.WaitUntil(() => Customers.activeCustomersInGame.Count == 2 && Customers.activeCustomersInGame.All(guest => guest.State == CustomerState.requestWait), limit: 60);
    }

    /// <summary>A visitor's agent is off while it stands about, as a customer's is in the line.</summary>
    [Fact]
    public void A_guest_on_its_way_to_pay_goes_round_a_visitor_who_stands_in_its_way()
    {
        using var cafe = PcCafe.Open(established);
        var payer = cafe.Player.AcceptNextGuest();
        cafe.WaitUntil(() => payer.State == CustomerState.Playing, limit: 60);
        Visitors.IntroduceMascots();
        var mascot = Visitor!;
        cafe.WaitUntil(() => mascot._State == FunCharacterStates.Idle, limit: 60);
        mascot.Node.Position = Vector3.Lerp(payer.Node.Position, Customers.customerCashPoint.Position, 0.5f);

        payer._waitTime = 1;
        cafe.WaitUntil(() => payer.State == CustomerState.Paying, limit: 20);
        var nearest = float.MaxValue;
        cafe.Stepped += () => nearest = Math.Min(nearest, (mascot.Node.Position - payer.Node.Position).Flat().Length());
        cafe.WaitUntil(() => payer.State == CustomerState.Waiting, limit: 60);

        Assert.Equal(FunCharacterStates.Idle, mascot._State);
        Assert.True(nearest >= Closest, $"The payer came {nearest:0.00} m from the visitor.");
    }
}
