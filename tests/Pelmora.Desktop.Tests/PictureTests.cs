/*
 * Renders scenes in a window on a virtual display and compares the middle pixel of a saved picture
 * with an expected colour. AssertMiddle steps the runtime once through Middle, so changes made
 * before it show in that frame, and window.Cost read afterwards belongs to it. Tests of shared
 * draws call Settle between two looks, to compare meshes drawn singly with the same meshes merged.
 * The constructor's order matters: the display must run and be named before the window opens.
 */
using SkiaSharp;

namespace Pelmora.Desktop.Tests;

/// <summary>Draws small scenes in a real window, and looks at the pixels. The camera looks along +Z from the origin.</summary>
public sealed class PictureTests : FolderTest
{
    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
    static readonly Mesh square = MeshBuilder.Make(mesh => mesh.Quad(default, Vector3.UnitX, Vector3.UnitY, Color.White));

    readonly VirtualDisplay display = new();
    readonly Runtime runtime;
    readonly GameWindow window;

    public PictureTests()
    {
        // The runtime's own setter does not reach native libraries.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        runtime = new Runtime(Folder, seed: 1);
        window = new GameWindow(new(320, 180));
        Scenes.Root.AddChild("Camera").Add(new Camera());
    }

    [LinuxFact]
    public void Layers_cover_each_other_in_order()
    {
        Lighting.Current.Sky = new(blue, blue);
        Square(-3, new() { Color = green });
        AssertMiddle(blue);
        // The square lies behind the camera and costs nothing; the one draw of one triangle is the
        // sky.
        Assert.Equal(new DrawCost(Draws: 1, Triangles: 1), window.Cost);

        // Half red over the green behind it gives (0.5, 0.5, 0). The nearer square is added first,
        // so the result holds only if blending goes by depth and not by order of creation.
        Square(2, new() { Color = red.WithAlpha(0.5f), Blend = Blend.Alpha });
        Square(3, new() { Color = green, Blend = Blend.Alpha });
        AssertMiddle(new(0.5f, 0.5f, 0));

        var wall = Square(1, new() { Color = red });
        AssertMiddle(red);
        // Fully dissolved, the wall no longer hides the two blended squares.
        wall.Material.Dissolve = 1;
        AssertMiddle(new(0.5f, 0.5f, 0));

        // The farthest square of all, yet its layer puts it over the others. The filter then turns
        // its white to green.
        Square(5, new() { Color = Color.White }).Node.Layer = Camera.HandLayer;
        Scenes.Root.Add(new LevelsFilter(green));
        AssertMiddle(green);

        // The canvas stays pure blue, so the filter does not reach it.
        var panel = Scenes.Root.AddChild("Screen").With(new ScreenCanvas(0)).Add(new Image { Color = blue });
        AssertMiddle(blue);
        panel.Enabled = false;
        AssertMiddle(green);
    }

    [LinuxFact]
    public void What_is_held_shows_over_the_wall_that_it_reaches_through()
    {
        // The enclosure ends at z = 1. The wall at 0.9 is inside it, and the held square at 1.5 is
        // beyond both.
        Scenes.Root.Add(new Enclosure(Bounds.Around(default, new(4, 4, 2)), []));
        Square(0.9f, new() { Color = red });
        AssertMiddle(red);
        Square(1.5f, new() { Color = green }).Node.Layer = Camera.HandLayer;
        AssertMiddle(green);
    }

    [LinuxFact]
    public void Lamps_light_the_interior_and_the_sun_the_rest()
    {
        var lighting = Lighting.Current;
        // With all ambient light black, any colour seen comes from the lamp or the sun.
        lighting.IndoorAmbient = lighting.OutdoorAmbient = new(Color.Black, Color.Black, Color.Black);
        (lighting.Interior, lighting.SunDirection, lighting.SunColor) = (Bounds.Around(default, new(10)), Vector3.UnitZ, green);
        Scenes.Root.Add(new PointLight(red, range: 1000));
        var wall = Square(4, new());
        AssertMiddle(red);
        // The interior reaches 5 units each way, so the wall was inside at 4 and is outside at 6.
        // The lamp's range still covers it there, but only the sun may light it.
        wall.Node.LocalPosition = new(0, 0, 6);
        AssertMiddle(green);
        (lighting.Fog, lighting.FogColor, lighting.FogDensity) = (true, blue, 1);
        AssertMiddle(blue);
    }

    [LinuxFact]
    public void A_world_canvas_follows_its_content_and_hides_behind_walls()
    {
        // 100 units at a scale of 0.01 make a sign one metre wide, enough to cover the middle.
        var sign = Scenes.Root.AddChild("Sign", new(0, 0, 3)).With(new WorldCanvas());
        (sign.Rect.Size, sign.LocalScale) = (new(100, 100), new(0.01f));
        var image = sign.Add(new Image { Color = red });
        AssertMiddle(red);
        // Fails if the canvas keeps showing what it drew for the last frame.
        image.Color = green;
        AssertMiddle(green);
        Square(2, new() { Color = blue });
        AssertMiddle(blue);
    }

    [LinuxFact]
    public void Still_meshes_of_one_material_share_a_draw_that_follows_when_they_move()
    {
        Lighting.Current.Sky = new(blue, blue);
        var material = new Material { Color = green };
        var (left, right) = (Square(3, material), Square(3, material));
        (left.Node.LocalPosition, right.Node.LocalPosition) = (new(0.2f, 0, 3), new(0.6f, 0, 3));
        AssertMiddle(green);
        // One draw and one triangle for the sky, then one draw and two triangles for each square.
        Assert.Equal(new DrawCost(Draws: 3, Triangles: 5), window.Cost);

        Settle();
        AssertMiddle(green);
        // The same five triangles, but both squares now share one draw beside the sky's.
        Assert.Equal(new DrawCost(Draws: 2, Triangles: 5), window.Cost);

        // The right square does not reach the middle, so blue shows that the left one has also
        // gone from the shared draw.
        left.Node.LocalPosition = new(2, 0, 3);
        AssertMiddle(blue);
        // Three changes at once, to visibility, colour and place, must all reach squares that had
        // been merged.
        right.Enabled = false;
        material.Color = red;
        left.Node.LocalPosition = new(0.2f, 0, 3);
        AssertMiddle(red);
    }

    [LinuxFact]
    public void A_patch_of_still_meshes_draws_only_the_run_of_them_that_lies_in_view()
    {
        Lighting.Current.Sky = new(blue, blue);
        var material = new Material { Color = green };
        var (ahead, aside) = (Square(3, material), Square(3, material));
        aside.Node.LocalPosition = new(3.9f, 0, 1);
        AssertMiddle(green);
        Settle();

        // Turning right, the view takes both, then the one aside, then neither.
        foreach (var (yaw, triangles) in (ReadOnlySpan<(float, int)>)[(0, 2), (30, 4), (60, 2), (180, 0)])
        {
            Camera.Current!.Node.LocalEuler = new(0, yaw, 0);
            AssertMiddle(yaw == 0 ? green : blue);
            // The added one is the sky. At 30 degrees both squares are in view, and their four
            // triangles still take one draw.
            Assert.Equal(new DrawCost(Draws: triangles > 0 ? 2 : 1, Triangles: triangles + 1), window.Cost);
        }
    }

    [LinuxFact]
    public void A_patch_of_still_meshes_takes_their_simpler_meshes_only_while_all_of_it_lies_beyond_the_switch()
    {
        Lighting.Current.Sky = new(blue, blue);
        var material = new Material();
        Detailed(new(0, 0, 7), material);
        AssertMiddle(red);
        Settle();
        AssertMiddle(red);
        // The sky's triangle and the two of the red square.
        Assert.Equal(new DrawCost(Draws: 2, Triangles: 3), window.Cost);

        // One nearer than the switch, in the same patch, brings the whole patch near.
        var nearer = Detailed(new(1.5f, 0, 4.5f), material);
        // The newcomer is about 4.7 metres away, under the switch at 5. Until the meshes settle it
        // is not merged, so the far square stays red.
        AssertMiddle(red);
        Settle();
        AssertMiddle(green);
        Assert.Equal(new DrawCost(Draws: 2, Triangles: 5), window.Cost);

        // Now about 10 metres away, so nothing near is left to hold the far square to its green
        // mesh.
        nearer.Node.LocalPosition = new(-9, 0, 4.5f);
        AssertMiddle(red);
    }

    public override void Dispose()
    {
        // The window goes before the display that it is open on, and the folder with the pictures
        // goes last.
        runtime.Dispose();
        window.Dispose();
        display.Dispose();
        base.Dispose();
    }

    /// <summary>A green square, drawn red beyond 5 metres.</summary>
    static MeshRenderer Detailed(Vector3 position, Material material) =>
        Scenes.Root.AddChild("Detailed", position).Add(new MeshRenderer(Coloured(green), material)
        {
            Distant = Coloured(red),
            DistantBeyond = 5,
        });

    static Mesh Coloured(Color color) => MeshBuilder.Make(mesh => mesh.Quad(default, Vector3.UnitX, Vector3.UnitY, color));

    void Settle()
    {
        // Meshes are merged only after staying still for a while, and 30 frames are enough for
        // that.
        for (var frame = 0; frame < 30; frame++)
            runtime.Step();
    }

    [LinuxFact]
    public void A_glowing_thing_keeps_its_colour_while_its_outline_pulses()
    {
        var glow = new Material { Name = "Glow", Color = red.WithAlpha(0) };
        Square(3, new() { Color = blue }).Glow = glow;
        // Taken with the glow's alpha at 0, then again at 0.75; only the outline may differ, not
        // the middle.
        var faint = Middle();
        glow.Color = glow.Color.WithAlpha(0.75f);
        var bright = Middle();
        Assert.True(Vector3.Distance(faint, bright) < 0.05f, $"The glow's pulse turns {faint} into {bright}.");
    }

    [LinuxFact]
    public void A_world_canvas_before_a_glowing_thing_shows_over_the_glow()
    {
        // The glow is strong and belongs to the square behind, so any of it drawn over the sign
        // would spoil the green.
        Square(3, new() { Color = blue }).Glow = new Material { Name = "Glow", Color = red.WithAlpha(0.75f) };
        var sign = Scenes.Root.AddChild("Sign", new(0, 0, 2)).With(new WorldCanvas());
        (sign.Rect.Size, sign.LocalScale) = (new(100, 100), new(0.01f));
        sign.Add(new Image { Color = green });
        AssertMiddle(green);
    }

    static MeshRenderer Square(float depth, Material material) =>
        Scenes.Root.AddChild("Square", new(0, 0, depth)).Add(new MeshRenderer(square, material));

    void AssertMiddle(Color expected)
    {
        var seen = Middle();
        // The tolerance is about 13 of 255 steps, which absorbs rounding: a half comes back as 128
        // / 255 = 0.502.
        Assert.True(Vector3.Distance(seen, expected.Rgb) < 0.05f, $"Expected {expected.Rgb}, saw {seen}.");
    }

    Vector3 Middle()
    {
        runtime.Step();
        window.SavePicture(Folder.PathOf("picture.png"));
        using var picture = SKBitmap.Decode(Folder.PathOf("picture.png"));
        // Taken from the picture's own size, so it stays the middle even if the window is not 320
        // by 180.
        var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        return new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
    }
}
