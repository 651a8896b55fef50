using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

// Space is left-handed: +X right, +Y up, +Z forward, in metres (or canvas units under a canvas).
public sealed partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool poseIsStale = true;

    /// <summary>The inverse of the world matrix, found for the <see cref="PoseVersion"/> in <see cref="inverseFor"/>.</summary>
    Matrix4x4 inverseWorld;
    bool isInvertible;
    int inverseFor = -1;

    /// <summary>The rectangle of a UI node; its anchor is the origin of <see cref="LocalPosition"/>.</summary>
    public UiRect Rect => rect ??= new UiRect(this);

    internal UiRect? rect;

    /// <summary>The colliders that have run on this node, which hear when its pose changes.</summary>
    internal List<Collider>? colliders;

    /// <summary>The walkers and obstacles that have run on this node, which rest until its pose changes.</summary>
    internal List<IPoseListener>? poseListeners;

    public Vector3 LocalPosition { get; set => SetPose(ref field, value); }
    public Quaternion LocalRotation { get; set => SetPose(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => SetPose(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Counts the changes of the world pose, so that others can cache what they derive from it.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return field;
        }
        private set;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(LocalRotation));
            matrix.Translation = LocalPosition + AnchorPoint;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    // A node with no rectangle lies where a new one would, so that merely reading Rect never moves it.
    Vector3 AnchorPoint => new(rect?.AnchorPoint ?? Parent?.rect?.Center ?? default, 0);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <remarks>A parent's pose mostly stands while its children move, so its inverse is kept for as long as it does.</remarks>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var world = ref WorldMatrix;
        if (inverseFor != PoseVersion)
            (isInvertible, inverseFor) = (Matrix4x4.Invert(world, out inverseWorld), PoseVersion);
        return isInvertible ? Vector3.Transform(worldPoint, inverseWorld) : default;
    }

    public void LookAt(Vector3 worldPoint)
    {
        if (Vector3.DistanceSquared(worldPoint, Position) > 1e-8f)
            Rotation = Angles.Looking(worldPoint - Position);
    }

    /// <summary>Sets the local position and returns this node, for writing a tree as one expression.</summary>
    public Node At(float x, float y, float z = 0)
    {
        LocalPosition = new(x, y, z);
        return this;
    }

    internal void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        // Indexed, as a list's enumerator checks at each step that the list has not changed.
        if (colliders is not null)
            for (var i = 0; i < colliders.Count; i++)
                colliders[i].Unplace();
        if (poseListeners is not null)
            for (var i = 0; i < poseListeners.Count; i++)
                poseListeners[i].PoseChanged();
        for (var i = 0; i < children.Count; i++)
        {
            // A stale child would return at once: the check here spares the call.
            var child = children[i];
            if (!child.poseIsStale)
                child.InvalidatePose();
        }
    }

    void SetPose<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidatePose();
    }

    /// <remarks>Read for almost every pose that is asked for, mostly of one that stands, so only the check is inlined.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void RefreshPose()
    {
        if (poseIsStale)
            Recompose();
    }

    void Recompose()
    {
        poseIsStale = false;
        PoseVersion++;
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Quaternion.Normalize(Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation);
    }
}
