namespace Pelmora.Rules;

/// <summary>The categories of PC titles, in the order in which levels open them.</summary>
public enum GameCategories { Action, Simulation, RolePlaying, AdventureCasual, Strategy }

/// <summary>A PC title.</summary>
public sealed class Game
{
    public string GameName = "";
    public GameCategories _Category;
    public Sprite StoreIcon;
    public Sprite CDIcon;
    public int GamePrice;

    /// <summary>The number of stations that hold the title.</summary>
    public int InstallCount;

    public int MapIndexTowerLcd;
    public GameStatus _Status = new();
}

/// <summary>How far the player has come with a title.</summary>
public sealed class GameStatus
{
    public bool isAvailable;
    public bool isBaughted;

    /// <summary>The title is on every station that could hold it.</summary>
    public bool isInstalled;
}
