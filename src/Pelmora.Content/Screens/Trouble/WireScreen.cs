/*
 * Builds the wiring mini-game: three hidden layouts of the fuse box, each with four plugs, four
 * sockets and three live coils. Build hands the lamp sprites, the layouts and their wires to the
 * games handler and puts the layouts in the common frame. Lay assembles one layout, where a
 * place's index in its array decides its kind, and so the sprites and match number of the plug or
 * socket there.
 */
namespace Pelmora.Content;

/// <summary>The open electric box, in which four wires are pulled to their sockets.</summary>
static class WireScreen
{
    /// <summary>
    /// The index of a kind is the matchId of its plug and its socket, so a layout can have no more
    /// plugs or sockets than there are kinds.
    /// </summary>
    static readonly Kind[] kinds =
        [new(Palette.Pink, Icons.Heart), new(Palette.Gold.Darker(0.08f), Icons.Star), new(Palette.Cyan.Darker(0.08f), Icons.Play), new(Theme.Main, Icons.Plus)];

    /// <summary>Plugs and sockets are in the order of the kinds. Coils lie close to the wires' straight ways, but never on them.</summary>
    static readonly Layout[] layouts =
    [
        new(Plugs: [new(-380, 105), new(-380, 0), new(-380, -105), new(-380, -210)],
            Sockets: [new(370, 0), new(370, -210), new(370, 105), new(370, -105)],
            Coils: [new(20, 118), new(190, -55), new(50, -215)]),
        new(Plugs: [new(-340, -210), new(-115, -210), new(115, -210), new(340, -210)],
            Sockets: [new(-115, 100), new(340, 100), new(-340, 100), new(115, 100)],
            Coils: [new(-370, -50), new(0, -10), new(370, -50)]),
        new(Plugs: [new(-380, 105), new(380, 105), new(-380, -210), new(380, -210)],
            Sockets: [new(130, 40), new(-130, -150), new(130, -150), new(-130, -20)],
            Coils: [new(-330, -55), new(330, -55), new(0, 118)]),
    ];

    public static Node Build(MiniGamesHandler games)
    {
        games.connectionDotsSprits = FuseBoxArt.Lamps;
        games.lineDrawUI = [.. layouts.Select(Lay)];
        // Must follow the line above, since the wires are collected from the layouts just stored
        // there.
        games.LineRenderes = [.. games.lineDrawUI.SelectMany(layout => layout.AllInTree<DrawLine>())];
        return MiniGameFrame.Build(games, "Rewire the fuse box", "Drag each wire to the socket of its colour. Keep clear of the live coils!",
            FuseBoxArt.Board, games.lineDrawUI);
    }

    static Node Lay(Layout layout)
    {
        // Plug adds its wire to this group while the plugs are built, so the group has to exist
        // first. It keeps the wires together, ahead of the plugs among the pieces.
        var lines = Group("Lines");
        var spark = Picture(FuseBoxArt.Spark).With(new Rotation { speed = 700, diraction = Vector3.UnitZ }).Hidden();
        var pieces = Group("Pieces")
            .With(layout.Coils.Select(place => Picture(FuseBoxArt.LiveCoil).With(new ObjectMatchForm { wrongArea = true }).At(place.X, place.Y)))
            .With(layout.Sockets.Select(Socket))
            .With(lines)
            .With(layout.Plugs.Select((place, kind) => Plug(place, kind, lines, spark)))
            .With(spark);
        return Group("Layout", Group("Wiring", pieces, HintHand(layout.Plugs[0], layout.Sockets[0]))).Hidden();
    }

    static Node Socket(Vector2 place, int kind) => Box("Socket", 76, 76,
        Picture(kinds[kind].Socket).With(new ObjectMatchForm { matchId = kind }),
        Picture(FuseBoxArt.Lamps[0]).CenteredOn(Anchor.TopRight, -2, -2)).At(place.X, place.Y);

    /// <summary>The plug's rectangle takes in its loose end, which points into the box.</summary>
    static Node Plug(Vector2 place, int kind, Node lines, Node spark)
    {
        // The loose end faces the middle: a plug at x = -380 has it at +64, unmirrored, and one at
        // x = 380 has it at -64, mirrored. A plug at x = 0 would get a scale of 0 and lose it.
        var looseEnd = Picture(kinds[kind].LooseEnd).At(-Math.Sign(place.X) * 64, 0);
        looseEnd.LocalScale = new(-Math.Sign(place.X), 1, 1);
        var line = lines.AddChild(Group("Line")).Add(new LineGraphic(14) { Color = kinds[kind].Color, Outline = kinds[kind].Color.Darker(0.55f) });
        return Box("Plug", 190, 84, looseEnd, Picture(kinds[kind].Plug)).At(place.X, place.Y)
            .With(new DrawLine { lineRender = line, matchId = kind, SparkParticle = spark });
    }

    static Node HintHand(Vector2 from, Vector2 to)
    {
        var hand = Picture(Plates.Badge(Icons.Hand, Palette.Violet, 56, 28)).Named("Hint hand");
        // The time wraps every 2.4 seconds, so the trip repeats. The offset is added to both ends:
        // in the first layout the hand goes from (-362, 79) towards (388, -26).
        return hand.With(new Hooks
        {
            EachFrame = () => hand.LocalPosition = new(Vector2.Lerp(from, to, Rhythm.Ramp((float)(Time.RealNow % 2.4), 0.4f, 2)) + new Vector2(18, -26), 0),
        });
    }

    sealed record Kind(Color Color, Icon Mark)
    {
        public Sprite Plug { get; } = FuseBoxArt.Plug(Color, Mark);
        public Sprite LooseEnd { get; } = FuseBoxArt.LooseEnd(Color);
        public Sprite Socket { get; } = FuseBoxArt.Socket(Color, Mark);
    }

    sealed record Layout(Vector2[] Plugs, Vector2[] Sockets, Vector2[] Coils);
}
