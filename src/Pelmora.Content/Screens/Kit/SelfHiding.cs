namespace Pelmora.Content;

/// <summary>Hides its node some seconds of real time after each time it appears.</summary>
public sealed class SelfHiding(float seconds) : Behaviour
{
    float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        if ((left -= Time.RealDelta) <= 0)
            Node.Hide();
    }
}
