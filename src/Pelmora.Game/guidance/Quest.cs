namespace Pelmora.Rules;

/// <summary>What a quest counts.</summary>
public enum QuestType { BuyFurniture, BuyParts, AssembleParts, GameInstall, startingTutorial }

/// <summary>How far a quest is from its reward.</summary>
public enum QuestStates { CannotClaim, CanClaim, Claimed }

/// <summary>One goal for one desk. Only its progress and its state are saved.</summary>
public sealed class Quest
{
    public string QuestTitle = "";

    /// <summary>"X of Y", shown on the row when X is above 0.</summary>
    public Vector2 _questNumber;

    /// <summary>It is never listed.</summary>
    public bool notNeeded;

    public int pcSlot;
    public int questReward;
    public int questID;

    /// <summary>X is the progress, Y the target.</summary>
    public Vector2 _target;

    public QuestType _questType;
    public GameCategories gamecatogery;
    public QuestStates _questState;
}

/// <summary>Says which quest of the book a row shows.</summary>
public sealed class QuestIndex : Behaviour
{
    public int _index;
}
