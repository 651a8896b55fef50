/*
 * Checks the path search that takes posts and a clearance, against the plain search on the same
 * ground. The three searches run in a fixed order, plain, round the posts and plain again, so that
 * anything the posts left behind would show in the last.
 */
namespace Pelmora.Engine.Tests;

public class PostTests : EngineTest
{
    const float Ground = 2.3f;

    // A hall 2 m wide, with posts down its middle that walkers pass through but a guided way goes round.
    public PostTests() => Scenes.Root.Add(new NavigationArea(Ground, new WalkRectangle(-10, -1, 10, 1)));

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void A_way_round_posts_keeps_its_clearance_of_each_and_leaves_the_walkers_paths_as_they_were(float clearance)
    {
        Vector3[] posts = [new(-4, Ground, 0), new(0, Ground, 0.3f), new(4, Ground, -0.2f)];
        List<Vector3> plain = [], round = [], again = [];
        Navigation.FindPath(new(-8, Ground, 0), new(8, Ground, 0), plain);

        Navigation.FindPath(new(-8, Ground, 0), new(8, Ground, 0), round, posts, clearance);
        Navigation.FindPath(new(-8, Ground, 0), new(8, Ground, 0), again);

        Assert.Equal(plain, again);
        // A single corner means that the plain way runs straight through the posts.
        Assert.Single(plain);
        Assert.Equal(new Vector3(8, Ground, 0), round[^1]);
        var legs = round.Prepend(new(-8, Ground, 0)).Zip(round).ToArray();
        foreach (var post in posts)
            Assert.All(legs, leg => Assert.True(Gap(post, leg) >= clearance, $"A leg from {leg.First} to {leg.Second} passes {Gap(post, leg):0.00} m from {post}."));
    }

    /// <summary>
    /// The distance from the post to the nearest point of the leg: the share along it is clamped,
    /// so beyond an end that end counts. The ends must differ, as a leg without length gives NaN
    /// and fails the comparison.
    /// </summary>
    static float Gap(Vector3 post, (Vector3 From, Vector3 To) leg)
    {
        var along = leg.To - leg.From;
        var share = Math.Clamp(Vector3.Dot(post - leg.From, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(post, leg.From + along * share);
    }
}
