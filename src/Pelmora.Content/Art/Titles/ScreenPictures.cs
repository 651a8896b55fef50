namespace Pelmora.Content;

/// <summary>What monitors and cabinets show. All are shared flip-books, which show one frame while they stand still.</summary>
public static class ScreenPictures
{
    public static Material Black { get; } = FlipBook.Of("Black screen", 48, 27, SystemScenes.Dark);

    public static Material Broken { get; } = FlipBook.Of("Broken screen", 160, 90, SystemScenes.Broken);

    public static IReadOnlyList<Material> Desktops { get; } =
    [
        .. Enumerable.Range(0, SystemScenes.Wallpapers)
            .Select(number => FlipBook.Of($"Desktop {number}", 192, 108, stage => SystemScenes.Desktop(stage, number))),
    ];

    /// <summary>The black screen, the three desktops, then one flip-book for each title.</summary>
    public static IReadOnlyList<Material> Pc { get; } =
        [Black, .. Desktops, .. Catalogue.Titles.Select(title => Playing(title, 192))];

    /// <summary>Upright flip-books for tower screens, by <see cref="PcTitle.MapIndex"/>.</summary>
    public static IReadOnlyList<Material> TowerMaps { get; } =
    [
        .. Catalogue.Titles.DistinctBy(title => title.MapIndex)
            .Select(title => FlipBook.Of($"{title.Category} map", 72, 120, stage => SystemScenes.Map(stage, title))),
    ];

    /// <summary>Any of them suits any cabinet.</summary>
    public static IReadOnlyList<Material> ArcadeIdle { get; } =
    [
        .. new uint[] { 0x38E1FF, 0xFF5FB8, 0x9DF26B }
            .Select(color => FlipBook.Of($"Arcade idle {color:X6}", 160, 120, stage => SystemScenes.InsertCoin(stage, color))),
    ];

    /// <summary>One flip-book for each arcade title.</summary>
    public static IReadOnlyList<Material> ArcadePlaying { get; } = [.. Catalogue.ArcadeTitles.Select(title => Playing(title, 144))];

    static Material Playing(Title title, int frameWidth) => FlipBook.Of(title.Name, frameWidth, 108, stage =>
    {
        TitleScenes.Paint(title, stage);
        if (title is PcTitle)
            SystemScenes.Gauges(stage, title);
    });
}
