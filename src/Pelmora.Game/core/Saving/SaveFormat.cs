using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pelmora.Rules;

/// <summary>A save file: a random 16-byte IV, then the record's compact JSON under AES-128-CBC with PKCS#7 padding.</summary>
public static class SaveFormat
{
    const int IvLength = 16;

    static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseVectorKeys } },
        Converters = { new FiniteRealConverter() },
    };

    /// <summary>The record's JSON, with the hash of all that comes before it as its last key.</summary>
    public static byte[] Encode(SaveableData data, byte[] key)
    {
        data.contentCheck = null;
        var content = JsonSerializer.SerializeToUtf8Bytes(data, json);
        return Encrypt([.. content.AsSpan(0, content.Length - 1), .. CheckEnding(CheckOf(content))], key);
    }

    public static byte[] Encrypt(byte[] text, byte[] key)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return [.. aes.IV, .. aes.EncryptCbc(text, aes.IV)];
    }

    /// <summary>The record in a file, or none when the file is damaged or was written with another key.</summary>
    public static SaveableData? Decode(byte[] file, byte[] key)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        try
        {
            if (file.Length <= IvLength)
                return null;
            var text = aes.DecryptCbc(file.AsSpan(IvLength), file.AsSpan(0, IvLength));
            return JsonSerializer.Deserialize<SaveableData>(text, json) is { } data && IsWhole(data, text) ? data : null;
        }
        catch (Exception damage) when (damage is CryptographicException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the text is the one that was written. A flipped bit can leave it well formed, say one in the IV that turns
    /// a level 9 into a level 1; the hash catches that. A save without one is taken as it is only if it is of a build
    /// that wrote none, which also wrote no wallet.
    /// </summary>
    static bool IsWhole(SaveableData data, byte[] text)
    {
        if (data.contentCheck is not { } check)
            return data.wallet is null;
        var ending = CheckEnding(check);
        return text.AsSpan().EndsWith(ending) && CheckOf([.. text.AsSpan(0, text.Length - ending.Length), (byte)'}']) == check;
    }

    static string CheckOf(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    static byte[] CheckEnding(string check) => Encoding.UTF8.GetBytes($",\"{nameof(SaveableData.contentCheck)}\":\"{check}\"}}");

    /// <summary>A real too large for its type reads as infinity, which no save could write back, so it makes the file unreadable.</summary>
    sealed class FiniteRealConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException($"{value} does not fit a real number.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    static void LowerCaseVectorKeys(JsonTypeInfo type)
    {
        if (type.Type == typeof(Vector2) || type.Type == typeof(Vector4))
            foreach (var component in type.Properties)
                component.Name = component.Name.ToLowerInvariant();
    }
}
