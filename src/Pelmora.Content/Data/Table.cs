/*
 * Turns a JSON table embedded in this assembly into a typed value. Read opens the resource,
 * deserialises it under the shared strict options, and rethrows a JSON error with the file's name
 * and the path of the fault. It caches nothing, so callers keep the result in static properties.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Content;

/// <summary>Reads the JSON tables of this folder. An unknown, missing or null field is an error that names it.</summary>
public static class Table
{
    static readonly JsonSerializerOptions strict = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    public static T Read<T>(string fileName)
    {
        // Resources are found by bare file name, so each must be embedded under exactly that name.
        using var json = typeof(Table).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"There is no table {fileName}.");
        try
        {
            return JsonSerializer.Deserialize<T>(json, strict)!;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{fileName} at {fault.Path}: {fault.Message}", fault);
        }
    }

    /// <summary>A colour is six hexadecimal digits.</summary>
    sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// Parsed in base 16, so "F2BE98" becomes 0xF2BE98.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.Hex(Convert.ToUInt32(reader.GetString(), 16));

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
