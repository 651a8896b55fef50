/*
 * Gives the street tests their common start and the checks they end with. The cafe is opened by
 * the field initializer, which runs before the constructor walks the player outside, and xUnit
 * disposes it after each test. Meet replaces the whole crowd, so a passer-by from an earlier call
 * is gone afterwards.
 */
namespace Pelmora.Game.Tests;

/// <summary>A player on the pavement outside an empty cafe.</summary>
public abstract class StreetTest : IDisposable
{
    protected readonly Cafe cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 500 });

    protected StreetTest() => cafe.Player.WalkTo(Spot.At(3.4f, -2.5f));

    protected ScriptedPlayer Player => cafe.Player;

    public void Dispose()
    {
        cafe.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves the street to one passer-by, who comes along the pavement towards the player.</summary>
    protected NPC_Handler Meet(string name)
    {
        Crowd.DestroyAllDummyObjects();
        (Crowd.crowdName, Crowd.MaxCrowdLimit) = ([name], 0);
        // Name and limit must be set by now: they decide who is created here.
        Crowd.generateCrowd(0);
        var passerBy = ScriptedPlayer.PassersBy.Single();
        (passerBy.Node.Position, passerBy.counter) = (Spot.At(-2, -2.5f).Position, 2);
        cafe.Step(2);
        return passerBy;
    }

    protected void AssertPlayerIsFree()
    {
        var start = Player.Position;
        Player.LookAt(Spot.At(start.X, -8, height: 1.6f).Position);
        // Turning alone must not move the player.
        Assert.Equal(start, Player.Position);
        Player.Hold(Key.W, 0.3f);
        Assert.True(Player.Position.Z < start.Z - 0.4f);
        // A panel left open would hold the pointer or cover these buttons.
        Assert.True(PointerLock.IsCaptured && Ui.Reaches(UI._pauseBtn) && Ui.Reaches(UI.WeaponSelectionButton));
    }

    protected void AssertWalksOn(NPC_Handler passerBy)
    {
        var start = passerBy.Node.Position;
        // Fails if 2 units are not covered within 20 seconds.
        cafe.WaitUntil(() => (passerBy.Node.Position - start).Length() > 2, limit: 20);
    }
}
