namespace Pelmora.Engine;

/// <summary>The local pose of one joint.</summary>
public struct JointPose(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;
    public Vector3 Scale = scale;
}

/// <summary>The local poses of an animator's joints, in the order in which it was given them.</summary>
public sealed class Pose
{
    readonly JointPose[] joints;

    internal Pose(Animator animator, Node[] nodes)
    {
        Animator = animator;
        joints = [.. nodes.Select(node => new JointPose(node.LocalPosition, node.LocalRotation, node.LocalScale))];
    }

    public Animator Animator { get; }

    public ref JointPose this[int joint] => ref joints[joint];

    /// <summary>Turns a joint further, by Euler degrees about its own axes.</summary>
    public void Turn(int joint, float pitch, float yaw = 0, float roll = 0) =>
        joints[joint].Rotation *= Angles.FromEuler(pitch, yaw, roll);

    public void Move(int joint, float x, float y, float z) => joints[joint].Position += new Vector3(x, y, z);

    internal void CopyFrom(Pose other) => other.joints.CopyTo(joints, 0);

    internal void BlendTowards(Pose other, float share)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (from, to) = (joints[i], other.joints[i]);
            joints[i] = new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share),
                Vector3.Lerp(from.Scale, to.Scale, share));
        }
    }

    internal void ApplyTo(Node[] nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
            (nodes[i].LocalPosition, nodes[i].LocalRotation, nodes[i].LocalScale) =
                (joints[i].Position, joints[i].Rotation, joints[i].Scale);
    }
}
