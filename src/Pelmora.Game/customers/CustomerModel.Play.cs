namespace Pelmora.Rules;

// The play, from sitting down to heading for the counter.
public sealed partial class CustomerModel
{
    float PlaySeconds => _playTime * 60;

    bool IsAtBlownUpPc => WantsPc
        && Desk.Economy is { _PCworkingStatus: PcWorkingStatus.OutOfOrder, _BrokenPartStatus: BrokenPartStatus.PC_Broken };

    public void CustomerDeathWhilePlaying()
    {
        isDead = true;
        Health.currentHealth = 0;
        Health.Death();
        SetSeatBusy(false);
        TakeOffHeadphones();
        ShowIdleScreen();
        SetStationInUse(false);
    }

    /// <summary>The play ends at its next tick, and only the time so far is paid for.</summary>
    internal void CutPlayShort()
    {
        var played = PlaySeconds - _waitTime;
        _leavingTime = played < 10 ? 11 : played;
        _waitTime = 0;
    }

    void StartPlaying()
    {
        SitDown();
        var range = Customers.CustomerPlayTimeDuration[(int)_customer.customerType];
        _waitTime = Tutorial.isCustomerTutorialRunning ? Chance.Range(25, 31) : (int)Chance.Range(range.X, range.Y);
        _playTime = _waitTime / 60;

        // One who is chased only after its play has played it all.
        _leavingTime = _waitTime;
        RunClock(PlayingtimeCheck());

        // Saved in advance, so that quitting during the play does not lose the pay.
        CashCounter.Instance.cashAmount += calculateProfit();
        Level.saveGameInternally();
    }

    IEnumerator<Wait> PlayingtimeCheck()
    {
        foreach (var wait in GetReady())
            yield return wait;
        ShowPlaying(true);
        if (WantsArcade)
            yield return Wait.Seconds(0.1f);
        StartStation();
        if (Tutorial.isCustomerTutorialRunning)
            Tutorial.customerTutorialComplete();

        while (_waitTime > 0 && !isDead && !Level._electricOutage)
        {
            if (!WantsGamingMachine)
                Node.Rotation = _point!.Rotation;
            if (IsAtBlownUpPc)
            {
                CustomerDeathWhilePlaying();
                yield break;
            }
            if (!Level.isGamePaused)
                fillImage.FillAmount = (PlaySeconds - _waitTime--) / PlaySeconds;
            yield return Tick;
        }
        fillImage.FillAmount = 1;
        if (Level._electricOutage)
            yield return Wait.Seconds(2);

        foreach (var wait in StopStation())
            yield return wait;
        if (WantsPc)
            TakeOffHeadphones();
        ShowPlaying(false);
        if (!runAway)
            GiveReview();
        foreach (var wait in GetUp())
            yield return wait;

        if (_customerPayingType == CustomerPayingType.WithOutPay && !runAway)
            SneakOff();
        else
        {
            State = CustomerState.Paying;
            MoveToSomeWaitingPoint(Customers.customerCashPoint);
        }
        FreeSeat();

        // On the tutorial's own node: this customer may be gone before the chapter begins.
        if (Tutorial.isMarktingTutorialRunning)
            Tutorial.StartRoutine(Tutorial.startMarktingTutorial());
    }

    void ShowPlaying(bool playing)
    {
        Head.SetSortOrder(playing ? 0 : 1);
        Head.PlayBar.SetActive(playing);
        _animator.ApplyRootMotion = !playing;
    }
}
