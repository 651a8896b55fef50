using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>A mipmapped picture on the GPU, premultiplied and top row first.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public GpuTexture(Gpu gpu, TextureWrapMode wrap)
    {
        gl = gpu.Gl;
        handle = gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureMinFilter,
            (int)(gpu.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear));
        if (gpu.FiltersAnisotropically)
            Set(TextureParameterName.TextureMaxAnisotropy, 8);
    }

    public void Fill(SKBitmap bitmap)
    {
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);

    void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
