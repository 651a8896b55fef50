/*
 * Builds the store as a hidden group: a rail of three tabs, and beside it a pane for each, laid
 * out by Offer. The panes, tabs and cash text are stored in cafe.UI as they are made. A tab press
 * runs the handler in Tab, which passes the opening on to the level, and the video buttons call
 * the rewards.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The store tab: cash and boosters for a video, and a word on offline earnings.</summary>
static class StorePage
{
    public static Node Build(CafeScene cafe)
    {
        var (ui, level, rewards) = (cafe.UI, cafe.Level, cafe.Rewards);
        var cash = Offer(Icons.Cash, Palette.Cash, "Free cash", "Watch a short trailer and top up your wallet. The reward grows with your level.",
            Text("", 400, 40, Palette.Cash).As(out ui.watchVideoShopText),
            VideoButton("Watch", rewards.PlayFreeCashRewardedVideo));
        // This must be the column inside the offer, not the frame that BesideRail puts around it,
        // which is why the offer is built ahead of the group.
        ui.shopContent = cash[0];

        // The booster's duration is written into its text once, here, so a later change of the
        // tuning value does not reach it. The "+1" and the 1 passed to PlayVideoForBooster state
        // the same amount and must change together.
        return Group("Store",
            Rail(
                Tab("Cash", Icons.Video, GameEvent.EnterCurrencyTab, () => level.OpenShopPanelTarnicWeb(true)).As(out ui.ShopWebButton),
                Tab("Boosters", Icons.Bolt, GameEvent.EnterBoosterTab, () => level.OpenBoosterShopPanelTarnicWeb(true)).As(out ui.BoosterWebButton),
                Tab("While away", Icons.Clock, GameEvent.EnterOfflineRewardTab, level.OpenOfflineRewardPanelTarnicWeb).As(out ui.OfflineRewardWebButton)),
            BesideRail("Cash", cash),
            BesideRail("Boosters", Offer(Icons.Bolt.In(Palette.Cyan), Palette.Cyan, "Booster",
                $"Speeds up everything in the cafe for {Tuning.Values.BoosterSeconds} seconds. Press [B] to use one.",
                Text("+1", 400, 40, Palette.Cyan),
                VideoButton("Watch", () => rewards.PlayVideoForBooster(1)))).As(out ui.BoosterWebPanel),
            BesideRail("While away", Offer(Icons.Clock.In(Palette.Gold), Palette.Gold, "Offline earnings",
                "Your cafe goes on earning while the game is closed. The takings wait for you when you come back."))
                .As(out ui.OfflineRewardWebPanel)).Hidden();

        // The tab's event is sent after open has returned, so an exception there would leave it
        // unsent.
        Node Tab(string name, Icon icon, int enterEvent, Action open) => RailTab(name, icon, () =>
        {
            cafe.Sound.ButtonClickPlay();
            open();
            level.boosterORcurrencyEnterEvent(enterEvent);
        });
    }

    /// <summary>Child 0 is the column of texts and controls.</summary>
    static Node Offer(Sprite emblem, Color glow, string name, string description, params Node[] terms) => Picture(Plates.Tile, 860, 440,
        Column(20, [Text(name, 400, 36), Paragraph(GuidanceKit.WithKeyCaps(description), 400, lines: 3), .. terms]).Anchored(Anchor.Right, -30),
        Picture(Plates.Flat(Brush.Radial(glow.Darker(0.55f), Palette.Ink), Theme.TileRadius), 400, 400,
            Picture(Plates.Rays(glow.WithAlpha(0.7f)), 380, 380).With(new Rotation { speed = 12, diraction = Vector3.UnitZ }),
            Picture(emblem, 190, 190)).Anchored(Anchor.Left, 20));
}
