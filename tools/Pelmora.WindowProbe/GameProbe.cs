using Pelmora.Desktop;
using Pelmora.Rules;

namespace Pelmora.WindowProbe;

/// <summary>
/// Rides along in the real game and prints where the controls that a test means to click are, once they can be reached,
/// and which shop cards are chosen, so that the test can work the shop from outside.
/// </summary>
public sealed class GameProbe(IReadOnlyList<string> watched) : Behaviour
{
    public const string Variable = "PELMORA_PROBE_GAME";

    readonly Dictionary<string, (Vector2 Pixel, bool Told)> seen = [];
    readonly HashSet<string> chosen = [];
    Vector3? facing;
    float turned, toldTurned;

    /// <summary>The names to watch come as the variable's value, apart by commas.</summary>
    public static Runtime Start(Settings settings, DataFolder data, int seed, string names)
    {
        var runtime = Launcher.Start(settings, data, seed);
        Scenes.KeepAcrossLoads(new Node("Probe").With(new GameProbe(names.Split(','))));
        return runtime;
    }

    protected override void Update()
    {
        foreach (var name in watched)
        {
            var control = Scenes.FindActive<Button>().Select(button => button.Node).FirstOrDefault(node => node.Name == name && Ui.Reaches(node));
            if (control is null)
            {
                seen.Remove(name);
                continue;
            }
            // A control that has just been shown may not have been laid out yet, so it is told of once it holds still.
            var pixel = Ui.ToPixels(control.Rect.WorldCenter);
            var told = seen.TryGetValue(name, out var last) && last.Pixel == pixel && (last.Told || Tell(name, pixel));
            seen[name] = (pixel, told);
        }
        foreach (var card in Scenes.FindActive<MarketItemSelection>())
        {
            if (card.selected && chosen.Add(card.Node.Name))
                Console.WriteLine($"chosen {card.Node.Name}");
            else if (!card.selected && chosen.Remove(card.Node.Name))
                Console.WriteLine($"put back {card.Node.Name}");
        }
        TellTurns();
        if (Time.Frame % 10 == 0)
            Console.WriteLine("tick");
    }

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    /// <summary>Tells how far the player has turned in all, in degrees to the right, each time it is a quarter turn further.</summary>
    void TellTurns()
    {
        if (ReferenceManager.Instance?._FPController is not { Node: var player })
            return;
        var now = player.Forward with { Y = 0 };
        if (facing is { } before)
            turned += MathF.Atan2(Vector3.Cross(before, now).Y, Vector3.Dot(before, now)) * 180 / MathF.PI;
        facing = now;
        // Each quarter on its own line, however far a slow frame turns.
        for (; Math.Abs(turned - toldTurned) >= 90; toldTurned += 90 * MathF.Sign(turned - toldTurned))
            Console.WriteLine($"turned {toldTurned + 90 * MathF.Sign(turned - toldTurned)}");
    }

    static bool Tell(string name, Vector2 pixel)
    {
        Console.WriteLine($"reachable {name} at {(int)pixel.X} {(int)pixel.Y}");
        return true;
    }
}
