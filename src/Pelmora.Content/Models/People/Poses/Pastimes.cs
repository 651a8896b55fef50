/*
 * Plays the action that belongs to a person's Look. The Action clip calls Perform, which looks up
 * the shape for the Look's Pastime and runs it on the same Puppet and time. Some shapes are
 * borrowed from Dances and Standing, and Chat and Phone begin with the idle stance and then add to
 * it. One clip thus serves every character.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Each character's own action.</summary>
static class Pastimes
{
    /// <summary>
    /// Needs an entry for each Pastime: Perform indexes it directly, so a missing one throws
    /// KeyNotFoundException when the pose is drawn up.
    /// </summary>
    static readonly Dictionary<Pastime, Action<Puppet, float>> shapes = new()
    {
        [Pastime.Chat] = Chat,
        [Pastime.Browse] = Browse,
        [Pastime.Phone] = Phone,
        [Pastime.Stretch] = Stretch,
        [Pastime.Groove] = Dances.Swish,
        [Pastime.Dance] = Dances.Disco,
        [Pastime.Beg] = Beg,
        [Pastime.Lurk] = Standing.LookAround,
        [Pastime.Tamper] = Tamper,
        [Pastime.Gloat] = Gloat,
        [Pastime.Alarm] = Alarm,
    };

    public static void Perform(Puppet body, float time) => shapes[body.Figure.Look.Pastime](body, time);

    static void Chat(Puppet body, float time)
    {
        // Idle comes first to give the stance, since Talk sets only the head, the mouth and the
        // hands.
        Standing.Idle(body, time);
        Gestures.Talk(body, time);
    }

    static void Browse(Puppet body, float time)
    {
        body.Shift(0, -0.01f, -0.04f);
        // Chest and head follow the same Snap, so they turn to the same side together, by up to 14
        // and 12 degrees.
        body.Chest(16, 14 * Snap(time * 0.2f));
        body.Head(4, 12 * Snap(time * 0.2f), 7);
        body.Stand();
        body.Face(Mood.Focused);
        body.Hand(Right, 0.05f, 1.25f + 0.01f * Sway(time * 2), 0.21f);
        body.Hand(Left, -0.04f, 1.02f, 0.19f);
    }

    static void Phone(Puppet body, float time)
    {
        Standing.Idle(body, time);
        body.Head(0, 0, -8);
        body.Speak();
        body.Hand(Right, 0.24f, 1.36f, 0.09f);
        body.Hand(Left, 0.3f + 0.06f * Sway(time * 0.7f), 1.03f + 0.05f * Sway(time * 1.4f), 0.22f);
    }

    static void Stretch(Puppet body, float time)
    {
        var bend = Snap(time * 0.3f);
        body.Shift(0.06f * bend, -0.04f);
        body.Chest(0, 0, 26 * bend);
        body.Head(0, 0, 8 * bend);
        body.Stand(0.22f);
        // The factor side sends the arms opposite ways: for sides of 1 and -1, a full bend puts
        // one at 156 degrees and the other at 20.
        foreach (var side in Sides)
            body.Arm(side, 0, 88 + 68 * side * bend, 20);
    }

    static void Beg(Puppet body, float time)
    {
        body.Shift(0, -0.05f, -0.03f);
        body.Chest(17 + 3 * Sway(time * 0.5f));
        body.Head(-17, 0, 11);
        body.Stand();
        body.Face(Mood.Sad);
        // The hand shakes only in the first of every two seconds, as During multiplies the quick
        // Sway.
        body.Hand(Right, 0.12f, 1.12f + 0.02f * Sway(time * 4) * During(time % 2, 0, 1), 0.38f);
        body.Hand(Left, 0.03f, 1.13f, 0.17f);
    }

    static void Tamper(Puppet body, float time)
    {
        // For part of every four seconds the person looks round, the chest by 22 degrees and the
        // head by 62. The hands do not depend on peek, so they work on meanwhile.
        var peek = During(time % 4, 2.4f, 3.8f);
        body.Shift(0, -0.02f);
        body.Chest(4, 22 * peek);
        body.Head(-14 + 14 * peek, 62 * peek);
        body.Glance(peek);
        foreach (var side in Sides)
        {
            // The last argument tips the foot, as tiptoe does in Gaits.Legs, here to stand on the
            // toes for a reach 1.4 high.
            body.Foot(side, 0.12f, 0, 0, 20);
            body.Hand(side, 0.14f + 0.04f * Sway(time * 2.2f + side * 0.2f), 1.4f + 0.05f * Sway(time * 3 + side * 0.25f), 0.38f);
        }
    }

    static void Gloat(Puppet body, float time)
    {
        // One value shakes hips, chest, head and right hand, so the laugh goes through the body as
        // a whole.
        var cackle = Bounce(time * 4);
        body.Shift(0, -0.03f - 0.025f * cackle);
        body.Chest(-9 + 3 * cackle, 0, 6);
        body.Head(-8 + 5 * cackle, 12);
        body.Stand(0.17f);
        body.Speak();
        body.Hand(Right, 0.4f, 1.58f + 0.03f * cackle, 0.14f);
        body.Hand(Left, 0.22f, 0.93f, 0.04f);
    }

    static void Alarm(Puppet body, float time)
    {
        var hop = Bounce(time * 2.2f);
        // The body leaves the ground only once hop passes 0.35, by when the crouch below, gone at
        // 0.4, has nearly straightened. At the bottom it is 0.09 down, at the top 0.13 up.
        body.Carry(new(0, 0.13f * Ramp(hop, 0.35f, 1), 0));
        body.Shift(0, -0.09f * (1 - Ramp(hop, 0, 0.4f)));
        body.Head(-8, 14 * Sway(time * 0.7f));
        body.Stand(0.12f);
        body.Speak(Mood.Scared);
        foreach (var side in Sides)
            body.Arm(side, 10, 138 + 18 * Sway(time * 2.2f), 18);
    }
}
