/*
 * Fills the cafe's reward settings from RewardTuning and hangs the panels that go with them. Build
 * sets up the services first, then the reward tiers and pack limits, and last the panels, the
 * offline earnings and the test buttons, storing each panel where the UI looks for it.
 */
namespace Pelmora.Content;

/// <summary>The game scene's video rewards, offline earnings, services and test panel.</summary>
static class RewardsSetup
{
    public static void Build(CafeScene cafe)
    {
        var (ui, tuning) = (cafe.UI, RewardTuning.Values);
        ServicesSetup.Build(cafe);
        (cafe.Rewards.rvTier1, cafe.Rewards.rvTier2) = (tuning.LightViewerRewards, tuning.RegularViewerRewards);
        FillPacks(cafe.Packs, tuning);

        ui.RVLoadingPanel = cafe.AddPanel(RewardPanels.Loading(cafe.Rewards), Depth.System, staysInMiniGames: true);
        ui.BoosterPurchasedPanel = cafe.AddPanel(RewardPanels.BoosterPurchased(cafe.Sound), Depth.Message);

        // Made before its popup, which is built around this very manager.
        var earnings = cafe.AddManager(new OfflineRewardSystem { minimumTime = tuning.ShortestPaidAbsenceMinutes });
        ui.OfflineRewardPanel = cafe.AddPanel(OfflinePopup.Build(cafe, earnings), Depth.Message, staysInMiniGames: true);

        cafe.References.TestButtons = new GameTest { isTest = Service<GameConfiguration>.Current.TestPanel };
        ui.gamePlayPanel.AddChild(TestPanel.Build(cafe.References.TestButtons));
    }

    static void FillPacks(PackManagerForRV packs, RewardTuning tuning)
    {
        packs.RV_valueForTables = [.. tuning.DeskPriceCaps];
        packs.RV_valueForChairs = [.. tuning.ChairPriceCaps];
        packs.RV_valueForComputerParts = [.. tuning.PartPriceCaps];
        packs.RV_valueForPosters = [.. tuning.PosterPriceCaps];
        // Packs and categories are paired by position, and GroupBy yields categories in the order
        // they first appear. With titles of categories A, B, A, the first pack gets a max of 2 and
        // the second 1, so reordering either list shifts the limits.
        foreach (var (pack, titles) in packs.GamePacks.Zip(Catalogue.Titles.GroupBy(title => title.Category)))
            pack.max = titles.Count();
    }
}
