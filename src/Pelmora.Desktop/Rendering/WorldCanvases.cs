/*
 * Adds a textured square to the frame's surfaces for each world canvas that is in view, large
 * enough and not empty. PictureOf finds the canvas's cached picture and either paints it at once
 * or queues it, and after the loop RepaintOldestFirst works through the queue until its time is
 * spent. The frame counter links the two: it tells which canvases were shown in the last frame and
 * which pictures have waited longest.
 */
using System.Diagnostics;

namespace Pelmora.Desktop;

/// <summary>Turns the world canvases in view into textured squares, and shares out the time for repainting them.</summary>
sealed class WorldCanvases(Gpu gpu)
{
    /// <summary>Canvases that span fewer pixels than this are left out.</summary>
    const float SmallestSpan = 3;

    static readonly TimeSpan repaintTimePerFrame = TimeSpan.FromMilliseconds(2);
    static readonly Material material = new() { Blend = Blend.Alpha, Unlit = true, DoubleSided = true };
    static readonly Mesh square =
        MeshBuilder.Make(mesh => mesh.Quad(new(0.5f, 0.5f, 0), Vector3.UnitX, Vector3.UnitY, Color.White));

    readonly GpuCache<WorldCanvas, CanvasPicture> pictures = new(_ => new CanvasPicture(gpu));
    readonly List<(WorldCanvas Canvas, CanvasPicture Picture, int Content, int Side)> outdated = [];
    long frame;

    public void AddInView(List<Surface> surfaces, Camera camera, bool repaintAll)
    {
        frame++;
        pictures.FreeUnused();
        outdated.Clear();
        var (frustum, eye) = (camera.Frustum, camera.Node.Position);
        // With an M22 of 2 and a screen 1080 pixels high this is 1080, so a canvas 1 metre wide
        // spans 270 pixels at 4 metres and is left out at 400, where it spans 2.7.
        var pixelsPerRadian = camera.Projection.M22 * Device.ScreenSize.Y / 2;
        for (var i = 0; i < WorldCanvas.All.Count; i++)
        {
            var (canvas, node) = (WorldCanvas.All[i], WorldCanvas.All[i].Node);
            var bounds = node.Rect.WorldBounds;
            if (!frustum.Touches(bounds) || !Vector2.GreaterThanAll(node.Rect.ActualSize, Vector2.Zero))
                continue;
            // Stretches the unit square to the rectangle's size and moves it to the rectangle's
            // corner before the node's own transform applies.
            var world = Matrix4x4.CreateScale(new Vector3(node.Rect.ActualSize, 1))
                * Matrix4x4.CreateTranslation(new(node.Rect.Min, 0)) * node.WorldMatrix;
            var distance = Vector3.Distance(eye, bounds.Center);
            // The longer side counts, and the near distance keeps the division from reaching zero.
            var span = Math.Max(world.X.Length(), world.Y.Length()) * pixelsPerRadian / Math.Max(distance, Camera.Near);
            if (span < SmallestSpan || PictureOf(canvas, CanvasPicture.SideFor(span), repaintAll) is not { } picture)
                continue;
            surfaces.Add(new Surface(gpu.Meshes[square], material, picture.Texture, world)
            {
                InHand = node.Layer == Camera.HandLayer || canvas.InFront,
                SortOrder = canvas.SortOrder,
                Distance = distance,
            });
        }
        RepaintOldestFirst();
    }

    /// <summary>
    /// Gives null for a canvas whose fingerprint is 0, and otherwise a picture that may still show
    /// older content while it waits in the queue.
    /// </summary>
    CanvasPicture? PictureOf(WorldCanvas canvas, int side, bool repaintAtOnce)
    {
        var content = canvas.Fingerprint();
        if (content == 0)
            return null;
        var picture = pictures[canvas];
        // What has just come into view must not show what it held long ago; the rest may lag by a few frames.
        var justAppeared = picture.SeenInFrame != frame - 1;
        // Only canvases that get this far are marked, so one that was skipped for a frame counts
        // as just appeared when it returns.
        picture.SeenInFrame = frame;
        if (picture.Shows(content, side))
            return picture;
        if (justAppeared || repaintAtOnce)
            picture.Paint(canvas, content, side, frame);
        else
            outdated.Add((canvas, picture, content, side));
        return picture;
    }

    void RepaintOldestFirst()
    {
        outdated.Sort(static (a, b) => a.Picture.PaintedInFrame.CompareTo(b.Picture.PaintedInFrame));
        var start = Stopwatch.GetTimestamp();
        foreach (var (canvas, picture, content, side) in outdated)
        {
            picture.Paint(canvas, content, side, frame);
            // Checked after painting, so at least one picture is done each frame however long it
            // takes. Those left over are found outdated again next frame if still in view.
            if (Stopwatch.GetElapsedTime(start) > repaintTimePerFrame)
                break;
        }
    }
}
