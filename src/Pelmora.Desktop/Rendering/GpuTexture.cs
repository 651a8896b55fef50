/*
 * Owns one OpenGL texture, whose wrapping and filtering are set once in the constructor and whose
 * pixels come from Fill. Both Fill and the constructor leave it bound to the active texture unit.
 * Fill hands over raw memory, so the bitmap must have four bytes to a pixel in RGBA order, with no
 * padding between rows.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>A mipmapped picture on the GPU, premultiplied and top row first.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    (int Width, int Height) size;

    public GpuTexture(Gpu gpu, TextureWrapMode wrap)
    {
        gl = gpu.Gl;
        handle = gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        // Both filters read mipmaps, so the texture is complete only after Fill; software
        // rendering blends within one level instead of between two.
        Set(TextureParameterName.TextureMinFilter,
            (int)(gpu.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear));
        if (gpu.FiltersAnisotropically)
            Set(TextureParameterName.TextureMaxAnisotropy, 8);
    }

    /// <summary>Keeps the storage of a picture of the same size, so that a repainted canvas costs the driver no new memory.</summary>
    public void Fill(SKBitmap bitmap)
    {
        Bind();
        // The size starts as 0 by 0, so the first real picture takes the other branch and
        // allocates.
        if ((bitmap.Width, bitmap.Height) == size)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)bitmap.Width, (uint)bitmap.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        else
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        size = (bitmap.Width, bitmap.Height);
        // The upload replaces only level 0; without this the smaller levels would still show the
        // old picture.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);

    void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
