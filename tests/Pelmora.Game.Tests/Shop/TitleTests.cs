/*
 * Follows PC titles from purchase to installation and checks the cash, the tiles of the games page
 * and the stations that end up with a title. A title has to be bought before stations can be
 * chosen for it; the installation then runs in its own panel until its bars end or the player
 * finishes early. StationsWith reads the result from Computers, independently of what the tiles
 * say. Two tests reopen the cafe abruptly to see that purchases and installations were saved as
 * they happened.
 */
using Pelmora.Services;

namespace Pelmora.Game.Tests;

public class TitleTests
{
    /// <summary>
    /// Their places matter: FirstTile reads tile 0, and the install counts below are compared by
    /// position in Shop._Games.
    /// </summary>
    static readonly PcTitle first = Catalogue.Titles[0], second = Catalogue.Titles[1];

    static GameRowView FirstTile => new(UI.tarnicWebGameItem[0]);

    [Fact]
    public void A_title_is_refused_when_it_is_locked_or_too_dear_and_sold_for_the_last_of_the_cash()
    {
        // The cash is exactly the price of the first title, so buying it must succeed and leave 0,
        // while the second is too dear.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = first.Price });
        var player = cafe.Player;
        foreach (var (title, message) in ((PcTitle, string)[])
            [(Catalogue.Titles[8], "Reach level 5 to unlock RolePlaying games"), (second, "You Don't Have Enough Cash To Buy This Item.")])
        {
            player.Pick(title);
            Assert.Equal(message, player.DismissMessage());
            Assert.Equal((first.Price, false), (Wallet.Cash, Shop.FindGame(title.Name)!._Status.isBaughted));
        }

        player.BuyTitle(first);
        cafe.Reopen(abruptly: true);
        cafe.Player.OpenShopPage(HomeTabView.Games);
        // The total in the count is the number of PCs plus the big machine, so a cafe without PCs
        // reads 0/1 and one with 3 PCs reads 4.
        Assert.Equal((0, "Install", "0/1"), (Wallet.Cash, FirstTile.Action.Text, FirstTile.Count.Text));
    }

    [Fact]
    public void A_title_goes_onto_the_chosen_stations_and_reads_Installed_once_it_is_on_all()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 3 });
        var player = cafe.Player;
        player.BuyTitle(first);
        player.StartInstall(first, 2, BigMachines.Station);
        // Each chosen station has a bar with its own caption.
        Assert.Equal(2, ScriptedPlayer.ShownTexts.Count(text => text == "Installation - Sand Sprint"));
        cafe.WaitUntil(() => !UI.gameInstallationPanel.ActiveSelf);
        Assert.Equal([2, BigMachines.Station], StationsWith(first));
        Assert.Equal(("Install", "2/4"), (FirstTile.Action.Text, FirstTile.Count.Text));

        // With no stations named, the installation covers those that still lack the title, which
        // brings the count from 2 to 4.
        player.Install(first);
        Assert.Equal(("Installed", "4/4"), (FirstTile.Action.Text, FirstTile.Count.Text));
        cafe.Reopen(abruptly: true);
        Assert.Equal([0, 1, 2, BigMachines.Station], StationsWith(first));
    }

    [Fact]
    public void An_install_is_waited_for_past_the_rating_dialog_that_stops_its_bars()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2, Preferences = new() { [ReviewPrompt.ShownKey] = 0 } });
        var player = cafe.Player;
        player.BuyTitle(first);
        // Runs on every step of the cafe and does nothing until the installation panel is up.
        void AskOnceInstalling()
        {
            if (!UI.gameInstallationPanel.ActiveSelf)
                return;
            // Unsubscribing first keeps the dialog to one appearance, whatever steps follow.
            cafe.Stepped -= AskOnceInstalling;
            Customers.ShowRatingDialog();
        }
        // Has to be subscribed before Install, which steps the cafe while it waits.
        cafe.Stepped += AskOnceInstalling;
        player.Install(first);
        Assert.Equal([0, 1, BigMachines.Station], StationsWith(first));
    }

    [Fact]
    public void Select_all_leaves_out_a_broken_PC_and_takes_back_a_choice_changed_by_hand()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with
        {
            Pcs = 3,
            Edit = save => save._CompletePC_Economy![1]._PCworkingStatus = PcWorkingStatus.OutOfOrder,
        });
        var (player, panel) = (cafe.Player, new StationChoiceView(UI.pcSelectionPanel));
        player.BuyTitle(first);
        player.Pick(first);
        // A broken PC can be pressed but not chosen: it shows the repair hint, and Confirm stays
        // off.
        player.Press(UI.pcSelectionContent[1]);
        Assert.Equal((true, false), (panel.RepairHint.ActiveSelf, panel.Confirm.IsRunning));

        player.Press(UI.SelectAllPC);
        Assert.Equal([0, 2, BigMachines.Station], Computers._PCSelectForGame);
        player.Press(UI.pcSelectionContent[2].LastChild);
        // After the change by hand the button still takes back its selection, so this press
        // empties the choice instead of filling it up again.
        player.Press(UI.SelectAllPC);
        Assert.Equal((0, false), (Computers._PCSelectForGame.Count, panel.Confirm.IsRunning));
    }

    [Fact]
    public void Finishing_early_installs_once_and_leaves_no_bar_to_end_what_comes_next()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 1 });
        var player = cafe.Player;
        player.BuyTitle(first);
        player.BuyTitle(second);
        player.StartInstall(first, 0);
        player.Tap(Key.Enter);
        Assert.Equal([0], StationsWith(first));

        // The second title gets a station but no confirmation. A bar left over from the first
        // installation would run out within the wait, closing this panel or counting the first
        // title twice.
        player.Pick(second);
        player.Press(UI.pcSelectionContent[0]);
        cafe.Wait(6);
        Assert.Equal((true, 1), (UI.pcSelectionPanel.ActiveSelf, Shop.FindGame(first.Name)!.InstallCount));
        Assert.Empty(StationsWith(second));
    }

    [Fact]
    public void Install_all_puts_a_category_s_bought_titles_on_every_PC()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2 });
        var player = cafe.Player;
        player.BuyTitle(first);
        player.BuyTitle(second);
        // Puts the first title on one of the two PCs beforehand, so that installing all has to
        // fill the gap without counting that PC again.
        player.Install(first, 1);
        player.Press(UI._gamesInstallCategoryButtons[0]);
        // The start is awaited first, because the panel is also inactive before the installation
        // begins and the next wait would then end at once.
        cafe.WaitUntil(() => ScriptedPlayer.ShownTexts.Contains("Installation - All Games"));
        cafe.WaitUntil(() => !UI.gameInstallationPanel.ActiveSelf);

        Assert.All((PcTitle[])[first, second], title => Assert.Equal([0, 1], StationsWith(title)));
        // The third title was not bought and must stay at 0.
        Assert.Equal([2, 2, 0], Shop._Games.Take(3).Select(game => game.InstallCount));
    }

    [Fact]
    public void A_pack_grants_what_fits_its_budget_and_then_offers_the_next_titles()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 0, Pcs = 1 });
        var (player, pack) = (cafe.Player, UI._rvGameBtn[0]);
        player.OpenShopPage(HomeTabView.Games);
        // Each round grants just one title, in catalogue order, and the cash stays at 0 because
        // the video pays for it.
        foreach (var title in (PcTitle[])[first, second])
        {
            player.WatchVideo(pack);
            cafe.WaitUntil(() => UI.afterRVgamePurchasedPanel.ActiveSelf);
            Assert.Equal([title.Name], new GamePackView(0).GrantedRow.Children.Where(cover => cover.ActiveInHierarchy).Select(cover => cover.Name));
            player.Press("Great");
            player.Press("Finish now");
            Assert.Equal([0], StationsWith(title));
        }
        Assert.Equal((0, false), (Wallet.Cash, pack.Get<Button>().Interactable));
    }

    [Fact]
    public void The_signs_count_the_loaded_titles_from_the_first_frame()
    {
        // Launched by hand instead of through Cafe.Open, so that the signs are read as soon as the
        // game scene is active.
        using var cafe = new Cafe(Saves.OneWorkingPc);
        cafe.Launch();
        cafe.Player.Press("Play");
        cafe.WaitUntil(() => Scenes.ActiveIndex == LevelManager.GameScene);
        Assert.Equal(("4 / 4", "4 / 4"), (GamingMachineView.InstalledGames.Text, new DeskView(0).CheckList.InstalledGames.Text));
    }

    /// <summary>
    /// The big machine has the highest station number, hence the + 1 to include it; it comes last
    /// in the result.
    /// </summary>
    static IEnumerable<int> StationsWith(PcTitle title) =>
        Enumerable.Range(0, BigMachines.Station + 1).Where(station => Computers.GamesOn(station).Contains(title.Name));
}
