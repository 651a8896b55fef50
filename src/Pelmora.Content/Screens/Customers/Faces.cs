namespace Pelmora.Content;

/// <summary>The round faces that tell what a customer feels, over its head and beside its review.</summary>
static class Faces
{
    static readonly Brush features = Brush.Stroke(Palette.Ink, 3.6f);

    public static Sprite Happy { get; } = Face("Happy", Palette.Gold, canvas =>
    {
        canvas.Path("M17 28Q22 19 27 28M37 28Q42 19 47 28", features);
        canvas.Path("M17 35H47Q45 51 32 51Q19 51 17 35Z", Palette.Ink);
        canvas.Oval(32, 47, 7, 3.4f, Palette.Pink);
    });

    public static Sprite Angry { get; } = Face("Angry", Palette.Danger.Lighter(0.15f), canvas =>
    {
        canvas.Path("M16 21L28 27M48 21L36 27M22 47Q32 37 42 47", features);
        canvas.Circle(23, 31, 3.2f, Palette.Ink);
        canvas.Circle(41, 31, 3.2f, Palette.Ink);
    });

    /// <summary>Content to wait: eyes shut in a smile, and the clock of its waiting timer beside its cheek.</summary>
    public static Sprite Patient { get; } = Face("Patient", Palette.Cyan, canvas =>
    {
        canvas.Path("M17 30Q22 36 27 30M37 30Q42 36 47 30M24 44Q32 49 40 44", features);
        canvas.Circle(50, 50, 12, Color.White);
        Icons.Clock.Paint(canvas, 50, 50, 20, Palette.Gold);
    });

    public static Sprite Masked { get; } = Face("Masked", Palette.Gold, canvas =>
    {
        canvas.Path("M4 23Q32 14 60 23V34Q44 40 32 33Q20 40 4 34Z", Palette.Ink);
        canvas.Path("M14 25L27 27Q21 36 14 25ZM50 25L37 27Q43 36 50 25Z", Color.White);
        canvas.Path("M23 47Q36 51 44 42", features);
    });

    static Sprite Face(string name, Color tone, Action<SKCanvas> paintFeatures) => Sprite.Fitted(name, 64, 64, canvas =>
    {
        canvas.Circle(32, 32, 31.5f, Color.White);
        canvas.Circle(32, 32, 28.5f, Brush.Down(tone.Lighter(0.25f), tone.Darker(0.08f)));
        paintFeatures(canvas);
    });
}
