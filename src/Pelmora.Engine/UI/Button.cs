namespace Pelmora.Engine;

/// <summary>A control that acts when clicked: first its scene-bound action, then its run-time listeners.</summary>
public sealed class Button(Action? bound = null) : Behaviour, IPointerTarget
{
    Action? listeners;

    /// <summary>What the scene gave this button to do; listeners come and go without touching it.</summary>
    public Action? Bound { get; set; } = bound;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button greys out while it is not interactable.</summary>
    public bool ShowsDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    /// <summary>Replaces all listeners with one.</summary>
    public void SetListener(Action listener) => listeners = listener;

    void IPointerTarget.OnPointerDown(Pointer pointer) => IsPressed = Interactable;

    void IPointerTarget.OnPointerUp(Pointer pointer) => IsPressed = false;

    void IPointerTarget.OnClick(Pointer pointer)
    {
        if (Interactable)
            (Bound + listeners)?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
