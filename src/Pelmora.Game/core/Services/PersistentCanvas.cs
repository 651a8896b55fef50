/*
 * Keeps the offline panel across scene loads and updates it each frame. A copy that wakes as the
 * only active one stays; one that finds another destroys itself.
 */
namespace Pelmora.Rules;

/// <summary>The offline panel that outlives scenes.</summary>
public sealed class PersistentCanvas : Singleton<PersistentCanvas>
{
    public Node noInternetPanel;
    public bool internetAvailable = true;

    protected override void Awake()
    {
        if (Scenes.FindActive<PersistentCanvas>().Count() == 1)
        {
            Scenes.KeepAcrossLoads(Node);
            return;
        }
        Node.Hide();
        Node.Destroy();
    }

    protected override void Update() => Network.Watch(noInternetPanel, ref internetAvailable);
}
