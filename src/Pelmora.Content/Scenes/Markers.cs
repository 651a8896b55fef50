namespace Pelmora.Content;

/// <summary>The small things that draw the player's eye, and the unseen volumes that notice people.</summary>
public static class Markers
{
    static readonly Mesh arrow = MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.Glowing(0.6f);
        mesh.Cylinder(new(0, 0.55f, 0), Vector3.Zero, 0.4f, Palette.Gold, sides: 8, endRadius: 0);
        mesh.Cylinder(new(0, 0.55f, 0), Vector3.UnitY, 0.16f, Palette.Orange, sides: 8);
    });

    static readonly Texture star = new("Sparkle", 32, 32, canvas => canvas.Path("M16 0Q18 14 32 16Q18 18 16 32Q14 18 0 16Q14 14 16 0Z", Color.White));

    /// <summary>A bobbing arrow of a height in metres, with its tip at the node's origin.</summary>
    public static Node DownArrow(float height) => new Node("Arrow") { LocalScale = new(height) }
        .With(new Arrow())
        .With(new Pointer())
        .With(new MeshRenderer(arrow))
        .With(new DownArrowEffectOnGameObject { autoPlayEffect = true, positionValue = height / 2 }, out var bob)
        .With(new Hooks { Shown = bob.ResumeBobTween });

    /// <summary>Golden twinkles within a box of this half size.</summary>
    public static ParticleEmitter Sparkle(Vector3 area) => new(new(Palette.Gold, Color.White)
    {
        Texture = star,
        Blend = Blend.Additive,
        PerSecond = 9,
        StartSize = 0.09f,
        EndSize = 0.02f,
        Area = area,
        Velocity = new(0, 0.18f, 0),
        Spin = 2,
    });

    /// <summary>One shower of twinkles from a box of this half size.</summary>
    public static ParticleEmitter SparkleBurst(Vector3 area) =>
        new(Sparkle(area).Style with { PerSecond = 0, Burst = 60, StartSize = 0.16f, Scatter = 0.7f });

    /// <summary>Lets the rules make the solid meshes of a model glow.</summary>
    public static GlowingMaterial_Setting Glow(Node model) =>
        Glow([.. model.AllInTree<MeshRenderer>().Where(renderer => renderer.Material.Blend == Blend.Opaque)]);

    public static GlowingMaterial_Setting Glow(params MeshRenderer[] renderers) => new() { all_Renders = [.. renderers] };

    /// <summary>A trigger that the look ray passes through.</summary>
    public static Node Zone(string name, Bounds bounds) => new Node(name) { Layer = Layers.Unseen, LocalPosition = bounds.Center }
        .With(new BoxCollider(Vector3.Zero, bounds.Size) { IsTrigger = true });

    /// <summary>Marks the bobbing arrows that are shown, for the signs to hang clear above.</summary>
    public sealed class Arrow : Tracked<Arrow>
    {
        /// <summary>
        /// The highest the arrow's shaft reaches as it bobs, in metres: it is its height long and bobs half of that up from
        /// where its holder puts its tip.
        /// </summary>
        public static float TopOf(Node arrow) => (arrow.Parent ?? arrow).Position.Y + 1.5f * arrow.WorldScale.Y;
    }

    /// <summary>
    /// Marks a model in the room that points down at what to use, as the arrows and a box's marker do: it gives way to the
    /// HUD, and the bubbles keep clear of it.
    /// </summary>
    public sealed class Pointer : Tracked<Pointer>
    {
        MeshRenderer? looks;
        DownArrowEffectOnGameObject? bob;

        /// <summary>In metres, as near as a sign must be for its words to be read, and for a pointer to give way to it.</summary>
        const float ReadingDistance = 3;

        /// <summary>
        /// A pointer seen over the HUD's buttons, or just above one, reads as pointing at the button; one in front of a sign
        /// close by hides what the sign says, as a desk's list of parts sinks behind its arrow while the player looks down at
        /// the desk. It gives way to both until the view turns, as the signs do, and the part's glow still shows the place.
        /// </summary>
        protected override void BeforeDraw() => Decide();

        /// <summary>The frame whose picture <see cref="Decide"/> last readied the pointer for.</summary>
        long decided = -1;

        /// <summary>
        /// Whether the pointer is in this frame's picture, asked by what stands in for it while it gives way. It is known
        /// once the view and the HUD have settled, as the picture is readied.
        /// </summary>
        public bool IsDrawn
        {
            get
            {
                Decide();
                return Node.ActiveInHierarchy && looks!.Enabled;
            }
        }

        void Decide()
        {
            looks ??= Node.Get<MeshRenderer>();
            if (decided == Time.Frame || Camera.Current is not { } camera)
                return;
            decided = Time.Frame;
            var toClip = camera.View * camera.Projection;
            looks.Enabled = OnScreen.BoxOf(looks.WorldBounds, toClip) is not var (low, high)
                || !HudControls.Meet(low - new Vector2(0, (high.Y - low.Y) / 2), high) && !InFrontOfSign(camera.Node.Position, toClip);
        }

        bool InFrontOfSign(Vector3 eye, Matrix4x4 toClip)
        {
            var reach = Reach(looks!.WorldBounds);
            if (OnScreen.BoxOf(reach, toClip) is not var (low, high))
                return false;
            var distance = Vector3.Distance(eye, reach.Center);
            for (var i = 0; i < NearSign.All.Count; i++)
            {
                var sign = NearSign.All[i].Node;
                var away = Vector3.Distance(eye, sign.Position);
                if (away > distance && away <= ReadingDistance && sign.Find<CanvasGroup>() is not { Alpha: 0 } && OnScreen.BoxOf(sign, toClip) is var (from, to)
                    && Vector2.LessThanAll(low, to) && Vector2.LessThanAll(from, high) && sign.Get<WorldCanvas>().Fingerprint() != 0)
                    return true;
            }
            return false;
        }

        /// <summary>
        /// Adds where the pointers that are drawn lie on the screen, in canvas units, over the whole of their bob, so that what
        /// keeps clear of one stays still as it bobs.
        /// </summary>
        public static void AddShown(List<(Vector2 Min, Vector2 Max)> boxes, Matrix4x4 toClip)
        {
            for (var i = 0; i < All.Count; i++)
            {
                var pointer = All[i];
                var looks = pointer.looks ??= pointer.Node.Get<MeshRenderer>();
                if (looks.IsRunning && OnScreen.BoxOf(pointer.Reach(looks.WorldBounds), toClip) is { } box)
                    boxes.Add(box);
            }
        }

        /// <summary>The room that the model takes from the foot to the top of its bob, in metres.</summary>
        Bounds Reach(Bounds now)
        {
            bob ??= Node.Find<DownArrowEffectOnGameObject>();
            if (bob is null || Node.Parent is not { } holder)
                return now;
            var (scale, lifted) = (holder.WorldScale.Y, Node.LocalPosition.Y);
            return new(now.Min - Vector3.UnitY * Math.Max(0, lifted * scale), now.Max + Vector3.UnitY * Math.Max(0, (bob.positionValue - lifted) * scale));
        }
    }
}
