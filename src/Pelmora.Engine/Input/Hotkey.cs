namespace Pelmora.Engine;

/// <summary>Lets keys press its node's control, but only when a finger could: shown, uncovered and interactable.</summary>
public sealed class Hotkey(params Key[] keys) : Behaviour
{
    readonly Pointer pointer = new(InputEvent.Mouse);

    public IReadOnlyList<Key> Keys { get; set; } = keys;

    internal void Press()
    {
        Input.Selected = Node;
        Pointer.Deliver<IPointerTarget>(Node, target => target.OnPointerDown(pointer));
        Pointer.Deliver<IPointerTarget>(Node, target => target.OnClick(pointer));
    }

    internal void Release() => Pointer.Deliver<IPointerTarget>(Node, target => target.OnPointerUp(pointer));
}
