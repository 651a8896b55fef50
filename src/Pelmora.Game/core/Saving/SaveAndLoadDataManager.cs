using System.Text;

namespace Pelmora.Rules;

/// <summary>Writes and reads the save file beside its last good copy. A file that cannot be used is set aside, never overwritten.</summary>
public sealed partial class SaveAndLoadDataManager : Singleton<SaveAndLoadDataManager>
{
    public const string Slot = "Pelmora";
    public const string Extension = ".Trevosk";

    /// <summary>Real seconds between two tries at a save that could not be written.</summary>
    const float RetrySeconds = 5;

    readonly byte[] savedKey = Encoding.UTF8.GetBytes(Service<GameConfiguration>.Current.SaveKey);
    SaveFormat.Writer? writer;
    (string Slot, string Name) slotFile = ("", "");
    bool damagedFileIsInTheWay, awaitingWrite;
    SaveableData? loaded;
    Routine? retrying;

    /// <summary>What became of the save when this start read it.</summary>
    public FileRecovery Recovery { get; private set; }

    /// <summary>What this start took from the save because the preferences had lost it.</summary>
    public LostProgress LostProgress { get; private set; }

    static DataFolder Folder => Runtime.Current.Data;

    /// <summary>Hands the save over to be written, unless a damaged file holds it back; how it went is heard of later.</summary>
    public bool SaveData(string fileName)
    {
        try
        {
            var data = new SaveableData();
            FillDataForSave(data);
            // The wallet and the cafe go on together, or a later start would pair one with an older other.
            if (damagedFileIsInTheWay || Preferences.IsStuck)
                return false;
            var loads = SaveCheck.CanBePlaced(data);
            if (!loads)
                Log.Error("This save would not load at the next start, so its last good copy is kept as it was.");
            writer ??= new(savedKey);
            // The wallet waits behind the cafe, so that it never runs ahead of a save that fails.
            Folder.WriteKeptLater(FileNameOf(fileName), writer.Encode(data), isGood: loads, leads: true);
            awaitingWrite = true;
            return true;
        }
        finally
        {
            Level.saveGameHasBeenCalled = false;
        }
    }

    // The same slot is saved to after every payment.
    string FileNameOf(string slot) => (slotFile = slotFile.Slot == slot ? slotFile : (slot, slot + Extension)).Name;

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
        loaded = data;
        if (data is not null)
        {
            FillDataForGameLoad(data);
            return true;
        }

        // Otherwise the next start would take this new game's own save for an old one.
        Preferences.SetInt(PreferenceKeys.CatalogueMigrated, 1);
        return false;
    }

    /// <summary>
    /// Nothing is saved before the first-run tutorial is done, so a save with progress beside preferences that say it is
    /// not were written beside preferences that were lost since. The tutorial is marked done again, and the wallet comes
    /// back from the save's copy. Gives whether that was so.
    /// </summary>
    public bool TakeBackLostProgress(int startUpCash)
    {
        if (loaded is not { HasProgress: true } data)
            return false;
        Preferences.SetInt(PreferenceKeys.Tutorial, 1);
        RaiseTo(PreferenceKeys.TutorialCompleted, 1);
        RaiseTo(PreferenceKeys.MiniGameProbability, 1);
        // Its chapter holds the guests back until a campaign is run, which a cafe with progress did long ago.
        RaiseTo(PreferenceKeys.MarketingTutorialComplete, MarketingProgress.CustomersResumed);
        // Else the gaming machine would wait for a count of customers that this cafe passed long ago.
        if (data._BigMachine?.isBigMachinesPlaced == true)
            RaiseTo(PreferenceKeys.BigMachinePlaced, 1);
        Wallet.Tips = data.tipAmount;
        if (data.wallet is { } wallet)
        {
            (Wallet.Cash, Wallet.Rp) = (wallet.cash, wallet.rp);
            Preferences.SetInt(ConstantsManager.BoosterQuantity, wallet.boosters);
        }
        else
        {
            // A save of an earlier build keeps no wallet: the cafe starts its cash afresh at the RP that holds its level.
            (Wallet.Cash, Wallet.Rp) = (startUpCash, LevelManager.RpToReach(Level.levelNumber));
        }
        LostProgress = data.wallet is null ? LostProgress.WalletAfresh : LostProgress.FromSave;
        return true;

        static void RaiseTo(string key, int least) => Preferences.SetInt(key, Math.Max(least, Preferences.GetInt(key)));
    }

    protected override void Update()
    {
        if (awaitingWrite && Folder.TakeOutcome(slotFile.Name, out var failure, out awaitingWrite))
            Written(failure);
    }

    /// <summary>A game that ends with its save under way waits for it, since a save that went through frees the preferences to follow it.</summary>
    protected override void OnDestroy()
    {
        if (awaitingWrite)
        {
            Folder.WaitForWrites();
            if (Folder.TakeOutcome(slotFile.Name, out var failure, out _))
                Preferences.HoldWrites(failure is not null);
        }
        writer?.Dispose();
    }

    SaveableData? Read(byte[] file) => SaveFormat.Decode(file, savedKey) is { } data && SaveCheck.CanBePlaced(data) ? data : null;

    /// <summary>
    /// A save that failed holds the preferences, which would otherwise run ahead of it, and is tried again until it goes
    /// through. The player is told once, when the message box is free.
    /// </summary>
    void Written(Exception? failure)
    {
        Preferences.HoldWrites(failure is not null);
        if (failure is null)
        {
            retrying?.Stop();
            retrying = null;
        }
        else
        {
            retrying ??= StartRoutine(KeepTrying(FileTrouble.CannotSave(failure)));
        }
    }

    IEnumerator<Wait> KeepTrying(string told)
    {
        // The message waits for the box to be free, the start's own message first, and the tries go on meanwhile.
        var (untold, next) = (true, Time.RealNow + RetrySeconds);
        while (true)
        {
            yield return Wait.NextFrame;
            if (untold && !UI.popUpPanel.ActiveSelf)
            {
                Level.ShowMessage(told);
                untold = false;
            }
            if (Time.RealNow >= next)
            {
                next = Time.RealNow + RetrySeconds;
                Level.saveGameInternally();
            }
        }
    }
}

/// <summary>What a start took from the save because the preferences had lost it.</summary>
public enum LostProgress
{
    None,

    /// <summary>The first-run tutorial is done again, and the wallet is the save's copy.</summary>
    FromSave,

    /// <summary>The save is of a build that kept no copy of the wallet, so it begins afresh.</summary>
    WalletAfresh,
}
