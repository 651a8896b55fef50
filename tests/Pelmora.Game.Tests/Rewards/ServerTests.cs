/*
 * Tests the services for remote values and for world time against answers that are good, broken,
 * late or missing. A LoopbackServer or a local file plays the remote side, and
 * LoopbackServer.WaitFor runs frames until the answer shows in the log, the stored data or the
 * game's state. Fetched values are stored and serve a later start, which is why the tests of good
 * and bad values reopen the cafe. The bad-server test puts its own services in place, with a
 * shorter patience.
 */
using Pelmora.Services;

namespace Pelmora.Game.Tests;

/// <summary>The two services that speak HTTP, and what the game makes of their answers.</summary>
public class ServerTests
{
    /// <summary>
    /// The bad-list test swaps the text 1,2,3,4,5,6 for another, so that text must occur just once
    /// in here.
    /// </summary>
    const string GoodValues = """
        {
          "Unlock_OutSide_Area_By_Level": "2", "Unlock_Arcade_Zone_By_Levels": "1,2,3,4,5,6", "cashOnTutorialComplete": "77",
          "HackAttempts": "9", "BoosterTime": "45", "ElectCutOff": "2,3,5", "HackedOccurrence": "0,1", "QuestsRewards": "",
          "DefaultRewardHours": "12"
        }
        """;

    const string GoodTime = """{ "datetime": "2041-02-03T04:05:06.789+09:00", "zone": "Elsewhere" }""";

    /// <summary>
    /// How long the services in the bad-server test wait for an answer. It bounds the case in which
    /// the server stays silent.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(0.5);

    [Fact]
    public void Fetched_values_retune_the_next_start_and_outlast_their_server()
    {
        using var server = new LoopbackServer(GoodValues);
        using var cafe = Cafe.Open(Saves.EmptyCafe, Using(remoteValues: $"http://{server.Host}/values.json") with { BeforeFirstFrame = AnswerWithinTheFrame });
        var questRewards = Quests._reward;
        LoopbackServer.WaitFor(cafe, () => NetworkClock.Instance.DefaultRewardHours == 12);

        // Fetched before this start applied its values, so they count at once.
        cafe.Wait(1);
        Assert.True(cafe.LogLines.IndexOf("PQ--loadFetchData") > cafe.LogLines.FindIndex(line => line.StartsWith("Remote data loaded")));
        Assert.Equal(45, Level._boosterDuration);

        (server.Body, server.Status) = ("""{ "BoosterTime": "1" }""", 500);
        // The server now sends status 500 along with a booster time of 1. A booster time of 45
        // after this start can therefore only come from the values stored by the first one.
        cafe.Reopen();
        LoopbackServer.WaitFor(cafe, () => cafe.LogLines.Contains("Fetch failed for unknown reason"));
        cafe.Wait(1);

        Assert.Equal((2, 77, 9, 45), (Level.UnlockOutSideAreaByLevel, Level.TutorialReward, MiniGames.MaxWrongAttempts, Level._boosterDuration));
        Assert.Equal([1, 2, 3, 4, 5, 6], Level.UnlockArcadeZoneByLevels);
        Assert.Equal([20, 50, 100], MiniGames._lightCutOffRemoteValue);
        Assert.Equal([0, 1], MiniGames._pchackedSessionOrder);
        Assert.Equal(questRewards, Quests._reward);
        Assert.Contains("PQ--Cash_On_Tutorial_Complete :77", cafe.LogLines);
    }

    /// <summary>
    /// Only the arcade list is spoilt, once by an entry that is no number and once by its length,
    /// so the reason in the log must name the right fault.
    /// </summary>
    [Theory]
    [InlineData("1,2,x,4,5,6", "\"x\" is not a whole number")]
    [InlineData("1,2", "it has 2 entries and needs 6")]
    public void A_bad_list_in_a_file_leaves_its_table_alone_and_says_why(string list, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("pelmora-values-");
        var file = Path.Combine(folder.FullName, "values.json");
        File.WriteAllText(file, GoodValues.Replace("1,2,3,4,5,6", list));
        using var cafe = Cafe.Open(Saves.EmptyCafe, Using(remoteValues: file));
        // The first run only has to store the values; the start after it applies them.
        LoopbackServer.WaitFor(cafe, () => cafe.Data.Has(RemoteValues.FileName));
        cafe.Reopen();
        cafe.Wait(1);
        folder.Delete(recursive: true);

        Assert.Equal(Tuning.Values.ArcadeLevels, Level.UnlockArcadeZoneByLevels);
        // The outside area's level stands before the bad list in the file and still counts. The
        // booster time stands after it and is expected at its built-in value, not at the file's
        // 45.
        Assert.Equal((2, Tuning.Values.BoosterSeconds), (Level.UnlockOutSideAreaByLevel, Level._boosterDuration));
        Assert.Contains(cafe.LogLines, line => line.Contains(reason));
    }

    [Fact]
    public void Once_the_world_time_is_known_the_device_clock_no_longer_counts()
    {
        using var server = new LoopbackServer(GoodTime);
        using var cafe = Cafe.Open(Saves.EmptyCafe, Using(worldTime: server.Host));
        LoopbackServer.WaitFor(cafe, () => NetworkClock.Instance.GetCurrentDateTime().Year == 2041);
        // From here on, a reading that fell back on the device would be in 1970.
        Device.Clock = () => DateTime.UnixEpoch;

        // The hour stays 4, so the answer's +09:00 is not converted. The minute of slack covers
        // the time that passes during the test.
        Assert.Equal(new DateTime(2041, 2, 3, 4, 5, 6), NetworkClock.Instance.GetCurrentDateTime(), TimeSpan.FromMinutes(1));
        // A single entry shows that the time is asked for once and not again at each reading.
        Assert.Equal(["GET /api/ip HTTP/1.1"], server.Requests);
    }

    /// <summary>
    /// The rows are no answer at all, a closed connection, a refusal, JSON cut short, JSON with a
    /// list for a string and a month 13, and good JSON padded with blanks to a million characters.
    /// One body goes to both services, hence the keys for both. PadRight(0) leaves a body as it is.
    /// </summary>
    [Theory]
    [InlineData(LoopbackServer.Silent, "")]
    [InlineData(LoopbackServer.HangsUp, "")]
    [InlineData(429, "{}")]
    [InlineData(200, """{ "BoosterTime": "45", "datetime": "2041-02-03T04:05:06""")]
    [InlineData(200, """{ "BoosterTime": ["45"], "datetime": "2041-13-45T04:05:06" }""")]
    [InlineData(200, """{ "BoosterTime": "45", "datetime": "2041-02-03T04:05:06" }""", 1_000_000)]
    public void A_bad_server_changes_nothing_and_costs_each_service_one_line(int status, string body, int paddedTo = 0)
    {
        using var server = new LoopbackServer(body.PadRight(paddedTo), status);
        using var cafe = new Cafe(Saves.EmptyCafe);
        cafe.Launch();
        // Both services are replaced between Launch and Play, so that the start of play asks these
        // and not the ones from the launch.
        Service<IRemoteValues>.Provide(new RemoteValues(cafe.Data, $"http://{server.Host}/") { Patience = patience });
        Service<IWorldTime>.Provide(new WorldTime(server.Host) { Patience = patience });
        cafe.Play();
        // WaitFor holds the lock on LogLines while this runs, so no thread that takes the same
        // lock can add a line during the count.
        LoopbackServer.WaitFor(cafe, () => Lines("Error: ") > 0 && Lines("Fetch ") > 0);
        // Another second gives a repeated attempt time to write a second line, which the counts of
        // 1 would catch.
        cafe.Wait(1);

        Assert.Equal((1, 1), (Lines("Error: "), Lines("Fetch ")));
        Assert.Equal(Device.Now, NetworkClock.Instance.GetCurrentDateTime());
        Assert.Equal("", Service<IRemoteValues>.Current.GetValue("BoosterTime"));

        int Lines(string start) => cafe.LogLines.Count(line => line.StartsWith(start));
    }

    /// <summary>Has each fetch answered before the frame that asks for it ends, as a server that is quick enough does.</summary>
    /// <remarks>Otherwise the order of the answer and the start's use of the values would hang on how busy the machine is.</remarks>
    static void AnswerWithinTheFrame() => Service<IRemoteValues>.Provide(new AnsweredWithinTheFrame(Service<IRemoteValues>.Current));

    sealed class AnsweredWithinTheFrame(IRemoteValues values) : IRemoteValues
    {
        /// <summary>
        /// Blocks the calling thread until the answer is in, so the wrapped service must answer
        /// without needing that thread. An answer given at once works too, because the event is
        /// then set before the wait begins.
        /// </summary>
        public void Fetch(Action<FetchResult> completed)
        {
            using var answered = new ManualResetEventSlim();
            values.Fetch(result =>
            {
                // The caller's handler runs before the event is set, so its effects are in place
                // when Fetch returns.
                completed(result);
                answered.Set();
            });
            answered.Wait();
        }

        public void CheckReadiness(Action<Readiness> answered) => values.CheckReadiness(answered);
        public void EnableAnalyticsCollection() => values.EnableAnalyticsCollection();
        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => values.SetDefaults(defaults);
        public void Activate() => values.Activate();
        public string GetValue(string key) => values.GetValue(key);
    }

    /// <summary>
    /// Changes two settings and keeps the defaults for the rest.
    /// </summary>
    static LaunchOptions Using(string remoteValues = "", string worldTime = "") =>
        new() { Settings = new LaunchOptions().Settings with { RemoteValues = remoteValues, WorldTimeHost = worldTime } };
}
