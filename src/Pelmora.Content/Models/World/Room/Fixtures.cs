/*
 * Makes the nodes for the door, the cash, the electric box and the arcade barrier, which CafeRoom
 * puts under its root. Each node takes its place from a FloorPlan spot, so the measures here are
 * local to that spot. The meshes are built once from the private methods below and kept in static
 * fields, while colliders are made with each node.
 */
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>The parts of the room that slide, appear or vanish in play.</summary>
static class Fixtures
{
    const int Bundles = 8;
    const float RopeLength = 5.6f;

    /// <summary>
    /// Has to stay above the door meshes: static fields are set in the order they are written, and
    /// both of those shapes are measured from this.
    /// </summary>
    static readonly Vector3 leaf = new(FloorPlan.DoorWidth, FloorPlan.DoorHeight, 0.06f);
    static readonly Mesh doorFrame = MeshBuilder.Make(DoorFrame);
    static readonly Mesh doorGlass = MeshBuilder.Make(mesh => mesh.Glass(0, leaf.Y / 2, 0, leaf.X - 0.1f, leaf.Y - 0.1f));
    static readonly Mesh bundle = MeshBuilder.Make(Bundle);
    static readonly Mesh rope = MeshBuilder.Make(Rope);

    /// <summary>The leaf runs on the room's side of the wall, where it can still be tapped when it is open.</summary>
    public static Node Door() => FloorPlan.Door.Moved(0, FloorPlan.WallThickness / 2 + 0.07f).CreateNode("Door")
        .With(new MeshRenderer(doorFrame))
        .With(new BoxCollider(new(0, leaf.Y / 2, 0), leaf with { Z = 0.1f }) { IsMoving = true, Clearance = PlayerRig.WallClearance })
        .With(new Node("Glass").With(new MeshRenderer(doorGlass, BlobShadow.Material)));

    public static Node Cash()
    {
        // A zone, not a solid: with no cash on the counter the look passes it to the guest who stands behind.
        var cash = FloorPlan.Cash.CreateNode("Cash").With(new BoxCollider(new(0, 0.15f, 0), new(0.65f, 0.3f, 0.5f)) { IsTrigger = true });
        for (var i = 0; i < Bundles; i++)
        {
            // Whole-number division lays two layers of four, the lower one first. Bundle 5 gets x
            // 0.12, y 0.052 and z -0.075: right column, upper layer, front row.
            var place = new Vector3(i % 2 * 0.24f - 0.12f, 0.01f + i / 4 * 0.042f, i / 2 % 2 * 0.15f - 0.075f);
            cash.AddChild("Bundle", place, 24 * Surfaces.Scatter(i) - 12).With(new MeshRenderer(bundle)).SetActive(false);
        }
        return cash;
    }

    /// <summary>
    /// The collider reaches from the spot to 0.26 in front of it, as fronts face -Z.
    /// </summary>
    public static Node ElectricBox() =>
        FloorPlan.ElectricBox.CreateNode("Electric box").With(new BoxCollider(new(0, 0, -0.13f), new(0.7f, 0.9f, 0.26f)));

    public static Node ArcadeBarrier()
    {
        // One box serves both the collider and the navigation obstacle, so that what blocks
        // movement and what paths avoid stay the same.
        var (center, size) = (new Vector3(0, 0.5f, 0), new Vector3(RopeLength, 1, 0.1f));
        return FloorPlan.ArcadeBarrier.CreateNode("Arcade barrier")
            .With(new MeshRenderer(rope))
            .With(new BoxCollider(center, size))
            .With(new NavigationObstacle(center, size));
    }

    static void DoorFrame(MeshBuilder mesh)
    {
        mesh.Frame(0, leaf.Y / 2, 0, leaf.X, leaf.Y, 0.1f, leaf.Z, Palette.Violet);
        mesh.Block(0, 0.22f, 0, leaf.X - 0.2f, 0.24f, 0.04f, RoomColors.Chrome);
        mesh.Block(0, 1.02f, 0, leaf.X - 0.2f, 0.07f, 0.03f, Palette.Violet.Lighter(0.25f));
        // Deeper than the leaf, so the handle stands out by 0.025 on both faces.
        mesh.Block(leaf.X / 2 - 0.17f, 1.15f, 0, 0.045f, 0.6f, 0.11f, Palette.Gold, 0.02f);
    }

    static void Bundle(MeshBuilder mesh)
    {
        var green = Color.Hex(0x4CBF72);
        mesh.Block(0, 0.02f, 0, 0.21f, 0.04f, 0.11f, green, 0.004f);
        // Each block is a little taller than the last, with tops at 0.04, 0.041 and 0.0425, so
        // that the inner colours show. They share a centre, so the band dips 0.0025 below zero.
        mesh.Block(0, 0.02f, 0, 0.18f, 0.042f, 0.08f, green.Lighter(0.25f));
        mesh.Block(0, 0.02f, 0, 0.045f, 0.045f, 0.114f, Color.Hex(0xF6EBCF));
    }

    static void Rope(MeshBuilder mesh)
    {
        const int spans = 4;
        for (var post = 0; post <= spans; post++)
        {
            // The cast avoids whole-number division; the five posts stand at -2.8, -1.4, 0, 1.4
            // and 2.8.
            var foot = new Vector3(RopeLength * ((float)post / spans - 0.5f), 0, 0);
            var top = foot with { Y = 0.9f };
            mesh.Cylinder(foot, foot with { Y = 0.05f }, 0.15f, Palette.Gold, sides: 10, endRadius: 0.08f);
            mesh.Cylinder(foot, top, 0.022f, Palette.Gold, sides: 6);
            mesh.Sphere(top, 0.05f, Palette.Gold, sides: 8);
            // The last post has no neighbour to hang a rope to. Each rope dips to 0.65 at its
            // middle.
            if (post < spans)
                mesh.Wire(top, top + new Vector3(RopeLength / spans, 0, 0), sag: 0.25f, spans: 8, radius: 0.028f, Palette.Danger);
        }
    }
}
