/*
 * Places a person's joints and links them into a tree. Origin gives a joint's place on the whole
 * standing body, Build turns the differences between those places into nodes relative to their
 * parents, and Index gives a joint's slot in the node array. Tailor binds its meshes through the
 * same Index and Origin, which keeps mesh and nodes in step. The order of Joint matters, since
 * ranges and steps of one through it decide sides and parents.
 */
namespace Pelmora.Content;

/// <summary>A person's joints. From the brow on there is one on each side.</summary>
enum Joint { Base, Hips, Chest, Head, Eyes, Pupils, Smile, Frown, Grin, Gasp, Brow, UpperArm, Forearm, Hand, Thigh, Shin, Foot }

/// <summary>Where the joints lie in a body of size 1 that stands straight with its arms hanging.</summary>
static class Skeleton
{
    public const int Left = -1, Right = 1;
    public const float AnkleHeight = 0.08f, ShinLength = 0.38f, ThighLength = 0.35f, UpperArmLength = 0.24f, ForearmLength = 0.22f;
    public const float HipHeight = 0.805f, WaistHeight = 0.88f, ShoulderHeight = 1.2f, NeckHeight = 1.3f;
    public const float EyeHeight = 1.49f, BrowHeight = 1.562f, MouthHeight = 1.392f;

    const int PairCount = Joint.Foot - Joint.Brow + 1;

    public static ReadOnlySpan<int> Sides => [Left, Right];

    /// <summary>
    /// Unpaired joints ignore the side. The right-hand copies follow the whole enum: PairCount is
    /// 7, so the left Brow is 10, the right Brow 17 and the right Foot 23.
    /// </summary>
    public static int Index(Joint joint, int side = Left) => (int)joint + (joint >= Joint.Brow && side == Right ? PairCount : 0);

    public static Vector3 Origin(Look look, Joint joint, int side = Left) => joint switch
    {
        Joint.Base => default,
        Joint.Hips => new(0, HipHeight, 0),
        Joint.Chest => new(0, WaistHeight, 0),
        Joint.Head => new(0, NeckHeight, 0),
        Joint.Eyes or Joint.Pupils => Tailor.Skull.Front(new(0, EyeHeight)),
        Joint.Smile or Joint.Frown or Joint.Grin or Joint.Gasp => Tailor.Jaw(look).Front(new(0, MouthHeight)),
        Joint.Brow => Tailor.Skull.Front(new(side * Tailor.EyeSpacing, BrowHeight)),
        Joint.UpperArm => new(side * (Tailor.Trunk(look).Radii.X + 0.008f), ShoulderHeight, 0),
        Joint.Forearm => Origin(look, Joint.UpperArm, side) - Vector3.UnitY * UpperArmLength,
        Joint.Hand => Origin(look, Joint.Forearm, side) - Vector3.UnitY * ForearmLength,
        Joint.Thigh => new(side * 0.08f * look.Build, HipHeight, 0),
        _ => Origin(look, joint - 1, side) - Vector3.UnitY * (joint == Joint.Shin ? ThighLength : ShinLength),
    };

    /// <summary>The joints as a tree of nodes, listed by <see cref="Index"/>.</summary>
    public static Node[] Build(Look look)
    {
        var nodes = new Node[Index(Joint.Foot, Right) + 1];
        nodes[0] = new Node("Body") { LocalScale = new(look.Size) };
        // The left pass also makes the unpaired joints, so it has to come first: the right pass
        // starts at Brow and hangs its joints on the Head, Chest and Hips already there. Within a
        // pass, a parent comes before its child.
        foreach (var side in Sides)
            for (var joint = side == Left ? Joint.Hips : Joint.Brow; joint <= Joint.Foot; joint++)
            {
                var parent = ParentOf(joint);
                nodes[Index(joint, side)] =
                    nodes[Index(parent, side)].AddChild(joint.ToString(), Origin(look, joint, side) - Origin(look, parent, side));
            }
        nodes[Index(Joint.Head)].LocalScale = new(look.HeadSize);
        return nodes;
    }

    static Joint ParentOf(Joint joint) => joint switch
    {
        >= Joint.Smile and <= Joint.Brow => Joint.Head,
        Joint.UpperArm => Joint.Chest,
        Joint.Thigh => Joint.Hips,
        _ => joint - 1,
    };
}
