namespace Pelmora.Rules;

// The assembling chapter: five times, open a box and put its part on the desk.
public sealed partial class TutorialManager
{
    const int LastPlacingStep = 9;
    const int AssembledStep = 12;
    const int AssemblingChapterDone = 1656;

    /// <summary>For each box in turn, the scale of its arrow and, for the small ones, a collider that is easier to aim at.</summary>
    static readonly (Vector3 Arrow, Vector3? Collider)[] BoxLooks =
    [
        (new(2, 1, 1), null),
        (new(1.5f), null),
        (new(2, 1.5f, 1.5f), new(4, 3, 3)),
        (new(3), new(3, 4, 4)),
        (new(2, 1.5f, 1.5f), new(3)),
    ];

    /// <summary>The step that runs next: even ones ask for a box to be opened, odd ones for its part to be placed.</summary>
    public int _PartsTutorialIndex;

    public void StartAssemblingTutorial()
    {
        KeepButtonsDisableInTutorials(false);
        _PartsTutorialIndex = 0;
        isWebTutorialRunning = false;
        isAssemblingTutorialRunning = isTutorialRunning = true;
        Analytics.SendEvent(GameEvent.TutorialAssemblyStarted);
        Level.PlayerLCDTagged(Tags.Untagged);
        DecideAssemblingTutorialAction();
    }

    public void ChangeAssemblingTutorialStep() => DecideAssemblingTutorialAction();

    public void DecideAssemblingTutorialAction()
    {
        foreach (var box in Level.addPartBoxes)
        {
            box.Tag = Tags.Untagged;
            new DeliveryBoxView(box).Marker.Hide();
        }
        var step = _PartsTutorialIndex;
        if (step == AssembledStep)
            FinishAssembling();
        if (step > LastPlacingStep)
            return;

        // Only the first part has its ways marked.
        Trails.ToBoxes.SetActive(step == 0);
        Trails.ToDesk.SetActive(step == 1);
        var asksForBox = step % 2 == 0;
        if (asksForBox && Level.addPartBoxes is [var nextBox, ..])
            OfferBox(nextBox, BoxLooks[step / 2]);
        Hints.ShowInstrucion(asksForBox ? TutorialHint.OpenBox : TutorialHint.PlacePart);
        _PartsTutorialIndex = step == LastPlacingStep ? AssembledStep : step + 1;
    }

    static void OfferBox(Node box, (Vector3 Arrow, Vector3? Collider) look)
    {
        box.Tag = Tags.Usable;
        Glow(box);
        var arrow = new DeliveryBoxView(box).Marker;
        arrow.Show();
        arrow.LocalScale = look.Arrow;
        if (look.Collider is { } size)
            box.Get<BoxCollider>().Size = size;
    }

    void FinishAssembling()
    {
        Analytics.SendEvent(GameEvent.TutorialAssemblyCompleted);
        Trails.ToLaptop.Show();
        isWebTutorialRunning = true;
        isAssemblingTutorialRunning = false;
        _WebTutorialIndex = AfterAssemblyStep;
        _PartsTutorialIndex = AssemblingChapterDone;
        GlowLaptop();
        Hints.ShowInstrucion(TutorialHint.InstallGame);
        Level.PlayerLCDTagged(Tags.Usable);
    }
}
