namespace Pelmora.Rules;

/// <summary>The parameters of a customer's animator.</summary>
public static class CustomerAnimation
{
    public const string Idle = "IdleState";
    public const string Walking = "Walking";

    /// <summary>Set as a trigger but read as a bool, which keeps the customer at running speed.</summary>
    public const string Run = "run";

    public const string Sit = "Sit";
    public const string SitOnSofa = "SitOnsofa";
    public const string InGamingMachine = "sit BM";
    public const string AtArcade = "ArcadePlaying";
    public const string LookAround = "look";
    public const string Fight = "fight";
    public const string Walk = "walk";
    public const string Punches = "counter";
}
