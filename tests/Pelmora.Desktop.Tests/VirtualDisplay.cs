namespace Pelmora.Desktop.Tests;

/// <summary>A test that needs an X display, which only Linux has.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>An X display of a test's own, with a window manager.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly ChildProcess server, windowManager;

    public VirtualDisplay()
    {
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-noreset"]);
        Name = ":" + server.WaitFor("");
        windowManager = new("openbox", ["--config-file", "/etc/xdg/openbox/rc.xml", "--startup", "echo ready"], Variable);
        windowManager.WaitFor("ready");
    }

    public string Name { get; }
    public string Variable => $"DISPLAY={Name}";

    /// <summary>Runs an xdotool command, and gives what it prints.</summary>
    public string Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {command}: {string.Concat(tool.Errors)}");
        return string.Concat(tool.Output);
    }

    /// <summary>
    /// The visible window of a process. A search walks the whole tree of windows, and one that closes meanwhile, as a
    /// window manager's or the game's own passing ones do, fails the walk; so the search is made again.
    /// </summary>
    public string WindowOf(int processId)
    {
        for (var tries = 1; ; tries++)
        {
            using var tool = new ChildProcess("xdotool", ["search", "--sync", "--onlyvisible", "--pid", $"{processId}"], Variable);
            if (tool.WaitForExit() == 0)
                return string.Concat(tool.Output);
            Assert.True(tries < 5 && string.Concat(tool.Errors).Contains("BadWindow", StringComparison.Ordinal),
                $"xdotool search --pid {processId}: {string.Concat(tool.Errors)}");
        }
    }

    public void Dispose()
    {
        windowManager.Dispose();
        // Killed outright, the server would leave its socket behind.
        server.Terminate();
        server.Dispose();
    }
}
