/*
 * Changes the picture in place, one filter after another in list order, so a later filter works on
 * the result of the earlier ones. Cover blends a flat colour over the bound target, while Blur
 * goes through two small off-screen targets and back. Draw expects the picture to be bound
 * already, and Blur leaves it bound for the next filter.
 */
using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>Applies the running screen filters to the finished 3D picture.</summary>
sealed class FilterPass(Gpu gpu)
{
    /// <summary>The blur works on a picture of this height, whatever the window's.</summary>
    const int BlurHeight = 240;

    /// <summary>The share of the picture's height that a blur of radius 1 would reach over.</summary>
    const float BlurReach = 0.25f;

    readonly ReadableTarget sharp = new(gpu.Gl), blurred = new(gpu.Gl);
    ShaderProgram? flat, blur;

    public void Draw(RenderTarget picture)
    {
        for (var i = 0; i < ScreenFilter.All.Count; i++)
            switch (ScreenFilter.All[i])
            {
                // The reach in lines of the small picture is radius * 60, so a radius up to 1/240
                // moves less than a visible amount and is skipped.
                case BlurFilter { Radius: var radius } when radius * BlurReach * BlurHeight > 0.25f:
                    Blur(picture, radius * BlurReach);
                    break;
                case BlendFilter { Amount: > 0 } filter:
                    Cover(filter.Color.WithAlpha(Math.Min(filter.Amount, 1)), BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                    break;
                case LevelsFilter filter:
                    // Multiplies the picture by the colour: a level of 0.5 halves its channel.
                    Cover(filter.Levels.WithAlpha(1), BlendingFactor.DstColor, BlendingFactor.Zero);
                    break;
            }
    }

    void Cover(Color color, BlendingFactor ofColor, BlendingFactor ofPicture)
    {
        flat ??= new(gpu.Gl, "screen.vert", "flat.frag");
        flat.Use();
        flat.Set("tint", color);
        gpu.SetBlend(Blend.Alpha);
        // Must follow SetBlend, which sets a blend function of its own.
        gpu.Gl.BlendFunc(ofColor, ofPicture);
        gpu.CoverScreen();
    }

    void Blur(RenderTarget picture, float reach)
    {
        var aspect = (float)picture.Size.Width / picture.Size.Height;
        // A 1280x720 picture gives 426 + 1 = 427 by 240; the added one keeps the width above zero.
        sharp.Resize(new((int)(BlurHeight * aspect) + 1, BlurHeight));
        blurred.Resize(sharp.Size);
        picture.CopyTo(sharp);

        blurred.Bind();
        // Comes after the resizes, since allocating a target binds that target's texture.
        sharp.BindAsTexture();
        blur ??= new(gpu.Gl, "screen.vert", "blur.frag");
        blur.Use();
        // The reach is a share of the height, so dividing by the aspect makes it equally long
        // across.
        blur.Set("radius", new Vector4(reach / aspect, reach, 0, 0));
        gpu.SetBlend(Blend.Opaque);
        gpu.CoverScreen();
        blurred.CopyTo(picture);
    }
}
