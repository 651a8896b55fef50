namespace Pelmora.Engine;

/// <summary>The numbered scenes, of which one is loaded at a time. A load takes effect at the start of a frame.</summary>
public static class Scenes
{
    static readonly ProcessValue<State> state = new(() => new());

    public static int ActiveIndex => state.Value.ActiveIndex;

    /// <summary>The loaded scene's top node. Before any load it is an empty one.</summary>
    public static Node Root => state.Value.Root ??= Runtime.Current.Root.AddChild("Scene");

    /// <summary>Gives a scene the next index. The builder returns its detached top node.</summary>
    public static void Register(Func<Node> build) => state.Value.Builders.Add(build);

    public static void Load(int index) => state.Value.Loading = new SceneLoad(index) { Progress = SceneLoad.Ready };

    /// <summary>Loads a scene a few frames from now, so that a loading bar can follow.</summary>
    public static SceneLoad LoadInBackground(int index) => state.Value.Loading = new SceneLoad(index);

    public static void KeepAcrossLoads(Node node) => node.SetParent(Runtime.Current.Root);

    /// <summary>Behaviours on active nodes, those kept across loads first.</summary>
    public static IEnumerable<T> FindActive<T>() where T : Behaviour =>
        Runtime.Current.Root.AllInTree<T>().Where(behaviour => behaviour.Node.ActiveInHierarchy);

    internal static void AdvanceLoad()
    {
        var current = state.Value;
        if (current.Loading is not { } load)
            return;
        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = Math.Min(SceneLoad.Ready, load.Progress + 0.1f);
            return;
        }
        current.Loading = null;
        current.Root?.DestroyNow();
        current.ActiveIndex = load.Index;
        current.Root = current.Builders[load.Index]();
        Runtime.Current.Root.AddChild(current.Root);
    }

    sealed class State
    {
        public readonly List<Func<Node>> Builders = [];
        public int ActiveIndex = -1;
        public Node? Root;
        public SceneLoad? Loading;
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>The progress at which the scene is ready to take over.</summary>
    public const float Ready = 0.9f;

    public int Index => index;
    public float Progress { get; internal set; }
}
