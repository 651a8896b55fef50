/*
 * Turns live particles into squares that face the camera and draws them through SurfacePass. Draw
 * collects the emitters that have particles, then DrawBatch takes out those that share the first
 * one's texture and blend until none wait. The vertex and index lists and the mesh are reused from
 * batch to batch, so a batch must be drawn before the next one is built.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pelmora.Engine.Texture;

namespace Pelmora.Desktop;

/// <summary>Draws all particles in view, in one draw for each texture and blend.</summary>
sealed class ParticlePass(Gpu gpu, SurfacePass surfaces)
{
    /// <summary>
    /// Solid to 0.35 of the radius, about 11 pixels, then fading to nothing at 31, which leaves the
    /// border clear where the texture repeats.
    /// </summary>
    static readonly Texture softDot = new("Soft dot", 64, 64, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new(32, 32), 31, [SKColors.White, SKColors.White.WithAlpha(0)], [0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <summary>
    /// Indexed by the number of the blend, so the values of Blend must run from 0 without gaps.
    /// </summary>
    static readonly Material[] materialsByBlend =
        [.. Enum.GetValues<Blend>().Select(blend => new Material { Blend = blend, Unlit = true, DoubleSided = true })];

    /// <summary>Squares drawn at once before the lists grow: several times what a full cafe shows after a payment.</summary>
    const int RoomForSquares = 512;

    readonly GpuMesh mesh = new(gpu);
    readonly List<ParticleEmitter> waiting = [];
    readonly List<Vertex> vertices = new(4 * RoomForSquares);
    readonly List<int> indices = new(6 * RoomForSquares);

    public void Draw(Camera camera)
    {
        for (var i = 0; i < ParticleEmitter.All.Count; i++)
            if (!ParticleEmitter.All[i].Particles.IsEmpty)
                waiting.Add(ParticleEmitter.All[i]);
        // Ends because DrawBatch removes at least the emitter whose style it is given.
        while (waiting.Count > 0)
            DrawBatch(waiting[0].Style, camera);
    }

    void DrawBatch(ParticleStyle style, Camera camera)
    {
        vertices.Clear();
        indices.Clear();
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = waiting.Count - 1; i >= 0; i--)
            if (waiting[i].Style.Texture == style.Texture && waiting[i].Style.Blend == style.Blend)
            {
                AddSquares(waiting[i].Particles, camera);
                waiting.RemoveAt(i);
            }
        // Happens when the batch's particles are all out of view; its emitters have still left the
        // list.
        if (indices.Count == 0)
            return;
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        surfaces.Draw(new(mesh, materialsByBlend[(int)style.Blend], gpu.Textures[style.Texture ?? softDot], Matrix4x4.Identity));
    }

    void AddSquares(ReadOnlySpan<Particle> particles, Camera camera)
    {
        var (frustum, right, up) = (camera.Frustum, camera.Node.Right, camera.Node.Up);
        foreach (var particle in particles)
        {
            // A turned square of size 1 reaches 0.71 from its centre, which a margin of 1.5 covers
            // at any angle.
            if (!frustum.Touches(Bounds.Around(particle.Position, new(particle.Size * 1.5f))))
                continue;
            var (sine, cosine) = MathF.SinCos(particle.Angle);
            // Turns the camera's right and up by the particle's angle, so the square spins but
            // still faces the camera.
            var (across, along) = (right * cosine + up * sine, up * cosine - right * sine);
            var first = vertices.Count;
            // Two triangles share the diagonal from corner 0 to corner 2; a second square gets 4,
            // 5, 6, 4, 6, 7. The corners below must keep this order.
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            {
                var corner = particle.Position + (across * (uv.X - 0.5f) + along * (uv.Y - 0.5f)) * particle.Size;
                // Corners are already in world space, hence the identity matrix in DrawBatch.
                vertices.Add(new(corner, Vector3.UnitY, particle.Color, uv, Emission: 1, Bone: 0));
            }
        }
    }
}
