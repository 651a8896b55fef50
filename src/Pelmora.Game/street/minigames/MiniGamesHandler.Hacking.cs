/*
 * Decides whether the laptop gets hacked and leads the player through the challenge that frees it.
 * CheckMiniGameProbability sets the state through TarnicWebHacked, which also swaps the screen's
 * texture and saves. showPcHackedUI shows the challenge panel, or goes straight to the dialer once
 * AcceptChalleng has stored the consent. FinishHacking clears both the consent and the hack.
 */
namespace Pelmora.Rules;

public sealed partial class MiniGamesHandler
{
    const string ChallengeAcceptedKey = "AcceptChalleng";
    const int LeastRpForHack = 200;

    /// <summary>One entry for each start of the game, over and over: 1 hacks the laptop.</summary>
    public int[] _pchackedSessionOrder = [];

    public Material _lcdmaterial;
    public Texture Simple, Hacked;

    public static void SendHackingEvent(string text) => Analytics.SendHackingMiniGameEvent(false, text, 0);

    public void TarnicWebHacked(bool status)
    {
        Level.tarnycHacked = status;
        changeLCD_material();
        Level.saveGameInternally();
    }

    public void changeLCD_material() => _lcdmaterial.Texture = Level.tarnycHacked ? Hacked : Simple;

    public void showPcHackedUI()
    {
        if (Preferences.GetInt(ChallengeAcceptedKey) > 0)
        {
            showHackingUI();
        }
        else
        {
            UI.PcHackedChallengPanel.Show();
            SendHackingEvent("Started");
        }
        SendHackingEvent("TapComputer");
        Sound.PlayPCHackedSFX(true);
    }

    public void AcceptChalleng()
    {
        Preferences.SetInt(ChallengeAcceptedKey, 1);
        SendHackingEvent("TapToCont");
        showHackingUI();
    }

    void CheckMiniGameProbability()
    {
        if (Tutorial.isTutorialRunning)
            return;
        var last = Preferences.GetInt(PreferenceKeys.MiniGameProbability);
        // Positions count from 1 and wrap: with three entries, 2 leads to 3 and 3 to 1. An empty
        // table gives 1, and the missing entry reads as 0, so nothing is due.
        var position = last < _pchackedSessionOrder.Length ? last + 1 : 1;
        // Stored before the checks below, so a due turn is used up even if the laptop is already
        // hacked or the RP are under 200.
        Preferences.SetInt(PreferenceKeys.MiniGameProbability, position);

        var isDue = _pchackedSessionOrder.ElementAtOrDefault(position - 1) == 1;
        if (isDue && !Level.tarnycHacked && Preferences.GetInt(ConstantsManager.currentRPs) >= LeastRpForHack)
            TarnicWebHacked(true);
        changeLCD_material();
    }

    void showHackingUI()
    {
        // Only fills _Code up to its length, so a dialer opened again keeps a complete code.
        GenrateRandomCode();
        Open(Screens.Dialer);
        RefreshEnterButton();
        UI.PcHackedChallengPanel.Hide();
    }

    void FinishHacking()
    {
        _Attempts = 0;
        Preferences.SetInt(ChallengeAcceptedKey, 0);
        UI.PcHackedChallengCompletePanel.Show();
        new HackingWonView(UI.PcHackedChallengCompletePanel).Continue.SetListener(() => SendHackingEvent("Continue"));
        Sound.PlayPCHackedSFX(false);
        TarnicWebHacked(false);
    }
}

/// <summary>The panel that tells of the freed laptop.</summary>
public readonly struct HackingWonView(Node panel)
{
    public Button Continue => panel[1][3].Get<Button>();
}
