namespace Pelmora.Content;

/// <summary>
/// Carries a figure's signs, facing the camera and larger with distance, so that the far desks can be read from the
/// counter. Its children are laid out in canvas units. While a speech bubble or a bar shows, the signs keep inside the part
/// of the window that the HUD leaves free, and clear of the other bubbles and bars and of every face, so that every line
/// said and every time left can be read, and none is read as another guest's.
/// </summary>
sealed class OverheadMount : Tracked<OverheadMount>
{
    /// <summary>In metres to the canvas unit, and what each metre of distance adds to that.</summary>
    const float NearScale = 0.0016f, Growth = 0.0008f;

    const float FarthestGrowth = 9;

    /// <summary>In screen canvas units: the HUD's top row, its button columns, and the room left between two bubbles.</summary>
    const float TopRow = 84, Columns = 100, Spacing = 6;

    /// <summary>The frame in which all mounts were last laid out, which the first of them to run does for all.</summary>
    static long laidOut = -1;

    Vector3? rest;

    /// <summary>Whether the speaker is out of view this frame, which hides its bubble.</summary>
    bool away;

    /// <summary>The sign that holds the speech bubble and the bars, the bubble in it, and the bubble's tail.</summary>
    public (Node Sign, Node Bubble, Node Tail)? Speech { get; set; }

    /// <summary>The bar of health, which shows in place of the speech sign and is kept in view as that is.</summary>
    public Node? Bar { get; set; }

    /// <summary>The sign of a leader's party, which the bar of health hangs over while it shows.</summary>
    public Node? Party { get; set; }

    /// <summary>Where the bar of health was hung, in canvas units over the mount.</summary>
    float? barRest;

    /// <summary>The sign that speaks for the mount now: the bar of health while it shows, else the speech sign.</summary>
    Node? SpeakingSign => Bar is { ActiveInHierarchy: true } bar ? bar
        : Speech is { } speech && speech.Sign.ActiveInHierarchy && AnyShown(speech.Sign) ? speech.Sign
        : null;

    /// <summary>In canvas units: the tail's reach from the bubble's edge, and the bubble's top in its sign while it points down.</summary>
    public const float TailLength = 14, BubbleTop = -1;

    /// <summary>In degrees from straight down or up: a tail turned further would read as pointing at a neighbour.</summary>
    const float SteepestTail = 55;

    protected override void BeforeDraw()
    {
        if (Camera.Current is not { } camera || laidOut == Time.Frame)
            return;
        laidOut = Time.Frame;
        LayOut(camera);
    }

    // Kept from frame to frame, so that laying out allocates nothing.
    static readonly List<(OverheadMount Mount, float Distance)> speaking = [];
    static readonly List<(Vector2 Min, Vector2 Max)> taken = [];
    static readonly Comparison<(OverheadMount Mount, float Distance)> nearestFirst = static (one, other) => one.Distance.CompareTo(other.Distance);

    /// <summary>In metres under the mount: the top and foot of the speaker's head, and half its width, which no bubble may hide.</summary>
    public (float Top, float Foot, float HalfWidth) Face { get; set; }

    static void LayOut(Camera camera)
    {
        var eye = camera.Node;
        speaking.Clear();
        for (var m = 0; m < All.Count; m++)
        {
            var mount = All[m];
            var node = mount.Node;
            node.LocalPosition = mount.rest ??= node.LocalPosition;
            mount.away = false;
            node.Rotation = Angles.FromEuler(0, Angles.Yaw(eye.Forward), 0);
            // The signs face the camera by themselves too; one that turned before its mount this frame is put straight.
            for (var i = 0; i < node.ChildCount; i++)
                node[i].LocalRotation = Quaternion.Identity;
            var distance = Vector3.Distance(eye.Position, node.Position);
            node.LocalScale = new(NearScale + Growth * Math.Min(FarthestGrowth, distance));
            if (mount.Speech is not { } speech)
                continue;
            speech.Sign.Get<WorldCanvas>().InFront = false;
            if (mount.Bar is { ActiveInHierarchy: true } bar)
            {
                bar.Get<WorldCanvas>().InFront = false;
                bar.LocalPosition = new(0, mount.BarHeight(bar), 0);
            }
            speech.Bubble.LocalPosition = new(0, BubbleTop, 0);
            if (mount.SpeakingSign is not null)
                speaking.Add((mount, distance));
        }

        // The nearest speaker keeps its place and the farther ones give way, as the nearer bubble hides the farther. No
        // bubble hides a guest's face, whether or not that guest speaks, nor what the HUD shows over the view, nor an arrow that
        // points at something in the room, which would cut through the words.
        var toClip = camera.View * camera.Projection;
        taken.Clear();
        KeptClear.AddShown(taken);
        Markers.Pointer.AddShown(taken, toClip);
        for (var m = 0; m < All.Count; m++)
            if (All[m].Node.ActiveInHierarchy && FaceBox(All[m], eye, toClip) is { } face)
                taken.Add(face);
        speaking.Sort(nearestFirst);
        var (half, free) = (Ui.Size / 2, (Min: -Ui.Size / 2 + new Vector2(Columns, 0), Max: Ui.Size / 2 - new Vector2(Columns, TopRow)));
        for (var i = 0; i < speaking.Count; i++)
        {
            var (mount, speech) = (speaking[i].Mount, speaking[i].Mount.Speech!.Value);
            var (origin, feet) = (Vector4.Transform(mount.Node.Position, toClip), Vector4.Transform(mount.Node.Parent!.Position, toClip));
            var sign = mount.SpeakingSign!;
            if (origin.W <= Camera.Near || feet.W <= Camera.Near || (sign == mount.Bar ? OnScreen.BoxOf(sign, toClip) : ShownBox(speech, toClip)) is not { } box)
                continue;
            // A bubble is brought whole into view while its speaker's head shows in part. One whose head is out of view would
            // point at the window's edge, or at a button there, as if that had said it, so it goes until the head is seen again.
            if (FaceBox(mount, eye, toClip) is not { } head || !Vector2.LessThanOrEqualAll(head.Min, half) || !Vector2.GreaterThanOrEqualAll(head.Max, -half))
            {
                mount.away = true;
                continue;
            }
            // A bubble is read as said by the head under or over its tail; one that only finds room beside the head, as a head
            // close by and under the top row leaves it, would float off towards the middle of the view, and goes instead.
            // A head wholly under the HUD's columns, as by the window's edge, leaves the bubble no room over it, and it waits beside.
            var over = speech.Bubble.ActiveSelf && head.Max.X > free.Min.X && head.Min.X < free.Max.X
                ? (Math.Max(head.Min.X, free.Min.X), Math.Min(head.Max.X, free.Max.X)) : ((float, float)?)null;
            if (Settle(box, taken, free, over) is not { } shift)
            {
                mount.away = true;
                continue;
            }
            taken.Add((box.Min + shift, box.Max + shift));
            if (shift == Vector2.Zero || !speech.Bubble.ActiveInHierarchy || FaceBox(mount, eye, toClip) is not { } face || OnScreen.BoxOf(speech.Bubble, toClip) is not { } said)
            {
                PointTail(speech, Vector2.Zero, 0, up: false);
                if (shift == Vector2.Zero)
                    continue;
            }
            else
                AimTail(speech, (said.Min + shift, said.Max + shift), face, up: box.Max.Y + shift.Y <= face.Min.Y);
            // Moved off its speaker, it could land behind a head, its own among them; what is said is read over the room.
            sign.Get<WorldCanvas>().InFront = true;
            // Canvas units at the sign's depth become metres across the view.
            var metres = shift / half * origin.W / new Vector2(camera.Projection.M11, camera.Projection.M22);
            mount.Node.Position += eye.Right * metres.X + eye.Up * metres.Y;
        }

        for (var m = 0; m < All.Count; m++)
            All[m].GiveWayToHud(toClip);
    }

    /// <summary>A leader's bar of health goes up over the icon of its party, which it would hide, and is read as the party's.</summary>
    float BarHeight(Node bar)
    {
        var rest = barRest ??= bar.LocalPosition.Y;
        if (Party is not { } party || !AnyShown(party))
            return rest;
        return Math.Max(rest, party.LocalPosition.Y + party.Rect.Size.Y / 2 + Spacing + bar.Rect.Size.Y / 2);
    }

    /// <summary>
    /// Points a bubble moved off its place at its speaker's face: from the edge of the bubble that faces the face, as near
    /// the face as the bubble's rounded corners allow. Boxes are on the screen, in canvas units.
    /// </summary>
    static void AimTail((Node Sign, Node Bubble, Node Tail) speech, (Vector2 Min, Vector2 Max) said, (Vector2 Min, Vector2 Max) face, bool up)
    {
        // Screen units to the bubble's own, which differ upright as the view looks down on a sign that only turns.
        var size = speech.Bubble.Rect.ActualSize;
        var scale = (said.Max - said.Min) / size;
        var reach = size.X / 2 - speech.Tail.Rect.ActualSize.X;
        var across = Math.Clamp(((face.Min.X + face.Max.X) / 2 - (said.Min.X + said.Max.X) / 2) / scale.X, -reach, reach);
        var root = new Vector2((said.Min.X + said.Max.X) / 2 + across * scale.X, up ? said.Max.Y - TailLength * scale.Y : said.Min.Y);
        // At the nearest point of the face.
        var way = (Vector2.Clamp(root, face.Min, face.Max) - root) / scale;
        var turn = float.RadiansToDegrees(MathF.Atan2(way.X, up ? way.Y : -way.Y));
        PointTail(speech, new(MathF.Round(across), 0), MathF.Round(Math.Clamp(turn, -SteepestTail, SteepestTail)), up);
    }

    /// <summary>Lays the tail on the bubble's lower or upper edge, turned from straight down or up, and makes room for it above the bubble.</summary>
    static void PointTail((Node Sign, Node Bubble, Node Tail) speech, Vector2 along, float turn, bool up)
    {
        var (tail, edge) = (speech.Tail, up ? Anchor.Top : Anchor.Bottom);
        tail.Rect.AnchorMin = tail.Rect.AnchorMax = edge;
        tail.Rect.Pivot = Anchor.Top;
        tail.LocalPosition = new(along, 0);
        tail.LocalEuler = new(0, 0, up ? 180 - turn : turn);
        speech.Bubble.LocalPosition = new(0, BubbleTop - (up ? TailLength : 0), 0);
    }

    /// <summary>The looks of each sign on the mount, by child position, made as the signs are first laid out.</summary>
    CanvasGroup[]? looks;

    /// <summary>
    /// A sign seen under the HUD's buttons or pills gives way to them whole, as a bar or a clock half hidden there would be
    /// misread, or read as the button's own.
    /// </summary>
    void GiveWayToHud(Matrix4x4 toClip)
    {
        var node = Node;
        if (looks is null || looks.Length != node.ChildCount)
        {
            looks = new CanvasGroup[node.ChildCount];
            for (var i = 0; i < looks.Length; i++)
                looks[i] = node[i].Find<CanvasGroup>() ?? node[i].Add(new CanvasGroup());
        }
        for (var i = 0; i < looks.Length; i++)
        {
            var (sign, under) = (node[i], false);
            // A hidden sign is seen to when it shows, as this runs before each picture.
            if (!sign.ActiveSelf)
                continue;
            under = away && (Speech?.Sign == sign || Bar == sign);
            for (var j = 0; j < sign.ChildCount && !under; j++)
                under = sign[j].ActiveSelf && OnScreen.BoxOf(sign[j], toClip) is var (low, high) && HudControls.Meet(low, high);
            looks[i].Alpha = under ? 0 : 1;
        }
    }

    /// <summary>
    /// What a move costs for each canvas unit up, down and sideways. A bubble is read as said by the head under its tail: it
    /// rises over the others before it moves aside, and goes down over the speakers' bodies only when nothing else is free.
    /// </summary>
    static readonly (float Up, float Down, float Sideways) cost = (1, 3, 1.25f);

    /// <summary>The share of a bubble's sign on either side that its tail cannot start from, past the bubble's rounded corners.</summary>
    const float CornerShare = 0.12f;

    /// <summary>
    /// How far a box must move to lie inside the free part of the window and clear of the boxes already taken. It takes the
    /// cheapest clear place in the rows just above and just below each of them, and beside each in those rows or its own.
    /// A bubble keeps over or under its speaker's face, whose span across the screen <paramref name="over"/> gives; none
    /// where it cannot.
    /// </summary>
    static Vector2? Settle((Vector2 Min, Vector2 Max) box, List<(Vector2 Min, Vector2 Max)> taken, (Vector2 Min, Vector2 Max) free, (float Min, float Max)? over = null)
    {
        var size = box.Max - box.Min;
        var highest = Vector2.Max(free.Min, free.Max - size);
        var start = Vector2.Clamp(box.Min, free.Min, highest);
        var corner = CornerShare * size.X;
        if (IsClear(start, size, taken) && Spans(start.X))
            return start - box.Min;
        var (best, least) = (start, float.MaxValue);
        for (var i = -1; i < taken.Count; i++)
        {
            var (above, below) = i < 0 ? (start.Y, start.Y) : (taken[i].Max.Y + Spacing, taken[i].Min.Y - Spacing - size.Y);
            Try(new(start.X, above));
            Try(new(start.X, below));
            for (var j = 0; j < taken.Count; j++)
            {
                var (right, left) = (taken[j].Max.X + Spacing, taken[j].Min.X - Spacing - size.X);
                Try(new(right, above));
                Try(new(left, above));
                Try(new(right, below));
                Try(new(left, below));
            }
        }
        if (least == float.MaxValue && !Spans(start.X))
            return null;
        return best - box.Min;

        bool Spans(float left) => over is not { } face || left + corner < face.Max && left + size.X - corner > face.Min;

        void Try(Vector2 place)
        {
            if (!Vector2.GreaterThanOrEqualAll(place, free.Min) || !Vector2.LessThanOrEqualAll(place, highest) || !Spans(place.X))
                return;
            var move = place - start;
            var price = (move.Y > 0 ? cost.Up * move.Y : -cost.Down * move.Y) + cost.Sideways * MathF.Abs(move.X);
            if (price < least && IsClear(place, size, taken))
                (best, least) = (place, price);
        }
    }

    static bool IsClear(Vector2 place, Vector2 size, List<(Vector2 Min, Vector2 Max)> taken)
    {
        for (var i = 0; i < taken.Count; i++)
            if (Vector2.LessThanAll(place, taken[i].Max) && Vector2.LessThanAll(taken[i].Min, place + size))
                return false;
        return true;
    }

    static bool AnyShown(Node sign)
    {
        for (var i = 0; i < sign.ChildCount; i++)
            if (sign[i].ActiveSelf)
                return true;
        return false;
    }

    /// <summary>
    /// Where the signs lie on the screen: the whole sign while the bubble shows, which leaves its tail room to point down,
    /// and otherwise only the bars and clocks that show. None while any of them is behind the eye.
    /// </summary>
    static (Vector2 Min, Vector2 Max)? ShownBox((Node Sign, Node Bubble, Node Tail) speech, Matrix4x4 toClip)
    {
        if (speech.Bubble.ActiveSelf)
            return OnScreen.BoxOf(speech.Sign, toClip);
        (Vector2 Min, Vector2 Max)? shown = null;
        for (var i = 0; i < speech.Sign.ChildCount; i++)
        {
            if (!speech.Sign[i].ActiveSelf)
                continue;
            if (OnScreen.BoxOf(speech.Sign[i], toClip) is not { } box)
                return null;
            shown = shown is { } sum ? (Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max)) : box;
        }
        return shown;
    }

    /// <summary>The speaker's head, which the face follows as the speaker sits down or bends over; without it the face hangs under the mount.</summary>
    public Node? Head { get; set; }

    /// <summary>Where the speaker's head lies on the screen, in canvas units; none while it is behind the eye.</summary>
    static (Vector2 Min, Vector2 Max)? FaceBox(OverheadMount mount, Node eye, Matrix4x4 toClip)
    {
        if (mount.Face.Foot <= mount.Face.Top)
            return null;
        var height = Vector3.UnitY * (mount.Face.Foot - mount.Face.Top);
        var top = mount.Head is { } head ? head.Position + height : mount.Node.Position - Vector3.UnitY * mount.Face.Top;
        var side = eye.Right * mount.Face.HalfWidth;
        return OnScreen.BoxOf([top - side, top + side, top - side - height, top + side - height], toClip);
    }

}

/// <summary>
/// Marks what comes and goes over the view, such as the popups of the wallet's changes and the tutorial's goal, for the
/// bubbles and the level banner to keep clear of.
/// </summary>
sealed class KeptClear : Tracked<KeptClear>
{
    /// <summary>Adds where those shown lie on the screen, in canvas units.</summary>
    public static void AddShown(List<(Vector2 Min, Vector2 Max)> boxes)
    {
        for (var i = 0; i < All.Count; i++)
            if (All[i].Node is { ActiveInHierarchy: true } node)
                boxes.Add((node.Rect.WorldBounds.Min.Xy(), node.Rect.WorldBounds.Max.Xy()));
    }
}
