using static Pelmora.Rules.Managers;

namespace Pelmora.Content;

/// <summary>Bright footprints round the furniture, from where the player stands when they appear. A wave of light runs along them.</summary>
sealed class FootprintTrail(Spot destination, MeshRenderer renderer) : Behaviour
{
    const float Stride = 0.42f;
    const float WaveMetres = 3;
    const int Sides = 10;

    /// <summary>Clears the floor's rugs and markings.</summary>
    const float Lift = 0.025f;

    static readonly Texture wave = new("Footprint wave", 64, 4,
        canvas => canvas.Box(0, 0, 64, 4, Brush.Across(Color.White.WithAlpha(0.5f), Color.White)));

    bool laid;

    /// <summary>Where the seats stood when the footprints were laid round them.</summary>
    readonly List<Vector3> laidRound = [];

    public static Node Create(Spot destination)
    {
        var renderer = new MeshRenderer(Footprints([FloorPlan.PlayerStart.Position, destination.Position]), Look());
        return new Node("Trail").With(renderer).With(new FootprintTrail(destination, renderer)).Hidden();
    }

    /// <summary>Each trail has a material of its own, because its wave moves through the texture.</summary>
    public static Material Look() => new() { Name = "Footprints", Blend = Blend.Alpha, Unlit = true, Texture = wave };

    protected override void OnEnable() => laid = false;

    protected override void LateUpdate()
    {
        RunWave(renderer);
        if (laid && !Footpath.SeatsMoved(laidRound))
            return;
        (renderer.Mesh, laid) = (Lay(destination.Position, laidRound), true);
    }

    public static void RunWave(MeshRenderer renderer) => renderer.Material.TextureOffset = new((float)(-Time.RealNow * 0.7 % 1), 0);

    /// <summary>
    /// Footprints along the <see cref="Footpath"/> from the player's feet to a point on the floor; <paramref name="laidRound"/>
    /// takes where the seats stood, for the trail to be laid again once one moves.
    /// </summary>
    public static Mesh Lay(Vector3 destination, List<Vector3> laidRound)
    {
        var feet = References._FPController.Node.Position with { Y = FloorPlan.Ground };
        List<Vector3> corners = [];
        Footpath.Find(feet, destination, corners);
        Footpath.GatherSeats(laidRound);
        return Footprints([feet, .. corners]);
    }

    static Mesh Footprints(Vector3[] way) => MeshBuilder.Make(mesh =>
    {
        var (step, along) = (0, 0f);
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            var (length, heading) = (Vector3.Distance(from, to), (to - from).Normalized());
            for (; along <= length; along += Stride, step++)
            {
                using var _ = mesh.At(from + heading * along, new(0, Angles.Yaw(heading), 0));
                var (aside, phase) = (step % 2 == 0 ? -0.1f : 0.1f, step * Stride / WaveMetres);
                Oval(mesh, new(aside, Lift, 0.06f), new(0.06f, 0, 0.1f), phase);
                Oval(mesh, new(aside, Lift, -0.1f), new(0.046f, 0, 0.048f), phase);
            }
            along -= length;
        }
    });

    static void Oval(MeshBuilder mesh, Vector3 center, Vector3 radii, float phase)
    {
        for (var side = 0; side < Sides; side++)
            mesh.AddTriangle(Corner(center), Corner(Rim(side)), Corner(Rim(side + 1)));

        Vector3 Rim(int side) => center + radii * new Vector3(MathF.Cos(MathF.Tau * side / Sides), 0, MathF.Sin(MathF.Tau * side / Sides));

        int Corner(Vector3 point) => mesh.AddVertex(point, Vector3.UnitY, Palette.Cyan.Lighter(0.35f), new(phase, 0.5f));
    }
}
