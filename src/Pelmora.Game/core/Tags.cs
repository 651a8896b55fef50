namespace Pelmora.Rules;

/// <summary>The node tags of the game. The first four say what the player can tap.</summary>
public static class Tags
{
    public const string Usable = "Usable";
    public const string Crowd = "crowd";
    public const string FunCharacter = "FunCharacter";
    public const string Arcade = "Arcade";
    public const string Player = "Player";
    public const string Punch = "Punch";
    public const string Untagged = Node.Untagged;
}
