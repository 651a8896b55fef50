namespace Pelmora.Rules;

/// <summary>What the player is told when a file of theirs could not be read.</summary>
public static class FileTrouble
{
    public static string? OfSave(FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => "Your saved cafe could not be read, so it goes on from its last good copy.",
        FileRecovery.Lost => "Your saved cafe could not be read, so a new one begins. The damaged files are kept in the data folder.",
        FileRecovery.Stuck => "Your saved cafe could not be read. It is left untouched, and this game will not be saved.",
        _ => null,
    };

    public static string? OfPreferences(FileRecovery recovery) => recovery switch
    {
        FileRecovery.FromLastGood => "Your wallet and progress could not be read, so they go on from their last good copy.",
        FileRecovery.Lost => "Your wallet and progress could not be read, so they begin afresh. The damaged files are kept in the data folder.",
        FileRecovery.Stuck => "Your wallet and progress could not be read. They are left untouched, and will not be saved this time.",
        _ => null,
    };
}
