using System.Buffers;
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

    /// <summary>
    /// Encodes saves as <see cref="Encode"/> does, into buffers that it keeps, since the game saves after every payment
    /// and a full cafe's file runs to tens of kilobytes.
    /// </summary>
    public sealed class Writer : IDisposable
    {
        static readonly byte[] checkKey = Encoding.UTF8.GetBytes($",\"{nameof(SaveableData.contentCheck)}\":\"");

        // The serializer would box each of a cafe's many small structs to read its fields.
        static readonly JsonSerializerOptions unboxed = new(json) { Converters = { new PricedPartWriter(), new Vector2Writer() } };

        readonly Aes aes = Aes.Create();
        readonly ArrayBufferWriter<byte> content = new();
        readonly Utf8JsonWriter writer;
        byte[] text = [], file = [];

        public Writer(byte[] key)
        {
            aes.Key = key;
            writer = new(content, new() { Encoder = json.Encoder, Indented = json.WriteIndented });
        }

        /// <summary>The file's bytes, valid until the next call.</summary>
        public ReadOnlySpan<byte> Encode(SaveableData data)
        {
            data.contentCheck = null;
            content.ResetWrittenCount();
            writer.Reset();
            JsonSerializer.Serialize(writer, data, unboxed);
            var plain = content.WrittenSpan;

            // The closing brace gives way to the check, which brings its own.
            var length = plain.Length - 1 + checkKey.Length + 2 * SHA256.HashSizeInBytes + 2;
            var place = plain.Length - 1;
            Fit(ref text, length);
            plain[..place].CopyTo(text);
            checkKey.CopyTo(text.AsSpan(place));
            place += checkKey.Length;
            Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(plain, hash);
            foreach (var part in hash)
            {
                text[place++] = "0123456789abcdef"u8[part >> 4];
                text[place++] = "0123456789abcdef"u8[part & 15];
            }
            "\"}"u8.CopyTo(text.AsSpan(place));

            var fileLength = IvLength + aes.GetCiphertextLengthCbc(length);
            Fit(ref file, fileLength);
            var iv = file.AsSpan(0, IvLength);
            RandomNumberGenerator.Fill(iv);
            aes.EncryptCbc(text.AsSpan(0, length), iv, file.AsSpan(IvLength, fileLength - IvLength));
            return file.AsSpan(0, fileLength);
        }

        public void Dispose()
        {
            writer.Dispose();
            aes.Dispose();
        }

        static void Fit(ref byte[] buffer, int length)
        {
            if (buffer.Length < length)
                buffer = new byte[Math.Max(length, buffer.Length * 2)];
        }
    }

    /// <summary>
    /// Writes a small struct's fields as the serializer would, without boxing it; reading goes through the serializer's
    /// own options, which never hold these.
    /// </summary>
    abstract class FieldWriter<T> : JsonConverter<T>
    {
        public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            WriteFields(writer, value);
            writer.WriteEndObject();
        }

        protected abstract void WriteFields(Utf8JsonWriter writer, T value);
    }

    sealed class PricedPartWriter : FieldWriter<PricedPart>
    {
        protected override void WriteFields(Utf8JsonWriter writer, PricedPart value)
        {
            writer.WriteNumber("x"u8, value.x);
            writer.WriteNumber("y"u8, value.y);
            writer.WriteNumber("z"u8, value.z);
            writer.WriteNumber("w"u8, value.w);
        }
    }

    sealed class Vector2Writer : FieldWriter<Vector2>
    {
        protected override void WriteFields(Utf8JsonWriter writer, Vector2 value)
        {
            writer.WriteNumber("x"u8, value.X);
            writer.WriteNumber("y"u8, value.Y);
        }
    }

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
