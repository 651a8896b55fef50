namespace Pelmora.Content;

/// <summary>The look field, the action button, the joystick and the jump button. Keys and the mouse feed the same ones.</summary>
static class PlayerControls
{
    static readonly Sprite pad = Sprite.Fitted("Pad", 100, 100, canvas =>
    {
        canvas.Circle(50, 50, 49, Palette.Ink.WithAlpha(0.4f));
        canvas.Circle(50, 50, 49, Brush.Stroke(Color.White.WithAlpha(0.4f), 1.5f));
    });

    /// <summary>A white dot in a dark ring: the ring reads on light posters and bright screens, the dot on the dark.</summary>
    static readonly Sprite dot = Sprite.Fitted("Crosshair", 10, 10, canvas =>
    {
        canvas.Circle(5, 5, 4.8f, Palette.Ink.WithAlpha(0.9f));
        canvas.Circle(5, 5, 2.6f, Color.White);
    });

    static readonly Sprite ring = Sprite.Fitted("Focus", 26, 26, canvas =>
    {
        canvas.Circle(13, 13, 11, Brush.Stroke(Palette.Ink.WithAlpha(0.4f), 4.5f));
        canvas.Circle(13, 13, 11, Brush.Stroke(Color.White, 2));
    });

    public static Node Build(CafeScene cafe)
    {
        var knob = Picture(Plates.Glossy(Palette.Muted), 66, 66);
        var controls = Group("Controls",
            Group("Look field").With(new FixedTouchField(), out var lookField),
            ActionPrompts(cafe),
            OnlyInPointerMode(Box("Joystick", 170, 170, Picture(pad, 170, 170), knob))
                .With(new Joystick(knob), out var joystick).Anchored(Anchor.BottomLeft, 50, 50),
            OnlyInPointerMode(Box("Jump", 84, 84, Picture(pad, 84, 84), Glyph(Icons.Up, 36)))
                .With(new FixedButton(), out var jump).Keyed(Key.Space).Anchored(Anchor.BottomRight, -120, 130));

        cafe.Player.Walker.fixedBtn = jump;
        cafe.AddManager(new InputControl
        {
            _FPController = cafe.Player.Walker,
            joyStick = joystick,
            _FixedTouchField = lookField,
            _FixedButton = jump,
            simple = true,
        });
        return controls;
    }

    static Node ActionPrompts(CafeScene cafe)
    {
        var tap = cafe.Player.LookRay.ActionBool;
        var (walk, action, caption, crosshair) = (Group("Walk prompt").Hidden(), ActionButton("Action", tap, Key.E, Key.MouseLeft).Hidden(),
            Box("Caption", 420, 30, OutlinedText("", 420, 20)).At(0, -122).Hidden(), Picture(dot));
        var useButton = ActionButton("Use", tap, Key.E);
        // The two buttons look alike and lie in one place, so the one that only E presses steps aside while the one that
        // left click presses too is shown: one key cap names one control.
        void StepAside() => useButton.SetActive(!action.ActiveSelf);
        var use = Group("Use prompt", Picture(ring), useButton).With(new Hooks { Shown = StepAside, EachFrame = StepAside }).Hidden();
        cafe.UI._UIButtons = [walk, action, use, caption, crosshair];
        return Group("Action prompts", walk, use, action, caption, crosshair);
    }

    static Node ActionButton(string name, Action tap, params Key[] keys) =>
        Picture(Plates.Badge(Icons.Hand, Palette.Violet, 52, 26)).Named(name).With(new Button(tap))
            .Keyed(keys).With(KeyCap(Key.E).CenteredOn(Anchor.BottomLeft, 2, 6)).At(0, -74);

    /// <summary>Hides a control's looks, but not the control: the keys go on working through it.</summary>
    static Node OnlyInPointerMode(Node control)
    {
        var looks = control.Add(new CanvasGroup());
        return control.With(new Hooks { EachFrame = () => looks.Alpha = PointerLock.PointerMode ? 1 : 0 });
    }
}
