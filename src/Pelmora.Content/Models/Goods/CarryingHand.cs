namespace Pelmora.Content;

/// <summary>
/// The hand under a part in hand: a palm under the part's base with the fingers beyond it, and the forearm from the wrist
/// out past the lower right corner of the view. Seen alone, a part held over a counter or a desk reads as lying on the
/// top behind it; held up by the hand that also swings the bat, it reads as carried.
/// </summary>
public sealed class CarryingHand : Behaviour
{
    /// <summary>From the eye, as parts are seen in the hand: below and right of the view, a little ahead of the eye.</summary>
    static readonly Vector3 elbow = new(0.5f, -0.75f, 0.05f);

    /// <summary>Where the forearm starts, in the palm's space.</summary>
    static readonly Vector3 wrist = new(0, -0.014f, -0.05f);

    /// <summary>Palm up with its top at 0, and the fingers along +Z.</summary>
    static readonly Mesh palmMesh = MeshBuilder.Make(hand =>
    {
        var skin = BatModel.Skin;
        hand.Ellipsoid(new(0, -0.014f, 0), new(0.043f, 0.016f, 0.05f), skin);
        for (var finger = 0; finger < 4; finger++)
        {
            var (x, shade) = (-0.03f + 0.02f * finger, skin.Darker(0.02f * finger));
            hand.Ellipsoid(new(x, -0.01f, 0.072f), new(0.011f, 0.011f, 0.03f), shade);
            hand.Ellipsoid(new(x, 0.004f, 0.098f), new(0.01f, 0.014f, 0.012f), shade);
        }
        hand.Ellipsoid(new(0.046f, -0.004f, 0.018f), new(0.012f, 0.013f, 0.03f), skin.Darker(0.04f));
    });

    /// <summary>Of the forearm as it is seen, in metres: long enough to leave the view.</summary>
    public const float ForearmLength = 0.8f;

    /// <summary>Along +Z from the wrist.</summary>
    static readonly Mesh forearmMesh = MeshBuilder.Make(arm =>
    {
        arm.Cylinder(default, new(0, 0, 0.12f), 0.03f, BatModel.Skin, 10, 0.035f);
        arm.Cylinder(new(0, 0, 0.1f), new(0, 0, ForearmLength), 0.045f, Theme.Teal, 10, 0.06f);
    });

    Node slots = null!;
    float reach;
    Node? poseFor;

    public Node Palm { get; private set; } = null!;

    public Node Forearm { get; private set; } = null!;

    /// <param name="slots">The hand slots' parent, a child of the eye with no pose of its own.</param>
    /// <param name="reach">The share of the distance from the eye, and of the size, at which parts are held as they are seen.</param>
    internal static Node Create(Node slots, float reach)
    {
        var hand = new CarryingHand { slots = slots, reach = reach };
        var node = new Node("Carrying hand").With(hand).With(
            hand.Palm = new Node("Palm").With(new MeshRenderer(palmMesh)).Hidden(),
            hand.Forearm = new Node("Forearm").With(new MeshRenderer(forearmMesh)).Hidden());
        node.SetLayerInTree(Layers.HandItem);
        return node;
    }

    // The hand is only seen, and nothing else reads where it is.
    protected override void BeforeDraw()
    {
        var held = Held();
        if (held == poseFor)
            return;
        poseFor = held;
        Palm.SetActive(held is not null);
        Forearm.SetActive(held is not null);
        if (held is not null)
            HoldUp(held);
    }

    Node? Held()
    {
        if (!slots.ActiveInHierarchy)
            return null;
        for (var i = 0; i < slots.ChildCount; i++)
            if (slots[i] is { ChildCount: > 0 } slot && slot[0].ActiveSelf)
                return slot[0];
        return null;
    }

    void HoldUp(Node part)
    {
        var slot = part.Parent!;
        Matrix4x4.Invert(slot.WorldMatrix, out var toSlot);
        var drawn = Bounds.Empty;
        foreach (var node in part.Tree())
            if (node.Find<MeshRenderer>() is { } renderer)
                drawn = drawn.Including(renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix * toSlot));

        // In the eye's space, which is this node's, in metres as held.
        var under = Node.ToLocal(slot.ToWorld(new(drawn.Center.X, drawn.Min.Y, drawn.Center.Z)));
        var (shoulderSide, slotTurn) = (elbow * reach, Quaternion.Conjugate(Node.Rotation) * slot.Rotation);
        // The palm lies flat under the part's base, its fingers pointing on away from the elbow.
        var away = Quaternion.Conjugate(slotTurn).Rotate(under - shoulderSide);
        var turn = slotTurn * Angles.FromEuler(0, Angles.Yaw(away), 0);
        (Palm.LocalPosition, Palm.LocalRotation, Palm.LocalScale) = (under, turn, new(reach));
        var joint = under + turn.Rotate(wrist * reach);
        (Forearm.LocalPosition, Forearm.LocalRotation, Forearm.LocalScale) = (joint, Angles.Looking(shoulderSide - joint), new(reach));
    }
}
