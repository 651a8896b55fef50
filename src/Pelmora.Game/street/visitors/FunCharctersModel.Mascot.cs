/*
 * Holds the mascot's offer and dance. OfferToDance waits for an answer, and the panel leads either
 * to LeaveCafe or, by way of a rewarded video, to HireMe. Once hired, the mascot alternates
 * between Dance and changePosition: moveToNextPoint counts the time down and sends it to a new
 * spot, and Update calls DanceHere on arrival. canChangePoint passes the word from the finished
 * dance to that loop.
 */
namespace Pelmora.Rules;

public sealed partial class FunCharctersModel
{
    const int DanceCount = 4;
    const float DanceFloorRadius = 2.5f, DanceSeconds = 80, ExtraPatienceSeconds = 30;

    bool canChangePoint;

    /// <summary>
    /// CowardBehaviour reads this to let any hit chase off a dancing mascot, whatever its health.
    /// </summary>
    bool IsHired => _State is FunCharacterStates.Dance or FunCharacterStates.changePosition;

    public void ShowMascotPanel()
    {
        var panel = new MascotPanelView(UI.MascotsPanel);
        panel.Hire.SetListener(PlayRewardedVideo);
        panel.Later.SetListener(LeaveCafe);
        UI.MascotsPanel.Show();
        Hints.Withdraw(Hint.MascotArrived);
        // With the waiting timer stopped, the mascot can't walk off while the panel is open.
        timeCoroutine?.Stop();
        _indication?.Hide();
        Analytics.SendEvent("Mascot_Interacted");
    }

    public void PlayRewardedVideo()
    {
        Analytics.SendEvent("Mascot_Hire");
        Rewards.PlayVideoForMascots(0);
    }

    public void HireMe()
    {
        EndOffer();
        _soundHandler.PlayDanceSound();
        _animator.ApplyRootMotion = true;
        ShowPlusEffectMacot(true);
        PlayRandomDanceAnimation();
        // The extra patience goes to the first active customer alone, and to nobody if the list is
        // empty.
        if (Customers.activeCustomersInGame.Count > 0)
            Customers.activeCustomersInGame[0]._waitTime += ExtraPatienceSeconds;
        _timer = DanceSeconds;
        RunTimer(moveToNextPoint());
        Analytics.SendEvent("Mascot_DanceStart");
    }

    public void LeaveCafe()
    {
        EndOffer();
        _animator.SetTrigger("sad");
        _soundHandler.PlayDisappointSound();
        RunTimer(AfterCurrentClip(-0.5f, LeaveTheCafe));
        Analytics.SendEvent("Mascot_Later");
    }

    static void ShowPlusEffectMacot(bool status)
    {
        Level.MascotsActive = status;
        MiniGames.RefreshMascotBonus();
    }

    /// <summary>
    /// The random point may lie above or below the floor or inside furniture, so the nearest
    /// walkable one is used.
    /// </summary>
    void MoveToRandomPoint(FunCharacterStates state) =>
        Head(state, Navigation.NearestWalkable(References.CenterPoint.Position + Chance.InsideUnitSphere() * DanceFloorRadius));

    void OfferToDance()
    {
        Halt();
        LookAt_ThePlayer();
        Node.Tag = Tags.FunCharacter;
        _animator.SetBool("waving", true);
        Analytics.SendEvent("Mascot_Entered");
        Hints.ShowInstrucion(Hint.MascotArrived);
        RunTimer(WaittimeCheck(() =>
        {
            LeaveTheCafe();
            Analytics.SendEvent("Mascot_Left");
        }));
    }

    void EndOffer()
    {
        UI.MascotsPanel.Hide();
        Node.Tag = Tags.Untagged;
        _animator.SetBool("waving", false);
    }

    /// <summary>
    /// Ticks once a second, and a paused game takes nothing off the timer. Without pauses, 80 ticks
    /// after the first second make the mascot leave 81 s after it was hired, walks between spots
    /// included.
    /// </summary>
    IEnumerator<Wait> moveToNextPoint()
    {
        yield return Wait.Seconds(1);
        while (_timer > 0)
        {
            if (!Level.isGamePaused)
                _timer--;
            if (canChangePoint)
            {
                canChangePoint = false;
                _animator.SetBool("walk", true);
                MoveToRandomPoint(FunCharacterStates.changePosition);
            }
            yield return Wait.Seconds(1);
        }
        LeaveTheCafe();
    }

    void DanceHere()
    {
        LookAt_ThePlayer();
        PlayRandomDanceAnimation();
    }

    void PlayRandomDanceAnimation()
    {
        _State = FunCharacterStates.Dance;
        // The agent is off during a dance, when root motion moves the mascot; Head switches it on
        // again.
        _agent.Enabled = false;
        _animator.SetBool("walk", false);
        _animator.Play($"dance {Chance.Range(1, DanceCount + 1)}");
        StartRoutine(AfterCurrentClip(0.5f, () => canChangePoint = true));
    }

    /// <summary>
    /// Measures the clip that is playing after the first 2 s. A 6 s dance with 0.5 extra calls back
    /// after 8.5 s; a 4 s clip with -0.5, after 5.5 s.
    /// </summary>
    IEnumerator<Wait> AfterCurrentClip(float extraSeconds, Action then)
    {
        // The animator needs a moment to reach the clip.
        yield return Wait.Seconds(2);
        yield return Wait.Seconds(_animator.CurrentClipLength + extraSeconds);
        then();
    }
}

/// <summary>The mascot's offer to dance.</summary>
public readonly struct MascotPanelView(Node panel)
{
    public Button Hire => panel[1][1].Get<Button>();
    public Button Later => panel[1][2].Get<Button>();
}
