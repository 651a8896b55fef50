namespace Pelmora.Rules;

/// <summary>What the player is told when a file of theirs could not be read or written.</summary>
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

    /// <summary>Why the save could not be written, and what that costs the player until it can.</summary>
    public static string CannotSave(Exception failure) =>
        $"Your cafe cannot be saved: {ReasonOf(failure)}. The game keeps trying, and until it can, nothing from now on is kept when the game closes.";

    const string KeptInFolder = "The damaged files are kept in the data folder.";

    // The system's own words, with the path, for anything less plain than these.
    static string ReasonOf(Exception failure) => failure switch
    {
        IOException when IsDiskFull(failure) => "the disk is full",
        UnauthorizedAccessException => "the game may not write in its data folder",
        _ => failure.Message.TrimEnd('.'),
    };

    // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    static bool IsDiskFull(Exception failure) => failure.HResult is 28 || (failure.HResult & 0xFFFF) is 0x27 or 0x70;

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
