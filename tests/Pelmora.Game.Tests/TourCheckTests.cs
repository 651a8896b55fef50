namespace Pelmora.Game.Tests;

/// <summary>What the tour finds wrong at a stop.</summary>
public sealed class TourCheckTests : IDisposable
{
    readonly DataFolder data = new(Directory.CreateTempSubdirectory("pelmora-").FullName);
    readonly Runtime runtime;
    readonly Node screen;

    public TourCheckTests()
    {
        runtime = new Runtime(data, seed: 1);
        screen = Scenes.Root.AddChild("Screen").With(new ScreenCanvas(0));
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(data.Directory, recursive: true);
    }

    [Fact]
    public void Each_kind_of_fault_is_named_and_a_sound_screen_has_none()
    {
        Place("Fits", 200, new Label("Play", 20));
        Place("Tint", 0, new Image { Color = Color.Black });
        Place("Shown", 0, new Image { Color = Color.Black }, new Button());
        Scenes.Root.AddChild("Sound").Add(new AudioSource { Clip = new AudioClip("Hum", 0.1f, _ => { }), PlayOnEnable = true });
        Scenes.Root.AddChild("Model").Add(new MeshRenderer(MeshBuilder.Make(shape => shape.Box(Vector3.Zero, Vector3.One, Color.White))));
        runtime.Step();
        Assert.Empty(ContentCheck.ScreenFaults());

        Place("Crowded", 0, new Label("A sentence far too long for its little box", 20));
        Place("Blank", 0, new Image());
        Place("Away", 900, new Image { Color = Color.Black }, new Button());
        Scenes.Root.AddChild("Mute").Add(new AudioSource { PlayOnEnable = true });
        Scenes.Root.AddChild("Hollow").Add(new MeshRenderer(new MeshBuilder().Build()));
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(),
            Names("Crowded", "overflows"), Names("Blank", "has no picture"), Names("Away", "is off screen"),
            Names("Hollow", "has no model"), Names("Mute", "has no sound"));
    }

    static Action<string> Names(string node, string fault) => line => Assert.True(line.Contains(node) && line.Contains(fault), line);

    void Place(string name, float x, params Behaviour[] behaviours)
    {
        var node = screen.AddChild(name).At(x, 0);
        node.Rect.Size = new(60, 30);
        foreach (var behaviour in behaviours)
            node.Add(behaviour);
    }
}
