namespace Pelmora.Rules;

/// <summary>The steps of a special visitor's stay.</summary>
public enum FunCharacterStates
{
    WalkIn, WalkOut, Dance, Idle, changePosition, TheifPoint, stealPoint, AfterStolen, RunIn, WalkToElectricBox,
}
