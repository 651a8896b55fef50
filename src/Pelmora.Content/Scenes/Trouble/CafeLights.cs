namespace Pelmora.Content;

/// <summary>Makes the room's own light follow the power: it stutters at a change, and is out during an outage.</summary>
sealed class CafeLights(Node lamps, LevelsFilter darkness) : Behaviour
{
    const float FlickerSeconds = 2, GloomShare = 0.62f;

    float flickerLeft;

    public void Flicker() => flickerLeft = FlickerSeconds;

    protected override void Update()
    {
        flickerLeft -= Time.Delta;
        var lit = flickerLeft > 0 ? Rhythm.Sway(flickerLeft * flickerLeft * 0.6f + flickerLeft) > -0.2f : !darkness.Enabled;
        // The filter covers the whole picture, and the street keeps its daylight.
        darkness.Node.SetActive(Camera.Current is { } camera && FloorPlan.Interior.Contains(camera.Node.Position));
        if (lit == lamps.ActiveSelf)
            return;
        lamps.SetActive(lit);
        var (sky, equator, ground) = Daylight.Indoors;
        var gloom = lit ? 0 : 1 - GloomShare;
        Lighting.Current.IndoorAmbient = new(sky.Darker(gloom), equator.Darker(gloom), ground.Darker(gloom));
    }
}
