/*
 * Takes a part from the player's hand to a desk. PlacePartInHand sets currentPCItem and
 * isHandNotEmpty, and PCPartGlowHandle then tags and lights the desks that take that part. A tap
 * on a desk sets currentPCIndex and calls AssemblePCParts, which has Assemble record the part,
 * clears the hand and refreshes completion, save, check lists and glow. Both hand fields change
 * together, and KindInHand reads them as one.
 */
namespace Pelmora.Rules;

// Carrying a part and putting it on a desk.
public sealed partial class LevelManager
{
    /// <summary>
    /// Index 0 is also what an empty hand leaves in currentPCItem, so isHandNotEmpty has to be
    /// asked first.
    /// </summary>
    PartKind? KindInHand => isHandNotEmpty ? PartKind.Of(currentPCItem) : null;

    public static Node HandSlotOf(int storeIndex) => References.HandPosition[Shop._StoreItems[storeIndex].HandPosition];

    public void PlacePartInHand(int _index)
    {
        if (isHandNotEmpty)
        {
            ShowMessage("you already have an item in your hand.");
            return;
        }
        // The weapon button is about to go, and a player who had reached for the bat meanwhile could never put it down.
        if (WeaponInHand || UI.WeaponSelectionPanel.ActiveSelf)
            SelectWeapon_OR_Interaction(Hands);
        currentPCItem = _index;
        isHandNotEmpty = true;
        HandSlotOf(_index).CreateModel(Shop._StoreItems[_index]._3DObjectsPath).SetLayerInTree(Layers.HandItem);
        UI.WeaponSelectionButton.Hide();
        PCPartGlowHandle();
        ShowCheckListPictures();
    }

    /// <summary>Lights up and makes tappable the desks that can take the part in hand.</summary>
    public void PCPartGlowHandle()
    {
        foreach (var arrow in Tutorial._PartsArrowObj)
            arrow.Hide();
        foreach (var desk in DeskView.All.Where(desk => desk.Parts.isTablePlaced))
        {
            // An empty hand or a full desk ends the invitation; a desk that merely cannot take
            // this part loses its tag, even if its PC is complete.
            if (KindInHand is not { } kind || desk.Parts is { HasCoreParts: true, HasExtras: true })
                StopInviting(desk);
            else if (desk.Parts.Takes(kind.Anchor))
                Invite(desk, kind);
            else
                desk.TapTarget.Tag = Tags.Untagged;
        }
    }

    public void AssemblePCParts()
    {
        var desk = new DeskView(currentPCIndex);
        if (KindInHand is { } kind && desk.Parts.isTablePlaced && desk.Parts.Takes(kind.Anchor))
        {
            Assemble(desk, kind);
            Guiding.AdvanceAssemblingChapter();
            EmptyHand();
        }
        else if (desk.Parts.isPartsCompleted && !Tutorial.IsGuiding)
        {
            OpenQualityPanel(desk.Slot);
        }
        else
        {
            return;
        }
        // Completion is marked before the save, so that the save can hold it. After an assembly
        // the hand is already empty, so PCPartGlowHandle stops inviting at every desk.
        MarkPcSetisCompleted();
        saveGameInternally();
        SetPCCheckList();
        PCPartGlowHandle();
        CheckDeliveryBoxes();
    }

    void Assemble(DeskView desk, PartKind kind)
    {
        var item = Shop._StoreItems[currentPCItem];
        var tier = kind.TierOf(currentPCItem);
        desk.Place(kind.Anchor, item._3DObjectsPath);
        desk.Set.Record(item);
        desk.Set.Describe(item, tier);
        // Headphones count only in the tutorial, where HasJustBeenCompleted compares this number
        // with TutorialPartCount.
        if (kind.Anchor != DeskAnchor.Headphones || Tutorial.isTutorialRunning)
            desk.Set._pcSetCompleteCount++;
        if (kind.Grading is { } grading)
            Add_PCPrice(desk.Slot, (int)grading.Quality[tier].Y, item.itemPrice, kind.Anchor, tier);
        // The entry outlives the opened box: it stays while the part is carried and goes only now
        // that a desk has it.
        Computers._DeliveryBoxes.Remove(currentPCItem);

        if (!Tutorial.isTutorialRunning)
            Analytics.SendEvent(kind.Assembly!.Event);
        GuideAssembly(kind, showArrow: false, "assembled");
        Sound.PCSetSoundPlay();
        if (kind.IsCore)
            Quests.IncreasePartsAssembleQuestPoints(desk.Slot);
    }

    void EmptyHand()
    {
        // The slot is found through currentPCItem, so the model must go before the index is reset.
        HandSlotOf(currentPCItem)[0].Destroy();
        currentPCItem = 0;
        isHandNotEmpty = false;
        if (!Tutorial.isTutorialRunning && !Tutorial.isAssemblingTutorialRunning)
            UI.WeaponSelectionButton.Show();
    }

    static void Invite(DeskView desk, PartKind kind)
    {
        if (kind.Anchor == DeskAnchor.GraphicsCard)
        {
            desk.Case.TurnToPlayer();
            desk.Case.SetOpen(true);
        }
        desk.Placeholder(kind.Anchor).ShowGlow(true);
        desk.TapTarget.Tag = Tags.Usable;
        GuideAssembly(kind, showArrow: true, "picked");
    }

    static void StopInviting(DeskView desk)
    {
        for (var anchor = DeskAnchor.Cpu; anchor < DeskAnchor.Count; anchor++)
            desk.Placeholder(anchor).ShowGlow(false);
        // Closing also turns the case back once its lid is shut.
        if (desk.Parts.isCPUPlaced)
            desk.Case.SetOpen(false);
        // A complete desk keeps its tag, as a tap there opens the quality panel.
        if (!desk.Parts.isPartsCompleted)
            desk.TapTarget.Tag = Tags.Untagged;
    }

    static void GuideAssembly(PartKind kind, bool showArrow, string deed)
    {
        if (!Guiding.InAssemblingChapter || kind.Assembly is not { } assembly)
            return;
        Tutorial._PartsArrowObj[assembly.TutorialArrow].SetActive(showArrow);
        if (assembly.TutorialWord is { } word)
            Analytics.SendEvent($"T_{word}_{deed}");
    }
}
