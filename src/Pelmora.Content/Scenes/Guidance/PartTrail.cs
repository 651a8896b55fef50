namespace Pelmora.Content;

/// <summary>Lays the footprints of <see cref="PartGuide"/> afresh whenever it leads somewhere else.</summary>
sealed class PartTrail(PartGuide guide, MeshRenderer renderer) : Behaviour
{
    Node? laidTo;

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
        if (guide.Target != laidTo)
            (renderer.Mesh, laidTo) = (FootprintTrail.Lay(guide.Destination), guide.Target);
    }
}
