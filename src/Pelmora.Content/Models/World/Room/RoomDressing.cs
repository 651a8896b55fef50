/*
 * Places the fixed wall pieces of the cafe: mural, lamps, signs, stock shelf, back bar, clock and
 * fuse cabinet. Build opens a local frame at a spot on a wall with At, and a helper then models
 * its piece around that origin. In these frames the wall face is z = 0 and -Z points into the
 * room, so a more negative z is nearer the viewer. Frames and glow last as long as their using
 * scope, so what is drawn inside one decides what it affects.
 */
using static Pelmora.Content.FloorPlan;
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>What hangs on the cafe's walls from the first day, between the places kept for decorations.</summary>
static class RoomDressing
{
    public static void Build(Scenery room)
    {
        using (room.At(-0.5f, FloorPlan.Depth))
            Mural(room);
        foreach (var z in (ReadOnlySpan<float>)[5.8f, 7.4f, 9, 10.6f])
            using (room.At(-HalfWidth, z, 270, height: 2.3f))
                Sconce(room);
        using (room.At(-HalfWidth, 3.65f, 270, height: 2.05f))
            Honeycomb(room.Plain, 0);
        using (room.At(HalfWidth, 10.15f, 90, height: 2))
            Honeycomb(room.Plain, 1);
        using (room.At(HalfWidth, 4.7f, 90))
            room.Sign(RoomSigns.Arcade, 0, 2.45f, -0.02f, 2.1f, glow: 1);
        using (room.At(-HalfWidth, 1.5f, 270))
            StockShelf(room);
        using (room.At(-0.25f, 0, 180))
            BackBar(room);
        using (room.At(5.1f, 0, 180, height: 2.25f))
            Clock(room.Plain);
        using (room.At(ElectricBox))
            FuseCabinet(room.Plain);
    }

    /// <summary>
    /// The sign is given a width alone and its height follows from the painting's aspect: 720 by
    /// 320 is 2.25, so 3.3 wide is about 1.47 high. The frame derives its height the same way and
    /// adds 0.1 in both directions.
    /// </summary>
    static void Mural(Scenery room)
    {
        const float width = 3.3f, middle = 2.12f;
        room.Sign(RoomSigns.Mural, 0, middle, -0.02f, width, glow: 0.85f);
        room.Plain.Frame(0, middle, -0.025f, width + 0.1f, width / RoomSigns.Mural.Aspect + 0.1f, 0.06f, 0.05f, RoomColors.Steel);
    }

    /// <summary>
    /// The origin is the middle of the lamp's housing, so the caller's height of 2.3 is the
    /// housing's own.
    /// </summary>
    static void Sconce(Scenery room)
    {
        room.Plain.Block(0, 0, -0.05f, 0.16f, 0.14f, 0.1f, RoomColors.Steel, 0.02f);
        using (room.Plain.Glowing())
            room.Plain.Block(0, -0.08f, -0.05f, 0.12f, 0.03f, 0.07f, RoomColors.Lamplight);
        var light = Color.Hex(0xFFD9A0);
        // The corners run lower left, lower right, upper right, upper left, and the first colour
        // belongs to the lower pair. The light thus spreads from 0.14 wide under the lamp to 0.84
        // wide at 1.1 below, fading to nothing. It floats 6 mm off the wall so the two surfaces
        // don't fight for depth.
        room.Tints.Fade(new(-0.42f, -1.1f, -0.006f), new(0.42f, -1.1f, -0.006f), new(0.07f, -0.07f, -0.006f),
            new(-0.07f, -0.07f, -0.006f), light.WithAlpha(0), light.WithAlpha(0.5f));
    }

    /// <summary>
    /// Rows are given in steps of one cell, and odd columns sit half a row off. With pitches of
    /// 0.29 and 0.335 a diagonal neighbour is also about 0.335 away, since the root of 0.29² +
    /// 0.1675² is 0.335, which keeps the gaps even.
    /// </summary>
    static void Honeycomb(MeshBuilder mesh, int firstAccent)
    {
        (int Column, float Row)[] cells = [(-2, 0), (-1, 0.5f), (-1, -0.5f), (0, 0), (0, 1), (1, -0.5f), (1, 0.5f), (2, -1), (0, -1)];
        for (var i = 0; i < cells.Length; i++)
        {
            // Even cells are lit. Their colour alternates between firstAccent and firstAccent + 3:
            // i = 0, 4 and 8 take the first, i = 2 and 6 the second. Unlit cells pass a glow of 0.
            var isLit = i % 2 == 0;
            using var glow = mesh.Glowing(isLit ? 0.8f : 0);
            // The quarter turn lays the lathe's upright axis along the wall's normal, so the
            // profile's height of 0.04 becomes the tile's thickness.
            using var place = mesh.At(new(cells[i].Column * 0.29f, cells[i].Row * 0.335f, 0), new(-90, 0, 0));
            var color = isLit ? RoomColors.Accent(firstAccent + i / 2 % 2 * 3).Darker(0.1f) : Palette.Card;
            mesh.Lathe([new(0.18f, 0), new(0.16f, 0.04f), new(0, 0.04f)], color, sides: 6);
        }
    }

    static void StockShelf(Scenery room)
    {
        room.Sign(RoomSigns.Deliveries, 0, 2.62f, -0.02f, 1.4f, glow: 0.4f);
        for (var level = 0; level < 2; level++)
        {
            var y = 1.35f + 0.55f * level;
            Shelf(room.Plain, y, 2.1f);
            // The lower board is divided for five boxes and the upper for four, so the boxes don't
            // line up in columns.
            var places = Bays(1.95f, 5 - level);
            for (var i = 0; i < places.Length; i++)
            {
                // Width and height use different second seeds, level and level + 5, so the two
                // sizes vary independently. Half the height is added to y below, which keeps a box
                // of whatever height standing on the board.
                var (width, height) = (0.24f + 0.12f * Surfaces.Scatter(i, level), 0.16f + 0.2f * Surfaces.Scatter(i, level + 5));
                room.Plain.Block(places[i], y + height / 2, -0.12f, width, height, 0.2f, Color.Hex(0xC79A68).Darker(i % 3 * 0.08f));
                // The box front is at -0.12 - 0.1 = -0.22, so the label lies 3 mm ahead of it.
                // Change the box depth and this must move too.
                room.Plain.Panel(places[i], y + height / 2, -0.223f, width * 0.5f, 0.06f, RoomColors.Accent(i + level * 2));
            }
        }
    }

    /// <summary>
    /// Heights are measured from the floor. The worktop slab spans 0.905 to 0.955, overlapping the
    /// cabinet under it, and things placed at top sink 5 mm into it, leaving no gap beneath them.
    /// </summary>
    static void BackBar(Scenery room)
    {
        const float width = 1.9f, top = 0.95f;
        var mesh = room.Plain;
        mesh.Block(0, top / 2, -0.16f, width, top - 0.04f, 0.3f, Palette.Card);
        mesh.Block(0, top - 0.02f, -0.17f, width + 0.06f, 0.05f, 0.34f, RoomColors.Wood, 0.012f);
        // The solid reaches from the wall to z = -0.32, while the drawn worktop overhangs it by 2
        // cm.
        room.Solid(0, -0.16f, width, top, 0.32f);
        foreach (var x in Bays(width, 3))
        {
            mesh.Panel(x, 0.48f, -0.313f, 0.56f, 0.74f, Palette.Card.Lighter(0.1f));
            mesh.Block(x, 0.76f, -0.32f, 0.2f, 0.02f, 0.02f, RoomColors.Chrome);
        }

        using (mesh.At(new(-0.55f, top, -0.16f)))
            CoffeeMachine(mesh);
        // The cups share a 0.72 wide stretch centred on 0.37, from 0.01 to 0.73, clear of the
        // coffee machine, which ends at -0.32.
        foreach (var x in Bays(0.72f, 4))
            Cup(mesh, new(0.37f + x, top, -0.2f));

        Shelf(mesh, 1.6f, width);
        var cans = Bays(width - 0.1f, 12);
        // Dividing by 3 groups the twelve cans into four runs of three, one accent to a run.
        for (var i = 0; i < cans.Length; i++)
            mesh.Cylinder(new(cans[i], 1.6f, -0.12f), new(cans[i], 1.75f, -0.12f), 0.045f, RoomColors.Accent(i / 3), sides: 7);
        room.Sign(RoomSigns.Name, 0, 2.35f, -0.02f, 2.3f, glow: 1);
    }

    /// <summary>
    /// The origin is the middle of the machine's foot. The spouts end at 0.28, just inside the head
    /// whose underside is at 0.275, and the cups stand on the drip tray's top at 0.05.
    /// </summary>
    static void CoffeeMachine(MeshBuilder mesh)
    {
        mesh.Block(0, 0.2f, 0.06f, 0.42f, 0.4f, 0.16f, RoomColors.Steel, 0.02f);
        mesh.Block(0, 0.35f, 0, 0.46f, 0.15f, 0.3f, Palette.Danger, 0.03f);
        mesh.Block(0, 0.025f, 0, 0.46f, 0.05f, 0.3f, RoomColors.Chrome, 0.01f);
        foreach (var side in Sides)
        {
            mesh.Cylinder(new(side * 0.1f, 0.22f, -0.08f), new(side * 0.1f, 0.28f, -0.08f), 0.035f, RoomColors.Chrome, sides: 8);
            Cup(mesh, new(side * 0.1f, 0.05f, -0.08f));
        }
    }

    /// <summary>
    /// Foot is the centre of the base; the larger end radius makes the cup flare towards its rim.
    /// </summary>
    static void Cup(MeshBuilder mesh, Vector3 foot) =>
        mesh.Cylinder(foot, foot + new Vector3(0, 0.09f, 0), 0.032f, Color.White, sides: 8, endRadius: 0.045f);

    /// <summary>
    /// Top is the board's upper surface, so callers can stand things at that same height. The
    /// brackets reach from 0.14 to 0.04 below it, meeting the board's underside.
    /// </summary>
    static void Shelf(MeshBuilder mesh, float top, float width)
    {
        mesh.Block(0, top - 0.02f, -0.125f, width, 0.04f, 0.25f, RoomColors.Wood);
        foreach (var side in Sides)
            mesh.Block(side * width * 0.38f, top - 0.09f, -0.07f, 0.03f, 0.1f, 0.14f, RoomColors.Steel);
    }

    /// <summary>
    /// Rim, face, marks and hands end at -0.05, -0.055, -0.058 and -0.06, a layering that keeps the
    /// later parts visible in front.
    /// </summary>
    static void Clock(MeshBuilder mesh)
    {
        mesh.Cylinder(default, new(0, 0, -0.05f), 0.29f, Palette.Orange, sides: 20);
        mesh.Cylinder(default, new(0, 0, -0.055f), 0.25f, Color.White, sides: 20);
        for (var hour = 0; hour < 12; hour++)
            using (mesh.At(default, new(0, 0, hour * 30)))
                mesh.Panel(0, 0.21f, -0.058f, 0.014f, 0.04f, Palette.Ink);
        // Both hands turn the same way from the top. At 30 degrees an hour, 155 is five hours and
        // ten minutes; at 6 degrees a minute, 60 is ten minutes. Change the two angles together to
        // keep them in agreement.
        foreach (var (degrees, length) in (ReadOnlySpan<(float, float)>)[(-155, 0.13f), (-60, 0.19f)])
            using (mesh.At(default, new(0, 0, degrees)))
                mesh.Panel(0, length / 2 - 0.01f, -0.06f, 0.022f, length, Palette.Ink);
    }

    /// <summary>
    /// The origin is the cabinet's middle. Its case ends 0.4 below that, which is where the
    /// conduits start on their way down.
    /// </summary>
    static void FuseCabinet(MeshBuilder mesh)
    {
        var steel = Color.Hex(0x9AA6BD);
        mesh.Block(0, 0, -0.09f, 0.62f, 0.8f, 0.18f, steel.Darker(0.2f), 0.02f);
        mesh.Block(0, 0, -0.185f, 0.54f, 0.72f, 0.03f, steel, 0.012f);
        mesh.Block(0.21f, -0.04f, -0.21f, 0.03f, 0.16f, 0.03f, Palette.Danger);
        for (var i = 0; i < 3; i++)
        {
            // Gives -0.14, 0 and 0.14, shared by the conduits and the lamps; the slots instead
            // step downwards with i.
            var x = (i - 1) * 0.14f;
            mesh.Panel(0, -0.2f - 0.045f * i, -0.203f, 0.3f, 0.018f, RoomColors.Steel);
            mesh.Cylinder(new(x, -1.45f, -0.03f), new(x, -0.4f, -0.03f), 0.02f, steel.Darker(0.3f), sides: 6);
            using (mesh.Glowing())
                mesh.Sphere(new(x, 0.28f, -0.2f), 0.022f, i == 2 ? Palette.Danger : Palette.Cash, sides: 6);
        }
        // Opened after the loop, this glow and the shifted frame last to the end of the method and
        // cover just the warning triangle and its bolt.
        using var glow = mesh.Glowing(0.6f);
        using var front = mesh.At(new(0, 0.04f, -0.203f));
        mesh.Prism([new(-0.16f, -0.12f), new(0.16f, -0.12f), new(0, 0.16f)], 0.004f, Palette.Gold);
        // The bolt is two overlapping triangles, the second being the first turned half round
        // about (0, -0.0125). They are thicker than the gold plate, so they stand out in front of
        // it.
        mesh.Prism([new(0.025f, 0.08f), new(-0.045f, -0.025f), new(0.01f, -0.025f)], 0.01f, Palette.Ink);
        mesh.Prism([new(-0.025f, -0.105f), new(0.045f, 0), new(-0.01f, 0)], 0.01f, Palette.Ink);
    }
}
