namespace Pelmora.Rules;

/// <summary>The places of a desk. But for the mouse pad's, each number is also the count slot of what stands there.</summary>
public static class DeskAnchor
{
    public const int Table = 0;
    public const int Chair = 1;
    public const int Cpu = 2;
    public const int Monitor = 3;
    public const int Keyboard = 4;
    public const int Mouse = 5;
    public const int GraphicsCard = 6;
    public const int Headphones = 7;
    public const int MousePad = 8;
    public const int Count = 9;

    public const int MousePadCountSlot = 13;

    public static int Of(int countSlot) => countSlot == MousePadCountSlot ? MousePad : countSlot;
}

/// <summary>The anchors of one desk, by <see cref="DeskAnchor"/>.</summary>
public sealed class PCPositions
{
    public Node[] _PartPositions = [];
}
