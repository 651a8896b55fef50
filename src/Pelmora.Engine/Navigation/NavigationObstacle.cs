using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

/// <summary>An upright box that takes the ground beneath it out of the walkable area while it runs.</summary>
public sealed class NavigationObstacle(Vector3 center, Vector3 size) : Tracked<NavigationObstacle>, IPoseListener
{
    int poseVersion;
    (Vector3, Vector3) carvedCorners;

    /// <summary>Whether it is passed over in the late updates until its node's pose changes.</summary>
    bool isResting;

    internal CollisionShape Footprint =>
        new(Node.ToWorld(center).Flat(), Angles.FromEuler(0, Angles.Yaw(Node.Forward), 0), Vector3.Abs(size * Node.WorldScale) / 2, 0);

    (Vector3 Near, Vector3 Far) Corners => (Node.ToWorld(center - size / 2).Flat(), Node.ToWorld(center + size / 2).Flat());

    protected override void OnEnable()
    {
        base.OnEnable();
        isResting = false;
        Node.Listen(this);
        CarveAgain();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NavigationArea.Current?.Invalidate();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void LateUpdate()
    {
        if (poseVersion != Node.PoseVersion)
        {
            poseVersion = Node.PoseVersion;
            var ((near, far), (carvedNear, carvedFar)) = (Corners, carvedCorners);
            if (Math.Max(Vector3.Distance(near, carvedNear), Vector3.Distance(far, carvedFar)) > WalkGrid.CellSize / 2)
                CarveAgain();
        }
        // Almost every obstacle is furniture that stands for good; its node wakes it, in its place, when it moves.
        Rest(FrameCall.Late);
        isResting = true;
    }

    /// <summary>Its node's pose has changed, which it looks at in its next late update.</summary>
    void IPoseListener.PoseChanged()
    {
        if (!isResting)
            return;
        isResting = false;
        Rouse(FrameCall.Late);
    }

    void CarveAgain()
    {
        carvedCorners = Corners;
        NavigationArea.Current?.Invalidate();
    }
}
