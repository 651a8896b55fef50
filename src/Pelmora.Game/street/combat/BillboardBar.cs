namespace Pelmora.Rules;

/// <summary>Keeps an overhead canvas readable from the player's camera.</summary>
public sealed class BillboardBar : Behaviour
{
    /// <summary>A customer's canvas lies parallel to the screen; any other stays upright.</summary>
    public bool useOnCustomer;

    protected override void LateUpdate()
    {
        var camera = References._FPCamera;
        if (useOnCustomer)
            Node.Rotation = camera.Rotation;
        else
            Node.Rotation = Angles.FromEuler(0, Angles.Yaw(Node.Position - camera.Position), 0);
    }
}
