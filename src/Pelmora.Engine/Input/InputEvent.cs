namespace Pelmora.Engine;

/// <summary>Something a person did. Positions are pixels from the top left of the picture.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse; fingers count from 0.</summary>
    public const int Mouse = -1;

    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record PointerChanged(Vector2 Pixel, bool IsDown, int Id = Mouse) : InputEvent;

    public sealed record PointerMoved(Vector2 Pixel, int Id = Mouse) : InputEvent;

    /// <summary>Motion of the captured mouse, +Y down.</summary>
    public sealed record MouseTurned(Vector2 Pixels) : InputEvent;

    /// <summary>Notches of the wheel; positive is away from the person.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;
}
