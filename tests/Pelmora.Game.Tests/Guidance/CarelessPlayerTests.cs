/*
 * Mixes seeded random actions with the steps of the tutorial and checks that it can still be
 * finished. A seed drives both the game and the whims, so a failing case can be run again, and the
 * limit of 120 rounds turns a blocked tutorial into a failure.
 */
namespace Pelmora.Game.Tests;

public class CarelessPlayerTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_clicks_keys_and_walks_between_the_steps_never_block_the_tutorial(int seed)
    {
        using var cafe = Cafe.Open(options: new() { Seed = seed });
        var whim = new Random(seed);
        for (var round = 0; ScriptedPlayer.InTutorial; round++)
        {
            Assert.True(round < 120, $"The tutorial is stuck at {ScriptedPlayer.Sign}.");
            for (var deeds = whim.Next(12); deeds > 0; deeds--)
            {
                cafe.Player.Fidget(whim);
                if (Scenes.ActiveIndex == LevelManager.MenuScene)
                    cafe.Play();
            }
            // The callback answers false for the first sign and true for the second, so a round
            // moves the tutorial on by about one step before the next whims.
            var signs = 0;
            cafe.Player.FollowTutorial(stopAt: _ => signs++ == 1);
        }

        Assert.True(ConstantsManager.TutorialDone);
        Assert.True(MarketingProgress.Stored >= MarketingProgress.Finished);
    }
}
