/*
 * Cuts and restores the cafe's power. The cause of an outage is kept in the preferences, and
 * ShowConsumedVoltage reads it to run ElectricOutageEffect or hide the fuse box. ChangePower keeps
 * a single change running, whose routine switches the alarm, the queue, the screens and the light
 * in steps. FinishOutage ends a repaired outage through ResetVoltageOnHIT, which turns the power
 * back on and clears cause and voltage.
 */
namespace Pelmora.Rules;

public sealed partial class MiniGamesHandler
{
    /// <summary>The values of <see cref="PreferenceKeys.ElectricOutage"/>.</summary>
    public const int NoOutage = 0, CutByNaughtyBoy = 1, ForcedOutage = 2;

    const int OverloadVoltage = 230, RpPerRemoteStep = 10;

    /// <summary>The voltage that a finished play adds.</summary>
    public int ConsumptionFactor;

    public LevelsFilter LightEffect;

    /// <summary>Makes the cafe's light flicker whenever it is shown.</summary>
    public Node DirectionLightEffect;

    /// <summary>The RP values at which the naughty boy comes.</summary>
    public int[] _lightCutOffRemoteValue = [];

    Routine? powerChange;

    static bool IsOutageStored => Preferences.GetInt(PreferenceKeys.ElectricOutage) > NoOutage;
    static AudioSource Alarm => References.ElectricBoxCollider.Get<AudioSource>();

    /// <summary>Turns the remote steps between the naughty boy's visits into RP values.</summary>
    public void OrderOfLightCutOff()
    {
        var threshold = 0;
        // Works in place: steps of 3, 2 and 4 become 30, 50 and 90. Run it once for a table, as a
        // second pass would sum the results again.
        foreach (ref var value in _lightCutOffRemoteValue.AsSpan())
        {
            value = threshold += value * RpPerRemoteStep;
            Log.Info($"PQ--{value}");
        }
    }

    public void ShowConsumedVoltage()
    {
        // The stored cause decides, not the voltage. While an outage is stored, each call starts
        // the effect afresh.
        if (IsOutageStored)
            ElectricOutageEffect();
        else
            References.ElectricBoxCollider.Hide();
    }

    public void forcelyOutage() => StoreOutage(ForcedOutage, OverloadVoltage);

    public void VoltageConsumption(bool arcade, int pcSlot)
    {
        // An arcade adds the factor alone and ignores pcSlot. A desk also adds the number of its
        // quality title, so factor 5 and title 2 add 7.
        var used = ConsumptionFactor + (arcade ? 0 : (int)new DeskView(pcSlot).Economy._PCqualityTitle);
        Preferences.SetInt(ConstantsManager.totalVoltage, Preferences.GetInt(ConstantsManager.totalVoltage) + used);
        ShowConsumedVoltage();
    }

    public void ElectricOutageEffect()
    {
        Sound.ElectricOffOnSoundPlay();
        ResetLineRenderes();
        ShowRandomUI();
        ChangePower(off: true);
        References.ElectricBoxCollider.Show();
    }

    /// <summary>Ends an outage, or one that is just setting in, and forgets the voltage.</summary>
    public void ResetVoltageOnHIT()
    {
        // Has to be read before StoreOutage below clears the cause, or the power would not be
        // turned back on.
        if (IsOutageStored)
        {
            Visitors.DismissOutageAlertBoy();
            Hints.Withdraw(Hint.PowerCut, Hint.FindFuseBox);
            ChangePower(off: false);
        }
        Level._electricOutage = false;
        joinedWires = 0;
        StoreOutage(NoOutage, voltage: 0);
    }

    public void CafeSupply(bool isPowerSupplyON)
    {
        foreach (var desk in DeskView.All.Where(desk => desk.Parts.isPartsCompleted))
            Supply(desk, isPowerSupplyON);
        foreach (var arcade in ArcadeView.All.Where(arcade => arcade.Set._partsStatus.isPartsCompleted))
            Supply(arcade, isPowerSupplyON);
    }

    /// <summary>
    /// When power returns, a monitor that already shows a picture or has a broken LCD is left
    /// alone. Range excludes its upper bound, so 1 is added to reach the last picture.
    /// </summary>
    static void Supply(DeskView desk, bool powered)
    {
        if (!powered)
            desk.Monitor.SwitchOff();
        else if (!desk.Monitor.Screen.startDisplay && desk.Economy._BrokenPartStatus != BrokenPartStatus.LCD_Broken)
            desk.Monitor.Run(Chance.Range(MonitorView.FirstRunningPicture, MonitorView.LastRunningPicture + 1));
    }

    static void Supply(ArcadeView arcade, bool powered)
    {
        var screen = arcade.Screen;
        screen.StopCoroutine();
        if (!powered)
        {
            screen._renderer.Material = Computers._LcdScreensMaterial[MonitorView.DarkPicture];
            screen.startDisplay = false;
        }
        else if (arcade.Set._ArcadeWorkingStatus == PcWorkingStatus.Working)
        {
            screen._renderer.Material = Chance.Pick(Arcades.ArcadeOnScreen);
            screen.startDisplay = true;
        }
        else
        {
            screen._renderer.Material = Computers._BrokenLcdScreensMaterial;
            screen.StartTiling();
        }
    }

    void StoreOutage(int cause, int voltage)
    {
        Preferences.SetInt(PreferenceKeys.ElectricOutage, cause);
        Preferences.SetInt(ConstantsManager.totalVoltage, voltage);
        ShowConsumedVoltage();
    }

    // A change that is still under way must not land after the one that undoes it.
    void ChangePower(bool off)
    {
        powerChange?.Stop();
        powerChange = StartRoutine(cafeLightoutageEffect(off));
    }

    IEnumerator<Wait> cafeLightoutageEffect(bool powerOff)
    {
        // The alarm is tested before it is switched on below, so that restarting the effect during
        // an outage does not report PowerOff again.
        if (!powerOff)
            Analytics.SendEvent(GameEvent.PowerOn);
        else if (!Alarm.Enabled)
            Analytics.SendEvent(GameEvent.PowerOff);
        Alarm.Enabled = powerOff;
        DirectionLightEffect.Restart();

        yield return Wait.Seconds(1.5f);
        if (powerOff)
        {
            Level._electricOutage = true;
            Customers.RefuseAllQueueCustomers();
        }

        yield return Wait.Seconds(0.5f);
        // LightEffect is switched on here, 2 seconds into a cut. If power returns sooner, that cut
        // never reached the screens and they are left alone. The flag may therefore change only
        // after this test.
        if (powerOff || LightEffect.Enabled)
            CafeSupply(isPowerSupplyON: !powerOff);
        LightEffect.Enabled = powerOff;
    }

    /// <summary>
    /// The alarm falls silent after 0.5 seconds and the reset follows at 1.5. The screens come back
    /// 2 seconds after that, in the routine that ResetVoltageOnHIT starts.
    /// </summary>
    IEnumerator<Wait> FinishOutage()
    {
        Sound.CircuitBreakerCloseSoundPlay();
        yield return Wait.Seconds(0.5f);
        Alarm.Enabled = false;

        yield return Wait.Seconds(1);
        Sound.CircuitCompleteSoundPlay();
        ResetVoltageOnHIT();
        StartRoutine(Level.CallWellDone("You Fixed The Outage", UI.taskDone, miniGame: true));
    }
}
