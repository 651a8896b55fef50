using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>
/// Plays a game for a person: in real time, with sound and the system's input, until the window closes. A script needs
/// none of this; it posts its own input, and calls <see cref="Runtime.Step"/> and <see cref="GameWindow.Draw"/> as it likes.
/// </summary>
sealed unsafe class FrameLoop(Runtime runtime, GameWindow window, SoundDevice sound)
{
    const int MinimisedWaitMilliseconds = 100;

    readonly InputTranslator input = new(window);
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt, nextFrameAt;
    bool minimised, refusalTold;
    volatile bool closing;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        SDL_GL_SetSwapInterval(1);
        for (ReadEvents(); !closing && !runtime.IsQuitAsked; ReadEvents())
            if (minimised)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else
                PlayFrame();
        runtime.Quit();
    }

    void PlayFrame()
    {
        var now = Now;
        var seconds = (float)(now - lastFrameAt);
        lastFrameAt = now;

        window.DescribeDevice();
        Log.Guard((runtime, seconds), static frame => frame.runtime.Step(frame.seconds));
        FollowPointerLock();
        Log.Guard((sound, seconds), static frame => frame.sound.Feed(frame.seconds));
        Log.Guard(window, static shown => shown.Draw());
        WaitForNextFrame();
    }

    /// <summary>
    /// The look reads the system's relative motion, which goes on wherever the hidden pointer stands; without it the
    /// motion would stop at the window's edge. The system may refuse the mode, as while another program holds the
    /// mouse, or drop it, so it is asked again each frame until it holds.
    /// </summary>
    void FollowPointerLock()
    {
        var wanted = PointerLock.IsCaptured;
        if (SDL_GetWindowRelativeMouseMode(window.Handle) == wanted || SDL_SetWindowRelativeMouseMode(window.Handle, wanted) || refusalTold)
            return;
        refusalTold = true;
        Log.Info($"The system would not hand over the mouse's own motion yet ({SDL_GetError()}).");
    }

    /// <summary>Keeps to a beat, so that oversleeping does not add up; after a slow frame the beat starts anew.</summary>
    void WaitForNextFrame()
    {
        var now = Now;
        nextFrameAt = Math.Max(nextFrameAt + Time.FrameSeconds, now);
        SDL_DelayNS((ulong)((nextFrameAt - now) * SDL_NS_PER_SECOND));
    }

    void ReadEvents()
    {
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
            switch (raw.Type)
            {
                case SDL_EVENT_QUIT:
                    closing = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EVENT_KEY_DOWN when raw.key.key == SDL_Keycode.SDLK_F11 && !raw.key.repeat:
                    window.ToggleFullScreen();
                    break;
                // Alt belongs to the system: Alt+Tab must not switch to pointer mode on its way out.
                case SDL_EVENT_KEY_DOWN when (raw.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0:
                    break;
                default:
                    if (input.Translate(raw) is { } translated)
                        Input.Post(translated);
                    break;
            }
    }

    void SetMinimised(bool value)
    {
        if (minimised != value)
            runtime.SetPaused(minimised = value);
    }

    /// <summary>Lets the game save first; a second signal ends it at once.</summary>
    void CloseInGoodOrder(PosixSignalContext signal) => (signal.Cancel, closing) = (!closing, true);
}
