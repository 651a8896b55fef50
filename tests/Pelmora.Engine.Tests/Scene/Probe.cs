/*
 * Each callback hands its word to Note, which appends "name word" to the story and runs the action
 * if the word equals the chosen one, so tests must use these exact words.
 */
namespace Pelmora.Engine.Tests;

/// <summary>Writes the calls of its life into a shared story, and may act in one of them.</summary>
sealed class Probe(string name, List<string> story, string? when = null, Action<Probe>? act = null) : Behaviour
{
    protected override void Awake() => Note("wakes");

    protected override void OnEnable() => Note("enables");

    protected override void Start() => Note("starts");

    protected override void Update() => Note("updates");

    protected override void BeforeDraw() => Note("readies the picture");

    protected override void OnDisable() => Note("disables");

    protected override void OnDestroy() => Note("ends");

    protected override void OnApplicationPause(bool paused) => Note("pauses");

    protected override void OnApplicationQuit() => Note("quits");

    public void RestFromUpdates() => Rest(FrameCall.Update);

    public void RouseUpdates() => Rouse(FrameCall.Update);

    void Note(string call)
    {
        // Written before acting, so lines caused by the action follow it, and an action that
        // throws still leaves its line.
        story.Add($"{name} {call}");
        // Whoever names a call must also pass an action; a null name matches nothing.
        if (call == when)
            act!(this);
    }
}
