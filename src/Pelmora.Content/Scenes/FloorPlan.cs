namespace Pelmora.Content;

/// <summary>Where everything stands in the cafe. The shop front lies along z = 0, and the player looks in along +Z.</summary>
public static class FloorPlan
{
    /// <summary>The world height of the floor and of the street.</summary>
    public const float Ground = 2.3f;

    public const float HalfWidth = 6;
    public const float Depth = 11.5f;
    public const float Height = 3.4f;
    public const float WallThickness = 0.25f;
    public const float DoorWidth = 1.6f;
    public const float DoorHeight = 2.4f;

    public static Bounds Interior { get; } = new(new(-HalfWidth, Ground, 0), new(HalfWidth, Ground + Height, Depth));
    public static Spot Center { get; } = Spot.At(-1, 7);

    /// <summary>The middle of the threshold.</summary>
    public static Spot Door { get; } = Spot.At(3.4f, -WallThickness / 2);

    /// <summary>Where the player's feet are in a new game: straight behind the laptop, just out of reach.</summary>
    public static Spot PlayerStart { get; } = Spot.At(0, 0.8f);

    /// <summary>Where the player's feet are while talking to the front guest.</summary>
    public static Spot PlayerChat { get; } = Spot.At(0.4f, 2.7f);

    /// <summary>Where every later session starts, and where a player who fell gets up: where the front guest is in reach.</summary>
    public static Spot SessionStart => PlayerChat;

    public static Spot Counter { get; } = Spot.At(0.45f, 3.6f);
    public static Vector3 CounterSize { get; } = new(2.9f, 1.05f, 0.7f);
    public static Spot Laptop { get; } = Spot.At(0, 3.58f, height: CounterSize.Y);
    /// <summary>In sight of a player who talks to the front guest with a level gaze, to the right of the laptop.</summary>
    public static Spot Cash { get; } = Spot.At(0.95f, 3.72f, height: CounterSize.Y);
    public static Spot Paying { get; } = Spot.At(1.85f, 4.42f, 205);

    /// <summary>
    /// The line, front first. Companions stand abreast of their leader: a step behind, the one on the right would stand
    /// in the next leader's shoulders, since the line runs off to the right. The rest of the line stands further back from
    /// the front party, by <see cref="FrontPartyApart"/>.
    /// </summary>
    public static IReadOnlyList<Party> Line { get; } =
    [
        .. Enumerable.Range(0, 5).Select(i =>
            Party.Around(Spot.At(0.4f + 0.5f * i, 4.55f + 0.88f * i + (i > 0 ? FrontPartyApart : 0), 180), 0.62f)),
    ];

    /// <summary>
    /// Metres between the front party and the next beyond the line's own spacing, which leaves a body's breadth of open
    /// ground between them: those served at the front set off for the desks through it as the next party moves up, and
    /// guests on their way to pay cross the line there.
    /// </summary>
    const float FrontPartyApart = 0.35f;

    public static Spot Sofa { get; } = Spot.At(5.5f, 1.8f, 270);

    /// <summary>Where guests stand to wait while there is no sofa.</summary>
    public static Party WaitingArea { get; } = Party.Around(Sofa.Moved(0, 0.85f), 0.7f);

    public static Party SofaSeats { get; } = Party.Around(Sofa.Moved(0, 0.1f), 0.58f);

    /// <summary>Four along the back wall, then five down the left wall.</summary>
    public static IReadOnlyList<Spot> Desks { get; } =
    [
        .. Enumerable.Range(0, 4).Select(i => Spot.At(-2.9f + 1.6f * i, 11.05f)),
        .. Enumerable.Range(0, 5).Select(i => Spot.At(-5.55f, 10.6f - 1.6f * i, 270)),
    ];

    public static IReadOnlyList<Spot> DeskSeats { get; } = [.. Desks.Select(desk => desk.Moved(0, -0.72f))];

    /// <summary>Along the right wall from the back, so that the first ones bought are seen from the counter.</summary>
    public static IReadOnlyList<Spot> Arcades { get; } = [.. Enumerable.Range(0, 6).Select(i => Spot.At(5.5f, 8.2f - 0.92f * i, 90))];

    public static IReadOnlyList<Spot> ArcadeStands { get; } = [.. Arcades.Select(arcade => arcade.Moved(0, -0.85f))];

    /// <summary>The middle of the rope that closes the arcade zone; it runs along the spot's X axis.</summary>
    public static Spot ArcadeBarrier { get; } = Spot.At(4.2f, 5.9f, 90);

    public static Spot GamingMachine { get; } = Spot.At(3.5f, 10.35f);
    public static Spot GamingMachineSeat { get; } = GamingMachine.Moved(0, -0.55f);

    /// <summary>
    /// One place for each kind of part, all facing the desks from beside the counter: case, monitor, keyboard, mouse and
    /// graphics card in two staggered rows, and the headphones and the mouse pad behind them. Every marker shows past the
    /// counter, the plants and the last desk on the left wall, and the gaps leave room for the tutorial's larger colliders.
    /// </summary>
    public static IReadOnlyList<Spot> Boxes { get; } =
    [
        Spot.At(-2.45f, 2.5f), Spot.At(-3.05f, 1.45f), Spot.At(-3.35f, 2.5f), Spot.At(-3.95f, 1.45f), Spot.At(-4.25f, 2.5f),
        Spot.At(-3.6f, 0.45f), Spot.At(-4.5f, 0.45f),
    ];

    // What hangs on a wall has its spot on the wall's face, at the height of its own middle, and faces the spot's -Z.
    public static IReadOnlyList<Spot> AirConditioners { get; } =
        [OnBackWall(4.9f, 2.8f), OnLeftWall(7.4f, 2.8f), OnRightWall(1.8f, 2.8f)];

    public static IReadOnlyList<Spot> Posters { get; } =
    [
        OnBackWall(1.95f, 2.1f), OnLeftWall(9.8f, 2.1f), OnBackWall(-5.2f, 2.1f), OnLeftWall(8.2f, 2.1f), OnBackWall(2.9f, 2.1f),
        OnLeftWall(6.6f, 2.1f), OnBackWall(3.85f, 2.1f), OnLeftWall(5, 2.1f), OnRightWall(2.35f, 1.85f), OnRightWall(1.25f, 1.85f),
    ];

    public static IReadOnlyList<Spot> NeonSigns { get; } = [OnBackWall(-3.5f, 2.3f), OnRightWall(7.3f, 2.5f)];
    public static Spot ElectricBox { get; } = OnBackWall(5.15f, 1.45f);

    public static IReadOnlyList<Spot> RoofLights { get; } =
        [OnCeiling(-2.6f, 8.7f), OnCeiling(2.6f, 8.7f), OnCeiling(-2.6f, 5.8f), OnCeiling(2.6f, 5.8f)];

    public static IReadOnlyList<Spot> Plants { get; } =
        [Spot.At(-1.4f, 3.65f), Spot.At(5.6f, 9.15f, 90), Spot.At(4.75f, 0.45f, 180), Spot.At(-5.6f, 3.1f, 270)];

    /// <summary>Where someone stands to tamper with the electric box.</summary>
    public static Spot ElectricBoxStand { get; } = Spot.At(5.15f, 10.8f);

    /// <summary>Where the thief lurks before and after a theft.</summary>
    public static Spot ThiefLookout { get; } = Spot.At(-2.6f, 5.4f, 135);

    static Spot OnCeiling(float x, float z) => Spot.At(x, z, 0, Height);

    static Spot OnBackWall(float x, float height) => Spot.At(x, Depth, 0, height);

    static Spot OnLeftWall(float z, float height) => Spot.At(-HalfWidth, z, 270, height);

    static Spot OnRightWall(float z, float height) => Spot.At(HalfWidth, z, 90, height);

    /// <summary>The places of a guest and of two companions.</summary>
    public sealed record Party(Spot Leader, IReadOnlyList<Spot> Companions)
    {
        public IReadOnlyList<Spot> All => [Leader, .. Companions];

        public static Party Around(Spot leader, float aside, float ahead = 0) =>
            new(leader, [leader.Moved(aside, ahead), leader.Moved(-aside, ahead)]);
    }
}
