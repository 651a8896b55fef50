namespace Pelmora.Rules;

/// <summary>The cart and its total as they were when a delivery began.</summary>
public sealed record DeliveryOrder(IReadOnlyList<int> Entries, float Total, bool ForWaitingCustomer = false)
{
    /// <summary>The total of a cart that a video made free; the buy button would refuse a total of 0.</summary>
    public const float TokenTotal = 1;

    public bool IsFree => Total <= TokenTotal;

    public void Charge() => Shop.Pay((int)Total);
}
