namespace Pelmora.Rules;

/// <summary>Replays the hit effects under its node.</summary>
public sealed class BloodReactivator : Behaviour
{
    public void PlayBlood() => Node.Restart();
}
