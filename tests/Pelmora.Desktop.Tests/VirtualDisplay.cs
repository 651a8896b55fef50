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

    public void Dispose()
    {
        windowManager.Dispose();
        // Killed outright, the server would leave its socket behind.
        server.Terminate();
        server.Dispose();
    }
}
