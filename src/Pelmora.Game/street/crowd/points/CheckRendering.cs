namespace Pelmora.Rules;

/// <summary>Keeps a start or exit point closed while the camera sees it.</summary>
public sealed class CheckRendering : Behaviour
{
    public CrowdManager crowdManager;
    public Camera cam;
    public Node target;
    public int _inddex;

    /// <summary>The index is of a start point, not of an exit.</summary>
    public bool startPoints;

    public static bool isVisible(Camera cam, Node target) => cam.Frustum.Contains(target.Position);

    protected override void Update() =>
        (startPoints ? crowdManager.startPoints : crowdManager.endPoints)[_inddex]._available = !isVisible(cam, target);
}
