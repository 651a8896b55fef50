namespace Pelmora.Rules;

/// <summary>Jolts a node about its resting place for a moment.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    /// <summary>What shakes; this node when there is none.</summary>
    public Node? camTransform;

    public float shakeDuration, shakeAmount = 0.7f, decreaseFactor = 1;
    public bool Shake;

    Vector3 originalPos;
    float secondsShaken;

    Node Shaken => camTransform ?? Node;

    public void ShakeCam() => Shake = true;

    protected override void OnEnable() => originalPos = Shaken.LocalPosition;

    protected override void Update()
    {
        if (!Shake || Time.Delta == 0)
            return;
        Shake = secondsShaken < shakeDuration;
        Shaken.LocalPosition = Shake ? originalPos + Chance.InsideUnitSphere() * shakeAmount : originalPos;
        secondsShaken = Shake ? secondsShaken + Time.Delta * decreaseFactor : 0;
    }
}
