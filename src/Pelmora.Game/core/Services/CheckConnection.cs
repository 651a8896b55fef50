/*
 * Calls Network.Watch over and over, from Start until OnDisable stops the loop, so that the panel
 * follows the network.
 */
namespace Pelmora.Rules;

/// <summary>Freezes its scene behind a panel while the network is unreachable.</summary>
public sealed class CheckConnection : Behaviour
{
    public Node noInternet;
    public bool internetAvailable = true;

    Routine? watch;

    public IEnumerator<Wait> CheckInternetConnection()
    {
        while (true)
        {
            Network.Watch(noInternet, ref internetAvailable);
            // Real seconds, because the shown panel holds game time and a wait in game time could
            // then not end.
            yield return Wait.RealSeconds(0.1f);
        }
    }

    protected override void Start() => watch = StartRoutine(CheckInternetConnection());

    protected override void OnDisable() => watch?.Stop();
}
