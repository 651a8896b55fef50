/*
 * Brings the game from whatever screen it shows back to plain walking about, by an ordered list of
 * remedies. RegainHud attempts the first one due, lets the game step on and looks again from the
 * top, until none is due. PlayUntil calls it before each look at its goal, so that chores start
 * with the controls free. Remedies are chores too, and so a failing one pauses before its next
 * try.
 */
namespace Pelmora.Playtest;

// Getting from any screen back to walking about with empty hands.
public sealed partial class SensiblePlayer
{
    /// <summary>Longer than the whole tutorial, and than the delivery of the fullest cart.</summary>
    const float LongestRecovery = 600;

    static bool IsInCafe => Scenes.ActiveIndex == LevelManager.GameScene;

    /// <summary>
    /// The non-payer scene does not count while the bat tutorial runs, or the wait for the film
    /// would hold up the remedy further down that finishes the tutorial.
    /// </summary>
    static bool FilmRuns => CutScenes.IsDelivering || CutScenes.UpgradeCutScene.ActiveSelf || Level.IsBoxOpening
        || (CutScenes.CustomerNotPayingScene.ActiveSelf && !Tutorial.isBatTutorialRuning);

    static bool HasControls => Time.Scale > 0 && UI.FPSControles.ActiveInHierarchy && References._FPCamera.ActiveInHierarchy
        && References._FPController is { Enabled: true, walkAble: true, isPlayerLookTutorial: false };

    /// <summary>Topmost first.</summary>
    IReadOnlyList<Chore> Remedies => field ??=
    [
        new("let go of the keys", () => HeldKeys.Any(), LetGo),
        new("get past the video", () => ScriptedPlayer.SeesTrailer, GetPastVideo),
        new("leave the menu", () => !IsInCafe, LeaveMenu),
        new("claim the offline earnings", () => UI.OfflineRewardPanel.ActiveInHierarchy && ScriptedPlayer.CanPress("Claim"), () => player.ClaimOfflineEarnings()),
        new("get up", () => UI.RevivePanel.ActiveSelf && Ui.Reaches(new RevivePanelView(UI.RevivePanel).WithPenalty.Node), () => player.Revive()),
        new("follow the tutorial", () => ScriptedPlayer.InTutorial && ScriptedPlayer.Sign is not null, () => player.FollowTutorial()),
        new("decide on the request", () => Ui.Reaches(CustomerManager.RequestPanel.Refuse.Node), Decide),
        new("sit through the install", () => UI.gameInstallationPanel.ActiveInHierarchy && Time.Delta > 0, () => cafe.Wait(Glance)),
        new("close a panel", () => NeedsPointer.All.Count > 0, ClosePanel),
        new("wait for the controls", () => FilmRuns || ScriptedPlayer.IsKnockedOut || ScriptedPlayer.IsInTalk, () => cafe.Wait(Glance)),
        new("finish the tutorial", () => ScriptedPlayer.InTutorial, () => player.FollowTutorial()),
        new("wait for the HUD", () => !HasControls, () => cafe.Wait(Glance)),
        new("take up the mouse", () => !PointerLock.IsCaptured, player.TakeUpMouse),
        new("put the bat away", () => Level.WeaponInHand && NextChore is not { WithBat: true }, player.PutBatAway),
    ];

    static IEnumerable<Key> HeldKeys => Enum.GetValues<Key>().Where(Input.IsHeld);

    /// <summary>Ends whatever stands between the player and the cafe, be it the menu, the tutorial or a fall. Fails at a dead end.</summary>
    public void RegainHud()
    {
        var deadline = Time.RealNow + LongestRecovery;
        while (Remedies.FirstOrDefault(remedy => remedy.IsDue()) is { } due)
        {
            if (Time.RealNow > deadline)
                throw new PlaytestFailure($"A dead end: it is no use to {due.Name}; {(IsInCafe ? ScriptedPlayer.Hindrance() : "the menu stays")}.");
            // A remedy that is put off still holds its place, and nothing below it is tried
            // meanwhile, whereas NextChore passes over such a chore. After two setbacks the pause
            // is 6 s, and the eighth in a row throws out of Attempt.
            if (!due.IsPutOff)
                Attempt(due);
            cafe.Step(2);
        }
    }

    void LetGo()
    {
        // HeldKeys tests each key only as the loop reaches it, over a fixed array, so releasing
        // keys here does not upset the enumeration.
        foreach (var key in HeldKeys)
            ScriptedPlayer.SetKey(key, down: false);
    }

    void GetPastVideo()
    {
        if (WatchesVideos)
            player.WatchVideo();
        else
            player.Tap(Key.Escape);
    }

    void LeaveMenu()
    {
        player.DismissPanels();
        // The remedy stays due until the game scene is active, so a press that has not led there
        // yet is followed by another pass.
        player.TryPress("Play");
        cafe.Wait(Glance);
    }

    /// <summary>A panel with neither key is one that closes by itself.</summary>
    void ClosePanel()
    {
        if (Ui.HotkeyFor(Key.Escape) is not null)
            player.Tap(Key.Escape);
        else if (Ui.HotkeyFor(Key.Enter) is not null)
            player.Tap(Key.Enter);
        else
            cafe.Wait(Glance);
    }
}
