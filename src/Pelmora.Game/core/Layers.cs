namespace Pelmora.Rules;

/// <summary>The node layers of the game.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Zones, hold triggers and the player: the look ray passes through them.</summary>
    public const int Unseen = 2;

    public const int Dead = 4;
    public const int HandItem = Camera.HandLayer;
    public const int Hittable = 14;

    /// <summary>Walls and floors: the bat raises dust from them, as from the default layer.</summary>
    public const int Masonry = 11;

    /// <summary>The bat strikes sparks from it.</summary>
    public const int Metal = 15;
}
