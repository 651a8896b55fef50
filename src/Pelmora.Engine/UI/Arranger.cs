namespace Pelmora.Engine;

/// <summary>Places UI nodes at the end of each frame.</summary>
public abstract class Arranger : Tracked<Arranger>
{
    public abstract void Arrange();
}

/// <summary>Keeps a stretched rectangle clear of a notch or a system bar.</summary>
public sealed class SafeArea : Arranger
{
    public override void Arrange()
    {
        var (left, top, right, bottom) = Device.SafeInsets;
        Node.Rect.AnchorMin = new Vector2(left, bottom) / Device.ScreenSize;
        Node.Rect.AnchorMax = Vector2.One - new Vector2(right, top) / Device.ScreenSize;
    }
}
