/*
 * Builds the player's guidance and hands the tutorial and hint managers the nodes that they switch
 * on and off. Build adds the hint bar and the signposts in the room, then lets each guidance
 * screen build itself, and last gives the tutorial its overlay and the HUD buttons to lock. The
 * HUD and the gameplay panel must exist beforehand.
 */
namespace Pelmora.Content;

/// <summary>All that tells the player what to do next: the tutorial, the hint bar, the quest book and the campaigns.</summary>
static class GuidanceSetup
{
    public static void Build(CafeScene cafe)
    {
        AddHints(cafe);
        AddSignposts(cafe);
        QuestBook.Build(cafe);
        CampaignScreen.Build(cafe);
        TutorialScreens.Build(cafe);
        MarketingScreens.Build(cafe);
        cafe.Tutorial.dumyFadePanel = cafe.AddPanel(Modal("Tutorial overlay"), Depth.TutorialOverlay);
        cafe.Tutorial.disableButtonsInTutorials = cafe.Hud.TutorialLocked;
    }

    static void AddHints(CafeScene cafe)
    {
        var hints = cafe.Hints;
        hints.tutorialInstructions = [.. HintTables.Values.Tutorial.Select(GuidanceKit.WithKeyCaps)];
        hints.instructionsText = [.. HintTables.Values.Normal.Select(GuidanceKit.WithKeyCaps)];
        hints._InstructionPanel = cafe.UI.gamePlayPanel.AddChild(HintBar.Build(Icons.Alert).GivingWayToPanels());
    }

    static void AddSignposts(CafeScene cafe)
    {
        cafe.References._PlayerPCParticle = cafe.Add(FloorPlan.Laptop.Moved(0, 0, 0.2f).CreateNode("Laptop sparkle"))
            .With(Markers.Sparkle(new(0.3f, 0.15f, 0.15f))).Hidden();

        // In the order of TrailsView.
        Spot[] destinations = [FloorPlan.Laptop.Moved(0, -0.65f), FloorPlan.Boxes[0].Moved(0, -0.8f), FloorPlan.DeskSeats[0].Moved(0, -0.6f), FloorPlan.Door.Moved(0, 0.8f)];
        // Trails start hidden and are laid afresh from the player's feet when enabled. Each ends
        // short of its goal: the desk's at z = 11.05 - 0.72 - 0.6 = 9.73.
        cafe.Tutorial._footStepsParent = cafe.Add(new Node("Trails").With(destinations.Select(FootprintTrail.Create)));
        cafe.Add(PartTrail.Create());

        (int Anchor, float Height)[] places =
        [
            (DeskAnchor.Cpu, 0.5f), (DeskAnchor.Monitor, 0.5f), (DeskAnchor.Keyboard, 0.08f), (DeskAnchor.Mouse, 0.08f),
            (DeskAnchor.GraphicsCard, 0.4f), (DeskAnchor.Headphones, 0.25f),
        ];
        // An arrow's index follows the list above, not DeskAnchor.
        cafe.Tutorial._PartsArrowObj = [.. places.Select(place => cafe.Add(PartArrow(DeskLayout.Anchors[place.Anchor], place.Height)))];
    }

    /// <summary>
    /// Moved takes aside, ahead, then up, hence Y last.
    /// </summary>
    static Node PartArrow(Vector3 onDesk, float height) =>
        FloorPlan.Desks[0].Moved(onDesk.X, onDesk.Z, onDesk.Y + height).CreateNode("Part arrow").With(Markers.DownArrow(0.26f)).Hidden();
}
