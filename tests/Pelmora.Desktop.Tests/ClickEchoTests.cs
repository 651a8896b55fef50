/*
 * Feeds one ClickEchoes a timed run of presses and releases, in order, since each verdict depends
 * on the changes before it.
 */
namespace Pelmora.Desktop.Tests;

public sealed class ClickEchoTests
{
    [Fact]
    public void A_click_repeated_at_once_on_the_same_spot_is_dropped_and_any_a_hand_could_make_is_kept()
    {
        // Times are in nanoseconds. The pair repeated within 1 ms is dropped, while one 90 ms
        // later, or 1 ms later but 30 units aside, is kept.
        const ulong Millisecond = 1_000_000;
        var echoes = new ClickEchoes();
        (bool Down, float X, ulong At, bool Kept)[] changes =
        [
            (true, 10, 0, true), (false, 10, Millisecond / 10, true),
            (true, 10, Millisecond / 2, false), (false, 10, Millisecond, false),
            (true, 10, 90 * Millisecond, true), (false, 10, 100 * Millisecond, true),
            (true, 40, 101 * Millisecond, true), (false, 40, 102 * Millisecond, true),
        ];
        Assert.All(changes, change => Assert.Equal(change.Kept, !echoes.Repeat(change.Down, new(change.X, 20), change.At)));
    }
}
