namespace Pelmora.Rules;

/// <summary>How far a passer-by deals with the player.</summary>
public enum NPCstatus
{
    /// <summary>Stops for the player, takes action points and offers options in a talk.</summary>
    interactable,
    Not_interactable,

    /// <summary>A talk shows only its greeting.</summary>
    single_interaction,

    /// <summary>The boy who runs into the cafe during an outage.</summary>
    OutageAlert,
}
