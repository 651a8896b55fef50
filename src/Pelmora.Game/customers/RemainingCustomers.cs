namespace Pelmora.Rules;

/// <summary>How many customers of one type the current wave still holds.</summary>
public sealed class RemainingCustomers
{
    /// <summary>The number of a <see cref="CustomerType"/>.</summary>
    public int index;

    public int customerToGenerate;
}
