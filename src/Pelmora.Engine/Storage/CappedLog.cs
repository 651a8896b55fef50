using System.Text;

namespace Pelmora.Engine;

/// <summary>A file of lines in the data folder. When it is full it replaces the one older file that is kept, and starts anew.</summary>
public sealed class CappedLog(DataFolder data, string name, int mostBytes = 512 * 1024)
{
    readonly Lock gate = new();

    /// <summary>May be called from any thread. A line that cannot be written is lost, since there is nowhere to report it.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                var file = new FileInfo(data.PathOf(name));
                if (file.Exists && file.Length + bytes.Length > mostBytes)
                    file.MoveTo(data.PathOf(name + ".old"), overwrite: true);
                File.AppendAllBytes(data.PathOf(name), bytes.AsSpan(0, Math.Min(bytes.Length, mostBytes)));
            }
            catch (Exception failure) when (DataFolder.IsFileFailure(failure))
            {
            }
        }
    }
}
