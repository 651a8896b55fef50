namespace Pelmora.Rules;

/// <summary>Names the wallet's preference keys, and loads the player's progress before anything else wakes.</summary>
public sealed class ConstantsManager : Singleton<ConstantsManager>
{
    public const string totalCash = "totalCash";
    public const string totalTip = "totalTip";
    public const string currentRPs = "currentRPs";
    public const string BoosterQuantity = "Boosters";
    public const string totalVoltage = "totalVoltage";

    public int startUpCash;

    public static bool TutorialDone => Preferences.GetInt(PreferenceKeys.Tutorial) == 1;

    public void SetPrefInteger(string prefName, int value) => Preferences.SetInt(prefName, value);

    public void SetPrefFloat(string prefName, float value) => Preferences.SetFloat(prefName, value);

    public void SetPrefString(string prefName, string value) => Preferences.SetString(prefName, value);

    public int GetIntegerPref(string prefName) => Preferences.GetInt(prefName);

    public float GetFloatPref(string prefName) => Preferences.GetFloat(prefName);

    public string GetStringPref(string prefName) => Preferences.GetString(prefName);

    /// <summary>Until the first-run tutorial is done every start begins with the start-up cash, unless the save shows that it was done.</summary>
    protected override void Awake()
    {
        var saves = SaveAndLoadDataManager.Instance;
        saves.LoadData(SaveAndLoadDataManager.Slot);
        if (TutorialDone || saves.TakeBackLostProgress(startUpCash))
            return;
        SetPrefInteger(currentRPs, 0);
        SetPrefInteger(totalCash, startUpCash);
        SetPrefInteger(totalTip, 0);
    }
}
