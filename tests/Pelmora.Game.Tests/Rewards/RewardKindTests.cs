/*
 * Follows video rewards from their buttons to their effects, in one test driven by a table. For a
 * kind of reward, OfferOf gives the save to open, the steps that bring the button on screen, the
 * number that the reward changes, and the cash and events to expect. The test takes those steps,
 * notes the numbers, skips a video, then watches one and compares. As the steps come before the
 * numbers are noted, what they change themselves does not count as reward. The arcade kind has no
 * button and is asked for directly in a test of its own.
 */
using static Pelmora.Rules.VideoRewardType;

namespace Pelmora.Game.Tests;

public class RewardKindTests
{
    /// <summary>
    /// The 25 tips are what the TipCollect offer expects to see taken, as its Gain of -25.
    /// </summary>
    static readonly SavedGame idleCafe = Saves.OneWorkingPc with { Tips = 25 };
    static readonly SavedGame noTitles = idleCafe with { Titles = 0 };
    /// <summary>
    /// The offers for Game and customerWait start from this, as both wait for guests who want a PC.
    /// </summary>
    static readonly Dictionary<string, object> machineHadItsGuest = new() { [PreferenceKeys.BigMachinePlaced] = 2 };

    /// <summary>
    /// Taken from the enum, so a new kind becomes a test case by itself and fails in OfferOf until
    /// it gets an arm there.
    /// </summary>
    public static TheoryData<VideoRewardType> KindsWithAButton => [.. Enum.GetValues<VideoRewardType>().Except([VideoRewardType.Arcade])];

    static RequestPanelView Request => CustomerManager.RequestPanel;

    [Theory]
    [MemberData(nameof(KindsWithAButton))]
    public void A_button_grants_nothing_for_a_skipped_video_and_its_reward_once_for_a_watched_one(VideoRewardType kind)
    {
        var offer = OfferOf(kind);
        using var cafe = Cafe.Open(offer.Save);
        cafe.Wait(2);
        var button = offer.Reach(cafe);
        var (before, cash) = (offer.Measure(), Wallet.Cash);

        cafe.Player.Press(button);
        cafe.Player.SkipVideo();
        // The second in between gives a reward granted by mistake time to arrive before the
        // comparison.
        cafe.Wait(1);
        Assert.Equal((before, cash), (offer.Measure(), Wallet.Cash));

        // If the button is no longer in sight after the skipped video, the whole way to it is
        // walked again.
        cafe.Player.WatchVideo(button.ActiveInHierarchy ? button : offer.Reach(cafe));
        // The offline bonus reaches the wallet only when the payout is claimed. The result goes
        // unchecked, as the call is made for every kind.
        cafe.Player.ClaimOfflineEarnings();
        // Comparing for equality after a long wait catches a reward that comes twice as well as
        // one that does not come.
        cafe.Wait(15);
        Assert.Equal((before + offer.Gain, cash + offer.CashGain), (offer.Measure(), Wallet.Cash));
        foreach (var ending in offer.Events)
            Assert.Single(cafe.Events, name => name.EndsWith(ending));
    }

    /// <summary>The request panel sends an arcade guest's host to the store, so this kind has no button.</summary>
    [Fact]
    public void The_arcade_reward_brings_the_first_guests_machine_and_nothing_when_the_line_is_empty()
    {
        // With nobody in line, a video watched to its end must start no delivery.
        using var cafe = Cafe.Open(idleCafe);
        Rewards.PlayVideoForArcade();
        cafe.Player.WatchVideo();
        Assert.False(CutScenes.IsDelivering);

        var guest = TalkToGuest(cafe, guest => guest.WantsArcade);
        Rewards.PlayVideoForArcade();
        cafe.Player.WatchVideo();
        cafe.WaitUntil(() => !CutScenes.IsDelivering);
        // Finding exactly one placed table shows that the first video left no machine behind, and
        // the unchanged cash shows that this one was free.
        var machine = Assert.Single(Arcades._CompleteArcadeSet, set => set._partsStatus.isTablePlaced);
        Assert.Equal((guest._customer.gameIndex, idleCafe.Cash), (machine._ArcadeMachineIndex, Wallet.Cash));
    }

    /// <summary>
    /// Bare names are enum values through the static using. Game needs its type in front, because
    /// inside this namespace the name finds the namespace Pelmora.Game first. States that are on or
    /// off count as 1 or 0, so the default Gain of 1 means switched on. PlayerRevive takes the sign
    /// of the health, which goes from 0 to 1 however much health comes back. Discount expects one
    /// desk more and 36 less cash, from 150 - 186. Upgrade expects the tier number to fall by the 5
    /// that its save sets.
    /// </summary>
    static Offer OfferOf(VideoRewardType kind) => kind switch
    {
        Cash => new(noTitles with { Cash = 0 }, RunOutOfCash) { CashGain = 100 },
        freeCash => new(idleCafe, cafe => StoreButton(cafe, "Cash")) { CashGain = 100, Events = ["_FreeCash_Rewarded"] },
        Booster => new(idleCafe, cafe => StoreButton(cafe, "Boosters"), () => Level.GetBoosterValue()) { Events = ["_BoosterRV_Rewarded"] },
        TipCollect => new(idleCafe, OpenTipJar, () => Wallet.Tips, Gain: -25) { CashGain = 125, Events = ["_TipCollection_Rewarded"] },
        OfflineRewardCashRV => new(idleCafe with { Preferences = new() { [OfflineRewardSystem.PendingKey] = 1 } }, _ => Named("Offline bonus"))
        {
            // The 150 is the video's bonus and the 60 is the payout itself; both arrive with the
            // claim.
            CashGain = 60 + 150,
        },

        Discount => new(idleCafe, OpenReceipt, () => Owned(GoodsKind.Desk)) { CashGain = 150 - 186, Events = ["_Discount_Rewared"] },
        Furniture => FreeItem(GoodsKind.Desk, MarketTabView.Furniture, () => Packs.TableRVbtn) with { Events = ["__Rewarded"] },
        ComputerParts => FreeItem(GoodsKind.Monitor, MarketTabView.ComputerParts, () => Packs.LCD_RVbtn) with { Events = ["__Rewarded"] },
        Accessories => FreeItem(GoodsKind.Poster, MarketTabView.Accessories, () => Packs.PosterRVbtn),
        BuyGame => new(noTitles, OpenGamePacks, TitlesOnFirstPc) { Events = ["_GameCat_0_Rewarded"] },
        Upgrade => new(idleCafe with { TierOfDesk = _ => 5 }, OpenUpgrades, () => new DeskView(0).Economy.TierOf(DeskAnchor.Cpu), Gain: -5),

        VideoRewardType.Game => new(noTitles with { Preferences = machineHadItsGuest }, cafe => Wish(cafe, guest => guest.WantsPc), TitlesOnFirstPc),
        GameBM => new(noTitles, cafe => Wish(cafe, guest => guest.WantsGamingMachine), () => Computers._BigMachine._installedGameName.Count),
        customerWait => new(idleCafe with { Preferences = machineHadItsGuest }, FillTheOnlyPc, () => Customers.waitingCustomersInGame.Count)
        {
            Events = ["_CustWait_Rewarded"],
        },
        Campaign => new(idleCafe, OpenCampaigns, () => Campaigns.CampaignStart ? 1 : 0) { Events = ["_CampaignRV_Rewarded"] },

        PlayerRevive => new(idleCafe, GetKnockedOut, () => Math.Sign(PlayerDamage.Instance.currentHealth)) { Events = ["_Revive_Completed"] },
        Mascots => new(idleCafe, MeetMascot, () => Level.MascotsActive ? 1 : 0) { Events = ["_MascotsRV_Rewarded", "Mascot_DanceStart"] },
        ShowCode => new(idleCafe, GetHacked, () => UI.CodeText.IsRunning ? 1 : 0),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The button comes as a function, so that it is looked up only after the tab has been opened.
    /// </summary>
    static Offer FreeItem(GoodsKind kind, int tab, Func<Node> button) => new(idleCafe, cafe =>
    {
        cafe.Player.OpenMarketTab(tab);
        return button();
    }, () => Owned(kind));

    static int Owned(GoodsKind kind) => Shop._StoreItemsCount[Catalogue.ShelfOf(kind).CountSlot];

    static int TitlesOnFirstPc() => Computers._CompletePCSet[0]._installedGameName.Count;

    /// <summary>
    /// Single throws when no shown button has the name or when several have it, so the right panel
    /// must be open first.
    /// </summary>
    static Node Named(string name) => ScriptedPlayer.ShownButtons.Single(button => button.Node.Name == name).Node;

    /// <summary>
    /// Needs a save without cash: picking a title then brings up the message box that offers the
    /// video.
    /// </summary>
    static Node RunOutOfCash(Cafe cafe)
    {
        cafe.Player.Pick(Catalogue.Titles[0]);
        return new MessageBoxView(UI.popUpPanel).Video.Node;
    }

    static Node StoreButton(Cafe cafe, string tab)
    {
        cafe.Player.OpenShopPage(HomeTabView.Store);
        cafe.Player.Press(tab);
        return Named("Watch");
    }

    static Node OpenTipJar(Cafe cafe)
    {
        cafe.Player.Press("Tips");
        return new TipJarView(UI.TipCollectPanel).tipRvBtn.Node;
    }

    static Node OpenReceipt(Cafe cafe)
    {
        cafe.Player.FillCart(Catalogue.ShelfOf(GoodsKind.Desk).Products[1]);
        return new ReceiptView(UI.finalReceiptPanel).Discount;
    }

    static Node OpenGamePacks(Cafe cafe)
    {
        cafe.Player.OpenShopPage(HomeTabView.Games);
        return UI._rvGameBtn[0];
    }

    static Node OpenUpgrades(Cafe cafe)
    {
        // Both steps must report success, and the upgrades are not tried if the PC did not open.
        Assert.True(cafe.Player.OpenPc(0) && cafe.Player.OpenUpgrades(GoodsKind.Case));
        return Packs.CPU_RVbtnUpgrade;
    }

    static CustomerModel TalkToGuest(Cafe cafe, Func<CustomerModel, bool> wanted)
    {
        var guest = cafe.Player.WaitForGuest(wanted);
        cafe.Player.TalkTo(guest);
        return guest;
    }

    static Node Wish(Cafe cafe, Func<CustomerModel, bool> wanted)
    {
        TalkToGuest(cafe, wanted);
        return Request.GetByVideoButton.Node;
    }

    /// <summary>
    /// Accepts guests who want a PC for as long as the panel allows it. The loop ends when the
    /// panel offers the wait for a video, and that guest is left unanswered because the test still
    /// needs the button.
    /// </summary>
    static Node FillTheOnlyPc(Cafe cafe)
    {
        while (!Request.WaitByVideo.IsRunning)
        {
            TalkToGuest(cafe, guest => guest.WantsPc);
            if (ScriptedPlayer.CanAccept)
                cafe.Player.Accept();
        }
        return Request.WaitByVideo.Node;
    }

    static Node OpenCampaigns(Cafe cafe)
    {
        cafe.Player.Press(UI.CampaignBtn);
        return Scenes.FindActive<CampaignDetails>().Single(campaign => campaign._campaignsType == CampaignsType.RV).Node;
    }

    /// <summary>
    /// One blow of maxHealth is enough from any health, so no fight has to be played. The panel is
    /// waited for, as it need not open in the same frame.
    /// </summary>
    static Node GetKnockedOut(Cafe cafe)
    {
        var fist = new Node("Fist").With(new ParentRef { Parent = new Node("Stranger") });
        PlayerDamage.Instance.TakeDamage(PlayerDamage.Instance.maxHealth, fist);
        cafe.WaitUntil(() => UI.RevivePanel.ActiveSelf);
        return new RevivePanelView(UI.RevivePanel).ForVideo.Node;
    }

    /// <summary>
    /// The mascot is held in a local, so a later visitor cannot change which node is waited for. It
    /// is used only once it bears the FunCharacter tag.
    /// </summary>
    static Node MeetMascot(Cafe cafe)
    {
        Visitors.IntroduceMascots();
        var mascot = Visitors.LatestVisitor!.Node;
        cafe.WaitUntil(() => mascot.Tag == Tags.FunCharacter, limit: 60);
        cafe.Player.Use(mascot);
        return new MascotPanelView(UI.MascotsPanel).Hire.Node;
    }

    static Node GetHacked(Cafe cafe)
    {
        MiniGames.TarnicWebHacked(true);
        cafe.Player.Use(References._PlayerLCD);
        cafe.Player.Tap(Key.Enter);
        cafe.Wait(1);
        return new MiniGameScreensView(UI._canvasWithCam).CodeVideoButton;
    }

    /// <param name="Reach">Brings the video button before the player.</param>
    /// <param name="Count">What the reward changes besides the cash, by <paramref name="Gain"/>.</param>
    sealed record Offer(SavedGame Save, Func<Cafe, Node> Reach, Func<int>? Count = null, int Gain = 1)
    {
        /// <summary>
        /// Declared again so that an offer without a Count gets 0 in place of the default 1.
        /// Measure then gives 0 both before and after, and such an offer is judged by its cash and
        /// events. There is no init accessor, so the value has to go through the constructor and
        /// not through a with expression.
        /// </summary>
        public int Gain { get; } = Count is null ? 0 : Gain;
        public int CashGain { get; init; }

        /// <summary>The endings of the events that the reward sends.</summary>
        public string[] Events { get; init; } = [];

        public int Measure() => Count?.Invoke() ?? 0;
    }
}
