/*
 * Renders a model in software, triangle by triangle, into a bitmap. Take gathers the visible
 * pieces, lights their vertices with Shade, scales them to the picture and passes each triangle to
 * Fill, which keeps the depth and colour of every sample. Develop then averages the samples down
 * to pixels and gives the buffers back to the pool, so an instance serves for one picture and must
 * not be used after that.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Pelmora.Content;

/// <summary>Draws a detached model to fill a transparent bitmap, without a window.</summary>
sealed class ModelPhotograph
{
    /// <summary>
    /// Samples for each pixel along each side. Develop adds up exactly two by two, so the two must
    /// change together.
    /// </summary>
    const int Oversampling = 2;
    const float Filled = 0.9f;

    /// <summary>
    /// Both lights are given in view space, where -Z points to the camera, so they stay put
    /// whatever the yaw.
    /// </summary>
    static readonly Vector3 toKeyLight = Vector3.Normalize(new(0.18f, 0.6f, -0.78f));
    static readonly Vector3 toRimLight = Vector3.Normalize(new(-0.9f, 0.35f, 0.1f));

    readonly int width, height;
    readonly float[] depths;

    /// <summary>Premultiplied.</summary>
    readonly Vector4[] samples;

    ModelPhotograph(int width, int height)
    {
        (this.width, this.height) = (width, height);
        // Rented arrays may be longer than asked for and hold old data, so the part in use is
        // reset below.
        depths = ArrayPool<float>.Shared.Rent(width * height);
        samples = ArrayPool<Vector4>.Shared.Rent(width * height);
        Array.Fill(depths, float.MaxValue, 0, width * height);
        Array.Clear(samples, 0, width * height);
    }

    /// <summary>The view is parallel, from a camera with this pitch and yaw.</summary>
    public static SKBitmap Take(Node model, float pitch, float yaw, int width, int height)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Angles.FromEuler(pitch, yaw, 0)));
        // Fill lays each colour over what is already there, so the order of blends matters. The
        // array is kept because the pieces are gone through twice, for the bounds and for the
        // drawing.
        var pieces = model.AllInTree<MeshRenderer>()
            .Where(piece => IsShown(piece.Node) && piece.Material != BlobShadow.Material)
            .OrderBy(piece => piece.Material.Blend)
            .Select(piece => (piece.Mesh, piece.Material, Corners: Shade(piece, piece.Node.WorldMatrix * view))).ToArray();

        var photograph = new ModelPhotograph(width * Oversampling, height * Oversampling);
        var bounds = pieces.SelectMany(piece => piece.Corners)
            .Aggregate(Bounds.Empty, (all, corner) => all.Including(corner.Position));
        // The tighter side decides: a model 2 wide and 1 high on 576 by 432 samples gets 0.9 *
        // min(288, 432) = 259.2 samples a metre.
        var scale = Filled * Math.Min(photograph.width / bounds.Size.X, photograph.height / bounds.Size.Y);
        var middle = new Vector3(photograph.width, photograph.height, 0) / 2;
        foreach (var (mesh, material, corners) in pieces)
        {
            // Changes the corners in place. Y is flipped because bitmap rows count downwards; Z is
            // only compared, so it keeps its scale.
            foreach (ref var corner in corners.AsSpan())
                corner.Position = middle + (corner.Position - bounds.Center) * new Vector3(scale, -scale, 1);
            using var texture = material.Texture?.Paint();
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                photograph.Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], texture);
        }
        return photograph.Develop();
    }

    /// <summary>
    /// A node shows only if it and all its ancestors are active.
    /// </summary>
    static bool IsShown(Node? node) => node is null || (node.ActiveSelf && IsShown(node.Parent));

    static Corner[] Shade(MeshRenderer piece, Matrix4x4 toView) => Array.ConvertAll(piece.Mesh.Vertices.ToArray(), vertex =>
    {
        var (material, normal) = (piece.Material, Vector3.TransformNormal(vertex.Normal, toView).Normalized());
        var (key, rim) = (Math.Max(0, Vector3.Dot(normal, toKeyLight)), Math.Max(0, Vector3.Dot(normal, toRimLight)));
        var color = vertex.Color * material.Color;

        // The sheen keeps the faces of black goods apart.
        var lit = color.Rgb * (new Vector3(0.48f, 0.47f, 0.56f) + new Vector3(0.58f, 0.56f, 0.48f) * key + new Vector3(0.16f * rim))
            + new Vector3(0.09f, 0.09f, 0.12f) * (key * key * key + rim * rim * 0.4f);
        // Light is capped before the mix, so a fully emissive vertex or an unlit material shows
        // its plain colour.
        var shown = Vector3.Lerp(Vector3.Min(lit, Vector3.One), color.Rgb, material.Unlit ? 1 : vertex.Emission);
        // Multiplying by alpha premultiplies the colour, as the blending in Fill expects.
        return new Corner(Vector3.Transform(vertex.Position, toView), new Vector4(shown, 1) * color.A,
            vertex.Uv * material.TextureScale);
    });

    // A whole shop page is drawn before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Corner a, in Corner b, in Corner c, SKBitmap? texture)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        // Twice the signed area on screen. Triangles that face away come out negative and flat
        // ones zero; dropping both also keeps the divisions below from dividing by zero.
        var area = ab.X * ac.Y - ab.Y * ac.X;
        if (area <= 0)
            return;

        var texels = texture is null ? default : texture.GetPixelSpan();
        var size = texture?.Info.Size ?? default;
        var (low, high) = new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position);
        // Rows and columns include their lower bound and exclude their upper one, so triangles
        // that share an edge do not both paint its samples. The margin around the model keeps the
        // indices inside the buffers.
        for (var y = (int)MathF.Ceiling(low.Y); y < high.Y; y++)
        {
            var (from, to) = (float.MaxValue, float.MinValue);
            Cross(a.Position, b.Position, y, ref from, ref to);
            Cross(b.Position, c.Position, y, ref from, ref to);
            Cross(c.Position, a.Position, y, ref from, ref to);
            for (var x = (int)MathF.Ceiling(from); x < to; x++)
            {
                var (right, down) = ((x - a.Position.X) / area, (y - a.Position.Y) / area);
                // The weights of b and c; a has the rest. With a (0, 0), b (4, 0) and c (0, 4),
                // the point (1, 2) gives 0.25 and 0.5.
                var (toB, toC) = (right * ac.Y - down * ac.X, down * ab.X - right * ab.Y);
                var (index, depth) = (y * width + x, a.Position.Z + toB * ab.Z + toC * ac.Z);
                // Smaller Z is nearer, and on a tie the surface drawn first stays.
                if (depth >= depths[index])
                    continue;

                var color = a.Color + toB * (b.Color - a.Color) + toC * (c.Color - a.Color);
                if (texture is not null)
                    color *= Texel(texels, size, a.Uv + toB * (b.Uv - a.Uv) + toC * (c.Uv - a.Uv));
                // What was there shows through by the share that the new colour leaves open: half
                // of it under an alpha of 0.5.
                samples[index] = color + samples[index] * (1 - color.W);
                depths[index] = depth;
            }
        }
    }

    /// <summary>Widens a row's span to where an edge crosses it.</summary>
    static void Cross(Vector3 start, Vector3 end, int y, ref float from, ref float to)
    {
        // Skips an edge with both ends on the same side of the row. Level edges are among them, so
        // the division below never meets a zero height.
        if (start.Y <= y == end.Y <= y)
            return;
        var x = float.Lerp(start.X, end.X, (y - start.Y) / (end.Y - start.Y));
        (from, to) = (Math.Min(from, x), Math.Max(to, x));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Texel(ReadOnlySpan<byte> texels, SKSizeI size, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * size.Width), 0, size.Width - 1);
        // V counts upwards but rows count downwards. Coordinates beyond 0 to 1 take the texel at
        // the border.
        var y = Math.Clamp((int)((1 - uv.Y) * size.Height), 0, size.Height - 1);
        var texel = texels.Slice((y * size.Width + x) * 4, 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SKBitmap Develop()
    {
        var bitmap = new SKBitmap(width / Oversampling, height / Oversampling, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var next = 0;
        for (var y = 0; y < height; y += Oversampling)
            for (var index = y * width; index < (y + 1) * width; index += Oversampling)
            {
                var sum = samples[index] + samples[index + 1] + samples[index + width] + samples[index + width + 1];
                var mean = Vector4.Clamp(sum / 4, Vector4.Zero, Vector4.One);
                // A full channel must stay at 255, since 256 would spill into the next channel's
                // bits.
                var rgba = Vector128.ConvertToInt32Native(mean.AsVector128() * 255.4f);
                pixels[next++] = (uint)(rgba[0] | rgba[1] << 8 | rgba[2] << 16 | rgba[3] << 24);
            }
        ArrayPool<float>.Shared.Return(depths);
        ArrayPool<Vector4>.Shared.Return(samples);
        return bitmap;
    }

    /// <summary>
    /// The position is in view space after Shade, and in samples once Take has scaled it.
    /// </summary>
    record struct Corner(Vector3 Position, Vector4 Color, Vector2 Uv);
}
