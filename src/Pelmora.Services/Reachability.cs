using System.Net.NetworkInformation;

namespace Pelmora.Services;

/// <summary>Always reachable while every service is on this machine; otherwise it follows the machine's network.</summary>
/// <param name="addresses">Those of the services; none for one that needs no server.</param>
public sealed class Reachability(IEnumerable<Uri?> addresses) : IReachability
{
    readonly bool allLocal = addresses.All(address => address?.IsLoopback != false);
    volatile bool networkIsUp;
    Task? look;
    double nextLookAt;

    /// <summary>Too slow for every frame, so after the first answer it is asked on another thread, once a second.</summary>
    public Func<bool> Probe { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public bool IsReachable
    {
        get
        {
            if (allLocal)
                return true;

            // The first answer is waited for, or whatever starts offline would think itself online.
            if (look is null)
                (networkIsUp, look, nextLookAt) = (Probe(), Task.CompletedTask, Time.RealNow + 1);
            else if (look.IsCompleted && Time.RealNow >= nextLookAt)
                (look, nextLookAt) = (Task.Run(() => networkIsUp = Probe()), Time.RealNow + 1);
            return networkIsUp;
        }
    }
}
