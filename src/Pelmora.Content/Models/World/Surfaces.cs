namespace Pelmora.Content;

/// <summary>The repeating textures of walls and ground. They are grey, and take their hue from the vertices.</summary>
static class Surfaces
{
    /// <summary>The metres after which a texture repeats.</summary>
    public const float TileSize = 2.4f;

    const int Pixels = 512;

    public static Material Brick { get; } = Courses("Brick", rows: 16, columns: 6, joint: 0.7f, jointWidth: 3.5f, spread: 0.15f);
    public static Material Boards { get; } = Courses("Boards", rows: 12, columns: 2, joint: 0.66f, jointWidth: 2, spread: 0.17f);
    public static Material Paving { get; } = Courses("Paving", rows: 4, columns: 4, joint: 0.78f, jointWidth: 3, spread: 0.08f);

    /// <summary>A number from 0 up to 1 that looks random, and is the same for the same arguments in every run.</summary>
    public static float Scatter(int first, int second = 0)
    {
        var hash = (uint)(first * 374761393 + second * 668265263 + 97);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    static Material Courses(string name, int rows, int columns, float joint, float jointWidth, float spread) => new()
    {
        Name = name,
        Texture = new(name, Pixels, Pixels, canvas =>
        {
            canvas.Clear(Grey(joint));
            var (width, height) = ((float)Pixels / columns, (float)Pixels / rows);
            for (var row = 0; row < rows; row++)
            {
                var shift = row % 2 * 0.5f + (width > 4 * height ? Scatter(row) * 0.4f : 0);
                for (var column = -1; column < columns; column++)
                {
                    var tone = 1 - spread * Scatter(row, (column + columns) % columns + 1);
                    canvas.Box((column + shift) * width, row * height, width - jointWidth, height - jointWidth,
                        Brush.Down(Grey(tone), Grey(tone - 0.04f)), radius: 2);
                }
            }
        }),
    };

    static Color Grey(float tone) => new(tone, tone, tone);
}
