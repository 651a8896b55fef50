using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelmora.Engine;

/// <summary>What a preference holds. A file in which a value is of another kind cannot be read whole.</summary>
public enum PreferenceKind { WholeNumber, Real, Text }

/// <summary>
/// Numbers and texts by key, kept as one flat JSON object beside its last good copy, and handed to be written after each
/// frame that changed it.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions indented = new() { WriteIndented = true };

    // Kept from write to write, since the file is written whole after every frame that changed it.
    static readonly ArrayBufferWriter<byte> written = new();
    static readonly Utf8JsonWriter writer = new(written, new() { Indented = true });
    static readonly ProcessValue<Store> store = new(Load);
    static readonly ProcessValue<Func<string, PreferenceKind?>> kinds = new(() => _ => null);

    /// <summary>What the game keeps under each key, to be set before the first preference is read. An undeclared key holds a number or a text.</summary>
    public static Func<string, PreferenceKind?> KindOf
    {
        get => kinds.Value;
        set => kinds.Value = value;
    }

    /// <summary>What became of the file when this launch read it, the first time it is asked; afterwards none.</summary>
    public static FileRecovery TakeRecovery()
    {
        var recovery = store.Value.Recovery;
        store.Value.Recovery = FileRecovery.None;
        return recovery;
    }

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

    /// <summary>Whether the file is written: not while a damaged one could not be set aside, nor while writes are held.</summary>
    public static bool MayWrite => !store.Value.Stuck && !store.Value.Held;

    /// <summary>A damaged file could not be set aside, so nothing is written over it in this launch.</summary>
    public static bool IsStuck => store.Value.Stuck;

    /// <summary>
    /// Writes nothing while <paramref name="held"/>, so that the file does not run ahead of another that cannot be written.
    /// What changed meanwhile is written after the first frame that is not held.
    /// </summary>
    public static void HoldWrites(bool held = true) => store.Value.Held = held;

    internal static void Flush()
    {
        var current = store.Value;
        if (!current.Changed || !MayWrite)
            return;
        written.ResetWrittenCount();
        writer.Reset();
        JsonSerializer.Serialize(writer, current.Values, indented);
        Runtime.Current.Data.WriteKeptLater(FileName, written.WrittenSpan);
        current.Changed = false;
    }

    static object? Get(string key) => store.Value.Values.GetValueOrDefault(key);

    // A number set again to what it holds is common, and is kept without boxing it anew.
    static void Set(string key, double value)
    {
        if (Get(key) is double held && held.Equals(value))
            return;
        Set(key, (object)value);
    }

    // A value that the next launch could not read would cost the player the file and its copy alike.
    static void Set(string key, object value)
    {
        if (!Fits(key, value))
            throw new ArgumentException($"The preference {key} holds a {KindOf(key)}, not {value}.", nameof(value));
        store.Value.Changed |= !value.Equals(Get(key));
        store.Value.Values[key] = value;
    }

    static Store Load()
    {
        var (values, recovery) = Runtime.Current.Data.ReadKept(FileName, Parse);
        return new Store(values ?? []) { Stuck = recovery == FileRecovery.Stuck, Recovery = recovery };
    }

    // Read as a stream, which may begin with the byte order mark that some editors add.
    static Dictionary<string, object>? Parse(byte[] json)
    {
        try
        {
            if (JsonNode.Parse(new MemoryStream(json)) is not JsonObject entries)
                return null;
            var values = new Dictionary<string, object>();
            foreach (var (key, node) in entries)
            {
                if (ValueOf(node) is not { } value || !Fits(key, value) || !values.TryAdd(key, value))
                    return null;
            }
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static object? ValueOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number when node.GetValue<double>() is var number && double.IsFinite(number) => number,
        _ => null,
    };

    static bool Fits(string key, object value) => (KindOf(key), value) switch
    {
        (null, _) => true,
        (PreferenceKind.WholeNumber, double number) => number == Math.Round(number) && number is >= int.MinValue and <= int.MaxValue,
        (PreferenceKind.Real, double number) => float.IsFinite((float)number),
        (PreferenceKind.Text, string) => true,
        _ => false,
    };

    sealed record Store(Dictionary<string, object> Values)
    {
        public bool Stuck { get; init; }
        public bool Held { get; set; }
        public bool Changed { get; set; }
        public FileRecovery Recovery { get; set; }
    }
}
