/*
 * Checks when fetched remote values reach the game's rules, using a service that withholds its
 * answer until the test gives one. The same service instance is provided to both launches, so what
 * it fetched or activated in the first is still there in the second. The game's log line marks the
 * moment of applying, and each row of the theory answers on one side of it.
 */
namespace Pelmora.Game.Tests;

public class RemoteValueTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fetch_that_ends_before_the_values_are_applied_counts_at_once_and_a_later_one_at_the_next_start(bool beforeTheApply)
    {
        var service = new HeldRemoteValues();
        using var cafe = new Cafe(Saves.EmptyCafe);
        Enter(cafe, service);
        if (!beforeTheApply)
            cafe.WaitUntil(() => cafe.LogLines.Contains("PQ--loadFetchData"));
        // Guards the premise: the apply must not have happened yet in the first row and must have
        // happened in the second.
        Assert.Equal(beforeTheApply, !cafe.LogLines.Contains("PQ--loadFetchData"));

        service.Answer(new() { ["BoosterTime"] = "45", ["cashOnTutorialComplete"] = "77" });
        cafe.Wait(1.5f);
        Assert.Equal(beforeTheApply ? (45f, 77) : (Tuning.Values.BoosterSeconds, Tuning.Values.TutorialReward), (Level._boosterDuration, Level.TutorialReward));

        cafe.Quit();
        Enter(cafe, service);
        cafe.Wait(1.5f);
        // Nothing answers the second launch's fetch, so 45 and 77 can only come from what the
        // service kept.
        Assert.Equal((45f, 77), (Level._boosterDuration, Level.TutorialReward));
    }

    static void Enter(Cafe cafe, HeldRemoteValues service)
    {
        // The service is provided after the launch and before play, so the cafe scene starts with
        // it in place.
        cafe.Launch();
        Service<IRemoteValues>.Provide(service);
        cafe.Play();
    }

    /// <summary>Answers a fetch only when told to, and keeps what it activated from one launch to the next.</summary>
    sealed class HeldRemoteValues : IRemoteValues
    {
        Dictionary<string, string> active = [], fetched = [];
        Action<FetchResult>? pending;

        public void CheckReadiness(Action<Readiness> answered) => answered(Readiness.Available);

        public void EnableAnalyticsCollection() { }

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) { }

        public void Fetch(Action<FetchResult> completed) => pending = completed;

        public void Activate() => active = fetched;

        public string GetValue(string key) => active.GetValueOrDefault(key, "");

        public void Answer(Dictionary<string, string> values)
        {
            fetched = values;
            pending?.Invoke(new(FetchStatus.Success, Device.Now));
        }
    }
}
