using System.Text;

namespace Pelmora.Rules;

/// <summary>Writes and reads the save file. A file that cannot be used is set aside, never overwritten.</summary>
public sealed partial class SaveAndLoadDataManager : Singleton<SaveAndLoadDataManager>
{
    public const string Slot = "Pelmora";
    public const string Extension = ".Trevosk";

    readonly byte[] savedKey = Encoding.UTF8.GetBytes(Service<GameConfiguration>.Current.SaveKey);
    bool damagedFileIsInTheWay;

    /// <summary>What the player must be told about this start's load, if anything.</summary>
    public string? Trouble { get; private set; }

    static DataFolder Folder => Runtime.Current.Data;

    public bool SaveData(string fileName)
    {
        try
        {
            var data = new SaveableData();
            FillDataForSave(data);
            return !damagedFileIsInTheWay && Folder.Write(fileName + Extension, SaveFormat.Encode(data, savedKey));
        }
        finally
        {
            Level.saveGameHasBeenCalled = false;
        }
    }

    public bool LoadData(string fileName)
    {
        var name = fileName + Extension;
        if (!Folder.Has(name))
        {
            Log.Error("File Not Found ");
        }
        else if (Read(name) is { } data && SaveCheck.CanBePlaced(data))
        {
            FillDataForGameLoad(data);
            return true;
        }
        else
        {
            var keptAs = Folder.SetAside(name);
            damagedFileIsInTheWay = keptAs is null;
            Trouble = damagedFileIsInTheWay
                ? "Your saved cafe could not be read. It is left untouched, and this game will not be saved."
                : $"Your saved cafe could not be read, so a new one begins. The old file was kept as {keptAs}.";
        }

        // Otherwise the next start would take this new game's own save for an old one.
        Preferences.SetInt(PreferenceKeys.CatalogueMigrated, 1);
        return false;
    }

    SaveableData? Read(string name)
    {
        try
        {
            return SaveFormat.Decode(Folder.Read(name), savedKey);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            return null;
        }
    }
}
