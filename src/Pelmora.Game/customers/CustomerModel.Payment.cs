/*
 * Works out what a visit earns and plays the scene at the counter. GiveReview comes first, at the
 * end of the play, and leaves in _canGiveTip whether a tip may follow. ArriveAtCounter then starts
 * CashOnTable, which puts down the pay, adds any tip and sends the customer out.
 */
namespace Pelmora.Rules;

// Reviewing the visit, paying and tipping.
public sealed partial class CustomerModel
{
    const int SmallestTip = 10;
    const int MascotTip = 20;

    /// <summary>A PC that is more worn than this gets bad reviews.</summary>
    const float TolerableWear = 0.5f;

    /// <summary>By <see cref="PcQualityTitle"/>.</summary>
    static readonly float[] QualityFactors = [1, 1.25f, 1.5f, 1.75f, 2];

    int Pay => WantsArcade ? calculateProfit() : SetProfitAccordingToPCparts(calculateProfit());

    /// <summary>The pay before the PC's quality is counted.</summary>
    public int calculateProfit()
    {
        var rates = Customers._customerTypeProfitPerMint[(int)_customer.customerType];
        var minutes = runAway ? _leavingTime / 60 : _playTime;
        // The fraction is cut off: 90 seconds played before a chase at a rate of 5 give 1.5 * 5 =
        // 7.5, so 7.
        return (int)(minutes * (WantsGamingMachine ? rates.Y : rates.X));
    }

    /// <summary>
    /// Cuts off a second time: 7 at a factor of 1.25 is 8.75, so 8.
    /// </summary>
    public int SetProfitAccordingToPCparts(int oldProfit) =>
        (int)(oldProfit * QualityFactors[(int)Computers._CompletePC_Economy[_pcSlot]._PCqualityTitle]);

    public void GiveReview()
    {
        var good = !WantsPc || Level.MascotsActive || Level.GetPcHealth(_pcSlot) <= TolerableWear;
        var text = Customers._customerReviews.NextText(GetReviewAccordingToSystem(_pcSlot), good);
        if (_customerPayingType == CustomerPayingType.Pay)
        {
            var mood = good ? happyEmoji : angryEmoji;
            mood.Hide();
            mood.Show();
        }
        _canGiveTip = good;
        Say(text);
        Customers.AddReview(new(text, good));
    }

    /// <summary>
    /// The order matters: mascots override every station, and the PC's quality is read only once
    /// the other two stations are ruled out.
    /// </summary>
    public int GetReviewAccordingToSystem(int _PC) =>
        Level.MascotsActive ? CustomerReviews.MascotSet
        : WantsGamingMachine ? CustomerReviews.GamingMachineSet
        : WantsArcade ? CustomerReviews.ArcadeSet
        : (int)Computers._CompletePC_Economy[_PC]._PCqualityTitle;

    public bool GetTipStatus()
    {
        Say(Level.MascotsActive ? "Mascot! fabulous" : "Happy! Enjoy The Tip");
        _canvas.Show();
        _TipParticles.Show();
        return GiveTip = true;
    }

    public void calculateTip()
    {
        // Whole hundreds count: a profit of 250 at a type tip of 8 gives 2 * 8 = 16, while one
        // below 100 gives 0 and falls back to SmallestTip.
        var tip = Math.Max(SmallestTip, Customers._customerTypeTip[(int)_customer.customerType] * (calculateProfit() / 100));
        Economy.UpDatePlayerTip(Level.MascotsActive ? tip + MascotTip : tip, false, true);
        CallAfter(2, AfterTipCollected);
    }

    public void AfterTipCollected()
    {
        GiveTip = false;
        _canvas.Hide();
    }

    void Say(string text)
    {
        customerChatText.Text = text;
        Head.ChatBubble.Show();
    }

    void ArriveAtCounter()
    {
        // Switching the agent off also stops CheckArrival from seeing this arrival again.
        StandStill();
        Face(CashCounter.Instance.TableCashParent);
        if (!Level.BoosterActivated)
            Customers.SendReviewRequest();
        RunClock(CashOnTable());

        // On the way out it gives way to everybody. Its body keeps its room, so that the next to pay waits for it to go.
        _agent.AvoidancePriority = 90;
        if (!Hints.CheckAnyAccessoriesIsPurchased() && Preferences.GetInt(PreferenceKeys.BoosterIntroduced) > 0)
            Hints.ShowInstrucion(Hint.Decorate);
        State = CustomerState.Waiting;
    }

    IEnumerator<Wait> CashOnTable()
    {
        yield return Wait.Seconds(0.5f);
        CashCounter.Instance.SetCounterCash(Pay);
        // GetTipStatus shows the thanks and returns true, so it has to stay last, behind the
        // conditions that rule a tip out.
        if (!runAway && !fightBack && _canGiveTip && GetTipStatus())
            calculateTip();
        Sound.PCSetSoundPlay();

        yield return Wait.Seconds(0.5f);
        SetOff(Customers.customerHidePoint, CustomerState.walkOut);

        yield return Wait.Seconds(0.5f);
        // Raising the value to 2 makes this happen once.
        if (Preferences.GetInt(PreferenceKeys.TutorialCompleted) <= 1)
        {
            Preferences.SetInt(PreferenceKeys.TutorialCompleted, 2);
            UI.WeaponSelectionButton.Show();
        }
    }
}
