namespace Pelmora.Content;

/// <summary>Puts the services' screens over whichever scene is loaded, each on a canvas that lasts as long as it does.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    public void PlayTrailer(Action<bool> closed)
    {
        var title = Chance.Pick<Title>([.. Catalogue.Titles, .. Catalogue.ArcadeTitles]);
        Open(close => TrailerScreen.Build(title, closed, close));
    }

    public void AskForRating(int stars, Action<int> rated) => Open(close => RatingDialog.Build(stars, rated, close).With(new StopsTime()));

    public void ShowReport(string title, IReadOnlyList<(string Name, string Value)> lines, Action closed) =>
        Open(close => Dialog(title, Column(8, [.. lines.Select(ReportLine)]), close + closed).With(new StopsTime()));

    static Node ReportLine((string Name, string Value) line) => Picture(Plates.Tile, 440, 46,
        Paragraph(line.Name, 200, lines: 1, align: Align.Left).Anchored(Anchor.Left, 18),
        Text(line.Value, 200, align: Align.Right).Anchored(Anchor.Right, -18));

    /// <param name="build">Is given the action that takes the screen away.</param>
    static void Open(Func<Action, Node> build)
    {
        var canvas = new Node("Service screen").With(new ScreenCanvas(Depth.System));
        canvas.AddChild(build(Close)).Show();
        Runtime.Current.Root.AddChild(canvas);

        void Close()
        {
            canvas.Hide();
            canvas.Destroy();
        }
    }
}
