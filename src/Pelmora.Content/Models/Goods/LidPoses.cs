namespace Pelmora.Content;

/// <summary>A model that opens by changing its mesh, so that it needs no children and takes one draw.</summary>
/// <param name="design">Builds it at an opening from 0 to 1.</param>
sealed class LidPoses(Action<Workbench, float> design)
{
    const int Steps = 20;

    readonly Mesh?[] poses = new Mesh?[Steps + 1];

    public GoodsModel Build(string name)
    {
        var root = new Node(name);
        var body = root.Add(new MeshRenderer(Pose(0)));
        return new(root, body) { Lid = root.Add(new BlendShape(open => body.Mesh = Pose((int)MathF.Round(open * Steps)))) };
    }

    Mesh Pose(int step)
    {
        if (poses[step] is { } known)
            return known;
        var bench = new Workbench();
        design(bench, (float)step / Steps);
        return poses[step] = bench.Finish()!;
    }
}
