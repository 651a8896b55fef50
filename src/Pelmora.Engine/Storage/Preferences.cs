using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelmora.Engine;

/// <summary>Numbers and texts by key, kept as one flat JSON object and written after each frame that changed it.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
    static readonly ProcessValue<Store> store = new(Load);

    public static bool Has(string key) => store.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Get(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>JSON has no way to write a number that is not finite, so such a one is refused.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, (double)value);
        else
            Log.Error($"The preference {key} cannot be {value}.");
    }

    public static void SetString(string key, string value) => Set(key, value);

    internal static void Flush()
    {
        var current = store.Value;
        if (current.Changed && current.MayWrite)
            Runtime.Current.Data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(current.Values, indented));
        current.Changed = false;
    }

    static object? Get(string key) => store.Value.Values.GetValueOrDefault(key);

    static void Set(string key, object value)
    {
        store.Value.Changed |= !value.Equals(Get(key));
        store.Value.Values[key] = value;
    }

    static Store Load()
    {
        var data = Runtime.Current.Data;
        try
        {
            return new Store(data.Has(FileName) ? Parse(data.Read(FileName)) : [], MayWrite: true);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException
            || DataFolder.IsFileFailure(failure))
        {
            return new Store([], MayWrite: data.SetAside(FileName) is not null);
        }
    }

    // Read as a stream, which may begin with the byte order mark that some editors add.
    static Dictionary<string, object> Parse(byte[] json) =>
        (JsonNode.Parse(new MemoryStream(json)) as JsonObject ?? throw new JsonException("Not an object.")).ToDictionary(
            entry => entry.Key,
            entry => entry.Value?.GetValueKind() switch
            {
                JsonValueKind.String => (object)entry.Value.GetValue<string>(),
                JsonValueKind.Number when entry.Value.GetValue<double>() is var number && double.IsFinite(number) => number,
                _ => throw new JsonException($"{entry.Key} is neither a number nor a text."),
            });

    sealed record Store(Dictionary<string, object> Values, bool MayWrite)
    {
        public bool Changed { get; set; }
    }
}
