/*
 * Makes a uniquely named temporary folder for each test and deletes it on Dispose, so overrides
 * call the base last.
 */
namespace Pelmora.Desktop.Tests;

/// <summary>Gives a test an empty folder.</summary>
public abstract class FolderTest : IDisposable
{
    protected DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("pelmora-").FullName);

    public virtual void Dispose()
    {
        Directory.Delete(Folder.Directory, recursive: true);
        GC.SuppressFinalize(this);
    }
}
