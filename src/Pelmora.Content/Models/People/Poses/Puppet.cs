using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>
/// A person's pose, in the words of someone who poses it. Angles are degrees. A side is -1 or 1, and a limb's x counts
/// outwards on its side. Move the trunk first, then place the limbs.
/// </summary>
readonly partial struct Puppet(Pose pose)
{
    public Figure Figure { get; } = pose.Animator.Node.Get<Figure>();
    public float Size => Figure.Look.Size;
    public float GroundSpeed => pose.Animator.GroundSpeed;

    /// <summary>This person's own time, for what goes on whichever clip plays.</summary>
    public float Clock => (float)(Time.Now % 3600) + Figure.Phase;

    /// <summary>Moves and turns the whole body about the point between its feet.</summary>
    public void Carry(Vector3 offset, float pitch = 0, float yaw = 0)
    {
        this[Joint.Base].Position += offset;
        pose.Turn(Index(Joint.Base), pitch, yaw);
    }

    /// <summary>Steps away from the spot, if root motion allows it.</summary>
    public void Roam(float x, float z) => Carry(pose.Animator.ApplyRootMotion ? new(x, 0, z) : default);

    public void Shift(float x, float y, float z = 0) => pose.Move(Index(Joint.Hips), x, y, z);

    /// <summary>Lowers the hips onto a seat of a height in metres.</summary>
    public void SitAt(float seatHeight) => this[Joint.Hips].Position = new(0, seatHeight / Size + 0.075f, 0);

    public void Hips(float pitch, float yaw = 0, float roll = 0) => pose.Turn(Index(Joint.Hips), pitch, yaw, roll);

    public void Chest(float pitch, float yaw = 0, float roll = 0) => pose.Turn(Index(Joint.Chest), pitch, yaw, roll);

    public void Head(float pitch, float yaw = 0, float roll = 0) => pose.Turn(Index(Joint.Head), pitch, yaw, roll);

    public void Arm(int side, float forward, float outward, float elbow)
    {
        this[Joint.UpperArm, side].Rotation = Angles.FromEuler(-forward, 0, side * outward);
        this[Joint.Forearm, side].Rotation = Angles.FromEuler(-elbow, 0, 0);
    }

    /// <summary>Puts a wrist at a point that moves with the chest, given as on an upright body of average build.</summary>
    public void Hand(int side, float x, float y, float z)
    {
        var room = Figure.Look.Build - 1;
        Reach(side, new(side * x * (1 + room * 0.7f), y - WaistHeight, z + room * 0.1f));
    }

    /// <summary>Puts a wrist on a thing, at metres from the figure's origin.</summary>
    public void Touch(int side, float x, float y, float z) =>
        Reach(side, Into(this[Joint.Chest], Into(this[Joint.Hips], new Vector3(side * x, y, z) / Size)));

    /// <summary>Puts a sole at a height above the ground; a positive pitch points the toes down.</summary>
    public void Foot(int side, float x, float lift, float z, float pitch = 0)
    {
        var toeRoom = 0.13f * MathF.Sin(float.DegreesToRadians(Math.Max(0, pitch)));
        var ankle = Into(this[Joint.Hips], new(side * x * Figure.Look.Build, AnkleHeight + lift + toeRoom, z));
        ref var thigh = ref this[Joint.Thigh, side];
        ref var shin = ref this[Joint.Shin, side];
        (thigh.Rotation, shin.Rotation) = Bend(ankle - thigh.Position, ThighLength, ShinLength, new(side * 0.15f, 0.3f, 1), 1);
        this[Joint.Foot, side].Rotation = Quaternion.Inverse(this[Joint.Hips].Rotation * thigh.Rotation * shin.Rotation)
            * Angles.FromEuler(pitch, side * 6, 0);
    }

    /// <summary>Plants both feet, each this far from the middle.</summary>
    public void Stand(float width = 0.1f)
    {
        foreach (var side in Sides)
            Foot(side, width, 0, 0);
    }

    /// <summary>What goes on in every pose: blinking, and holding on to the loot.</summary>
    public void Finish()
    {
        if (Clock % 3.7f < 0.12f)
            this[Joint.Eyes].Scale.Y = ShutEyes;
        if (Figure.Box is { ActiveSelf: true })
            foreach (var side in Sides)
                Hand(side, 0.2f, 1, 0.24f);
    }

    ref JointPose this[Joint joint, int side = Left] => ref pose[Index(joint, side)];

    void Reach(int side, Vector3 fromChest)
    {
        ref var upper = ref this[Joint.UpperArm, side];
        (upper.Rotation, this[Joint.Forearm, side].Rotation) =
            Bend(fromChest - upper.Position, UpperArmLength, ForearmLength, new(side * 0.8f, -0.7f, -0.5f), -1);
    }

    static Vector3 Into(in JointPose joint, Vector3 point) => Quaternion.Inverse(joint.Rotation).Rotate(point - joint.Position);

    /// <summary>Folds a hanging limb of two bones to end at a target, with its middle joint towards a pole.</summary>
    /// <param name="hinge">1 folds backwards like a knee, -1 forwards like an elbow.</param>
    static (Quaternion Upper, Quaternion Lower) Bend(Vector3 target, float upper, float lower, Vector3 pole, int hinge)
    {
        var (direction, distance) = (target.Normalized(), Math.Clamp(target.Length(), 0.08f, upper + lower - 0.001f));
        var outwards = pole.ProjectOnPlane(direction).Normalized();
        var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var middle = direction * along + outwards * MathF.Sqrt(upper * upper - along * along);
        var (x, y) = (Vector3.Cross(outwards, direction) * hinge, -middle / upper);
        var z = Vector3.Cross(x, y);
        var fold = MathF.Acos((distance * distance - upper * upper - lower * lower) / (2 * upper * lower));
        return (Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, hinge * fold));
    }
}
