namespace Pelmora.Engine;

/// <summary>Takes events from the host or a script and hands them to the UI at the start of the next frame.</summary>
public static class Input
{
    static readonly ProcessValue<State> state = new(() => new());

    /// <summary>This frame's motion of the captured mouse, in pixels with +Y up.</summary>
    public static Vector2 LookMotion => state.Value.LookMotion;

    /// <summary>Where the pointer that acted last is, in canvas units.</summary>
    public static Vector2 PointerPosition => state.Value.Latest.Position;

    /// <summary>The node that took the last press.</summary>
    public static Node? Selected { get => state.Value.Selected; internal set => state.Value.Selected = value; }

    /// <summary>The control under the free mouse.</summary>
    internal static Node? Hovered => PointerLock.IsCaptured ? null : Ui.TargetAt(PointerOf(InputEvent.Mouse).Position);

    public static void Post(InputEvent input) => state.Value.Queue.Enqueue(input);

    public static bool IsHeld(Key key) => state.Value.Held.ContainsKey(key);

    /// <summary>True in the frame in which a key came up, unless its press worked a control.</summary>
    public static bool WasReleased(Key key) => state.Value.Released.Contains(key);

    public static Vector2 PositionOf(int pointerId) => PointerOf(pointerId).Position;

    internal static void Process()
    {
        var current = state.Value;
        current.LookMotion = default;
        current.Released.Clear();

        // What follows a press waits for the next frame, so that the game sees even an instant click held down.
        var pressed = false;
        while (!pressed && current.Queue.TryDequeue(out var input))
        {
            Log.Guard(input, Handle);
            pressed = input is InputEvent.KeyChanged { IsDown: true } or InputEvent.PointerChanged { IsDown: true };
        }
    }

    static void Handle(InputEvent input)
    {
        var current = state.Value;
        switch (input)
        {
            case InputEvent.KeyChanged(var key, var isDown):
                ChangeKey(key, isDown, worksControls: true);
                break;
            case InputEvent.PointerChanged(var pixel, var isDown, var id):
                ChangePointer(PointerOf(id), pixel, isDown);
                break;
            case InputEvent.PointerMoved(var pixel, var id) when !PointerLock.IsCaptured:
                (current.Latest = PointerOf(id)).MoveTo(Ui.FromPixels(pixel));
                break;
            case InputEvent.MouseTurned(var pixels) when PointerLock.IsSettled:
                current.LookMotion += pixels with { Y = -pixels.Y };
                break;
            case InputEvent.WheelTurned(var notches):
                Hovered?.FindInParents<ScrollView>()?.Turn(notches);
                break;
            case InputEvent.FocusChanged(var hasFocus):
                PointerLock.HasFocus = hasFocus;
                if (!hasFocus)
                    LetGoOfEverything();
                break;
        }
    }

    // The releases go to whichever window has the focus by then.
    static void LetGoOfEverything()
    {
        foreach (var key in state.Value.Held.Keys.ToArray())
            ChangeKey(key, isDown: false, worksControls: false);
        foreach (var pointer in state.Value.Pointers.Values.ToArray())
            pointer.Cancel();
    }

    static void ChangePointer(Pointer pointer, Vector2 pixel, bool isDown)
    {
        if (pointer.Id == InputEvent.Mouse)
            ChangeKey(Key.MouseLeft, isDown, worksControls: PointerLock.IsCaptured);
        else
            PointerLock.PointerMode = true;

        state.Value.Latest = pointer;
        if (!PointerLock.IsCaptured)
            pointer.MoveTo(Ui.FromPixels(pixel));
        if (!isDown)
            pointer.Release();
        else if (!PointerLock.IsCaptured && state.Value.Held.GetValueOrDefault(Key.MouseLeft) is null)
            pointer.Press();
    }

    static void ChangeKey(Key key, bool isDown, bool worksControls)
    {
        var current = state.Value;
        if (isDown && !IsHeld(key))
        {
            if (key == Key.Tab)
                PointerLock.PointerMode = !PointerLock.PointerMode;
            var hotkey = current.Held[key] = worksControls ? Ui.HotkeyFor(key) : null;
            hotkey?.Press();
        }
        else if (!isDown && current.Held.Remove(key, out var hotkey))
        {
            if (hotkey is null)
                current.Released.Add(key);
            else
                hotkey.Release();
        }
    }

    static Pointer PointerOf(int id)
    {
        if (!state.Value.Pointers.TryGetValue(id, out var pointer))
            state.Value.Pointers[id] = pointer = new Pointer(id);
        return pointer;
    }

    sealed class State
    {
        public readonly Queue<InputEvent> Queue = [];
        public readonly Dictionary<Key, Hotkey?> Held = [];
        public readonly HashSet<Key> Released = [];
        public readonly Dictionary<int, Pointer> Pointers = [];
        public Pointer Latest = new(InputEvent.Mouse);
        public Vector2 LookMotion;
        public Node? Selected;
    }
}
