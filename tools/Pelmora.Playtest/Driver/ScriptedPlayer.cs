namespace Pelmora.Playtest;

/// <summary>Plays as a person does, by keys, mouse motion and clicks. It may read any state, and never writes one.</summary>
public sealed partial class ScriptedPlayer(Cafe cafe)
{
    /// <summary>The buttons that are shown, covered or not.</summary>
    public static IEnumerable<Button> ShownButtons => SwitchedOn.All<Button>().Where(button => button.IsRunning);

    /// <summary>Every text on the screen or on a panel in the world.</summary>
    public static IEnumerable<string> ShownTexts => SwitchedOn.All<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    public static bool CanPress(string name) => Reachable(name) is not null;

    /// <summary>A key that a panel could take waits, as a person's finger does, until a panel that has just shown can take it.</summary>
    public void Tap(Key key)
    {
        WaitForPanelsToSettle();
        Hold(key, 3 * Time.FrameSeconds);
    }

    public void Hold(Key key, float seconds)
    {
        SetKey(key, down: true);
        cafe.Wait(seconds);
        SetKey(key, down: false);
        cafe.Step();
    }

    public void Press(Behaviour control) => Press(control.Node);

    /// <summary>Presses the button that can be reached and has this name or shows this text.</summary>
    public void Press(string name)
    {
        cafe.WaitUntil(() => Reachable(name) is not null, limit: 1, $"a button \"{name}\" that can be pressed");
        Press(Reachable(name)!);
    }

    /// <summary>Clicks a control, scrolling to it first; while the mouse is captured, presses its key or frees the mouse for it.</summary>
    public void Press(Node control)
    {
        ScrollTo(control);
        if (!cafe.TryWaitUntil(() => Ui.Reaches(control), limit: 0.5f))
            throw new PlaytestFailure($"{control} cannot be pressed: {Obstacle(control)}.");

        if (PointerLock.IsCaptured && control.Find<Hotkey>() is { } hotkey && Ui.HotkeyFor(hotkey.Keys[0]) == hotkey)
            Tap(hotkey.Keys[0]);
        else
            WithPointer(() => Click(control.Rect.WorldCenter));
    }

    /// <summary>Presses a control if nothing hides or covers it.</summary>
    public bool TryPress(Node control)
    {
        ScrollTo(control);
        var reached = Ui.Reaches(control);
        if (reached)
            Press(control);
        return reached;
    }

    public bool TryPress(string name)
    {
        WaitForPanelsToSettle();
        return Reachable(name) is { } button && TryPress(button.Node);
    }

    /// <summary>A panel that has just shown takes no press yet, so a person looks at it for that long first.</summary>
    public void WaitForPanelsToSettle() => cafe.TryWaitUntil(() => !Panel.AnySettling, limit: (float)Panel.Grace);

    /// <summary>Closes whatever panels hold the mouse, as far as Esc will.</summary>
    public void DismissPanels()
    {
        for (var tries = 0; tries < 5 && NeedsPointer.All.Count > 0; tries++)
            Tap(Key.Escape);
    }

    /// <summary>Clicks a point of the screen, in canvas units, whatever lies there.</summary>
    public void Click(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Presses at one point, moves to another and lets go, first doing anything that is to be done on arrival.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, Action? beforeRelease = null)
    {
        WaitForPanelsToSettle();
        Input.Post(new InputEvent.PointerChanged(Ui.ToPixels(from), IsDown: true));
        cafe.Step();
        for (var frame = 1; frame <= frames; frame++)
            Point(Vector2.Lerp(from, to, (float)frame / frames));
        beforeRelease?.Invoke();
        Input.Post(new InputEvent.PointerChanged(Ui.ToPixels(to), IsDown: false));
        cafe.Step(2);
    }

    public void Point(Vector2 point)
    {
        Input.Post(new InputEvent.PointerMoved(Ui.ToPixels(point)));
        cafe.Step();
    }

    /// <summary>Turns the wheel until a control's middle is within its list.</summary>
    public void ScrollTo(Node control)
    {
        cafe.Step();
        WaitForPanelsToSettle();
        if (!control.ActiveInHierarchy || control.Parent?.FindInParents<ScrollView>()?.Node.Rect is not { } list)
            return;
        for (var turns = 0; turns < 300 && Math.Abs(control.Rect.WorldCenter.Y - list.WorldCenter.Y) > list.ActualSize.Y / 2 - 10; turns++)
        {
            Input.Post(new InputEvent.PointerMoved(Ui.ToPixels(list.WorldCenter)));
            Input.Post(new InputEvent.WheelTurned(Math.Sign(control.Rect.WorldCenter.Y - list.WorldCenter.Y)));
            cafe.Step(2);
        }
    }

    static Button? Reachable(string name) => ShownButtons.FirstOrDefault(button =>
        (button.Node.Name == name || button.Node.AllInTree<Label>().Any(label => label.IsRunning && label.Text == name)) && Ui.Reaches(button.Node));

    static string Obstacle(Node control) =>
        !control.ActiveInHierarchy ? "it is hidden"
        : control.Find<Button>() is { Interactable: false } ? "it is not interactable"
        : Ui.TargetAt(control.Rect.WorldCenter) is { } cover ? $"it is covered by {cover}"
        : "it is off screen";

    internal static void SetKey(Key key, bool down) => Input.Post(key == Key.MouseLeft
        ? new InputEvent.PointerChanged(Device.ScreenSize / 2, down)
        : new InputEvent.KeyChanged(key, down));

    void WithPointer(Action act)
    {
        var captured = PointerLock.IsCaptured;
        if (captured)
            Tap(Key.Tab);
        act();
        if (captured)
            Tap(Key.Tab);
    }
}
