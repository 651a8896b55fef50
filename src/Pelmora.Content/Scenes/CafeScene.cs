namespace Pelmora.Content;

/// <summary>
/// The game scene while it is put together: the room, the managers and the screen. Each subject then adds its nodes,
/// registers its resources and fills in the rules' fields. Nothing wakes until all of it is built.
/// </summary>
public sealed class CafeScene
{
    readonly Node managers = new("Managers");

    CafeScene()
    {
        // Listed in the order in which they wake and start.
        AddManager(Constants);
        AddManager(new SaveAndLoadDataManager());
        AddManager(References);
        AddManager(UI);
        AddManager(Hints);
        AddManager(Shop);
        AddManager(Computers);
        AddManager(Tutorial);
        AddManager(Level);
        AddManager(Economy);
        foreach (var manager in (Behaviour[])[Sound, new AnalyticsEventManager(), Indexing, Arcades, CutScenes, Customers,
            Campaigns, Visitors, MiniGames, Rewards, Packs, Quests, Tips])
            AddManager(manager);
        Level._crowdManager = AddManager(Crowd);
        Crowd.Node.Hide();

        UI.GamePlayUIcanvas = Screen.AddChild(Group("Gameplay canvas"));
        Root.With(managers, Room.Root, Screen);
    }

    public Node Root { get; } = new("Game");
    public CafeRoom Room { get; } = new();
    public Node Screen { get; } = new Node("Screen").With(new ScreenCanvas(Depth.Hud));
    public PlayerRig Player { get; private set; } = null!;
    public Hud Hud { get; private set; } = null!;

    public ConstantsManager Constants { get; } = new();
    public ReferenceManager References { get; } = new();
    public UIManager UI { get; } = new();
    public LevelManager Level { get; } = new();
    public EconomyManager Economy { get; } = new();
    public TipHandler Tips { get; } = new();
    public SoundManager Sound { get; } = new();
    public ComputerManager Computers { get; } = new();
    public ArcadeMachineManager Arcades { get; } = new();
    public ShopManager Shop { get; } = new();
    public StoreItemIndexing Indexing { get; } = new();
    public CutSceneManager CutScenes { get; } = new();
    public CustomerManager Customers { get; } = new();
    public CampaignManager Campaigns { get; } = new();
    public FunCharacterHandler Visitors { get; } = new();
    public MiniGamesHandler MiniGames { get; } = new();
    public CrowdManager Crowd { get; } = new();
    public RewardManager Rewards { get; } = new();
    public PackManagerForRV Packs { get; } = new();
    public TutorialManager Tutorial { get; } = new();
    public InstructionManager Hints { get; } = new();
    public QuestManager Quests { get; } = new();

    public static Node Build()
    {
        var cafe = new CafeScene();
        CoreSetup.Build(cafe);
        cafe.Player = new PlayerRig(cafe);
        cafe.Hud = new Hud(cafe);
        RoomSetup.Build(cafe);
        CorePanels.Build(cafe);

        EquipmentSetup.Build(cafe);

        DeliverySetup.Build(cafe);

        ShopSetup.Build(cafe);

        UpkeepSetup.Build(cafe);

        CustomerSetup.Build(cafe);

        CombatSetup.Build(cafe);
        VisitorSetup.Build(cafe);

        MiniGameSetup.Build(cafe);

        StreetSetup.Build(cafe);

        RewardsSetup.Build(cafe);

        GuidanceSetup.Build(cafe);

        return cafe.Root;
    }

    /// <summary>Puts a manager on a node of its own that stays active. It wakes and starts after those added before it.</summary>
    public T AddManager<T>(T manager) where T : Behaviour => managers.AddChild(manager.GetType().Name).Add(manager);

    /// <summary>
    /// Puts a panel on the screen at a <see cref="Depth"/>. Unless it stays, it hides with the HUD's canvas during a
    /// mini-game. Its layer stays open, so the panel waits out its own grace each time it shows.
    /// </summary>
    public Node AddPanel(Node panel, int depth, bool staysInMiniGames = false)
    {
        if (panel.Find<Panel>() is null)
            panel.Add(new Panel());
        (staysInMiniGames ? Screen : UI.GamePlayUIcanvas).AddChild(Group($"{panel.Name} layer", panel).With(new UiLayer(depth)));
        return panel;
    }

    /// <summary>Puts a node in the world.</summary>
    public Node Add(Node node) => Root.AddChild(node);
}
