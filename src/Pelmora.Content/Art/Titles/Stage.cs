namespace Pelmora.Content;

/// <summary>
/// One moment of a looping picture, 160 by 90, with the scenery that titles share. Covers show only the middle
/// 80 of its width, so the hero belongs there. Colours are given as 0xRRGGBB.
/// </summary>
/// <param name="phase">0 to 1 over one loop.</param>
sealed class Stage(SKCanvas canvas, float phase)
{
    public const float Width = 160;
    public const float Height = 90;

    public SKCanvas Canvas => canvas;

    /// <summary>A steady value from 0 to 1 for a number.</summary>
    public static float Noise(int seed)
    {
        var mixed = (uint)(seed + 7) * 2654435761;
        mixed = (mixed ^ mixed >> 15) * 2246822519;
        return ((mixed ^ mixed >> 13) & 0xFFFF) / 65536f;
    }

    /// <summary>Runs from 0 to 1, a whole number of times a loop.</summary>
    public float Saw(int times = 1, float lead = 0) => (phase * times + lead) % 1;

    /// <summary>Swings between -1 and 1.</summary>
    public float Sway(int times = 1, float lead = 0) => MathF.Sin(Saw(times, lead) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back, like a bouncing ball.</summary>
    public float Hop(int times = 1, float lead = 0) => MathF.Sin(Saw(times, lead) * MathF.PI);

    public SKAutoCanvasRestore At(float x, float y, float degrees = 0, float scale = 1) => canvas.At(x, y, degrees, scale);

    public void Box(float x, float y, float width, float height, uint color, float radius = 0) =>
        canvas.Box(x, y, width, height, Color.Hex(color), radius);

    public void Dot(float x, float y, float radius, uint color, float alpha = 1) =>
        canvas.Circle(x, y, radius, Color.Hex(color, alpha));

    public void Oval(float x, float y, float radiusX, float radiusY, uint color, float alpha = 1) =>
        canvas.Oval(x, y, radiusX, radiusY, Color.Hex(color, alpha));

    public void Ring(float x, float y, float radius, uint color, float width, float alpha = 1) =>
        canvas.Circle(x, y, radius, Brush.Stroke(Color.Hex(color, alpha), width));

    public void Fill(string outline, uint color, float alpha = 1) => canvas.Path(outline, Color.Hex(color, alpha));

    public void Trace(string outline, uint color, float width, float alpha = 1) =>
        canvas.Path(outline, Brush.Stroke(Color.Hex(color, alpha), width));

    public void Glow(float x, float y, float radius, uint color, float alpha = 0.6f) =>
        canvas.Circle(x, y, radius, Brush.Radial(Color.Hex(color, alpha), Color.Hex(color, 0)));

    public void Sky(uint top, uint bottom) => canvas.Box(0, 0, Width, Height, Brush.Down(Color.Hex(top), Color.Hex(bottom)));

    public void Sun(float x, float y, float radius, uint color)
    {
        Glow(x, y, radius * 2.4f, color);
        Dot(x, y, radius, color);
    }

    /// <summary>Specks that twinkle and drift by a distance each loop: stars, snow, sparks or bubbles.</summary>
    public void Specks(int count, uint color, float size = 0.6f, float driftX = 0, float driftY = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var lead = Noise(i + 200);
            var age = Saw(1, lead) - 0.5f;
            Dot(Noise(i) * Width + age * driftX, Noise(i + 100) * Height + age * driftY, size * (0.6f + lead), color, Hop(1, lead));
        }
    }

    /// <summary>Land or water below a rolling line, which travels left by some wavelengths each loop.</summary>
    public void Hills(float level, float height, float wavelength, uint color, int speed = 0)
    {
        var outline = new List<SKPoint> { new(Width, Height), new(0, Height) };
        for (var x = 0f; x <= Width; x += 2)
        {
            var angle = (x / wavelength + phase * speed) * MathF.Tau + level;
            outline.Add(new(x, level - height * (MathF.Sin(angle) + 0.3f * MathF.Sin(2 * angle + 1))));
        }
        canvas.Polygon(Color.Hex(color), [.. outline]);
    }

    /// <summary>Repeats a figure across the stage; the row travels left by some gaps each loop.</summary>
    public void Row(float y, float gap, int speed, Action figure)
    {
        for (var x = -Saw(speed) * gap - gap / 3; x < Width + gap; x += gap)
            using (At(x, y))
                figure();
    }

    public void Clouds(float y, float gap, int speed, uint color = 0xFFFFFF) => Row(y, gap, speed, () =>
        Fill("M-14 3a4 4 0 0 1 2-7.5a6.5 6.5 0 0 1 12-3a5 5 0 0 1 8 3.5a3.5 3.5 0 0 1 2 7z", color, 0.85f));

    public void Peaks(float y, float gap, uint rock, uint snow) => Row(y, gap, 0, () =>
    {
        Fill("M-42 20L0-36L42 20z", rock);
        Fill("M0-36L10-22.7L4-25L0-20L-4-25L-10-22.7z", snow);
    });

    public void Pines(float y, float gap, int speed, uint color) =>
        Row(y, gap, speed, () => Fill("M0-22L5-12H3L8-3H1.5V4H-1.5V-3H-8L-3-12H-5z", color));

    public void Skyline(float y, int speed, uint wall, uint window) => Row(y, 54, speed, () =>
    {
        Fill("M0 60V-14H14V-4H20V-28H27V-34H28V-28H35V0H40V-18H52V60z", wall);
        for (var i = 0; i < 12; i++)
            Box(i % 3 * 19 + 3 + i % 2 * 4, i / 3 * 7 - 10 - (i % 3 == 1 ? 12 : 0), 2, 3, window);
    });

    /// <summary>An explosion at an age from 0 to 1.</summary>
    public void Burst(float x, float y, float age, uint color)
    {
        Glow(x, y, 6 + age * 12, color, 1 - age);
        for (var i = 0; i < 8; i++)
            Dot(x + MathF.Cos(i * 0.785f) * age * 13, y + MathF.Sin(i * 0.785f) * age * 13, 2.2f * (1 - age), color);
    }

    /// <summary>A pair of eyes that look a little to the right.</summary>
    public void Eyes(float x, float y, float size)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1.2f, 1.2f])
        {
            Dot(x + side * size, y, size, 0xFFFFFF);
            Dot(x + (side + 0.25f) * size, y, size * 0.55f, 0x1A1430);
        }
    }
}
