namespace Pelmora.Content;

/// <summary>Hands the game's scenes to the engine.</summary>
public static class GameContent
{
    /// <summary>The menu loads in the runtime's next step.</summary>
    public static void Install()
    {
        Scenes.Register(MenuScene.Build);
        Scenes.Register(CafeScene.Build);
        Scenes.Load(LevelManager.MenuScene);
    }
}
