/*
 * Sets currentPCIndex to its desk before calling AssemblePCParts, which works on that index.
 */
namespace Pelmora.Rules;

/// <summary>A desk's tap target.</summary>
public sealed class PCPartAssemble : Behaviour, ITappable
{
    public int _currentPCIndex;

    public void PickUpItem()
    {
        Level.currentPCIndex = _currentPCIndex;
        Level.AssemblePCParts();
    }
}
