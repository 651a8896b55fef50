namespace Pelmora.Rules;

public sealed partial class LevelManager
{
    public const int MenuScene = 0;
    public const int GameScene = 1;

    public bool isGamePaused;

    public void OnPauseBtnClick()
    {
        // The click has time to sound before everything falls silent.
        CallAfter(0.2f, SetListener);
        Sound.ButtonClickPlay();
        Analytics.SendEvent("Gameplay_Pause");
        isGamePaused = Customers.isTimeStop = true;
        UI.pausePanel.Show();
    }

    public void OnResumeBtnClick()
    {
        CancelCalls(SetListener);
        AudioListener.Volume = 1;
        Analytics.SendEvent("Pause_Resume");
        isGamePaused = Customers.isTimeStop = false;
        Sound.ButtonClickPlay();
        UI.pausePanel.Hide();
        Time.Scale = 1;
    }

    public void OnHomeBtnClick()
    {
        AudioListener.Volume = 1;
        Sound.ButtonClickPlay();
        Analytics.SendEvent("Pause_Home");

        // Nothing in the menu would note a quit from there.
        OfflineRewardSystem.Instance?.BeginAbsence();
        LeaveFor(MenuScene);
    }

    /// <summary>Ends the game as leaving for the menu does, with the cafe saved, and then closes it.</summary>
    public void OnQuitBtnClick()
    {
        Sound.ButtonClickPlay();
        Analytics.SendEvent("Pause_Quit");
        OfflineRewardSystem.Instance?.BeginAbsence();
        saveGameInternally();
        CancelCalls(SetListener);
        Runtime.Current.AskToQuit();
    }

    public void OnRestartBtnClick()
    {
        Sound.ButtonClickPlay();
        LeaveFor(GameScene);
    }

    public void OnSettingsBtnClick()
    {
        Sound.ButtonClickPlay();
        Analytics.SendEvent("Pause_Settings");
        UI.pausePanel.Hide();
        UI.settingsPanel.Show();
    }

    public void OnSettingsBackBtnClick()
    {
        Sound.ButtonClickPlay();
        UI.settingsPanel.Hide();
        OnResumeBtnClick();
    }

    public void ResetTimeScale(float time) => Time.Scale = time;

    void SetListener()
    {
        AudioListener.Volume = 0;
        Time.Scale = 0;
    }

    void LeaveFor(int scene)
    {
        // A pause that took hold in this very frame would leave the next scene frozen.
        CancelCalls(SetListener);
        Time.Scale = 1;
        Scenes.Load(scene);
    }
}
