/*
 * Checks that keys bound to controls obey the same rules as the pointer: a control that is hidden,
 * covered, disabled or off the screen gets none. Tests build controls on the canvas, lay a
 * full-screen blocker over them with Cover, send keys, and look at Story or at what the controls
 * did.
 */
namespace Pelmora.Engine.Tests;

public sealed class HotkeyTests : CanvasTest
{
    [Theory]
    [InlineData("free", 1)]
    [InlineData("hidden", 0)]
    [InlineData("covered", 0)]
    [InlineData("raised above the cover", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("off screen", 0)]
    public void A_key_works_only_where_a_finger_could(string state, int presses)
    {
        var button = ButtonAt("pressed", state == "off screen" ? 900 : 0).With(new Hotkey(Key.Enter)).With(new Hotkey(Key.E));
        button.SetActive(state != "hidden");
        button.Get<Button>().Interactable = state != "not interactable";
        button.Add(new UiLayer(2) { Enabled = state == "raised above the cover" });
        // Both "covered" and "raised above the cover" contain the word, so both show the cover;
        // only the second also enables the button's higher layer.
        Cover().With(new UiLayer(1)).SetActive(state.Contains("cover"));
        Tap(Key.E);
        Assert.Equal(presses, Story.Count);
    }

    [Fact]
    public void Each_escape_closes_only_the_top_panel_and_only_an_unused_one_reaches_the_game()
    {
        Node[] panels = [Cover(), Cover()];
        foreach (var panel in panels)
            Box(panel).With(new Button(panel.Hide)).With(new Hotkey(Key.Escape));
        // Escape is already down when Tap presses it again, and that repeat must not close the
        // second panel. The release belongs to a press that a panel used, so the game does not see
        // it.
        Do(new InputEvent.KeyChanged(Key.Escape, IsDown: true));
        Tap(Key.Escape);
        Assert.Equal((true, false, false), (panels[0].ActiveSelf, panels[1].ActiveSelf, Input.WasReleased(Key.Escape)));
        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.True(Input.WasReleased(Key.Escape));
    }

    [Fact]
    public void Held_keys_lean_the_joystick_only_while_it_is_uncovered()
    {
        var stick = Box(Screen).Add(new Joystick(new Node()));
        Do(new InputEvent.KeyChanged(Key.W, IsDown: true), new InputEvent.KeyChanged(Key.Left, IsDown: true));
        var cover = Cover();
        Assert.Equal(Vector2.Zero, stick.Direction);
        cover.Hide();
        // The keys were held throughout, so the lean returns without a new press.
        Assert.Equal(new(-1, 1), stick.Direction);
    }

    Node Cover() => Box(Screen, 1280, 720).With(new PointerBlocker());
}
