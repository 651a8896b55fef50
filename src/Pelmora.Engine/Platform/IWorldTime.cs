namespace Pelmora.Engine;

/// <summary>A web service that tells the date and time.</summary>
public interface IWorldTime
{
    /// <summary>Gets a path, and reports its body or an error text on any thread. With no host to ask, it reports nothing.</summary>
    void Get(string path, Action<string> answered, Action<string> failed);
}
