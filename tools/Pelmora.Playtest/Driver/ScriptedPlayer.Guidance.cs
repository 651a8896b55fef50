namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>The longest that the tutorial may leave the player without a sign: the first guest's whole visit.</summary>
    const float LongestPause = 90;

    const int MostSigns = 80;

    /// <summary>Some chapter of the tutorial runs, or has yet to clear the screen.</summary>
    public static bool InTutorial => Tutorial.IsGuiding || Tutorial.isMarktingTutorialRunning || Tutorial.isBatTutorialRuning
        || Tutorial.dumyFadePanel.ActiveSelf || UI.TutorialCompleteRewardPanel.ActiveSelf;

    /// <summary>What the screen points at: a control under a hand, the prompt to walk, or the goal in the room.</summary>
    public static Node? Sign => PointingHand.All.Select(hand => hand.Indicated).LastOrDefault(control => control is not null)
        ?? (GoalMarker.All is [{ Indicated: { } goal }] ? WalkPrompt.ActiveSelf ? WalkPrompt : goal : null);

    static Node WalkPrompt => Tutorial._uiTutorialObj[TutorialManager.WalkToLaptopStep];

    /// <summary>A panel that the tutorial did not ask for: it would have locked the way out.</summary>
    static bool StrayPanelIsOpen => NeedsPointer.All.Count > 0 && Ui.HotkeyFor(Key.Escape) is not null;

    /// <summary>
    /// Does what the screen points at until no chapter runs, and returns how many signs that took. It returns at once
    /// outside the tutorial, and stops early at the first sign for which <paramref name="stopAt"/> says so.
    /// </summary>
    public int FollowTutorial(Func<Node, bool>? stopAt = null)
    {
        var signs = 0;
        for (; AwaitSign() is { } sign && stopAt?.Invoke(sign) != true; signs++)
        {
            PlaytestFailure.Unless(signs < MostSigns, $"The tutorial goes round in circles at {sign}: {Hindrance()}.");
            // The hand points through a panel that has just shown, which a moment later covers what it points at.
            WaitForPanelsToSettle();
            if (Sign == sign)
                Follow(sign);
        }
        return signs;
    }

    public static CampaignDetails CampaignOf(CampaignsType type) =>
        UI.CampaignPanel.AllInTree<CampaignDetails>().Single(campaign => campaign._campaignsType == type);

    /// <summary>Pays for a campaign, or watches its video, and closes the panel again.</summary>
    public void StartCampaign(CampaignsType type)
    {
        Press(UI.CampaignBtn);
        Press(CampaignOf(type));
        if (type == CampaignsType.RV)
            WatchVideo();
        CloseStrayPanels();
    }

    /// <summary>Opens the quest book, claims all that can be claimed, and returns how many quests that was.</summary>
    public int ClaimQuests()
    {
        Press(UI.Questbtn);
        var claims = UI.QuestPanelContent.Children.Select(row => new QuestRowView(row).Claim).Where(claim => claim.Interactable).ToList();
        claims.ForEach(Press);
        CloseStrayPanels();
        return claims.Count;
    }

    Node? AwaitSign()
    {
        for (var waited = 0f; InTutorial; waited += 0.25f)
        {
            cafe.Wait(0.25f);
            if (Sign is { } sign)
                return sign;
            PlaytestFailure.Unless(waited < LongestPause, $"The tutorial points at nothing: {Hindrance()}.");
            CloseStrayPanels();

            // The marketing chapter waits for the player to come in.
            if (!References.PlayerInside && NeedsPointer.All.Count == 0)
                GoToCounter();
        }
        return null;
    }

    void Follow(Node sign)
    {
        if (sign == WalkPrompt)
        {
            Hold(Key.W, 0.4f);
        }
        else if (sign.Find<Button>() is not null)
        {
            Press(sign);
        }
        else if (sign.Tag != Tags.Usable)
        {
            GoToCounter();
            cafe.TryWaitUntil(() => Sign != sign || sign.Tag == Tags.Usable, LongestPause);
        }
        else
        {
            TakeUpMouse();
            if (TryApproach(sign, giveUp: () => Sign != sign))
                Tap(Key.E);
        }
    }

    void GoToCounter()
    {
        TakeUpMouse();
        TryWalkTo(FloorPlan.PlayerChat.Position, giveUp: () => NeedsPointer.All.Count > 0 || !References._FPController.walkAble);
    }

    void CloseStrayPanels()
    {
        // A panel that has just opened, as the reward does when the guest's play starts, gets its hand once it settles.
        WaitForPanelsToSettle();
        for (var panels = 0; panels < 4 && Sign is null && StrayPanelIsOpen; panels++)
            Tap(Key.Escape);
    }

    /// <summary>Undoes a Tab or an Esc, so that the mouse turns the view again.</summary>
    public void TakeUpMouse()
    {
        if (PointerLock.PointerMode)
            Tap(Key.Tab);
        if (!PointerLock.Requested)
            Tap(Key.MouseLeft);
    }
}
