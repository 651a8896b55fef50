/*
 * Runs the wire puzzle of a power outage. ElectricBox switches the alarm off and opens the wires
 * screen, ShowRandomUI puts up one layout, and CountJoinedWire counts the joins until the last one
 * leads back to the cafe through GamePlayResume.
 */
namespace Pelmora.Rules;

public sealed partial class MiniGamesHandler
{
    const int WiresToJoin = 4;

    /// <summary>The values of <see cref="PreferenceKeys.FirstNaughtyBoy"/>.</summary>
    const int WiringUntried = 1, WiringLearned = 2;

    /// <summary>Every wire of every layout.</summary>
    public DrawLine[] LineRenderes;

    /// <summary>A socket's lamp, by <see cref="SocketLamp"/>.</summary>
    public Sprite[] connectionDotsSprits;

    /// <summary>The layouts, of which each outage shows one.</summary>
    public Node[] lineDrawUI;

    Node? tutorialHand;
    int joinedWires;

    public void ElectricBox()
    {
        Alarm.Enabled = false;
        Sound.CircuitBreakerOpenSoundPlay();
        Open(Screens.Wires);
        Analytics.SendEvent(GameEvent.WiringStarted);
    }

    /// <summary>
    /// Joins one to three send WiringStarted plus the count. The fourth sets the count back to zero
    /// for the next outage and resumes the game.
    /// </summary>
    public void CountJoinedWire()
    {
        Preferences.SetInt(PreferenceKeys.FirstNaughtyBoy, WiringLearned);
        tutorialHand?.Hide();
        ThrowConfetti();
        Sound.CircuitJoiningSoundPlay();
        if (++joinedWires < WiresToJoin)
        {
            Analytics.SendEvent(GameEvent.WiringStarted + joinedWires);
            return;
        }
        joinedWires = 0;
        References.ElectricBoxCollider.Hide();
        GamePlayResume(MiniGame.Outage);
        Analytics.SendEvent(GameEvent.WiringCompleted);
    }

    void ShowRandomUI()
    {
        foreach (var other in lineDrawUI)
            other.Hide();
        var layout = Chance.Pick(lineDrawUI);
        layout.Show();
        tutorialHand = new WireLayoutView(layout).HintHand;
        // The hand shows while the preference is 1, which ShowIfFirst writes on the first naughty
        // boy's visit; at 0 or 2 it stays hidden.
        tutorialHand.SetActive(Preferences.GetInt(PreferenceKeys.FirstNaughtyBoy) == WiringUntried);
    }

    void ResetLineRenderes()
    {
        foreach (var wire in LineRenderes)
            wire.Enabled = true;
    }
}

/// <summary>One arrangement of plugs and sockets.</summary>
public readonly struct WireLayoutView(Node layout)
{
    public Node HintHand => layout[0][1];
}
