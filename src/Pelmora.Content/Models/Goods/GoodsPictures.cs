/*
 * Supplies the shop with sprites of its goods. Most come from Photograph, which builds a model,
 * hands it to ModelPhotograph with a pitch and yaw, and wraps the bitmap as a sprite; the bombed
 * and broken pictures are painted on a canvas over such sprites. Pictures of products and arcade
 * machines are kept in one dictionary, so asking again returns the same sprite.
 */
using System.Collections.Concurrent;

namespace Pelmora.Content;

/// <summary>The shop's pictures, each taken from its model when it is first shown.</summary>
public static class GoodsPictures
{
    public const int Width = 180;
    public const int Height = 135;

    /// <summary>
    /// Bitmap pixels for each unit of sprite size: 180 by 135 becomes 288 by 216.
    /// </summary>
    const float Sharpness = 1.6f;

    static readonly ConcurrentDictionary<object, Sprite> pictures = [];

    public static Sprite GamingMachine { get; } =
        Photograph("Gaming Machine", (16, 48), () => Showing(GoodsModels.GamingMachine(), Scene(Catalogue.Titles[0])));

    public static Sprite DeliveryBox { get; } = Photograph("Delivery box", (24, 32), () =>
    {
        var box = DeliveryModels.Box().Root;
        // The photograph leaves out inactive nodes, so hiding this child keeps it out of the
        // picture.
        box.LastChild.Hide();
        return box;
    });

    public static Sprite TrashBasket { get; } = Photograph("Trash basket", (18, 25), () => DeliveryModels.Basket().Root);

    /// <summary>A PC in a ball of fire.</summary>
    public static Sprite Bombed { get; } = Sprite.Fitted("Bombed PC", Width, Height, canvas =>
    {
        const string Blast = "M0-66L14-36L48-56L38-22L84-20L48 4L74 38L30 30L18 66L-4 36L-38 60L-36 24L-84 22L-48-4L-70-44L-24-32z";
        // The outline of the blast is drawn around the origin, so the origin is moved to the
        // middle first.
        using var middle = canvas.At(Width / 2, Height / 2);
        canvas.Path(Blast, Brush.Radial(Palette.Gold, Palette.Danger));
        // The monitor is painted first, so the case overlaps it. Both shelves need at least three
        // products.
        foreach (var (kind, x, degrees) in (ReadOnlySpan<(GoodsKind, float, float)>)[(GoodsKind.Monitor, -26, -18), (GoodsKind.Case, 32, 22)])
            using (canvas.At(x, 2, degrees))
                Of(Catalogue.ShelfOf(kind).Products[2]).Paint(canvas, SKRect.Create(-48, -36, 96, 72));
    });

    /// <summary>
    /// The remainder keeps the wallpaper number in range when there are more tiers than wallpapers.
    /// </summary>
    public static Sprite Of(Product product) => pictures.GetOrAdd(product, _ => Photograph(product.Name, ViewOf(product.Kind),
        () => Showing(GoodsModels.Build(product), Desktop(product.Tier % SystemScenes.Wallpapers))));

    public static Sprite Of(ArcadeProduct machine) => pictures.GetOrAdd(machine, _ =>
        Photograph(machine.Name, (8, 30), () => Showing(GoodsModels.Cabinet(machine), Scene(machine.Title))));

    /// <summary>The product under smoke, with a warning sign.</summary>
    public static Sprite Broken(Product product) => Sprite.Fitted($"Broken {product.Name}", Width, Height, canvas =>
    {
        Of(product).Paint(canvas, SKRect.Create(0, 12, Width, Height - 12));
        // The puffs rise, grow and fade, and odd ones step 9 to the right: the first is at (88,
        // 58) with radius 10, the last at (116, 22) with radius 18 and opacity 0.37.
        for (var puff = 0; puff < 5; puff++)
            canvas.Circle(88 + puff * 7 + puff % 2 * 9, 58 - puff * 9, 10 + puff * 2, Color.Hex(0x70748A, 0.85f - puff * 0.12f));
        canvas.Path("M80 46L62 76H76L68 100L96 66H81L92 46z", Palette.Gold);
        canvas.Circle(140, 106, 19, Palette.Danger);
        canvas.Path("M140 95V108M140 117v0.1", Brush.Stroke(Color.White, 5.5f));
    });

    /// <summary>
    /// The model comes as a function, so it is built only when the bitmap is asked for.
    /// </summary>
    static Sprite Photograph(string name, (float Pitch, float Yaw) view, Func<Node> model) =>
        Sprite.FromBitmap(name, Width, Height,
            () => ModelPhotograph.Take(model(), view.Pitch, view.Yaw, (int)(Width * Sharpness), (int)(Height * Sharpness)));

    static Material Desktop(int number) => FlipBook.Still("Desktop", 320, 180, stage => SystemScenes.Desktop(stage, number));

    static Material Scene(Title title) => FlipBook.Still(title.Name, 192, 128, stage => TitleScenes.Paint(title, stage));

    /// <summary>
    /// Lights up whichever screens the model has; goods without one pass through unchanged. The
    /// model must be newly built, because its renderers are altered.
    /// </summary>
    static Node Showing(GoodsModel model, Material picture)
    {
        model.Screen?.Material = picture;
        model.TowerScreen?.Material = picture;
        return model.Root;
    }

    /// <summary>
    /// A negative pitch looks up from below, as one sees things that hang overhead.
    /// </summary>
    static (float Pitch, float Yaw) ViewOf(GoodsKind kind) => kind switch
    {
        GoodsKind.Chair or GoodsKind.Sofa => (15, 150),
        GoodsKind.Case => (14, 52),
        GoodsKind.Monitor or GoodsKind.Poster or GoodsKind.NeonLight => (7, 20),
        GoodsKind.Keyboard or GoodsKind.MousePad => (46, 18),
        GoodsKind.Mouse => (32, 122),
        GoodsKind.GraphicsCard => (16, 68),
        GoodsKind.RoofLight or GoodsKind.AirConditioner => (-14, 24),
        _ => (18, 32),
    };
}
