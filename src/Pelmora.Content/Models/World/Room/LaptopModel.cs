namespace Pelmora.Content;

/// <summary>The laptop on the counter. Child 0 is its screen and child 1 its body.</summary>
public static class LaptopModel
{
    const string Name = "Tarnic Web";

    // The tutorial gives the collider these local measures. The node's scale stretches them round the laptop and, while
    // the player is led to it, up past eye height, so that a player who walks up with a level gaze cannot miss it. Later
    // the collider is only as tall as the open laptop: guests stand beyond it, and a look at a face passes above it.
    static readonly Vector3 colliderCenter = new(-0.13f, 0.127f, -0.018f);
    static readonly Vector3 colliderSize = new(1.446f, 0.533f, 0.0825f);
    static readonly Vector3 tallScale = new(0.36f, 1.3f, 4);
    static readonly Vector3 lowScale = tallScale with { Y = 0.64f };

    static readonly Vector3 hinge = new(0, 0.022f, 0.14f);
    static readonly Vector3 tilt = new(14, 0, 0);

    static readonly Mesh body = MeshBuilder.Make(Body);
    static readonly Mesh screen = MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.At(hinge, tilt);
        mesh.Quad(new(0, 0.165f, -0.01f), new(0.45f, 0, 0), new(0, 0.28f, 0), Color.White);
    });

    public static Texture HomeScreen { get; } = new("Laptop screen", 384, 240, canvas =>
    {
        canvas.Box(0, 0, 384, 240, Brush.Across(Palette.Violet, Color.Hex(0x22B8F0)));
        canvas.Circle(340, 230, 120, Color.White.WithAlpha(0.1f));
        canvas.Box(0, 0, 384, 24, Palette.Ink.WithAlpha(0.55f));
        for (var i = 0; i < 3; i++)
            canvas.Circle(16 + 16 * i, 12, 4.5f, RoomColors.Accent(i));
        canvas.Circle(192, 78, 30, Brush.Stroke(Color.White, 4));
        canvas.Oval(192, 78, 13, 30, Brush.Stroke(Color.White, 3));
        canvas.Line(162, 78, 222, 78, Color.White, 3);
        canvas.Text(Name, 192, 146, 52, Color.White);
        canvas.Box(82, 188, 220, 26, Color.White.WithAlpha(0.85f), radius: 13);
        canvas.Circle(287, 201, 9, Palette.Orange);
    });

    public static Texture HackedScreen { get; } = new("Hacked laptop screen", 384, 240, canvas =>
    {
        canvas.Box(0, 0, 384, 240, Brush.Radial(Color.Hex(0x6E1020), Color.Hex(0x1A060C)));
        for (var i = 0; i < 18; i++)
            canvas.Box(384 * Surfaces.Scatter(i) - 40, i * 13.5f, 90, 4, Palette.Danger.WithAlpha(0.35f));
        canvas.Circle(192, 78, 46, Color.White);
        canvas.Box(166, 104, 52, 36, Color.White, radius: 8);
        foreach (var side in Joinery.Sides)
        {
            canvas.Circle(192 + side * 19, 82, 13, Palette.Ink);
            canvas.Line(192 + side * 9, 124, 192 + side * 9, 140, Palette.Ink, 4);
        }
        canvas.Text("HACKED", 192, 186, 56, Palette.Danger.Lighter(0.2f));
    });

    public static Node Create()
    {
        var laptop = new Node(Name) { LocalEuler = FloorPlan.Laptop.Euler }.With(new BoxCollider(colliderCenter, colliderSize)).With(
            new Node("Screen").With(new MeshRenderer(screen, new() { Name = "Laptop screen", Unlit = true, Texture = HomeScreen })),
            new Node("Body").With(new MeshRenderer(body)));
        Stand(laptop, tall: true);
        return laptop;
    }

    /// <summary>Stretches the collider up past eye height, or back round the laptop, and leaves the laptop itself as it was.</summary>
    public static void Stand(Node laptop, bool tall)
    {
        var scale = tall ? tallScale : lowScale;
        if (laptop.LocalScale == scale)
            return;
        var middle = new Vector3(0, colliderSize.Y * scale.Y / 2, 0);
        var origin = middle - colliderCenter * scale;
        laptop.LocalPosition = FloorPlan.Laptop.Moved(origin.X, origin.Z, origin.Y).Position;
        laptop.LocalScale = scale;
        foreach (var part in laptop.Children)
            (part.LocalPosition, part.LocalScale) = (-origin / scale, Vector3.One / scale);
    }

    static void Body(MeshBuilder mesh)
    {
        var shell = Color.Hex(0xC9CCE0);
        mesh.Block(0, 0.012f, 0, 0.48f, 0.024f, 0.31f, shell, 0.008f);
        using (mesh.At(new(0, 0.023f, 0)))
        {
            mesh.Patch(0, 0.04f, 0.43f, 0.15f, Palette.Ink);
            mesh.Patch(0, -0.095f, 0.14f, 0.08f, shell.Darker(0.15f));
            foreach (var z in Joinery.Bays(0.14f, 4))
                foreach (var x in Joinery.Bays(0.42f, 12))
                    mesh.Patch(x, 0.04f + z, 0.028f, 0.027f, Color.Hex(0x4A4F80), coat: 2);
        }
        using var _ = mesh.At(hinge, tilt);
        mesh.Block(0, 0.16f, 0.002f, 0.48f, 0.32f, 0.016f, shell, 0.006f);
        mesh.Panel(0, 0.162f, -0.008f, 0.47f, 0.306f, Palette.Ink);
        using (mesh.Glowing())
            mesh.Cylinder(new(0, 0.17f, 0), new(0, 0.17f, 0.012f), 0.035f, Palette.Cyan);
    }
}
