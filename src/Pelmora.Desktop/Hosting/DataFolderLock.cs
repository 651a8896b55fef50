namespace Pelmora.Desktop;

/// <summary>A writable data folder, held for this copy of the game alone. The system lets go of it even after a crash.</summary>
sealed class DataFolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream held;

    /// <exception cref="LaunchException">The folder is unwritable, or another copy holds it.</exception>
    public DataFolderLock(string directory)
    {
        try
        {
            Folder = new DataFolder(directory);
            // The lock file may be left from a time when the folder could still be written to.
            File.Create(Folder.PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            held = File.Open(Folder.PathOf("pelmora.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (heldElsewhere.Contains(failure.HResult))
        {
            throw new LaunchException($"Another copy of the game is already running on the data folder {directory}.");
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new LaunchException($"The data folder {directory} cannot be written to; choose another with --data-dir.");
        }
    }

    public DataFolder Folder { get; }

    public void Dispose() => held.Dispose();
}
