using Pelmora.Desktop;

namespace Pelmora.WindowProbe;

/// <summary>A tiny game on the real host that prints whatever reaches it, so that a test can watch from outside.</summary>
sealed class Probe : Behaviour
{
    Vector2 size, looked;
    bool captured;

    static int Main(string[] arguments) => Host.Run(arguments, (_, data, seed) =>
    {
        Log.Written += (level, line) => Console.WriteLine($"{level} {line}");
        var runtime = new Runtime(data, seed);
        Scenes.Register(Build);
        Scenes.Load(0);
        return runtime;
    });

    static Node Build()
    {
        var hum = new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.25f));
        return new Node("Probe").With(new Camera()).With(new Probe())
            .With(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true })
            .With(new Node("Screen").With(new ScreenCanvas(0)).With(
                Control("Corner", Key.C, () => Console.WriteLine("clicked")).At(-400, 200),
                Control("Lock", Key.L, () => PointerLock.Requested = !PointerLock.Requested).At(400, -200)));
    }

    static Node Control(string name, Key key, Action action)
    {
        var node = new Node(name).With(new Image()).With(new Button(action)).With(new Hotkey(key));
        node.Rect.Size = new(100, 60);
        return node;
    }

    protected override void Update()
    {
        if (size != Device.ScreenSize)
            Console.WriteLine($"size {(size = Device.ScreenSize).X}x{size.Y}");
        if (captured != PointerLock.IsCaptured)
            Console.WriteLine((captured = PointerLock.IsCaptured) ? "captured" : "freed");
        if (Input.LookMotion != default)
            Console.WriteLine($"looked {(looked += Input.LookMotion).X},{looked.Y}");
        if (Time.Frame % 10 == 0)
            Console.WriteLine("tick");
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");
}
