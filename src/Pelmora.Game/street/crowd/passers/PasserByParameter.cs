namespace Pelmora.Rules;

/// <summary>The animation parameters of passers-by and their followers.</summary>
static class PasserByParameter
{
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Fight = "fight";
    public const string Action = "action";

    /// <summary>The rounds of a fight so far; each one after the first is a punch.</summary>
    public const string Counter = "counter";
}
