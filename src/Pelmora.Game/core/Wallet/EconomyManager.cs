namespace Pelmora.Rules;

/// <summary>Changes cash, tips and RP: the stored amount at once, and the HUD by counting towards it.</summary>
public sealed class EconomyManager : Singleton<EconomyManager>
{
    const float SecondsBeforeCount = 2.5f;
    const int PopupArrowChild = 2;

    public Node Respect_RP;

    /// <summary>Up, then down.</summary>
    public Sprite[] _Arrows;

    /// <summary>The popups' backgrounds: ordinary, then for a completed level.</summary>
    public Sprite[] _EcoBG;

    public Node cashAnimObj, xpAnimObj, TipAnimObj;
    public Label animCashText, animXPText, animTipText;
    public Label tarnicWebCashText, miniStoreCashText;

    Routine? cashCount, rpCount, tipCount;

    /// <summary>The RP that the HUD's label shows.</summary>
    int shownRp;

    bool rpCountBegun;

    static Label TipText => new TipJarView(UI.TipCollectPanel).Amount;
    static Node CashIconEffect => UI.gamePlayCashText.Node.Parent![0];

    public void UpDatePlayerCash(int cash, bool isDecrease, bool isLevelComplete, bool isAnim)
    {
        cashCount?.Stop();
        var newCash = Announce(animCashText, Wallet.Cash, cash, isDecrease);
        Dress(cashAnimObj, isDecrease, isLevelComplete);
        if (!isDecrease)
            ParticleManager.Instance?.ShowMoneyCollectParticles();
        cashCount = StartRoutine(moneyChangeEffect(Wallet.Cash, newCash, isAnim));
        cashAnimObj.Restart();
        Wallet.Cash = newCash;
    }

    public void UpDatePlayerTip(int tip, bool isDecrease, bool isAnim)
    {
        tipCount?.Stop();
        var newTip = Announce(animTipText, Wallet.Tips, tip, isDecrease);
        tipCount = StartRoutine(tipChangeEffect(Wallet.Tips, newTip, isAnim));
        TipAnimObj.Restart();
        Wallet.Tips = newTip;
    }

    public void UpDatePlayerRP(int rp, bool isDecrease, bool isLevelComplete)
    {
        var pending = rpCount is { IsRunning: true };
        rpCount?.Stop();
        // What the label has yet to count, from where it stands.
        var uncounted = pending ? Wallet.Rp - shownRp : 0;
        var newRP = Math.Max(0, Announce(animXPText, Wallet.Rp, rp, isDecrease));
        // A change that comes before the last one is counted, the same way as what is still to count, joins it: two
        // guests who leave together show what both cost, and the popup names what the label then moves by.
        if (pending && !rpCountBegun && rp != 0 && Math.Sign(uncounted) == (isDecrease ? -1 : 1))
            animXPText.Text = $"{(isDecrease ? "-" : "+")}{Math.Abs(newRP - shownRp)}";
        Dress(xpAnimObj, isDecrease, isLevelComplete);
        new RaysView(Respect_RP[0]).Show(rising: !isDecrease);
        if (!isDecrease)
            Sound.PlayRPincreaseSound();
        (shownRp, rpCountBegun) = (pending ? shownRp : Wallet.Rp, false);
        rpCount = StartRoutine(RPChangeEffect(shownRp, newRP));
        Wallet.Rp = newRP;
        xpAnimObj.Restart();
        Respect_RP.Restart();

        IntroduceIfDue(Visitors._mascotsTriggerRP, "lastMascot", Visitors.IntroduceMascots);
        IntroduceIfDue(Visitors._thiefTriggerRP, "lastThief", Visitors.IntroduceThief);
        IntroduceIfDue(Visitors._bomberTriggerRP, "lastBomber", Visitors.IntroduceBomber);
        IntroduceIfDue(MiniGames._lightCutOffRemoteValue, "lastCutOff", Visitors.IntroduceNaughtyBoy);
    }

    public void RefreshGamePlayEconomy()
    {
        ShowCash(Wallet.Cash);
        miniStoreCashText.Text = $"{Wallet.Cash}";
        TipText.Text = $"{Wallet.Tips}";
        UI.rpFillBar.FillAmount = (float)Wallet.Rp / (Level.OrdersToCompleteLevel(Level.levelNumber) * Level.RPOnEachOrder());
        UI.gamePlayRPText.Text = $"{Wallet.Rp}";
    }

    /// <summary>Empties the jar, and with it any count that would show the old tips again.</summary>
    public void ClearTips()
    {
        tipCount?.Stop();
        Wallet.Tips = 0;
        TipText.Text = "0";
    }

    protected override void Start()
    {
        RefreshGamePlayEconomy();
        Level.CanGoOutSideNow();
    }

    IEnumerator<Wait> moneyChangeEffect(int lastAmt, int NewAmt, bool isAnim)
    {
        if (isAnim)
            yield return Wait.Seconds(SecondsBeforeCount);
        CashIconEffect.Restart();
        PlayCashSound(lastAmt, NewAmt);
        foreach (var shown in Count(lastAmt, NewAmt))
        {
            ShowCash(shown);
            yield return Wait.NextFrame;
        }
        ShowCash(NewAmt);
        miniStoreCashText.Text = $"{NewAmt}";
    }

    IEnumerator<Wait> tipChangeEffect(int lastAmt, int NewAmt, bool isAnim)
    {
        if (isAnim)
            yield return Wait.Seconds(SecondsBeforeCount);
        PlayCashSound(lastAmt, NewAmt);
        foreach (var shown in Count(lastAmt, NewAmt))
        {
            TipText.Text = $"{shown}";
            yield return Wait.NextFrame;
        }
        TipText.Text = $"{NewAmt}";
    }

    IEnumerator<Wait> RPChangeEffect(int lastAmt, int NewAmt)
    {
        yield return Wait.Seconds(SecondsBeforeCount);
        rpCountBegun = true;
        foreach (var shown in Count(lastAmt, NewAmt))
        {
            UI.gamePlayRPText.Text = $"{shownRp = shown}";
            yield return Wait.NextFrame;
        }
        shownRp = NewAmt;
        Arcades.checkArcadeUnlock();
        Level.BoosterButtonActive();
        Level.CanGoOutSideNow();
        Level.CheckForLevel();
        Customers.GetmaxAllowedCustomersInWaiting();
    }

    /// <summary>The amounts shown on the way, one a frame, in steps of 3 % of the change.</summary>
    static IEnumerable<int> Count(int from, int to)
    {
        var distance = Math.Abs((long)to - from);
        var step = Math.Clamp(distance * 3 / 100, 1, 50000);
        for (long counted = 0; counted < distance; counted += step)
            yield return (int)(from < to ? from + counted : from - counted);
    }

    /// <summary>Writes a change on its popup and returns the amount it leads to.</summary>
    static int Announce(Label popup, int amount, int change, bool isDecrease)
    {
        popup.Color = Color.White;
        popup.Text = $"{(isDecrease ? "-" : "+")}{change}";
        return int.CreateSaturating(isDecrease ? (long)amount - change : (long)amount + change);
    }

    static void PlayCashSound(int from, int to)
    {
        if (from < to)
            Sound.CashUpSoundPlay();
        else
            Sound.CashDownSoundPlay();
    }

    /// <summary>A visitor comes when RP lands exactly on a trigger above the last one that fired.</summary>
    static void IntroduceIfDue(IEnumerable<int> triggers, string lastTriggerKey, Action introduce)
    {
        if (Preferences.GetInt(lastTriggerKey) >= Wallet.Rp || !triggers.Contains(Wallet.Rp))
            return;
        introduce();
        Preferences.SetInt(lastTriggerKey, Wallet.Rp);
    }

    void Dress(Node popup, bool isDecrease, bool isLevelComplete)
    {
        popup[PopupArrowChild].Get<Image>().Sprite = _Arrows[isDecrease ? 1 : 0];
        popup.Get<Image>().Sprite = _EcoBG[isLevelComplete ? 1 : 0];
    }

    void ShowCash(int amount) => UI.gamePlayCashText.Text = UI.questPanelCashText.Text = tarnicWebCashText.Text = $"{amount}";
}
