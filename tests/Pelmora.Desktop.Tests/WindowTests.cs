using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelmora.Playtest;
using Pelmora.WindowProbe;

namespace Pelmora.Desktop.Tests;

/// <summary>Works the real window from outside, as a person's mouse and keyboard would.</summary>
public sealed class WindowTests : FolderTest
{
    readonly VirtualDisplay display = new();

    [LinuxFact]
    public void Clicks_keys_looking_resizing_minimising_and_closing_all_take_effect()
    {
        using var game = Launch("SDL_AUDIO_DRIVER=none");
        game.WaitFor("size 640x360");
        game.WaitFor("tick");
        var window = display.WindowOf(game.Id);

        ClickCorner(game, window, 120, 80);
        display.Do($"mousemove --window {window} 320 147 mousedown 1 mouseup 1");
        game.WaitFor("card clicked");
        display.Do("key c");
        game.WaitFor("clicked");

        display.Do("key l");
        game.WaitFor("captured");
        game.WaitFor("tick");
        display.Do("mousemove_relative -- 40 -15");
        game.WaitFor("looked 40,15");
        display.Do("key l");
        game.WaitFor("freed");

        display.Do($"windowsize {window} 960 540");
        game.WaitFor("size 960x540");
        ClickCorner(game, window, 180, 120);
        display.Do("key F11");
        game.WaitFor("size 1600x900");
        display.Do("key F11");
        game.WaitFor("size 960x540");

        display.Do($"windowminimize {window}");
        game.WaitFor("paused");
        display.Do($"windowactivate --sync {window}");
        game.WaitFor("resumed");

        display.Do("key alt+F4");
        game.WaitFor("paused");
        game.WaitFor("quit");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith(nameof(LogLevel.Exception), StringComparison.Ordinal));
        Assert.Contains("silent", File.ReadAllText(Folder.PathOf(Host.LogName)));
    }

    [LinuxFact]
    public void The_keys_of_the_controls_and_the_wheel_reach_the_game()
    {
        using var game = Launch("SDL_AUDIO_DRIVER=none");
        game.WaitFor("tick");
        var window = display.WindowOf(game.Id);

        // By the letter or sign on the key, as the HUD shows it. The two Enter keys are apart, so that a slow frame
        // cannot take the release of one and the press of the other together.
        string[][] keys =
        [
            ["w", "W"], ["Up", "Up"], ["space", "Space"], ["e", "E"], ["Return", "Enter"], ["Escape", "Escape"],
            ["7", "Digit7"], ["KP_Enter", "Enter"], ["BackSpace", "Backspace"], ["Tab", "Tab"],
        ];
        foreach (var key in keys)
        {
            display.Do($"key {key[0]}");
            game.WaitFor($"key {key[1]}");
        }
        game.WaitFor("pointer mode");

        display.Do($"mousemove --window {window} 320 180 click 5");
        game.WaitFor("scrolled 0.9");
    }

    /// <summary>The second click comes 10 ms after the first is let go, and a slow frame may read both at once.</summary>
    [LinuxFact]
    public void A_quick_double_click_is_two_clicks()
    {
        using var game = Launch("SDL_AUDIO_DRIVER=none", $"{Probe.SlowFrames}=100");
        game.WaitFor("tick");
        var window = display.WindowOf(game.Id);
        for (var pair = 0; pair < 5; pair++)
        {
            display.Do($"mousemove --window {window} 120 80 click --repeat 2 --delay 10 1");
            game.WaitFor("clicked");
            game.WaitFor("clicked");
        }
        game.WaitFor("tick");
        game.WaitFor("tick");
        Assert.Equal(10, game.Output.Count(line => line == "clicked"));
    }

    /// <summary>The real shop, whose cards sit in lists. Each click goes down and up within one frame, from far away.</summary>
    [LinuxFact]
    public void The_shops_cards_take_a_click_that_begins_and_ends_within_one_frame()
    {
        (Saves.EmptyCafe with { Rp = 100 }).WriteTo(Folder, Settings.Read(Settings.DefaultPath));
        using var game = Launch($"{GameProbe.Variable}=Play,Store,Market,Furniture,Trestle Table,School Desk,Arcade,Korvant", "SDL_AUDIO_DRIVER=none");
        var window = display.WindowOf(game.Id);

        ClickWhenReachable(game, window, "Play");
        game.WaitFor("reachable Store");
        display.Do("key m");
        ClickWhenReachable(game, window, "Market");
        foreach (var (tab, cards) in (ReadOnlySpan<(string, string[])>)[("Furniture", ["Trestle Table", "School Desk"]), ("Arcade", ["Korvant"])])
        {
            ClickWhenReachable(game, window, tab);
            foreach (var card in cards)
            {
                ClickWhenReachable(game, window, card);
                game.WaitFor($"chosen {card}");
            }
        }
        // A second click, which some window managers make of one, would take the card out again.
        game.WaitFor("tick");
        game.WaitFor("tick");
        Assert.DoesNotContain(game.Output, line => line.StartsWith("put back", StringComparison.Ordinal));
    }

    /// <summary>The hidden pointer stands at the window's edge long before the player has turned round twice.</summary>
    [LinuxFact]
    public void The_look_turns_on_in_one_direction_and_the_window_closes_while_the_pointer_is_captured()
    {
        using var game = PlayInCafe("Pause");
        for (var step = 0; step < 80; step++)
            display.Do("mousemove_relative -- 100 0");
        game.WaitFor("turned 720");

        display.Do("key alt+F4");
        game.WaitFor("quit");
        Assert.Equal(0, game.WaitForExit());
    }

    [LinuxFact]
    public void Quit_in_the_pause_menu_ends_the_game()
    {
        using var game = PlayInCafe("Pause", "Quit");
        var window = display.WindowOf(game.Id);
        display.Do("key Escape");
        game.WaitFor("reachable Quit");
        ClickWhenReachable(game, window, "Quit");
        game.WaitFor("quit");
        Assert.Equal(0, game.WaitForExit());
    }

    [LinuxFact]
    public void A_game_keeps_to_sixty_frames_a_second_is_heard_and_saves_when_told_to_end()
    {
        var recording = Folder.PathOf("sound.raw");
        var lifetime = Stopwatch.StartNew();
        using var game = Launch("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");
        for (var tenFrames = 0; tenFrames < 12; tenFrames++)
            game.WaitFor("tick");
        Assert.True(lifetime.Elapsed.TotalSeconds > 119 * Time.FrameSeconds);

        game.Terminate();
        game.WaitFor("quit");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray(), sample => sample > 0.1f);
    }

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    /// <summary>The button goes down and up within one frame. The card, in a list as the shop's are, is checked the same way.</summary>
    void ClickCorner(ChildProcess game, string window, int x, int y)
    {
        display.Do($"mousemove --window {window} {x} {y} mousedown 1 mouseup 1");
        game.WaitFor("clicked");
    }

    /// <summary>Clicks a control of the real game once it can be reached, coming from the window's far corner.</summary>
    void ClickWhenReachable(ChildProcess game, string window, string control)
    {
        var news = $"reachable {control} at ";
        var place = (game.Output.LastOrDefault(line => line.StartsWith(news, StringComparison.Ordinal)) ?? game.WaitFor(news)).Split(' ')[^2..];
        display.Do($"mousemove --window {window} 0 0");
        display.Do($"mousemove --window {window} {place[0]} {place[1]} mousedown 1 mouseup 1");
    }

    /// <summary>A saved cafe played from the title, until its HUD's pause button is reachable; the probe watches the controls named.</summary>
    ChildProcess PlayInCafe(params string[] watched)
    {
        Saves.EmptyCafe.WriteTo(Folder, Settings.Read(Settings.DefaultPath));
        var game = Launch($"{GameProbe.Variable}=Play,{string.Join(',', watched)}", "SDL_AUDIO_DRIVER=none");
        try
        {
            ClickWhenReachable(game, display.WindowOf(game.Id), "Play");
            game.WaitFor("reachable Pause");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    ChildProcess Launch(params string[] environment) => ChildProcess.Ours(
        "Pelmora.WindowProbe", ["--data-dir", Folder.Directory, "--window", "640x360"], [display.Variable, .. environment]);
}
