/*
 * Runs a small scene, or the real game with a GameProbe in it, and prints what happens as lines on
 * the console. Main chooses between the two by an environment variable. For the small scene, Build
 * makes the controls, a list and a looping sound, and Update compares the state of each frame with
 * what the fields remember, printing mostly changes. The wording of the lines is what a watching
 * test has to go by, so change both together.
 */
using Pelmora.Desktop;

namespace Pelmora.WindowProbe;

/// <summary>A tiny game on the real host that prints whatever reaches it, so that a test can watch from outside.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>Milliseconds that each frame takes at least, to stand for a slow machine.</summary>
    public const string SlowFrames = "PELMORA_PROBE_FRAME_MILLISECONDS";

    static readonly Key[] keys = Enum.GetValues<Key>();
    /// <summary>
    /// Without a number in the variable this is 0, and frames are not held up.
    /// </summary>
    static readonly int frameMilliseconds = int.TryParse(Environment.GetEnvironmentVariable(SlowFrames), out var value) ? value : 0;

    /// <summary>
    /// Keys already told of, so that holding one down over many frames prints a single line.
    /// </summary>
    readonly HashSet<Key> held = [];
    Vector2 size, looked;
    bool captured, pointerMode;
    /// <summary>
    /// Starts at 1, the top of the list, so nothing is printed until the list moves.
    /// </summary>
    float scrolled = 1;

    static int Main(string[] arguments) => Host.Run(arguments, (settings, data, seed) =>
    {
        // Hooked up before the choice below, so that log lines are printed for either game.
        Log.Written += (level, line) => Console.WriteLine($"{level} {line}");
        if (Environment.GetEnvironmentVariable(GameProbe.Variable) is { } watched)
            return GameProbe.Start(settings, data, seed, watched);
        var runtime = new Runtime(data, seed);
        Scenes.Register(Build);
        Scenes.Load(0);
        return runtime;
    });

    /// <summary>
    /// The two controls sit in opposite corners of the canvas, which shows whether clicks land
    /// where they should at both ends. Lock only asks for the pointer, and Update prints whether it
    /// was in fact captured.
    /// </summary>
    static Node Build()
    {
        var hum = new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.25f));
        return new Node("Probe").With(new Camera()).With(new Probe())
            .With(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true })
            .With(new Node("Screen").With(new ScreenCanvas(0)).With(
                Control("Corner", Key.C, () => Console.WriteLine("clicked")).At(-400, 200),
                Control("Lock", Key.L, () => PointerLock.Requested = !PointerLock.Requested).At(400, -200),
                List()));
    }

    /// <summary>A tall list in the middle of the screen, for the wheel, with a card at its top as the shop's lists have.</summary>
    static Node List()
    {
        var card = new Node("Card").With(new Image()).With(new Button(() => Console.WriteLine("card clicked")));
        card.Rect.Size = new(100, 60);
        // The content is 1000 high in a list of 200, which leaves 800 to scroll. Anchors and pivot
        // at the top centre make it start with the card in view.
        var content = new Node("Content").With(new LayoutGroup(Flow.Column, 10) { Padding = new(4), Alignment = new(0.5f, 1) }).With(card);
        (content.Rect.Size, content.Rect.AnchorMin, content.Rect.AnchorMax, content.Rect.Pivot) = (new(200, 1000), new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        var list = new Node("List").With(new Image()).With(content);
        list.Rect.Size = new(200, 200);
        return list.With(new ScrollView(content));
    }

    /// <summary>
    /// The action belongs to the button, and the hotkey is given just the key.
    /// </summary>
    static Node Control(string name, Key key, Action action)
    {
        var node = new Node(name).With(new Image()).With(new Button(action)).With(new Hotkey(key));
        node.Rect.Size = new(100, 60);
        return node;
    }

    protected override void Update()
    {
        // The new size is stored while the line is being put together, before Y is read. The field
        // starts at zero, so the first frame prints the size.
        if (size != Device.ScreenSize)
            Console.WriteLine($"size {(size = Device.ScreenSize).X}x{size.Y}");
        if (captured != PointerLock.IsCaptured)
            Console.WriteLine((captured = PointerLock.IsCaptured) ? "captured" : "freed");
        foreach (var key in keys)
        {
            // Add is true just for the first frame of a press. Letting go prints nothing but
            // clears the key, so the next press is told of again.
            if (Input.IsHeld(key) && held.Add(key))
                Console.WriteLine($"key {key}");
            else if (!Input.IsHeld(key))
                held.Remove(key);
        }
        if (pointerMode != PointerLock.PointerMode)
            Console.WriteLine((pointerMode = PointerLock.PointerMode) ? "pointer mode" : "look mode");
        if (Node.FindInTree<ScrollView>()!.NormalizedPosition is var shown && shown != scrolled)
            Console.WriteLine($"scrolled {scrolled = shown}");
        // Prints the running total, not the motion of this frame: moves of 3,0 and then 2,1 give
        // 3,0 and 5,1.
        if (Input.LookMotion != default)
            Console.WriteLine($"looked {(looked += Input.LookMotion).X},{looked.Y}");
        if (Time.Frame % 10 == 0)
            Console.WriteLine("tick");
        // Comes last, so the frame's lines are out before the delay. At 100 milliseconds, ticks
        // are at least about a second apart.
        Thread.Sleep(frameMilliseconds);
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");
}
