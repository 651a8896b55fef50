namespace Pelmora.Content;

/// <summary>Where the HUD's buttons lie on the screen, for the signs in the room that pass behind them to give way.</summary>
static class HudControls
{
    /// <summary>A control wider or taller than this share of the view, as the look field, is the view itself, not a button over it.</summary>
    const float LargestShare = 0.5f;

    static readonly List<(Vector2 Min, Vector2 Max)> boxes = [];
    static long gathered = -1;

    /// <summary>
    /// The HUD's columns of buttons and the weapon button in its corner, set as the cafe is built; its look field and joystick
    /// are the view itself.
    /// </summary>
    public static Node[] Roots { get; set; } = [];

    /// <summary>The top row's pills and the popups under them, which a sign passes behind as it does behind a button.</summary>
    public static Node[] Plates { get; set; } = [];

    /// <summary>Whether a box on the screen, in canvas units, meets any button or pill that the HUD shows.</summary>
    public static bool Meet(Vector2 min, Vector2 max)
    {
        if (gathered != Time.Frame)
        {
            gathered = Time.Frame;
            boxes.Clear();
            foreach (var root in Roots)
                if (root.ActiveInHierarchy)
                    Gather(root);
            // The countdown's pill stays while the rules hide its text, and its plate is then not drawn.
            foreach (var plate in Plates)
                if (plate.ActiveInHierarchy && plate.Find<Image>() is not { IsRunning: false } && plate.Rect.WorldBounds is { Size: { X: > 0, Y: > 0 } } box)
                    boxes.Add((box.Min.Xy(), box.Max.Xy()));
        }
        for (var i = 0; i < boxes.Count; i++)
            if (Vector2.LessThanAll(min, boxes[i].Max) && Vector2.LessThanAll(boxes[i].Min, max))
                return true;
        return false;
    }

    static void Gather(Node node)
    {
        if (node.Find<CanvasGroup>() is { Alpha: < 0.5f })
            return;
        // A pill that a column paints beside its button, as the booster's seconds, hides a sign as the button does.
        if ((node.Find<Button>() is { IsRunning: true } || node.Name == Kit.KeyCapName || node.Find<Image>() is { IsRunning: true, Color.A: >= 0.5f })
            && node.Rect.WorldBounds is var box
            && Vector2.LessThanAll(box.Size.Xy(), Ui.Size * LargestShare))
            boxes.Add((box.Min.Xy(), box.Max.Xy()));
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf)
                Gather(node[i]);
    }
}
