using System.Runtime.CompilerServices;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Makes the jointed mesh of a look. Every part is modelled where it lies on the standing body.</summary>
sealed partial class Tailor(Look look, MeshBuilder mesh)
{
    static readonly ConditionalWeakTable<Look, Mesh> made = [];
    static readonly Color paper = Color.Hex(0xF7F4EE);

    public static Mesh MeshOf(Look look) => made.GetValue(look, _ => MeshBuilder.Make(mesh => new Tailor(look, mesh).Dress()));

    public static Pebble Trunk(Look look) =>
        new(new(0, 1.05f, 0), new((look.Female ? 0.165f : 0.18f) * look.Build, 0.245f, 0.122f * look.Build * look.Build), 3.6f);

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
        mesh.Lathe([new(0, -length - 0.008f), new(bottom, -length), new(bottom * 1.02f, -length + 0.02f), new(top, 0),
            new(top * 0.7f, top * 0.7f), new(0, top)], color, 7);

    void Cuff(float depth, float radius, float height, Color color) =>
        mesh.Lathe([new(radius, -depth), new(radius, height - depth)], color, 7);

    void Pelvis()
    {
        var trunk = Trunk(look).Radii;
        new Pebble(new(0, 0.825f, 0), new(trunk.X * 0.95f, 0.105f, trunk.Z * 0.9f)).Fill(mesh, look.LegColor, 10);
        if (look.Legs == LegStyle.Skirt)
        {
            using var _ = mesh.At(default, scale: new(trunk.X, 1, trunk.Z * 1.1f));
            mesh.Lathe([new(1.3f, 0.73f), new(1.1f, 0.83f), new(0.85f, 0.92f)], look.LegColor, 10);
        }
        if (!IsCow)
            return;
        mesh.Cylinder(new(0, 0.85f, -trunk.Z * 0.8f), new(0, 0.6f, -trunk.Z - 0.14f), 0.018f, look.Skin, 5);
        mesh.Ellipsoid(new(0, 0.56f, -trunk.Z - 0.15f), new(0.04f, 0.07f, 0.04f), look.HairColor, 6);
    }

    void Arm(int side)
    {
        var girth = MathF.Sqrt(look.Build) * (look.Female ? 0.92f : 1);
        var (bare, shortSleeved) = (look.Top == TopStyle.Vest, look.Top is TopStyle.Tee or TopStyle.Dungarees or TopStyle.Apron);
        From(Joint.UpperArm, side, () =>
        {
            Limb(UpperArmLength, 0.056f * girth, 0.047f * girth, bare || shortSleeved ? look.Skin : look.TopColor);
            if (shortSleeved)
                Limb(0.14f, 0.064f * girth, 0.062f * girth, look.TopColor);
            if (look.Top == TopStyle.Stripes)
                Cuff(0.14f, 0.056f * girth, 0.055f, look.Accent);
        });
        From(Joint.Forearm, side, () =>
        {
            Limb(ForearmLength - 0.01f, 0.048f * girth, 0.04f * girth, bare || shortSleeved ? look.Skin : look.TopColor);
            if (look.Top is TopStyle.Stripes or TopStyle.Jumper or TopStyle.Hoodie)
                Cuff(ForearmLength - 0.01f, 0.044f * girth, 0.045f, look.Accent);
        });
        From(Joint.Hand, side, () =>
        {
            var (color, size) = IsCow ? (look.ShoeColor, 1.5f) : (look.Skin, 1);
            new Pebble(new(0, -0.035f, 0), new Vector3(0.042f, 0.057f, 0.05f) * size, 2.4f).Fill(mesh, color, 7);
            mesh.Ellipsoid(new Vector3(-side * 0.015f, -0.022f, 0.047f) * size, new Vector3(0.019f, 0.028f, 0.021f) * size, color, 5);
        });
    }

    void Leg(int side)
    {
        var (girth, covered) = (look.Build * (look.Female ? 0.94f : 1), look.Legs == LegStyle.Trousers);
        var slim = covered ? girth : girth * 0.82f;
        From(Joint.Thigh, side, () =>
        {
            Limb(ThighLength, 0.08f * slim, 0.066f * slim, covered ? look.LegColor : look.Skin);

            // A skirt's hem goes with the thighs, so that it lies on the lap of someone who sits.
            if (!covered)
                Limb(0.24f, 0.088f * girth, (look.Legs == LegStyle.Skirt ? 0.135f : 0.082f) * girth, look.LegColor);
            if (IsCow)
                new Pebble(new(0, -0.16f, 0), new(0.076f * girth, 0.5f, 0.076f * girth), 2)
                    .Spot(mesh, look.HairColor, new(side * 0.02f, -0.16f + side * 0.06f), 0.12f, 0.14f, 2);
        });
        From(Joint.Shin, side, () =>
        {
            Limb(ShinLength - 0.02f, 0.067f * slim, 0.055f * slim, covered ? look.LegColor : look.Skin);
            if (!covered)
                Cuff(ShinLength, 0.062f * slim, 0.14f, paper);
        });
        From(Joint.Foot, side, () =>
        {
            var shoe = new Pebble(new(0, -0.052f, 0.04f), new(0.066f * MathF.Sqrt(girth), 0.085f, 0.128f), 2.6f);
            shoe.Band(mesh, look.ShoeColor, 0, 90, 8, 3);
            (shoe with { Radii = shoe.Radii with { Y = 0.028f }, Power = 3 }).Band(mesh, IsCow ? look.ShoeColor : paper, -90, 8, 8, 2);
        });
    }
}
