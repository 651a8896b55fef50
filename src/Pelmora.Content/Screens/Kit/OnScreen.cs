namespace Pelmora.Content;

/// <summary>Where things in the room lie on the screen.</summary>
static class OnScreen
{
    /// <summary>A node's rectangle on the screen, in canvas units; none while any of it is behind the eye.</summary>
    public static (Vector2 Min, Vector2 Max)? BoxOf(Node node, Matrix4x4 toClip)
    {
        var (min, max, world) = (node.Rect.Min, node.Rect.Min + node.Rect.ActualSize, node.WorldMatrix);
        return BoxOf(
        [
            Vector3.Transform(new Vector3(min, 0), world), Vector3.Transform(new Vector3(max, 0), world),
            Vector3.Transform(new Vector3(min.X, max.Y, 0), world), Vector3.Transform(new Vector3(max.X, min.Y, 0), world),
        ], toClip);
    }

    /// <summary>A box in the room on the screen, in canvas units; none while any of it is behind the eye.</summary>
    public static (Vector2 Min, Vector2 Max)? BoxOf(Bounds box, Matrix4x4 toClip)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < corners.Length; corner++)
            corners[corner] = new((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
        return BoxOf(corners, toClip);
    }

    /// <summary>The screen's box round points in the room, in canvas units; none while any of them is behind the eye.</summary>
    public static (Vector2 Min, Vector2 Max)? BoxOf(ReadOnlySpan<Vector3> points, Matrix4x4 toClip)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, toClip);
            if (clip.W <= Camera.Near)
                return null;
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        return (low, high);
    }
}
