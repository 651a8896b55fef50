/*
 * Checks where anchors, safe areas and layout groups put nodes, and how labels fit their text into
 * a box. Tests build boxes with the helpers of CanvasTest, and those on placement run a frame
 * before they read positions, while those on labels get their answer by reading Overflows.
 */
namespace Pelmora.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_nodes_follow_the_window_and_its_safe_area()
    {
        var safe = Box(Screen, 0, 0).With(new SafeArea());
        var corner = Box(safe);
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = corner.Rect.Pivot = Vector2.One;
        var plain = corner.AddChild("Plain");
        Runtime.Step();
        // The screen is 1280 by 720 units about its middle, so the corner box of 100 has its
        // centre at 640 - 50 and 360 - 50.
        Assert.Equal(new(590, 310), plain.Position.Xy());
        (Device.ScreenSize, Device.SafeInsets) = (new(4096, 1440), new(0, 0, 128, 0));
        Runtime.Step();
        // At 2 pixels a unit the window is 2048 units wide and the inset takes 64 off the right:
        // 1024 - 64 - 50 = 910.
        Assert.Equal(new(910, 310), plain.Position.Xy());
        Assert.Equal(new(910, 310), plain.Rect.WorldCenter);
    }

    [Fact]
    public void A_group_wraps_its_active_children_and_lets_go_of_one_that_leaves()
    {
        // The width of 210 holds exactly two boxes and the gap, 100 + 10 + 100, so a third active
        // box wraps to a second row.
        var group = Box(Screen, 210, 0).With(new LayoutGroup(Flow.Wrap, 10) { FitsHeight = true, Alignment = new(0, 1) });
        Node[] items = [Box(group), Box(group), Box(group)];
        Box(group).Hidden().SetSiblingIndex(1);
        Runtime.Step();
        Assert.Equal([new(-55, 55), new(55, 55), new(-55, -55)], items.Select(item => item.Position.Xy()));
        items[0].SetParent(Screen);
        Runtime.Step();
        Assert.Equal([new(0, 0), new(-55, 0), new(55, 0)], items.Select(item => item.Position.Xy()));
    }

    [Theory]
    [InlineData("one two three", 160, 30, false)]
    [InlineData("one two three", 100, 20, false)]
    [InlineData("one two three", 50, 60, false)]
    [InlineData("one two three", 50, 20, true)]
    [InlineData("""<sprite="Coin" index=0>5""", 40, 20, false)]
    [InlineData("""<sprite="Coin" index=0>5""", 20, 20, true)]
    public void A_label_wraps_and_shrinks_before_it_overflows(string text, float width, float height, bool overflows)
    {
        Label.InlineSprites["Coin"] = new("Coin", Vector2.One, (_, _) => { });
        Assert.Equal(overflows, Box(Screen, width, height).Add(new Label(text, 20)).Overflows);
    }

    /// <summary>
    /// A guest's every new remark is laid out while the cafe is drawn, so the lines that it tries on the way are measured
    /// where they lie, and only those that each size keeps become texts; the texts of every try would be six times as many.
    /// </summary>
    [Fact]
    public void Laying_out_a_new_remark_makes_texts_only_of_the_lines_that_each_size_keeps()
    {
        var label = Box(Screen, 236, 52).Add(new Label("Ready", 19));
        // Lays the label out once beforehand, so that what is allocated only on first use stays
        // out of the measurement.
        _ = label.Overflows;
        label.Text = "Those buttons are so clicky, and the chairs are soft!";
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _ = label.Overflows;
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 8000);
    }
}
