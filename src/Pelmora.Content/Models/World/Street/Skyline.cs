/*
 * Adds far scenery as plain meshes without collision boxes. Clouds sets a ring round the origin,
 * and Towers adds those rows of the table that match one facing, so that each group can be a model
 * of its own.
 */
namespace Pelmora.Content;

/// <summary>What shows above the roofs: clouds, and the town's towers in the haze.</summary>
static class Skyline
{
    /// <summary>
    /// Yaw turns the windowed side towards the street. It must equal a facing that Street asks for
    /// (90, 180 or 270), or the tower is not built.
    /// </summary>
    static readonly (float X, float Z, float Yaw, float Height)[] towers =
        [(62, -2, 90, 34), (70, -19, 90, 27), (-64, -14, 270, 36), (-58, 4, 270, 25), (-9, -62, 180, 35), (10, -68, 180, 42)];

    public static void Clouds(Scenery street)
    {
        // Each cloud is pushed 85 m out along a turned Z axis. With draws of 0.5, cloud 2 lies at
        // 97 degrees, 49 m up, at scale 1.1.
        for (var i = 0; i < 8; i++)
            using (street.Plain.At(default, new(0, i * 45 + 14 * Surfaces.Scatter(i), 0)))
                Cloud(street.Plain, new(0, 34 + 30 * Surfaces.Scatter(i, 1), 85), 0.8f + 0.6f * Surfaces.Scatter(i, 2));
    }

    /// <summary>The towers that face one way, in degrees: each side's lie together, well apart from the cafe.</summary>
    public static void Towers(Scenery street, float facing)
    {
        foreach (var (x, z, yaw, height) in towers)
            if (yaw == facing)
                using (street.At(x, z, yaw))
                    Tower(street.Plain, height);
    }

    static void Cloud(MeshBuilder mesh, Vector3 center, float size)
    {
        using var glow = mesh.Glowing(0.8f);
        using var place = mesh.At(center, scale: new Vector3(size));
        mesh.Ellipsoid(default, new(12, 2.2f, 5), Color.White, sides: 10);
        mesh.Ellipsoid(new(-3, 2, 0), new(5, 3.6f, 4), Color.White, sides: 8);
        mesh.Ellipsoid(new(3.6f, 1.2f, 0), new(4.4f, 2.7f, 3.6f), Color.White, sides: 8);
    }

    static void Tower(MeshBuilder mesh, float height)
    {
        var wall = Color.Hex(0x9FB0D4);
        mesh.Block(0, height / 2, 5, 11, height, 10, wall);
        mesh.Block(1, height + 1, 5, 6, 2, 6, wall.Darker(0.1f));
        // Rows run down from the top and stop above 12 m: a 25 m tower has four, from 22.5 to
        // 13.5.
        for (var y = height - 2.5f; y > 12; y -= 3)
            foreach (var x in Joinery.Bays(10, 4))
                mesh.Panel(x, y, -0.1f, 1.6f, 1.6f, wall.Lighter(0.45f));
    }
}
