/*
 * Picks the method that draws a title by the title's name and runs it on the caller's stage. Paint
 * is the way in, and a title can be drawn only if its name has an entry in the dictionary.
 */
namespace Pelmora.Content;

/// <summary>The looping picture of each title, from which its cover and its screen are made.</summary>
static partial class TitleScenes
{
    /// <summary>
    /// Keys match exactly, case and spaces included, so renaming a title in the tables means
    /// renaming its key too.
    /// </summary>
    static readonly Dictionary<string, Action<Stage>> scenes = new()
    {
        ["Sand Sprint"] = SandSprint,
        ["Night Orbit"] = NightOrbit,
        ["Rooftop Rumpus"] = RooftopRumpus,
        ["Bolt Brigade"] = BoltBrigade,
        ["Turnip Acres"] = TurnipAcres,
        ["Cloud Courier"] = CloudCourier,
        ["Puffing Pass"] = PuffingPass,
        ["Noodle Shift"] = NoodleShift,
        ["Moss Keep"] = MossKeep,
        ["Cinderwing"] = Cinderwing,
        ["Rune Lantern"] = RuneLantern,
        ["Frost Oath"] = FrostOath,
        ["Deep Signal"] = DeepSignal,
        ["Jelly Hopper"] = JellyHopper,
        ["Gem Tumble"] = GemTumble,
        ["Balloon Isles"] = BalloonIsles,
        ["Hex Barons"] = HexBarons,
        ["Turret Tangle"] = TurretTangle,
        ["Salt Armada"] = SaltArmada,
        ["Rust Colony"] = RustColony,
        ["Korvant"] = Korvant,
        ["Korvant Warp"] = KorvantWarp,
        ["Pellow Run"] = PellowRun,
        ["Pellow Heist"] = PellowHeist,
        ["Stramblet"] = Stramblet,
        ["Stramblet Duel"] = StrambletDuel,
    };

    /// <summary>
    /// A name without an entry throws KeyNotFoundException.
    /// </summary>
    public static void Paint(Title title, Stage stage) => scenes[title.Name](stage);
}
