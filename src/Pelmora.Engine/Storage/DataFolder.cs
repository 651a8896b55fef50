using System.Collections.Concurrent;

namespace Pelmora.Engine;

/// <summary>
/// The folder of a player's files. A file in it is always whole: the old one or the new one. Reading, writing or setting
/// a file aside first waits for the writes of it that were handed over before.
/// </summary>
public sealed partial class DataFolder
{
    // The save and the preferences are written again and again, each beside its draft; services write from any thread.
    readonly ConcurrentDictionary<string, (string Path, string Draft)> written = [];

    public DataFolder(string directory)
    {
        Directory = System.IO.Directory.CreateDirectory(directory).FullName;
        writer = new(this);
    }

    public string Directory { get; }

    public string PathOf(string name) => Path.Combine(Directory, name);

    public bool Has(string name)
    {
        writer.WaitFor(name);
        return File.Exists(PathOf(name));
    }

    public byte[] Read(string name)
    {
        writer.WaitFor(name);
        return File.ReadAllBytes(PathOf(name));
    }

    /// <summary>Writes beside the target, flushes, then renames over it. A failure is logged and gives false.</summary>
    public bool Write(string name, ReadOnlySpan<byte> content) => WriteOrFail(name, content) is null;

    /// <summary>As <see cref="Write"/>, but gives the failure, or none when the file was written.</summary>
    public Exception? WriteOrFail(string name, ReadOnlySpan<byte> content)
    {
        writer.WaitFor(name);
        return WriteNow(name, content);
    }

    Exception? WriteNow(string name, ReadOnlySpan<byte> content)
    {
        var paths = written.GetOrAdd(name, static (name, folder) => (folder.PathOf(name), folder.PathOf(name + ".new")), this);
        try
        {
            // Straight to the file, without a stream's buffer.
            using (var file = File.OpenHandle(paths.Draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(paths.Draft, paths.Path, overwrite: true);
            return null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not write {name}: {failure.Message}");
            return failure;
        }
    }

    /// <summary>Renames a damaged file to a name not yet taken and returns that name, or none when it cannot be moved.</summary>
    public string? SetAside(string name)
    {
        writer.WaitFor(name);
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(free => !Has(free));
        try
        {
            File.Move(PathOf(name), PathOf(aside));
            Log.Error($"{name} could not be read and was kept as {aside}.");
            return aside;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{name} could be neither read nor set aside: {failure.Message}");
            return null;
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
