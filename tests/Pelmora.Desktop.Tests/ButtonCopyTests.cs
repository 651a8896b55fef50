namespace Pelmora.Desktop.Tests;

public sealed class ButtonCopyTests
{
    /// <summary>As an X server hands them over: from the pointer device (4), then from the pointer that follows it (2), in either order.</summary>
    [Fact]
    public void A_change_repeated_from_another_device_at_the_same_server_time_is_a_copy_and_a_second_click_is_not()
    {
        var copies = new ButtonCopies();
        (bool Down, ulong Time, int Device, bool Copy)[] changes =
        [
            (true, 100, 4, false), (false, 100, 4, false), (true, 100, 2, true), (false, 100, 2, true),
            (true, 110, 4, false), (true, 110, 2, true), (false, 110, 4, false), (false, 110, 2, true),
            (true, 111, 4, false), (false, 111, 4, false), (true, 112, 4, false), (false, 112, 4, false),
        ];
        Assert.All(changes, change => Assert.Equal(change.Copy, copies.IsCopy(change.Down, button: 1, change.Time, change.Device)));
    }
}
