namespace Pelmora.Engine;

/// <summary>When a layout group begins a new line: never, after each child, or when a line is full.</summary>
public enum Flow { Row, Column, Wrap }

/// <summary>Lines up its active children, left to right and top to bottom. A child's local position is added to its place.</summary>
public sealed class LayoutGroup(Flow flow, float spacing) : Arranger
{
    public Insets Padding { get; init; }

    /// <summary>Where spare room leaves the lines: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; init; } = UiRect.Middle;

    /// <summary>Makes the group as tall as its lines.</summary>
    public bool FitsHeight { get; init; }

    Vector2 Room => Node.Rect.ActualSize - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    public override void Arrange()
    {
        var height = -spacing;
        for (var first = 0; first < Node.ChildCount;)
            height += MeasureLine(ref first) is { Y: > 0 } line ? line.Y + spacing : 0;
        height = Math.Max(0, height);
        if (FitsHeight)
            Node.Rect.Size = Node.Rect.Size with { Y = height + Padding.Top + Padding.Bottom };

        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom);
        var top = corner.Y + height + (Room.Y - height) * Alignment.Y;
        for (int first = 0, end = 0; first < Node.ChildCount; first = end)
        {
            var line = MeasureLine(ref end);
            PlaceLine(first, end, new(corner.X + (Room.X - line.X) * Alignment.X, top - line.Y / 2));
            top -= line.Y > 0 ? line.Y + spacing : 0;
        }
    }

    /// <summary>The size of the line that begins at a child; moves the index on to the next line.</summary>
    Vector2 MeasureLine(ref int index)
    {
        var line = new Vector2(-spacing, 0);
        for (var empty = true; index < Node.ChildCount; index++)
        {
            if (!Node[index].ActiveSelf)
                continue;
            var size = Node[index].Rect.ActualSize;
            if (!empty && (flow == Flow.Column || (flow == Flow.Wrap && line.X + spacing + size.X > Room.X + 0.5f)))
                break;
            (line, empty) = (new(line.X + spacing + size.X, Math.Max(line.Y, size.Y)), false);
        }
        return line;
    }

    void PlaceLine(int first, int end, Vector2 leftMiddle)
    {
        for (var i = first; i < end; i++)
        {
            if (!Node[i].ActiveSelf)
                continue;
            var (rect, size) = (Node[i].Rect, Node[i].Rect.ActualSize);
            rect.Slot = leftMiddle + size * (rect.Pivot - new Vector2(0, 0.5f));
            leftMiddle.X += size.X + spacing;
        }
    }
}
