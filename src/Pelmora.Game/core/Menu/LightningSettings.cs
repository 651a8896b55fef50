/*
 * Copies its values onto the one current lighting whenever it is enabled, so the settings enabled
 * last win.
 */
namespace Pelmora.Rules;

/// <summary>A scene's sky, ambient light and fog.</summary>
public sealed class LightningSettings : Behaviour
{
    public Sky MySkyBox;
    public Color skyColor, equatorColor, groundColor, AmbientColor;
    public bool Fog;
    public Color FogColor;
    public float FogDensity;

    protected override void OnEnable()
    {
        var lighting = Lighting.Current;
        lighting.Sky = MySkyBox;
        lighting.AmbientTint = AmbientColor;
        lighting.OutdoorAmbient = new Ambient(skyColor, equatorColor, groundColor);
        lighting.Fog = Fog;
        // With fog off, the colour and density set earlier stay as they were.
        if (Fog)
            (lighting.FogColor, lighting.FogDensity) = (FogColor, FogDensity);
    }
}
