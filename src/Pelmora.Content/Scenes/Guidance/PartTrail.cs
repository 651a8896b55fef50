namespace Pelmora.Content;

/// <summary>Lays the footprints of <see cref="PartGuide"/> afresh whenever it leads somewhere else, or a seat that they lead round moves.</summary>
sealed class PartTrail(PartGuide guide, MeshRenderer renderer) : Behaviour
{
    Node? laidTo;
    readonly List<Vector3> laidRound = [];

    public static Node Create()
    {
        var renderer = new MeshRenderer(MeshBuilder.Make(_ => { }), FootprintTrail.Look()) { Enabled = false };
        var node = new Node("Part trail").With(renderer).With(new PartGuide(), out var guide);
        return node.With(new PartTrail(guide, renderer));
    }

    protected override void LateUpdate()
    {
        renderer.Enabled = guide.Target is not null;
        if (guide.Target is null)
        {
            laidTo = null;
            return;
        }
        FootprintTrail.RunWave(renderer);
        if (guide.Target != laidTo || Footpath.SeatsMoved(laidRound))
            (renderer.Mesh, laidTo) = (FootprintTrail.Lay(guide.Destination, laidRound), guide.Target);
    }
}
