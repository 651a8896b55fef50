namespace Pelmora.Rules;

/// <summary>Rattles its node, less with every frame.</summary>
public sealed class shakeGameObject : Behaviour
{
    public float shake_decay = 0.002f, shake_intensity = 0.3f;

    Vector3 originPosition;
    Quaternion originRotation;
    float temp_shake_intensity;

    public void Shake()
    {
        (originPosition, originRotation, temp_shake_intensity) = (Node.Position, Node.Rotation, shake_intensity);
        Rouse(FrameCall.Update);
    }

    /// <summary>Most of these stand still nearly always, and rest from the frame's updates until they are shaken.</summary>
    protected override void Update()
    {
        if (temp_shake_intensity <= 0)
        {
            Rest(FrameCall.Update);
            return;
        }
        Node.Position = originPosition + Chance.InsideUnitSphere() * temp_shake_intensity;
        Node.Rotation = originRotation + new Quaternion(Jitter(), Jitter(), Jitter(), Jitter());
        temp_shake_intensity -= shake_decay;
    }

    float Jitter() => 0.2f * Chance.Range(-temp_shake_intensity, temp_shake_intensity);
}
