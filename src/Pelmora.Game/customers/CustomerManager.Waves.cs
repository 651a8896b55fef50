namespace Pelmora.Rules;

// A wave is a small bag of customer types, emptied in random order before the next is drawn.
public sealed partial class CustomerManager
{
    /// <summary>Short, medium and long customers in a wave, by level.</summary>
    static readonly (int Short, int Medium, int Long)[] Waves =
        [(1, 0, 0), (2, 0, 0), (2, 1, 0), (2, 2, 0), (3, 1, 1), (2, 2, 1), (2, 1, 2), (1, 2, 2), (1, 2, 2), (5, 0, 0)];

    public int STCCustomersCount { get; set; }
    public int MTCCustomersCount { get; set; }
    public int LTCustomersCount { get; set; }

    public void SetCustomerProbability()
    {
        (STCCustomersCount, MTCCustomersCount, LTCustomersCount) = OfLevel(Waves);
        int[] counts = [STCCustomersCount, MTCCustomersCount, LTCustomersCount];
        _TotalCustomers = counts.Sum();
        remainingCustomersInfo.Clear();
        for (var type = 0; type < counts.Length; type++)
            if (counts[type] > 0)
                remainingCustomersInfo.Add(new() { index = type, customerToGenerate = counts[type] });
    }

    /// <summary>While the wave offers all three types, two of the longer ones of a kind never come in a row.</summary>
    CustomerType TakeFromWave()
    {
        var avoidsRepeat = _lastCustomerType != (int)CustomerType.ShortTime && remainingCustomersInfo.Count == 3;
        var entry = Chance.Pick(remainingCustomersInfo.FindAll(other => !avoidsRepeat || other.index != _lastCustomerType));
        _lastCustomerType = entry.index;
        if (--entry.customerToGenerate == 0)
            remainingCustomersInfo.Remove(entry);
        return (CustomerType)entry.index;
    }
}
