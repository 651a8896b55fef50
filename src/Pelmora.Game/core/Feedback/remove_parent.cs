namespace Pelmora.Rules;

/// <summary>Frees its node from its parent, leaving it where it stands.</summary>
public sealed class remove_parent : Behaviour
{
    protected override void Start() => Node.SetParent(Scenes.Root, keepWorldPose: true);
}
