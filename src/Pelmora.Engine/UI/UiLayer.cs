namespace Pelmora.Engine;

/// <summary>While it runs, its subtree is drawn and takes the pointer by its sort order, not by its place in the tree.</summary>
public class UiLayer(int sortOrder) : Behaviour
{
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Ui.RemoveLayer(this))
                Ui.AddLayer(this);
        }
    } = sortOrder;

    /// <summary>When it last opened, in <see cref="Ui.Openings"/>.</summary>
    internal long OpenedAt { get; private set; }

    protected override void OnEnable()
    {
        OpenedAt = ++Ui.Openings;
        Ui.AddLayer(this);
    }

    protected override void OnDisable() => Ui.RemoveLayer(this);
}

/// <summary>The top of a UI tree that covers the window. Its node lies at the world's origin.</summary>
public sealed class ScreenCanvas(int sortOrder) : UiLayer(sortOrder)
{
    protected override void Awake() => Node.Rect.Size = Ui.Size;

    protected internal override void LateUpdate() => Node.Rect.Size = Ui.Size;
}

/// <summary>Fades a subtree, or lets the pointer through it.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float seconds) => Node.TweenValue(Alpha, to, seconds, alpha => Alpha = alpha);
}
