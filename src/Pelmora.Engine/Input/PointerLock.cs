namespace Pelmora.Engine;

/// <summary>Owns the mouse: it is captured only while the game asks for it, no panel needs it and the window has focus.</summary>
public static class PointerLock
{
    static readonly ProcessValue<State> state = new(() => new());

    public static ref bool Requested => ref state.Value.Requested;

    /// <summary>The mouse stays free and works the on-screen controls, as a finger does.</summary>
    public static ref bool PointerMode => ref state.Value.PointerMode;

    /// <summary>Decided at the end of each frame; the host follows it.</summary>
    public static bool IsCaptured => state.Value.CapturedFrames > 0;

    internal static ref bool HasFocus => ref state.Value.HasFocus;

    /// <summary>False in the frame after a capture, whose motion would snap the view.</summary>
    internal static bool IsSettled => state.Value.CapturedFrames > 1;

    internal static void Decide()
    {
        var captured = Requested && HasFocus && !PointerMode && NeedsPointer.All.Count == 0;
        state.Value.CapturedFrames = captured ? state.Value.CapturedFrames + 1 : 0;
    }

    sealed class State
    {
        public bool Requested, PointerMode, HasFocus = true;
        public long CapturedFrames;
    }
}

/// <summary>Frees the mouse while its panel shows.</summary>
public sealed class NeedsPointer : Tracked<NeedsPointer>;
