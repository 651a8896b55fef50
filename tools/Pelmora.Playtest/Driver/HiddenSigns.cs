namespace Pelmora.Playtest;

/// <summary>
/// Finds a row of a desk's check list or score card, or of the gaming machine's sign, that the models of its own station
/// hide from the eye: close by, a case, its open side or a monitor stands between the eye and the sign above them.
/// </summary>
public static class HiddenSigns
{
    /// <summary>In metres: the signs are read from as far as the aisle.</summary>
    const float ReadingDistance = 3;

    /// <summary>Points across each row, and of those, how many hidden make it unreadable.</summary>
    const int Across = 3, HiddenPoints = 3;

    public static IEnumerable<string> Faults()
    {
        if (ReferenceManager.Instance is not { _PCCheckListCanvas: { } lists } references || Camera.Current is not { } camera)
            yield break;
        var eye = camera.Node.Position;
        IEnumerable<Node> signs = references.BigMachineSpawnPoint?.Parent is { ChildCount: > 1 } machine ? [.. lists, machine[1]] : lists;
        foreach (var sign in signs.Where(sign => sign.Find<WorldCanvas>() is { IsRunning: true } && (sign.Find<CanvasGroup>()?.Alpha ?? 1) > 0))
        {
            if (Vector3.Distance(eye, sign.Rect.WorldBounds.Center) > ReadingDistance || !camera.Frustum.Touches(sign.Rect.WorldBounds))
                continue;
            var models = Models(sign).ToList();
            foreach (var row in Rows(sign))
            {
                var hidden = Points(row).Select(point => models.FirstOrDefault(model => Hides(model, eye, point))).Where(model => model is not null).ToList();
                if (hidden.Count >= HiddenPoints)
                    yield return $"{row} is hidden behind {hidden[0]!.Node} at {hidden.Count} of {Across * Across} points";
            }
        }
    }

    /// <summary>The tiles of a check list, and the plates of a card, whose own children carry no picture.</summary>
    static IEnumerable<Node> Rows(Node sign) => sign.Children.Where(row => row.ActiveSelf)
        .SelectMany(row => row.Find<Graphic>() is null ? row.Children.Where(inner => inner.ActiveSelf && inner.Find<Graphic>() is not null) : [row]);

    /// <summary>What is drawn of the sign's station, the nodes beside the sign.</summary>
    static IEnumerable<MeshRenderer> Models(Node sign) => sign.Parent!.Children.Where(node => node != sign)
        .SelectMany(node => node.Tree()).Where(node => node.ActiveInHierarchy)
        .SelectMany(node => node.Behaviours.OfType<MeshRenderer>()).Where(model => model is { Enabled: true, Bones: null });

    static IEnumerable<Vector3> Points(Node row)
    {
        var (rect, world) = (row.Rect, row.WorldMatrix);
        for (var x = 0; x < Across; x++)
            for (var y = 0; y < Across; y++)
                yield return Vector3.Transform(new Vector3(rect.Min + rect.ActualSize * new Vector2((x + 0.5f) / Across, (y + 0.5f) / Across), 0), world);
    }

    /// <summary>Whether a triangle of the model lies on the straight line from the eye to the point.</summary>
    static bool Hides(MeshRenderer model, Vector3 eye, Vector3 point)
    {
        if (!Matrix4x4.Invert(model.Node.WorldMatrix, out var toModel))
            return false;
        var (from, to) = (Vector3.Transform(eye, toModel), Vector3.Transform(point, toModel));
        var mesh = model.Mesh;
        if (!Crosses(mesh.Bounds, from, to))
            return false;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var along = to - from;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (Meets(from, along, a, b, c) is > 0.001f and < 0.999f)
                return true;
        }
        return false;
    }

    static bool Crosses(Bounds bounds, Vector3 from, Vector3 to)
    {
        var (enter, leave, along) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], along[axis], bounds.Min[axis], bounds.Max[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (t0, t1) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (Math.Max(enter, Math.Min(t0, t1)), Math.Min(leave, Math.Max(t0, t1)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>Where along <paramref name="along"/> from <paramref name="from"/> the line meets the triangle, as a share.</summary>
    static float? Meets(Vector3 from, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f)
            return null;
        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        if (u < 0 || u > 1)
            return null;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(along, q) / det;
        if (v < 0 || u + v > 1)
            return null;
        return Vector3.Dot(ac, q) / det;
    }
}
