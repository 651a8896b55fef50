/*
 * Fills in the settings that the managers read and adds the light, the ground and the outline
 * effect to the scene. CafeScene.Build calls it before the other setups and before anything wakes,
 * so the values are in place when the managers start.
 */
namespace Pelmora.Content;

/// <summary>The game scene's tuning, sounds, light and street scenery.</summary>
static class CoreSetup
{
    public static void Build(CafeScene cafe)
    {
        var tuning = Tuning.Values;
        cafe.Constants.startUpCash = tuning.StartUpCash;
        cafe.References.maximumLevels = tuning.MaximumLevels;
        cafe.Level.TutorialReward = tuning.TutorialReward;
        cafe.Level._boosterDuration = tuning.BoosterSeconds;
        cafe.Level.UnlockOutSideAreaByLevel = tuning.OutsideAreaLevel;
        cafe.Level.UnlockArcadeZoneByLevels = [.. tuning.ArcadeLevels];
        cafe.UI.basicRatio = [new(4, 3), new(21, 9), new(16, 9)];

        SoundSetup.Fill(cafe.Sound);
        cafe.Add(Light());
        cafe.Add(Street.CreateGround());
        cafe.References.envirnomentParent = cafe.Add(new Node("Environment"));
        // The method itself is handed over, not its result: the street is not created here, unlike
        // the ground above.
        Resources.Register(LevelManager.StreetPath, Street.Create);

        var glow = new Material { Name = "GlowShader", Color = Palette.Gold.WithAlpha(0) };
        cafe.References.outlineAnimObject = cafe.AddManager(new OutlineAnimation { GlowMaterial = glow }).Node;
    }

    /// <summary>
    /// The light settings and the hook, which applies the daylight when the node is shown, both
    /// draw on Daylight, so change the colours there.
    /// </summary>
    public static Node Light() => new Node("Light")
        .With(new Hooks { Shown = () => Daylight.Apply(Lighting.Current) })
        .With(new LightningSettings
        {
            MySkyBox = Daylight.Sky,
            skyColor = Daylight.Outdoors.Sky,
            equatorColor = Daylight.Outdoors.Equator,
            groundColor = Daylight.Outdoors.Ground,
            AmbientColor = Color.White,
            Fog = true,
            FogColor = Daylight.Haze,
            FogDensity = Daylight.HazeDensity,
        });
}
