namespace Pelmora.Content;

/// <summary>Lays a looping picture out as five by five frames, left to right from the top row.</summary>
static class FlipBook
{
    const int Side = 5;

    /// <summary>An unlit material that shows one frame even before anything plays it.</summary>
    public static Material Of(string name, int frameWidth, int frameHeight, Action<Stage> scene) => new()
    {
        Name = name,
        Unlit = true,
        TextureScale = Vector2.One / Side,
        Texture = new Texture(name, frameWidth * Side, frameHeight * Side, canvas =>
        {
            for (var frame = 0; frame < Side * Side; frame++)
            {
                var box = SKRect.Create(frame % Side * frameWidth, frame / Side * frameHeight, frameWidth, frameHeight);
                PaintFrame(canvas, box, (float)frame / (Side * Side), scene);
            }
        }),
    };

    /// <summary>An unlit material whose whole texture is one moment of a picture.</summary>
    public static Material Still(string name, int width, int height, Action<Stage> scene) => new()
    {
        Name = name,
        Unlit = true,
        Texture = new Texture(name, width, height, canvas => PaintFrame(canvas, SKRect.Create(width, height), 0, scene)),
    };

    /// <summary>Fills a box with the middle of the stage.</summary>
    public static void PaintFrame(SKCanvas canvas, SKRect box, float phase, Action<Stage> scene)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Max(box.Width / Stage.Width, box.Height / Stage.Height));
        canvas.Translate(-Stage.Width / 2, -Stage.Height / 2);
        scene(new Stage(canvas, phase));
    }
}
