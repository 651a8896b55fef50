/*
 * Builds a screen canvas under the scene root and turns short calls into nodes, buttons and input
 * events for the UI tests that derive from it. Positions are in canvas units from the middle of
 * the screen with y upwards, and the pointer helpers convert them to pixels. Buttons write their
 * names into Story, which tests read after Do has played the events.
 */
namespace Pelmora.Engine.Tests;

/// <summary>Gives a test a screen canvas, and a mouse and keys to work it with.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Screen = Scenes.Root.AddChild("Screen").With(new ScreenCanvas(0));

    protected Node Screen { get; }
    protected List<string> Story { get; } = [];

    protected static Node Box(Node parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var node = parent.AddChild("Box").At(x, y);
        node.Rect.Size = new(width, height);
        return node;
    }

    protected Node ButtonAt(string name, float x = 0) => Box(Screen, x: x).With(new Button(() => Story.Add(name)));

    protected void Do(params InputEvent[] events)
    {
        // All events are queued first, then as many frames run as there are events: two for a
        // click.
        Array.ForEach(events, Input.Post);
        Run(events.Length * Time.FrameSeconds);
    }

    protected static InputEvent Down(float x, float y = 0) => new InputEvent.PointerChanged(Ui.ToPixels(new(x, y)), IsDown: true);

    protected static InputEvent Up(float x, float y = 0) => new InputEvent.PointerChanged(Ui.ToPixels(new(x, y)), IsDown: false);

    protected static InputEvent Move(float x, float y = 0) => new InputEvent.PointerMoved(Ui.ToPixels(new(x, y)));

    protected void Click(float x, float y = 0) => Do(Down(x, y), Up(x, y));

    protected void Tap(Key key) => Do(new InputEvent.KeyChanged(key, IsDown: true), new InputEvent.KeyChanged(key, IsDown: false));
}
