namespace Pelmora.Rules;

// The countdown from one customer to the next.
public sealed partial class CustomerManager
{
    /// <summary>A customer sets off this early, to reach the counter as the countdown ends.</summary>
    const float WalkInSeconds = 18;

    const string FirstAcceptedKey = "firstCustomerAccepted";

    bool CanAdmitCustomer =>
        !Tutorial.isMarktingTutorialRunning
        && !Level._electricOutage
        && activeCustomersInGame.Count < maxAllowedCustomersInSingleTime
        && Level.isCafeDoorOpen
        && References.PlayerInside
        && (isPcSetCompleted() || isArcadeComplete());

    public void RestartCustomerGeneration()
    {
        _GCCoroutine?.Stop();
        _GCCoroutine = StartRoutine(GenerateCustomers());
    }

    IEnumerator<Wait> CustomerGenerationChecking()
    {
        SetCustomerProbability();
        UpgradeWaitingSlots();
        FillWaitingList();
        yield return Wait.Seconds(1);
        RestartCustomerGeneration();
    }

    /// <summary>Ends when the marketing chapter begins, which starts it again when it is over.</summary>
    IEnumerator<Wait> GenerateCustomers()
    {
        if (Tutorial.isMarktingTutorialRunning)
            yield return Wait.NextFrame;
        do
        {
            if (CustomerGenrationDelay.Length == 0)
                yield return Wait.Seconds(0.1f);
            else
            {
                // At least one tick, or the loop would never give the frame back.
                _genrationTime = Math.Max(1, NextCountdown());
                _customerReachTime = Preferences.GetInt(FirstAcceptedKey) < 1 ? 0 : WalkInSeconds;
                while (_genrationTime > _customerReachTime)
                    yield return CountDown();
            }

            if (remainingCustomersInfo.Count == 0)
            {
                SetCustomerProbability();
                UpgradeWaitingSlots();
            }
            if (CanAdmitCustomer)
                CreateCustomer(TakeFromWave());

            while (_genrationTime > 0)
                yield return CountDown();
        }
        while (!Tutorial.isMarktingTutorialRunning);
    }

    float NextCountdown()
    {
        if (Tutorial.IsGuiding)
            return Tutorial._customerTutorialIndex < 1 ? 1 : _defultTime;
        if (!Level._sessionStart)
            return _defultTime;

        // An unfinished marketing chapter stays so, or the next start would skip it.
        if (MarketingProgress.Stored != MarketingProgress.Finished)
            return 1;
        MarketingProgress.Stored = MarketingProgress.CustomersResumed;
        return 7;
    }

    Wait CountDown()
    {
        if (!Level.isGamePaused)
            UI.customerGenerationTimer.Text = $"Next Customer in  :  {_genrationTime--}";
        return CustomerModel.Tick;
    }
}
