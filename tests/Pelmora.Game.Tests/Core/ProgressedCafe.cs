using System.Security.Cryptography;
using System.Text;

namespace Pelmora.Game.Tests;

/// <summary>A full cafe whose latest progress was written after its start, closed, and what its files are known to hold.</summary>
static class ProgressedCafe
{
    public const string SaveName = SaveAndLoadDataManager.Slot + SaveAndLoadDataManager.Extension;
    public const int Cash = 61234, Orders = 17;

    public static readonly byte[] SaveKey = Encoding.UTF8.GetBytes(new LaunchOptions().Settings.SaveKey);

    public static Cafe Open()
    {
        var cafe = Cafe.Open(Saves.FullCafe);
        Wallet.Cash = Cash;
        Customers.currentCompleteOrders = Orders;
        Level.saveGameInternally();
        cafe.Step();
        cafe.Quit();
        return cafe;
    }

    /// <summary>The save's JSON: its first 16 bytes are the IV.</summary>
    public static string Decrypt(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = SaveKey;
        return Encoding.UTF8.GetString(aes.DecryptCbc(file[16..], file[..16]));
    }
}
