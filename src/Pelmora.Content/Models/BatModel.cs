/*
 * Builds the bat, fist and forearm from code and animates them by grips, each a time, a position
 * and a turn of the fist. Create assembles the nodes and an animator, whose "hide" flag chooses
 * between the lowered and the ready clip. Swing interpolates between grips, and every clip ends in
 * Hold, which poses the fist and aims the forearm at a fixed elbow.
 */
namespace Pelmora.Content;

/// <summary>The bat in the player's fist, and its movements in the camera's space.</summary>
static class BatModel
{
    const string Lowered = "Lowered", Ready = "Ready";

    /// <summary>Of the player's hands, which hold the bat and carry parts alike.</summary>
    internal static readonly Color Skin = Color.Hex(0xF2BE98);

    static readonly Color wood = Color.Hex(0xE8B26E);
    /// <summary>
    /// The elbow is fixed in the camera's space, while the wrist is an offset in the fist's own
    /// space and turns with it.
    /// </summary>
    static readonly Vector3 elbow = new(0.42f, -0.68f, 0.22f), wrist = new(0.022f, -0.008f, -0.014f);
    /// <summary>
    /// Must stay above the clips: Swing copies it while the static fields initialise in textual
    /// order.
    /// </summary>
    static readonly Grip ready = new(0, new(0.36f, -0.3f, 0.66f), new(22, 0, -12));

    /// <summary>
    /// The origin lies inside the fist, with the fingers from 0.045 down to -0.036 on the handle,
    /// so a grip's turn pivots the bat about the hand.
    /// </summary>
    static readonly Mesh mesh = MeshBuilder.Make(bat =>
    {
        bat.Lathe([new(0, -0.1f), new(0.03f, -0.095f), new(0.03f, -0.075f), new(0.018f, -0.06f), new(0.021f, 0.13f)], Palette.Violet, 14);
        bat.Lathe([new(0.019f, 0.13f), new(0.026f, 0.24f), new(0.042f, 0.38f), new(0.046f, 0.54f), new(0.036f, 0.575f), new(0, 0.585f)], wood, 14);
        // Slightly wider than the wood, whose radius here is about 0.044, so that the band shows.
        bat.Cylinder(new(0, 0.43f, 0), new(0, 0.46f, 0), 0.0455f, Palette.Pink, 14);
        bat.Cylinder(new(0, 0.475f, 0), new(0, 0.487f, 0), 0.0462f, Palette.Cyan, 14);
        for (var finger = 0; finger < 4; finger++)
            bat.Ellipsoid(new(-0.006f, 0.045f - 0.027f * finger, 0.002f), new(0.036f, 0.017f, 0.038f), Skin.Darker(0.03f * finger));
        bat.Ellipsoid(new(0.026f, 0.002f, -0.012f), new(0.036f, 0.058f, 0.046f), Skin);
        bat.Ellipsoid(new(0, 0.056f, -0.028f), new(0.034f, 0.017f, 0.017f), Skin);
    });

    static readonly Mesh forearm = MeshBuilder.Make(arm =>
    {
        // Runs 0.02 into the sleeve, which starts at 0.12, so no gap shows at the cuff.
        arm.Cylinder(default, new(0, 0, 0.14f), 0.031f, Skin, 10, 0.038f);
        arm.Cylinder(new(0, 0, 0.12f), new(0, 0, 0.7f), 0.046f, Theme.Teal, 10, 0.06f);
    });

    static readonly AnimationClip[] clips =
    [
        new(Lowered, 1, (pose, _) => Hold(pose, new(0, new(0.42f, -0.95f, 0.6f), new(55, 0, -25)))),
        new(Ready, 4, (pose, time) => Hold(pose, ready with { Position = ready.Position + new Vector3(0, 0.006f * Rhythm.Sway(time / 2), 0) })),
        Swing("Attack 1",
            new(0.26f, new(0.44f, -0.2f, 0.5f), new(20, 70, -20)),
            new(0.4f, new(0.12f, -0.22f, 0.6f), new(66, -6, 0)),
            new(0.54f, new(-0.2f, -0.32f, 0.52f), new(82, -72, 0))),
        Swing("Attack 2",
            new(0.26f, new(0.28f, -0.04f, 0.5f), new(-32, 0, -4)),
            new(0.4f, new(0.14f, -0.2f, 0.6f), new(62, -12, 0)),
            new(0.54f, new(0.06f, -0.44f, 0.56f), new(104, -22, 0))),
    ];

    /// <summary>The bat, put away. Its animator belongs on a node that stays active.</summary>
    public static Node Create(out Animator animator)
    {
        var bat = new Node("Bat").With(new Node("Fist").With(new MeshRenderer(mesh)), new Node("Forearm").With(new MeshRenderer(forearm))).Hidden();
        bat.SetLayerInTree(Layers.HandItem);
        // The children's order, fist then forearm, is the order of the pose entries that Hold
        // fills.
        animator = new Animator(clips, [.. bat.Children]) { Transitions = bat => bat.Enter(bat.GetBool("hide") ? Lowered : Ready, 0.35f) };
        animator.SetBool("hide", true);
        return bat;
    }

    static AnimationClip Swing(string name, Grip woundUp, Grip striking, Grip spent)
    {
        // Starts and ends at the ready grip, so a swing joins the ready clip at both ends.
        Grip[] path = [ready, woundUp, striking, spent, ready with { Time = 0.95f }];
        return new(name, path[^1].Time, (pose, time) =>
        {
            // Finds the leg that contains the time: at 0.3, grip 1 (0.26) is past and grip 2 (0.4)
            // is not, so the bat moves from wound up to striking. The bound keeps later times on
            // the last leg.
            var leg = 1;
            while (leg < path.Length - 1 && path[leg].Time < time)
                leg++;
            var (from, to) = (path[leg - 1], path[leg]);
            // The bat is at its fastest as it strikes, and eases in and out of every other grip.
            var share = to == striking ? 2 * Rhythm.Ramp(time, from.Time, 2 * to.Time - from.Time)
                : from == striking ? 2 * Rhythm.Ramp(time, 2 * from.Time - to.Time, to.Time) - 1
                : Rhythm.Ramp(time, from.Time, to.Time);
            Hold(pose, new(time, Vector3.Lerp(from.Position, to.Position, share), Vector3.Lerp(from.Euler, to.Euler, share)));
        }, Playback.Gesture);
    }

    /// <summary>
    /// The forearm is only turned, never stretched: its mesh runs along +Z from the wrist, so
    /// looking at the elbow lays it along that line.
    /// </summary>
    static void Hold(Pose pose, Grip grip)
    {
        var turn = Angles.FromEuler(grip.Euler);
        var joint = grip.Position + turn.Rotate(wrist);
        pose[0] = new(grip.Position, turn, Vector3.One);
        pose[1] = new(joint, Angles.Looking(elbow - joint), Vector3.One);
    }

    readonly record struct Grip(float Time, Vector3 Position, Vector3 Euler);
}
