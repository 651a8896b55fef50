namespace Pelmora.Rules;

/// <summary>What the player is told when a file of theirs could not be read.</summary>
public static class FileTrouble
{
    /// <summary>One message for both files, which says once what befell both alike.</summary>
    /// <param name="lost">What the save gave back of the lost preferences; a stuck preferences file is told of instead.</param>
    public static string? Of(FileRecovery save, FileRecovery preferences, LostProgress lost = LostProgress.None) => (save, preferences) switch
    {
        _ when lost != LostProgress.None && preferences != FileRecovery.Stuck =>
            Sentences(OfSave(save), OfLostProgress(lost), preferences == FileRecovery.Lost ? KeptInFolder : null),
        (FileRecovery.None, FileRecovery.None) => null,
        _ when save == preferences => Told("Your saved cafe, wallet and progress", save),
        _ => Sentences(OfSave(save), OfPreferences(preferences)),
    };

    const string KeptInFolder = "The damaged files are kept in the data folder.";

    static string OfLostProgress(LostProgress lost) => lost == LostProgress.FromSave
        ? "Your wallet and progress were lost, so they go on from the copy kept in your saved cafe."
        : "Your wallet and progress were lost, and your saved cafe is too old to keep a copy of them, so it goes on with a new wallet.";

    static string Sentences(params string?[] sentences) => string.Join(" ", sentences.OfType<string>());

    static string? OfSave(FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => "Your saved cafe could not be read, so it goes on from its last good copy.",
        FileRecovery.Lost => $"Your saved cafe could not be read, so a new one begins. {KeptInFolder}",
        FileRecovery.Stuck => "Your saved cafe could not be read. It is left untouched, and this game will not be saved.",
        _ => null,
    };

    static string? OfPreferences(FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => "Your wallet and progress could not be read, so they go on from their last good copy.",
        FileRecovery.Lost => $"Your wallet and progress could not be read, so they begin afresh. {KeptInFolder}",
        FileRecovery.Stuck => "Your wallet and progress could not be read. They are left untouched, and this game will not be saved.",
        _ => null,
    };

    static string Told(string what, FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => $"{what} could not be read, so they go on from their last good copies.",
        FileRecovery.Lost => $"{what} could not be read, so a new game begins. {KeptInFolder}",
        _ => $"{what} could not be read. They are left untouched, and this game will not be saved.",
    };
}
