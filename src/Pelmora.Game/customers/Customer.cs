namespace Pelmora.Rules;

/// <summary>What one customer wants and how far its visit has come.</summary>
public sealed class Customer
{
    /// <summary>Its place in the line when it came; 0 once the line has moved up, so always 0 at the front.</summary>
    public int customerId;

    public bool wantArcadeGamesToPlay;
    public bool bigMachine;
    public Gender customerGender;
    public CustomerType customerType;
    public CustomerState currentState;
    public int waitingSlotNum;

    /// <summary>The wished title: among the arcade titles for an arcade wish, otherwise among the PC titles.</summary>
    public int gameIndex;
}

/// <summary>How long a customer plays; indexes the tables of pay, tip and play time.</summary>
public enum CustomerType { ShortTime, MediumTime, LongTime, GroupTime }

/// <summary>The steps of a visit.</summary>
public enum CustomerState
{
    walkIn,
    walkOut,
    goToSit,
    Playing,
    requestWait,
    Waiting,
    Paying,
    ArcadePlaying,
    fighting,
    walkOutWithOutPay,
    goToSitBM,
    WalkToWaitingArea,
    goToSitOnSofa,
}

/// <summary>Where a customer waits after the player bought it time.</summary>
public enum WaitingStates { None, waitingArea, standAndWait }

/// <summary>A bad customer fights back when hit in the line.</summary>
public enum CustomerBehavior { Good, Bad }

/// <summary>Whether a customer goes to the counter after playing.</summary>
public enum CustomerPayingType { Pay, WithOutPay }

/// <summary>Picks a character's voice.</summary>
public enum Gender { Male, Female }
