namespace Pelmora.Content;

/// <summary>Where the signs that hang in the room show on the screen.</summary>
static class OnScreen
{
    /// <summary>A node's rectangle on the screen, in canvas units; none while any of it is behind the eye.</summary>
    public static (Vector2 Min, Vector2 Max)? BoxOf(Node node, Matrix4x4 toClip)
    {
        var (min, max) = (node.Rect.Min, node.Rect.Min + node.Rect.ActualSize);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var clip = Vector4.Transform(Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix), toClip);
            if (clip.W <= Camera.Near)
                return null;
            var point = new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return (low, high);
    }
}
