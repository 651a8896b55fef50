/*
 * Holds the bomber's part of a visit. Start calls GetPointForBomberToReach, Update calls LightFuse
 * once he is near the desk, and BombBlast then waits out the fuse, wrecks the PC and kills him. A
 * hit that makes him flee ends the fuse through DefuseBomb.
 */
namespace Pelmora.Rules;

public sealed partial class FunCharctersModel
{
    const float BomberSpeed = 1.5f;

    void GetPointForBomberToReach()
    {
        // The desk is searched for anew, since the one found before he was created may no longer
        // qualify; without one he turns round at once.
        if (FunCharacterHandler.BombTarget() is not { } desk)
        {
            LeaveTheCafe();
            return;
        }
        _SelecetedPC = desk.Slot;
        _agent.Speed = BomberSpeed;
        Head(FunCharacterStates.RunIn, desk.Anchor(DeskAnchor.Table).Position);
        _animator.SetBool("walk", false);
        _animator.SetBool("run", true);
        _indication?.Show();
        Analytics.SendEvent("Bomber_Entered");
    }

    void LightFuse()
    {
        Halt();
        _animator.SetBool("run", false);
        _soundHandler.PlayBombSound();
        RunTimer(BombBlast());
    }

    void DefuseBomb()
    {
        timeCoroutine?.Stop();
        Analytics.SendEvent("Bomber_Hit");
    }

    IEnumerator<Wait> BombBlast()
    {
        yield return Wait.Seconds(_soundHandler.BomberSound!.Length + 0.5f);
        Analytics.SendEvent("Bomber_Blast");
        // The player may have taken the PC apart while the fuse burned.
        if (TargetDesk.Parts.isPartsCompleted && !Level.IsBeingWorkedOn(_SelecetedPC))
            WreckTargetPc();
        _indication?.Hide();
        // Zero health makes Update switch the agent off and skip the states, so he never walks
        // out, and onlySingle has to be cleared below.
        _damageManager.currentHealth = 0;
        _damageManager.Death();
        Visitors._bombEffect.Blast(Node.Position + Vector3.UnitY);

        yield return Wait.Seconds(1);
        Visitors.onlySingle = false;
    }

    void WreckTargetPc()
    {
        // Both right-hand values are read before either field is written: with 500 earned and a
        // break-even of 200, LastEarningBeforeBlast becomes 500 and TotalEarning 200.
        var books = TargetDesk.Economy;
        (books.LastEarningBeforeBlast, books.TotalEarning) = (books.TotalEarning, books.BreakEvenEarning);
        (books._PCworkingStatus, books._BrokenPartStatus) = (PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken);
        Level.callPcBroken(_SelecetedPC);
        StartRoutine(crossCheckForUninstallation(TargetDesk.Set._installedGameName));
    }

    /// <summary>
    /// The list is the desk's own, so it is emptied only after the shop has been given it, and the
    /// save comes last, 1.2 s after the start.
    /// </summary>
    static IEnumerator<Wait> crossCheckForUninstallation(List<string> installedGames)
    {
        yield return Wait.Seconds(0.7f);
        Shop.UninstallGamesFromPC(installedGames);
        yield return Wait.Seconds(0.3f);
        installedGames.Clear();
        yield return Wait.Seconds(0.2f);
        Level.saveGameInternally();
    }
}
