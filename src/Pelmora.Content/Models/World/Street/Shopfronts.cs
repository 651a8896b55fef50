/*
 * Builds a shop's ground floor against the house front, in the frame that House has open. Build
 * lays a coloured backing whose face is at z = -0.06, then moves the mesh to that face for the
 * display and the door, and the scenery for the awning. Glow is switched on part way through a
 * method, so the order of the calls decides which pieces are lit.
 */
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>The ground floor of a house that keeps a shop: a lit display, a door, a name board and an awning.</summary>
static class Shopfronts
{
    public static void Build(Scenery street, Shop shop, float houseWidth, int seed)
    {
        var (mesh, width) = (street.Plain, houseWidth - 0.6f);
        mesh.Block(0, 1.95f, 0, width, 3.9f, 0.12f, shop.Color);
        mesh.Block(0, 3.92f, -0.06f, width + 0.2f, 0.12f, 0.24f, shop.Color.Darker(0.3f));
        street.Sign(shop.Board, 0, 3.45f, -0.09f, 3.9f, glow: 0.5f);
        // The display is 2 m narrower than the backing and moved aside to make room for the door.
        // With a width of 6 it spans -2.7 to 1.3, and the door's frame 1.55 to 2.75.
        using (mesh.At(new(-0.7f, 0, -0.06f)))
            Display(mesh, width - 2, shop.Color, seed);
        using (mesh.At(new(width / 2 - 0.85f, 0, -0.06f)))
            Door(mesh, shop.Color);
        if (shop.HasAwning)
            using (street.At(0, -0.06f, height: 3))
                Awning(street, width, shop.Color.Lighter(0.1f));
    }

    /// <summary>Striped canvas that slopes down and out from the origin.</summary>
    public static void Awning(Scenery street, float width, Color color)
    {
        const float reach = 0.95f, drop = 0.42f, hem = 0.16f;
        // The count is odd, so both outer stripes have the shop's colour: a width of 6 gives 8 * 2
        // + 1 = 17.
        var stripes = Bays(width, (int)(width / 0.7f) * 2 + 1);
        var half = width / stripes.Length / 2;
        for (var i = 0; i < stripes.Length; i++)
        {
            var (cloth, left, right) = (i % 2 == 0 ? color : House.Trim, stripes[i] - half, stripes[i] + half);
            Cloth(new(left, -drop, -reach), new(right, -drop, -reach), new(right, 0, 0), new(left, 0, 0), cloth);
            // The hem hangs from the front edge and narrows by 0.05 m on each side, which parts
            // the stripes into flaps.
            Cloth(new(left + 0.05f, -drop - hem, -reach), new(right - 0.05f, -drop - hem, -reach),
                new(right, -drop, -reach), new(left, -drop, -reach), cloth);
        }

        // Draws the cloth twice with the corners in opposite order, so that it shows from above
        // and below. Only the second copy glows.
        void Cloth(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color cloth)
        {
            street.Plain.Fade(a, b, c, d, cloth, cloth);
            using (street.Plain.Glowing(0.5f))
                street.Plain.Fade(b, a, d, c, cloth, cloth);
        }
    }

    static void Display(MeshBuilder mesh, float width, Color paint, int seed)
    {
        mesh.Frame(0, 1.72f, -0.04f, width + 0.12f, 2.16f, 0.08f, 0.1f, House.Trim);
        mesh.Block(0, 1.72f, -0.05f, 0.05f, 2, 0.06f, House.Trim);
        mesh.Panel(0, 0.34f, -0.015f, width, 0.36f, paint.Darker(0.22f));
        // Glow lasts from here to the end of the method, so the frame and the panel under the
        // window stay unlit.
        using var _ = mesh.Glowing(0.7f);
        mesh.Panel(0, 1.72f, -0.015f, width, 2.05f, Color.Lerp(paint, Color.Hex(0x40304A), 0.7f), Color.Hex(0xF5CF96));
        var places = Bays(width - 0.2f, (int)(width / 0.36f));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Top of the shelf's board, on which the goods stand: 0.85, 1.4 and 1.95 m.
            var y = 0.85f + shelf * 0.55f;
            mesh.Panel(0, y - 0.025f, -0.04f, width, 0.05f, Color.Hex(0xE8C9A0));
            for (var i = 0; i < places.Length; i++)
            {
                // One draw sets both height and colour: 0.5 gives 0.28 m and accent 20.
                var luck = Surfaces.Scatter(seed + shelf, i);
                var (height, color) = (0.18f + 0.2f * luck, Color.Lerp(RoomColors.Accent((int)(luck * 40)), paint, 0.35f));
                // Of three successive numbers one divides by 3, so each shop has one shelf of
                // round goods. With seed 5 it is the middle one.
                if ((seed + shelf) % 3 == 0)
                    mesh.Dot(places[i], y + 0.12f, -0.03f, 0.13f, color, sides: 8);
                else
                    mesh.Panel(places[i], y + height / 2, -0.03f, 0.24f, height, color.Darker(0.15f), color.Lighter(0.15f));
            }
        }
    }

    static void Door(MeshBuilder mesh, Color paint)
    {
        mesh.Frame(0, 1.38f, -0.03f, 1.2f, 2.84f, 0.08f, 0.08f, House.Trim);
        mesh.Panel(0, 1.38f, -0.015f, 1.1f, 2.76f, paint.Darker(0.35f));
        mesh.Block(-0.42f, 1.1f, -0.05f, 0.04f, 0.3f, 0.05f, Palette.Gold);
        using var _ = mesh.Glowing(0.6f);
        mesh.Panel(0, 1.55f, -0.03f, 0.68f, 1.2f, Color.Hex(0x52608F), Color.Hex(0xF5CF96));
        mesh.Panel(0, 2.5f, -0.03f, 0.9f, 0.3f, Color.Hex(0xF5CF96));
    }
}
