namespace Pelmora.Rules;

/// <summary>One entry of a passer-by's talk table. Each passer-by needs entries of its own, as a talk marks them.</summary>
public sealed class ActionsAndDialougeNPC
{
    public bool OneTimeActionDone;
    public PlayerOptions playerOptions;
    public PlayerActions playerActions;
    public string playerDialouge = "";
    public string NPC_Reply = "";
    public string playerDialouge2 = "";
    public string NPC_Reply2 = "";
}

/// <summary>What the player can say; each value is the place of its button in the option row.</summary>
public enum PlayerOptions
{
    GoodBye,
    Compliment,
    Tackle,
    GiveMoney,
    Bribe,
    AskForHelp,
    SetTrap,
    Comply,
    Refuse,
    OneTimeHelp,
    Steal,
    Retaliate,
    Warn,
    ComplimentNoCash,
    Bicker,
}

/// <summary>What follows from it; each value is the place of its button in the action row.</summary>
public enum PlayerActions
{
    GiveMoney,
    EndInteraction,
    Run,
    Fight,
    Surrender,
    CollectItem,
    CollectCash,
    ComputerUpgrade,
    LearnExercise,
    ListenMusic,
    LearnDance,
    Bribing,
    JustLeave,

    // A reply and nothing more. There are two, so that one table can hold two such replies.
    SmallTalk,
    OtherSmallTalk,
}
