/*
 * Spots trouble in the cafe and answers some of it. The nullable lookups read the live game and
 * give null when nothing calls for action, so the chore list uses them first as a test and then
 * again for the target. CatchNonPayer relies on that test having just passed.
 */
namespace Pelmora.Playtest;

// Whatever breaks in on the day's work.
public sealed partial class SensiblePlayer
{
    /// <summary>A visitor who is up to no good, and has come where the player would notice.</summary>
    static FunCharctersModel? Troublemaker =>
        ScriptedPlayer.Visitor is { _characterType: not CharacterType.Mascots, runAway: false } visitor && CanBeChased(visitor.Node) ? visitor : null;

    static FunCharctersModel? WavingMascot => ScriptedPlayer.Visitor is { Node.Tag: Tags.FunCharacter } mascot ? mascot : null;

    static CustomerModel? NonPayer => ScriptedPlayer.Guests
        .FirstOrDefault(guest => guest is { theifSign.ActiveSelf: true, runAway: false, CustomerAmount: > 0 } && CanBeChased(guest.Node));

    /// <summary>
    /// The cast to int? makes an empty result null; without it, FirstOrDefault would give 0, which
    /// looks like a slot.
    /// </summary>
    static int? BrokenArcade => ArcadeView.All
        .Where(arcade => arcade.Set is { _partsStatus.isPartsCompleted: true, _ArcadeWorkingStatus: PcWorkingStatus.OutOfOrder })
        .Select(arcade => (int?)arcade.Slot).FirstOrDefault();

    static bool CanBeChased(Node character) => UI.WeaponSelectionButton.ActiveInHierarchy
        && character.Get<DamageManager>().currentHealth > 0 && FloorPlan.Interior.Contains(character.Position + Vector3.UnitY);

    void OpenDoor() => player.Use(References._CafeDoor[0]);

    void CatchNonPayer() => player.Hit(NonPayer!.Node);
}
