using System.CommandLine;
using System.Diagnostics;

namespace Pelmora.Playtest;

/// <summary>The <c>bench</c> command.</summary>
static class BenchCommand
{
    /// <summary>
    /// The first frames fill caches and finish compiling, and are not counted. They come before the cafe fills up, so that
    /// the counted ones find it full, and a few more after it, for what only a full cafe shows.
    /// </summary>
    const int WarmFrames = 600, SettlingFrames = 60, DrawnFrames = 600, SimulatedFrames = 6000;

    /// <summary>The simulation is timed only once its speed stops rising, in runs of this many frames, and this many at most.</summary>
    const int WarmingRun = 1200, MostWarmingRuns = 10;

    public static Command Create()
    {
        var size = Flags.WindowOption();
        var command = new Command("bench", "Measures the busiest scene, and prints one figure a line.") { size };
        command.SetAction(parsed => Run(parsed.GetValue(size)));
        return command;
    }

    static void Run(PixelSize size)
    {
        using var window = new GameWindow(size);
        using var cafe = new Cafe(Bench.Save, new() { Window = window });
        cafe.Launch();
        window.Draw();
        var menu = DateTime.Now - Process.GetCurrentProcess().StartTime;

        cafe.Play();
        var bench = new Bench(cafe);
        bench.Frames(WarmFrames, window);
        var (seats, inLine) = bench.FillUp();
        bench.Frames(SettlingFrames, window);
        var (times, bytes, cost) = bench.Frames(DrawnFrames, window);
        var warming = bench.WarmUp(WarmingRun, MostWarmingRuns);
        bench.Hold();
        var (speed, processorSpeed) = bench.SimSpeed(SimulatedFrames);
        var (seatsAfter, inLineAfter) = bench.Count();

        Print("seats_in_use", seats);
        Print("in_line", inLine);
        Print("sim_warm_up_frames", warming);
        Print("sim_speed", speed);
        Print("sim_speed_cpu", processorSpeed);
        Print("sim_seats_in_use_after", seatsAfter);
        Print("sim_in_line_after", inLineAfter);
        Print("alloc_bytes_per_frame", bytes);
        Print("frame_ms", Bench.Percentile(times, 0.5));
        Print("frame_ms_p99", Bench.Percentile(times, 0.99));
        Print("draws", cost.Draws);
        Print("triangles", cost.Triangles);
        Print("menu_ms", menu.TotalMilliseconds);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.#}");
}
