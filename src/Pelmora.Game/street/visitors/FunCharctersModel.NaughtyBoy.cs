/*
 * Has the naughty boy work at the electric box until his timer runs out, then sends him running,
 * stores the outage and starts its effect through MiniGames.
 */
namespace Pelmora.Rules;

public sealed partial class FunCharctersModel
{
    void TamperWithBox()
    {
        Halt();
        Node.Rotation = Quaternion.Identity;
        _animator.SetBool("action", true);
        RunTimer(WaittimeCheck(CutThePower));
        ShowIfFirst(PreferenceKeys.FirstNaughtyBoy);
    }

    void CutThePower()
    {
        _agent.Speed += RunningBonus;
        RunOff();
        Preferences.SetInt(PreferenceKeys.ElectricOutage, MiniGamesHandler.CutByNaughtyBoy);
        MiniGames.ElectricOutageEffect();
        Analytics.SendEvent(GameEvent.NaughtyBoyRan);
    }
}
