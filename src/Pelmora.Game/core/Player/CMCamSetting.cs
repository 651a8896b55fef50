namespace Pelmora.Rules;

/// <summary>Gives its node's camera the field of view that suits the screen's shape.</summary>
public sealed class CMCamSetting : Behaviour
{
    /// <summary>By <see cref="DeviceName"/>.</summary>
    public int[] fieldOfView;

    protected override void OnEnable()
    {
        var index = (int)UI.currentDeviceName;
        if (index < fieldOfView.Length && Node.Find<Camera>() is { } camera)
            camera.FieldOfView = fieldOfView[index];
    }
}
