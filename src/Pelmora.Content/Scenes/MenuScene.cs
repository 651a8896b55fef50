/*
 * Puts the menu's managers, services, light, backdrop and screens under one node. The same menu,
 * volume and sound objects go both on the managers' node and into MenuScreens, so the screens work
 * on the instances in the scene.
 */
namespace Pelmora.Content;

/// <summary>The main menu, over a view of a cafe in full swing.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        var menu = new MainMenuScript { lowMemory = Tuning.Values.LowMemoryMegabytes };
        var volumes = new VolumeMenuScript();
        var managers = new Node("Managers").With(new SoundManager(), out var sound).With(volumes).With(menu);
        SoundSetup.Fill(sound);
        return new Node("Menu").With(
            managers,
            ServicesSetup.ForMenu(),
            CoreSetup.Light(),
            MenuBackdrop.Build(),
            new Node("Screen").With(new ScreenCanvas(Depth.Hud)).With(MenuScreens.Build(menu, volumes, sound)));
    }
}
