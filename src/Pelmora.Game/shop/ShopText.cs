namespace Pelmora.Rules;

/// <summary>How the shop writes amounts of cash.</summary>
public static class ShopText
{
    public static string Cash(float amount) => $"<sprite=\"Cash\" index=0> {amount}";
}
