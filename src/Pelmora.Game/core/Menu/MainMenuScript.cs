/*
 * Runs the menu from its buttons: Start wires them, and each handler plays the click sound, logs
 * its event and shows or hides panels. PlayGame goes on to start StartLoading, which waits and
 * then puts the background load in _load, where Update reads it to fill the bar. Each time the
 * menu is enabled it also stores a low-end flag in the preferences.
 */
namespace Pelmora.Rules;

/// <summary>The main menu and its loading bar.</summary>
public sealed class MainMenuScript : Behaviour
{
    /// <summary>In megabytes. A device with no more than this never loads the game.</summary>
    const int LeastMemory = 1024;

    /// <summary>In megabytes. A device with less is low-end.</summary>
    public int lowMemory;

    public Node mainMenuPanel, settingsPanel, loadingPanel, MoreGamePanel;
    public Button playBtn, settingsBtn, moreGamesBtn, rateUsBtn, quitBtn;
    public Image loadingBar;

    SceneLoad? _load;

    public void PlayGame()
    {
        Sound.ButtonClickPlay();
        mainMenuPanel.Hide();
        loadingPanel.Show();
        LogEvent("Game_Play");
        StartRoutine(StartLoading());
    }

    public void SettingsClicked()
    {
        Click("Game_Settings");
        mainMenuPanel.Hide();
        settingsPanel.Show();
    }

    public void CloseSettings(bool apply)
    {
        Click(apply ? "Settings_Apply" : "Settings_Exit");
        settingsPanel.Hide();
        mainMenuPanel.Show();
    }

    public void MoreGames()
    {
        Click("Game_MoreGames");
        MoreGamePanel.Show();
    }

    public void RateUs()
    {
        Click("Game_RateUs");
        AndroidReviewManager.Instance?.ReviewRequest();
    }

    /// <summary>The menu holds nothing unsaved: the preferences are written as the game ends.</summary>
    public void QuitGame()
    {
        Click("Game_Quit");
        Runtime.Current.AskToQuit();
    }

    public void SendGamePlayEvents(string eventName) => LogEvent(eventName);

    public void LogEvent(string eventName)
    {
        AnalyticsEventManager.LogEvent(eventName);
        // Trimmed for the log line only; analytics gets the name exactly as passed.
        Log.Info($"PQ-- {eventName.Trim()}");
    }

    protected override void OnEnable()
    {
        // A device with exactly lowMemory counts as high-end, since the test is a strict
        // less-than.
        var lowEnd = Device.MemoryMegabytes < lowMemory;
        Preferences.SetInt(PreferenceKeys.LowEnd, lowEnd ? 1 : 0);
        Log.Info(lowEnd ? "This Device Is Low_End" : "This Device Is High_End");
    }

    protected override void Start()
    {
        playBtn.AddListener(PlayGame);
        settingsBtn.AddListener(SettingsClicked);
        moreGamesBtn.AddListener(MoreGames);
        rateUsBtn.AddListener(RateUs);
        quitBtn.AddListener(QuitGame);
        mainMenuPanel.Show();
    }

    protected override void Update()
    {
        // Null until StartLoading has waited its four seconds. Dividing by Ready makes the bar
        // full when progress reaches that mark.
        if (_load is not null)
            loadingBar.FillAmount = _load.Progress / SceneLoad.Ready;
    }

    IEnumerator<Wait> StartLoading()
    {
        yield return Wait.Seconds(4);
        // When no load starts, _load stays null, so Update leaves the full bar alone.
        if (Device.MemoryMegabytes > LeastMemory)
            _load = Scenes.LoadInBackground(Scenes.ActiveIndex + 1);
        else
            loadingBar.FillAmount = 1;
    }

    void Click(string eventName)
    {
        Sound.ButtonClickPlay();
        LogEvent(eventName);
    }
}
