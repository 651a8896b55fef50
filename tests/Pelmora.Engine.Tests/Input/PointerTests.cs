/*
 * Sends pointer, key and focus events through the input system to controls on a canvas, and
 * compares the order of what they did. Buttons and drag pieces write a word each to Story, so a
 * missing, doubled or misplaced call shows in the list. Do and Click send events on the way; where
 * several must fall in one frame, the test posts them to Input itself and then runs the runtime.
 */
namespace Pelmora.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    [Fact]
    public void A_button_is_selected_on_the_press_and_acts_on_a_release_over_it_even_while_time_stands()
    {
        Time.Scale = 0;
        var button = ButtonAt("bound").Get<Button>();
        button.AddListener(() => Story.Add("old"));
        // Replaces the listener added before but not the action the button was made with, so
        // "bound" stays and "old" goes.
        button.SetListener(() => Story.Add("new"));
        Do(Down(0));
        Assert.Same(button.Node, Input.Selected);
        // Let go away from the button, the press selects it but does not act; only the click after
        // it does.
        Do(Up(300));
        Click(0);
        Assert.Equal(["bound", "new"], Story);
    }

    [Fact]
    public void Mirrored_controls_take_the_pointer_where_they_show()
    {
        var button = ButtonAt("mirrored");
        (button.Rect.Pivot, button.LocalScale) = (new(0, 0.5f), new(-1, 1, 0));
        // With its pivot on the left edge and X mirrored, the button lies to the left of its
        // position, so only the click at -50 meets it.
        Click(50);
        Click(-50);
        Assert.Single(Story);

        var slider = Box(Screen, y: 200).Add(new Slider(new Image(), new Node()));
        slider.Node.LocalScale = new(-2, 1, 1);
        // Divided by the scale of -2, 50 becomes -25 in the slider's own space, a quarter of the
        // way along. Unmirrored it would read 0.75.
        Click(50, 200);
        Assert.Equal(0.25f, slider.Value, 3);
    }

    [Fact]
    public void Release_comes_before_drop_and_a_failing_handler_does_not_leave_the_drag_stuck()
    {
        Box(Screen).With(new Button { Enabled = false }).With(new Piece(Story));
        Box(Screen, x: 200).With(new Piece(Story));
        ButtonAt("click", -200);
        Do(Down(0), Move(200), Up(200));
        Click(-200);
        // The second piece's OnDrop throws, yet the first still gets its "end", and the next click
        // works as usual.
        Assert.Equal(["begin", "release", "drop", "end", "click"], Story);
        Assert.Single(Exceptions);
        // The exception was expected; left in the list, it would fail the test in Dispose.
        Exceptions.Clear();
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_out_of_view()
    {
        var window = Box(Screen);
        var content = Box(window, height: 500).With(new Button(() => Story.Add("item")));
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new(0.5f, 1);
        window.Add(new ScrollView(content));
        // The content reaches down this far but the window does not, so the click must find
        // nothing.
        Click(0, -100);
        Do(Down(0), Move(0, 40), Up(0, 40), new InputEvent.WheelTurned(-1));
        Assert.Empty(Story);
        // The drag moves the content by 40 and one notch of the wheel by another 80.
        Assert.Equal(120, content.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_click_a_button_in_a_list_once()
    {
        var window = Box(Screen, height: 200);
        // Begins with no height and grows to fit its cards. Four of 80 are taller than the
        // window's 200, so the list has something to scroll.
        var content = Box(window, height: 0).With(new LayoutGroup(Flow.Column, 10) { FitsHeight = true });
        (content.Rect.AnchorMin, content.Rect.AnchorMax, content.Rect.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        for (var i = 0; i < 4; i++)
            Box(content, height: 80).With(new Button(() => Story.Add("card")));
        window.Add(new ScrollView(content));
        Runtime.Step();

        // Posted with no step between them, so one frame reads the move, the press and the release
        // together. The frames after it would bring out a late second click.
        Input.Post(Move(0, 50));
        Input.Post(Down(0, 50));
        Input.Post(Up(0, 50));
        Run(3 * Time.FrameSeconds);
        Assert.Equal(["card"], Story);
    }

    /// <summary>
    /// A panel shown in a layer that is open already, as most of the game's are, or a layer of its own. The click is
    /// followed at once by a key, which a panel leaves to what it covers as long as a click.
    /// </summary>
    [Theory]
    [InlineData("a layer, during the press", 0, "claim")]
    [InlineData("a panel, during the press", 0, "claim claim")]
    [InlineData("a panel, just before the press", 0.1, "claim claim")]
    [InlineData("a panel, a while before the press", 0.3, "")]
    [InlineData("a panel hidden and shown again, just before the press", 0.1, "claim claim")]
    public void A_press_begun_before_a_panel_shows_or_just_after_goes_to_what_lay_there(string shown, float before, string taken)
    {
        ButtonAt("claim").With(new Hotkey(Key.Enter));
        var dialog = Scenes.Root.AddChild("Dialog").With(new ScreenCanvas(10));
        // In these cases the canvas stays open and only a Panel within it is hidden and shown;
        // otherwise the whole canvas is.
        if (shown.StartsWith("a panel", StringComparison.Ordinal))
            dialog = dialog.AddChild("Panel").With(new Panel());
        dialog.Hide();
        Box(dialog, width: 400, height: 400).With(new PointerBlocker());
        // Shown for a second first, so that the panel's grace has run out once and must begin anew
        // when it is shown again.
        if (shown.Contains("again"))
        {
            dialog.Show();
            Run(1);
            dialog.Hide();
        }

        if (before == 0)
            Do(Down(0));
        dialog.Show();
        Run(before);
        if (before > 0)
            Do(Down(0));
        Do(Up(0));
        Tap(Key.Enter);
        // The click and the Enter key each add one "claim" if they reach the button beneath. A
        // layer opened during the press leaves it the click but not the key.
        Assert.Equal(taken, string.Join(' ', Story));

        // Once the grace is over the dialog takes both click and key, so nothing may be added in
        // any of the cases.
        Run((float)Panel.Grace);
        Click(0);
        Tap(Key.Enter);
        Assert.Equal(taken, string.Join(' ', Story));
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_pointers_without_a_click()
    {
        var stick = Box(Screen, x: 300).Add(new Joystick(new Node()));
        ButtonAt("click");
        // The stick is leant by the key and by a press 40 off its middle; losing focus must undo
        // both.
        Do(new InputEvent.KeyChanged(Key.W, IsDown: true), Down(340), new InputEvent.FocusChanged(false));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Do(Down(0), new InputEvent.FocusChanged(false), Up(0));
        Assert.Empty(Story);
    }

    [Fact]
    public void The_mouse_is_captured_only_while_nothing_needs_it_and_the_first_motion_is_dropped()
    {
        var turn = new InputEvent.MouseTurned(new(3, 4));
        var panel = Box(Screen).With(new NeedsPointer());
        PointerLock.Requested = true;
        Runtime.Step();
        Assert.False(PointerLock.IsCaptured);
        panel.Hide();
        Runtime.Step();
        // The first motion after the capture reads as zero. The second comes through with Y turned
        // over, 4 becoming -4.
        Do(turn);
        Assert.Equal(Vector2.Zero, Input.LookMotion);
        Do(turn);
        Assert.Equal(new(3, -4), Input.LookMotion);

        ButtonAt("under the mouse");
        ButtonAt("action", 300).Add(new Hotkey(Key.MouseLeft));
        // While the mouse is captured its left button counts as a key and sets off the hotkey,
        // wherever the pointer stands. Tab frees the pointer, and the same click then presses the
        // button beneath it.
        Click(0);
        Tap(Key.Tab);
        Click(0);
        Assert.Equal(["action", "under the mouse"], Story);
    }

    /// <summary>
    /// Can be both dragged and dropped on, so one type records both sides of a drag in the same
    /// story.
    /// </summary>
    sealed class Piece(List<string> story) : Behaviour, IDragTarget, IDropTarget
    {
        public void OnBeginDrag(Pointer pointer) => story.Add("begin");

        public void OnPointerUp(Pointer pointer) => story.Add("release");

        public void OnEndDrag(Pointer pointer) => story.Add("end");

        public void OnDrop(Pointer pointer)
        {
            story.Add("drop");
            throw new InvalidOperationException();
        }
    }
}
