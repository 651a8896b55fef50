/*
 * Turns a look into one mesh bound to the joints of Skeleton. MeshOf and DistantMeshOf build it on
 * the first request and keep it; Dress then runs through body, face, limbs and accessories. Each
 * part is made inside On, which takes standing body coordinates, or From, which takes coordinates
 * round the joint. Both bind the joint for as long as the shape runs, so shapes must be made
 * within them.
 */
using System.Runtime.CompilerServices;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Makes the jointed mesh of a look. Every part is modelled where it lies on the standing body.</summary>
sealed partial class Tailor(Look look, MeshBuilder mesh)
{
    /// <summary>The share of the sides of round parts that a person keeps from afar.</summary>
    const float DistantDetail = 0.5f;

    /// <summary>
    /// The tables compare looks by reference, so two equal but separate looks get a mesh each. They
    /// don't keep a look alive by themselves, and an entry can go once its look is no longer in
    /// use.
    /// </summary>
    static readonly ConditionalWeakTable<Look, Mesh> made = [], madeDistant = [];
    static readonly Color paper = Color.Hex(0xF7F4EE);

    public static Mesh MeshOf(Look look) => made.GetValue(look, _ => MeshBuilder.Make(mesh => new Tailor(look, mesh).Dress()));

    /// <summary>The same body, with fewer sides to each round part.</summary>
    public static Mesh DistantMeshOf(Look look) =>
        madeDistant.GetValue(look, _ => MeshBuilder.Make(mesh => new Tailor(look, mesh).Dress(), DistantDetail));

    /// <summary>
    /// Width grows in step with the build, depth faster, and height not at all. At build 1.2 the
    /// half width goes from 0.186 to 0.223 and the half depth from 0.125 to 0.170. Skeleton.Origin
    /// sets the shoulders by this width, so the arms move out with it.
    /// </summary>
    public static Pebble Trunk(Look look) =>
        new(new(0, 0.98f, 0), new((look.Female ? 0.172f : 0.186f) * look.Build, 0.315f, 0.125f * MathF.Pow(look.Build, 1.7f)),
            Power: 3.8f);

    bool IsCow => look.Top == TopStyle.CowSuit;

    void Dress()
    {
        On(Joint.Hips, Pelvis);
        On(Joint.Chest, Top);
        On(Joint.Head, Head);
        Face();
        foreach (var side in Sides)
        {
            Arm(side);
            Leg(side);
        }
        foreach (var accessory in look.Wears)
            Wear(accessory);
    }

    void On(Joint joint, Action shape, int side = Left)
    {
        // The shape is given in whole-body coordinates, and the shift takes the joint's origin off
        // them. A head point at height 1.495 ends up 0.195 above the neck joint at 1.3.
        using var bone = mesh.OnBone(Index(joint, side));
        using var space = mesh.At(-Origin(look, joint, side));
        shape();
    }

    /// <summary>Models a part round its joint's own origin.</summary>
    void From(Joint joint, int side, Action shape)
    {
        using var bone = mesh.OnBone(Index(joint, side));
        shape();
    }

    /// <summary>A limb that hangs from the origin, domed at the top so that its joint never gapes.</summary>
    void Limb(float length, float top, float bottom, Color color) =>
        mesh.Lathe([new(bottom, -length), new(top, 0), new(top * 0.75f, top * 0.6f), new(0, top * 0.9f)], color, 7);

    /// <summary>A sleeve or a trouser leg that stops part of the way down a limb.</summary>
    void Sleeve(float length, float top, float bottom, Color color)
    {
        // The limb's profile is open at the lower end, so the disc below closes it and is darkened
        // like the inside of a sleeve.
        Limb(length, top, bottom, color);
        mesh.Lathe([new(0, -length), new(bottom, -length)], color.Darker(0.3f), 7);
    }

    /// <summary>
    /// Depth is how far the lower edge lies below the joint, and height is measured up from there.
    /// The forearm's cuff runs from -0.236 to -0.176.
    /// </summary>
    void Cuff(float depth, float radius, float height, Color color) =>
        mesh.Lathe([new(radius, -depth), new(radius, height - depth)], color, 7);

    void Pelvis()
    {
        var trunk = Trunk(look).Radii;
        // The pelvis is narrower and shallower than the trunk, so the top laps over it.
        new Pebble(new(0, 0.89f, 0), new(trunk.X * 0.88f, 0.115f, trunk.Z * 0.74f), 2.6f).Fill(mesh, look.LegColor);
        if (look.Legs == LegStyle.Skirt)
        {
            // The skirt is turned as a round shape in shares of the trunk's radii, and the scale
            // flattens it to the body while heights stay as they are. The scale ends with this
            // block and doesn't reach the tail.
            using var _ = mesh.At(default, scale: new(trunk.X, 1, trunk.Z * 1.1f));
            mesh.Lathe([new(1.27f, 0.69f), new(0.82f, 0.85f)], look.LegColor, 10);
        }
        if (!IsCow)
            return;
        mesh.Cylinder(new(0, 0.85f, -trunk.Z * 0.6f), new(0, 0.6f, -trunk.Z - 0.14f), 0.018f, look.Skin, 5);
        mesh.Ellipsoid(new(0, 0.56f, -trunk.Z - 0.15f), new(0.04f, 0.07f, 0.04f), look.HairColor, 6);
    }

    void Arm(int side)
    {
        // The square root makes arms thicken more slowly than the body: a build of 1.44 gives arms
        // 1.2 times as thick.
        var girth = MathF.Sqrt(look.Build) * (look.Female ? 0.92f : 1);
        // Both cases leave the arm in skin colour, but a vest gets no sleeve.
        var (bare, shortSleeved) = (look.Top == TopStyle.Vest, look.Top is TopStyle.Tee or TopStyle.Dungarees or TopStyle.Apron);
        From(Joint.UpperArm, side, () =>
        {
            Limb(UpperArmLength, 0.06f * girth, 0.048f * girth, bare || shortSleeved ? look.Skin : look.TopColor);
            if (shortSleeved)
                Sleeve(0.14f, 0.067f * girth, 0.064f * girth, look.TopColor);
            if (look.Top == TopStyle.Stripes)
                Cuff(0.14f, 0.058f * girth, 0.055f, look.Accent);
        });
        From(Joint.Forearm, side, () =>
        {
            // The extra 0.015 runs past the wrist, so the open end of the forearm is hidden inside
            // the hand.
            Limb(ForearmLength + 0.015f, 0.048f * girth, 0.036f * girth, bare || shortSleeved ? look.Skin : look.TopColor);
            if (look.Top is TopStyle.Stripes or TopStyle.Jumper or TopStyle.Hoodie)
                Cuff(ForearmLength + 0.016f, 0.046f * girth, 0.06f, look.Accent);
        });
        From(Joint.Hand, side, () =>
        {
            // The size scales the palm's radii but not its centre. The thumb is made in a scaled
            // space, so its place grows as well; it lies forward and towards the body.
            var (color, size) = IsCow ? (look.ShoeColor, 1.5f) : (look.Skin, 1);
            new Pebble(new(0, -0.035f, 0), new Vector3(0.043f, 0.064f, 0.052f) * size, 2.4f).Fill(mesh, color, 7);
            using var _ = mesh.At(default, scale: new(size));
            mesh.Ellipsoid(new(-side * 0.015f, -0.022f, 0.047f), new(0.019f, 0.028f, 0.021f), color, 5);
        });
    }

    void Leg(int side)
    {
        var (girth, covered) = (look.Build * (look.Female ? 0.94f : 1), look.Legs == LegStyle.Trousers);
        // Legs without trousers are thinner, while the shorts or skirt keep the full girth and so
        // hang loose round them.
        var slim = covered ? girth : girth * 0.82f;
        From(Joint.Thigh, side, () =>
        {
            Limb(ThighLength, 0.084f * slim, 0.067f * slim, covered ? look.LegColor : look.Skin);

            // A skirt's hem goes with the thighs, so that it lies on the lap of someone who sits.
            if (!covered)
                Sleeve(0.24f, 0.086f * girth, (look.Legs == LegStyle.Skirt ? 0.135f : 0.082f) * girth, look.LegColor);
            // This shape isn't filled; it lends the spot a curved surface just outside the
            // trousers. The side also shifts the height, so the patch lies at -0.10 on the right
            // thigh and at -0.22 on the left.
            if (IsCow)
                new Pebble(new(0, -0.16f, 0), new(0.079f * girth, 0.5f, 0.079f * girth), 2)
                    .Spot(mesh, look.HairColor, new(side * 0.02f, -0.16f + side * 0.06f), 0.12f, 0.14f, 2);
        });
        From(Joint.Shin, side, () =>
        {
            Limb(ShinLength, 0.067f * slim, 0.055f * slim, covered ? look.LegColor : look.Skin);
            if (!covered)
                Cuff(ShinLength, 0.062f * slim, 0.14f, paper);
        });
        From(Joint.Foot, side, () =>
        {
            var shoe = new Pebble(new(0, -0.052f, 0.04f), new(0.066f * MathF.Sqrt(girth), 0.085f, 0.128f), 2.6f);
            shoe.Band(mesh, look.ShoeColor, 0, 90, 8, 3);
            // The sole keeps the shoe's centre and outline and changes its height, so the two
            // halves meet at latitude 0. Its bottom lies 0.08 below the joint, since 0.052 and
            // 0.028 add up to that.
            var sole = shoe with { Radii = shoe.Radii with { Y = 0.028f } };
            sole.Band(mesh, IsCow ? look.ShoeColor : paper, -90, 0, 8, 2);
        });
    }
}
