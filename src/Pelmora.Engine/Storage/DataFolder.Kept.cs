using System.Collections.Concurrent;

namespace Pelmora.Engine;

/// <summary>What became of a kept file when it was read.</summary>
public enum FileRecovery
{
    /// <summary>The file was whole, or neither it nor its copy was there.</summary>
    None,

    /// <summary>The file could not be read and was set aside; its last good copy took its place.</summary>
    FromLastGood,

    /// <summary>Neither the file nor its last good copy could be read, and both were set aside.</summary>
    Lost,

    /// <summary>A damaged file could not be set aside, so nothing may be written over it.</summary>
    Stuck,
}

public sealed partial class DataFolder
{
    readonly ConcurrentDictionary<string, string> copies = [];

    public static string LastGoodCopyOf(string name) => name + ".last-good";

    /// <summary>
    /// Reads a file that is kept beside its last good copy. <paramref name="read"/> gives none for content that cannot be
    /// read whole. A damaged file is set aside and the copy takes its place; a whole one refreshes the copy.
    /// </summary>
    public (T? Content, FileRecovery Recovery) ReadKept<T>(string name, Func<byte[], T?> read) where T : class
    {
        writer.WaitFor(name);
        var copy = LastGoodCopyOf(name);
        if (Has(name))
        {
            if (ReadWhole(name, read) is ({ } content, var bytes))
            {
                if (ReadWhole(copy, earlier => earlier.AsSpan().SequenceEqual(bytes) ? earlier : null).Content is null)
                    Write(copy, bytes);
                return (content, FileRecovery.None);
            }
            if (SetAside(name) is null)
                return (ReadWhole(copy, read).Content, FileRecovery.Stuck);
        }
        else if (!Has(copy))
        {
            return (null, FileRecovery.None);
        }

        if (ReadWhole(copy, read) is ({ } restored, var good))
        {
            Write(name, good);
            return (restored, FileRecovery.FromLastGood);
        }
        return (null, !Has(copy) || SetAside(copy) is not null ? FileRecovery.Lost : FileRecovery.Stuck);
    }

    /// <summary>
    /// Writes a file, then its last good copy when <paramref name="isGood"/>: whenever the game stops, one of them is
    /// whole. Gives the failure to write the file, or none.
    /// </summary>
    public Exception? WriteKept(string name, ReadOnlySpan<byte> content, bool isGood = true)
    {
        writer.WaitFor(name);
        return WriteKeptNow(name, content, isGood);
    }

    Exception? WriteKeptNow(string name, ReadOnlySpan<byte> content, bool isGood)
    {
        if (WriteNow(name, content) is { } failure)
            return failure;
        if (isGood)
            WriteNow(copies.GetOrAdd(name, LastGoodCopyOf), content);
        return null;
    }

    // A file that is missing or cannot be opened reads as none.
    (T? Content, byte[] Bytes) ReadWhole<T>(string name, Func<byte[], T?> read) where T : class
    {
        try
        {
            var bytes = Read(name);
            return (read(bytes), bytes);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return (null, []);
        }
    }
}
