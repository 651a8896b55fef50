/*
 * Plays through the quest book: how quests gain progress, when they can be claimed, what the badge
 * tells and what a restart keeps. Most tests open a prepared cafe, cause progress by building,
 * installing or asking for a count of what the save holds, then press the quest button and read
 * the rows. Badge and Rows look at the live user interface, so their values depend on the moment
 * and, for the rows, on the book having been opened. The helpers at the end open the book afresh,
 * handle the rating dialog and pick the Action quests that are ready.
 */
using Pelmora.Services;
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class QuestTests
{
    static Node Badge => UI.Questbtn[0];

    /// <summary>
    /// Wraps the list's children anew at each read. A row kept in a variable still points at its
    /// old node, so read Rows again after a restart or after the book has been reopened. Hidden
    /// rows are included.
    /// </summary>
    static QuestRowView[] Rows => [.. UI.QuestPanelContent.Children.Select(row => new QuestRowView(row))];

    [Fact]
    public void A_desk_earns_each_of_its_rewards_once_and_keeps_its_progress()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var player = cafe.Player;
        Assert.False(Badge.ActiveSelf);
        player.BuildPc();
        Assert.True(Badge.ActiveSelf);
        Install(..2);
        cafe.Reopen();

        var cash = Wallet.Cash;
        // Building the PC made two quests ready, worth 80 and 150. They are claimed after the
        // restart, so their readiness must have been saved.
        Assert.Equal(2, player.ClaimQuests());
        Assert.Equal(cash + 80 + 150, Wallet.Cash);
        cafe.Reopen();
        player.Press(UI.Questbtn);
        // Two of three titles give 66.67 percent, shown without the fraction.
        Assert.Equal(("Install 3x Action games", "Setup PC-1", "66%"), (Rows[0].Title.Text, Rows[0].Subtitle.Text, Rows[0].ProgressText.Text));
        player.Tap(Key.Escape);

        Install(2..4);
        // The third title reaches the target and the fourth goes past it, yet there is one reward.
        // The tuple is evaluated from left to right: the first call claims, the second finds
        // nothing, and then the badge is read.
        Assert.Equal((1, 0, false), (player.ClaimQuests(), player.ClaimQuests(), Badge.ActiveSelf));
        // The restarts and the extra title must not log a stage a second time.
        foreach (var stage in (string[])["Started", "Finished", "Claimed"])
            Assert.Single(cafe.Events, $"CE_QuestPC_1_Furniture_{stage}");

        // The end of a range is excluded: ..2 takes the titles at 0 and 1, and 2..4 those at 2 and
        // 3. All go onto the first desk.
        void Install(Range titles)
        {
            foreach (var title in Catalogue.Titles.Take(titles))
            {
                player.BuyTitle(title);
                player.Install(title, 0);
            }
            player.CloseShop();
        }
    }

    [Fact]
    public void A_new_category_of_games_adds_a_quest_to_every_desk()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 90 });
        cafe.Player.Press(UI.Questbtn);
        Assert.Equal(9 * 3, Rows.Length);
        cafe.Player.Tap(Key.Escape);

        // Takes the player from 90 to 100 RP, where the next category opens. Nine desks then have
        // four quests instead of three, so the list grows from 27 rows to 36.
        Economy.UpDatePlayerRP(10, isDecrease: false, isLevelComplete: false);
        cafe.WaitUntil(() => Badge.ActiveSelf && Hints._ShowingIndex == Hint.NewQuests);
        cafe.Player.Press(UI.Questbtn);
        Assert.Equal((9 * 4, 9), (Rows.Length, ShownTexts.Count(text => text == "Install 3x Simulation games")));
    }

    [Fact]
    public void Install_quests_name_their_categories_as_the_shop_does()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 4100 });
        cafe.Player.Press(UI.Questbtn);
        // The first two quests of a desk are not about installing games, so they are skipped; the
        // rest must follow the shop's order of categories.
        Assert.Equal(
            ShopLayout.Values.GameCategories.Select(category => $"Install 3x {category} games"),
            Rows.Where(row => row.Subtitle.Text == "Setup PC-1").Select(row => row.Title.Text).Skip(2));
    }

    [Fact]
    public void A_save_from_before_the_quests_has_its_desks_and_games_counted()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2, Titles = 3 });
        Quests.CrossCheckForInstalledGamesOldUser();
        cafe.Wait(1);
        cafe.Player.Press(UI.Questbtn);

        // With three titles on both PCs, the third of the seven quests is ready for each desk. On
        // the second desk the count makes the first two ready as well.
        Assert.Equal(
            ["Setup PC-1 3/7", "Setup PC-2 1/7", "Setup PC-2 2/7", "Setup PC-2 3/7"],
            Rows.Where(row => row.Claim.Interactable).Select(row => $"{row.Subtitle.Text} {row.Number.Text}"));
    }

    /// <summary>The badge tells of something in the book that the player has not looked at yet, which a restart does not change.</summary>
    [Theory]
    [InlineData("a quest reached its target", true)]
    [InlineData("a category of games opened", true)]
    [InlineData("the book was looked at since", false)]
    public void The_badge_is_as_it_was_after_a_restart(string since, bool shown)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2, Titles = 3, Rp = 90 });
        if (since == "a category of games opened")
            Economy.UpDatePlayerRP(10, isDecrease: false, isLevelComplete: false);
        else
            Quests.CrossCheckForInstalledGamesOldUser();
        // Waits for the badge in all three cases, so that the last one shows that reading the book
        // put it out and not that it was never lit.
        cafe.WaitUntil(() => Badge.ActiveSelf);
        cafe.Wait(1);
        if (since == "the book was looked at since")
        {
            cafe.Player.Press(UI.Questbtn);
            cafe.Player.Tap(Key.Escape);
        }

        cafe.Reopen();
        cafe.Wait(1);
        Assert.Equal(shown, Badge.ActiveSelf);
    }

    [Theory]
    [InlineData("rating dialog", "while its button is down")]
    [InlineData("door notice", "while its button is down")]
    [InlineData("door notice", "just before its button goes down")]
    public void A_claim_counts_though_a_dialog_opens_over_it(string dialog, string when)
    {
        // The stored mark is set to 0 so that the rating dialog counts as not yet shown and may
        // still appear.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2, Titles = 3, Preferences = new() { [ReviewPrompt.ShownKey] = 0 } });
        Quests.CrossCheckForInstalledGamesOldUser();
        cafe.Wait(1);
        var player = cafe.Player;
        player.Press(UI.Questbtn);
        var (claim, cash, rows) = (Rows.First(row => row.Claim.Interactable).Claim, Wallet.Cash, Rows.Length);
        // The raw input events below take pixels, while the layout gives world coordinates.
        var point = Ui.ToPixels(claim.Node.Rect.WorldCenter);
        if (when.StartsWith("just before", StringComparison.Ordinal))
        {
            // Sooner than a person sees it; the scripted player would wait for the notice.
            player.WaitForPanelsToSettle();
            Open();
            // Press and release are posted with no frame between them, so both arrive when the
            // dialog is already open.
            Input.Post(new InputEvent.PointerChanged(point, IsDown: true));
            Input.Post(new InputEvent.PointerChanged(point, IsDown: false));
        }
        else
            player.Drag(claim.Node.Rect.WorldCenter, claim.Node.Rect.WorldCenter, frames: 0, beforeRelease: () =>
            {
                // Runs after the button went down and before it is released. With equal ends and
                // no frames in between the drag is a plain click, so the dialog opens in the
                // middle of it.
                Open();
                cafe.Wait(0.1f);
            });
        cafe.Wait(2);
        // The claim must have paid and its button be gone, while the row count stays as it was.
        Assert.Equal((rows, false, true), (Rows.Length, claim.Node.ActiveSelf, Wallet.Cash > cash));
        // The two dialogs differ: the door notice shows over the book, while the rating waits
        // until the book is closed.
        if (dialog == "rating dialog")
            CloseBookForRating(cafe);
        else
            Assert.True(UI.popUpPanelDoorClose.ActiveSelf);

        // The step gives the dialog a frame to open before the next input comes.
        void Open()
        {
            if (dialog == "rating dialog")
                Customers.ShowRatingDialog();
            else
                UI.popUpPanelDoorClose.Show();
            cafe.Step();
        }
    }

    /// <summary>The rating is asked for while the player reads the book, and the click that follows a moment later is the claim's.</summary>
    [Fact]
    public void The_rating_dialog_waits_for_the_open_book_to_close()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2, Titles = 3, Preferences = new() { [ReviewPrompt.ShownKey] = 0 } });
        Quests.CrossCheckForInstalledGamesOldUser();
        cafe.Wait(1);
        var player = cafe.Player;
        player.Press(UI.Questbtn);
        var cash = Wallet.Cash;
        // Asked for while the book is open, so the claim button must still take the press that
        // follows.
        Customers.ShowRatingDialog();
        cafe.Wait(1);
        player.Press(Rows.First(row => row.Claim.Interactable).Claim);
        cafe.Wait(1);
        Assert.True(Wallet.Cash > cash);
        CloseBookForRating(cafe);
    }

    static void CloseBookForRating(Cafe cafe)
    {
        // False means that there was no rating dialog to dismiss. It must turn up once Escape has
        // closed the book and a frame has passed.
        Assert.False(cafe.Player.DismissRating());
        cafe.Player.Tap(Key.Escape);
        cafe.Step();
        Assert.True(cafe.Player.DismissRating());
    }

    /// <summary>
    /// A player who clicks Claim twice, or claims and looks for the cash: the next row must not move up under the pointer,
    /// and the cash must be seen to arrive while the panel is open.
    /// </summary>
    [Fact]
    public void A_claim_leaves_the_rows_in_place_and_its_cash_counts_up_at_once()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2, Titles = 3 });
        Quests.CrossCheckForInstalledGamesOldUser();
        cafe.Wait(1);
        var player = cafe.Player;
        player.Press(UI.Questbtn);
        // Keeps the place and not the row, because both clicks must hit the same point. Four
        // quests are ready, so if the rows moved up the second click would claim another one.
        var claim = Rows.First(row => row.Claim.Interactable).Claim.Node.Rect.WorldCenter;
        var cash = Wallet.Cash;

        player.Click(claim);
        player.Click(claim);
        Assert.Single(Quests.QuestSystem, quest => quest._questState == QuestStates.Claimed);
        // Seventy frames are enough for the counter to reach the wallet's amount with the book
        // still open.
        cafe.Step(70);
        Assert.Equal($"{Wallet.Cash}", UI.questPanelCashText.Text);
        Assert.True(Wallet.Cash > cash);
    }

    /// <summary>Claimed quests are never listed again, so the book would be an empty page.</summary>
    [Theory]
    [InlineData(true, "Every quest is done. Well played!")]
    [InlineData(false, "No quests for now. Each new category of games brings new ones.")]
    public void A_book_with_nothing_left_to_do_says_so(bool everyCategory, string message)
    {
        // States for the quests of one desk. Without everyCategory, the install quests of
        // categories after the first stay unclaimed; those categories are still closed, so they
        // must not be listed.
        var claimed = DeskQuest.All.Select(quest => everyCategory || quest is not { Type: QuestType.GameInstall, Category: > 0 });
        // The states lie in one flat array, desk after desk. With seven quests to a desk, those of
        // the third desk start at 14.
        using var cafe = Cafe.Open(Saves.EmptyCafe with
        {
            Edit = save => save._questState = [.. FloorPlan.Desks.SelectMany(_ => claimed).Select(done => done ? QuestStates.Claimed : QuestStates.CannotClaim)],
        });
        cafe.Player.Press(UI.Questbtn);
        cafe.Step();
        Assert.DoesNotContain(UI.QuestPanelContent.Children, row => row.ActiveSelf);
        Assert.Contains(message, ShownTexts);
        Assert.Empty(ContentCheck.ScreenFaults());
    }

    [Fact]
    public void Installing_a_category_at_once_counts_for_every_desk_it_reaches()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2 });
        var player = cafe.Player;
        foreach (var title in Catalogue.Titles.Take(4))
            player.BuyTitle(title);
        // One press installs the four bought titles of the category on both PCs, which takes each
        // desk past the three that its quest asks for.
        player.Press(UI._gamesInstallCategoryButtons[0]);
        cafe.WaitUntil(() => !UI.gameInstallationPanel.ActiveSelf, limit: 10);
        player.CloseShop();

        player.Press(UI.Questbtn);
        Assert.Equal(["Setup PC-1", "Setup PC-2"], ActionQuestsAtTheirTarget());
    }

    [Fact]
    public void A_title_installed_for_a_video_counts_for_the_desk_that_it_lands_on()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Titles = 0, Preferences = new() { [PreferenceKeys.BigMachinePlaced] = 2 } });
        var player = cafe.Player;
        var guest = player.WaitForGuest(guest => guest.WantsPc);
        // The guest's wish is random, so the category to look for is taken from the title that
        // they ask for.
        var category = ShopLayout.Values.GameCategories[(int)Shop._Games[guest._customer.gameIndex]._Category];
        player.TalkTo(guest);
        player.WatchVideo(CustomerManager.RequestPanel.GetByVideoButton.Node);
        cafe.WaitUntil(() => ScriptedPlayer.CanAccept, limit: 15);
        player.Accept();

        player.Press(UI.Questbtn);
        var quest = Rows.Single(row => row.Title.Text == $"Install 3x {category} games" && row.Subtitle.Text == "Setup PC-1");
        // One title of three, on the only working PC.
        Assert.Equal("33%", quest.ProgressText.Text);
    }

    [Fact]
    public void Titles_that_a_save_holds_uncounted_are_counted_once_so_no_install_quest_is_stuck()
    {
        using var cafe = OpenTwoDesksWithEveryActionTitle();
        Assert.Equal(2, cafe.Player.ClaimQuests());

        // Claimed, they stay claimed: the count is made once.
        OpenQuestBookAfresh(cafe);
        Assert.DoesNotContain(Rows, row => row.Title.Text == "Install 3x Action games" && row.Subtitle.Text is "Setup PC-1" or "Setup PC-2");
    }

    [Fact]
    public void A_quest_ready_to_claim_in_a_save_from_before_the_count_stays_ready_to_claim()
    {
        using var cafe = OpenTwoDesksWithEveryActionTitle();
        // Setting the mark back to 0 makes the next start count again, as it would for a save from
        // before the count. Quests that are already at their target must stay claimable.
        Preferences.SetInt(QuestManager.BackFillKey, 0);
        OpenQuestBookAfresh(cafe);
        Assert.Equal(["Setup PC-1", "Setup PC-2"], ActionQuestsAtTheirTarget());
    }

    /// <summary>
    /// Every Action title is on both desks already, so no install could move their quests on: the count of what the save
    /// holds must bring both to their target.
    /// </summary>
    static Cafe OpenTwoDesksWithEveryActionTitle()
    {
        var cafe = Cafe.Open(Saves.OneWorkingPc with { Pcs = 2 });
        // The caller's using declaration takes over only when the cafe is returned. If opening the
        // book or the assertion fails, the cafe has to be disposed here before the error goes on.
        try
        {
            OpenQuestBook(cafe);
            Assert.Equal(["Setup PC-1", "Setup PC-2"], ActionQuestsAtTheirTarget());
            cafe.Player.Tap(Key.Escape);
            return cafe;
        }
        catch
        {
            cafe.Dispose();
            throw;
        }
    }

    static void OpenQuestBookAfresh(Cafe cafe)
    {
        cafe.Reopen();
        OpenQuestBook(cafe);
    }

    static void OpenQuestBook(Cafe cafe)
    {
        cafe.Wait(1);
        cafe.Player.Press(UI.Questbtn);
    }

    /// <summary>
    /// Needs the book to be open. Full progress is not enough: the claim button must also be
    /// usable, so a quest that was claimed already does not count.
    /// </summary>
    static IEnumerable<string> ActionQuestsAtTheirTarget() =>
        Rows.Where(row => row.Title.Text == "Install 3x Action games" && row.ProgressText.Text == "100%" && row.Claim.Interactable)
            .Select(row => row.Subtitle.Text);
}
