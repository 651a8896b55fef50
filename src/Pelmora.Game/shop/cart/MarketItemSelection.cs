namespace Pelmora.Rules;

/// <summary>A catalogue row. A tap puts one unit into the cart, and the next takes it out.</summary>
public sealed class MarketItemSelection : Behaviour
{
    const string NoSeats = "You have no ready seats. Buy more tables & chairs before buying computer parts.";
    const int TutorialFurnitureCount = 2;
    const int TutorialPartCount = 5;

    /// <summary>The store index, or the arcade index on an arcade row.</summary>
    public int itemIndex;

    /// <summary>The overlay of a row in the cart, itself a button.</summary>
    public Node selectionBtn;

    public bool selected;
    public bool ArcadeMachine;
    public Node[] _enableChild = [], _disbaleChild = [];
    public Node? _newoffered;
    public bool QuantityCheakerNotNeeded;

    public void ItemSelection()
    {
        if (selected)
            Level.RemoveFromCart(itemIndex, ArcadeMachine);
        else if (!Level.TryAddToCart(itemIndex, ArcadeMachine, NoSeats))
            return;
        selected = !selected;
        selectionBtn.SetActive(selected);
        if (selected)
        {
            _newoffered?.Hide();
            if (Guiding.InWebChapter)
                selectionBtn.Get<Button>().RemoveAllListeners();
            Guiding.AdvanceWebChapter();
        }
        MarketTabView.Active.Cart.Node.SetActive(Level._MarketItemSelected.Count >= EntriesNeededToPay());
        Sound.ItemSelectionSoundPlay();
    }

    /// <summary>Gives an arcade row its unlocked look, or its locked one.</summary>
    public void ArcadeItemChildStatus(bool status)
    {
        Node.Get<Button>().Interactable = true;
        foreach (var node in _enableChild)
            node.SetActive(status);
        foreach (var node in _disbaleChild)
            node.SetActive(!status);
    }

    protected override void OnEnable()
    {
        selected = false;
        Node.Get<Button>().SetListener(ItemSelection);
        selectionBtn.Get<Button>().SetListener(ItemSelection);
        selectionBtn.Hide();
        MarketTabView.Active.Cart.Node.Hide();
        if (ArcadeMachine)
            Arcades.ChangeArcadeUnlockedLevelNumber();
    }

    protected override void OnDisable() => Level._SelectedItemCount[Shop.EntryOf(itemIndex, ArcadeMachine).TablePosition] = 0;

    static int EntriesNeededToPay() =>
        !Guiding.InWebChapter ? 1 : Level.lastMarketItem == MarketTabView.ComputerParts ? TutorialPartCount : TutorialFurnitureCount;
}
