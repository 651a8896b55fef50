namespace Pelmora.Rules;

/// <summary>A camera rig that glides from place to place while the goods of an order sink into the cafe.</summary>
public abstract class DeliveryScene : Behaviour
{
    protected const float HeavyLift = 3.5f;

    /// <summary>The seconds of a drop, of a camera glide, and from the start of a drop until it counts.</summary>
    public float partSpeed = 1, lerpDuration = 1, _wait = 0.5f;

    public BasicTransformData[] _positions;

    protected abstract int StartingPose { get; }

    public void StartCutScene(DeliveryOrder order)
    {
        Node.Show();
        Node.TakePose(_positions[StartingPose]);
        StopAllRoutines();
        StartRoutine(Play(order));
    }

    protected abstract IEnumerator<Wait> Play(DeliveryOrder order);

    protected Wait GlideTo(int pose) => Wait.For(StartRoutine(Glide(_positions[pose])));

    /// <summary>Lets a model sink into its place, and has it recorded as it lands.</summary>
    protected Wait Drop(Node model, float lift, Action record, Node? glowing = null) =>
        Wait.For(StartRoutine(Sink(model, lift, record, glowing)));

    // Each frame starts from where the last one ended, so the camera eases in.
    IEnumerator<Wait> Glide(BasicTransformData pose)
    {
        var rotation = Angles.FromEuler(pose.rotation);
        for (var time = 0f; time < lerpDuration; time += Time.Delta)
        {
            Node.Position = Vector3.Lerp(Node.Position, pose.position, time / lerpDuration);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, time / lerpDuration);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Sink(Node model, float lift, Action record, Node? glowing)
    {
        var rest = model.Position;
        var drop = model.DropIn(lift, partSpeed);
        glowing?.ShowGlow(true);
        yield return Wait.Seconds(_wait);

        record();
        if (model.Find<shakeGameObject>() is { } shake)
        {
            // A shake holds the model round the point where it began, which must not be in mid-air.
            drop.Cancel();
            model.Position = rest;
            shake.Shake();
        }
        Sound.FurnitureCutSceneSoundPlay();
        yield return Wait.Seconds(0.1f);

        glowing?.ShowGlow(false);
        model.Position = rest;
    }
}
