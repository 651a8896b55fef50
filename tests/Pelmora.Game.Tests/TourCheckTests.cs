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
        Place("Blank", -200, new Image());
        Place("Away", 900, new Image { Color = Color.Black }, new Button());
        Scenes.Root.AddChild("Mute").Add(new AudioSource { PlayOnEnable = true });
        Scenes.Root.AddChild("Hollow").Add(new MeshRenderer(new MeshBuilder().Build()));
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(),
            Names("Crowded", "overflows"), Names("Blank", "has no picture"), Names("Away", "is off screen"),
            Names("Hollow", "has no model"), Names("Mute", "has no sound"));
    }

    [Fact]
    public void A_control_over_text_is_named_but_a_dimmed_backdrop_and_what_it_dims_are_not()
    {
        Place("Caption", 0, new Label("Score", 20));
        var above = Scenes.Root.AddChild("Above").With(new ScreenCanvas(1));
        var card = above.AddChild("Card").At(10, 0);
        card.Rect.Size = new(60, 30);
        card.Add(new Image { Color = Color.Black });
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Card", "\"Score\" of"));

        // A dialog dims everything below it on purpose, and its card may lie where it likes.
        var dialog = Scenes.Root.AddChild("Dialog").With(new ScreenCanvas(2));
        var backdrop = dialog.AddChild("Backdrop").With(new Image { Color = Color.Black.WithAlpha(0.6f) }).With(new PointerBlocker());
        backdrop.Rect.Size = Ui.Size;
        backdrop.AddChild("Panel").With(new Image { Color = Color.Black }).Rect.Size = new(200, 100);
        runtime.Step();
        Assert.Empty(ContentCheck.ScreenFaults());
    }

    static Action<string> Names(string node, string fault) => line => Assert.True(line.Contains(node) && line.Contains(fault), line);

    Node Place(string name, float x, params Behaviour[] behaviours)
    {
        var node = screen.AddChild(name).At(x, 0);
        node.Rect.Size = new(60, 30);
        foreach (var behaviour in behaviours)
            node.Add(behaviour);
        return node;
    }
}
