namespace Pelmora.Content;

/// <summary>
/// The label on a delivery box's lid: the picture of the part inside, as the desk's check list and the shop show it, which
/// tells the boxes apart from across the corner where they stand, as the prompt names only the one aimed at from close by.
/// It bears no name, which would be too small to read from there. It goes as the flaps open, and gives way to the HUD's
/// controls and to what is kept clear over the room, as the tutorial's marker, as the signs in the room do.
/// </summary>
sealed class BoxLabel : Behaviour
{
    /// <summary>In canvas units, and metres to a unit.</summary>
    const float Width = 440, Height = 340, MetresPerUnit = 0.001f;

    /// <summary>In metres, over the closed flaps.</summary>
    const float Lift = 0.003f;

    Node sticker = null!;
    Image part = null!;
    CanvasGroup looks = null!;

    /// <summary>Lays the label on the lid of a box whose closed top lies at <paramref name="top"/> in its space.</summary>
    public static BoxLabel On(Node box, float top)
    {
        var scale = box.LocalScale.Y;
        var part = Picture(null, 400, 300);
        var sticker = WorldPanel("Label", Width, Height, MetresPerUnit / scale, facesCamera: false,
            Picture(Plates.Flat(Workbench.Paper, 18), Width, Height, part));
        // Upright for a player who comes from the room, on the +X side of the boxes.
        sticker.LocalPosition = new(0, top + Lift / scale, 0);
        sticker.LocalEuler = new(90, 270, 0);
        box.AddChild(sticker);
        return new BoxLabel { sticker = sticker, part = part.Get<Image>(), looks = sticker.Add(new CanvasGroup()) };
    }

    protected override void Start() => part.Sprite = GoodsPictures.Of(Catalogue.Market[Node.Get<PCPartPickUp>()._itemIndex]);

    protected override void BeforeDraw()
    {
        var shut = Node.Get<BlendShape>().Weight == 0;
        sticker.SetActive(shut);
        if (shut && Camera.Current is { } eye)
            looks.Alpha = OnScreen.BoxOf(sticker, eye.View * eye.Projection) is var (low, high) && (HudControls.Meet(low, high) || MeetsKeptClear(low, high)) ? 0 : 1;
    }

    static readonly List<(Vector2 Min, Vector2 Max)> keptClear = [];

    static bool MeetsKeptClear(Vector2 low, Vector2 high)
    {
        keptClear.Clear();
        KeptClear.AddShown(keptClear);
        foreach (var box in keptClear)
            if (Vector2.LessThanAll(low, box.Max) && Vector2.LessThanAll(box.Min, high))
                return true;
        return false;
    }
}
