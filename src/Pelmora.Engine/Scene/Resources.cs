/*
 * Keeps node builders by path; a lookup runs none of them, since only the template builds copies.
 */
namespace Pelmora.Engine;

/// <summary>Templates by path.</summary>
public static class Resources
{
    static readonly ProcessValue<Dictionary<string, Template>> templates = new(() => []);

    public static IReadOnlyCollection<string> Paths => templates.Value.Keys;

    /// <summary>
    /// Registering a path again replaces its template, while one already handed out keeps its
    /// builder.
    /// </summary>
    public static void Register(string path, Func<Node> build) => templates.Value[path] = new Template(build);

    public static Template? Find(string path) => templates.Value.GetValueOrDefault(path);

    public static Template Load(string path) => Find(path) ?? throw new KeyNotFoundException($"No resource at \"{path}\".");
}
