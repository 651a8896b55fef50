using System.Text;

namespace Pelmora.Rules;

/// <summary>Writes and reads the save file beside its last good copy. A file that cannot be used is set aside, never overwritten.</summary>
public sealed partial class SaveAndLoadDataManager : Singleton<SaveAndLoadDataManager>
{
    public const string Slot = "Pelmora";
    public const string Extension = ".Trevosk";

    readonly byte[] savedKey = Encoding.UTF8.GetBytes(Service<GameConfiguration>.Current.SaveKey);
    bool damagedFileIsInTheWay;

    /// <summary>What the player must be told about this start's load, if anything.</summary>
    /// <summary>What became of the save when this start read it.</summary>
    public FileRecovery Recovery { get; private set; }

    static DataFolder Folder => Runtime.Current.Data;

    public bool SaveData(string fileName)
    {
        try
        {
            var data = new SaveableData();
            FillDataForSave(data);
            // The wallet and the cafe go on together, or a later start would pair one with an older other.
            if (damagedFileIsInTheWay || !Preferences.MayWrite)
                return false;
            var loads = SaveCheck.CanBePlaced(data);
            if (!loads)
                Log.Error("This save would not load at the next start, so its last good copy is kept as it was.");
            return Folder.WriteKept(fileName + Extension, SaveFormat.Encode(data, savedKey), isGood: loads);
        }
        finally
        {
            Level.saveGameHasBeenCalled = false;
        }
    }

    /// <summary>A damaged file is set aside and the game goes on from its last good copy; with neither, a new game begins.</summary>
    public bool LoadData(string fileName)
    {
        var name = fileName + Extension;
        if (!Folder.Has(name) && !Folder.Has(DataFolder.LastGoodCopyOf(name)))
            Log.Error("File Not Found ");
        var (data, recovery) = Folder.ReadKept(name, Read);
        damagedFileIsInTheWay = recovery == FileRecovery.Stuck;
        if (damagedFileIsInTheWay)
            Preferences.HoldWrites();
        Recovery = recovery;
        if (data is not null)
        {
            FillDataForGameLoad(data);
            return true;
        }

        // Otherwise the next start would take this new game's own save for an old one.
        Preferences.SetInt(PreferenceKeys.CatalogueMigrated, 1);
        return false;
    }

    SaveableData? Read(byte[] file) => SaveFormat.Decode(file, savedKey) is { } data && SaveCheck.CanBePlaced(data) ? data : null;
}
