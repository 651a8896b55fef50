/*
 * Decides when a PC or an arcade machine is worn out, and shows or clears its fault. For a PC,
 * callPcBroken starts SetPC_Broken, which shows the fault already in the record, derives the
 * working status, then refreshes the check list and saves; ReAssemblePC takes the fault away
 * again. For an arcade machine, GetAssembledArcade_WorkingStatus compares its customer count with
 * a limit and hands the result to ArcadeBrokenLCD_effect.
 */
namespace Pelmora.Rules;

// Wear, and how a broken PC or arcade machine looks and sounds.
public sealed partial class LevelManager
{
    const string BrokenAlertShownKey = "BrokenAlertShow";

    /// <summary>
    /// Reaching the limit exactly already counts as worn out: 500 earned of 500 gives OutOfOrder,
    /// 499 gives Working.
    /// </summary>
    public void GetAssembledPC_WorkingStatus(int _pcSlot)
    {
        var economy = Computers._CompletePC_Economy[_pcSlot];
        economy._PCworkingStatus = economy.TotalEarning >= economy.BreakEvenEarning ? PcWorkingStatus.OutOfOrder : PcWorkingStatus.Working;
    }

    /// <summary>The share of its life that a PC has used: 0 when new or not yet evaluated, 1 when worn out.</summary>
    public float GetPcHealth(int PcIndex)
    {
        var economy = Computers._CompletePC_Economy[PcIndex];
        // The check avoids a division by zero, and the float factor keeps the fraction: 300 of
        // 1200 gives 0.25. Nothing caps the result, so 1500 of 1200 gives 1.25.
        return economy.BreakEvenEarning == 0 ? 0 : economy.TotalEarning * 100f / economy.BreakEvenEarning / 100;
    }

    public void callPcBroken(int pcSlot) => StartRoutine(SetPC_Broken(pcSlot));

    public void ReAssemblePC(int PcIndex)
    {
        var desk = new DeskView(PcIndex);
        desk.Report("_ReAssembled");
        UI.QualityPanel.Hide();
        // The record is repaired before the check list is refreshed and the game saved, so that
        // both work from the repaired state.
        desk.Economy.Repair(desk.Economy.LastEarningBeforeBlast);
        desk.ClearFaultLook();
        SetPCCheckList();
        ParticleManager.Instance.ConfettiPart.Play();
        saveGameInternally();
    }

    public void GetAssembledArcade_WorkingStatus(int _pcSlot)
    {
        var set = Arcades._CompleteArcadeSet[_pcSlot];
        var works = set.ArcadeCustomerCounter < Arcades.BreakDown;
        set._ArcadeWorkingStatus = works ? PcWorkingStatus.Working : PcWorkingStatus.OutOfOrder;
        if (!works)
            Analytics.SendArcadeMiniGameEvent(_pcSlot, "OutOfOrder");
        ArcadeBrokenLCD_effect(_pcSlot, works);
    }

    /// <summary>Gives an arcade machine its repaired look, or its broken one.</summary>
    public void ArcadeBrokenLCD_effect(int _index, bool _OnScreen)
    {
        var arcade = new ArcadeView(_index);
        var screen = arcade.Screen;
        arcade.Cabinet.Tag = _OnScreen ? Tags.Untagged : Tags.Arcade;
        arcade.Cabinet.ShowGlow(!_OnScreen);
        arcade.ShowFaultEffects(!_OnScreen);
        screen.arcadeOutOfOrder = !_OnScreen;
        if (_OnScreen)
        {
            screen.StopCoroutine();
            screen._renderer.Material = _electricOutage ? Arcades.ArcadeOffScreen : Arcades.ArcadeOnScreen[0];
            // During an outage this leaves startDisplay as it was, and the line above picks the
            // off picture.
            screen.startDisplay |= !_electricOutage;
        }
        else
        {
            screen._renderer.Material = Computers._BrokenLcdScreensMaterial;
            screen.StartTiling();
        }
    }

    IEnumerator<Wait> SetPC_Broken(int pcSlot)
    {
        var desk = new DeskView(pcSlot);
        if (Preferences.GetInt(BrokenAlertShownKey) <= 0)
        {
            UI._brokenPcAlert.Show();
            Preferences.SetInt(BrokenAlertShownKey, 1);
        }
        desk.Report("_OutOfOrder");
        desk.BrokenWarning.Show();
        ShowFault(desk);
        desk.Report($"_OutOfOrder_{desk.Economy._PCqualityTitle}");
        // The status comes from the earnings and not from the fault, so TotalEarning must have
        // reached BreakEvenEarning by now for the PC to be marked OutOfOrder.
        GetAssembledPC_WorkingStatus(pcSlot);
        yield return Wait.Seconds(0.1f);

        // Enabled only after ShowFault has set the clip that belongs to this fault.
        desk.Audio.Enabled = true;
        SetPCCheckList();
        yield return Wait.Seconds(0.3f);

        UpdateTarnicWeb();
        saveGameInternally();
    }

    static void ShowFault(DeskView desk)
    {
        switch (desk.Economy._BrokenPartStatus)
        {
            case BrokenPartStatus.CPU_Broken:
                desk.BrokenCpuEffect.Show();
                Announce(Computers.cpuBokenSound, "BrokenCPU");
                break;
            case BrokenPartStatus.LCD_Broken:
                desk.Monitor.Show(Computers._BrokenLcdScreensMaterial);
                Announce(Computers.lcdBokenSound, "BrokenMonitor");
                break;
            case BrokenPartStatus.GPU_Broken:
                desk.Economy.BrokenCounter = 0;
                desk.BrokenCpuEffect.Show();
                Announce(Computers.gpuBokenSound, "BrokenGPU");
                break;
            case BrokenPartStatus.PC_Broken:
                desk.BrokenCpuEffect.Show();
                desk.BlastEffect.Show();
                // ClearFaultLook stands the chair up again only if BlastEffect is active, so
                // showing the effect and tipping the chair belong together.
                desk.TipChair(roll: 90, height: -0.2f);
                Announce(Computers.cpuBokenSound, "BomberAttack");
                break;
        }

        void Announce(AudioClip sound, string cause)
        {
            desk.Audio.Clip = sound;
            desk.Report($"_OutOfOrder_{cause}");
        }
    }
}
