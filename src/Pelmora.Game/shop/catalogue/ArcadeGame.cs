namespace Pelmora.Rules;

/// <summary>The categories of arcade titles.</summary>
public enum ArcadeGameCategories { MazaGame, Shooter, Stealth, Action }

/// <summary>The title that runs on the arcade machine of the same index.</summary>
public sealed class ArcadeGame
{
    public string GameName = "";
    public int ProfitPercentage;
    public ArcadeGameCategories _Category;
    public Sprite StoreIcon;
    public Sprite CDIcon;
    public bool isLocked;
}
