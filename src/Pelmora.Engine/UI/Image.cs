using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>How an image shows less than all of itself.</summary>
public enum Fill { LeftToRight, BottomToTop, Clockwise }

/// <summary>A sprite multiplied by a colour; without a sprite, a plain rectangle of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>How far a sprite's shadow or glow may reach beyond its box.</summary>
    const float Overhang = 24;

    static readonly SKPaint plain = new();
    static readonly SKPath wedge = new();

    SKPaint? tint;
    Color tintColor;

    public Sprite? Sprite { get; set; } = sprite;
    public Fill Fill { get; init; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize() => Node.Rect.Size = Sprite?.NativeSize ?? Node.Rect.Size;

    /// <summary>Shows a sprite at its native size.</summary>
    public void ShowNative(Sprite native)
    {
        Sprite = native;
        SetNativeSize();
    }

    protected internal override int Fingerprint() => HashCode.Combine(Sprite, Color, (int)(FillAmount * 128));

    protected internal override void Paint(SKCanvas canvas, SKRect box)
    {
        if (FillAmount == 0 || Color.A <= 0)
            return;
        if (FillAmount < 1)
            Shorten(canvas, ref box);

        if (Sprite is null)
        {
            plain.Color = Color;
            canvas.DrawRect(box, plain);
            return;
        }
        if (Color != Color.White)
            canvas.SaveLayer(SKRect.Inflate(box, Overhang, Overhang), Tint());
        Sprite.Paint(canvas, box);
    }

    SKPaint Tint()
    {
        tint ??= new SKPaint();
        if (tintColor != Color)
        {
            using var filter = SKColorFilter.CreateBlendMode(Color, SKBlendMode.Modulate);
            (tint.ColorFilter, tintColor) = (filter, Color);
        }
        return tint;
    }

    void Shorten(SKCanvas canvas, ref SKRect box)
    {
        if (Fill == Fill.LeftToRight)
        {
            // A narrower box, not a clip, so that a rounded bar keeps its rounded end.
            box.Right = box.Left + box.Width * FillAmount;
        }
        else if (Fill == Fill.BottomToTop)
        {
            canvas.ClipRect(box with { Top = box.Bottom - box.Height * FillAmount });
        }
        else
        {
            wedge.Rewind();
            wedge.MoveTo(box.MidX, box.MidY);
            wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, forceMoveTo: false);
            canvas.ClipPath(wedge, antialias: true);
        }
    }
}
