/*
 * Gives the other managers one-word names: the global static using puts each property in scope
 * across the whole project, so code can write Level or UI with no using line of its own. Each
 * getter reads its manager's Instance again at every use and keeps nothing here. A name added here
 * is therefore seen by all the project's code, though a member or local of the same name hides it.
 */
global using static Pelmora.Rules.Managers;

namespace Pelmora.Rules;

/// <summary>Short names for the managers that the game scene always holds.</summary>
public static class Managers
{
    /// <summary>
    /// An arrow property, not a stored value: a field set once would go on naming the first manager
    /// after another had taken its place.
    /// </summary>
    public static LevelManager Level => LevelManager.Instance;
    public static UIManager UI => UIManager.Instance;
    public static ReferenceManager References => ReferenceManager.Instance;
    public static ConstantsManager Constants => ConstantsManager.Instance;
    public static EconomyManager Economy => EconomyManager.Instance;
    public static SoundManager Sound => SoundManager.Instance;
    public static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;
    public static ComputerManager Computers => ComputerManager.Instance;
    public static ArcadeMachineManager Arcades => ArcadeMachineManager.Instance;
    public static ShopManager Shop => ShopManager.Instance;
    public static StoreItemIndexing Indexing => StoreItemIndexing.Instance;
    public static CutSceneManager CutScenes => CutSceneManager.Instance;
    public static CustomerManager Customers => CustomerManager.Instance;
    public static CampaignManager Campaigns => CampaignManager.Instance;
    public static FunCharacterHandler Visitors => FunCharacterHandler.Instance;
    public static MiniGamesHandler MiniGames => MiniGamesHandler.Instance;
    public static CrowdManager Crowd => CrowdManager.Instance;
    public static RewardManager Rewards => RewardManager.Instance;
    public static PackManagerForRV Packs => PackManagerForRV.Instance;
    public static TutorialManager Tutorial => TutorialManager.Instance;
    public static InstructionManager Hints => InstructionManager.Instance;
    public static QuestManager Quests => QuestManager.Instance;
}
