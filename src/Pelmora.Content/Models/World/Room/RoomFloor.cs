/*
 * Lays the room's boards and then the flat pieces on them: desk mats, the starting grid, the rug,
 * the arcade carpet, box markings and the doormat. Build enters the frame of a spot from the floor
 * plan and a helper draws around it, so moving the spot moves its marking too. Where pieces
 * overlap, rising coat numbers set which lies on top.
 */
using static Pelmora.Content.FloorPlan;
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>The cafe's boards, and the mats and markings that show what belongs where.</summary>
static class RoomFloor
{
    static readonly Color carpet = Color.Hex(0x34315F);

    public static void Build(Scenery room)
    {
        room.Ground(Surfaces.Boards, -HalfWidth, 0, HalfWidth, FloorPlan.Depth, RoomColors.Boards, RoomShell.CellSize);
        // The index picks both the mat's accent and its number sign; RoomSigns makes one sign per
        // desk from the same list.
        for (var i = 0; i < Desks.Count; i++)
            using (room.At(Desks[i]))
                DeskMat(room, i);
        using (room.At(GamingMachine))
            StartingGrid(room.Plain);
        using (room.At(Center))
            Rug(room);
        using (room.At(ArcadeBarrier))
            ArcadeCarpet(room.Plain);
        foreach (var box in Boxes)
            using (room.At(box))
                CornerMarks(room.Plain, 0.8f, Palette.Gold);
        using (room.At(FloorPlan.Door.Moved(0, 0.75f)))
        {
            room.Plain.Patch(0, 0, 1.5f, 0.85f, Palette.Violet.Darker(0.2f));
            room.Plain.Patch(0, 0, 1.38f, 0.73f, carpet, coat: 2);
            room.FloorSign(RoomSigns.Welcome, 0, 0, 1.25f);
        }
    }

    /// <summary>
    /// The mat runs from z = -1.25 to 0.41, and the glowing strip covers its last 4 cm at the -Z
    /// end. Move or resize one and the other must follow.
    /// </summary>
    static void DeskMat(Scenery room, int index)
    {
        room.Plain.Patch(0, -0.42f, 1.46f, 1.66f, carpet);
        using (room.Plain.Glowing(0.7f))
            room.Plain.Patch(0, -1.23f, 1.46f, 0.04f, RoomColors.Accent(index), coat: 2);
        room.FloorSign(RoomSigns.DeskNumbers[index], 0, -0.7f, 0.55f);
    }

    static void StartingGrid(MeshBuilder mesh)
    {
        const float square = 0.15f;
        mesh.Patch(0, -0.15f, 1.5f, 2.5f, RoomColors.Steel);
        // Ten squares of 0.15 fill the 1.5 width exactly. Odd squares sit one row further in,
        // giving a two-row chequer whose outer edge, -1.325 - 0.075 = -1.4, is the edge of the
        // mat.
        for (var i = 0; i < 10; i++)
            mesh.Patch((i - 4.5f) * square, -1.325f + i % 2 * square, square, square, Color.Hex(0xE6E3FF), coat: 2);
    }

    /// <summary>
    /// Stacked discs leave rings showing: 0.15 of the dark one, then 0.07 of pink.
    /// </summary>
    static void Rug(Scenery room)
    {
        room.Plain.Disc(0, 0, 1.6f, Color.Hex(0x463C96), coat: 1, sides: 36);
        room.Plain.Disc(0, 0, 1.45f, Palette.Pink.Darker(0.12f), coat: 2, sides: 36);
        room.Plain.Disc(0, 0, 1.38f, Color.Hex(0x5548B8), coat: 3, sides: 36);
        room.FloorSign(RoomSigns.Emblem, 0, 0, 2.1f);
    }

    static void ArcadeCarpet(MeshBuilder mesh)
    {
        const float length = 5.7f, width = 1.8f;
        mesh.Patch(0, width / 2, length, width, Color.Hex(0x2A2158));
        using var _ = mesh.Glowing(0.6f);
        mesh.Patch(0, 0.02f, length, 0.04f, Palette.Gold, coat: 2);
        var columns = Bays(length - 0.2f, 16);
        // One counter walks 16 columns of 5 rows: i = 7 is column 1, row 2. Scatter then nudges
        // the spot off the grid.
        for (var i = 0; i < columns.Length * 5; i++)
        {
            var x = columns[i / 5] + 0.16f * (Surfaces.Scatter(i) - 0.5f);
            var z = 0.2f + i % 5 * 0.33f + 0.14f * Surfaces.Scatter(i, 1);
            // There are five rows and five accents, so i alone would colour a whole row alike.
            // Adding 2 per column shifts the cycle: i = 0 takes accent 0, but i = 5 takes 7, which
            // wraps to 2.
            using (mesh.At(new(x, 0, z), new(0, 360 * Surfaces.Scatter(i, 2), 0)))
                mesh.Disc(0, 0, 0.055f, RoomColors.Accent(i + i / 5 * 2).Darker(0.15f), coat: 2, sides: 3 + i % 3);
        }
    }

    /// <summary>
    /// Draws an L at each corner of a square. For size 0.8 the long arm covers 0.38 to 0.42 in z,
    /// and the short one ends at 0.38, so they meet without overlapping.
    /// </summary>
    static void CornerMarks(MeshBuilder mesh, float size, Color color)
    {
        foreach (var x in Sides)
            foreach (var z in Sides)
            {
                mesh.Patch(x * (size / 2 - 0.08f), z * size / 2, 0.2f, 0.04f, color);
                mesh.Patch(x * size / 2, z * (size / 2 - 0.1f), 0.04f, 0.16f, color);
            }
    }
}
