using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>
/// An X server hands each press and release of a mouse button over twice, once from the device and once from the
/// pointer that follows it, and at a slow frame both copies reach the game as two clicks; a shop card would take itself
/// out of the cart again. A copy bears the server's time of the first, which a second click never does, however soon
/// it comes and whenever the frame reads it.
/// </summary>
public sealed class ButtonCopies
{
    readonly Dictionary<(bool IsDown, int Button), (ulong Time, int Device)> last = [];

    /// <summary>Whether a change of a button, at this server time in milliseconds, repeats the last such change from another device.</summary>
    public bool IsCopy(bool isDown, int button, ulong serverTime, int device)
    {
        var copy = last.TryGetValue((isDown, button), out var before) && before.Time == serverTime && before.Device != device;
        last[(isDown, button)] = (serverTime, device);
        return copy;
    }
}

/// <summary>Keeps the second copy of each button change from SDL, where SDL reads the events of an X server.</summary>
static unsafe class X11ButtonCopies
{
    // The X Input extension's generic event, its button changes, and where their fields lie in 64-bit memory.
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;
    const int CookieKind = 36, CookieData = 48, EventTime = 40, EventDevice = 48, EventButton = 56;

    static readonly ButtonCopies copies = new();

    public static void Drop()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Pass, IntPtr.Zero);
    }

    /// <summary>False keeps the event from SDL.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Pass(IntPtr userdata, IntPtr xevent)
    {
        if (*(int*)xevent != GenericEvent)
            return true;
        var (kind, data) = (*(int*)(xevent + CookieKind), *(IntPtr*)(xevent + CookieData));
        return kind is not (ButtonPress or ButtonRelease) || data == 0
            || !copies.IsCopy(kind == ButtonPress, *(int*)(data + EventButton), *(ulong*)(data + EventTime), *(int*)(data + EventDevice));
    }
}
