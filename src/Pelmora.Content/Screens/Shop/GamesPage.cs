/*
 * Builds the games tab as a scrolling list with one wrapped line per category: a caption, the
 * title tiles and the pack. Build also fills the arrays on cafe.UI through which the rest of the
 * shop reaches these nodes, and it must do so before the list is made, because Line and Caption
 * read the pack and install button back from them. Everything is matched by category index, in the
 * order of GameTiles.Categories.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The games tab: a line for each category, with its titles and its pack.</summary>
static class GamesPage
{
    const float CaptionWidth = 196;
    /// <summary>
    /// Room for the caption and five tiles with their gaps: 196 + 5 * (176 + 12) = 1136. A sixth
    /// tile wraps onto the next row.
    /// </summary>
    const float LineWidth = CaptionWidth + 5 * (TileWidth + TileGap);
    const float ListHeight = WindowHeight - HeaderHeight - 16;

    /// <summary>The height at the foot of the page that the tutorial's bar takes, with a gap.</summary>
    const float TutorialBar = 72;

    /// <summary>
    /// Indexed by category, like the installers in Build, so a further category needs an entry in
    /// both.
    /// </summary>
    static readonly Sprite[] emblems =
    [
        Plates.Badge(Icons.Bolt, Palette.Danger, 72, 20),
        Plates.Badge(Icons.Wrench, Theme.Main, 72, 20),
        Plates.Badge(Icons.Person, Palette.Violet, 72, 20),
        Plates.Badge(Icons.Star, Theme.Teal, 72, 20),
        Plates.Badge(Icons.Bookmark, Palette.Orange, 72, 20),
    ];

    public static Node Build(CafeScene cafe)
    {
        var (ui, computers) = (cafe.UI, cafe.Computers);
        Action[] installers =
        [
            computers.ActionCategoryGamesinstall, computers.SimulationCategoryGamesinstall, computers.RolePlayingCategoryGamesinstall,
            computers.AdventureCasualCategoryGamesinstall, computers.StrategyCategoryGamesinstal,
        ];
        var categories = Enumerable.Range(0, ShopManager.CategoryCount);
        var tiles = GameTiles.Categories.Select(titles => titles.Select(GameTiles.Title).ToArray()).ToArray();

        ui.itemBoxs = GameTiles.Backgrounds;
        ui.tarnicWebGameItem = [.. tiles.SelectMany(line => line)];
        ui._gamesInstallCategoryButtons = [.. installers.Select(install => TextButton("Install all", install, Palette.Violet, Icons.Down, 168, 40))];
        ui._rvGameBtn = [.. categories.Select(category => GameTiles.Pack(category, cafe.Packs))];
        // The covers follow the same category and title order as tarnicWebGameItem, so one index
        // means the same title in both. Index 2 is the cover grid in GameTiles.Pack.
        ui.rvGameBtnCDsprite = [.. ui._rvGameBtn.SelectMany(pack => pack[2].Children)];

        // The tutorial's bar of advice lies over the foot of the page, so the list ends above it while it shows.
        var list = ScrollList(LineWidth + 8, ListHeight, Flow.Column, 20, categories.Select(Line)).At(-4, 0);
        list.With(new Hooks
        {
            EachFrame = () =>
            {
                var clear = cafe.Tutorial._tutInstructionBar is { ActiveInHierarchy: true } ? TutorialBar : 0;
                list.Rect.Size = list.Rect.Size with { Y = ListHeight - clear };
                // The list is placed by its centre, so losing 72 of height and rising by 36 leaves
                // its top edge where it was: 584 / 2 = 292, and 512 / 2 + 36 = 292.
                list.At(-4, clear / 2);
            },
        });
        return Group("Games", list).Hidden();

        Node Line(int category) => Box("Category", LineWidth, 0, [Caption(category), .. tiles[category], ui._rvGameBtn[category]])
            .With(new LayoutGroup(Flow.Wrap, TileGap) { FitsHeight = true, Alignment = Anchor.TopLeft, Padding = new(0, 4, 0, 0) });

        Node Caption(int category) => Picture(Plates.Well, CaptionWidth, GameTiles.Height,
            Picture(emblems[category]).At(0, 72),
            Text(ShopLayout.Values.GameCategories[category], CaptionWidth - 16, Theme.HeadingSize).At(0, 4),
            Paragraph($"From level {ShopManager.LevelThatOpens(category)}", CaptionWidth, lines: 1, size: 15).At(0, -24),
            ui._gamesInstallCategoryButtons[category].Anchored(Anchor.Bottom, 0, 12).Hidden());
    }
}
