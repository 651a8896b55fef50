namespace Pelmora.Rules;

/// <summary>The jump button, which counts for as long as it is held.</summary>
public sealed class FixedButton : Behaviour, IPointerTarget
{
    public bool Pressed;

    void IPointerTarget.OnPointerDown(Pointer pointer) => Pressed = true;

    void IPointerTarget.OnPointerUp(Pointer pointer) => Pressed = false;

    protected override void OnDisable() => Pressed = false;
}
