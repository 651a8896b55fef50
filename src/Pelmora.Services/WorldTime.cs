namespace Pelmora.Services;

/// <summary>Asks a host for the time. With no host it stays silent, and the device's clock serves.</summary>
/// <param name="host">A host name with an optional port, or an address with its scheme.</param>
public sealed class WorldTime(string host) : IWorldTime
{
    public Uri? Address { get; } = Web.AddressOf(host.Contains("://") ? host : $"http://{host}");
    public TimeSpan Patience { get; init; } = Web.Patience;

    public void Get(string path, Action<string> answered, Action<string> failed)
    {
        if (Address is not null)
            Task.Run(() => Ask(new Uri(Address, path), answered, failed));
        else if (host != "")
            failed($"'{host}' is not a host");
    }

    async Task Ask(Uri address, Action<string> answered, Action<string> failed)
    {
        try
        {
            using var answer = await Web.Get(address, Patience);
            answered(await answer.Text());
        }
        catch (Exception failure) when (Web.IsFailure(failure))
        {
            failed(failure is OperationCanceledException ? $"{address.Authority} did not answer in time" : failure.Message);
        }
    }
}
