/*
 * Sets up and clears away what an engine test needs. The log is followed before the runtime is
 * built, so an exception while it starts counts too; a test that expects one must clear Exceptions
 * before it ends.
 */
namespace Pelmora.Engine.Tests;

/// <summary>Gives a test a fresh runtime over an empty data folder, and fails it on any logged exception.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += Record;
        Runtime = new Runtime(Data, seed: 1);
    }

    protected DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("pelmora-").FullName);
    protected Runtime Runtime { get; private set; }
    protected List<string> Exceptions { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        Directory.Delete(Data.Directory, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, because a failed assertion throws and would skip the cleanup above.
        Assert.Empty(Exceptions);
    }

    protected void Relaunch(int seed = 1) => Runtime = new Runtime(Data, seed);

    /// <summary>
    /// Rounds to whole frames, so that a small error in the division does not add or lose one.
    /// </summary>
    protected void Run(float seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / Time.FrameSeconds); frame++)
            Runtime.Step();
    }

    void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            Exceptions.Add(line);
    }
}
