/*
 * Checks that repairing PC 0 at various moments does not disturb the guest at PC 1, who must still
 * finish and pay.
 */
namespace Pelmora.Game.Tests;

public class RepairWhilePlayingTests
{
    /// <summary>The repair starts while the guest walks to its seat, sits down, plays, and is nearly done.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    [InlineData(20f)]
    [InlineData(40f)]
    public void Repairing_one_PC_leaves_the_guest_at_another_to_finish_and_pay(float secondsBefore)
    {
        using var cafe = PcCafe.Open((Saves.OneWorkingPc with { Pcs = 2, Extras = true, Titles = 1 }).WithFault(BrokenPartStatus.LCD_Broken));
        SeatedGuests.Follow(cafe);
        var guest = cafe.Player.AcceptNextGuest();
        var orders = Customers.currentCompleteOrders;
        // PC 0 is broken, so the guest can only be given the second one.
        Assert.Equal(1, guest._pcSlot);
        cafe.Wait(secondsBefore);

        Assert.True(cafe.Player.RepairPc(0));
        Assert.True(new DeskView(0).Economy.IsWorking);
        // Also ends if the guest vanishes, so that the assertion fails instead of the wait.
        cafe.WaitUntil(() => guest.IsDestroyed || guest.State == CustomerState.Waiting, limit: 240);
        Assert.Equal((CustomerState.Waiting, orders), (guest.State, Customers.currentCompleteOrders));
        Assert.Equal(guest.CustomerAmount, cafe.Player.TakePayment());
        Assert.Equal(guest.CustomerAmount, new DeskView(1).Economy.TotalEarning);
    }
}
