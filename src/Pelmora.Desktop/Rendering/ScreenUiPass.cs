using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>Paints the screen's UI with Skia, straight into the window over the 3D picture.</summary>
sealed class ScreenUiPass : IDisposable
{
    readonly GRGlInterface functions;
    readonly GRContext context;
    SKSurface? surface;
    PixelSize surfaceSize;

    public ScreenUiPass()
    {
        // GLX makes up an address for any name, which would have Skia call an EGL that is not there.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        context = GRContext.CreateGl(functions)
            ?? throw new LaunchException("This display's OpenGL 3.3 cannot draw the game's menus.");
    }

    public void Draw(PixelSize size)
    {
        context.ResetContext();
        var canvas = SurfaceOf(size).Canvas;
        try
        {
            UiPainter.PaintScreen(canvas);
        }
        finally
        {
            canvas.RestoreToCount(1);
            context.Flush();
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    SKSurface SurfaceOf(PixelSize size)
    {
        if (surface is not null && size == surfaceSize)
            return surface;
        surface?.Dispose();
        surfaceSize = size;
        using var window = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        return surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
