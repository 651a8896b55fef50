namespace Pelmora.Content;

/// <summary>Where things stand in a desk station, in metres from the middle of its table's base. No anchor is turned.</summary>
public static class DeskLayout
{
    public const float Top = 0.75f;

    /// <summary>A chair's origin is the middle of its seat, so that one rolled on its side lies on the floor.</summary>
    public const float SeatHeight = 0.48f;

    /// <summary>By anchor number: table, chair, case, monitor, keyboard, mouse, graphics card, headphones, mouse pad.</summary>
    public static IReadOnlyList<Vector3> Anchors { get; } =
    [
        Vector3.Zero,
        new(0, SeatHeight, -0.72f),
        new(0.55f, Top, 0.08f),
        new(-0.08f, Top, 0.15f),
        new(-0.1f, Top, -0.2f),
        new(0.29f, Top + 0.003f, -0.2f),
        // Straight above the case's anchor, because the two turn together.
        new(0.55f, Top + 0.11f, 0.08f),
        new(-0.55f, Top, -0.18f),
        new(0.29f, Top, -0.2f),
    ];

    /// <summary>The middle of the floating check list, unless a tall monitor lifts it.</summary>
    public static Vector3 CheckList { get; } = new(0, 1.5f, 0.3f);

    /// <summary>The anchor number of a desk, a chair or a computer part.</summary>
    public static int AnchorOf(GoodsKind kind) => (int)kind;
}
