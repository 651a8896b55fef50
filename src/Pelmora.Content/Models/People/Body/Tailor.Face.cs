/*
 * Models the head and the parts of the face that move. Head makes the fixed shapes on the head
 * joint and ends with Hair, or with CowHead for a cow suit. Face puts eyes, pupils, brows and four
 * mouths on joints of their own, so that each can be posed apart from the skull. Skeleton.Origin
 * reads Skull, Jaw and EyeSpacing too, so a change to them moves joints as well as surfaces.
 */
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

sealed partial class Tailor
{
    public const float EyeSpacing = 0.074f;

    public static readonly Pebble Skull = new(new(0, 1.495f, 0.005f), new(0.19f, 0.185f, 0.175f), 2.7f);
    static readonly Pebble muzzle = new(new(0, 1.385f, 0.12f), new(0.155f, 0.078f, 0.13f), 2.7f);
    static readonly Color pupil = Color.Hex(0x20182C), lips = Color.Hex(0x4A1422);

    /// <summary>What the mouth is drawn on.</summary>
    public static Pebble Jaw(Look look) => look.Top == TopStyle.CowSuit ? muzzle : Skull;

    void Head()
    {
        Skull.Fill(mesh, look.Skin, 14, 8);
        if (IsCow)
        {
            // A cow keeps the filled skull but gets no human nose, ears, flush or hair.
            CowHead();
            return;
        }
        var flush = Color.Lerp(look.Skin, Color.Hex(0xF0566A), look.Female ? 0.3f : 0.16f);
        mesh.Ellipsoid(Skull.Front(new(0, 1.442f)), new(0.024f, 0.02f, 0.022f), flush, 6);
        foreach (var side in Sides)
        {
            // The ears are centred at the skull's own half width, 0.19, so about half of each
            // stands out.
            mesh.Ellipsoid(new(side * 0.19f, 1.47f, 0), new(0.026f, 0.042f, 0.03f), look.Skin, 5);
            Skull.Spot(mesh, flush, new(side * 0.112f, 1.428f), 0.048f, 0.03f, 0, 8);
        }
        Hair();
    }

    void CowHead()
    {
        muzzle.Fill(mesh, look.Accent, 12, 6);
        Skull.Spot(mesh, look.HairColor.Lighter(0.25f), new(0.085f, 1.525f), 0.135f, 0.17f, 1, 12);
        mesh.Ellipsoid(new(0, 1.68f, 0.05f), new(0.07f, 0.04f, 0.07f), look.HairColor, 6);
        foreach (var side in Sides)
        {
            muzzle.Spot(mesh, look.Accent.Darker(0.45f), new(side * 0.06f, 1.432f), 0.028f, 0.02f, 1, 6);
            mesh.Cylinder(new(side * 0.11f, 1.64f, 0), new(side * 0.17f, 1.77f, 0.01f), 0.038f, Palette.Gold, 6, 0.01f);
            // The space opens after the horn is made and ends with the pass, so it tilts the ear
            // alone.
            using var _ = mesh.At(new(side * 0.245f, 1.57f, 0), new(0, 0, -side * 18));
            mesh.Ellipsoid(default, new(0.085f, 0.048f, 0.025f), look.HairColor, 7);
            mesh.Ellipsoid(new(0, 0, 0.015f), new(0.055f, 0.028f, 0.015f), look.Accent, 6);
        }
    }

    void Face()
    {
        foreach (var side in Sides)
        {
            var eye = new Vector2(side * EyeSpacing, EyeHeight);
            // Both eyes share one joint, as do both pupils, because no side is passed to On. The
            // brows do pass it and get a joint each.
            On(Joint.Eyes, () =>
            {
                // The dark spot lies a layer under the white and 0.005 higher, so it shows as a
                // lid line above the eye and is covered below.
                Skull.Spot(mesh, pupil, eye + new Vector2(0, 0.005f), 0.069f, 0.08f, 2);
                using var _ = mesh.Glowing(0.35f);
                Skull.Spot(mesh, Color.White, eye, 0.066f, 0.078f, 3);
                if (look.Female)
                    Skull.Line(mesh, pupil, 0.01f, eye + new Vector2(side * 0.022f, 0.027f),
                        eye + new Vector2(side * 0.047f, 0.04f), 1, 4);
            });
            On(Joint.Pupils, () =>
            {
                Skull.Spot(mesh, pupil, eye - new Vector2(side * 0.004f, 0), 0.042f, 0.054f, 5);
                using var _ = mesh.Glowing();
                // The pupil's inward shift is mirrored, but the extra 0.007 is not, so the shine
                // falls on the same side of both pupils.
                Skull.Spot(mesh, Color.White, eye + new Vector2(0.007f - side * 0.004f, 0.012f), 0.015f, 0.015f, 6, 5);
            });
            On(Joint.Brow, () => Skull.Stroke(mesh, look.HairColor.Darker(0.3f), look.Female ? 0.011f : 0.017f,
                along => new(eye.X + 0.064f * (along - 0.5f), BrowHeight - 0.004f + 0.007f * MathF.Sin(along * MathF.PI)),
                steps: 3, layer: 4), side);
        }
        Mouths(Jaw(look), new(0, MouthHeight));
    }

    void Mouths(Pebble jaw, Vector2 at)
    {
        // The layer of the mouths; teeth and tongue go one above it.
        const int OverBeard = 5;
        On(Joint.Smile, () => jaw.Stroke(mesh, lips, 0.012f, along => at + Arc(along, 0.088f, -0.018f), 6, OverBeard));
        On(Joint.Frown, () => jaw.Stroke(mesh, lips, 0.012f, along => at + Arc(along, 0.07f, 0.016f), 5, OverBeard));
        On(Joint.Gasp, () => jaw.Spot(mesh, lips, at - new Vector2(0, 0.006f), 0.048f, 0.052f, OverBeard, 8));
        On(Joint.Grin, () =>
        {
            // The angles run from 90 to 270 degrees, the lower half of a circle. Raised by 0.012,
            // it has a flat top edge and reaches 0.035 below the middle.
            var bowl = Enumerable.Range(0, 7).Select(i => Polar(90 + 30 * i, 0.047f) + new Vector2(0, 0.012f));
            jaw.Patch(mesh, lips, at, bowl, OverBeard);
            jaw.Line(mesh, Color.White, 0.012f, at + new Vector2(-0.036f, 0.005f), at + new Vector2(0.036f, 0.005f),
                steps: 2, OverBeard + 1);
            jaw.Spot(mesh, Color.Hex(0xF0707E), at - new Vector2(0, 0.023f), 0.04f, 0.018f, OverBeard + 1, 6);
        });

        // Taking 0.5 off the sine centres the curve on its height. With a bulge of -0.018 the ends
        // lie 0.009 up and the middle 0.009 down, which is a smile; a positive bulge turns it
        // over.
        static Vector2 Arc(float along, float width, float bulge) =>
            new(width * (along - 0.5f), bulge * (MathF.Sin(along * MathF.PI) - 0.5f));
    }
}
