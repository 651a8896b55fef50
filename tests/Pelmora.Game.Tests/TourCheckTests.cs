/*
 * Builds small scenes in a bare Runtime, without a cafe, and compares the lines that
 * ContentCheck.ScreenFaults returns with the faults put there. Place adds flat controls to the
 * shared screen canvas, Sign hangs text in the room, and Names makes the matcher for one expected
 * line. A Step comes between changing a scene and checking it. Nodes stay in the scene until the
 * test ends, so a later check within a test still sees the earlier ones unless they were moved,
 * hidden or covered. Assert.Collection wants exactly the listed faults in the listed order, so an
 * extra fault fails too.
 */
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
        // Canvas order 0 is the lowest used here; the tests lay their cards and dialogs over it
        // with orders 1 and 2.
        screen = Scenes.Root.AddChild("Screen").With(new ScreenCanvas(0));
    }

    public void Dispose()
    {
        // The runtime was given this folder, so it is shut down before the folder is deleted.
        runtime.Dispose();
        Directory.Delete(data.Directory, recursive: true);
    }

    [Fact]
    public void Each_kind_of_fault_is_named_and_a_sound_screen_has_none()
    {
        Place("Fits", 200, new Label("Play", 20));
        // Tint and Shown lie on the same spot, which is no fault, since neither carries text. Fits
        // keeps clear of them at 200.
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
        // The sound nodes from above are still there and must stay unnamed. Mute is made before
        // Hollow but expected after it, so the order of the list is not the order of creation.
        Assert.Collection(ContentCheck.ScreenFaults(),
            Names("Crowded", "overflows"), Names("Blank", "has no picture"), Names("Away", "is off screen"),
            Names("Hollow", "has no model"), Names("Mute", "has no sound"));
    }

    [Fact]
    public void A_control_over_text_is_named_but_a_dimmed_backdrop_and_what_it_dims_are_not()
    {
        Place("Caption", 0, new Label("Score", 20));
        var above = Scenes.Root.AddChild("Above").With(new ScreenCanvas(1));
        // The card is 60 wide and centred on 10, so it spans -20 to 40 and covers most of the
        // caption, which spans -30 to 30.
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
        // Card still covers Score, yet its fault is gone as well, because both now lie beneath the
        // backdrop.
        Assert.Empty(ContentCheck.ScreenFaults());
    }

    [Fact]
    public void A_sign_in_the_room_is_judged_as_the_player_reads_it()
    {
        Scenes.Root.AddChild("Eye").With(new Camera());
        var ahead = Sign("Ahead", new(0, 0, 2));
        Place("Over it", 0, new Image { Color = Color.Black });
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Over it", "\"Score\" of"));

        // A sign fixed in the room that the view has turned from is still read wherever it shows, so a control over it hides
        // it all the same; straight ahead but looked down at, the top of the window must not cut it.
        var side = MathF.Tan(MathF.PI / 6) * 2 * Ui.Size.X / Ui.Size.Y * 0.8f;
        ahead.Position = new(side, 0, 2);
        // The first child is "Over it". It moves to the same 80 percent of the half width, so it
        // covers the sign again.
        screen[0].At(0.8f * Ui.Size.X / 2, 0);
        // The sign is 80 * 0.005 = 0.4 high, so around 1.16 it runs from 0.96 to 1.36 and crosses
        // the upper edge of the view at 1.155.
        var overhead = Sign("Overhead", new(0, 1.16f, 2));
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Ahead", "lies under"), line => Assert.Contains("is cut by the window's edge", line));
        ahead.Hide();

        // An arrow that points at a place in the room stands in front of the signs behind it.
        overhead.Hide();
        // The arrow stands at depth 1, between the eye and the sign at depth 2. "Over it" is still
        // at the side and hides nothing here.
        Scenes.Root.AddChild("Arrow", new(0, 0, 1))
            .With(new MeshRenderer(MeshBuilder.Make(shape => shape.Box(Vector3.Zero, new(0.2f), Color.White))))
            .With(new DownArrowEffectOnGameObject());
        Sign("Behind", new(0, 0, 2));
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Arrow", "\"Score\" of"));
    }

    [Fact]
    public void A_sign_showing_through_a_backdrop_under_its_text_and_a_key_cap_over_another_control_are_named()
    {
        Scenes.Root.AddChild("Eye").With(new Camera());
        var behind = Sign("Behind", new(0, 0, 2));
        var dialog = Scenes.Root.AddChild("Dialog").With(new ScreenCanvas(1));
        var backdrop = dialog.AddChild("Backdrop").With(new Image { Color = Color.Black.WithAlpha(0.6f) }).With(new PointerBlocker());
        backdrop.Rect.Size = Ui.Size;
        backdrop.AddChild("Title").With(new Label("Crack it", 20)).Rect.Size = new(100, 40);
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Title", "shows through the backdrop"));

        // On a plate of its own, the title hides what lies behind.
        backdrop.AddChild("Plate").With(new Image { Color = Color.Black }).Rect.Size = new(200, 100);
        // The plate was added after the title and would be drawn over it; as first child it lies
        // between backdrop and title.
        backdrop[1].SetSiblingIndex(0);
        runtime.Step();
        Assert.Empty(ContentCheck.ScreenFaults());

        dialog.Hide();
        behind.Hide();
        Place("Refuse", -60, new Image { Color = Color.Black }, new Button());
        var accept = Place("Accept", 10, new Image { Color = Color.Black }, new Button());
        // Refuse spans -90 to -30 and Accept -20 to 40. At -40 from Accept's middle the cap, 30
        // wide, spans -45 to -15 and laps 15 over Refuse.
        var cap = accept.AddChild(Kit.KeyCapName).At(-40, 0).With(new Image { Color = Color.Black });
        cap.Rect.Size = new(30, 20);
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Refuse", "laps over"));
        // Clear of Refuse, but in the gap beside it, the cap could be either's.
        cap.At(-18, 0);
        runtime.Step();
        Assert.Collection(ContentCheck.ScreenFaults(), Names("Refuse", "all but touches"));
        // Centred, the cap spans -5 to 25 and lies wholly inside its own button.
        cap.At(0, 0);
        runtime.Step();
        Assert.Empty(ContentCheck.ScreenFaults());
    }

    static Node Sign(string name, Vector3 place)
    {
        // At this scale the sign measures 1 by 0.4 in the room, and its caption 0.5 by 0.2.
        var sign = Scenes.Root.AddChild(name, place).With(new WorldCanvas());
        (sign.Rect.Size, sign.LocalScale) = (new(200, 80), new(0.005f));
        sign.AddChild("Caption").With(new Label("Score", 20)).Rect.Size = new(100, 40);
        return sign;
    }

    /// <summary>
    /// The matcher wants both fragments in one line and shows that line when it fails.
    /// </summary>
    static Action<string> Names(string node, string fault) => line => Assert.True(line.Contains(node) && line.Contains(fault), line);

    Node Place(string name, float x, params Behaviour[] behaviours)
    {
        // Nodes go on the shared screen at half height and measure 60 by 30, the numbers on which
        // the overlaps in the tests rest.
        var node = screen.AddChild(name).At(x, 0);
        node.Rect.Size = new(60, 30);
        foreach (var behaviour in behaviours)
            node.Add(behaviour);
        return node;
    }
}
