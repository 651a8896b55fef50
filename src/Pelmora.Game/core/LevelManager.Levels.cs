/*
 * Derives the level from the wallet's RP and shows it. CheckForLevel compares the level earned
 * with the present one, resets the order count, may open a game category, and starts
 * CallLevelComplete for the banner. UpdateLevelOrder redraws the HUD. Both rely on the thresholds
 * in References._levelsRP, which SetLevelsRP fills. CallWellDone borrows the same banner for other
 * messages.
 */
namespace Pelmora.Rules;

public sealed partial class LevelManager
{
    /// <summary>RP beyond this many thresholds raises the level no further.</summary>
    const int ThresholdsRead = 8;

    public int _globalLevelNumber = 1;

    /// <summary>The highest open game category; 0 while only the first is.</summary>
    public int gameCategoriesAvailable;

    /// <summary>
    /// Readers get a level within range even if the stored number is not: 0 reads as 1.
    /// </summary>
    public int levelNumber => Math.Clamp(_globalLevelNumber, 1, References.maximumLevels);

    /// <summary>
    /// Levels 1 and 2 give 100, levels 3 and 4 give 150, and higher ones 200.
    /// </summary>
    public int RVCash => levelNumber switch { > 4 => 200, < 3 => 100, _ => 150 };

    static LevelPanelView LevelPanel => new(UI.levelUpPanel);

    public int OrdersToCompleteLevel(int level) => 2 * level * level;

    /// <summary>
    /// The division drops the remainder, so levels 1 to 9 give 10, 10 to 14 give 20, and 15 gives
    /// 30.
    /// </summary>
    public int RPOnEachOrder() => Math.Max(10, levelNumber / 5 * 10);

    public void SetLevelNumber(int level) => _globalLevelNumber = level;

    /// <summary>
    /// Entry 0 is the RP at which level 2 begins, so entry levelNumber - 1 is where the present
    /// level ends. The list starts 20, 100, 280, and has an entry past the top level so that this
    /// index stays valid there.
    /// </summary>
    public void SetLevelsRP() => References._levelsRP = [.. Enumerable.Range(2, References.maximumLevels).Select(RpToReach)];

    /// <summary>The RP at which a level begins.</summary>
    public static int RpToReach(int level) => Enumerable.Range(1, level - 1).Sum(below => 20 * below * below);

    public void UpdateLevelOrder()
    {
        var orders = OrdersToCompleteLevel(levelNumber);
        // The bar measures total RP, not RP since the last level: 60 RP at level 2 fills 60 / 100.
        UI.rpFillBar.FillAmount = (float)Wallet.Rp / References._levelsRP[levelNumber - 1];
        UI.gamePlayRPText.Text = $"{Wallet.Rp}";
        UI.gamePlayLevelText.Text = $"{levelNumber}";
        UI.gamePlayOrderText.Text = $"{Customers.currentCompleteOrders}/{orders}";
        UI.levelFillBar.FillAmount = (float)Customers.currentCompleteOrders / orders;
    }

    public void CheckForLevel()
    {
        // The thresholds rise, so the count of those reached gives the level: 100 RP meets 20 and
        // 100, which makes level 3. Eight thresholds allow level 9 at most.
        var earned = 1 + References._levelsRP.Take(ThresholdsRead).Count(threshold => Wallet.Rp >= threshold);
        if (earned > levelNumber)
        {
            Customers.currentCompleteOrders = 0;
            _globalLevelNumber = earned;
            // Has to follow the new level number, which NextCategoryIsDue reads. One call opens at
            // most one category, even if several levels were gained.
            if (NextCategoryIsDue())
            {
                gameCategoriesAvailable++;
                Quests.NewQuestIndication();
            }
            StartRoutine(CallLevelComplete(isLevelUp: true));
        }
        else if (earned < levelNumber)
        {
            _globalLevelNumber = earned;
            // A drop leaves the player one order short of completing the lower level: 7 of 8 at
            // level 2.
            Customers.currentCompleteOrders = OrdersToCompleteLevel(earned) - 1;
            StartRoutine(CallLevelComplete(isLevelUp: false));
        }
        UpdateLevelOrder();
        CanGoOutSideNow();
        saveGameInternally();
    }

    public IEnumerator<Wait> CallLevelComplete(bool isLevelUp)
    {
        HandleEnvirnoment();
        LevelPanel.Rays.Show(isLevelUp);
        LevelPanel.Picture.ShowNative(isLevelUp ? UI.levelUp : UI.levelDown);
        if (isLevelUp)
            Sound.LevelUpSoundPlay();
        else
            Sound.LevelDownSoundPlay();
        UI.levelUpPanel.Show();

        // Real time, so that the panel clears even while the game is paused.
        yield return Wait.RealSeconds(3);
        UI.levelUpPanel.Hide();
        yield return Wait.RealSeconds(1);
        Arcades.checkArcadeUnlock();
        BoosterButtonActive();
        saveGameInternally();
    }

    public IEnumerator<Wait> CallWellDone(string message, Sprite spriTe, bool miniGame)
    {
        LevelPanel.Rays.Show(rising: true);
        LevelPanel.Message.Text = message;
        LevelPanel.Picture.ShowNative(spriTe);
        // The level banner never sets this text, so it is shown here and hidden again below to
        // keep it off the next level banner.
        LevelPanel.Message.Node.Show();
        UI.levelUpPanel.Show();
        if (miniGame)
            Sound.TutorialCompleteSoundPlay();
        else
            Sound.LevelUpSoundPlay();

        yield return Wait.RealSeconds(3);
        UI.levelUpPanel.Hide();
        LevelPanel.Message.Node.Hide();
        yield return Wait.RealSeconds(1);
    }

    public void ShowRatingDialog() => AndroidReviewManager.Instance?.ReviewRequest();

    /// <summary>
    /// The first further category opens at an odd level above 1, such as 3. Later ones are spread
    /// over the levels: with a maximum of 10 levels and 5 categories, the next would need level 10
    /// * 3 / 5 = 6.
    /// </summary>
    bool NextCategoryIsDue() => gameCategoriesAvailable == 0
        ? levelNumber > 1 && int.IsOddInteger(levelNumber)
        : levelNumber >= References.maximumLevels * (gameCategoriesAvailable + 2) / Enum.GetValues<GameCategories>().Length;
}

/// <summary>The banner for a change of level or a word of praise.</summary>
public readonly struct LevelPanelView(Node panel)
{
    /// <summary>
    /// Parts are found by child index: rays, picture, then the parent of the message.
    /// </summary>
    public RaysView Rays => new(panel[0]);
    public Image Picture => panel[1].Get<Image>();
    public Label Message => panel[2][0].Get<Label>();
}

/// <summary>Two wheels of rays, one within the other.</summary>
public readonly struct RaysView(Node rays)
{
    public void Show(bool rising) => rays.Get<Image>().Sprite = rays[0].Get<Image>().Sprite = rising ? UI._upRays : UI._downRays;
}
