namespace Pelmora.Rules;

/// <summary>What the player is told when a file of theirs could not be read.</summary>
public static class FileTrouble
{
    /// <summary>One message for both files, which says once what befell both alike.</summary>
    public static string? Of(FileRecovery save, FileRecovery preferences) => (save, preferences) switch
    {
        (FileRecovery.None, FileRecovery.None) => null,
        _ when save == preferences => Told("Your saved cafe, wallet and progress", save),
        _ => string.Join(" ", new[] { OfSave(save), OfPreferences(preferences) }.OfType<string>()),
    };

    static string? OfSave(FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => "Your saved cafe could not be read, so it goes on from its last good copy.",
        FileRecovery.Lost => "Your saved cafe could not be read, so a new one begins. The damaged files are kept in the data folder.",
        FileRecovery.Stuck => "Your saved cafe could not be read. It is left untouched, and this game will not be saved.",
        _ => null,
    };

    static string? OfPreferences(FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => "Your wallet and progress could not be read, so they go on from their last good copy.",
        FileRecovery.Lost => "Your wallet and progress could not be read, so they begin afresh. The damaged files are kept in the data folder.",
        FileRecovery.Stuck => "Your wallet and progress could not be read. They are left untouched, and this game will not be saved.",
        _ => null,
    };

    static string Told(string what, FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => $"{what} could not be read, so they go on from their last good copies.",
        FileRecovery.Lost => $"{what} could not be read, so a new game begins. The damaged files are kept in the data folder.",
        _ => $"{what} could not be read. They are left untouched, and this game will not be saved.",
    };
}
