namespace Pelmora.Rules;

/// <summary>The camera rig and trash basket that stand at a desk while it is upgraded or dismantled.</summary>
public sealed class UpgradeCutScene : Behaviour
{
    public const int LidClosed = 0;
    public const int LidOpen = 100;

    const float MoveSeconds = 0.5f;
    const float ThrowHeight = 0.7f;
    const float ThrownScale = 0.25f;

    public Node Cam, Basket;

    /// <summary>The two points that a new graphics card passes on its way in.</summary>
    public Node[] GPUpos;

    public Node ThumbsUp, CircleParticle;
    public BasicTransformData[] CamersPos;
    public Node GPU_angle, GPU_angle2, TrashPos;

    public void SetCameraPos(int PC_Index)
    {
        (Cam.LocalPosition, Cam.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Node.TakePose(CamersPos[PC_Index]);
    }

    public void SetCamForGPU() => MoveCamera(GPU_angle, new(0, 45, -10));

    public void SetCamForGPU_install() => MoveCamera(GPU_angle2, new(2.018f, 56.527f, -10));

    /// <summary>Lobs a model into the basket. It shrinks on the way, so that even a chair fits.</summary>
    public void Throw(Node model, float seconds)
    {
        var (from, to) = (model.Position, TrashPos.Position);
        model.TweenValue(0, 1, seconds, share =>
            model.Position = Vector3.Lerp(from, to, share) + Vector3.UnitY * ThrowHeight * 4 * share * (1 - share));
        model.TweenScale(model.LocalScale * ThrownScale, seconds);
        Sound.ItemThrowSoundPlay();
    }

    /// <summary>Moves the basket's lid, and then empties the basket.</summary>
    public void OpenBaskit(int ToValue)
    {
        var lid = Basket.FindInTree<BlendShape>()!;
        Basket.TweenValue(lid.Weight, ToValue, MoveSeconds, weight => lid.Weight = weight).OnComplete(DestroyTrashItems);
    }

    protected override void OnEnable()
    {
        ThumbsUp.Hide();
        CircleParticle.Hide();
    }

    // The first child is the basket's own model.
    void DestroyTrashItems()
    {
        foreach (var item in Basket.Children.Skip(1))
            item.Destroy();
    }

    void MoveCamera(Node point, Vector3 localEuler)
    {
        Cam.TweenPosition(point.Position, MoveSeconds);
        Cam.TweenLocalEuler(localEuler, MoveSeconds);
    }
}
