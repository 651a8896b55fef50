using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>
/// Merges small meshes that have stood still for a while into one buffer for each material and patch of floor, so
/// that the furniture of a room takes a few draws. A buffer is filled again only when one of its meshes moves, changes,
/// comes or goes. A patch also keeps a second buffer of its members' simpler meshes, for when all of it lies far away.
/// </summary>
sealed class StillBatches(Gpu gpu)
{
    /// <summary>The game's frames for which a mesh must keep its place and look before it joins a batch.</summary>
    const int SettlingFrames = 30;

    /// <summary>Metres along each side of a batch's patch; a mesh larger than this is drawn alone.</summary>
    const float CellSize = 4;

    /// <summary>Metres: the height of the thickest see-through mesh that is batched.</summary>
    const float FlatHeight = 0.05f;

    readonly Dictionary<MeshRenderer, Member> members = [];
    readonly Dictionary<(Material, int, int), Batch> batches = [];
    readonly List<MeshRenderer> gone = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    long frame;

    public Dictionary<(Material, int, int), Batch>.ValueCollection All => batches.Values;

    public void BeginFrame() => frame++;

    /// <summary>Whether a batch draws this renderer, which is then not drawn alone.</summary>
    public bool Takes(MeshRenderer renderer)
    {
        ref var member = ref CollectionsMarshal.GetValueRefOrAddDefault(members, renderer, out var known);
        ref readonly var world = ref renderer.Node.WorldMatrix;
        if (!known || member.Mesh != renderer.Mesh || member.Material != renderer.Material || member.World != world)
        {
            member.Batch?.Remove(renderer);
            member = new Member { Mesh = renderer.Mesh, Material = renderer.Material, World = world, Since = Time.Frame };
        }
        member.SeenInFrame = frame;
        if (!CanJoin(renderer))
        {
            member.Batch?.Remove(renderer);
            (member.Batch, member.Since) = (null, Time.Frame);
            return false;
        }
        if (member.Batch is null && Time.Frame - member.Since >= SettlingFrames)
            (member.Batch = BatchFor(renderer)).Add(renderer);
        return member.Batch is not null;
    }

    /// <summary>Lets go of the renderers that were not offered this frame, and fills again the batches that changed.</summary>
    public void EndFrame()
    {
        foreach (var (renderer, member) in members)
            if (member.SeenInFrame != frame)
            {
                member.Batch?.Remove(renderer);
                gone.Add(renderer);
            }
        foreach (var renderer in gone)
            members.Remove(renderer);
        gone.Clear();
        foreach (var batch in batches.Values)
            if (batch.IsOutdated)
                batch.Fill(vertices, indices);
    }

    /// <summary>
    /// Opaque meshes, and see-through ones that lie flat on the floor, such as shadows: nothing see-through lies under
    /// them, so the order in which they are drawn does not show.
    /// </summary>
    static bool CanJoin(MeshRenderer renderer) =>
        renderer is { Bones: null, Glow: null, Material.Dissolve: <= 0 } && renderer.Node.Layer != Camera.HandLayer
        && renderer.Mesh.TriangleCount > 0 && renderer.WorldBounds.Size is var size
        && Vector3.LessThanOrEqualAll(size, new(CellSize))
        && (renderer.Material.Blend == Blend.Opaque || (renderer.Material.Blend == Blend.Alpha && size.Y <= FlatHeight));

    Batch BatchFor(MeshRenderer renderer)
    {
        var cell = renderer.WorldBounds.Center / CellSize;
        var key = (renderer.Material, (int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new Batch(gpu, renderer.Material);
        return batch;
    }

    struct Member
    {
        public Mesh Mesh;
        public Material Material;
        public Matrix4x4 World;
        public long Since;
        public long SeenInFrame;
        public Batch? Batch;
    }

    /// <summary>
    /// The meshes of one material in one patch, in world space, laid in the buffers along the patch's longer side, so that
    /// those in view lie in one run of indices and one draw leaves out the rest.
    /// </summary>
    public sealed class Batch(Gpu gpu, Material material)
    {
        readonly List<MeshRenderer> members = [];
        readonly List<Bounds> placed = [];

        /// <summary>Where each member's indices start in each buffer, and after the last, where they end.</summary>
        readonly List<int> nearStarts = [], farStarts = [];

        readonly GpuMesh near = new(gpu);
        GpuMesh? far;

        /// <summary>Metres: the nearest switch to a simpler mesh among the members that have one.</summary>
        float distantBeyond;

        public Material Material => material;
        public Bounds Bounds { get; private set; } = Bounds.Empty;
        public int TriangleCount { get; private set; }
        public bool IsOutdated { get; private set; }

        /// <summary>
        /// The buffer to draw for an eye, whose projection scales the height of the view by <paramref name="zoom"/>, and
        /// the run of its indices from the first member in view to the last; none when no member is in view. The simpler
        /// buffer is drawn only while the patch's nearest point lies beyond every member's switch, so that no member
        /// changes nearer than it would alone.
        /// </summary>
        public (GpuMesh Mesh, int First, int Count) InView(Vector3 eye, float zoom, in Frustum frustum, Enclosure? walls)
        {
            var (first, last) = (-1, -1);
            for (var i = 0; i < placed.Count; i++)
                if (frustum.Touches(placed[i]) && (walls is null || walls.MayShow(eye, frustum, placed[i])))
                    (first, last) = (first < 0 ? i : first, i);
            var distant = far is not null
                && MeshRenderer.IsDistant(Vector3.Distance(eye, Vector3.Clamp(eye, Bounds.Min, Bounds.Max)), distantBeyond, zoom);
            var starts = distant ? farStarts : nearStarts;
            return first < 0 ? (near, 0, 0) : (distant ? far! : near, starts[first], starts[last + 1] - starts[first]);
        }

        public void Add(MeshRenderer renderer)
        {
            members.Add(renderer);
            IsOutdated = true;
        }

        public void Remove(MeshRenderer renderer) => IsOutdated |= members.Remove(renderer);

        public void Fill(List<Vertex> vertices, List<int> indices)
        {
            (Bounds, IsOutdated, distantBeyond) = (Bounds.Empty, false, 0);
            foreach (var renderer in members)
            {
                Bounds = Bounds.Including(renderer.WorldBounds);
                if (renderer.Distant is not null)
                    distantBeyond = Math.Max(distantBeyond, renderer.DistantBeyond);
            }
            var across = Bounds.Size.X >= Bounds.Size.Z ? 0 : 2;
            members.Sort((a, b) => a.WorldBounds.Center[across].CompareTo(b.WorldBounds.Center[across]));
            placed.Clear();
            foreach (var renderer in members)
                placed.Add(renderer.WorldBounds);

            TriangleCount = Fill(near, nearStarts, vertices, indices, distant: false);
            if (distantBeyond > 0)
                Fill(far ??= new GpuMesh(gpu), farStarts, vertices, indices, distant: true);
            else
            {
                far?.Dispose();
                far = null;
            }
        }

        int Fill(GpuMesh mesh, List<int> starts, List<Vertex> vertices, List<int> indices, bool distant)
        {
            vertices.Clear();
            indices.Clear();
            starts.Clear();
            foreach (var renderer in members)
            {
                starts.Add(indices.Count);
                Append(renderer, distant ? renderer.Distant ?? renderer.Mesh : renderer.Mesh, vertices, indices);
            }
            starts.Add(indices.Count);
            mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
            return indices.Count / 3;
        }

        static void Append(MeshRenderer renderer, Mesh source, List<Vertex> vertices, List<int> indices)
        {
            ref readonly var world = ref renderer.Node.WorldMatrix;
            Matrix4x4.Invert(world, out var inverse);
            var normals = Matrix4x4.Transpose(inverse);
            var first = vertices.Count;
            foreach (var vertex in source.Vertices)
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, world),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                });

            // A mirrored mesh is drawn with its corners in the other order, as the world's front face stays the same.
            var mirrored = world.GetDeterminant() < 0;
            var corners = source.Indices;
            for (var i = 0; i < corners.Length; i += 3)
                indices.AddRange(first + corners[i], first + corners[mirrored ? i + 2 : i + 1], first + corners[mirrored ? i + 1 : i + 2]);
        }
    }
}
