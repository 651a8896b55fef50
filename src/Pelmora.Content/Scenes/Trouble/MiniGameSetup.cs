/*
 * Copies the incident settings into the mini-games' manager, then builds the panels and hands each
 * to the field that the game's rules use. The wire, dialer and gear screens and the mascot's bonus
 * share one hidden panel. The outage is driven by state: CafeLights reads whether the darkness
 * filter is enabled and sets the lamps to match. The electric box is hidden here together with its
 * sparks, pointer and beacon.
 */
namespace Pelmora.Content;

/// <summary>The three mini-games' canvas, and what an outage and a hack look like in the room.</summary>
static class MiniGameSetup
{
    public static void Build(CafeScene cafe)
    {
        var (ui, games, incidents) = (cafe.UI, cafe.MiniGames, Incidents.Values);
        games.ConsumptionFactor = incidents.VoltagePerPlay;
        games._pchackedSessionOrder = [.. incidents.HackSchedule];
        games.MaxWrongAttempts = incidents.CodeAttempts;
        games._lcdmaterial = cafe.References.LaptopScreen.Get<MeshRenderer>().Material;
        (games.Simple, games.Hacked) = (LaptopModel.HomeScreen, LaptopModel.HackedScreen);

        var screens = Group("Screens", MascotScreens.Bonus(), WireScreen.Build(games), DialerScreen.Build(cafe), GearScreen.Build(games));
        ui._canvasWithCam = cafe.AddPanel(Group("Mini-games", screens).Hidden(), Depth.MiniGame, staysInMiniGames: true);
        games.ConferttiParticles = cafe.AddPanel(GuidanceKit.Confetti().Hidden(), Depth.Banner, staysInMiniGames: true);
        ui.PcHackedChallengPanel = cafe.AddPanel(HackNotices.Challenge(games), Depth.Alert);
        ui.PcHackedChallengCompletePanel = cafe.AddPanel(HackNotices.Won(), Depth.Alert);

        AddDarkness(cafe);
        WireElectricBox(cafe);
    }

    /// <summary>
    /// The filter's Enabled flag is the power switch: once it is on, CafeLights puts the lamps out,
    /// after any flicker. It must exist before CafeLights, which takes it as an argument. The
    /// flicker has no call of its own: showing the hidden node starts the two-second stutter.
    /// </summary>
    static void AddDarkness(CafeScene cafe)
    {
        var games = cafe.MiniGames;
        games.LightEffect = cafe.Add(new Node("Darkness")).Add(new LevelsFilter(new(0.56f, 0.56f, 0.74f)) { Enabled = false });
        var lights = cafe.AddManager(new CafeLights(cafe.Room.Lamps, games.LightEffect));
        games.DirectionLightEffect = cafe.Add(new Node("Flicker").With(new Hooks { Shown = lights.Flicker }).Hidden());
    }

    /// <summary>The tap target shows only during an outage, and with it all that leads the player there in the dark.</summary>
    static void WireElectricBox(CafeScene cafe)
    {
        var box = cafe.References.ElectricBoxCollider = cafe.Room.ElectricBox.Hidden();
        box.Tag = Tags.Usable;
        box.AddEffects(PowerSounds.OutageAlarm, loop: true, playOnEnable: true, hearing: 20).Enabled = false;
        // Kept in a local so that the hook below can reset its intensity each frame. A sway of 1
        // gives 3.8 and of -1 gives 1.4, and dividing by the alarm's length ties the pulse's pace
        // to the sound.
        var beacon = new PointLight(Color.Hex(0xFF4030), range: 6);
        box.With(new ActionReceiver { Event = cafe.MiniGames.ElectricBox }).With(
            new Node("Sparks").At(0.1f, 0.1f, -0.3f).With(Impacts.Fizzing(scatter: 1)),
            new Node("Pointer").At(0, 0.6f, -0.25f).With(Markers.DownArrow(0.4f)),
            new Node("Beacon").At(-0.3f, 0.5f, -0.9f).With(beacon)
                .With(new Hooks { EachFrame = () => beacon.Intensity = 2.6f + 1.2f * Rhythm.Sway((float)Time.Now / PowerSounds.OutageAlarm.Length) }));
    }
}
