using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

using static Pelmora.Game.Tests.ProgressedCafe;

namespace Pelmora.Game.Tests;

/// <summary>Files damaged at random, by a seed each: the game never fails on them, and what it can tell is damaged costs nothing.</summary>
public class DamagedFileFuzzTests
{
    const int Cases = 12;

    static readonly string[] wildValues = ["2147483647", "-2147483648", "-1", "2147483648", "1e40", "-0.5", "\"x\"", "null", "[]", "{}", "true"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Cases)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_file_damaged_at_random_fails_nothing_and_loses_nothing_that_was_set_aside(int seed)
    {
        var chance = new Random(seed);
        using var cafe = ProgressedCafe.Open();
        var names = chance.Next(3) switch { 0 => [SaveName], 1 => [Preferences.FileName], _ => (string[])[SaveName, Preferences.FileName] };
        // A save made well formed with wild values by another hand is taken at its word: it must only not fail the game.
        var resigned = chance.Next(4) == 0;
        foreach (var name in names)
            cafe.Data.Write(name, Damage(name, cafe.Data.Read(name), chance, resigned));
        cafe.Launch();
        cafe.Play();
        cafe.Wait(2);

        if (!resigned)
            Assert.Equal((Saves.FullCafe.Level, 9, Orders, false), (Level.levelNumber, Computers.availablePCCount, Customers.currentCompleteOrders, Tutorial.isTutorialRunning));
        // A preferences file has no hash, so a damaged one that still reads may hold other numbers.
        if (!resigned && (!names.Contains(Preferences.FileName) || cafe.Data.Has(Preferences.FileName + ".damaged-1")))
            Assert.Equal((Cash, Saves.FullCafe.Rp), (Wallet.Cash, Wallet.Rp));
        cafe.Reopen();
    }

    static byte[] Damage(string name, byte[] file, Random chance, bool resigned)
    {
        if (resigned && name == SaveName)
            return SaveFormat.Encrypt(Encoding.UTF8.GetBytes(Resigned(WildValue(Decrypt(file), chance))), SaveKey);
        var damaged = file.ToArray();
        switch (chance.Next(4))
        {
            case 0:
                return file[..chance.Next(file.Length)];
            case 1:
                // In the IV of a save, or anywhere in the body.
                var at = name == SaveName && chance.Next(2) == 0 ? chance.Next(16) : chance.Next(file.Length);
                damaged[at] ^= (byte)(1 << chance.Next(8));
                return damaged;
            case 2:
                chance.NextBytes(damaged.AsSpan(chance.Next(file.Length - 8), 8));
                return damaged;
            default:
                var text = name == SaveName ? Decrypt(file) : Encoding.UTF8.GetString(file);
                var wild = Encoding.UTF8.GetBytes(WildValue(text, chance));
                return name == SaveName ? SaveFormat.Encrypt(wild, SaveKey) : wild;
        }
    }

    static string WildValue(string json, Random chance)
    {
        var numbers = Regex.Matches(json, "\"(\\w+)\":\\s*-?[\\d.]+");
        var picked = numbers[chance.Next(numbers.Count)];
        return json.Remove(picked.Index, picked.Length).Insert(picked.Index, $"\"{picked.Groups[1].Value}\":{wildValues[chance.Next(wildValues.Length)]}");
    }

    static string Resigned(string json)
    {
        var content = Regex.Replace(json, ",\"contentCheck\":\"\\w+\"}$", "}");
        return $"{content[..^1]},\"contentCheck\":\"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)))}\"}}";
    }

}
