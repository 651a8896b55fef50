namespace Pelmora.Content;

/// <summary>One texture onto which many signs are packed in rows, so that they share a draw.</summary>
sealed class SignSheet
{
    const int Size = 1024;

    /// <summary>Keeps neighbours from bleeding into each other at a distance.</summary>
    const int Gutter = 8;

    readonly List<(SKRect Box, Action<SKCanvas> Paint)> pictures = [];
    int left, top, rowHeight;

    public SignSheet(string name) =>
        Material = new() { Name = name, Blend = Blend.Alpha, Texture = new(name, Size, Size, PaintAll) };

    public Material Material { get; }

    public Sign Add(int width, int height, Action<SKCanvas> paint)
    {
        if (left + width > Size)
            (left, top, rowHeight) = (0, top + rowHeight + Gutter, 0);
        if (top + height > Size)
            throw new InvalidOperationException($"{Material.Name} has no room for another sign.");

        var box = SKRect.Create(left, top, width, height);
        pictures.Add((box, paint));
        (left, rowHeight) = (left + width + Gutter, Math.Max(rowHeight, height));
        return new(new Vector2(box.Left, Size - box.Bottom) / Size, new Vector2(width, height) / Size);
    }

    void PaintAll(SKCanvas canvas)
    {
        foreach (var (box, paint) in pictures)
        {
            using var _ = canvas.At(box.Left, box.Top);
            canvas.ClipRect(SKRect.Create(box.Size));
            paint(canvas);
        }
    }

    /// <summary>A picture's place on the sheet.</summary>
    public readonly record struct Sign(Vector2 UvStart, Vector2 UvSize)
    {
        public float Aspect => UvSize.X / UvSize.Y;
    }
}
