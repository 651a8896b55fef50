using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmora.Desktop.Tests;

/// <summary>Another program, and the lines that it prints.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Only keeps a test from hanging: with the other tests and playtests running beside it, a game may take a minute to
    /// come as far as a quiet machine brings it in seconds.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly BlockingCollection<string> unread = [];
    readonly ConcurrentQueue<string> output = [], errors = [];

    /// <param name="environment">Each as NAME=value. The program sees no display unless one is named here.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params string[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var pair in environment.Select(setting => setting.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Record(line.Data);
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public IEnumerable<string> Output => output;
    public IEnumerable<string> Errors => errors.Where(line => line != "");

    /// <summary>Starts one of our programs, which are built beside the tests.</summary>
    public static ChildProcess Ours(string name, IEnumerable<string> arguments, params string[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], environment);

    /// <summary>Reads on to the next line that starts so.</summary>
    public string WaitFor(string start)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < patience && unread.TryTake(out var line, patience))
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        throw new TimeoutException($"No '{start}' came after: {string.Join(" | ", output.Distinct().Concat(Errors))}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(patience), $"{process.StartInfo.FileName} did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does when it shuts down.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
        process.WaitForExit(patience);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Record(string? line)
    {
        if (line is null)
        {
            unread.CompleteAdding();
            return;
        }
        output.Enqueue(line);
        unread.Add(line);
    }
}
