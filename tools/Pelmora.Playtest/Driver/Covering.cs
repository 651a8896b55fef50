using SkiaSharp;

namespace Pelmora.Playtest;

/// <summary>
/// Finds text that cannot be read because something is painted over it, or because the window's edge cuts it. It looks at
/// the screen's layers and at the signs that hang in the room as the camera sees them, in the order they are painted.
/// </summary>
static class Covering
{
    /// <summary>Text is hidden once this share of it lies under paint.</summary>
    const float HiddenShare = 0.1f;

    /// <summary>A backdrop that fills the window at this opacity or more dims what lies below on purpose.</summary>
    const float Dimming = 0.25f;

    /// <summary>Signs in the room are read from this close, or wherever they turn to face the camera.</summary>
    const float ReadingDistance = 3;

    /// <summary>In canvas units, the height of letters that can be read at all.</summary>
    const float LegibleHeight = 9;

    /// <summary>
    /// In the window's pixels, the height of letters that a player reads on a sign close by and in focus. The canvas grows with
    /// the window, so a smaller window writes the room's signs in fewer pixels.
    /// </summary>
    const float LegiblePixels = 10;

    /// <summary>In canvas units, how close two caps for one key are seen as one control's.</summary>
    const float NearCaps = 400;

    /// <summary>Pixels to a canvas unit in the pictures taken to measure how much of a sprite is paint.</summary>
    const float SampleScale = 0.5f;

    static readonly Dictionary<(Sprite, int, int), SKBitmap> samples = [];

    /// <summary>Where something lies on the screen, in canvas units.</summary>
    readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public static Area Screen => new(-Ui.Size / 2, Ui.Size / 2);

        public Vector2 Size => Vector2.Max(Max - Min, Vector2.Zero);
        public float Extent => Size.X * Size.Y;
        public Vector2 Center => (Min + Max) / 2;

        public Area Meet(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

        public bool Holds(Area other) => Vector2.LessThanOrEqualAll(Min, other.Min + Vector2.One) && Vector2.GreaterThanOrEqualAll(Max, other.Max - Vector2.One);

        public static Area Around(IEnumerable<Vector2> points) =>
            points.Aggregate(new Area(new(float.MaxValue), new(float.MinValue)), (area, point) => new(Vector2.Min(area.Min, point), Vector2.Max(area.Max, point)));
    }

    /// <summary>One graphic as painted. A world sign's are projected; <paramref name="Sign"/> is its canvas.</summary>
    sealed record Painted(Node Node, Graphic Graphic, Area Area, float Alpha, Node? Sign, bool FacesCamera, bool Readable)
    {
        /// <summary>Within a sign, where it lies in the sign's own units, which the view does not skew.</summary>
        public Area OnSign { get; init; }

        /// <summary>In focus: close by and near the middle of the view.</summary>
        public bool Watched { get; init; }

        /// <summary>Close by and straight ahead, whether the view looks up or down at it.</summary>
        public bool Faced { get; init; }

        /// <summary>From the eye to a sign, in metres.</summary>
        public float Distance { get; init; }

        /// <summary>A sign in the room that shows through a dialog's backdrop, dimmed but still there to blur what is written over it.</summary>
        public bool Veiled { get; init; }
    }

    /// <summary>What is wrong with the screen as it stands.</summary>
    public static IEnumerable<string> Faults()
    {
        Runtime.Current.ReadyForDrawing();
        var (painted, faults) = (new List<Painted>(), new List<string>());
        if (Camera.Current is { } camera)
            AddSigns(camera, painted);
        foreach (var layer in Ui.Layers)
            if (layer.Node.ActiveInHierarchy)
                AddScreen(layer.Node, Alpha(layer.Node.Parent), ClipOf(layer.Node), painted, faults);

        for (var i = 0; i < painted.Count; i++)
        {
            var text = painted[i];
            if (text is { Graphic: Label small, Sign: not null, Veiled: false, Alpha: >= 0.5f } && (text.Watched || text.Faced) && TooSmall(text) is { } pixels)
                faults.Add($"\"{small.Text}\" of {text.Node} is too small to read, {pixels:0.0} pixels high");
            if (text.Graphic is not Label label || text.Veiled || !IsCheckedText(text))
                continue;
            if (text.Sign is null && ShowingThrough(painted, i) is { } behind)
                faults.Add($"\"{label.Text}\" of {text.Node} lies over {behind.Node}, which shows through the backdrop");
            if (text.Sign is not null && (text.FacesCamera || text.Watched || text.Faced) && Cut(text, across: text.FacesCamera || text.Watched) is { } cut)
                faults.Add($"\"{label.Text}\" {cut}");
            for (var j = i + 1; j < painted.Count; j++)
                if (Hides(painted[j], text))
                {
                    faults.Add($"\"{label.Text}\" of {text.Node} lies under {painted[j].Node}");
                    break;
                }
        }
        return faults.Concat(RepeatedKeys(painted)).Concat(StrayCaps(painted)).Concat(UnderBanner(painted)).Concat(BehindPointers(painted))
            .Concat(UnderHud(painted)).Concat(UnderGoalMarker(painted)).Concat(AimOfGoalMarker(painted)).Concat(UnpointedGoal(painted)).Concat(HandsOverNeighbours(painted)).Concat(StrayBubbles(painted)).Concat(BarsOverParties(painted)).Concat(HiddenPartArrows(painted)).Concat(SignsOverHeads(painted)).Distinct();
    }

    /// <summary>In metres, for a head of the usual size: half its height and half its width, which take in the face.</summary>
    const float HeadHalfHeight = 0.21f, HeadHalfWidth = 0.2f;

    /// <summary>
    /// A speech bubble is read as said by the head under its tail, and a bar or a clock as the time of the head under it. One
    /// whose guest is out of view is read as said by whatever lies beside it, a button at the window's edge among them. A
    /// bubble, a bar, or a mood's face popped up beside a head, drawn over another guest's face hides that face and is read
    /// as that guest's.
    /// </summary>
    static IEnumerable<string> StrayBubbles(List<Painted> painted)
    {
        if (Camera.Current is not { } camera)
            yield break;
        var toClip = camera.View * camera.Projection;
        var faces = Scenes.Root.AllInTree<Figure>().Where(figure => figure.Node.ActiveInHierarchy)
            .Select(figure => (Figure: figure, Face: FaceOf(figure, toClip))).Where(entry => entry.Face is { Extent: > 0 }).ToList();
        foreach (var bubble in painted.Where(entry => entry is { Sign: not null, Graphic: Image, Alpha: >= 0.5f }))
        {
            if (bubble.Node.FindInParents<CustomerModel>() is not { } guest || guest.Node.FindInTree<Figure>() is not { } speaker)
                continue;
            var head = guest.Head;
            var said = head.ChatBubble == bubble.Node || head.PatienceBar == bubble.Node || head.PlayBar == bubble.Node || head.WaitingTimer == bubble.Node;
            var mood = bubble.Node.Parent is { } sign && (sign == guest.happyEmoji || sign == guest.angryEmoji || sign == guest.patientEmoji);
            if (!said && !mood)
                continue;
            if (said && (FaceOf(speaker, toClip) is not { } own || own.Meet(Area.Screen).Extent <= 0))
                yield return $"{bubble.Node} of {bubble.Sign} is seen while its speaker's head is out of view";
            // Its tail starts over or under the face; beside a face wholly in view, the bubble floats off towards whatever it lies by.
            else if (bubble.Node == head.ChatBubble && FaceOf(speaker, toClip) is { } face && Area.Screen.Holds(face)
                && (bubble.Area.Max.X < face.Min.X || bubble.Area.Min.X > face.Max.X))
                yield return $"{bubble.Node} of {bubble.Sign} floats beside its speaker's face, not over or under it";
            var inFront = bubble.Sign!.Get<WorldCanvas>().InFront;
            foreach (var (figure, face) in faces)
                if (figure != speaker && (inFront || Vector3.Distance(camera.Node.Position, figure.Head.Position) > bubble.Distance)
                    && face!.Value.Meet(bubble.Area).Extent >= HiddenShare * face.Value.Extent)
                    yield return $"{bubble.Node} of {bubble.Sign} lies over {face.Value.Meet(bubble.Area).Extent / face.Value.Extent:P0} of the face of {figure.Node}";
        }
    }

    /// <summary>
    /// The tutorial's arrow at a desk is what its hint asks the player to aim at. A sign drawn before it, or one that it
    /// gives way to behind it, leaves the hint pointing at nothing.
    /// </summary>
    static IEnumerable<string> HiddenPartArrows(List<Painted> painted)
    {
        if (Camera.Current is not { } camera || TutorialManager.Instance is not { _PartsArrowObj: { } arrows })
            yield break;
        var toClip = camera.View * camera.Projection;
        foreach (var arrow in arrows.Where(arrow => arrow.ActiveInHierarchy))
        {
            var looks = arrow.FindInTree<MeshRenderer>()!;
            var clips = Corners3(looks.WorldBounds).Select(corner => Vector4.Transform(corner, toClip)).ToArray();
            if (!clips.All(clip => clip.W > Camera.Near))
                continue;
            var area = Area.Around(clips.Select(clip => new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2));
            var distance = Vector3.Distance(camera.Node.Position, looks.WorldBounds.Center);
            if (area.Meet(Area.Screen).Extent <= 0)
                continue;
            if (painted.FirstOrDefault(sign => sign is { Sign: not null, Graphic: Image, Alpha: >= 0.5f, Veiled: false }
                && (sign.Distance < distance || !looks.IsRunning) && sign.Area.Meet(area).Extent >= HiddenShare * area.Extent) is { } over)
                yield return $"the tutorial's {arrow} is hidden by {over.Node} of {over.Sign}";
        }
    }

    /// <summary>
    /// A sign in the room drawn before a guest's head hides the face, and is read as that guest's; one that the guest carries
    /// is judged with the bubbles.
    /// </summary>
    static IEnumerable<string> SignsOverHeads(List<Painted> painted)
    {
        if (Camera.Current is not { } camera)
            yield break;
        var toClip = camera.View * camera.Projection;
        var heads = Scenes.Root.AllInTree<CustomerModel>().Where(guest => guest.Node.ActiveInHierarchy && guest.Node.FindInTree<Figure>() is not null)
            .Select(guest => (Guest: guest, Figure: guest.Node.FindInTree<Figure>()!)).Select(entry => (entry.Guest, Face: FaceOf(entry.Figure, toClip),
                Distance: Vector3.Distance(camera.Node.Position, entry.Figure.Head.Position))).Where(entry => entry.Face is { Extent: > 0 }).ToList();
        foreach (var (guest, face, distance) in heads)
            if (painted.FirstOrDefault(sign => sign is { Sign: not null, Graphic: Image, Alpha: >= 0.5f, Veiled: false } && sign.Node.FindInParents<CustomerModel>() is null
                && sign.Distance < distance && sign.Area.Meet(face!.Value).Extent >= HiddenShare * face.Value.Extent) is { } over)
                yield return $"{over.Node} of {over.Sign} lies over the head of {guest.Node}";
    }

    static IEnumerable<Vector3> Corners3(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X } from y in new[] { box.Min.Y, box.Max.Y } from z in new[] { box.Min.Z, box.Max.Z } select new Vector3(x, y, z);

    /// <summary>A leader's bar of health that lies over the icon of its party hides how many came with it, and reads as the party's.</summary>
    static IEnumerable<string> BarsOverParties(List<Painted> painted)
    {
        var shown = painted.Where(entry => entry is { Sign: not null, Graphic: Image, Alpha: >= 0.5f }).ToList();
        foreach (var icon in shown)
            if (icon.Node.FindInParents<CustomerModel>() is { } guest && guest.GroupIcon.Node == icon.Node
                && shown.FirstOrDefault(bar => Within(bar.Node, guest.Health.HealthBar) && bar.Area.Meet(icon.Area).Extent > 0) is { } over)
                yield return $"the bar of health {over.Node} lies over the party icon of {guest.Node}";
    }

    /// <summary>Where a figure's head lies on the screen; none while it is behind the eye.</summary>
    static Area? FaceOf(Figure figure, Matrix4x4 toClip)
    {
        var size = figure.Look.HeadSize * figure.Look.Size;
        var middle = figure.Head.Position + Vector3.UnitY * HeadHalfHeight * size;
        var (up, across) = (Vector3.UnitY * HeadHalfHeight * size, (Camera.Current!.Node.Right) * HeadHalfWidth * size);
        var clips = new[] { middle - up - across, middle - up + across, middle + up - across, middle + up + across }.Select(corner => Vector4.Transform(corner, toClip)).ToArray();
        return clips.All(clip => clip.W > Camera.Near) ? Area.Around(clips.Select(clip => new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2)) : null;
    }

    /// <summary>A sign in the room seen through a backdrop behind screen text, with no plate between to hide it.</summary>
    static Painted? ShowingThrough(List<Painted> painted, int at)
    {
        var text = painted[at];
        for (var i = 0; i < at; i++)
        {
            var behind = painted[i];
            if (!behind.Veiled || behind.Area.Meet(text.Area).Extent < HiddenShare * text.Area.Extent)
                continue;
            var plated = false;
            for (var j = i + 1; j < at && !plated; j++)
                plated = painted[j] is { Sign: null, Graphic: Image, Alpha: >= 0.9f } plate && plate.Area.Holds(text.Area);
            if (!plated)
                return behind;
        }
        return null;
    }

    /// <summary>The level banner comes over whatever is open, and must leave every control of it whole, a close button as much as a text.</summary>
    static IEnumerable<string> UnderBanner(List<Painted> painted)
    {
        if (UIManager.Instance is not { levelUpPanel: { ActiveInHierarchy: true } banner })
            yield break;
        var (shown, below) = (painted.FindIndex(entry => Within(entry.Node, banner)), painted.FindLastIndex(entry => Within(entry.Node, banner)));
        for (var i = 0; i < shown && shown >= 0; i++)
        {
            var control = painted[i];
            if (control is not { Sign: null, Graphic: Image, Alpha: >= 0.5f } || control.Node.Find<Button>() is null)
                continue;
            for (var j = shown; j <= below; j++)
                if (painted[j] is { Graphic: Image } ray && Within(ray.Node, banner) && ray.Area.Meet(control.Area) is { Extent: > 0 } overlap
                    && overlap.Extent * ray.Alpha * PaintShare(ray, ray.Area, overlap) >= HiddenShare * control.Area.Extent)
                {
                    yield return $"{control.Node} lies under the level banner's {ray.Node}";
                    break;
                }
        }
    }

    /// <summary>In canvas units, the room a key cap keeps from the side of every control but its own, about half its height.</summary>
    const float CapClearance = 10;

    /// <summary>
    /// A key cap that laps over another control, or all but touches one beside it, as in the gap between two buttons in a
    /// row, leaves the player to guess which of the two its key presses.
    /// </summary>
    static IEnumerable<string> StrayCaps(List<Painted> painted)
    {
        var onScreen = painted.Where(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f }).ToList();
        foreach (var cap in onScreen.Where(entry => entry.Node.Name == Kit.KeyCapName && entry.Node.FindInParents<PointingHand>() is null))
        {
            var reach = new Area(cap.Area.Min - new Vector2(CapClearance, 0), cap.Area.Max + new Vector2(CapClearance, 0));
            foreach (var control in onScreen.Where(entry => entry.Node.Find<Button>() is not null && !Within(cap.Node, entry.Node)))
                if (cap.Area.Meet(control.Area).Size is { X: > 1, Y: > 1 })
                    yield return $"the key cap of {cap.Node.Parent} laps over {control.Node}";
                else if (reach.Meet(control.Area).Size is { X: > 0, Y: > 0 } && !Within(control.Node, cap.Node.Parent!))
                    yield return $"the key cap of {cap.Node.Parent} all but touches {control.Node}";
        }
    }

    /// <summary>
    /// The HUD's buttons and pills are painted over the room. A sign seen in part under one of them, near or across the room,
    /// is half hidden and its rest read as the button's own; a bobbing arrow over one, or just above it, reads as pointing at
    /// the button.
    /// </summary>
    static IEnumerable<string> UnderHud(List<Painted> painted)
    {
        if (UIManager.Instance is not { } ui)
            yield break;
        var controls = painted.Where(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f } && IsHudControl(ui, entry.Node)).ToList();
        if (controls.Count == 0)
            yield break;
        foreach (var sign in painted.Where(entry => entry is { Sign: not null, Veiled: false, Alpha: >= 0.5f, Area.Extent: > 0 }))
            if (controls.FirstOrDefault(control => sign.Area.Meet(control.Area).Extent >= HiddenShare * sign.Area.Extent) is { } over)
                yield return $"{sign.Node} of {sign.Sign} lies under {over.Node}";
        foreach (var (arrow, area) in Pointers())
        {
            // The arrow points down from its box, so the room just under its tip is read as what it points at.
            var tip = new Area(new(area.Center.X - area.Size.X / 6, area.Min.Y - area.Size.Y / 2), new(area.Center.X + area.Size.X / 6, area.Min.Y));
            foreach (var control in controls)
                if (area.Meet(control.Area).Extent * PointerFill >= HiddenShare * control.Area.Extent || tip.Meet(control.Area).Extent >= HiddenShare * control.Area.Extent)
                {
                    yield return $"{arrow} points at {control.Node}";
                    break;
                }
        }
    }

    /// <summary>
    /// The tutorial's marker names what it wants next over the room. A sign that it lies on, near or across the room, is as
    /// much a part of what the player is sent to, as a desk's list of the parts that it still lacks.
    /// </summary>
    static IEnumerable<string> UnderGoalMarker(List<Painted> painted)
    {
        var marker = painted.Where(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f } && entry.Node.FindInParents<GoalMarker>() is not null).ToList();
        if (marker.Count == 0)
            yield break;
        foreach (var sign in painted.Where(entry => entry is { Sign: not null, Veiled: false, Alpha: >= 0.5f, Area.Extent: > 0 }))
            if (marker.FirstOrDefault(part => sign.Area.Meet(part.Area).Extent >= HiddenShare * sign.Area.Extent) is { } over)
                yield return $"{sign.Node} of {sign.Sign} lies under the tutorial's {over.Node}";
    }

    /// <summary>
    /// A pointing hand's glove that lies over another control, a card of the same list or a tab beside it, is read as
    /// pointing at that one; its ring may lap over a neighbour's edge.
    /// </summary>
    static IEnumerable<string> HandsOverNeighbours(List<Painted> painted)
    {
        foreach (var glove in painted.Where(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f } && entry.Node.Parent?.Name == "Hand"
            && entry.Node.FindInParents<PointingHand>() is { Indicated: not null }))
        {
            var target = glove.Node.FindInParents<PointingHand>()!.Indicated!;
            foreach (var other in painted.Where(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f }))
                if (other.Node.FindInParents<Button>() is { } button && !Within(button.Node, target) && !Within(target, button.Node)
                    && other.Area.Meet(glove.Area).Extent >= HiddenShare * glove.Area.Extent)
                {
                    yield return $"the pointing hand at {target} lies over its neighbour {button.Node}";
                    break;
                }
        }
    }

    /// <summary>
    /// The tutorial's arrow points down, or up, at the place over its goal. With the crosshair in between, it points at
    /// whatever the crosshair is on, and the player aims there.
    /// </summary>
    static IEnumerable<string> AimOfGoalMarker(List<Painted> painted)
    {
        foreach (var marker in GoalMarker.All)
        {
            if (marker.Aim is not { } aim || painted.FirstOrDefault(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f }
                && entry.Node.Parent?.Name == "Arrow" && entry.Node.FindInParents<GoalMarker>() == marker) is not { } arrow)
                continue;
            var (tip, across) = (aim.Y < arrow.Area.Min.Y ? arrow.Area.Min.Y : arrow.Area.Max.Y, arrow.Area.Min.X < 0 && arrow.Area.Max.X > 0);
            if (across && Math.Min(tip, aim.Y) < 0 && Math.Max(tip, aim.Y) > 0)
                yield return $"the tutorial's {arrow.Node} points at what the crosshair is on, not at {marker.Indicated}";
        }
    }

    /// <summary>
    /// A goal of the tutorial in sight is pointed at by its own arrow or bubble in the room, or else by the marker's arrow.
    /// With both gone, as when a box's arrow gives way to a HUD button by the view's edge, the caption names a thing that
    /// nothing shows.
    /// </summary>
    static IEnumerable<string> UnpointedGoal(List<Painted> painted)
    {
        var drawn = Pointers().Select(pointer => pointer.Arrow).ToList();
        foreach (var marker in GoalMarker.All)
        {
            var parts = painted.Where(entry => entry is { Sign: null, Graphic: Image, Alpha: >= 0.5f } && entry.Node.FindInParents<GoalMarker>() == marker).ToList();
            if (marker is not { Aim: not null, Indicated: { } goal } || parts.Count == 0 || parts.Any(part => part.Node.Parent?.Name == "Arrow"))
                continue;
            if (marker.Mark is not { } mark || !drawn.Any(arrow => Within(arrow, mark)) && !painted.Any(entry => entry is { Sign: not null, Alpha: >= 0.5f } && Within(entry.Node, mark)))
                yield return $"nothing points at the tutorial's {goal}: its own marker is not drawn and the tutorial's arrow is hidden";
        }
    }

    /// <summary>
    /// What the signs give way to: whatever the HUD's columns paint, a button, its key cap or the pill of a booster's seconds
    /// beside it, and the top row's pills.
    /// </summary>
    static bool IsHudControl(UIManager ui, Node node)
    {
        if (node.Rect.ActualSize.X >= Ui.Size.X / 2 || node.Rect.ActualSize.Y >= Ui.Size.Y / 2)
            return false;
        if (node.Parent is { Name: "Status" } status && Within(status, ui.gamePlayPanel))
            return true;
        return Within(node, ui._leftSide) || Within(node, ui._rightSide) || Within(node, ui.WeaponSelectionButton);
    }

    /// <summary>The share of the box round a bobbing arrow that its cone and shaft fill.</summary>
    const float PointerFill = 0.4f;

    /// <summary>
    /// The arrows that point at a place in the room stand in front of the signs behind them, and must not hide their text.
    /// What a guest says is read word by word: an arrow that crosses one of its letters, in front of the bubble, behind it
    /// or through it, either hides the word or loses its own tip, unless the bubble is drawn over the room.
    /// </summary>
    static IEnumerable<string> BehindPointers(List<Painted> painted)
    {
        if (Camera.Current is not { } camera)
            yield break;
        foreach (var (arrow, area) in Pointers())
        {
            var distance = Vector3.Distance(camera.Node.Position, arrow.Get<MeshRenderer>().WorldBounds.Center);
            foreach (var text in painted.Where(entry => entry is { Sign: not null, Graphic: Label, Veiled: false } && IsCheckedText(entry)))
            {
                var hidden = area.Meet(text.Area).Extent * PointerFill;
                if (!text.FacesCamera && text.Distance > distance && hidden >= HiddenShare * text.Area.Extent)
                    yield return $"\"{((Label)text.Graphic).Text}\" of {text.Node} lies behind {arrow}";
                else if (text.FacesCamera && text.Sign!.Get<WorldCanvas>() is { InFront: false } && hidden >= LegibleHeight * LegibleHeight)
                    yield return $"\"{((Label)text.Graphic).Text}\" of {text.Node} is crossed by {arrow}";
            }
        }
    }

    /// <summary>The arrows and box markers that are drawn, wholly in front of the eye, each with the box round it on the screen.</summary>
    static IEnumerable<(Node Arrow, Area Area)> Pointers()
    {
        if (Camera.Current is not { } camera)
            yield break;
        var toClip = camera.View * camera.Projection;
        foreach (var renderer in MeshRenderer.All.Where(renderer => renderer is { IsRunning: true, Node.ActiveInHierarchy: true } && IsPointer(renderer.Node)))
        {
            var bounds = renderer.WorldBounds;
            var clips = Corners3(bounds).Select(corner => Vector4.Transform(corner, toClip)).ToArray();
            if (clips.All(clip => clip.W > Camera.Near))
                yield return (renderer.Node, Area.Around(clips.Select(clip => new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2)));
        }

        // A box's marker is its last child.
        static bool IsPointer(Node node) => node.Find<DownArrowEffectOnGameObject>() is not null
            || node.FindInParents<PCPartPickUp>() is { } box && Within(node, box.Node.LastChild);

    }

    /// <summary>The height of a sign's letters in pixels, when the player would strain to read them.</summary>
    static float? TooSmall(Painted text) =>
        ((Label)text.Graphic).Text.Length > 0 && text.Area.Size.Y * Ui.PixelsPerUnit is var pixels && pixels < LegiblePixels ? pixels : null;

    static bool IsCheckedText(Painted text) => text.Alpha >= 0.5f && text.Area.Extent > 0 && (text.Sign is null || text.Readable);

    /// <summary>
    /// The window's edge hides a sign's text that is in part on the screen. A sign the player faces from close by is read
    /// whatever the view's tilt, so the top and bottom edges must not cut it; its sides are cut as the view turns away.
    /// </summary>
    static string? Cut(Painted text, bool across)
    {
        var screen = across ? Area.Screen : Area.Screen with { Min = Area.Screen.Min with { X = float.MinValue }, Max = Area.Screen.Max with { X = float.MaxValue } };
        var shown = text.Area.Meet(screen).Extent / text.Area.Extent;
        return shown is > 0 and < 0.97f ? "is cut by the window's edge" : null;
    }

    static bool Hides(Painted above, Painted text)
    {
        if (Within(above.Node, text.Node) || above.Veiled || above.Alpha < 0.5f || Points(above.Node) || Repeats(above.Node, ((Label)text.Graphic).Text))
            return false;
        // Signs in the room hide each other as their places do, which no layout can mend; those that face the camera are read
        // like the screen, and must keep apart.
        if (above.Sign is not null && above.Sign != text.Sign && !(above.FacesCamera && text.FacesCamera))
            return false;
        var (aboveArea, textArea) = above.Sign is not null && above.Sign == text.Sign ? (above.OnSign, text.OnSign) : (above.Area, text.Area);
        var overlap = aboveArea.Meet(textArea);
        if (overlap.Extent <= 0)
            return false;
        return overlap.Extent * above.Alpha * PaintShare(above, aboveArea, overlap) >= HiddenShare * textArea.Extent;
    }

    /// <summary>A pointing hand's ring lies round the control, over the edges of its neighbours; its glove and cap must keep off their text.</summary>
    static bool Points(Node node) => node.Parent?.Find<PointingHand>() is not null;

    /// <summary>A look that replaces another, such as a chosen tab's plate, shows the text again over it.</summary>
    static bool Repeats(Node node, string text) => node.Find<Label>()?.Text == text || node.Children.Any(child => Repeats(child, text));

    /// <summary>Two caps that name one key leave the player to guess which of them it presses.</summary>
    static IEnumerable<string> RepeatedKeys(List<Painted> painted)
    {
        var caps = painted.Where(entry => entry.Graphic is Label && entry.Node.Parent?.Name == Kit.KeyCapName && entry.Sign is null).ToList();
        for (var i = 0; i < caps.Count; i++)
            for (var j = i + 1; j < caps.Count; j++)
            {
                var (first, second) = (caps[i], caps[j]);
                if (((Label)first.Graphic).Text == ((Label)second.Graphic).Text && Vector2.Distance(first.Area.Center, second.Area.Center) < NearCaps)
                    yield return $"\"{((Label)first.Graphic).Text}\" is worn twice, by {first.Node.Parent!.Parent} and {second.Node.Parent!.Parent}";
            }
    }

    /// <summary>How much of a part of its area a graphic covers with paint, from a small picture of its sprite.</summary>
    static float PaintShare(Painted above, Area whole, Area part)
    {
        if (above.Graphic is Label or Image { Sprite: null })
            return 1;
        var image = (Image)above.Graphic;
        var size = above.Node.Rect.ActualSize * SampleScale;
        var (width, height) = (Math.Clamp((int)size.X, 4, 320), Math.Clamp((int)size.Y, 4, 320));
        if (!samples.TryGetValue((image.Sprite!, width, height), out var sample))
        {
            sample = samples[(image.Sprite!, width, height)] = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(sample);
            canvas.Clear(SKColors.Transparent);
            image.Sprite!.Paint(canvas, SKRect.Create(width, height));
        }
        // The picture's rows run down from the top.
        var (from, to) = ((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);
        var (left, right) = ((int)(from.X * width), Math.Max((int)(from.X * width) + 1, (int)MathF.Ceiling(to.X * width)));
        var (top, bottom) = ((int)((1 - to.Y) * height), Math.Max((int)((1 - to.Y) * height) + 1, (int)MathF.Ceiling((1 - from.Y) * height)));
        float sum = 0, count = 0;
        for (var y = Math.Max(0, top); y < Math.Min(height, bottom); y++)
            for (var x = Math.Max(0, left); x < Math.Min(width, right); x++, count++)
                sum += sample.GetPixel(x, y).Alpha / 255f;
        return count == 0 ? 0 : sum / count;
    }

    static void AddScreen(Node node, float alpha, Area clip, List<Painted> painted, List<string> faults)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (node.Find<Graphic>() is { IsRunning: true } graphic && AreaOf(node, graphic) is { } area)
        {
            var shown = area.Meet(clip);
            var opacity = alpha * OpacityOf(graphic);
            if (graphic is Image && area.Holds(Area.Screen))
            {
                // A dialog's backdrop dims what lies below on purpose, and a tint over the whole view, such as the booster's, is
                // no control.
                if (opacity >= Dimming && node.Find<PointerBlocker>() is not null)
                {
                    // What lies below is dimmed on purpose; but a sign in the room still shows through, under what the dialog writes.
                    var veiled = painted.Where(entry => entry.Sign is not null).Select(entry => entry with { Veiled = true }).ToList();
                    painted.Clear();
                    painted.AddRange(veiled);
                }
            }
            else if (opacity > 0 && shown.Extent > 0)
            {
                painted.Add(new(node, graphic, graphic is Label ? area : shown, opacity, Sign: null, FacesCamera: false, Readable: true));
                // A pointing hand that leaves the window points from nowhere.
                if (graphic is Image && !Points(node) && node.FindInParents<PointingHand>() is not null && !Area.Screen.Holds(area))
                    faults.Add($"{node} of a pointing hand is cut by the window's edge");
            }
        }
        if (node.Find<ScrollView>() is not null)
            clip = clip.Meet(Area.Around(Corners(node.Rect.WorldBounds)));
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf && node[i].Find<UiLayer>() is not { IsRunning: true })
                AddScreen(node[i], alpha, clip, painted, faults);
    }

    /// <summary>Far signs first, as they are painted into the room.</summary>
    static void AddSigns(Camera camera, List<Painted> painted)
    {
        var (frustum, eye, toClip) = (camera.Frustum, camera.Node.Position, camera.View * camera.Projection);
        var signs = WorldCanvas.All.Where(sign => sign.Node.Layer != Camera.HandLayer && frustum.Touches(sign.Node.Rect.WorldBounds))
            .Select(sign => (Sign: sign, Distance: Vector3.Distance(eye, sign.Node.Rect.WorldBounds.Center)))
            .OrderBy(entry => entry.Sign.SortOrder).ThenByDescending(entry => entry.Distance);
        foreach (var (sign, distance) in signs)
        {
            // A sign fixed in the room may face the camera by chance, as all those along one wall do when the player faces the
            // wall; it is read like the screen only where it turns to the camera itself.
            var facing = sign.FacesCamera;
            var middle = Vector4.Transform(sign.Node.Rect.WorldBounds.Center, toClip);
            var near = distance <= ReadingDistance && middle.W > Camera.Near;
            var watched = near && Vector2.LessThanAll(Vector2.Abs(new Vector2(middle.X, middle.Y) / middle.W), new(0.6f));
            var faced = near && MathF.Abs(middle.X / middle.W) < 0.6f;
            Matrix4x4.Invert(sign.Node.WorldMatrix, out var toSign);
            AddSign(new(sign.Node, toSign, toClip, facing, distance <= ReadingDistance, watched, faced, distance), sign.Node, 1, painted);
        }
    }

    readonly record struct SignView(Node Sign, Matrix4x4 ToSign, Matrix4x4 ToClip, bool Facing, bool Near, bool Watched, bool Faced, float Distance);

    static void AddSign(SignView view, Node node, float alpha, List<Painted> painted)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (node.Find<Graphic>() is { IsRunning: true } graphic && LocalAreaOf(node, graphic) is var (min, max))
        {
            var world = new[] { min, new(min.X, max.Y), max, new(max.X, min.Y) }.Select(corner => Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix)).ToArray();
            var clips = world.Select(corner => Vector4.Transform(corner, view.ToClip)).ToArray();
            if (clips.All(clip => clip.W > Camera.Near))
            {
                var area = Area.Around(clips.Select(clip => new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2));
                var onSign = Area.Around(world.Select(corner => Vector3.Transform(corner, view.ToSign).Xy()));
                var opacity = alpha * OpacityOf(graphic);
                var readable = (view.Facing || view.Near) && area.Size.Y >= LegibleHeight;
                if (opacity > 0)
                    painted.Add(new(node, graphic, area, opacity, view.Sign, view.Facing, readable) { OnSign = onSign, Watched = view.Watched, Faced = view.Faced, Distance = view.Distance });
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf)
                AddSign(view, node[i], alpha, painted);
    }

    static float OpacityOf(Graphic graphic) => graphic switch
    {
        Image { FillAmount: 0 } => 0,
        Label label => label.Text.Length == 0 ? 0 : label.Color.A,
        Image image => image.Color.A,
        _ => 0,
    };

    static Area? AreaOf(Node node, Graphic graphic) => LocalAreaOf(node, graphic) is var (min, max)
        ? Area.Around(new[] { min, new(min.X, max.Y), max, new(max.X, min.Y) }.Select(corner => Vector2.Transform(corner, node.WorldMatrix.Flat())))
        : null;

    static (Vector2 Min, Vector2 Max)? LocalAreaOf(Node node, Graphic graphic) =>
        graphic is Label label ? label.TextBox : (node.Rect.Min, node.Rect.Min + node.Rect.ActualSize);

    static Area ClipOf(Node layer) => layer.FindInParents<ScrollView>()?.Node.Rect.WorldBounds is { } window
        ? Area.Screen.Meet(Area.Around(Corners(window)))
        : Area.Screen;

    static IEnumerable<Vector2> Corners(Bounds bounds) => [bounds.Min.Xy(), bounds.Max.Xy()];

    static bool Within(Node? node, Node ancestor) => node is not null && (node == ancestor || Within(node.Parent, ancestor));

    static float Alpha(Node? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * Alpha(node.Parent);

    static Matrix3x2 Flat(this Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
}
