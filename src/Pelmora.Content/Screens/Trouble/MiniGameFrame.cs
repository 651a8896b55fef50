namespace Pelmora.Content;

/// <summary>What the mini-game screens share: a heading, the board under it, and the way out.</summary>
static class MiniGameFrame
{
    /// <summary>A modal whose child 0 holds the board, with the pieces laid on it.</summary>
    public static Node Build(MiniGamesHandler games, string title, string task, Sprite board, params IEnumerable<Node> pieces) =>
        Modal(title, Group(title,
            OutlinedText(title, 900, 34).At(0, 322),
            OutlinedText(task, 1000, Theme.BodySize, Palette.Gold).At(0, 284),
            Picture(board).With(pieces).With(CloseButton(games.CrossMiniGame).CenteredOn(Anchor.TopRight, -8, -8)).At(0, -42)));
}
