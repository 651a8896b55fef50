using System.Globalization;

namespace Pelmora.Rules;

/// <summary>One remote key, whose value is a whole number or a list of them, and where that value goes.</summary>
sealed record RemoteSetting(string Key, Action<int[]> Apply)
{
    public bool IsList { get; init; } = true;

    /// <summary>The name in its console line; none for a key without one.</summary>
    public string? LogName { get; init; } = Key;

    /// <summary>For a table that the game reads at fixed positions.</summary>
    public Func<int>? FewestEntries { get; init; }

    /// <summary>False for a value that was refused. An empty one leaves the scene's value in place.</summary>
    public bool TryApply(string text)
    {
        if (text == "")
            return true;
        var entries = IsList ? text.Split(',') : [text];
        var values = new int[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            if (!int.TryParse(entries[i], CultureInfo.InvariantCulture, out values[i]))
                return Refuse($"\"{entries[i]}\" is not a whole number");
        }
        if (FewestEntries?.Invoke() is { } fewest && values.Length < fewest)
            return Refuse($"it has {values.Length} entries and needs {fewest}");

        Apply(values);
        if (LogName is not null)
            Log.Info($"PQ--{LogName} :{text}");
        return true;
    }

    bool Refuse(string reason)
    {
        Log.Error($"The remote value {Key} was ignored: {reason}.");
        return false;
    }
}
