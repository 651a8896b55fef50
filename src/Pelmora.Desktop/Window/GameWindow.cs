using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>The native window, which shows the running game.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pelmora";

    readonly SDL_GLContextState* context;
    readonly Gpu gpu;
    readonly SceneRenderer scene;
    readonly ScreenUiPass ui;

    /// <exception cref="LaunchException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(PixelSize size)
    {
        // SDL would otherwise fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        X11ButtonCopies.Drop();

        RequestOpenGl();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new LaunchException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SDL_GL_SetSwapInterval(0);
        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        scene = new SceneRenderer(gpu);
        ui = new ScreenUiPass();
        DescribeDevice();
        Log.Info($"Drawing with {gpu.Name}.");
    }

    public static PixelSize DefaultSize => new(1280, 720);
    public static PixelSize SmallestSize => new(320, 180);

    /// <summary>The size of the picture, which on a dense display is larger than the window's.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Of the frame drawn last.</summary>
    public DrawCost Cost => gpu.Cost;

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels of the picture to each unit in which the system measures the window and the mouse.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Shows the game as it stands.</summary>
    public void Draw()
    {
        // Also where nobody reads the events, the system must see that the window is alive.
        SDL_PumpEvents();
        Render(finest: false);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Saves the game as it stands as a PNG, with smooth edges even on a software renderer.</summary>
    public void SavePicture(string path)
    {
        Render(finest: true);
        var (width, height) = Size;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        for (var row = 0; row < height; row++)
            gpu.Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        ui.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Tells the running game about the window and the machine.</summary>
    internal void DescribeDevice()
    {
        var size = Size;
        Device.ScreenSize = new(size.Width, size.Height);
        Device.MemoryMegabytes = SDL_GetSystemRAM();

        int width, height;
        SDL_Rect safe;
        if (!SDL_GetWindowSize(Handle, &width, &height) || !SDL_GetWindowSafeArea(Handle, &safe))
            return;
        var margins = new Vector4(safe.x, safe.y, width - safe.x - safe.w, height - safe.y - safe.h) * Density;
        Device.SafeInsets = new(margins.X, margins.Y, margins.Z, margins.W);
    }

    void Render(bool finest)
    {
        DescribeDevice();
        Runtime.Current.ReadyForDrawing();
        Animator.PoseAll();
        scene.Draw(Size, finest);
        ui.Draw(Size);
    }

    static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
