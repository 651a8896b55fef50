namespace Pelmora.Desktop;

/// <summary>Puts the game together: its services and its scenes. It needs no window.</summary>
public static class Launcher
{
    /// <summary>The first scene loads in the first step.</summary>
    public static Runtime Start(Settings settings, DataFolder data, int seed)
    {
        var runtime = new Runtime(data, seed);
        Scenes.Register(() => new Node("Scene"));
        Scenes.Load(0);
        return runtime;
    }
}
