/*
 * Models the things a person wears or holds. Wear sorts an accessory into a group by its place in
 * the enum, binds the right joint and hands over to the method for that group. Worn things go
 * through On and use the coordinates of the standing body, while held things go through From and
 * are measured from the hand. An accessory that a group's switch doesn't list adds no shape.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

sealed partial class Tailor
{
    static readonly Color steel = Color.Hex(0xB9C0D4);

    void Wear(Accessory accessory)
    {
        // The tests run from the highest group down, so each catches what the one before let
        // through. A new accessory therefore has to stand in the enum among its own group. What
        // lies below Cap belongs to the face and is modelled once for each side.
        if (accessory >= Accessory.Cup)
            From(Joint.Hand, Right, () => Hold(accessory));
        else if (accessory >= Accessory.Scarf)
            On(Joint.Chest, () => WearOnBody(accessory, Trunk(look)));
        else if (accessory >= Accessory.Cap)
            On(Joint.Head, () => WearOnHead(accessory));
        else
            foreach (var side in Sides)
                On(Joint.Head, () => WearOnFace(accessory, side));
    }

    void WearOnFace(Accessory accessory, int side)
    {
        var eye = new Vector2(side * EyeSpacing, EyeHeight);
        switch (accessory)
        {
            case Accessory.Glasses or Accessory.Shades:
                var frame = Skull.Grown(0.016f);
                // The circle is drawn on a skull grown by 0.016, so the frame stands off the face.
                // As along goes from 0 to 1, Polar makes one full turn round the eye.
                frame.Stroke(mesh, Palette.Ink, 0.011f, along => eye + Polar(360 * along, 0.052f), 10);
                // Each side draws its half of the bridge, from the middle outwards. At this height
                // the ring spans about 0.023 to 0.125 from the middle, so the bridge at 0.024 and
                // the arm from 0.125 both meet it.
                frame.Line(mesh, Palette.Ink, 0.011f, new(0, 1.5f), new(side * 0.024f, 1.5f));
                frame.Line(mesh, Palette.Ink, 0.011f, new(side * 0.125f, 1.5f), new(side * 0.204f, 1.505f), 3);
                if (accessory == Accessory.Shades)
                {
                    frame.Spot(mesh, Palette.Card, eye, 0.1f, 0.1f);
                    // The glint isn't multiplied by side, so it slants the same way on both lenses
                    // instead of being mirrored.
                    frame.Line(mesh, Palette.Muted, 0.012f, eye + new Vector2(-0.022f, -0.005f),
                        eye + new Vector2(0.005f, 0.028f), layer: 2);
                }
                break;
            case Accessory.Goggles:
                var (rim, outwards) = (Skull.Point(side * 26, 40), new Vector3(side * 0.01f, 0.025f, 0.045f));
                mesh.Cylinder(rim, rim + outwards, 0.062f, Palette.Gold.Darker(0.25f), 8);
                // The glow covers the one sphere below it and has ended before the next shape; the
                // rim is made outside it.
                using (mesh.Glowing(0.7f))
                    mesh.Sphere(rim + outwards * 0.6f, 0.05f, Palette.Cyan, 7);
                break;
            case Accessory.Mask:
                Skull.Line(mesh, Palette.Ink, 0.05f, new(0, 1.495f), new(side * 0.186f, 1.495f), 5);
                Skull.Spot(mesh, Palette.Ink, eye, 0.135f, 0.118f, 1, 12);
                break;
            // A beard is one piece that spans both cheeks, so it is made on one of the two passes.
            // On the left pass no case matches.
            case Accessory.Beard when side == Right:
                // The beard reaches down to the bottom of the skull. Its upper edge depends on the
                // absolute angle, which makes both cheeks alike: latitude -24 where During gives
                // 0, and -4 where it gives 1.
                Skull.Grown(0.008f).Cover(mesh, look.HairColor, _ => -90,
                    around => float.Lerp(-24, -4, During(Math.Abs(around), 25, 125, 40)), 14, 6, 0);
                break;
            case Accessory.Moustache:
                using (mesh.At(Skull.Front(new(side * 0.036f, 1.418f)), new(0, side * 10, -side * 14)))
                    mesh.Ellipsoid(default, new(0.044f, 0.016f, 0.02f), look.HairColor, 6);
                break;
            case Accessory.Freckles:
                // The three spots lie 0.07, 0.09 and 0.11 from the middle, and the second is 0.012
                // lower than its neighbours.
                for (var i = 0; i < 3; i++)
                    Skull.Spot(mesh, look.Skin.Darker(0.35f), new(side * (0.07f + 0.02f * i), 1.436f - i % 2 * 0.012f),
                        0.011f, 0.011f, 2, 4);
                break;
            case Accessory.Earrings:
                mesh.Sphere(new(side * 0.2f, 1.41f, 0.012f), 0.022f, Palette.Gold, 5);
                break;
        }
    }

    void WearOnHead(Accessory accessory)
    {
        // Grown by 0.04, the crown clears the thickest Scalp, which is 0.03.
        var crown = Skull.Grown(0.04f);
        switch (accessory)
        {
            case Accessory.Cap or Accessory.BackwardCap:
                crown.Cover(mesh, look.Accent, _ => 26, _ => 90, 16, 4, 0.2f);
                // The inner space sets the peak at the brow and tilts it; the outer one then turns
                // the result about the body's upright axis. At 155 degrees the peak swings to the
                // back, a little askew.
                using (mesh.At(default, new(0, accessory == Accessory.Cap ? 0 : 155, 0)))
                using (mesh.At(new(0, 1.61f, 0.22f), new(-6, 0, 0)))
                    new Pebble(default, new(0.155f, 0.014f, 0.125f), 2.5f).Fill(mesh, look.Accent.Darker(0.25f), 10, 2);
                break;
            case Accessory.Beanie:
                var wool = look.Has(Accessory.Mask) ? look.TopColor : look.Accent;
                (crown with { Radii = crown.Radii with { Y = 0.26f }, Power = 2.4f }).Band(mesh, wool, 28, 90, 12, 3);
                // The turned-up edge borrows Hairline for its lower rim: latitude 26 at the brow,
                // 16 at the ears and 2 at the nape, with no raggedness.
                crown.Grown(0.008f).Cover(mesh, wool.Lighter(0.18f), Hairline(26, 16, 2, 0), _ => 42, 12, 1, 0.2f);
                mesh.Sphere(new(0, 1.775f, 0), 0.042f, wool.Lighter(0.3f), 6);
                break;
            case Accessory.BrimmedHat:
                // Lathe points are radius and height. This profile runs out along the underside of
                // the brim to 0.32 and back along its top to 0.215, where the band and the crown
                // take over.
                mesh.Lathe([new(0, 1.6f), new(0.32f, 1.605f), new(0.32f, 1.62f), new(0.215f, 1.63f)], look.Accent, 12);
                mesh.Lathe([new(0.218f, 1.62f), new(0.21f, 1.665f)], look.Accent.Darker(0.5f));
                mesh.Lathe([new(0.21f, 1.665f), new(0.18f, 1.76f), new(0.15f, 1.775f), new(0, 1.765f)], look.Accent);
                break;
            case Accessory.Headband:
                crown.Cover(mesh, look.Accent, _ => 26, _ => 37, 14, 1, 0.2f);
                break;
            case Accessory.Headphones:
                // This undoes the shift made by On, so the headphones are drawn round the head
                // joint's own origin.
                using (mesh.At(Origin(look, Joint.Head)))
                    Props.AddHeadphones(mesh, paper, look.Accent);
                break;
        }
    }

    void WearOnBody(Accessory accessory, Pebble trunk)
    {
        switch (accessory)
        {
            case Accessory.Scarf:
                Collar(0.105f, 0.042f, look.Accent);
                trunk.Line(mesh, look.Accent, 0.065f, new(0.06f, 1.27f), new(0.075f, 1.04f), 4, 8);
                break;
            case Accessory.Backpack:
                // The pack is placed from the trunk's depth, so it moves back with a heavier
                // build. Its front sinks 0.025 into the trunk, and the pocket below is centred on
                // its rear face.
                new Pebble(new(0, 1.07f, -trunk.Radii.Z - 0.07f), new(0.15f, 0.19f, 0.095f)).Fill(mesh, look.Accent, 8, 5);
                mesh.Box(new(0, 1, -trunk.Radii.Z - 0.165f), new(0.17f, 0.11f, 0.04f), look.Accent.Darker(0.25f));
                foreach (var side in Sides)
                    trunk.Line(mesh, look.Accent, 0.034f, new(side * 0.11f, 1.275f), new(side * 0.135f, 0.98f), 6, 5);
                break;
            case Accessory.Patches:
                trunk.Line(mesh, Palette.Orange.Darker(0.2f), 0.06f, new(-0.125f, 0.94f), new(-0.07f, 0.96f), 2, 3);
                trunk.Line(mesh, Palette.Muted, 0.05f, new(-0.13f, 1.12f), new(-0.085f, 1.105f), 2, 5);
                break;
            case Accessory.Dynamite:
                trunk.Grown(0.035f).Band(mesh, Palette.Ink, 0, 7);
                for (var around = -44; around <= 44; around += 22)
                {
                    // The foot takes its X and Z from the trunk's surface at latitude 0, then both
                    // ends get fixed heights. That keeps the five sticks upright instead of
                    // following the curve.
                    var foot = trunk.Grown(0.005f).Point(around, 0) with { Y = 0.9f };
                    mesh.Cylinder(foot, foot with { Y = 1.1f }, 0.027f, Palette.Danger, 5);
                }
                break;
        }
    }

    /// <summary>Things in the hand are modelled for a hanging arm, so +Z is up once the forearm is raised.</summary>
    void Hold(Accessory accessory)
    {
        switch (accessory)
        {
            case Accessory.Cup:
                mesh.Cylinder(new(-0.02f, -0.1f, -0.03f), new(-0.02f, -0.1f, 0.09f), 0.04f, steel, 8, 0.052f);
                mesh.Cylinder(new(-0.02f, -0.1f, 0.09f), new(-0.02f, -0.1f, 0.093f), 0.04f, Palette.Gold, 6);
                break;
            case Accessory.Phone:
                mesh.Box(new(-0.04f, -0.07f, 0.01f), new(0.016f, 0.15f, 0.075f), Palette.Ink);
                break;
            case Accessory.Pliers:
                foreach (var side in Sides)
                {
                    // Both halves turn about the same pivot in opposite directions, so handle and
                    // jaw cross there. The space ends with each pass, or the second turn would add
                    // to the first.
                    using var _ = mesh.At(new(0, -0.16f, 0), new(side * 16, 0, 0));
                    mesh.Box(new(0, 0.07f, 0), new(0.026f, 0.14f, 0.026f), Palette.Danger);
                    mesh.Cylinder(default, new(0, -0.12f, 0), 0.024f, steel, 4, 0.006f);
                }
                break;
        }
    }
}
