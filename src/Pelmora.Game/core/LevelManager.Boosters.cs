/*
 * Runs the booster, whose stock is kept in Preferences. BoosterButtonActive sets how the button is
 * offered at the present level and introduces the booster once. Booster handles the press: it
 * shows a notice, opens the shop, or spends one booster and starts a timed tween. The tween's
 * start and end callbacks switch the boosted state on and off through SetBoosted.
 */
namespace Pelmora.Rules;

public sealed partial class LevelManager
{
    const int BoosterLevel = 2;
    const float BoostedMusicPitch = 1.35f;

    /// <summary>In seconds.</summary>
    public float _boosterDuration;

    public bool BoosterActivated;

    static BoosterButtonView BoosterButton => new(UI.BoosterBtn);
    static Label BoosterAlertText => UI.BoosterAlertPanel[1][1].Get<Label>();
    static bool BoosterIntroduced => Preferences.GetInt(PreferenceKeys.BoosterIntroduced) > 0;

    public int GetBoosterValue() => Preferences.GetInt(ConstantsManager.BoosterQuantity);

    public void SetBoosterValue(int value)
    {
        Preferences.SetInt(ConstantsManager.BoosterQuantity, value);
        UpdateBoosterCounter();
    }

    public void UpdateBoosterCounter() => BoosterButton.Counter.Text = $"{GetBoosterValue()}";

    public void BoosterButtonActive()
    {
        if (levelNumber < BoosterLevel)
        {
            // Below the booster's level the button is faded but still takes presses, so that
            // Booster can answer with its notice.
            if (!BoosterIntroduced)
                OfferBooster(alpha: 0.5f);
            return;
        }
        if (!BoosterIntroduced)
        {
            // Recorded at once, so the introduction comes up only the first time.
            Preferences.SetInt(PreferenceKeys.BoosterIntroduced, 1);
            BoosterAlertText.Text = $"Use the Booster to speed up everything for {_boosterDuration} seconds!";
            UI.BoosterAlertPanel.Show();
            if (isTarnicWebPanelOpen)
                CloseTarnicWeb();
        }
        // A level change can bring this call in the middle of a boost, when the button must stay
        // switched off.
        if (!UI.BoosterAlertPanel.ActiveSelf && !BoosterActivated)
            OfferBooster(alpha: 1);
    }

    public void Booster()
    {
        Analytics.SendEvent(GameEvent.BoosterButton);
        // A player who was introduced to the booster and then fell below its level can still use
        // it.
        if (levelNumber < BoosterLevel && !BoosterIntroduced)
        {
            StartRoutine(ShowBoosterNotify());
            return;
        }
        if (GetBoosterValue() <= 0)
        {
            comingFromBooster = true;
            OnStoreBtnClick();
            OpenBoosterShopPanelTarnicWeb(true);
            Analytics.SendEvent(GameEvent.EnterBoosterTab);
            return;
        }
        if (UI.BoosterAlertPanel.ActiveSelf)
        {
            UI.BoosterAlertPanel.Hide();
            UI.BoosterBtn.Show();
        }
        // Paid for before the tween begins, so the counter drops as the boost starts.
        SetBoosterValue(GetBoosterValue() - 1);
        var fill = BoosterButton.Fill;
        // One tween is both timer and gauge: halfway through _boosterDuration the fill stands at
        // 0.5.
        Node.TweenValue(1, 0, _boosterDuration, left => fill.FillAmount = left).OnStart(StartBooster).OnComplete(EndBooster);
    }

    public IEnumerator<Wait> ShowBoosterNotify()
    {
        var bubble = BoosterButton.Bubble;
        // A visible bubble means that the notice is still running, and a second run would set
        // rival scale tweens on it.
        if (bubble.ActiveSelf)
            yield break;
        bubble.Show();
        yield return Wait.Seconds(0.1f);
        bubble.TweenScale(Vector3.One, 1).Eased(Ease.OutBounce);
        yield return Wait.Seconds(3);
        // Hidden only once it has shrunk, so the check at the top holds for the whole notice.
        bubble.TweenScale(Vector3.Zero, 0.5f).OnComplete(bubble.Hide);
    }

    public void boosterORcurrencyEnterEvent(int eventNumber) => Analytics.SendEvent(eventNumber);

    static void OfferBooster(float alpha)
    {
        BoosterButton.Button.Interactable = true;
        BoosterButton.SetAlpha(alpha);
    }

    void StartBooster()
    {
        Sound.PlayBoosterStartSound();
        Analytics.SendEvent(GameEvent.BoosterStarted);
        BoosterButton.SetAlpha(1);
        SetBoosted(true);
    }

    void EndBooster()
    {
        UpdateBoosterCounter();
        // The tween has drained the fill to 0; a full one marks the button as ready again.
        BoosterButton.Fill.FillAmount = 1;
        Sound.PlayBoosterEndSound();
        SetBoosted(false);
    }

    void SetBoosted(bool boosted)
    {
        BoosterActivated = boosted;
        Sound.backgroundSource.Pitch = boosted ? BoostedMusicPitch : 1;
        UI.BoosterScreenEffect.SetActive(boosted);
        BoosterButton.RunningMarker.SetActive(boosted);
        // Both buttons are off during a boost, so it can be neither paused nor doubled from the
        // HUD.
        UI._pauseBtn.Get<Button>().Interactable = BoosterButton.Button.Interactable = !boosted;
    }
}

/// <summary>The booster's place on the HUD.</summary>
public readonly struct BoosterButtonView(Node root)
{
    /// <summary>
    /// Parts are found by child index on each access, so the order of the nodes matters: Fill is
    /// root[1][0][1].
    /// </summary>
    public Node RunningMarker => root[0];
    public Button Button => root[1].Get<Button>();
    public Image Picture => root[1][0].Get<Image>();
    public Image Fill => Picture.Node[1].Get<Image>();
    public Label Counter => Picture.Node[2].Get<Label>();
    public Node Bubble => root[2];

    public void SetAlpha(float alpha) => Picture.Color = Fill.Color = Color.White.WithAlpha(alpha);
}
