/*
 * Checks the rules that the catalogue, its pictures and its models must keep, without opening a
 * cafe. The first tests pin shelf positions, slots and scores; the later ones paint pictures into
 * bitmaps or build models and compare their bounds, children and meshes. Saves and game code refer
 * to products and child nodes by number, so a failure about order means that something else would
 * pick the wrong item. ModelsOf builds the models of one shelf for the tests that need a whole
 * kind.
 */
using Pelmora.Content;
using SkiaSharp;

namespace Pelmora.Game.Tests;

public sealed class GoodsTests
{
    [Fact]
    public void Shelves_lie_where_saves_expect_them()
    {
        // Enum.GetValues sorts by value, so the shelves must stand in the numeric order of their
        // kinds. Comparisons such as "this kind or later" rely on it.
        Assert.Equal(Enum.GetValues<GoodsKind>(), Catalogue.Shelves.Select(shelf => shelf.Kind));
        // First product index of each shelf. A product put in the middle would shift all later
        // shelves, and numbers held in saves would point at other goods: the shelf at 20 has nine
        // products because the next starts at 29.
        Assert.Equal([0, 10, 20, 29, 37, 43, 49, 56, 61, 66, 69, 70, 74, 78, 88, 90],
            Catalogue.Shelves.Select(shelf => (int)shelf.Range.X));
        // The slots do not simply follow the shelves: the ninth shelf uses slot 13, the next five
        // use 8 to 12, and the last two 14 and 15.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 13, 8, 9, 10, 11, 12, 14, 15], Catalogue.Shelves.Select(shelf => shelf.CountSlot));
        Assert.Equal(91, Catalogue.Market.DistinctBy(product => product.ModelPath).Count());
    }

    [Fact]
    public void The_cheapest_parts_make_a_basic_pc_and_the_dearest_a_pro_one()
    {
        // Takes the first product of a shelf as its cheapest and the last as its dearest, so the
        // shelves have to be sorted that way for the test to mean anything.
        Assert.InRange(Catalogue.Shelves.Sum(shelf => shelf.Products[0].Points), 1, 190);
        Assert.True(Catalogue.Shelves.Sum(shelf => shelf.Products[^1].Points) > 1030);
    }

    [Fact]
    public void Every_product_and_title_has_a_picture_of_its_own()
    {
        Sprite[] pictures =
        [
            .. Catalogue.Market.Select(GoodsPictures.Of), .. Catalogue.ArcadeMachines.Select(GoodsPictures.Of),
            .. Catalogue.Titles.Select(TitleCovers.Of), .. Catalogue.ArcadeTitles.Select(TitleCovers.Of),
            GoodsPictures.GamingMachine,
        ];

        // Each picture is painted on a clear 48 by 48 bitmap and returned as a hex string, because
        // strings compare by content and byte arrays by reference. More than 80 of the 2304 pixels
        // must be over half opaque, or blank pictures could pass.
        Assert.Distinct(pictures.Select(picture =>
        {
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            picture.Paint(canvas, SKRect.Create(48, 48));
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 128) > 80, $"{picture} is nearly empty.");
            return Convert.ToHexString(bitmap.Bytes);
        }));
    }

    [Fact]
    public void Every_title_moves_on_its_screen()
    {
        Assert.All(ScreenPictures.Pc.Skip(4).Concat(ScreenPictures.ArcadePlaying), screen =>
        {
            using var sheet = screen.Texture!.Paint();
            // A sheet holds five by five frames. The index i runs over the first frame, and its
            // pixel is compared with the same one in the frame to the right: with a width of 10, i
            // = 23 compares (3, 2) with (13, 2). One differing pixel is enough.
            var (width, height) = (sheet.Width / 5, sheet.Height / 5);
            Assert.Contains(Enumerable.Range(0, width * height),
                i => sheet.GetPixel(i % width, i / width) != sheet.GetPixel(i % width + width, i / width));
        });
    }

    [Fact]
    public void Every_graphics_card_fits_every_case()
    {
        // Bounds are measured from a model's own anchor. Adding the difference between the two
        // anchors brings the card into the case's coordinates, where testing its two extreme
        // corners covers the whole box.
        var offset = AnchorOf(GoodsKind.GraphicsCard) - AnchorOf(GoodsKind.Case);
        foreach (var tower in ModelsOf(GoodsKind.Case))
            Assert.All(ModelsOf(GoodsKind.GraphicsCard), card =>
                Assert.True(tower.Bounds.Contains(card.Bounds.Min + offset) && tower.Bounds.Contains(card.Bounds.Max + offset)));

        static Vector3 AnchorOf(GoodsKind kind) => DeskLayout.Anchors[DeskLayout.AnchorOf(kind)];
    }

    [Fact]
    public void Children_stand_in_the_order_that_the_rules_count_on()
    {
        Assert.All(ModelsOf(GoodsKind.Case), tower => Assert.Same(tower.BrokenEffect, tower.Root[0]));

        var box = DeliveryModels.Box().Root;
        Assert.Equal(48, box.ChildCount);
        // Parts are found by position, with product 20 as child 1. A child added in front would
        // make the box show the wrong part.
        Assert.All(Catalogue.Market.Where(product => product.Shelf.HoldsParts),
            part => Assert.Equal(part.Name, box[part.StoreIndex - 19].Name));

        var arcade = GoodsModels.Arcade().Root;
        Assert.Equal([.. Catalogue.ArcadeMachines.Select(machine => machine.Name), "Smoke", "Sparks"],
            arcade.Children.Select(child => child.Name));
        Assert.Single(DeliveryModels.Basket().Root.Children);
    }

    [Fact]
    public void The_van_s_open_doors_fold_back_against_its_body()
    {
        var van = DeliveryModels.Van();
        // The lid has to be opened before the doors are measured, or their bounds would describe
        // them closed.
        van.Lid!.Weight = 100;
        var doors = van.Root.AllInTree<MeshRenderer>().Single(piece => piece.Node.Name == "Doors").Mesh.Bounds;
        Assert.True(van.Bounds.Contains(doors.Min) && van.Bounds.Contains(doors.Max), $"The doors reach {doors}, the van {van.Bounds}.");
    }

    [Fact]
    public void Every_model_seen_from_afar_keeps_its_size_and_colours_in_no_more_triangles()
    {
        GoodsModel[] models =
        [
            .. Catalogue.Market.Select(GoodsModels.Build), .. GoodsModels.Arcade().Cabinets, GoodsModels.GamingMachine(),
        ];
        Assert.All(models, model =>
        {
            // A model without a distant mesh is drawn with its near one, so it passes these checks
            // by comparing the mesh with itself.
            var (near, far) = (model.Body.Mesh, model.Body.Distant ?? model.Body.Mesh);
            Assert.InRange(far.TriangleCount, near.TriangleCount / 5, near.TriangleCount);
            Assert.True(Math.Max(Vector3.Distance(near.Bounds.Min, far.Bounds.Min), Vector3.Distance(near.Bounds.Max, far.Bounds.Max)) < 0.015f,
                $"{model.Root.Name} is {near.Bounds} near and {far.Bounds} afar");
            Assert.Equal(Colours(near), Colours(far));
        });
        // Single models may save nothing, so the gain is asked of all together: less than nine
        // tenths of the near triangles.
        Assert.True(models.Sum(model => model.Body.Distant?.TriangleCount ?? model.Body.Mesh.TriangleCount)
            < models.Sum(model => model.Body.Mesh.TriangleCount) * 9 / 10);

        // The set drops repeated colours, since the two meshes may differ in vertex count. A
        // HashSet promises no order, so the result is sorted before it is compared.
        static string[] Colours(Mesh mesh)
        {
            var colours = new HashSet<string>();
            foreach (var vertex in mesh.Vertices)
                colours.Add($"{vertex.Color} {vertex.Emission}");
            return [.. colours.Order()];
        }
    }

    static IEnumerable<GoodsModel> ModelsOf(GoodsKind kind) => Catalogue.ShelfOf(kind).Products.Select(GoodsModels.Build);
}
