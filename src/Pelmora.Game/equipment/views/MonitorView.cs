namespace Pelmora.Rules;

/// <summary>A monitor model. Its screen is the first flip-book in its tree, and may drive a second one on a tower.</summary>
public readonly struct MonitorView(Node model)
{
    public const int DarkPicture = 0;
    public const int FirstRunningPicture = 1;
    public const int LastRunningPicture = 3;

    public AnimateSpriteSheet Screen => model.FindInTree<AnimateSpriteSheet>()!;
    public AnimateSpriteSheet? Tower => Screen.HavingTowerLcd ? Screen.TowerLCD?.Get<AnimateSpriteSheet>() : null;

    /// <summary>Switches the monitor on, with one of <see cref="ComputerManager._LcdScreensMaterial"/>.</summary>
    public void Run(int picture)
    {
        foreach (var screen in Screens())
            screen.startDisplay = true;
        Show(Computers._LcdScreensMaterial[picture]);
    }

    /// <summary>Starts a flip-book on both screens.</summary>
    public void Show(Material picture)
    {
        foreach (var screen in Screens())
        {
            screen._renderer.Material = picture;
            if (screen.IsTowerLcd)
                screen.MAPGameMaterial = picture;
            screen.StartTiling();
        }
    }

    public void SwitchOff()
    {
        foreach (var screen in Screens())
        {
            screen._renderer.Material = Computers._LcdScreensMaterial[DarkPicture];
            screen.startDisplay = false;
            screen.StopCoroutine();
        }
    }

    // The main screen comes first, since starting it stops the tower's.
    AnimateSpriteSheet[] Screens() => Tower is { } tower ? [Screen, tower] : [Screen];
}
