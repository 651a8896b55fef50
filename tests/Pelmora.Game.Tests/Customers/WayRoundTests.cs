using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class WayRoundTests
{
    /// <summary>Past the first guests, who wait twice as long.</summary>
    static readonly SavedGame established = Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 };

    /// <summary>How near the middles of two bodies may come before they share more ground than a brush of the shoulders.</summary>
    const float Closest = 2 * CharacterRig.BodyRadius - Crowding.Tolerance;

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
