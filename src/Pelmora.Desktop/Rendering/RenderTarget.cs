/*
 * Wraps a framebuffer with its size, so that passes can draw into the window or off screen in the
 * same way. Resize binds the target and has the subclass allocate storage for the new size; Bind
 * and CopyTo then rely on that size. SceneRenderer draws into the multisampled target and copies
 * it to the window, while FilterPass uses readable targets for its blur. A target needs a Resize
 * before its first use.
 */
using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>A framebuffer to draw into: the window's own, or one off screen.</summary>
class RenderTarget(GL gl, uint handle)
{
    public PixelSize Size { get; private set; }

    public void Resize(PixelSize size)
    {
        if (size == Size)
            return;
        // Set before Bind, which takes the viewport from it; Bind in turn comes before Allocate,
        // which attaches storage to the bound framebuffer.
        Size = size;
        Bind();
        Allocate((uint)size.Width, (uint)size.Height);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Stretches the picture over another target, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        other.Bind();
        // Bind set both the draw and the read side to the other target, so the read side is
        // pointed back here.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        // Equal sizes copy pixel for pixel; 1280x720 into 427x240 is smoothed. A multisampled
        // source must have the other's size, since OpenGL does not stretch while it resolves
        // samples.
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, other.Size.Width, other.Size.Height,
            ClearBufferMask.ColorBufferBit, Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        // Puts the read side on the other target too.
        other.Bind();
    }

    /// <summary>
    /// Does nothing for the window, whose storage is not ours to allocate. Overrides run with their
    /// framebuffer bound.
    /// </summary>
    protected virtual void Allocate(uint width, uint height) { }
}

/// <summary>Colour, depth and stencil with four samples to a pixel.</summary>
sealed class MultisampledTarget(GL gl) : RenderTarget(gl, gl.GenFramebuffer())
{
    const uint Samples = 4;

    readonly GL gl = gl;
    readonly (uint Buffer, InternalFormat Format, FramebufferAttachment Place)[] attachments =
    [
        (gl.GenRenderbuffer(), InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
        (gl.GenRenderbuffer(), InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
    ];

    protected override void Allocate(uint width, uint height)
    {
        foreach (var (buffer, format, place) in attachments)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Replaces the storage under the same name, so a resize creates no further
            // renderbuffers.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}

/// <summary>Colour alone, which a shader can read back.</summary>
sealed unsafe class ReadableTarget(GL gl) : RenderTarget(gl, gl.GenFramebuffer())
{
    readonly GL gl = gl;
    readonly uint texture = gl.GenTexture();

    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, texture);

    protected override void Allocate(uint width, uint height)
    {
        BindAsTexture();
        // Null reserves memory without filling it, so the content is undefined until something is
        // drawn or copied in.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        // Clamped so that a blur reading past one edge does not pick up colour from the opposite
        // one.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);
    }
}
