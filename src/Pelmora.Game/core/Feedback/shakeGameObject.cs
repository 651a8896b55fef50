namespace Pelmora.Rules;

/// <summary>Rattles its node, less with every frame.</summary>
public sealed class shakeGameObject : Behaviour
{
    public float shake_decay = 0.002f, shake_intensity = 0.3f;

    Vector3 originPosition;
    Quaternion originRotation;
    float temp_shake_intensity;

    public void Shake() => (originPosition, originRotation, temp_shake_intensity) = (Node.Position, Node.Rotation, shake_intensity);

    protected override void Update()
    {
        if (temp_shake_intensity <= 0)
            return;
        Node.Position = originPosition + Chance.InsideUnitSphere() * temp_shake_intensity;
        Node.Rotation = originRotation + new Quaternion(Jitter(), Jitter(), Jitter(), Jitter());
        temp_shake_intensity -= shake_decay;
    }

    float Jitter() => 0.2f * Chance.Range(-temp_shake_intensity, temp_shake_intensity);
}
