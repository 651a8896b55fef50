using System.Net.NetworkInformation;

namespace Pelmora.Services;

/// <summary>Always reachable while every service is on this machine; otherwise it follows the machine's network.</summary>
/// <param name="addresses">Those of the services; none for one that needs no server.</param>
public sealed class Reachability(IEnumerable<Uri?> addresses) : IReachability
{
    readonly bool allLocal = addresses.All(address => address?.IsLoopback != false);
    volatile bool networkIsUp = true;
    Task look = Task.CompletedTask;
    double nextLookAt;

    /// <summary>Too slow for a frame, so it is asked on another thread, once a second.</summary>
    public Func<bool> Probe { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public bool IsReachable
    {
        get
        {
            if (!allLocal && look.IsCompleted && Time.RealNow >= nextLookAt)
                (look, nextLookAt) = (Task.Run(() => networkIsUp = Probe()), Time.RealNow + 1);
            return networkIsUp;
        }
    }
}
