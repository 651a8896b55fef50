/*
 * Lets the player mark a station for an install by adding its number to
 * Computers._PCSelectForGame, the list that the install panel later reads. OnEnable resets the row
 * and wires its clicks: a usable station toggles through ItemSelection, a broken one only shows
 * the repair hint. All rows share that one list.
 */
namespace Pelmora.Rules;

/// <summary>One station's row in the choice of where to install a title.</summary>
public sealed class PCSelection : Behaviour
{
    public int pcIndex;

    /// <summary>The overlay of a chosen row; a click on it takes the choice back.</summary>
    public Node selectionBtn;

    public bool selected;
    public bool BigMachine;

    /// <summary>
    /// The gaming machine is tested first because its number lies past the desks and must not index
    /// their economy records.
    /// </summary>
    public bool CanBeChosen => BigMachine || Computers._CompletePC_Economy[pcIndex].IsWorking;

    static StationChoiceView Panel => new(UI.pcSelectionPanel);

    public void ItemSelection(int pcIndex)
    {
        selected = !selected;
        Panel.RepairHint.Hide();
        selectionBtn.SetActive(selected);
        if (selected)
        {
            Computers._PCSelectForGame.Add(pcIndex);
            Guiding.AdvanceWebChapter();
        }
        else
        {
            Computers._PCSelectForGame.Remove(pcIndex);
        }
        // Confirm depends on the shared list, so it stays visible while any other row is still
        // chosen.
        Panel.Confirm.Node.SetActive(Computers._PCSelectForGame.Count > 0);
        Sound.ItemSelectionSoundPlay();
    }

    public void RepairIndicator() => Panel.RepairHint.Show();

    public void ChildStatus(bool _status)
    {
        var row = new StationRowView(Node);
        // The gaming machine's CPU detail stays hidden even when the rest is shown.
        foreach (var detail in row.Details)
            detail.SetActive(_status && !(BigMachine && detail == row.Cpu.Node));
    }

    protected override void OnEnable()
    {
        selected = false;
        // Enabling any row empties the choice of all rows, so the rows must be enabled before the
        // player picks.
        Computers._PCSelectForGame.Clear();
        Node.Get<Button>().SetListener(CanBeChosen ? Toggle : RepairIndicator);
        Node.Get<Image>().Sprite = CanBeChosen ? UI.NormalInstalledPanel : UI.BrokenPcInstalledPanel;
        ChildStatus(CanBeChosen);

        var overlay = selectionBtn.Get<Button>();
        overlay.RemoveAllListeners();
        // In the tutorial's web chapter a choice can't be taken back: the overlay gets no
        // listener, and the panel can't be closed either.
        if (!Guiding.InWebChapter)
            overlay.AddListener(Toggle);
        selectionBtn.Hide();
        Panel.Confirm.Node.Hide();
        Panel.Close.Interactable = !Guiding.InWebChapter;
    }

    void Toggle() => ItemSelection(pcIndex);
}
