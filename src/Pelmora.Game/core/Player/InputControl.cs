namespace Pelmora.Rules;

/// <summary>Copies the joystick, the look field and the jump button into the player each frame.</summary>
public sealed class InputControl : Singleton<InputControl>
{
    public PlayerWalker _FPController;
    public Joystick joyStick;
    public FixedTouchField _FixedTouchField;
    public FixedButton _FixedButton;
    public bool simple;

    protected override void OnEnable() => _FPController.runAxis = _FPController.m_PlayerLook.lookAxis = Vector2.Zero;

    protected override void Update()
    {
        if (!simple)
            return;
        _FPController.runAxis = joyStick.Direction;
        _FPController.m_PlayerLook.lookAxis = _FixedTouchField.TouchDist;
        _FPController.m_Jump = _FixedButton.Pressed;
    }
}
