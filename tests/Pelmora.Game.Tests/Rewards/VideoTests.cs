/*
 * Tests how videos behave around the game: what stands still, what is granted, and what happens
 * when no video comes. The tests ask for a video through the tip jar or by calling Rewards
 * directly, then watch it to the end, skip it or let it fail. They compare wallet, clock and sound
 * before and after. UnreliableAdverts wraps the game's own adverts, so that a test can decide when
 * loading succeeds.
 */
namespace Pelmora.Game.Tests;

public class VideoTests
{
    const string Loading = "Loading Ad Please Wait", Failure = "Ad is not available.Please Retry";

    /// <summary>
    /// With no cash and 10 tips, a tip video watched to its end shows as a wallet of exactly 10 *
    /// 10 = 100.
    /// </summary>
    static readonly SavedGame withTips = Saves.EmptyCafe with { Cash = 0, Tips = 10 };

    [Fact]
    public void The_game_and_its_sounds_stand_still_behind_a_trailer()
    {
        using var cafe = Cafe.Open(withTips);
        AskForTipVideo(cafe);
        var began = Time.Now;
        cafe.Wait(4.5f);
        Assert.Equal(began, Time.Now);
        Assert.True(AudioListener.Paused && AdManager.Instance.cannotShowOpenAd);
        Assert.True(IsAudible(), "The trailer brings its own music.");
        // The claim button lies behind the trailer and must not be clickable there, or the tips
        // could be taken during the video.
        Assert.False(Ui.Reaches(new TipJarView(UI.TipCollectPanel).tipClaimBtn.Node));

        cafe.Player.WatchVideo();
        Assert.Equal(100, Wallet.Cash);
        Assert.False(AudioListener.Paused);
        // The block on open adverts outlasts the video for a moment and is gone 1.5 seconds later.
        Assert.True(AdManager.Instance.cannotShowOpenAd);
        cafe.Wait(1.5f);
        Assert.False(AdManager.Instance.cannotShowOpenAd);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_the_next_grants_only_its_own_reward()
    {
        using var cafe = Cafe.Open(withTips);
        AskForTipVideo(cafe);
        cafe.Player.SkipVideo();
        cafe.Wait(2);
        Assert.Equal((0, 10), (Wallet.Cash, Wallet.Tips));

        // The tip video was asked for first and broken off. Cash and tips must stay as they are
        // when this one ends, or the old request would be paid by the new video.
        Rewards.PlayVideoForBooster(7);
        Assert.Contains(Loading, ScriptedPlayer.ShownTexts);
        cafe.Player.WatchVideo();
        cafe.Wait(2);
        Assert.Equal((0, 10, 1), (Wallet.Cash, Wallet.Tips, Level.GetBoosterValue()));
    }

    [Fact]
    public void The_game_runs_on_behind_the_loader_which_keeps_asking_until_a_video_comes_or_it_is_closed()
    {
        var adverts = new UnreliableAdverts();
        using var cafe = Cafe.Open(withTips, new() { BeforeFirstFrame = adverts.Install });
        AskForTipVideo(cafe);
        var began = Time.Now;
        cafe.Wait(4.7f);
        Assert.Contains(Failure, ScriptedPlayer.ShownTexts);
        // Unlike behind a trailer, game time keeps pace with the wait.
        Assert.Equal(4.7, Time.Now - began, 0.1);
        cafe.Player.Press("Retry");
        Assert.Contains(Loading, ScriptedPlayer.ShownTexts);
        cafe.Wait(4.7f);
        cafe.Player.Tap(Key.Escape);
        // Videos become available only after the loader was closed, so a trailer within the next
        // 10 seconds would mean that it is still asking.
        adverts.HasVideos = true;
        Assert.False(cafe.TryWaitUntil(() => ScriptedPlayer.SeesTrailer, limit: 10));

        cafe.Player.WatchVideo("X10");
        Assert.Equal(100, Wallet.Cash);
    }

    /// <summary>
    /// Two and three rewards lie on either side of a tier's edge, and six reaches the third tier.
    /// Exactly one such event may be sent for a run.
    /// </summary>
    [Theory]
    [InlineData(2, "UserCat_RV_Tier1")]
    [InlineData(3, "UserCat_RV_Tier2")]
    [InlineData(6, "UserCat_RV_Tier3")]
    public void Quitting_reports_how_many_rewards_the_run_granted(int rewards, string category)
    {
        using var cafe = Cafe.Open(withTips);
        for (var i = 0; i < rewards; i++)
        {
            Rewards.PlayFreeCashRewardedVideo();
            cafe.Player.WatchVideo();
        }
        cafe.Quit();
        Assert.Equal(category, Assert.Single(cafe.Events, name => name.StartsWith("UserCat_RV")));
    }

    /// <summary>
    /// The advert manager and the persistent canvas must each exist once after the way through the
    /// menu, as a second copy could answer the same video.
    /// </summary>
    [Fact]
    public void Videos_still_play_after_a_visit_to_the_menu()
    {
        using var cafe = Cafe.Open(withTips);
        cafe.Player.Tap(Key.Escape);
        cafe.Player.Press("Home");
        cafe.Play();
        Assert.Single(Scenes.FindActive<AdManager>());
        Assert.Single(Scenes.FindActive<PersistentCanvas>());

        AskForTipVideo(cafe);
        cafe.Player.WatchVideo();
        Assert.Equal(100, Wallet.Cash);
    }

    /// <summary>Clips are made on another thread when they are first needed.</summary>
    static bool IsAudible()
    {
        var samples = new float[4096];
        // A single mix may still be silent while the clip is being made, so mixing is repeated
        // until a sample exceeds 0.01. After 20 seconds the result is false.
        return SpinWait.SpinUntil(() =>
        {
            AudioMixer.Mix(samples);
            return samples.Max() > 0.01f;
        }, TimeSpan.FromSeconds(20));
    }

    /// <summary>
    /// Only asks for the video; the test then has to watch it, skip it or wait for the failure.
    /// </summary>
    static void AskForTipVideo(Cafe cafe)
    {
        cafe.Player.Press("Tips");
        cafe.Player.Press("X10");
    }

    /// <summary>The game's own adverts, which fail to load until told otherwise.</summary>
    sealed class UnreliableAdverts : IAdverts
    {
        /// <summary>
        /// Null until Install has run, so no other member may be used before that.
        /// </summary>
        IAdverts real = null!;

        public bool HasVideos { get; set; }
        public string SampleUnitId => real.SampleUnitId;
        public bool CanRequestAds => real.CanRequestAds;

        /// <summary>
        /// Has to run after the game has provided its own adverts, as BeforeFirstFrame does, and
        /// only once: a second call would take this object for the real one, and its members would
        /// call themselves without end.
        /// </summary>
        public void Install()
        {
            real = Service<IAdverts>.Current;
            Service<IAdverts>.Provide(this);
        }

        /// <summary>
        /// HasVideos is read at each call, so a change counts from the next attempt. A failure is
        /// reported before the method returns, with no video and a reason.
        /// </summary>
        public void LoadRewarded(string unitId, Action<IRewardedVideo?, string?> loaded)
        {
            if (HasVideos)
                real.LoadRewarded(unitId, loaded);
            else
                loaded(null, "nothing to show");
        }

        public void Initialize(IReadOnlyList<string> testDevices, Action<IReadOnlyDictionary<string, string>> initialized) =>
            real.Initialize(testDevices, initialized);

        public void GatherConsent(Action<string?> gathered) => real.GatherConsent(gathered);

        public void Attribute(string attributionKey, IRewardedVideo video, string unitId) => real.Attribute(attributionKey, video, unitId);

        public void OpenInspector(Action<string?> closed) => real.OpenInspector(closed);
    }
}
