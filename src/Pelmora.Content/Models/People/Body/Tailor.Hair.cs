/*
 * Models a person's hair on and around the skull. Hair picks the pieces for the style: Scalp lays
 * a cap down to the edge that Hairline computes, Lock adds rounded lumps and Spike adds cones.
 * Head calls it while the head joint is bound, so all of it is placed in standing body coordinates
 * and moves with the head. A style that isn't listed leaves the skull bare.
 */
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

sealed partial class Tailor
{
    void Hair()
    {
        switch (look.Hair)
        {
            case HairStyle.Crop:
                Scalp(0.015f, brow: 37, ear: 6, nape: -35);
                break;
            case HairStyle.Fringe:
                Scalp(0.026f, brow: 29, ear: 0, nape: -38, ragged: 6);
                break;
            case HairStyle.Quiff:
                Scalp(0.016f, brow: 38, ear: 6, nape: -35);
                using (mesh.At(new(0.015f, 1.675f, 0.11f), new(-22, 0, 9)))
                    Lock(default, new(0.135f, 0.062f, 0.115f));
                break;
            case HairStyle.Spikes:
                Scalp(0.018f, brow: 33, ear: 5, nape: -35, ragged: 5);
                Spike(0, 88, 0.1f);
                // Seven spikes stand about 51 degrees apart round the spike near the top.
                for (var i = 0; i < 7; i++)
                    Spike(360f * i / 7, 54, 0.1f);
                break;
            case HairStyle.Mohawk:
                // The latitudes run from 48 to 168 at the same angle. Past 90 they carry the row
                // over the crown and down the back.
                for (var i = 0; i < 6; i++)
                    Spike(0, 48 + 24 * i, 0.15f);
                break;
            case HairStyle.Afro:
                // The latitudes here are counted on this larger shape, not on the skull, so they
                // can't be compared with those given to Scalp.
                new Pebble(new(0, 1.56f, -0.025f), new(0.255f, 0.23f, 0.245f), 2.1f)
                    .Cover(mesh, look.HairColor, Hairline(12, -20, -45, 2), _ => 90, 14, 6, 0.4f);
                break;
            case HairStyle.Bob:
                Scalp(0.03f, brow: 28, ear: -38, nape: -42);
                break;
            case HairStyle.Long:
                Scalp(0.027f, brow: 33, ear: -40, nape: -40, parting: 7);
                Lock(new(0, 1.35f, -0.115f), new(0.195f, 0.22f, 0.09f));
                break;
            case HairStyle.Ponytail:
                Scalp(0.02f, brow: 33, ear: 0, nape: -35, parting: 7);
                mesh.Sphere(new(0, 1.62f, -0.19f), 0.045f, look.Accent, 6);
                using (mesh.At(new(0, 1.5f, -0.26f), new(14, 0, 0)))
                    Lock(default, new(0.065f, 0.16f, 0.062f));
                break;
            case HairStyle.Bunches:
                Scalp(0.02f, brow: 29, ear: 0, nape: -35, ragged: 3);
                foreach (var side in Sides)
                    Lock(new(side * 0.18f, 1.68f, -0.06f), new(0.082f));
                break;
            case HairStyle.Bun:
                Scalp(0.02f, brow: 35, ear: 0, nape: -35, parting: -6);
                Lock(new(0, 1.73f, -0.09f), new(0.088f));
                break;
            case HairStyle.Receding:
                // In front the lower edge equals the upper one, so the band has no height there.
                // From 60 degrees on it drops by a third of the angle: to 8 at 60 and to -32 at
                // the back.
                Skull.Grown(0.016f).Cover(mesh, look.HairColor, around => Math.Abs(around) < 60 ? 28 : 28 - Math.Abs(around) / 3,
                    _ => 28, 14, 4, tuck: 0);
                break;
        }
    }

    /// <summary>A head of hair, down to latitudes of the skull.</summary>
    void Scalp(float thickness, float brow, float ear, float nape, float ragged = 0, float parting = 0)
    {
        // The parting then slants this line across the brow: a parting of 7 raises it by 7 at 45
        // degrees and lowers it by 7 at -45. A negative parting slants it the other way.
        var line = Hairline(brow, ear, nape, ragged);
        Skull.Grown(thickness).Cover(mesh, look.HairColor,
            around => line(around) + (Math.Abs(around) < 50 ? parting * around / 45 : 0), _ => 90, 16, 7, 0.25f);
    }

    /// <summary>
    /// The edge blends from brow to ear between 42 and 72 degrees and from ear to nape between 90
    /// and 135. Eight whole waves of raggedness go round the head, so the ends meet at the back. A
    /// fringe with brow 29 and ragged 6 lies at 35 in the middle and at 23 by 22.5 degrees.
    /// </summary>
    static Func<float, float> Hairline(float brow, float ear, float nape, float ragged) => around =>
        float.Lerp(float.Lerp(brow, ear, Rhythm.Ramp(Math.Abs(around), 42, 72)), nape, Rhythm.Ramp(Math.Abs(around), 90, 135))
        + ragged * MathF.Cos(float.DegreesToRadians(around * 8));

    void Lock(Vector3 center, Vector3 radii) => new Pebble(center, radii, 2.3f).Fill(mesh, look.HairColor, 8, 5);

    /// <summary>
    /// The cone starts slightly inside the skull, so no gap shows at its base, and narrows to a
    /// point at the given length beyond the surface.
    /// </summary>
    void Spike(float around, float latitude, float length) => mesh.Cylinder(Skull.Grown(-0.01f).Point(around, latitude),
        Skull.Grown(length).Point(around, latitude), 0.06f, look.HairColor, 5, 0);
}
