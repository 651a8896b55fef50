namespace Pelmora.Rules;

/// <summary>The stored amounts. <see cref="EconomyManager"/> changes them where the player should see it happen.</summary>
public static class Wallet
{
    public static int Cash
    {
        get => Preferences.GetInt(ConstantsManager.totalCash);
        set => Preferences.SetInt(ConstantsManager.totalCash, value);
    }

    public static int Tips
    {
        get => Preferences.GetInt(ConstantsManager.totalTip);
        set => Preferences.SetInt(ConstantsManager.totalTip, value);
    }

    public static int Rp
    {
        get => Preferences.GetInt(ConstantsManager.currentRPs);
        set => Preferences.SetInt(ConstantsManager.currentRPs, value);
    }
}
