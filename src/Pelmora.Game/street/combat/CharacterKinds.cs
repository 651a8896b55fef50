namespace Pelmora.Rules;

/// <summary>How a character answers the bat: it fights back, runs away at its flee health, or only loses health.</summary>
public enum NPC_Type { Aggresive, Coward, Patrolling }

/// <summary>Whether the bat can hurt a character.</summary>
public enum NPC_Behaviour { Hitable, NotHitAble }

/// <summary>The kinds of special visitor.</summary>
public enum CharacterType { Mascots, Theif, Boomber, NaughtyBoy, SchoolBoy }
