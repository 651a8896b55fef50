/*
 * Builds and animates a dog out of nodes, one shared mesh and three clips. Create makes the joints
 * and attaches the renderer and the animator, and Follow picks the clip from the animator's flags.
 * Sit and Travel pose the body first and then call PlacePaw for each leg and Wag for the tail and
 * ears. The bone numbers tie together the joint list, the mesh and the poses, so all of them must
 * keep the same order.
 */
using static Pelmora.Content.Rhythm;

namespace Pelmora.Content;

/// <summary>A small dog that faces +Z. It trots on "walk", bolts on "fight" or "run", and otherwise sits and wags.</summary>
public static class Dog
{
    /// <summary>
    /// There are two ears at 3 and 4 and four legs from 5 to 8.
    /// </summary>
    const int Body = 0, Head = 1, Tail = 2, FirstEar = 3, FirstLeg = 5;
    const float BodyHeight = 0.31f, LegLength = 0.26f;

    static readonly Color coat = Color.Hex(0xD9964F), cream = Color.Hex(0xFBF0DC), dark = Color.Hex(0x6B4226);
    /// <summary>
    /// The paws go round the dog: the front two, then the hind two in the opposite order. Travel
    /// relies on this, since leg % 2 then pairs diagonal legs and leg / 2 pairs front and hind
    /// ones.
    /// </summary>
    static readonly Vector3[] paws = [new(-0.07f, 0, 0.15f), new(0.07f, 0, 0.15f), new(0.07f, 0, -0.15f), new(-0.07f, 0, -0.15f)];
    /// <summary>
    /// Static fields are set from top to bottom, and Model reads the colours and the paws, so this
    /// has to stay below them.
    /// </summary>
    static readonly Mesh shape = MeshBuilder.Make(Model);

    static readonly AnimationClip[] clips =
    [
        new(Clips.Idle, 4, Sit),
        new(Clips.Walk, 1, (pose, strides) => Travel(pose, strides, bounding: false)) { Stride = Stride },
        new(Clips.Run, 1, (pose, strides) => Travel(pose, strides, bounding: true)) { Stride = Stride },
    ];

    public static Node Create()
    {
        var root = new Node("Dog");
        var body = root.AddChild("Body", new(0, BodyHeight, 0));
        var head = body.AddChild("Head", new(0, 0.13f, 0.22f));
        Node[] joints =
        [
            body, head, body.AddChild("Tail", new(0, 0.06f, -0.21f)),
            head.AddChild("Ear", new(-0.095f, 0.12f, 0.01f)), head.AddChild("Ear", new(0.095f, 0.12f, 0.01f)),
            .. paws.Select(paw => body.AddChild("Leg", paw with { Y = LegLength - BodyHeight })),
        ];
        return root.With(BlobShadow.Create(0.5f, 0.85f))
            .With(new MeshRenderer(shape) { Bones = joints, PosedBounds = new(new(-0.3f, 0, -0.5f), new(0.3f, 0.8f, 0.55f)) })
            .With(new Animator(clips, joints) { Transitions = Follow });
    }

    /// <summary>
    /// Fighting and running outrank walking when several flags are set.
    /// </summary>
    static void Follow(Animator animator) => animator.Enter(
        animator.GetBool("fight") || animator.GetBool("run") ? Clips.Run : animator.GetBool("walk") ? Clips.Walk : Clips.Idle);

    /// <summary>
    /// The distance covered in one cycle: 0.5 at speed 1 and 1 at speed 3. The clips and Travel
    /// must use the same formula, or the planted paws would slide.
    /// </summary>
    static float Stride(float speed) => 0.25f + 0.25f * speed;

    static void Sit(Pose pose, float time)
    {
        pose.Move(Body, 0, -0.085f, 0);
        pose.Turn(Body, -32);
        pose.Turn(Head, 22 + 2 * Sway(time * 3), 18 * Snap(time * 0.13f), 12 * Snap(time * 0.21f));
        // The front paws stay where they stand, while the hind ones are spread to 1.7 times their
        // width and drawn forward under the body. This comes after the body has been moved and
        // turned, which PlacePaw reads.
        for (var leg = 0; leg < paws.Length; leg++)
            PlacePaw(pose, leg, paws[leg].Z > 0 ? paws[leg] : new(paws[leg].X * 1.7f, 0.02f, 0.08f));
        Wag(pose, flap: 0);
    }

    static void Travel(Pose pose, float strides, bool bounding)
    {
        var speed = pose.Animator.GroundSpeed;
        // Fades the gait in with speed, so that at a standstill the paws rest at home even while
        // this clip plays.
        var motion = Ramp(speed, 0.03f, 0.3f);
        // Stance is how far a paw travels back under the body while on the ground, and planted is
        // the share of the cycle that takes. At speed 1 they are 0.25 and 0.5; at speed 3 the cap
        // gives 0.3 and 0.3.
        var stance = Math.Min(Stride(speed) / 2, 0.3f);
        var planted = stance / Stride(speed);
        pose.Move(Body, 0, motion * (bounding ? 0.05f * Bounce(strides) : 0.012f * Bounce(strides * 2)), 0);
        pose.Turn(Body, bounding ? 9 * motion * Sway(strides) : 0);
        pose.Turn(Head, 4 * motion * Sway(strides * 2));
        for (var leg = 0; leg < paws.Length; leg++)
        {
            // A trot moves diagonal legs together, a bound the front pair and then the hind pair.
            var phase = (strides + (bounding ? leg / 2 : leg % 2) * 0.5f) % 1;
            // Swing stays 0 while the paw is planted and then climbs to 1. On the ground, ahead
            // falls steadily from 0.5 to -0.5, so the paw moves back as fast as the dog moves on
            // and holds its spot; in the air it returns to the front.
            var swing = Math.Max(0, (phase - planted) / (1 - planted));
            var ahead = phase < planted ? 0.5f - phase / planted : Ramp(swing, 0, 1) - 0.5f;
            PlacePaw(pose, leg, paws[leg] + motion * new Vector3(0, 0.06f * Bounce(swing), stance * ahead));
        }
        Wag(pose, flap: motion * (bounding ? 50 : 16) * Bounce(strides * 2));
    }

    static void Wag(Pose pose, float flap)
    {
        // The wag follows the clock and not the clip's time, so it carries on when clips change.
        // Taking the remainder first keeps the number small enough for a float to stay precise.
        pose.Turn(Tail, -35, 0, 28 * Sway((float)(Time.Now % 60) * 3.5f));
        pose.Turn(FirstEar, 0, 0, -18 - flap);
        pose.Turn(FirstEar + 1, 0, 0, 18 + flap);
    }

    /// <summary>A leg is a single bone, so it stretches a little to reach its paw.</summary>
    static void PlacePaw(Pose pose, int leg, Vector3 paw)
    {
        // The joint is taken by reference, so the changes below go into the pose itself.
        ref var joint = ref pose[FirstLeg + leg];
        // The paw is given relative to the dog. Undoing the body's move and turn and taking off
        // the joint's place gives the vector from the top of the leg to the paw, as the body sees
        // it.
        var reach = Quaternion.Inverse(pose[Body].Rotation).Rotate(paw - pose[Body].Position) - joint.Position;
        // This is the shortest turn from straight down to the reach: the cross product gives the
        // axis, and length minus Y the real part before normalizing. A reach of (0, -0.26, 0) has
        // no cross product and gives no turn, and the scale below is then 1.
        joint.Rotation = Quaternion.Normalize(new(Vector3.Cross(-Vector3.UnitY, reach), reach.Length() - reach.Y));
        joint.Scale.Y = reach.Length() / LegLength;
    }

    static void Model(MeshBuilder mesh)
    {
        // Each part is modelled round its own joint, with no shift from whole-body coordinates as
        // in Tailor.
        using (mesh.OnBone(Body))
        {
            new Pebble(default, new(0.115f, 0.11f, 0.24f), 2.6f).Fill(mesh, coat, 10, 6);
            mesh.Ellipsoid(new(0, -0.01f, 0.17f), new(0.085f, 0.095f, 0.085f), cream, 7);
            mesh.Cylinder(new(0, 0.07f, 0.18f), new(0, 0.1f, 0.2f), 0.092f, Palette.Danger, 8);
            mesh.Sphere(new(0, 0.02f, 0.265f), 0.02f, Palette.Gold, 5);
        }
        using (mesh.OnBone(Head))
            ModelHead(mesh);
        using (mesh.OnBone(Tail))
        {
            mesh.Ellipsoid(new(0, 0.07f, 0), new(0.028f, 0.095f, 0.028f), coat, 6);
            mesh.Ellipsoid(new(0, 0.15f, 0), new(0.024f, 0.04f, 0.024f), cream, 5);
        }
        for (var ear = 0; ear < 2; ear++)
            using (mesh.OnBone(FirstEar + ear))
                mesh.Ellipsoid(new(0, -0.06f, 0), new(0.022f, 0.085f, 0.052f), dark, 6);
        for (var leg = 0; leg < paws.Length; leg++)
            using (mesh.OnBone(FirstLeg + leg))
            {
                // The leg hangs straight down from its joint by about LegLength, which is what
                // PlacePaw assumes when it turns and stretches the bone.
                mesh.Lathe([new(0.03f, 0.03f - LegLength), new(0.046f, 0), new(0, 0.04f)], coat, 6);
                mesh.Ellipsoid(new(0, 0.028f - LegLength, 0.012f), new(0.04f, 0.03f, 0.052f), cream, 6);
            }
    }

    static void ModelHead(MeshBuilder mesh)
    {
        var skull = new Pebble(new(0, 0.05f, 0.03f), new(0.11f, 0.1f, 0.105f), 2.5f);
        skull.Fill(mesh, coat, 10, 6);
        new Pebble(new(0, 0.01f, 0.135f), new(0.058f, 0.045f, 0.07f), 2.5f).Fill(mesh, cream);
        mesh.Ellipsoid(new(0, 0.035f, 0.2f), new(0.024f, 0.018f, 0.018f), Palette.Ink, 6);
        mesh.Ellipsoid(new(0, -0.04f, 0.17f), new(0.02f, 0.028f, 0.012f), Color.Hex(0xF0707E), 5);
        foreach (var side in Skeleton.Sides)
        {
            skull.Spot(mesh, Palette.Ink, new(side * 0.048f, 0.082f), 0.034f, 0.04f);
            // The shine is moved by the same 0.005 on both eyes, not mirrored, and lies on a
            // higher layer than the eye.
            skull.Spot(mesh, Color.White, new(side * 0.048f + 0.005f, 0.09f), 0.012f, 0.012f, 2, 5);
        }
    }
}
