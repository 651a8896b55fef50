namespace Pelmora.Engine;

/// <summary>Hears when the pose of a node that it has joined changes, even while it rests.</summary>
interface IPoseListener
{
    void PoseChanged();
}

static class PoseListening
{
    /// <summary>Joins the node's listeners, once however often it starts.</summary>
    public static void Listen(this Node node, IPoseListener listener)
    {
        if (node.poseListeners?.Contains(listener) != true)
            (node.poseListeners ??= []).Add(listener);
    }
}
