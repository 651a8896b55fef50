/*
 * Walks the player through the web shop and then to the door, from a table of steps in WebStepAt.
 * Each call of DecideWebTutorialAction shows one step and stores the number of the next. The
 * numbers are labels, not an order: 6 leads to 9, then 7, 8 and 11. Step 16 hands over to the
 * assembling chapter and names itself as next, so the table waits there until FinishAssembling
 * sets the index to AfterAssemblyStep.
 */
namespace Pelmora.Rules;

// The web chapter: buy furniture and parts; after the assembly, buy and install a game and open the door.
public sealed partial class TutorialManager
{
    const int AfterAssemblyStep = 13;
    /// <summary>
    /// No step has this number, so a further call only hides the hands.
    /// </summary>
    const int WebChapterDone = 200;
    /// <summary>
    /// PartsTab and GamesTab are both 1 but index different button arrays, those of the market
    /// place and of the web page.
    /// </summary>
    const int FurnitureTab = 0, PartsTab = 1, GamesTab = 1;
    const string SelectText = "Select and purchase items";
    const string NextText = "Tap next to proceed";
    const string PayText = "Tap on pay button to pay for the selected items";

    /// <summary>The pointing hands, as the steps below number them.</summary>
    public Node[] _HandObjects;

    /// <summary>The step that runs next.</summary>
    public int _WebTutorialIndex;

    static Button PartsTabButton => UI.marketPlaceItemSelectedButtons[PartsTab].Get<Button>();
    static Button GamesTabButton => UI.tarnicWebItemSelectedButtons[GamesTab].Get<Button>();

    public void StartTarnicWebTutorial()
    {
        _tutInstructionBar.Show();
        isWebTutorialRunning = true;
        _WebTutorialIndex = 0;
        DecideWebTutorialAction();
    }

    public void ChangeWebTutorialStep() => DecideWebTutorialAction();

    public void DecideWebTutorialAction()
    {
        // Hiding all the hands first leaves at most one showing, and none for a step whose Hand is
        // null.
        SetAllActive(_HandObjects, false);
        if (WebStepAt(_WebTutorialIndex) is not { } step)
            return;
        // A null text keeps the last one: steps 17 and 18 still show "Tap to install the game".
        if (step.Text is not null)
            _tutInstructionBar[0].Get<Label>().Text = step.Text;
        if (step.Hand is { } hand)
            _HandObjects[hand].Show();
        // Stored before Prepare runs, so whatever Prepare starts already sees the next step, and a
        // step it sets itself is not overwritten.
        _WebTutorialIndex = step.Next;
        step.Prepare?.Invoke();
    }

    public void WebTutorialComplete()
    {
        // Must be cleared before the hint is shown, since ShowInstrucion picks its table by
        // isTutorialRunning. Otherwise row 2 would come from the tutorial table, and the hint
        // would get no timer to hide it.
        isTutorialRunning = isUITutorialRunning = isWebTutorialRunning = false;
        isCustomerTutorialRunning = true;
        _customerTutorialIndex = 0;
        _tutInstructionBar.Hide();
        Hints.ShowInstrucion(Hint.FirstCustomerComing);
    }

    /// <summary>In the order in which they run.</summary>
    WebStep? WebStepAt(int index) => index switch
    {
        0 => new(SelectText, Hand: 0, Next: 1, OfferDesk),
        1 => new(SelectText, Hand: 1, Next: 2, () => OfferRow(Indexing.ChairIndex, FurnitureTab, scroll: 0.277f)),
        2 => new(NextText, Hand: 2, Next: 3),
        3 => new(PayText, Hand: 3, Next: 4, GlowLaptop),
        4 => new("Tap to select computer parts", Hand: 4, Next: 5, () => PartsTabButton.Interactable = true),
        5 => new(SelectText, Hand: 5, Next: 6, OfferCpu),
        6 => new(SelectText, Hand: 6, Next: 9, () => OfferRow(Indexing.LCDIndex, PartsTab, scroll: 0.802f)),
        9 => new(SelectText, Hand: 9, Next: 7, () => OfferRow(Indexing.GraphicIndex, PartsTab, scroll: 0.6094f)),
        7 => new(SelectText, Hand: 7, Next: 8, () => OfferRow(Indexing.KeyBoardIndex, PartsTab, scroll: 0.4166f)),
        8 => new(SelectText, Hand: 8, Next: 11, () => OfferRow(Indexing.MouseIndex, PartsTab, scroll: 0.2814f)),
        11 => new(NextText, Hand: 11, Next: 12),
        12 => new(PayText, Hand: 3, Next: 16),
        16 => new(Text: null, Hand: null, Next: 16, StartAssemblingTutorial),
        AfterAssemblyStep => new("Tap and install the game", Hand: 12, Next: 14, OfferGamesTab),
        14 => new("Tap to buy the game", Hand: 13, Next: 15, OfferFirstGame),
        15 => new("Tap to install the game", Hand: 13, Next: 17, OfferFirstGame),
        17 => new(Text: null, Hand: 14, Next: 18),
        18 => new(Text: null, Hand: 15, Next: 19),
        19 => new(Text: null, Hand: null, Next: 20, LeadToDoor),
        20 => new(Text: null, Hand: null, Next: WebChapterDone, FinishAtDoor),
        _ => null,
    };

    static void OfferRow(Vector3 kind) => UI.marketPlaceItems[kind.First].Get<Button>().Interactable = true;

    /// <summary>
    /// Scrolls the tab's list to a fixed position before unlocking the row. The positions in the
    /// steps depend on the list's layout, so adding or moving rows means adjusting them.
    /// </summary>
    static void OfferRow(Vector3 kind, int tab, float scroll)
    {
        UI.marketPlaceItemPanels[tab].FindInTree<ScrollView>()!.NormalizedPosition = scroll;
        OfferRow(kind);
    }

    static void OfferDesk()
    {
        Analytics.SendEvent(GameEvent.TutorialEnterShopForFurniture);
        OfferRow(Indexing.TableIndex);
    }

    /// <summary>
    /// Step 4 unlocked the parts tab; it is locked again here while the parts are picked.
    /// </summary>
    static void OfferCpu()
    {
        PartsTabButton.Interactable = false;
        OfferRow(Indexing.CPUIndex);
    }

    /// <summary>
    /// Serves steps 14 and 15, because the same first row is used to buy the game and then to
    /// install it.
    /// </summary>
    static void OfferFirstGame()
    {
        GamesTabButton.Interactable = false;
        UI.tarnicWebGameItem[0].Get<Button>().Interactable = true;
    }

    void OfferGamesTab()
    {
        Trails.ToLaptop.Hide();
        GamesTabButton.Interactable = true;
    }

    /// <summary>
    /// Moves the Usable tag from the laptop to the doors, so the door is what the player is led to
    /// use next.
    /// </summary>
    void LeadToDoor()
    {
        TagDoors(Tags.Usable);
        foreach (var door in Doors)
            Glow(door);
        Trails.ToDoor.Show();
        Hints.ShowInstrucion(TutorialHint.OpenDoor);
        Level.PlayerLCDTagged(Tags.Untagged);
    }

    /// <summary>
    /// Takes back the tag, glow and trail of LeadToDoor before the chapter's flags are cleared. A
    /// door without a glow is passed over.
    /// </summary>
    void FinishAtDoor()
    {
        TagDoors(Tags.Untagged);
        foreach (var door in Doors)
            door.Find<GlowingMaterial_Setting>()?.Remove_Glowing();
        Trails.ToDoor.Hide();
        WebTutorialComplete();
    }

    sealed record WebStep(string? Text, int? Hand, int Next, Action? Prepare = null);
}
